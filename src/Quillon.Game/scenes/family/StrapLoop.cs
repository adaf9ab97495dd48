using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Family;

/// <summary>The strap looping under the wrist, with two inset stripes and the clasp where its ends meet.</summary>
public static class StrapLoop
{
    /// <summary>A loop about the X axis (the wrist runs along Z) centred <paramref name="centreY"/> below the device's origin.</summary>
    public static Transform Build(Scene scene, Transform device, float centreY, float inner, float outer, float width,
        Material strap, Material inset, Material clasp)
    {
        var loop = Group(scene, "Strap", device, new Vector3(0, centreY, 0), new Vector3(90f, 0, 0));
        Mesh(scene, "Band", loop, MeshBuilder.Cylinder(outer, width, 72, inner, caps: true, bevel: 0.03f), strap, new Vector3(0, -width / 2f, 0));
        foreach (float z in new[] { -width * 0.34f, width * 0.34f })
            Mesh(scene, "Stripe", loop, MeshBuilder.Torus(outer + 0.005f, 0.026f, 72, 10), inset, new Vector3(0, z, 0));
        Mesh(scene, "Clasp", loop, MeshBuilder.Box(new Vector3(0.3f, width * 0.48f, 0.12f), 0.04f), clasp, new Vector3(0, 0, outer + 0.03f));
        return loop;
    }
}
