using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes.Art;

/// <summary>
/// The aliens in 3D: a coloured figure mesh per alien and the materials that show it as a lit toy or as a
/// hologram. Figures stand on y = 0, are <c>height</c> tall and face −Z (toward a camera in front of them).
/// </summary>
public static class AlienFigures
{
    /// <summary>The alien's figure, vertex-coloured with its body colours, <paramref name="height"/> world units tall.</summary>
    public static Mesh Figure(int index, float height = 1f)
    {
        // Placeholder until the moulded figures land: a coloured capsule of the alien's proportions.
        var design = AlienCatalog.All[Wrap(index)];
        var body = MeshBuilder.Cylinder(0.22f * height, height, 24, bevel: 0.1f * height);
        var colors = new Color[body.Vertices.Length];
        for (int i = 0; i < colors.Length; i++)
            colors[i] = Color.Lerp(design.Secondary, design.Primary, Mathq.Clamp01(body.Vertices[i].Y / height));
        return new Mesh(design.Name + " Figure", body.Vertices, body.Normals, body.Indices, body.Uvs, colors);
    }

    /// <summary>A lit material for figures shown as solid toys; the mesh's vertex colours give the colour.</summary>
    public static Material FigureMaterial() => new("Alien Figure", Color.White) { Smoothness = 0.55f };

    /// <summary>A translucent, glowing material in <paramref name="tint"/> that shows a figure as a hologram.</summary>
    public static Material HologramMaterial(Color tint) =>
        new("Alien Hologram", tint.WithAlpha(0.75f), ShaderKind.Additive) { Emission = tint, BackfaceCulling = false };

    /// <summary>Whether the alien may take a device's ultimate form.</summary>
    public static bool CanGoUltimate(int index) => AlienCatalog.All[Wrap(index)].CanTransform;

    private static int Wrap(int index) => ((index % AlienCatalog.All.Count) + AlienCatalog.All.Count) % AlienCatalog.All.Count;
}
