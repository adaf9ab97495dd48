using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Kit;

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
        Material bezelMaterial, Material lightMaterial, float size = 1f)
    {
        var lights = new MeshRenderer[count];
        var bezel = MeshBuilder.Cylinder(0.085f * size, 0.03f * size, 24, 0.055f * size, bevel: 0.01f * size);
        var gem = MeshBuilder.Diamond(0.06f * size, 0.035f * size, 0.03f * size, 8);
        for (int i = 0; i < count; i++)
        {
            float a = (startDegrees + 360f / count * i) * Mathq.Deg2Rad;
            var at = new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius);
            Mesh(scene, "Light Bezel", parent, bezel, bezelMaterial, at);
            lights[i] = Mesh(scene, "Indicator Light", parent, gem, lightMaterial, at + new Vector3(0, 0.01f * size, 0));
        }
        return lights;
    }

    /// <summary>Gives every renderer the material: how devices swap their light parts' colour.</summary>
    public static void Swap(IEnumerable<MeshRenderer> lights, Material material)
    {
        foreach (var r in lights) r.SharedMaterial = material;
    }
}
