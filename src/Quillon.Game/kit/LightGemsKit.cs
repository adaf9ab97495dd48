using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>
/// Indicator lights: gems in metal bezels set in a circle. The gems' renderers are what a device swaps materials on
/// (green at rest, yellow or red in its modes).
/// </summary>
public static class LightGemsKit
{
    /// <summary>
    /// <paramref name="count"/> gems on a circle of <paramref name="radius"/> at height <paramref name="y"/>, the first at
    /// <paramref name="startDegrees"/>; <paramref name="size"/> scales the bezel and gem (1 is a 0.17-wide bezel).
    /// </summary>
    public static MeshRenderer[] Ring(Scene scene, Transform parent, int count, float radius, float y, float startDegrees,
        Material bezelMaterial, Material lightMaterial, float size = 1f) =>
        At(scene, parent, OnCircle(count, radius, y, startDegrees), bezelMaterial, lightMaterial, size);

    /// <summary>A gem at each of <paramref name="places"/> (local to <paramref name="parent"/>); <paramref name="size"/> as for <see cref="Ring"/>.</summary>
    public static MeshRenderer[] At(Scene scene, Transform parent, IEnumerable<Vector3> places, Material bezelMaterial, Material lightMaterial,
        float size = 1f)
    {
        var bezel = MeshBuilder.Cylinder(0.085f * size, 0.03f * size, 16, 0.055f * size, bevel: 0.01f * size);
        var gem = MeshBuilder.Diamond(0.06f * size, 0.035f * size, 0.03f * size, 8);
        var spots = places.ToArray();
        // The bezels never change: one mesh for all. The gems are lit one by one, each its own.
        MeshCopies(scene, "Light Bezels", parent, bezel, bezelMaterial, spots.Select(at => (at, Vector3.Zero)));
        return spots.Select(at => Mesh(scene, "Indicator Light", parent, gem, lightMaterial, at + new Vector3(0, 0.01f * size, 0))).ToArray();
    }

    /// <summary><paramref name="count"/> places on a circle of <paramref name="radius"/> at height <paramref name="y"/>, the first at <paramref name="startDegrees"/>.</summary>
    public static IEnumerable<Vector3> OnCircle(int count, float radius, float y, float startDegrees)
    {
        for (int i = 0; i < count; i++)
        {
            float a = (startDegrees + 360f / count * i) * Mathq.Deg2Rad;
            yield return new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius);
        }
    }

    /// <summary>Gives every renderer the material: how devices swap their light parts' colour.</summary>
    public static void Swap(IEnumerable<MeshRenderer> lights, Material material)
    {
        foreach (var r in lights) r.SharedMaterial = material;
    }
}
