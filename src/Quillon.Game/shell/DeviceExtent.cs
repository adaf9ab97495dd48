using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>The size of what a camera shows of a scene: the box round every active mesh it draws.</summary>
public static class DeviceExtent
{
    /// <summary>
    /// Half the longest side of the world box round the active meshes of <paramref name="scene"/> that
    /// <paramref name="camera"/> draws; 0 when there are none. Hidden parts (backdrops, effects not yet shown) do not count.
    /// </summary>
    public static float HalfSize(Scene scene, Camera camera)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var r in scene.FindObjectsOfType<MeshRenderer>())
        {
            if (!Shows(r, camera)) continue;
            var (lo, hi) = WorldBox(r);
            // A part scaled to nothing is hidden, however far from the device it waits.
            if (Vector3.Distance(lo, hi) < 1e-4f) continue;
            min = Vector3.Min(min, lo);
            max = Vector3.Max(max, hi);
        }
        if (min.X > max.X) return 0f;
        var size = max - min;
        return 0.5f * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
    }

    // A beam or glow faded out to nothing draws nothing.
    private static bool Shows(MeshRenderer r, Camera camera) =>
        r.Enabled && r.Mesh != null && camera.Draws(r.GameObject) && (r.SharedMaterial is not { } m || m.Alpha > 0.01f);

    private static (Vector3 Min, Vector3 Max) WorldBox(MeshRenderer r)
    {
        var toWorld = r.Transform.LocalToWorldMatrix;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var v in r.Mesh!.Vertices)
        {
            var p = Vector3.Transform(v, toWorld);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }
}
