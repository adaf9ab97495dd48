using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>The core: a glowing column in a cage of bars, revealed in the gap when the mobile parts rise (starts hidden).</summary>
public static class CoreColumnKit
{
    /// <summary>
    /// A column of <paramref name="sides"/> (round from 24 up) under <paramref name="parent"/> at height <paramref name="y"/>,
    /// caged by <paramref name="bars"/> bars standing <paramref name="barRadius"/> of the radius out.
    /// </summary>
    public static GameObject Build(Scene scene, Transform parent, float y, float radius, float height, int sides, int bars,
        Material glow, Material bar, Material trim, Color lightColor, float barRadius = 0.9f)
    {
        var core = Group(scene, "Core", parent, new Vector3(0, y, 0));
        var column = sides >= 24
            ? MeshBuilder.Cylinder(radius * 0.85f, height, sides)
            : MeshBuilder.Extrude(Quillon.Engine.Meshes.Profiles.Regular(sides, radius * 0.85f), height, 0.01f);
        Mesh(scene, "Glow Column", core, column, glow);
        var barMesh = MeshBuilder.Box(new Vector3(0.05f, height, 0.06f), 0.015f);
        for (int i = 0; i < bars; i++)
        {
            float a = 360f * i / bars;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            Mesh(scene, "Cage Bar", core, barMesh, bar, dir * radius * barRadius + new Vector3(0, height / 2f, 0), new Vector3(0, -a, 0));
        }
        PointLight(scene, "Core Light", core, new Vector3(0, height * 0.5f, -0.2f), lightColor, 30f, 1.3f);
        Mesh(scene, "Base Ring", core, MeshBuilder.Cylinder(radius + 0.02f, 0.04f, 40, radius * 0.7f, bevel: 0.01f), trim);
        core.GameObject.SetActive(false);
        return core.GameObject;
    }
}
