using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Gallery;

/// <summary>
/// The gallery: which alien is shown, as its figure or its hologram, with its name, its icon and the devices
/// that can select it. Steps wrap round the roster; the shown alien is stored under "GalleryAlien".
/// </summary>
public sealed class GalleryController : Behaviour
{
    public MeshRenderer figure = null!;
    public MeshRenderer hologram = null!;
    /// <summary>The turning top the figure stands on; it pops a little at every change.</summary>
    public Transform figureHolder = null!;
    public Text alienName = null!;
    public Image alienIcon = null!;
    public Toggle hologramSwitch = null!;
    /// <summary>One button per entry of <see cref="GalleryDevices.All"/>, in that order.</summary>
    public List<Button> deviceButtons = new();
    /// <summary>The plates of the icon strip, one per alien; the shown one is lit.</summary>
    public List<Image> stripPlates = new();
    public MenuController menuController = null!;

    private int _alien;
    private bool _hologram;

    /// <summary>The roster index of the alien shown.</summary>
    public int CurrentAlien => _alien;

    /// <summary>True while the hologram is shown instead of the figure.</summary>
    public bool HologramView => _hologram;

    private IPreferences Prefs => World.Preferences;

    protected override void Start()
    {
        int stored = Prefs.GetInt(PrefKeys.GalleryAlien);
        Present((uint)stored < (uint)AlienArt.Count ? stored : 0);
        SetHologram(false);
    }

    /// <summary>Shows the next alien, after the last the first.</summary>
    public void Next() => Show(AlienArt.Wrap(_alien + 1));

    /// <summary>Shows the previous alien, before the first the last.</summary>
    public void Previous() => Show(AlienArt.Wrap(_alien - 1));

    /// <summary>Bound to the keyboard's and the pad's left: the previous alien.</summary>
    public void RotateLeft() => Previous();

    /// <summary>Bound to the keyboard's and the pad's right: the next alien.</summary>
    public void RotateRight() => Next();

    /// <summary>Bound to a tap on the figure, space and the pad's south button: figure or hologram.</summary>
    public void Act() => ToggleHologram();

    /// <summary>Shows roster alien <paramref name="index"/> (wrapped round the roster) and remembers it.</summary>
    public void Show(int index)
    {
        Present(AlienArt.Wrap(index));
        Prefs.SetInt(PrefKeys.GalleryAlien, _alien);
        PlaySound("Dial");
        figureHolder.LocalScale = new System.Numerics.Vector3(0.9f);
        figureHolder.TweenScale(System.Numerics.Vector3.One, 0.25f).SetEase(Ease.OutBack);
    }

    /// <summary>Shows the hologram form instead of the figure when <paramref name="on"/>.</summary>
    public void SetHologram(bool on)
    {
        if (on != _hologram) PlaySound("Select");
        _hologram = on;
        figure.GameObject.SetActive(!on);
        hologram.GameObject.SetActive(on);
        hologramSwitch.SetIsOnWithoutNotify(on);
    }

    /// <summary>Swaps between the figure and the hologram.</summary>
    public void ToggleHologram() => SetHologram(!_hologram);

    /// <summary>Opens the device of <paramref name="sceneName"/> with the shown alien selected, where it has a selection.</summary>
    public void OpenDevice(string sceneName)
    {
        if (GalleryDevices.Of(sceneName) is not { } device || !device.Holds(_alien)) return;
        if (device.Preselect is { } preselect) PreselectOnLoad(sceneName, preselect, _alien);
        menuController.SwitchScene(sceneName);
    }

    /// <summary>Goes back to the scene the player came from.</summary>
    public void Back() => menuController.SwitchScene(GalleryOrigin.Of(World));

    // The menu switches behind a fade; the selection is set once the scene is built, before its behaviours start.
    private void PreselectOnLoad(string sceneName, Action<Scene, int> preselect, int alien)
    {
        var scenes = World.Scenes;
        Action<Scene>? once = null;
        once = scene =>
        {
            scenes.Loaded -= once;
            if (scene.Name == sceneName) preselect(scene, alien);
        };
        scenes.Loaded += once;
    }

    private void Present(int alien)
    {
        _alien = alien;
        var mesh = AlienFigures.Figure(alien);
        figure.Mesh = mesh;
        hologram.Mesh = mesh;
        alienName.Content = AlienArt.Names[alien];
        alienIcon.Sprite = AlienArt.Icon(alien);
        alienIcon.Color = AlienArt.Design(alien).Primary;
        for (int i = 0; i < deviceButtons.Count && i < GalleryDevices.All.Count; i++)
        {
            var device = GalleryDevices.All[i];
            deviceButtons[i].GameObject.SetActive(device.Holds(alien));
            bool locked = DeviceLocks.IsLocked(Prefs, device.SceneName);
            deviceButtons[i].Interactable = !locked;
            // The plate's dimming alone hardly shows on the dark card; the title greys as well.
            if (deviceButtons[i].GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } title)
                title.Color = locked ? UiKit.Muted.WithAlpha(0.5f) : UiKit.Ink;
        }
        for (int i = 0; i < stripPlates.Count; i++) stripPlates[i].Color = i == alien ? UiKit.Accent.WithAlpha(0.45f) : UiKit.Card;
    }

    private void PlaySound(string name) => World.Scene.FindObjectOfType<AudioManager>()?.Play(name);
}
