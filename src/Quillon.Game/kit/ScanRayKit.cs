using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>
/// The scan ray: a flat-sided beam from a screen's centre, one unit long along its local Z and one wide along X at
/// its end. It rests at scale X and Z 0 (unseen); the scan opens it, sweeps it and closes it.
/// </summary>
public static class ScanRayKit
{
    /// <summary>Builds the ray under <paramref name="screen"/>, tilted by <paramref name="tilt"/> (Euler) up and out over the wrist.</summary>
    public static Transform Build(Scene scene, Transform screen, Material material, Vector3 tilt)
    {
        var ray = Group(scene, "Scan Ray", screen, new Vector3(0, 0.06f, 0), tilt);
        ray.LocalScale = new Vector3(0, 1, 0);
        Mesh(scene, "Beam", ray, Beam(), material).CastShadows = false;
        return ray;
    }

    // A four-sided pyramid, apex at the origin, its open end a 1 × 0.16 rectangle at z = 1.
    private static Mesh Beam()
    {
        var apex = Vector3.Zero;
        Vector3[] end = [new(-0.5f, -0.08f, 1f), new(0.5f, -0.08f, 1f), new(0.5f, 0.08f, 1f), new(-0.5f, 0.08f, 1f)];
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            var a = end[i];
            var b = end[(i + 1) % 4];
            var n = Vector3.Normalize(Vector3.Cross(a - apex, b - apex));
            int start = vertices.Count;
            vertices.AddRange([apex, a, b]);
            normals.AddRange([n, n, n]);
            indices.AddRange([start, start + 1, start + 2]);
        }
        var uvs = vertices.Select(v => new Vector2(v.X + 0.5f, v.Z)).ToArray();
        return new Mesh("Scan Beam", vertices.ToArray(), normals.ToArray(), indices.ToArray(), uvs);
    }
}
