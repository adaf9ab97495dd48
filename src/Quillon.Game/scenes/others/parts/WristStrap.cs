using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Others.Parts;

/// <summary>The strap looping under the wrist (which runs along Z), with inset stripes and a clasp underneath.</summary>
public static class WristStrap
{
    /// <summary>The loop's measures: its centre height, inner and outer radius, width along the wrist and the stripes' offsets.</summary>
    public readonly record struct Shape(float CentreY, float Inner, float Outer, float Width, float[] Stripes);

    public static Transform Build(Scene scene, Transform parent, Shape shape, Material band, Material stripe, Material clasp)
    {
        var strap = Group(scene, "Strap", parent, new Vector3(0, shape.CentreY, 0), new Vector3(90f, 0, 0));
        Mesh(scene, "Band", strap, MeshBuilder.Cylinder(shape.Outer, shape.Width, 72, shape.Inner, caps: true, bevel: 0.03f), band,
            new Vector3(0, -shape.Width / 2f, 0));
        foreach (float z in shape.Stripes)
            Mesh(scene, "Stripe", strap, MeshBuilder.Torus(shape.Outer + 0.005f, 0.026f, 72, 10), stripe, new Vector3(0, z, 0));
        Mesh(scene, "Clasp", strap, MeshBuilder.Box(new Vector3(0.32f, shape.Width * 0.45f, 0.12f), 0.04f), clasp,
            new Vector3(0, 0, shape.Outer + 0.03f));
        return strap;
    }
}
