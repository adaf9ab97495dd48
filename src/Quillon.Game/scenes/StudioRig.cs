using Quillon.Engine;

namespace Quillon.Game.Scenes;

/// <summary>What a device scene's studio consists of: the camera holder, the camera, the camera marks, the follow point and the lights.</summary>
public sealed class StudioRig
{
    /// <summary>Parent of the main camera in device view; every camera step moves it.</summary>
    public Transform cameraHolder = null!;
    /// <summary>The main camera's transform (tagged "MainCamera").</summary>
    public Transform camera = null!;
    public Camera cameraComponent = null!;
    /// <summary>The marks the holder is placed at or tweened to, one per view.</summary>
    public Transform[] cameraPositions = [];
    /// <summary>The point the holder looks at during the intro.</summary>
    public Transform cameraFollowPoint = null!;
    public Light keyLight = null!;
    public Light fillLight = null!;
    public Light rimLight = null!;
    /// <summary>The backdrop behind the device (light or dark theme), or null.</summary>
    public GameObject? backdrop;
    public PostProcessing postProcessing = null!;
}
