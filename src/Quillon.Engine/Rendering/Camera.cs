namespace Quillon.Engine;

/// <summary>A view into the scene: perspective or orthographic, drawing the layers of its culling mask, to the screen or a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public bool Orthographic { get; set; }
    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 500f;
    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f, 1f);
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;
    /// <summary>Cameras draw in ascending depth; later ones over earlier ones.</summary>
    public float Depth { get; set; }
    /// <summary>Bit per layer; -1 = every layer.</summary>
    public int CullingMask { get; set; } = -1;
    /// <summary>Where the camera draws; null = the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The enabled camera tagged "MainCamera" in the loaded scene (or the first screen camera).</summary>
    public static Camera? Main(World world)
    {
        var tagged = world.Scene.FindWithTag("MainCamera")?.GetComponent<Camera>();
        if (tagged != null) return tagged;
        foreach (var c in world.Scene.FindObjectsOfType<Camera>()) if (c.TargetTexture == null && c.Enabled) return c;
        return null;
    }
}
