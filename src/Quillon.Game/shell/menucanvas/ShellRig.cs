using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell.MenuCanvas;

/// <summary>
/// The shell every current-generation device scene shares: one "Shell" object with the menu, free camera,
/// input, advert, language, quality and developer behaviours, its overlay canvas and the free-camera rig.
/// </summary>
public sealed class ShellRig
{
    /// <summary>A drag across the whole window turns the free camera by about this many degrees.</summary>
    public const float DegreesPerWindowDrag = 180f;

    private ShellRig() { }

    public GameObject Shell { get; private init; } = null!;
    public MenuController Menu { get; private init; } = null!;
    public FreeCameraController FreeCamera { get; private init; } = null!;
    public TouchInputController Touch { get; private init; } = null!;
    public KeyboardInputController Keyboard { get; private init; } = null!;
    public RewardedAdsController Ads { get; private init; } = null!;
    public LanguajeController Languaje { get; private init; } = null!;
    public QualityController Quality { get; private init; } = null!;
    public SetQualityAtStart QualityAtStart { get; private init; } = null!;
    public ControlPreferences ControlPreferences { get; private init; } = null!;
    public PlayerSettingsController Player { get; private init; } = null!;
    public CaptionController Captions { get; private init; } = null!;
    public GameObject Canvas { get; private set; } = null!;
    public GameObject PostProcessingObject { get; private set; } = null!;

    /// <summary>The strip's device buttons by scene name.</summary>
    public IReadOnlyDictionary<string, Button> DeviceButtons { get; private set; } = null!;
    public GameObject SettingsPanel { get; private set; } = null!;

    /// <summary>Builds the shell into <paramref name="scene"/> and binds its input to <paramref name="device"/>'s
    /// <c>Act</c>, <c>RotateLeft</c> and <c>RotateRight</c>.</summary>
    public static ShellRig Build(Scene scene, Behaviour device, ShellRigOptions options)
    {
        var shell = scene.Create("Shell");
        // Start-up order matters only where stated: the quality rule runs before the stored choice is applied.
        var rig = new ShellRig
        {
            Shell = shell,
            Menu = shell.AddComponent<MenuController>(),
            FreeCamera = shell.AddComponent<FreeCameraController>(),
            Touch = shell.AddComponent<TouchInputController>(),
            Keyboard = shell.AddComponent<KeyboardInputController>(),
            Ads = shell.AddComponent<RewardedAdsController>(),
            Languaje = shell.AddComponent<LanguajeController>(),
            QualityAtStart = shell.AddComponent<SetQualityAtStart>(),
            Quality = shell.AddComponent<QualityController>(),
            ControlPreferences = shell.AddComponent<ControlPreferences>(),
            Player = shell.AddComponent<PlayerSettingsController>(),
            Captions = shell.AddComponent<CaptionController>(),
        };
        if (options.ControlsHelp != null) rig.Languaje.controlsHelp = options.ControlsHelp;
        rig.BindInput(device);
        rig.BuildFreeCameraRig(scene, options);
        rig.BuildPostProcessing(scene, options);
        rig.Menu.cameraBackgroundColors = new List<Color> { options.DarkBackground, options.LightBackground };

        var ui = new MenuCanvasBuilder(scene, rig.Menu, rig.FreeCamera, rig.Ads, rig.Languaje, rig.Quality, rig.Player, rig.Captions)
        {
            WithFreeCamera = options.FreeCameraButton,
        };
        rig.Canvas = ui.Build();
        rig.DeviceButtons = ui.DeviceButtons;
        rig.SettingsPanel = ui.SettingsPanel;
        return rig;
    }

    // Bound by name, as an editor would, so the input controllers never hold a typed device.
    private void BindInput(Behaviour device)
    {
        foreach (var (act, left, right) in new[]
                 {
                     (Touch.ActFunction, Touch.rotateLeftFunciton, Touch.rotateRightFunciton),
                     (Keyboard.ActFunction, Keyboard.rotateLeftFunciton, Keyboard.rotateRightFunciton),
                 })
        {
            act.Add(device, "Act");
            left.Add(device, "RotateLeft");
            right.Add(device, "RotateRight");
        }
    }

    private void BuildFreeCameraRig(Scene scene, ShellRigOptions options)
    {
        var points = options.FreeCameraPoints;
        if (points.Count == 0) throw new ArgumentException("The free camera needs at least its rest point", nameof(options));
        var pivot = scene.Create("FreeCameraHolder").Transform;
        pivot.Position = points[0].Position;
        // Start facing the device from where the default view looks, tilted to the starting pitch.
        var look = points[0].Position - options.DefaultCameraHolder.Position;
        float yaw = look.LengthSquared() > 1e-6f ? MathF.Atan2(look.X, look.Z) * Mathq.Rad2Deg : 0f;
        pivot.EulerAngles = new Vector3(FreeCameraController.StartPitch, yaw, 0);
        var arm = scene.Create("FreeCameraHolder2", pivot).Transform;

        var cam = FreeCamera;
        cam.mainCamera = options.MainCamera;
        cam.defaultCameraHolder = options.DefaultCameraHolder;
        cam.freeCameraHolder = pivot;
        cam.freeCameraHolder2 = arm;
        cam.freeCameraHolderPositions = points.ToList();
        arm.LocalPosition = new Vector3(0, 0, Math.Clamp(-options.FreeCameraDistance, cam.minZoomValue, cam.maxZoomValue));
        cam.sensitivity = SensitivityFor(scene.World.Platform.Screen.Width, FrameSeconds);
    }

    /// <summary>The frame time the device scenes run at (the gate asks for 60 frames a second).</summary>
    public const float FrameSeconds = 1f / 60;

    /// <summary>
    /// The sensitivity at which a drag across <paramref name="windowWidth"/> pixels turns about half a circle. The
    /// turn is taken at every physics step from that frame's movement, so over a drag it adds up to the movement
    /// × sensitivity × the frame time, whatever the physics step.
    /// </summary>
    public static float SensitivityFor(int windowWidth, float frameSeconds) =>
        DegreesPerWindowDrag / (Math.Max(1, windowWidth) * Math.Max(1e-4f, frameSeconds));

    private void BuildPostProcessing(Scene scene, ShellRigOptions options)
    {
        var pp = options.PostProcessingObject;
        if (pp == null)
        {
            pp = scene.Create("PostProcessing");
            pp.AddComponent<PostProcessing>();
        }
        // Starts as the start-up quality rule will leave it; the settings toggle starts the same way.
        int level = scene.World.Platform.Quality.Level;
        if (level is 1 or 2 or 3) pp.SetActive(level != 1);
        PostProcessingObject = pp;
        Quality.postProcessingObj = pp;
        QualityAtStart.postProcessingGO = pp;
    }
}
