using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Kit;

/// <summary>
/// A band that loops round the wrist (the wrist runs along Z): a tube with rounded edges, inset stripes and, where
/// it has one, a clasp under the wrist. Its top is <see cref="Top"/> above the centre it is built round.
/// </summary>
public sealed record WristStrap(float InnerRadius, float OuterRadius, float Width)
{
    /// <summary>Height of the band's top above its centre.</summary>
    public float Top => OuterRadius;

    /// <summary>Where the stripes run, as offsets along the wrist from the band's middle; none puts two at a third of the width either side.</summary>
    public float[]? Stripes { get; init; }

    /// <summary>How much the band's edges are rounded.</summary>
    public float Bevel { get; init; } = 0.03f;

    /// <summary>How far a stripe stands proud of the band.</summary>
    public float StripeLift { get; init; } = 0.005f;

    /// <summary>The thickness (tube radius) of a stripe.</summary>
    public float StripeThickness { get; init; } = 0.026f;

    /// <summary>The clasp's width across the wrist and its length as a fraction of the band's width; none for a strap without one.</summary>
    public (float Across, float AlongFraction)? Clasp { get; init; }

    /// <summary>
    /// Builds the band round <paramref name="centre"/> (local to <paramref name="parent"/>) and returns its group;
    /// <paramref name="clasp"/> is the clasp's material where the strap has one.
    /// </summary>
    public Transform Build(Scene scene, Transform parent, Vector3 centre, Material band, Material stripe, Material? clasp = null)
    {
        var strap = Group(scene, "Strap", parent, centre, new Vector3(90f, 0, 0));
        Mesh(scene, "Band", strap, MeshBuilder.Cylinder(OuterRadius, Width, 56, InnerRadius, caps: true, bevel: Bevel), band,
            new Vector3(0, -Width / 2f, 0));
        // Only what stands out of the band: the inner half of a stripe's tube would lie inside it. (Cut a little
        // below the band's face, which is itself a polygon a hair inside its radius.)
        var stripeMesh = MeshBuilder.TorusOutside(OuterRadius + StripeLift, StripeThickness, OuterRadius * 0.995f, 56, 8);
        foreach (float along in Stripes ?? [-0.34f * Width, 0.34f * Width])
            Mesh(scene, "Stripe", strap, stripeMesh, stripe, new Vector3(0, along, 0));
        if (Clasp is { } size && clasp != null)
            Mesh(scene, "Clasp", strap, MeshBuilder.Box(new Vector3(size.Across, Width * size.AlongFraction, 0.12f), 0.04f), clasp,
                new Vector3(0, 0, OuterRadius + 0.03f));
        return strap;
    }
}
