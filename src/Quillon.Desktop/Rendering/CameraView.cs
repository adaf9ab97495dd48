using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// What one camera sees this frame, gathered before anything is drawn: its items in drawing order, where each falls
/// on the target and which lights reach it, the lights themselves and where all of it draws over the background.
/// Kept per camera and refilled every frame, so gathering makes no garbage.
/// </summary>
internal sealed class CameraView
{
    /// <summary>The camera it was gathered for.</summary>
    public Camera Camera { get; private set; } = null!;
    /// <summary>The items in drawing order.</summary>
    public List<DrawItem> Items { get; } = new();
    /// <summary>Where each item (same index) falls and which lights reach it.</summary>
    public List<ItemPlace> Places { get; } = new();
    /// <summary>The lights handed to lit surfaces, gathered round this camera.</summary>
    public LightEnvironment Lights { get; } = new();
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    /// <summary>The size of the target it was gathered for.</summary>
    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>Where its items draw over the cleared background (everywhere when the camera keeps what the target held).</summary>
    public DrawnArea Drawn;
    /// <summary>Whether its mask picture must be drawn again (false too when it shows no masked sprite).</summary>
    public bool MaskChanged { get; set; }

    /// <summary>Starts a fresh gathering for <paramref name="camera"/> into a target of the given size.</summary>
    public void Begin(Camera camera, int width, int height, Matrix4x4 view, Matrix4x4 projection)
    {
        Camera = camera; Width = width; Height = height;
        View = view; Projection = projection; ViewProjection = view * projection;
        Items.Clear(); Places.Clear();
        Drawn = DrawnArea.Nothing;
        MaskChanged = false;
    }
}

/// <summary>
/// Where one item falls: its world box, the light slots that reach it (bits), and the rectangle of the target it
/// may draw on (pixels, top row 0), or null when that is not known (it reaches behind the eye, or a particle cloud).
/// </summary>
internal readonly record struct ItemPlace(Vector3 Min, Vector3 Max, int LightMask, PixelRect? Area);
