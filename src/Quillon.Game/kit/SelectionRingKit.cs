using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>The selection ring: a ridged band with an inlaid groove and markers on its top, turned about its local Y.</summary>
public static class SelectionRingKit
{
    /// <summary>Builds the ring at <paramref name="at"/> under <paramref name="parent"/> and returns the transform a device turns.</summary>
    public static Transform Build(Scene scene, Transform parent, Vector3 at, SelectionRingShape shape, Material band, Material inlay, Material marker)
    {
        var ring = Group(scene, "Ring", parent, at);
        // Ridges break the band's outline, so a ridged band's polygon need not be as fine as a smooth one's.
        int segments = shape.Ridges >= 8 ? 48 : 64;
        Mesh(scene, "Ring Band", ring, MeshBuilder.RidgedRing(shape.Inner, shape.Outer, shape.Height, shape.Ridges, shape.RidgeDepth, shape.RidgeWidth, segments), band);
        float mid = (shape.Inner + shape.Outer) / 2f;
        Mesh(scene, "Ring Inlay", ring, MeshBuilder.Torus(mid, shape.InlayThickness, 64, 6), inlay, new Vector3(0, shape.Height / 2f, 0));
        var tick = MeshBuilder.Box(shape.MarkerSize, 0.008f);
        RadialKit.PlaceAsOne(scene, ring, "Ring Marker", tick, marker, shape.Markers, mid, shape.Height / 2f + 0.008f, 45f);
        return ring;
    }
}
