using System.Collections;
using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Legacy;

/// <summary>
/// The in-scene menu of a first-generation scene: opens and closes the panel (its gate <see cref="menuOpen"/>
/// holds one frame past the close), switches scenes behind the ending fade, shows and hides ad messages, and
/// removes locks for this visit only.
/// </summary>
public sealed class MenuManagement : Behaviour
{
    /// <summary>The menu background. Not read.</summary>
    public Image? background;
    /// <summary>Scrolls sideways only while the menu is open.</summary>
    public ScrollRect scrollRect = null!;
    /// <summary>Inactive at start; carries an <see cref="EndingTransition"/>.</summary>
    public GameObject endingTransition = null!;
    public GameObject menuPanel = null!;
    /// <summary>True while the menu is open and for one frame after it closes.</summary>
    public bool menuOpen { get; private set; }
    /// <summary>Lock overlays of device buttons, parallel to <see cref="adMessages"/>.</summary>
    public List<GameObject> lockButtons = new();
    public List<GameObject> adMessages = new();
    public GameObject? moreAppsPanel;
    /// <summary>The dialogs opened from the menu (language, quality, more apps); they close with it.</summary>
    public List<GameObject> dialogs = new();

    /// <summary>Opens the menu, or closes it (the gate lifts one frame later).</summary>
    public void OpenCloseMenu()
    {
        if (!menuPanel.ActiveInHierarchy)
        {
            menuPanel.SetActive(true);
            scrollRect.Horizontal = true;
            menuOpen = true;
        }
        else
        {
            menuPanel.SetActive(false);
            scrollRect.Horizontal = false;
            CloseDialogs();
            StartCoroutine(WaitOneFrame());
        }
    }

    // A dialog left on screen after the menu would sit over a device that takes taps beside it: everything opened
    // from the menu goes with it. Ad messages close as their back button closes them.
    private void CloseDialogs()
    {
        foreach (var message in adMessages)
        {
            if (message.Transform is RectTransform rect) HideAdMessage(rect);
            message.SetActive(false);
        }
        moreAppsPanel?.SetActive(false);
        foreach (var dialog in dialogs) dialog.SetActive(false);
    }

    // The closing tap must not also reach the device.
    private IEnumerator WaitOneFrame()
    {
        yield return null;
        menuOpen = false;
    }

    /// <summary>Starts the ending fade toward <paramref name="name"/>; a second call within the fade only changes the name.</summary>
    public void ChangeScene(string name) => FadeTo(endingTransition, name);

    /// <summary>Shows an ad message at full size.</summary>
    public void ShowAdMessage(RectTransform adMessage) => adMessage.LocalScale = System.Numerics.Vector3.One;

    /// <summary>Hides an ad message by scaling it to nothing; it stays active.</summary>
    public void HideAdMessage(RectTransform adMessage) => adMessage.LocalScale = System.Numerics.Vector3.Zero;

    /// <summary>Removes lock <paramref name="i"/> and its message for this visit; nothing is stored.</summary>
    public void DisableLockAndMessage(int i)
    {
        if (i < 0) return;
        if (i < lockButtons.Count) lockButtons[i].SetActive(false);
        if (i < adMessages.Count) adMessages[i].SetActive(false);
    }

    public void EnableDisableMoreAppsPanel(bool activeState) => moreAppsPanel?.SetActive(activeState);

    /// <summary>
    /// Activates the fade object (its enabling starts the fade) and then names the scene it loads, so the last
    /// name set within the fade wins.
    /// </summary>
    internal static void FadeTo(GameObject endingTransition, string name)
    {
        endingTransition.SetActive(true);
        if (endingTransition.GetComponent<EndingTransition>() is { } fade) fade.sceneName = name;
    }
}
