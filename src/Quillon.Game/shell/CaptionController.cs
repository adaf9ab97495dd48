using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Devices;
using Quillon.Game.Flow;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Shell;

/// <summary>
/// Names what is on screen for a moment: the device when its scene opens (near the top), and the alien a turn
/// selects (near the bottom, below the device). Each caption holds, then fades; the "Show names" setting hides both.
/// </summary>
public sealed class CaptionController : Behaviour
{
    /// <summary>Seconds a caption stays fully shown, then seconds it takes to fade.</summary>
    public const float DeviceHold = 2f, AlienHold = 1.5f, NoteHold = 3.5f, Fade = 0.4f;

    public Text deviceCaption = null!;
    public CanvasGroup deviceGroup = null!;
    public Text alienCaption = null!;
    public CanvasGroup alienGroup = null!;
    /// <summary>The settings switch: on while names show.</summary>
    public Toggle? showNamesToggle;
    /// <summary>The alien caption's plate: centred at the window's foot in portrait, in its bottom-left corner in
    /// landscape, where the device views reach the foot of the window.</summary>
    public RectTransform? alienPlate;
    /// <summary>Canvas units between the alien caption and the window's edges.</summary>
    public float alienMargin = 44;

    private bool? _landscapePlaced;

    private readonly List<IAlienSelection> _displays = new();
    private readonly List<int> _selected = new();
    private double _deviceShownAt = double.NegativeInfinity, _alienShownAt = double.NegativeInfinity, _noteShownAt = double.NegativeInfinity;

    /// <summary>Whether captions show (the stored "Show names" choice).</summary>
    public bool Shown => World.Preferences.GetInt(PrefKeys.HideCaptions) != 1;

    /// <summary>The name a scene's caption and window title give its device, or null for a scene with no device.</summary>
    public static string? DeviceTitle(string sceneName) => DeviceStripEntry.All.FirstOrDefault(e => e.SceneName == sceneName)?.Title;

    protected override void Start()
    {
        foreach (var d in GameObject.Scene.FindObjectsOfType<IAlienSelection>(includeInactive: true)) { _displays.Add(d); _selected.Add(d.SelectedAlien); }
        deviceCaption.Content = DeviceTitle(GameObject.Scene.Name) ?? GameObject.Scene.Name;
        if (Shown) _deviceShownAt = Time.TimePrecise;
        Apply();
    }

    protected override void Update()
    {
        PlaceAlienCaption();
        for (int i = 0; i < _displays.Count; i++)
        {
            int now = _displays[i].SelectedAlien;
            if (now == _selected[i]) continue;
            _selected[i] = now;
            if (now >= 0 && now < AlienArt.Count) ShowAlien(AlienArt.Names[now]);
        }
        Apply();
    }

    /// <summary>The "Show names" switch changed: stores the choice (hidden captions vanish at once).</summary>
    public void ShowNamesToggle()
    {
        if (showNamesToggle != null) World.Preferences.SetInt(PrefKeys.HideCaptions, showNamesToggle.IsOn ? 0 : 1);
        Apply();
    }

    /// <summary>Names <paramref name="alien"/> near the bottom for a moment, unless captions are hidden.</summary>
    public void ShowAlien(string alien)
    {
        alienCaption.Content = alien;
        if (Shown) _alienShownAt = Time.TimePrecise;
    }

    /// <summary>A short confirmation in the bottom caption (an unlock, where a screenshot went); shown even when names are hidden.</summary>
    public void ShowNote(string note)
    {
        alienCaption.Content = note;
        _noteShownAt = Time.TimePrecise;
        _alienShownAt = double.NegativeInfinity;
        Apply();
    }

    private void PlaceAlienCaption()
    {
        bool landscape = World.Platform.Screen.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        if (alienPlate == null || _landscapePlaced == landscape) return;
        _landscapePlaced = landscape;
        var anchor = landscape ? Vector2.Zero : new Vector2(0.5f, 0);
        alienPlate.Place(anchor, new Vector2(landscape ? alienMargin : 0, alienMargin), alienPlate.SizeDelta, anchor);
    }

    private void Apply()
    {
        bool shown = Shown;
        deviceGroup.Alpha = shown ? Opacity(_deviceShownAt, DeviceHold) : 0;
        alienGroup.Alpha = Math.Max(shown ? Opacity(_alienShownAt, AlienHold) : 0, Opacity(_noteShownAt, NoteHold));
    }

    private float Opacity(double shownAt, float hold)
    {
        double age = Time.TimePrecise - shownAt;
        return age < hold ? 1f : (float)Math.Clamp(1 - (age - hold) / Fade, 0, 1);
    }
}
