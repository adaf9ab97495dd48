using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Bands;

/// <summary>
/// A band that loops round the wrist (the wrist runs along Z): a tube with rounded edges and two inset stripes,
/// its top at <see cref="Top"/> of the centre it is built round.
/// </summary>
public readonly record struct WristStrap(float InnerRadius, float OuterRadius, float Width)
{
    /// <summary>Height of the band's top above its centre.</summary>
    public float Top => OuterRadius;

    /// <summary>Builds the band round <paramref name="centre"/> (local to <paramref name="parent"/>) and returns its group.</summary>
    public Transform Build(Scene scene, Transform parent, Vector3 centre, Material band, Material stripe)
    {
        var strap = Group(scene, "Strap", parent, centre, new Vector3(90f, 0, 0));
        Mesh(scene, "Band", strap, MeshBuilder.Cylinder(OuterRadius, Width, 72, InnerRadius, caps: true, bevel: 0.03f), band,
            new Vector3(0, -Width / 2f, 0));
        var stripeMesh = MeshBuilder.Torus(OuterRadius + 0.004f, 0.024f, 72, 10);
        foreach (float along in new[] { -0.34f, 0.34f })
            Mesh(scene, "Stripe", strap, stripeMesh, stripe, new Vector3(0, along * Width, 0));
        return strap;
    }
}
