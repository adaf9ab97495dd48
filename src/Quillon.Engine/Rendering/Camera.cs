using System.Numerics;

namespace Quillon.Engine;

/// <summary>A view into the scene: perspective or orthographic, drawing the layers of its culling mask, to the screen or a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag that marks the scene's main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    /// <summary>Parallel projection sized by <see cref="OrthographicSize"/> instead of a field of view.</summary>
    public bool Orthographic { get; set; }
    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;
    /// <summary>Nearest distance drawn, in world units.</summary>
    public float NearClip { get; set; } = 0.05f;
    /// <summary>Farthest distance drawn, in world units.</summary>
    public float FarClip { get; set; } = 500f;
    /// <summary>The clear colour when <see cref="ClearFlags"/> is <see cref="CameraClearFlags.SolidColor"/>.</summary>
    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f, 1f);
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;
    /// <summary>Cameras draw in ascending depth; later ones over earlier ones.</summary>
    public float Depth { get; set; }
    /// <summary>Bit per layer; -1 = every layer.</summary>
    public int CullingMask { get; set; } = -1;
    /// <summary>Where the camera draws; null = the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Whether objects of <paramref name="layer"/> (0 to 31) are drawn by this camera.</summary>
    public bool Draws(int layer) => (uint)layer < 32 && (CullingMask & (1 << layer)) != 0;

    /// <summary>Whether this camera draws <paramref name="go"/>, by the object's layer.</summary>
    public bool Draws(GameObject go) => Draws(go.Layer);

    /// <summary>Width over height of the picture: the target texture's, or the screen's.</summary>
    public float Aspect
    {
        get
        {
            if (TargetTexture != null) return TargetTexture.Width / (float)TargetTexture.Height;
            var screen = World.Platform.Screen;
            return screen.Height > 0 ? screen.Width / (float)screen.Height : 1f;
        }
    }

    /// <summary>From world space into the camera's frame (X right, Y up, Z forward); the object's scale does not count.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(pose, out var inverse) ? inverse : Matrix4x4.Identity;
        }
    }

    /// <summary>
    /// Where a world point lands in the picture: X from 0 (left) to 1 (right), Y from 0 (bottom) to 1 (top),
    /// Z its distance in front of the camera. Turning the camera turns the picture the other way.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, WorldToCameraMatrix);
        float halfHeight = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * Mathq.Deg2Rad) * p.Z;
        if (MathF.Abs(halfHeight) < 1e-12f) return new Vector3(0.5f, 0.5f, p.Z);
        float halfWidth = halfHeight * Aspect;
        return new Vector3(0.5f + 0.5f * p.X / halfWidth, 0.5f + 0.5f * p.Y / halfHeight, p.Z);
    }

    /// <summary>
    /// The enabled camera on an active object tagged <see cref="MainCameraTag"/> in the loaded scene; without one,
    /// the first enabled camera that draws to the screen.
    /// </summary>
    public static Camera? Main(World world)
    {
        var objects = world.Scene.Objects;
        Camera? fallback = null;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || !go.ActiveInHierarchy || go.GetComponent<Camera>() is not { Enabled: true } c) continue;
            if (go.Tag == MainCameraTag) return c;
            if (fallback == null && c.TargetTexture == null) fallback = c;
        }
        return fallback;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the scene's enabled cameras in drawing order: those drawing into textures
    /// first (their pictures are shown by what the others draw), then the screen cameras; each group by ascending
    /// depth, ties in creation order.
    /// </summary>
    public static void GetDrawOrder(Scene scene, List<Camera> into)
    {
        into.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || !go.ActiveInHierarchy || go.GetComponent<Camera>() is not { Enabled: true } c) continue;
            // Insertion keeps equal keys in creation order and needs no scratch memory.
            int at = into.Count;
            while (at > 0 && DrawsAfter(into[at - 1], c)) at--;
            into.Insert(at, c);
        }
    }

    private static bool DrawsAfter(Camera a, Camera b)
    {
        bool aScreen = a.TargetTexture == null, bScreen = b.TargetTexture == null;
        if (aScreen != bScreen) return aScreen;
        return a.Depth > b.Depth;
    }
}
