using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>Collects what a camera sees and puts it in drawing order.</summary>
public static class DrawOrder
{
    private static readonly Comparison<DrawItem> InDrawOrder = Compare;

    // Reused from camera to camera, so collecting each frame makes no garbage (one pair per drawing thread).
    [ThreadStatic] private static List<Renderer>? t_renderers;
    [ThreadStatic] private static List<ParticleSystem>? t_particles;

    /// <summary>
    /// The visible renderers and particle systems on the camera's layers (blended ones faded to nothing left out): opaque ones first (by queue, front to back
    /// so depth rejects hidden pixels early), then transparent ones by queue, sorting order and back to front.
    /// </summary>
    public static List<DrawItem> Collect(Scene scene, Camera camera)
    {
        var items = new List<DrawItem>();
        Collect(scene, camera, items);
        return items;
    }

    /// <summary>The same into a list the caller keeps from frame to frame (emptied first).</summary>
    public static void Collect(Scene scene, Camera camera, List<DrawItem> items)
    {
        items.Clear();
        var eye = camera.Transform.Position;
        var renderers = t_renderers ??= new List<Renderer>();
        var particles = t_particles ??= new List<ParticleSystem>();
        renderers.Clear();
        scene.FindObjectsOfType(renderers);
        foreach (var r in renderers)
        {
            if (!r.Enabled || !camera.Draws(r.GameObject.Layer)) continue;
            var item = r switch
            {
                MeshRenderer { Mesh: not null } m when InView(camera, m) => ForMesh(m, eye, items.Count),
                SpriteRenderer { Sprite: not null } s when Shows(s) && InView(camera, s) => ForSprite(s, eye, items.Count),
                _ => (DrawItem?)null,
            };
            if (item != null) items.Add(item.Value);
        }
        particles.Clear();
        scene.FindObjectsOfType(particles);
        foreach (var p in particles)
        {
            if (!p.Enabled || p.ParticleCount == 0 || !camera.Draws(p.GameObject.Layer)) continue;
            items.Add(new DrawItem(p, p.Material, p.Material?.RenderQueue ?? DrawItem.DefaultTransparentQueue, 0, Distance(p, eye), true, items.Count));
        }
        items.Sort(InDrawOrder);
    }

    private static int Compare(DrawItem a, DrawItem b)
    {
        int c = a.Transparent.CompareTo(b.Transparent);
        if (c == 0) c = a.Queue.CompareTo(b.Queue);
        if (c == 0 && a.Transparent) c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c == 0) c = a.Transparent ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }

    private static DrawItem? ForMesh(MeshRenderer m, Vector3 eye, int sequence)
    {
        var mat = m.SharedMaterial;
        if (mat == null || (mat.IsTransparent && mat.Shader != ShaderKind.DepthMask && mat.Color.A <= 0f)) return null;
        return new DrawItem(m, mat, mat.RenderQueue, m.SortingOrder, Distance(m, eye), mat.IsTransparent, sequence);
    }

    private static DrawItem ForSprite(SpriteRenderer s, Vector3 eye, int sequence)
    {
        var mat = s.SharedMaterial;
        int queue = mat?.RenderQueue is int q && q >= 2500 ? q : DrawItem.DefaultTransparentQueue;
        return new DrawItem(s, mat, queue, s.SortingOrder, Distance(s, eye), true, sequence);
    }

    // A blended surface faded out entirely leaves every pixel as it was; drawing it would still shade each one.
    private static bool Shows(SpriteRenderer s) => s.ShownColor.A * (s.SharedMaterial?.Color.A ?? 1f) > 0f;

    private static bool InView(Camera camera, MeshRenderer m)
    {
        var place = m.Transform.LocalToWorldMatrix;
        // Scaled down to a line or a point (a part grown from nothing, not yet grown) it covers no pixel.
        return CollapsedAxes(place) < 2 && FrustumCull.MayShow(camera, place, m.Mesh!.Min, m.Mesh.Max);
    }

    /// <summary>How many of the three axes <paramref name="m"/> carries a shape's space along are squashed to nothing.</summary>
    public static int CollapsedAxes(Matrix4x4 m) =>
        (Collapsed(m.M11, m.M12, m.M13) ? 1 : 0) + (Collapsed(m.M21, m.M22, m.M23) ? 1 : 0) + (Collapsed(m.M31, m.M32, m.M33) ? 1 : 0);

    // One axis of a matrix, squashed to (next to) nothing.
    private static bool Collapsed(float x, float y, float z) => x * x + y * y + z * z < 1e-12f;

    private static bool InView(Camera camera, SpriteRenderer s)
    {
        // The sprite's quad as drawn: its size about its pivot, mirrored or not (the box covers both).
        var size = s.Sprite!.Size;
        var lo = new Vector3(-s.Sprite.Pivot.X * size.X, -s.Sprite.Pivot.Y * size.Y, 0);
        var hi = lo + new Vector3(size.X, size.Y, 0);
        var box = (Vector3.Min(Vector3.Min(lo, -hi), -lo), Vector3.Max(Vector3.Max(hi, -lo), -hi));
        var place = s.Transform.LocalToWorldMatrix;
        // A flat quad squashed along either of its own axes has no area left.
        bool flat = Collapsed(place.M11, place.M12, place.M13) || Collapsed(place.M21, place.M22, place.M23);
        return !flat && FrustumCull.MayShow(camera, place, box.Item1, box.Item2);
    }

    private static float Distance(Component c, Vector3 eye) => Vector3.Distance(c.Transform.Position, eye);
}
