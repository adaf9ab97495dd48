/*
 * Builds a ring as one group under the parent at height y, and hangs the band, inlay and markers
 * from it. The returned transform is that group, so turning it carries all the pieces together.
 */
using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Family;

/// <summary>The selection ring: a ridged band with an inlaid groove and markers every quarter, turned about its local Y.</summary>
public static class SelectionRing
{
    public static Transform Build(Scene scene, Transform parent, float y, float inner, float outer, float height, int ridges,
        Material band, Material inlay, Material marker, float ridgeDepth = 0.05f, float ridgeWidth = 0.09f)
    {
        var ring = Group(scene, "Ring", parent, new Vector3(0, y, 0));
        Mesh(scene, "Ring Band", ring, MeshBuilder.RidgedRing(inner, outer, height, ridges, ridgeDepth, ridgeWidth, 96), band);
        float mid = (inner + outer) / 2f;
        Mesh(scene, "Ring Inlay", ring, MeshBuilder.Torus(mid, 0.018f, 96, 8), inlay, new Vector3(0, height / 2f, 0));
        var markerMesh = MeshBuilder.Box(new Vector3(0.1f, 0.02f, 0.05f), 0.008f);
        for (int i = 0; i < 4; i++)
        {
            // Angles run 45, 135, 225, 315. The marker's yaw below is -a because a positive turn
            // about Y swings +X toward -Z; negated, the box's 0.1 side points outward.
            float a = 90f * i + 45f;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            Mesh(scene, "Ring Marker", ring, markerMesh, marker, dir * mid + new Vector3(0, height / 2f + 0.008f, 0), new Vector3(0, -a, 0));
        }
        return ring;
    }
}
