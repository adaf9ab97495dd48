using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Tests.Commands;

/// <summary>
/// How much of a camera's view the device bodies of a scene take: their vertices' extent in the camera's frame as
/// slopes (x/z, y/z), so one measurement answers for every screen shape. The strap is not body: it may run off.
/// </summary>
internal readonly record struct DeviceBodyExtent(float Left, float Right, float Bottom, float Top, bool Behind)
{
    // What a body group holds that is not body: what runs off on purpose, and what floats or glows over it.
    private static readonly string[] NotBody =
    [
        "Strap", "Band", "Hologram", "Aliens Models", "Display Aliens", "Aliens Group", "Flash Lights", "Device Lights",
        "ExplosionSmoke", "Green Light Glow",
        // Kethra's face covers slide off the picture as the face opens.
        "Black Shape 1", "Black Shape 2",
    ];

    /// <summary>
    /// The bodies' extent seen from <paramref name="camera"/> (or, for a close-up, of the part named
    /// <paramref name="subject"/>), or null when the scene shows none.
    /// </summary>
    public static DeviceBodyExtent? Measure(Scene scene, Camera camera, string? subject = null)
    {
        var view = camera.WorldToCameraMatrix;
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        bool behind = false, any = false;
        foreach (var renderer in subject == null ? BodyRenderers(scene) : PartRenderers(scene, subject))
        {
            var toView = renderer.Transform.LocalToWorldMatrix * view;
            foreach (var v in renderer.Mesh!.Vertices)
            {
                var p = Vector3.Transform(v, toView);
                if (p.Z <= 0.01f) { behind = true; continue; }
                float sx = p.X / p.Z, sy = p.Y / p.Z;
                left = MathF.Min(left, sx); right = MathF.Max(right, sx);
                bottom = MathF.Min(bottom, sy); top = MathF.Max(top, sy);
                any = true;
            }
        }
        return any ? new DeviceBodyExtent(left, right, bottom, top, behind) : null;
    }

    /// <summary>Where the extent lies in a picture of this shape and vertical field of view: 0–1 across and up.</summary>
    public Framed InPicture(float aspect, float verticalFov)
    {
        float halfH = MathF.Tan(verticalFov * 0.5f * MathF.PI / 180f), halfW = halfH * aspect;
        return new Framed(0.5f + 0.5f * Left / halfW, 0.5f + 0.5f * Right / halfW, 0.5f + 0.5f * Bottom / halfH, 0.5f + 0.5f * Top / halfH);
    }

    private static IEnumerable<MeshRenderer> PartRenderers(Scene scene, string name)
    {
        var part = scene.Objects.FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
        var found = new List<MeshRenderer>();
        part?.GetComponentsInChildren(found);
        return found.Where(r => r.Enabled && r.Mesh is { Vertices.Length: > 0 });
    }

    // A device's body: the device root's parts under a "Body" group's parent, or a "Module" of a pair.
    private static IEnumerable<MeshRenderer> BodyRenderers(Scene scene)
    {
        foreach (var go in scene.Objects)
        {
            if (!go.ActiveInHierarchy) continue;
            var parts = go.Name switch
            {
                "Body" when go.Transform.Parent != null => go.Transform.Parent.Children,
                "Module" => go.Transform.Children,
                _ => null,
            };
            if (parts == null) continue;
            foreach (var part in parts)
            {
                if (!part.GameObject.ActiveInHierarchy || NotBody.Contains(part.GameObject.Name)) continue;
                var found = new List<MeshRenderer>();
                part.GameObject.GetComponentsInChildren(found);
                foreach (var r in found)
                    if (r.Enabled && r.Mesh is { Vertices.Length: > 0 } && !NotBody.Contains(r.GameObject.Name)) yield return r;
            }
        }
    }
}

/// <summary>A body's place in one picture: its edges, 0 to 1 from the left and from the bottom.</summary>
internal readonly record struct Framed(float Left, float Right, float Bottom, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);
    public override string ToString() => $"x {Left:0.00}–{Right:0.00}, y {Bottom:0.00}–{Top:0.00}";
}
