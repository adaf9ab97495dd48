using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>Copies of one part set evenly round a vertical axis, each turned to face outward.</summary>
public static class RadialKit
{
    /// <summary>Places <paramref name="count"/> copies at <paramref name="radius"/> and height <paramref name="y"/>, the first at <paramref name="startDegrees"/>;
    /// a part's local X runs along the circle.</summary>
    public static MeshRenderer[] Place(Scene scene, Transform parent, string name, Mesh mesh, Material material,
        int count, float radius, float y, float startDegrees = 0f) =>
        Places(count, radius, y, startDegrees).Select(p => Mesh(scene, name, parent, mesh, material, p.Position, p.Euler)).ToArray();

    /// <summary>The same copies as one mesh object (see <see cref="SceneParts.MeshCopies"/>), for parts that are never handled one by one.</summary>
    public static MeshRenderer PlaceAsOne(Scene scene, Transform parent, string name, Mesh mesh, Material material,
        int count, float radius, float y, float startDegrees = 0f) =>
        MeshCopies(scene, name, parent, mesh, material, Places(count, radius, y, startDegrees));

    // Where each copy stands and how it is turned: evenly round the circle, facing out.
    private static IEnumerable<(Vector3 Position, Vector3 Euler)> Places(int count, float radius, float y, float startDegrees)
    {
        for (int i = 0; i < count; i++)
        {
            float a = startDegrees + 360f / count * i;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            yield return (dir * radius + new Vector3(0, y, 0), new Vector3(0, 90f - a, 0));
        }
    }
}
