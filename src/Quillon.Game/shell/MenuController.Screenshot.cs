/*
 * Captures the screen and hands the picture to the platform's gallery, with two coroutines started
 * side by side by StartScreenshotSequence. One flashes at the end of the frame and then brings the
 * hidden UI back along with the saving message; the other waits two seconds, saves the file, and
 * after two more clears the message and frees the buttons. Only timing ties them: the 0.25 second
 * flash has to end before the message is cleared at about four seconds, or the message would
 * appear afterwards and stay.
 */
using System.Collections;
using System.Globalization;
using Quillon.Engine;

namespace Quillon.Game.Shell;

// The screenshot sequence: capture with the UI hidden, flash, then a saving message for four seconds.
public sealed partial class MenuController
{
    public const string ScreenshotAlbum = "Quillon";

    /// <summary>The file name of a screenshot taken at <paramref name="when"/>.</summary>
    public static string ScreenshotFileName(DateTime when) =>
        "QuillonScreenshot_" + when.ToString("dd-MM-yyyy-HH-mm-ss", CultureInfo.InvariantCulture) + ".png";

    public void StartScreenshotSequence()
    {
        // The buttons stay off until WaitForSavingImage ends, so they cannot start a second run
        // over this one; file names differ only by whole seconds.
        SetInteractable(screenshotButtons, false);
        SetAlpha(screenshotHideElements, 0f);
        string fileName = ScreenshotFileName(World.Platform.Clock());
        World.Platform.CaptureScreenshot(fileName);
        StartCoroutine(WaitToFlash());
        StartCoroutine(WaitToSaveToGallery(fileName));
    }

    private IEnumerator WaitToFlash()
    {
        yield return WaitForEndOfFrame.Instance;
        ScreenshotFlash();
    }

    private void ScreenshotFlash()
    {
        screenshotFlash.GameObject.SetActive(true);
        screenshotFlash.Color = Color.White;
        screenshotFlash.TweenColor(Color.Clear, 0.25f).SetEase(Ease.Flash).OnComplete(EndScreenshotSequence);
    }

    private void EndScreenshotSequence()
    {
        screenshotFlash.GameObject.SetActive(false);
        savingScreenshotText.SetActive(true);
        SetAlpha(screenshotHideElements, 1f);
    }

    private IEnumerator WaitToSaveToGallery(string fileName)
    {
        yield return new WaitForSeconds(2f);
        // Started before the save, so the message goes and the buttons return whatever the save's
        // outcome.
        StartCoroutine(WaitForSavingImage());
        SaveToGallery(fileName);
    }

    private IEnumerator WaitForSavingImage()
    {
        yield return new WaitForSeconds(2f);
        savingScreenshotText.SetActive(false);
        SetInteractable(screenshotButtons, true);
    }

    // A failing gallery must not break the sequence.
    private void SaveToGallery(string fileName)
    {
        var gallery = World.Platform.Gallery;
        if (gallery == null) return;
        string? saved = null;
        // A null result, whether from an exception or from SaveImage itself, leads to the NotSaved
        // note; without a gallery the method has already returned silently.
        try { saved = gallery.SaveImage(Path.Combine(World.Platform.PersistentDataPath, fileName), ScreenshotAlbum, fileName); }
        catch (Exception e) { Log.Warning("Screenshot could not be saved to the gallery: " + e.Message); }
        // The player is told where the picture went, or that it went nowhere.
        if (saved != null) Note(ShellTexts.SavedTo, Path.GetDirectoryName(saved) ?? saved);
        else Note(ShellTexts.NotSaved, "");
    }

    private static void SetInteractable(List<Button> buttons, bool value)
    {
        foreach (var b in buttons) b.Interactable = value;
    }

    private static void SetAlpha(List<CanvasGroup> groups, float alpha)
    {
        foreach (var g in groups) g.Alpha = alpha;
    }
}
