using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Family;

/// <summary>Indicator gems, each in a metal bezel: the device swaps their material to show its state.</summary>
public static class IndicatorGems
{
    /// <summary>A gem at each of <paramref name="places"/> (local to <paramref name="parent"/>), in <paramref name="gem"/>.</summary>
    public static MeshRenderer[] Build(Scene scene, Transform parent, IEnumerable<Vector3> places, Material bezel, Material gem,
        float radius = 0.06f)
    {
        var bezelMesh = MeshBuilder.Cylinder(radius * 1.45f, 0.03f, 24, radius * 0.92f, bevel: 0.01f);
        var gemMesh = MeshBuilder.Diamond(radius, radius * 0.6f, radius * 0.5f, 8);
        var lights = new List<MeshRenderer>();
        foreach (var at in places)
        {
            Mesh(scene, "Light Bezel", parent, bezelMesh, bezel, at);
            lights.Add(Mesh(scene, "Indicator Light", parent, gemMesh, gem, at + new Vector3(0, 0.01f, 0)));
        }
        return lights.ToArray();
    }

    /// <summary>Places on a circle of <paramref name="radius"/> at height <paramref name="y"/>, the first at <paramref name="startDegrees"/>.</summary>
    public static IEnumerable<Vector3> OnCircle(int count, float radius, float y, float startDegrees)
    {
        for (int i = 0; i < count; i++)
        {
            float a = (startDegrees + 360f * i / count) * Mathq.Deg2Rad;
            yield return new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius);
        }
    }
}
