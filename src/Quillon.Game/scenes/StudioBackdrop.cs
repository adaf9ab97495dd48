using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes;

/// <summary>A seamless curved backdrop (floor sweeping up into a wall) behind and below the device.</summary>
public static class StudioBackdrop
{
    /// <summary>Builds the sweep as one mesh in a dark, matte material.</summary>
    public static GameObject Build(Scene scene, float floorY = -1.6f)
    {
        var go = scene.Create("Backdrop");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = Sweep(floorY);
        renderer.SharedMaterial = new Material("Backdrop", new Color(0.07f, 0.085f, 0.09f)) { Smoothness = 0.15f };
        renderer.CastShadows = false;
        return go;
    }

    /// <summary>A floor from the front to the back, bending up into a wall, facing the viewer.</summary>
    private static Mesh Sweep(float floorY)
    {
        const float width = 40f, radius = 6f, back = 8f, wall = 30f;
        var b = new MeshBuilder();
        var section = new List<(Vector3 P, Vector3 N)>();
        section.Add((new Vector3(0, floorY, -30f), Vector3.UnitY));
        for (int i = 0; i <= 12; i++)
        {
            float a = MathF.PI / 2f * i / 12f;
            var centre = new Vector3(0, floorY + radius, back - radius);
            var p = centre + new Vector3(0, -MathF.Cos(a) * radius, MathF.Sin(a) * radius);
            section.Add((p, Vector3.Normalize(centre - p)));
        }
        section.Add((new Vector3(0, floorY + radius + wall, back), -Vector3.UnitZ));
        for (int i = 0; i < section.Count - 1; i++)
        {
            var (p0, n0) = section[i]; var (p1, n1) = section[i + 1];
            var half = new Vector3(width / 2f, 0, 0);
            int a = b.AddVertex(p0 - half, n0, new(0, i)), c = b.AddVertex(p0 + half, n0, new(1, i));
            int d = b.AddVertex(p1 + half, n1, new(1, i + 1)), e = b.AddVertex(p1 - half, n1, new(0, i + 1));
            b.AddQuad(a, c, d, e);
        }
        return b.ToMesh("Backdrop Sweep");
    }
}
