using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>
/// The aliens in 3D: a coloured figure mesh per alien and the materials that show it as a lit toy or as a
/// hologram. Figures stand on y = 0, are <c>height</c> tall and face −Z (toward a camera in front of them).
/// </summary>
public static class AlienFigures
{
    /// <summary>Grid cells across the drawing frame: a few thousand triangles a figure.</summary>
    public const int Detail = 56;
    // Thin feelers and toes are thickened a little so they survive the grid and stay sturdy as toy parts.
    private const float Thicken = 0.018f;
    // A little deeper than wide: a front outline alone would make a creature thin in profile.
    private const float Depth = 1.1f;
    private const int PaintSize = 256;

    /// <summary>The alien's figure, vertex-coloured with its body colours and markings, <paramref name="height"/> world units tall.</summary>
    public static Mesh Figure(int index, float height = 1f)
    {
        var alien = AlienArt.Design(index);
        string name = alien.Name + " Figure";
        var unit = ArtStore.Mesh(name, ["figure", alien.Name, AlienArt.Wrap(index), Detail], () => Build(alien, name));
        return height == 1f ? unit : Scaled(unit, height);
    }

    /// <summary>A lit material for figures shown as solid toys; the mesh's vertex colours give the colour.</summary>
    public static Material FigureMaterial() => new("Alien Figure", Color.White) { Smoothness = 0.6f };

    /// <summary>A translucent, glowing material in <paramref name="tint"/> that shows a figure as a hologram: bright edges, scan lines.</summary>
    public static Material HologramMaterial(Color tint) =>
        new("Alien Hologram", tint.WithAlpha(0.9f), ShaderKind.Hologram) { Emission = tint };

    /// <summary>Whether the alien may take a device's ultimate form.</summary>
    public static bool CanGoUltimate(int index) => AlienArt.Design(index).CanGoUltimate;

    /// <summary>The figure one unit tall: inflated from the outline, painted from the portrait without its outline.</summary>
    private static Mesh Build(AlienDesign alien, string name)
    {
        var thick = alien with { Body = p => alien.Body(p) - Thicken };
        var front = AlienPictures.Portrait(thick, PaintSize, outline: false, shaded: false);
        var back = AlienPictures.Portrait(thick, PaintSize, outline: false, details: false, shaded: false);
        var frame = new FigureMesher(thick.Body, Detail)
            .Build(name, p => DepthAt(alien, p), p => Read(front, p), p => Read(back, p));
        return StandUp(frame, name);
    }

    /// <summary>How deep the body is at a point: full, or thin inside the design's flat parts (wings, sails), blended over a short way.</summary>
    private static float DepthAt(AlienDesign alien, Vector2 p)
    {
        if (alien.Flat == null) return Depth;
        float inside = Mathq.Clamp01(-alien.Flat(p) / FlatBlend);
        return Depth * (1f - (1f - FlatDepth) * inside * inside * (3f - 2f * inside));
    }

    private const float FlatDepth = 0.28f, FlatBlend = 0.08f;

    private static Color Read(SdfCanvas canvas, Vector2 p)
    {
        int x = Math.Clamp((int)((p.X + 1f) * 0.5f * canvas.Size), 0, canvas.Size - 1);
        int y = Math.Clamp((int)((p.Y + 1f) * 0.5f * canvas.Size), 0, canvas.Size - 1);
        return canvas[x, y].WithAlpha(1f);
    }

    /// <summary>The frame-unit mesh moved to stand on y = 0, centred on the y axis, one unit tall.</summary>
    private static Mesh StandUp(Mesh frame, string name)
    {
        float scale = 1f / MathF.Max(frame.Max.Y - frame.Min.Y, 1e-3f);
        var centre = new Vector3((frame.Min.X + frame.Max.X) / 2f, frame.Min.Y, (frame.Min.Z + frame.Max.Z) / 2f);
        var v = frame.Vertices.Select(p => (p - centre) * scale).ToArray();
        return new Mesh(name, v, frame.Normals, frame.Indices, frame.Uvs, frame.Colors);
    }

    private static Mesh Scaled(Mesh unit, float height) =>
        new(unit.Name, unit.Vertices.Select(p => p * height).ToArray(), unit.Normals, unit.Indices, unit.Uvs, unit.Colors);
}
