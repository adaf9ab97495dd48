using Quillon.Engine;

namespace Quillon.Game.Shell.MenuCanvas;

/// <summary>What a device scene gives the shell: its camera rig and the free camera's preset pivot points.</summary>
public sealed class ShellRigOptions
{
    /// <summary>The scene's main camera (tagged "MainCamera").</summary>
    public required Camera MainCamera { get; init; }

    /// <summary>The camera's parent in device view.</summary>
    public required Transform DefaultCameraHolder { get; init; }

    /// <summary>Preset pivot points of the free camera: [0] the rest point, [1] the point used while the device is active.</summary>
    public required IReadOnlyList<Transform> FreeCameraPoints { get; init; }

    /// <summary>Starting distance of the free camera from its pivot (kept within the zoom bounds).</summary>
    public float FreeCameraDistance { get; init; } = 8f;

    /// <summary>Camera background of the dark and the light theme.</summary>
    public Color DarkBackground { get; init; } = new(0.035f, 0.04f, 0.06f);
    public Color LightBackground { get; init; } = new(0.8f, 0.84f, 0.88f);

    /// <summary>Whether the tools include the free-camera button; a scene with its own drag-to-turn goes without.</summary>
    public bool FreeCameraButton { get; init; } = true;

    /// <summary>The menu's help on the scene's own controls; a device scene's when not given.</summary>
    public ShellText? ControlsHelp { get; init; }

    /// <summary>The scene's post-processing object; the shell makes one when the scene has none.</summary>
    public GameObject? PostProcessingObject { get; init; }
}
