using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Others.Parts;

/// <summary>A selection ring turned about its local Y: a ridged band, an inlaid groove and evenly spaced markers.</summary>
public static class TurnRing
{
    /// <summary>The ring's measures: radii, height, ridge count and marker count.</summary>
    public readonly record struct Shape(float Inner, float Outer, float Height, int Ridges, int Markers);

    public static Transform Build(Scene scene, Transform parent, Vector3 at, Shape shape, Material band, Material inlay, Material marker)
    {
        var ring = Group(scene, "Ring", parent, at);
        Mesh(scene, "Ring Band", ring, MeshBuilder.RidgedRing(shape.Inner, shape.Outer, shape.Height, shape.Ridges, 0.045f, 0.08f, 96), band);
        float mid = (shape.Inner + shape.Outer) / 2f;
        Mesh(scene, "Ring Inlay", ring, MeshBuilder.Torus(mid, 0.016f, 96, 8), inlay, new Vector3(0, shape.Height / 2f, 0));
        var tick = MeshBuilder.Box(new Vector3(0.045f, 0.02f, 0.1f), 0.008f);
        RadialParts.Place(scene, ring, "Ring Marker", tick, marker, shape.Markers, mid, shape.Height / 2f + 0.008f, 45f);
        return ring;
    }
}
