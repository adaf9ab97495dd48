/*
 * Builds its scene through a registered callback, so Build runs during Host.Load and fills Device,
 * Display, Menu and Sounds before the constructor attaches the sound listener and steps one frame.
 * Build creates the objects first and then assigns them to the controllers' fields. Tests receive
 * the fixture with the intro still running, and either wait for controls themselves or call
 * Activated. Gestures go straight to the device's methods, without passing through touch or
 * keyboard input.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Flow;
using Quillon.Game.Shell;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

/// <summary>
/// A small Aldren device, built from plain objects, in a headless world (60 frames a second unless told): the two
/// controllers, a scene menu and an audio manager holding the scene's sounds. Sound calls are recorded.
/// </summary>
internal sealed class AldrenFixture : AldrenDriver
{
    /// <summary>
    /// Build turns each name into a sound, so a name left out here is missing from the manager's
    /// list.
    /// </summary>
    public static readonly string[] SoundNames =
    [
        "Theme", "Activated", "Dial", "Prepared", "Preparing", "Recharge", "Select1", "Select2", "Select3", "TimeOut",
        "Transform", "Waiting", "MasterControl", "NewAlien", "ScanActivation", "Scanning", "SecretCodeActivation",
        "StartScan", "Mechanism1", "SelfDestructBeep", "SelfDestructExplosion", "SelfDestructExplosion2",
        "SelfDestructExplosionStart", "SelfDestructPowerCharge", "SelfDestructStartCharge", "RecalibrationMode",
        "RecalibrationModeBeep", "RecalibrationModeDisabled", "RecalibrationModeEnd", "RecalibrationModeRotate",
    ];

    /// <summary>
    /// No two of these are equal, so a check on the screen background tells which state coloured
    /// it.
    /// </summary>
    public static readonly Color Default = new(0.1f, 0.9f, 0.3f, 1), Transformed = new(0.05f, 0.3f, 0.1f, 1),
        TimeOutColor = new(0.9f, 0.1f, 0.1f, 1), ScanColor = new(0.9f, 0.8f, 0.1f, 1),
        SelfDestruct = new(1, 0.4f, 0, 1), Recalibration = new(0.1f, 0.5f, 1, 1), Disabled = new(0.2f, 0.2f, 0.2f, 1);

    /// <summary>
    /// Unless aliens is 0, startIndex must lie between 0 and aliens - 1, because Build indexes the
    /// images with it.
    /// </summary>
    public AldrenFixture(int aliens = 3, bool withAudio = true, bool[]? canTransform = null, int startIndex = 0, float frameSeconds = 1f / 60)
    {
        World = new World();
        World.Scenes.Register("Aldren", scene => Build(scene, aliens, withAudio, canTransform, startIndex));
        Host = new HeadlessHost(World, frameSeconds);
        Host.Load("Aldren");
        // Sounds exists only once Load has run Build, and listening must start before the first
        // step or the sounds played in it would go unrecorded.
        if (Sounds != null) Listen(Sounds);
        Host.Step();
    }

    public MenuController Menu { get; private set; } = null!;
    /// <summary>
    /// Stays null when the fixture is made without audio.
    /// </summary>
    public AudioManager? Sounds { get; private set; }

    public override void Tap() => Device.Act();
    public override void Left() => Device.RotateLeft();
    public override void Right() => Device.RotateRight();

    /// <summary>Lets the intro end and activates the device, returning once input is back.</summary>
    public AldrenFixture Activated()
    {
        // The intro drops taps, so this wait has to come first; the second one outlasts the
        // activation sequence.
        RunUntilControls();
        Tap();
        RunUntilControls();
        return this;
    }

    // The menu's gate has no public setter: it opens through the menu's own button.
    public void OpenMenu() => Menu.OpenCloseMenu();

    private void Build(Scene scene, int aliens, bool withAudio, bool[]? canTransform, int startIndex)
    {
        var green = new Material("Green", Color.Green);
        var red = new Material("Red", Color.Red);
        var yellow = new Material("Yellow", Color.Yellow);

        var holder = scene.Create("CameraHolder");
        var cam = scene.Create("Camera", holder.Transform);
        cam.AddComponent<Camera>();
        cam.Tag = "MainCamera";
        var marks = new Transform[4];
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i] = scene.Create($"Mark{i}").Transform;
            // Each mark differs in position and angle, so a camera at the wrong one fails the
            // comparison: mark 2 sits at (2, 4, -4), turned by (20, 10, 0).
            marks[i].Position = new Vector3(i, 2 + i, -6 + i);
            marks[i].EulerAngles = new Vector3(10 * i, 5 * i, 0);
        }
        var follow = scene.Create("FollowPoint").Transform;

        var device = scene.Create("Device");
        var mobile = scene.Create("MobileParts", device.Transform);
        // The resting height that the tests expect again after a transformation; activation lifts
        // the parts to 0.84.
        mobile.Transform.Position = new Vector3(0, 0.5f, 0);
        var ring = scene.Create("Ring", device.Transform);
        var screen = scene.Create("Screen", mobile.Transform);
        var background = scene.Create("ScreenBackground", screen.Transform).AddComponent<SpriteRenderer>();
        var diamonds = new Transform[3];
        for (int i = 0; i < 3; i++) diamonds[i] = scene.Create($"Diamond{i}", screen.Transform).Transform;
        // The first two diamonds start one unit to either side and the third at scale 0, which
        // gives the activation something visible to close and grow.
        diamonds[0].LocalPosition = new Vector3(-1, 0, 0);
        diamonds[1].LocalPosition = new Vector3(1, 0, 0);
        diamonds[2].LocalScale = Vector3.Zero;
        var centre = scene.Create("CentreDiamond", screen.Transform).AddComponent<MeshRenderer>();
        centre.SharedMaterial = green;
        var shiny = new[] { Renderer(scene, "Shiny0", green), Renderer(scene, "Shiny1", green) };
        var core = scene.Create("Core", mobile.Transform);
        // Off at the start, so that a test finding it active knows the activation switched it on.
        core.SetActive(false);
        var ringsMask = scene.Create("RingsMask", device.Transform);
        ringsMask.Transform.LocalScale = new Vector3(2);
        var rings = scene.Create("OrangeRings", device.Transform).AddComponent<SpriteRenderer>();
        rings.Color = new Color(1, 0.5f, 0, 1);
        var screenLights = new[] { LightOf(scene, "ScreenLight0", 35), LightOf(scene, "ScreenLight1", 35) };
        var flashLights = new[] { LightOf(scene, "FlashLight0", 0), LightOf(scene, "FlashLight1", 0) };
        foreach (var l in flashLights) l.Color = Default;
        var elements = scene.Create("SelfDestructElements", device.Transform);
        var particles = scene.Create("Particles", elements.Transform).AddComponent<ParticleSystem>();
        var energyRing = scene.Create("EnergyRing", elements.Transform);
        energyRing.AddComponent<SpriteRenderer>();
        energyRing.Transform.LocalScale = Vector3.Zero;
        var energySphere = scene.Create("EnergySphere", elements.Transform);
        energySphere.AddComponent<SpriteRenderer>().Color = Color.White.WithAlpha(0);
        energySphere.Transform.LocalScale = Vector3.Zero;
        var canvas = scene.CreateUI("FlashCanvas");
        canvas.AddComponent<Canvas>();
        var flash = scene.CreateUI("Flash", canvas.Transform).AddComponent<Image>();
        // Fully transparent, the state each flash has to fade back to.
        flash.Color = Color.White.WithAlpha(0);
        // Not switched off here, though the transformation test expects it hidden until the flash,
        // so hiding it is left to the controller.
        var backdrop = scene.Create("TransformationScene");

        var images = new GameObject[aliens];
        for (int i = 0; i < aliens; i++)
        {
            images[i] = scene.Create($"Alien{i}", screen.Transform);
            // Opaque black is the shown state; the display itself clears the start image, and the
            // others keep this colour until they are faded.
            images[i].AddComponent<SpriteRenderer>().Color = Color.Black;
            // Only the start image is active, matching the rule that the display keeps on every
            // switch.
            images[i].SetActive(i == startIndex);
        }

        Menu = BuildMenu(scene);

        var controllers = scene.Create("AldrenControllers");
        Display = controllers.AddComponent<AldrenDisplayAliensController>();
        Display.aliensImages = images;
        // With no images there is nothing to index, so the display gets null and has to cope with
        // it.
        Display.displayingAlien = images.Length > 0 ? images[startIndex] : null!;
        Display.currentAlienIndex = startIndex;
        // By default the even indices can transform: true, false, true for three aliens. An array
        // passed in is used as it is, even when shorter than the number of images.
        Display.aliensCanTransform = canTransform ?? Enumerable.Range(0, aliens).Select(i => i % 2 == 0).ToArray();

        Device = controllers.AddComponent<AldrenAnimationsController>();
        var d = Device;
        d.menuController = Menu;
        d.aldrenDisplayAliensController = Display;
        d.screenBackground = background;
        d.diamonds = diamonds;
        d.screenCenterDiamond = centre;
        d.orangeRingsMask = ringsMask.Transform;
        d.orangeRingsBackground = rings;
        d.mobileParts = mobile.Transform;
        d.ring = ring.Transform;
        d.shinyParts = shiny;
        d.core = core;
        d.screen = screen.Transform;
        d.screenLights = screenLights;
        d.flashLights = flashLights;
        // Tests compare shared materials by reference, so the renderers and the device must hold
        // the same instances.
        d.greenLightMat = green;
        d.redLightMat = red;
        d.yellowLightMat = yellow;
        d.camera = cam.Transform;
        d.defaultCameraHolder = holder.Transform;
        // The order matters: the camera rests at mark 1, zooms to mark 2 on activation and goes to
        // mark 3 on transformation.
        d.cameraPositions = marks;
        d.cameraFollowPoint = follow;
        d.flashScreen = flash;
        d.selfDestructParticles = particles;
        d.energyRing = energyRing.Transform;
        d.energySphere = energySphere.Transform;
        d.selfDestructElements = elements;
        d.defaultColor = Default;
        d.transformedColor = Transformed;
        d.timeOutColor = TimeOutColor;
        d.scanModeColor = ScanColor;
        d.selfDestructColor = SelfDestruct;
        d.recalibrationColor = Recalibration;
        d.disabledColor = Disabled;
        d.transformFlashColor = Color.White;
        d.timeOutFlashColor = new Color(1, 0.2f, 0.2f, 1);
        d.selfDestructFlashColor = new Color(1, 0.9f, 0.6f, 1);
        d.transformationScene = backdrop;

        // Only audio set-up may follow this line, since a silent fixture leaves here.
        if (!withAudio) return;
        var audio = scene.Create("AudioManager");
        Sounds = audio.AddComponent<AudioManager>();
        // The three looping sounds don't end by themselves; the transformation test, for one,
        // looks for the stop call on Waiting.
        Sounds.sounds = SoundNames.Select(n => new Sound(n, Clip(n), loop: n is "Theme" or "Waiting" or "MasterControl")).ToArray();
    }

    private static MenuController BuildMenu(Scene scene)
    {
        var shell = scene.Create("Shell");
        var menu = shell.AddComponent<MenuController>();
        var panel = scene.CreateUI("MenuPanel");
        // The menu starts closed, so the first OpenMenu call opens it and the second closes it.
        panel.SetActive(false);
        menu.menuPanel = panel;
        menu.scrollRect = panel.AddComponent<ScrollRect>();
        menu.openingTransition = scene.CreateUI("Opening").AddComponent<Image>();
        menu.UIColors = [Color.White, Color.Black];
        menu.cameraBackgroundColors = [Color.Black, Color.White];
        return menu;
    }

    /// <summary>
    /// The samples are all zero, and 4410 of them at 44100 a second last a tenth of a second on one
    /// channel.
    /// </summary>
    public static AudioClip Clip(string name) => new(name, new float[4410], 44100);

    private static MeshRenderer Renderer(Scene scene, string name, Material material)
    {
        var r = scene.Create(name).AddComponent<MeshRenderer>();
        r.SharedMaterial = material;
        return r;
    }

    /// <summary>
    /// The intensity is given per light because the screen lights start lit, at 35, and the flash
    /// lights dark, at 0.
    /// </summary>
    private static Light LightOf(Scene scene, string name, float intensity)
    {
        var l = scene.Create(name).AddComponent<Light>();
        l.Intensity = intensity;
        return l;
    }
}
