/*
 * Builds a modal advert as a tree of UI objects in a scene and runs it until it ends. Open creates
 * the backdrop, card, progress bar, countdown and hidden Skip button, then adds the view to the
 * root and hands it the parts it changes later. From then on Update drives the animation, the bar
 * and the Skip offer from one clock, _elapsed. Running out of time, the Skip button, Escape and an
 * outside call to Skip all meet in End, which destroys the tree and reports a single completion
 * state.
 */
using System.Globalization;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Platform.Ads;

/// <summary>
/// The local service's full-screen advert: a bobbing card with a count-down; a Skip button appears after a
/// moment. Watching to the end reports completed, Skip reports skipped.
/// </summary>
internal sealed class LocalAdvertView : Behaviour
{
    /// <summary>
    /// Seconds on the _elapsed clock. SkipAfter has to stay below Duration, or the advert completes
    /// before Skip is offered.
    /// </summary>
    public const float Duration = 5f, SkipAfter = 1.5f;
    private const float ProgressWidth = 560;

    /// <summary>
    /// Set until the advert ends; End clears it, so null also means the ending has been reported.
    /// </summary>
    private Action<AdsShowCompletionState>? _onEnd;
    private RectTransform _card = null!;
    private Image _cardImage = null!;
    private Text _countdown = null!;
    private RectTransform _progress = null!;
    private GameObject _skip = null!;
    private float _elapsed;
    /// <summary>
    /// Starts at a value the countdown cannot reach, so the first ShowCountdown call writes the
    /// text.
    /// </summary>
    private int _secondsShown = -1;

    /// <summary>Builds the advert over everything in <paramref name="scene"/>.</summary>
    public static LocalAdvertView Open(Scene scene, Action<AdsShowCompletionState> onEnd, Action onClick)
    {
        var root = scene.CreateUI("LocalAdvert");
        ((RectTransform)root.Transform).Stretch();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = 10_000;
        canvas.Modal = true;

        // A button as backdrop so the advert takes every touch while it shows.
        var backdrop = Panel(scene, "Backdrop", root.Transform, new Color(0.03f, 0.03f, 0.08f, 0.96f));
        ((RectTransform)backdrop.Transform).Stretch();
        backdrop.AddComponent<Button>();

        var card = Panel(scene, "Card", root.Transform, new Color(0.22f, 0.55f, 0.95f));
        var cardRect = ((RectTransform)card.Transform).Place(new Vector2(0.5f, 0.58f), Vector2.Zero, new Vector2(680, 700));
        card.GetComponent<Image>()!.CornerRadius = 48;
        // A click only calls onClick: the advert keeps running, and further clicks call it again.
        card.AddComponent<Button>().OnClickActions.Add(onClick);
        AddStars(scene, card.Transform);
        Label(scene, "Title", card.Transform, "STARFALL TILES", 72, new Vector2(0.5f, 0.7f), bold: true);
        Label(scene, "Pitch", card.Transform, "Match the falling stars.\nFree to play!", 46, new Vector2(0.5f, 0.47f));
        var badge = Pill(scene, "Badge", card.Transform, new Vector2(0, 1), new Vector2(36, -36), new Vector2(150, 60), new Color(0, 0, 0, 0.3f));
        Label(scene, "Label", badge.Transform, "Advert", 30, new Vector2(0.5f, 0.5f), bold: true);
        // Part of the card's picture: the whole card is the click target.
        var cta = Pill(scene, "PlayFree", card.Transform, new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(400, 110), Color.White);
        cta.GetComponent<Image>()!.RaycastTarget = false;
        Label(scene, "Label", cta.Transform, "Play free", 50, new Vector2(0.5f, 0.5f), bold: true).Color = new Color(0.2f, 0.3f, 0.75f);

        // Below the card in both orientations: how far the advert has run, then the seconds left.
        var track = Pill(scene, "Progress", root.Transform, new Vector2(0.5f, 0.17f), Vector2.Zero, new Vector2(ProgressWidth, 16), new Color(1, 1, 1, 0.2f));
        track.GetComponent<Image>()!.RaycastTarget = false;
        // Anchor and pivot both sit at the track's left middle, so the bar grows to the right as
        // ShowCountdown widens it from zero.
        var fill = Pill(scene, "Fill", track.Transform, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, 16), new Color(1, 1, 1, 0.9f), new Vector2(0, 0.5f));
        fill.GetComponent<Image>()!.RaycastTarget = false;
        var countdown = Label(scene, "Countdown", root.Transform, "", 44, new Vector2(0.5f, 0.1f));

        var skip = Panel(scene, "Skip", root.Transform, new Color(1, 1, 1, 0.9f));
        ((RectTransform)skip.Transform).Place(new Vector2(1, 1), new Vector2(-40, -60), new Vector2(240, 110), new Vector2(1, 1));
        skip.GetComponent<Image>()!.CornerRadius = 24;
        Label(scene, "Label", skip.Transform, "Skip", 48, new Vector2(0.5f, 0.5f), bold: true).Color = new Color(0.1f, 0.1f, 0.15f);
        skip.SetActive(false);

        // Added once the parts exist, because Skip and ShowCountdown work on these fields; they
        // must be set before the ShowCountdown call below, which puts up "Reward in 5" ahead of
        // the first Update.
        var view = root.AddComponent<LocalAdvertView>();
        view._onEnd = onEnd;
        view._card = cardRect;
        view._cardImage = card.GetComponent<Image>()!;
        view._countdown = countdown;
        view._progress = (RectTransform)fill.Transform;
        view._skip = skip;
        skip.AddComponent<Button>().OnClickActions.Add(view.Skip);
        view.ShowCountdown();
        return view;
    }

    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        // Tested before input, so in the frame that reaches Duration completion wins over Escape.
        // The return keeps the rest of the method off the destroyed objects.
        if (_elapsed >= Duration) { End(AdsShowCompletionState.Completed); return; }
        // Swings between -1 and 1 about every 2.1 seconds; the card moves 24 units either way and
        // scales from 0.97 to 1.03 in step.
        float wave = MathF.Sin(_elapsed * 3f);
        _card.AnchoredPosition = new Vector2(0, 24f * wave);
        _card.LocalScale = new Vector3(1f + 0.03f * wave, 1f + 0.03f * wave, 1f);
        // Maps the wave from -1..1 to a blend of 0..1, so the card is blue at its lowest point and
        // purple at its highest.
        _cardImage.Color = Color.Lerp(new Color(0.22f, 0.55f, 0.95f), new Color(0.62f, 0.3f, 0.95f), 0.5f + 0.5f * wave);
        if (_elapsed >= SkipAfter && !_skip.ActiveSelf) _skip.SetActive(true);
        // Escape does what Skip does, once Skip is offered.
        if (_skip.ActiveSelf && Input.GetKeyDownOnModal(Key.Escape)) { Skip(); return; }
        ShowCountdown();
    }

    /// <summary>Ends the advert as skipped (the Skip button).</summary>
    public void Skip() => End(AdsShowCompletionState.Skipped);

    private void ShowCountdown()
    {
        // Only the width follows the time: at 2.5 of 5 seconds it is 280 of 560.
        _progress.SizeDelta = new Vector2(ProgressWidth * Math.Clamp(_elapsed / Duration, 0f, 1f), _progress.SizeDelta.Y);
        // Rounds up, so 3.8 seconds left reads 4, and the last second reads 1 because Update ends
        // the advert before 0 could show.
        int left = (int)MathF.Ceiling(Duration - _elapsed);
        // The text changes once a second; building it each frame would only make garbage.
        if (left == _secondsShown) return;
        _secondsShown = left;
        _countdown.Content = "Reward in " + left.ToString(CultureInfo.InvariantCulture);
    }

    private void End(AdsShowCompletionState state)
    {
        // The callback is taken and cleared before anything else runs, so a second ending, even
        // one started from inside onEnd, does nothing.
        var onEnd = _onEnd;
        if (onEnd == null) return;
        _onEnd = null;
        GameObject.Destroy();
        onEnd(state);
    }

    private static GameObject Panel(Scene scene, string name, Transform parent, Color color)
    {
        var go = scene.CreateUI(name, parent);
        go.AddComponent<Image>().Color = color;
        return go;
    }

    /// <summary>
    /// Without a pivot the anchor serves as one, so a pill anchored to a corner is offset from its
    /// own matching corner. The radius of half the height rounds the ends fully: 30 for the 60-high
    /// badge.
    /// </summary>
    private static GameObject Pill(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 at, Vector2 size, Color color,
        Vector2? pivot = null)
    {
        var go = Panel(scene, name, parent, color);
        ((RectTransform)go.Transform).Place(anchor, at, size, pivot ?? anchor);
        go.GetComponent<Image>()!.CornerRadius = size.Y / 2;
        return go;
    }

    // A few soft stars scattered over the card's top, for the game's theme.
    private static void AddStars(Scene scene, Transform card)
    {
        // Position as fractions of the card, then the diameter: the first star sits 18% across and
        // 86% up, 22 units wide.
        foreach (var (x, y, size) in new[] { (0.18f, 0.86f, 22f), (0.8f, 0.9f, 30f), (0.66f, 0.8f, 14f), (0.3f, 0.62f, 12f), (0.86f, 0.6f, 18f) })
        {
            var star = Panel(scene, "Star", card, new Color(1, 1, 1, 0.55f));
            ((RectTransform)star.Transform).Place(new Vector2(x, y), Vector2.Zero, new Vector2(size, size));
            var image = star.GetComponent<Image>()!;
            image.CornerRadius = size / 2;
            // Lets a click on a star reach the card's button.
            image.RaycastTarget = false;
        }
    }

    /// <summary>
    /// The box is 640 wide and 2.6 times the font size high; at size 46 that is about 120 units,
    /// which holds the two-line pitch.
    /// </summary>
    private static Text Label(Scene scene, string name, Transform parent, string content, float size, Vector2 anchor, bool bold = false)
    {
        var go = scene.CreateUI(name, parent);
        ((RectTransform)go.Transform).Place(anchor, Vector2.Zero, new Vector2(640, size * 2.6f));
        var text = go.AddComponent<Text>();
        text.Content = content; text.FontSize = size; text.Bold = bold;
        return text;
    }
}
