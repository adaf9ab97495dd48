using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Gallery;

/// <summary>
/// Moves the gallery camera nearer to or farther from the figure along its view, within limits, and never so near
/// that the figure's top reaches <see cref="keepBelow"/> (the name header) where the UI lays it out now.
/// </summary>
public sealed class GalleryZoom : Behaviour
{
    /// <summary>How far nearer (positive) and farther (negative) than the resting view the camera may go, world units.</summary>
    public float nearest = 1.2f, farthest = -1.2f;
    /// <summary>The figure whose top is kept in view below <see cref="keepBelow"/>; it stands in its holder on the turntable.</summary>
    public MeshRenderer? figure;
    /// <summary>The element the figure's top stays below; none lets the zoom use its whole range.</summary>
    public RectTransform? keepBelow;

    // Screen pixels left between the figure's top and the element's bottom edge.
    private const float Gap = 8f;
    // How much farther than the usual range the camera may back off to keep the figure clear, world units.
    private const float BackOff = 6f;
    private const int Samples = 8, Rings = 12, Halvings = 18;

    private float _zoom;
    private float _limit = float.PositiveInfinity;
    private Mesh? _measured;
    // The figure's outline as rings about the turning axis: a ring's reach and the highest point within it (mesh units).
    private readonly (float Reach, float Top)[] _rings = new (float, float)[Rings];

    /// <summary>How far nearer than the resting view the camera is now.</summary>
    public float Zoom => Math.Min(_zoom, _limit);

    /// <summary>Moves the camera <paramref name="units"/> nearer (negative: farther), kept within the limits.</summary>
    public void ZoomBy(float units)
    {
        _zoom = Math.Clamp(Zoom + units, Math.Min(farthest, _limit), Math.Min(nearest, _limit));
        Place();
    }

    // After the lens has been fitted to the window, so the limit is worked out through the lens that draws.
    protected override void LateUpdate()
    {
        _limit = FitLimit();
        Place();
    }

    private void Place() => Transform.LocalPosition = new Vector3(0, 0, Zoom);

    // The nearest zoom at which the figure's top still lies below the element, found by halving: nearer only raises it.
    private float FitLimit()
    {
        var camera = GameObject.GetComponent<Camera>();
        float? ceiling = CeilingInViewport();
        if (camera == null || ceiling == null || !MeasureFigure()) return float.PositiveInfinity;
        var saved = Transform.LocalPosition;
        float lo = farthest - BackOff, hi = nearest;
        if (Clear(camera, hi, ceiling.Value)) { Transform.LocalPosition = saved; return hi; }
        for (int i = 0; i < Halvings; i++)
        {
            float mid = (lo + hi) / 2;
            if (Clear(camera, mid, ceiling.Value)) lo = mid; else hi = mid;
        }
        Transform.LocalPosition = saved;
        return lo;
    }

    private bool Clear(Camera camera, float zoom, float ceiling)
    {
        Transform.LocalPosition = new Vector3(0, 0, zoom);
        var holder = figure!.Transform.Parent!;
        var stand = holder.Parent ?? holder;
        var scale = figure.Transform.LocalScale;
        // Round the top's circle, so every turn of the stand is covered; the holder's pop at a change is left out.
        foreach (var (reach, top) in _rings)
        {
            if (float.IsNegativeInfinity(top)) continue;
            for (int k = 0; k < Samples; k++)
            {
                float a = k * MathF.Tau / Samples;
                var local = holder.LocalPosition + new Vector3(MathF.Cos(a) * reach * scale.X, top * scale.Y, MathF.Sin(a) * reach * scale.Z);
                if (camera.WorldToViewportPoint(stand.TransformPoint(local)).Y > ceiling) return false;
            }
        }
        return true;
    }

    // The element's bottom edge as a viewport height (0 bottom, 1 top), from the UI's last layout.
    private float? CeilingInViewport()
    {
        if (keepBelow == null || World.UiSystem is not UiSystem ui) return null;
        var frame = ui.Frame;
        int node = frame.IndexOf(keepBelow);
        if (node < 0 || !(frame.ScreenHeight > 0)) return null;
        return (frame[node].ScreenBounds.Y - Gap) / frame.ScreenHeight;
    }

    // A head on the axis and arms out wide are measured apart, so a wide figure is not taken as tall all across.
    private bool MeasureFigure()
    {
        var mesh = figure?.Mesh;
        if (mesh == null || figure!.Transform.Parent == null) return false;
        if (mesh == _measured) return true;
        float widest = 0;
        foreach (var v in mesh.Vertices) widest = Math.Max(widest, Reach(v));
        Array.Fill(_rings, (0f, float.NegativeInfinity));
        foreach (var v in mesh.Vertices)
        {
            float reach = Reach(v);
            int ring = widest > 0 ? Math.Min(Rings - 1, (int)(reach / widest * Rings)) : 0;
            _rings[ring] = (Math.Max(_rings[ring].Reach, reach), Math.Max(_rings[ring].Top, v.Y));
        }
        _measured = mesh;
        return true;
    }

    private static float Reach(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
