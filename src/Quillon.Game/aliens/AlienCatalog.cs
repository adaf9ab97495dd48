/*
 * Builds the roster of sixteen alien designs once, when the type is initialised, and exposes them
 * as one read-only list. Each builder method combines distance shapes into a body outline, then
 * passes it to a design with two colours, a list of coloured markings and a list of coloured face
 * details. A design's position in the list is its selection index: AlienArt wraps any index onto
 * it, so 16 gives the first alien and -1 the last. AlienArt also uses the name and index in its
 * texture keys, but not the shapes or colours, so editing a shape leaves its key unchanged.
 */
using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Aliens.Sdf;

namespace Quillon.Game.Aliens;

/// <summary>The alien designs, in selection order. Each is built from blended distance shapes so its outline reads at a glance.</summary>
public static class AlienCatalog
{
    /// <summary>
    /// Shortens both points and size pairs. As points, the values stay between -1 and 1 on both
    /// axes, with x = 0 as the centreline and y growing from the feet (about -0.9) to the head
    /// (about 0.6).
    /// </summary>
    private static Vector2 V(float x, float y) => new(x, y);
    /// <summary>
    /// Must stay declared above the list: static initialisers run in textual order, and the
    /// builders the list calls read this colour. Placed below it, the designs would be built with
    /// the field's default value instead.
    /// </summary>
    private static readonly Color Eye = new(0.45f, 1f, 0.35f);
    /// <summary>
    /// Shared by pupils, mouths, stripes and hooves across many designs, so a change here recolours
    /// them together. Like the eye colour, it has to be initialised before the list.
    /// </summary>
    private static readonly Color Dark = new(0.05f, 0.06f, 0.06f);

    /// <summary>Every alien, in selection order.</summary>
    public static readonly IReadOnlyList<AlienDesign> All =
    [
        Brute(), Gecko(), Crystal(), FishMan(), Bug(), Fire(), Stone(), Raptor(), Blob(), Plant(), Squid(), Bat(),
        Snail(), Stag(), Robot(), Spider(),
    ];

    /// <summary>A hulking four-armed fighter: huge chest, small head, two pairs of fists.</summary>
    private static AlienDesign Brute()
    {
        // Limbs are written for positive x only and Mirrored supplies the other side. Within a
        // limb, consecutive capsules share a joint and its radius: the upper arm ends at (0.7,
        // 0.1) with 0.09, exactly where the forearm starts. Move both ends together or the arm
        // breaks. The inner blend of 0.03 is tighter than the outer 0.05 that joins limbs to the
        // trunk.
        var body = Union(0.05f,
            Ellipse(V(0, 0.0f), V(0.36f, 0.38f)),
            Box(V(0, 0.28f), V(0.44f, 0.18f), 0.16f),
            Circle(V(0, 0.6f), 0.15f),
            Mirrored(Union(0.03f,
                Capsule(V(0.36f, 0.36f), V(0.7f, 0.1f), 0.12f, 0.09f),
                Capsule(V(0.7f, 0.1f), V(0.76f, -0.28f), 0.09f, 0.11f),
                Circle(V(0.77f, -0.37f), 0.12f),
                Capsule(V(0.32f, 0.08f), V(0.56f, -0.16f), 0.09f, 0.07f),
                Capsule(V(0.56f, -0.16f), V(0.52f, -0.5f), 0.07f, 0.09f),
                Circle(V(0.52f, -0.57f), 0.095f),
                Capsule(V(0.17f, -0.3f), V(0.24f, -0.86f), 0.15f, 0.12f),
                Box(V(0.27f, -0.9f), V(0.15f, 0.055f), 0.04f))));
        // The first list holds body markings and the second the face, each entry a shape with its
        // colour. Two mirrored circles make four eyes; the farthest edge is about 0.11 from the
        // head's centre, inside its radius of 0.15, so moving the head means moving these too.
        return new("Quadrax", body, new Color(0.86f, 0.25f, 0.18f), new Color(0.45f, 0.1f, 0.1f), true,
            [(Box(V(0, 0.1f), V(0.5f, 0.05f)), new Color(0.15f, 0.15f, 0.15f)), (Mirrored(Box(V(0.25f, -0.2f), V(0.04f, 0.5f))), new Color(0.2f, 0.2f, 0.2f))],
            [(Mirrored(Circle(V(0.06f, 0.64f), 0.03f)), Eye), (Mirrored(Circle(V(0.07f, 0.56f), 0.025f)), Eye)]) { CanGoUltimate = true };
    }

    /// <summary>A small crouching gecko: big round head, huge eyes, sticky toes and a curled tail.</summary>
    private static AlienDesign Gecko()
    {
        // Nothing is mirrored because the pose is lopsided, so each side is written out. The eye
        // bumps at x -0.12 and 0.22 sit 0.17 either side of the head's centre at 0.05. The tail is
        // three capsules thinning from 0.09 to 0.025, each starting where the last one ends.
        var body = Union(0.05f,
            Ellipse(V(0.05f, -0.12f), V(0.3f, 0.24f)),
            Ellipse(V(-0.04f, -0.5f), V(0.24f, 0.26f), 10f),
            Circle(V(-0.12f, 0.07f), 0.1f), Circle(V(0.22f, 0.07f), 0.1f),
            Capsule(V(-0.22f, -0.62f), V(-0.5f, -0.7f), 0.09f, 0.06f),
            Capsule(V(-0.5f, -0.7f), V(-0.68f, -0.5f), 0.06f, 0.04f),
            Capsule(V(-0.68f, -0.5f), V(-0.6f, -0.32f), 0.04f, 0.025f),
            Capsule(V(0.12f, -0.42f), V(0.3f, -0.64f), 0.05f, 0.04f), Circle(V(0.32f, -0.68f), 0.055f),
            Capsule(V(-0.12f, -0.45f), V(-0.2f, -0.66f), 0.05f, 0.04f),
            Capsule(V(0.05f, -0.7f), V(0.2f, -0.86f), 0.08f, 0.05f), Box(V(0.24f, -0.88f), V(0.09f, 0.03f), 0.02f),
            Capsule(V(-0.15f, -0.7f), V(-0.15f, -0.88f), 0.08f, 0.05f), Box(V(-0.12f, -0.9f), V(0.09f, 0.03f), 0.02f));
        // The yellow eyes of radius 0.065 fit inside the body's eye bumps of radius 0.1, leaving a
        // rim. Each slit pupil shares its eye's centre and is listed after it, so keep that order
        // and move the pair together.
        return new("Geckit", body, new Color(0.35f, 0.8f, 0.35f), new Color(0.15f, 0.4f, 0.3f), false,
            [(Ellipse(V(0.02f, -0.52f), V(0.12f, 0.16f)), new Color(0.75f, 0.9f, 0.6f))],
            [(Circle(V(-0.12f, 0.08f), 0.065f), new Color(0.95f, 0.85f, 0.2f)), (Circle(V(0.22f, 0.08f), 0.065f), new Color(0.95f, 0.85f, 0.2f)),
             (Box(V(-0.12f, 0.08f), V(0.012f, 0.05f)), Dark), (Box(V(0.22f, 0.08f), V(0.012f, 0.05f)), Dark)]);
    }

    /// <summary>A being of grown crystal: faceted torso, a spire of a head and shards out of the shoulders.</summary>
    private static AlienDesign Crystal()
    {
        // The blend of only 0.01 keeps the facets' corners sharp; a value like the 0.05 used for
        // softer bodies would round them off. Polygon corners follow the outline in order, so a
        // new corner belongs between its neighbours rather than at the end.
        var body = Union(0.01f,
            Polygon(V(0, 0.45f), V(0.32f, 0.25f), V(0.2f, -0.3f), V(0, -0.38f), V(-0.2f, -0.3f), V(-0.32f, 0.25f)),
            Polygon(V(0, 0.9f), V(0.13f, 0.62f), V(0.08f, 0.46f), V(-0.08f, 0.46f), V(-0.13f, 0.62f)),
            Mirrored(Union(0.01f,
                Polygon(V(0.28f, 0.3f), V(0.5f, 0.72f), V(0.42f, 0.3f)),
                Polygon(V(0.3f, 0.22f), V(0.66f, 0.52f), V(0.44f, 0.18f)),
                Polygon(V(0.3f, 0.24f), V(0.52f, 0.12f), V(0.62f, -0.3f), V(0.5f, -0.34f), V(0.38f, 0.02f)),
                Polygon(V(0.5f, -0.3f), V(0.66f, -0.38f), V(0.56f, -0.6f)),
                Polygon(V(0.05f, -0.34f), V(0.22f, -0.3f), V(0.28f, -0.9f), V(0.12f, -0.94f)))));
        // The torso facet is not mirrored, so just one side of the chest catches the light. The
        // shoulder highlight reuses the corners (0.3, 0.22) and (0.66, 0.52) of a body shard and
        // has to follow if that shard moves.
        return new("Prismor", body, new Color(0.55f, 0.9f, 1f), new Color(0.25f, 0.35f, 0.85f), false,
            [(Polygon(V(0, 0.4f), V(0.2f, 0.2f), V(0, -0.3f)), new Color(0.8f, 0.97f, 1f)),
             (Mirrored(Polygon(V(0.3f, 0.22f), V(0.66f, 0.52f), V(0.5f, 0.25f))), new Color(0.75f, 0.95f, 1f))],
            [(Mirrored(Polygon(V(0.02f, 0.66f), V(0.08f, 0.6f), V(0.03f, 0.58f))), Eye)]);
    }

    /// <summary>A tall fish-man: wide-mouthed head with a fin crest, gills, webbed hands and fins on the forearms.</summary>
    private static AlienDesign FishMan()
    {
        // The head is tilted by -8 degrees and set slightly off centre, so it and the crest stay
        // outside Mirrored, while arms, forearm fins, hands and legs are symmetric.
        var body = Union(0.04f,
            Ellipse(V(0.02f, 0.55f), V(0.2f, 0.24f), -8f),
            Polygon(V(-0.12f, 0.72f), V(-0.02f, 0.95f), V(0.12f, 0.74f)),
            Ellipse(V(0, 0.05f), V(0.22f, 0.34f)),
            Mirrored(Union(0.03f,
                Capsule(V(0.18f, 0.25f), V(0.38f, -0.05f), 0.07f, 0.06f),
                Capsule(V(0.38f, -0.05f), V(0.42f, -0.38f), 0.06f, 0.05f),
                Polygon(V(0.44f, -0.05f), V(0.6f, -0.12f), V(0.46f, -0.3f)),
                Polygon(V(0.36f, -0.4f), V(0.56f, -0.52f), V(0.4f, -0.6f), V(0.32f, -0.52f)),
                Capsule(V(0.12f, -0.25f), V(0.18f, -0.85f), 0.09f, 0.06f),
                Polygon(V(0.1f, -0.86f), V(0.38f, -0.95f), V(0.1f, -0.96f)))));
        // The face is turned, so there is one eye and an off-centre mouth whose -10 degree tilt
        // roughly matches the head's. The pupil is shifted 0.01 sideways and still fits: 0.01 +
        // 0.02 is less than the eye's 0.05.
        return new("Gillwater", body, new Color(0.25f, 0.6f, 0.85f), new Color(0.1f, 0.25f, 0.45f), false,
            [(Ellipse(V(0, 0.0f), V(0.12f, 0.26f)), new Color(0.8f, 0.9f, 0.85f)),
             (Mirrored(Box(V(0.12f, 0.42f), V(0.05f, 0.008f), 0f, -20f)), Dark)],
            [(Circle(V(0.1f, 0.6f), 0.05f), new Color(1f, 0.8f, 0.2f)), (Circle(V(0.11f, 0.6f), 0.02f), Dark),
             (Box(V(0.06f, 0.43f), V(0.1f, 0.012f), 0.01f, -10f), Dark)]) { CanGoUltimate = true };
    }

    /// <summary>A winged bug: two pairs of wings, feelers, a segmented body and thin legs.</summary>
    private static AlienDesign Bug()
    {
        // Each side has two wing ellipses, a feeler tipped with a small circle, and two jointed
        // legs. The wing centres, radii and angles are repeated in the design below, so they need
        // changing in both places.
        var body = Union(0.03f,
            Circle(V(0, 0.45f), 0.13f),
            Ellipse(V(0, 0.12f), V(0.14f, 0.22f)),
            Ellipse(V(0, -0.3f), V(0.18f, 0.28f)),
            Mirrored(Union(0.02f,
                Ellipse(V(0.42f, 0.35f), V(0.36f, 0.14f), 25f),
                Ellipse(V(0.38f, -0.02f), V(0.3f, 0.1f), -20f),
                Capsule(V(0.05f, 0.55f), V(0.2f, 0.85f), 0.018f, 0.012f), Circle(V(0.21f, 0.87f), 0.03f),
                Capsule(V(0.1f, 0.1f), V(0.3f, -0.1f), 0.025f, 0.02f), Capsule(V(0.3f, -0.1f), V(0.28f, -0.35f), 0.02f, 0.015f),
                Capsule(V(0.1f, -0.45f), V(0.22f, -0.7f), 0.03f, 0.02f), Capsule(V(0.22f, -0.7f), V(0.2f, -0.93f), 0.02f, 0.015f))));
        // The wing marking keeps the forewing's centre and tilt but has smaller radii (0.3 and
        // 0.09 against 0.36 and 0.14), leaving a rim, and its alpha of 0.8 makes it translucent.
        // Flat holds both wing pairs without head or limbs, with an ellipse cut from the middle
        // that spans x -0.2 to 0.2 and y -0.5 to 0.7, which separates left from right.
        return new("Buzzwing", body, new Color(0.75f, 0.7f, 0.2f), new Color(0.35f, 0.3f, 0.1f), false,
            [(Mirrored(Ellipse(V(0.42f, 0.35f), V(0.3f, 0.09f), 25f)), new Color(0.7f, 0.95f, 0.9f, 0.8f)),
             (Box(V(0, -0.25f), V(0.3f, 0.02f)), Dark), (Box(V(0, -0.4f), V(0.3f, 0.02f)), Dark)],
            [(Mirrored(Ellipse(V(0.08f, 0.47f), V(0.06f, 0.08f))), new Color(0.9f, 0.2f, 0.2f))]) { CanGoUltimate = true, Flat = Subtract(Mirrored(Union(Ellipse(V(0.42f, 0.35f), V(0.36f, 0.14f), 25f), Ellipse(V(0.38f, -0.02f), V(0.3f, 0.1f), -20f))), Ellipse(V(0, 0.1f), V(0.2f, 0.6f))) };
    }

    /// <summary>A humanoid of living fire: flames for hair and shoulders, a slim blazing body.</summary>
    private static AlienDesign Fire()
    {
        // Tapering each capsule to a radius of 0.01 turns it into a pointed flame. The three tips
        // lean to different sides and heights, so they are not mirrored; each starts inside the
        // head circle, which keeps the hair attached.
        var flames = Union(0.03f,
            Circle(V(0, 0.55f), 0.16f),
            Capsule(V(0, 0.6f), V(-0.05f, 0.95f), 0.1f, 0.01f),
            Capsule(V(0.08f, 0.58f), V(0.22f, 0.86f), 0.07f, 0.01f),
            Capsule(V(-0.08f, 0.58f), V(-0.24f, 0.8f), 0.07f, 0.01f));
        // The head and hair enter as one finished shape, so their own 0.03 blend is kept and 0.05
        // applies just where they meet the body. The shoulder flames use the same taper to 0.01.
        var body = Union(0.05f, flames,
            Polygon(V(-0.3f, 0.36f), V(0.3f, 0.36f), V(0.14f, -0.25f), V(-0.14f, -0.25f)),
            Mirrored(Union(0.03f,
                Capsule(V(0.28f, 0.36f), V(0.36f, 0.6f), 0.06f, 0.01f),
                Capsule(V(0.26f, 0.3f), V(0.5f, 0.0f), 0.07f, 0.05f),
                Capsule(V(0.5f, 0.0f), V(0.6f, -0.3f), 0.05f, 0.06f),
                Capsule(V(0.1f, -0.22f), V(0.2f, -0.9f), 0.09f, 0.06f))));
        // The pale chest shape is a smaller version of the torso polygon, leaving a border of body
        // colour around it. The leg marking is given a single radius, so it does not taper as the
        // leg does.
        return new("Blazeheart", body, new Color(1f, 0.8f, 0.2f), new Color(0.9f, 0.25f, 0.05f), true,
            [(Polygon(V(-0.16f, 0.3f), V(0.16f, 0.3f), V(0.08f, -0.1f), V(-0.08f, -0.1f)), new Color(1f, 0.95f, 0.6f)),
             (Mirrored(Capsule(V(0.12f, -0.4f), V(0.16f, -0.9f), 0.03f)), new Color(0.6f, 0.12f, 0.05f))],
            [(Mirrored(Ellipse(V(0.06f, 0.55f), V(0.035f, 0.02f))), Color.White)]);
    }

    /// <summary>A stone giant: a wide block of a body, a head sunk between boulder shoulders, huge fists.</summary>
    private static AlienDesign Stone()
    {
        // The head looks sunken because the shoulder circles rise to 0.42 + 0.2 = 0.62, well above
        // the head box's centre at 0.48. Raising the head or shrinking the shoulders would give
        // the figure a neck. The torso's 3 degree tilt keeps the block slightly uneven.
        var body = Union(0.03f,
            Box(V(0, 0.15f), V(0.4f, 0.35f), 0.12f, 3f),
            Box(V(0, 0.48f), V(0.14f, 0.12f), 0.06f),
            Mirrored(Union(0.03f,
                Circle(V(0.42f, 0.42f), 0.2f),
                Box(V(0.58f, 0.05f), V(0.12f, 0.22f), 0.06f, -8f),
                Box(V(0.64f, -0.32f), V(0.18f, 0.16f), 0.07f),
                Box(V(0.2f, -0.55f), V(0.15f, 0.32f), 0.06f),
                Box(V(0.24f, -0.88f), V(0.2f, 0.07f), 0.03f))));
        // The cracks are very thin boxes turned to different angles. The two on the torso are left
        // unmirrored so the stone does not look patterned; the shoulder crack is repeated on both
        // sides.
        return new("Bouldran", body, new Color(0.6f, 0.55f, 0.5f), new Color(0.32f, 0.3f, 0.28f), true,
            [(Box(V(-0.1f, 0.2f), V(0.25f, 0.015f), 0f, 20f), Dark), (Box(V(0.15f, -0.05f), V(0.18f, 0.012f), 0f, -30f), Dark),
             (Mirrored(Box(V(0.45f, 0.45f), V(0.1f, 0.012f), 0f, 40f)), Dark)],
            [(Mirrored(Box(V(0.05f, 0.5f), V(0.035f, 0.018f))), new Color(1f, 0.6f, 0.1f))]);
    }

    /// <summary>A speedy raptor: leaning body, long stiff tail, snouted head on a curved neck, big clawed legs.</summary>
    private static AlienDesign Raptor()
    {
        // This is a side view facing positive x, so nothing is mirrored and both legs are written
        // out. The second leg is thinner (0.09 to 0.035 against 0.12 to 0.04), which sets it apart
        // from the first. Neck, snout and tail overlap the leaning torso, and the 0.05 blend
        // smooths those joins.
        var body = Union(0.05f,
            Ellipse(V(0.0f, 0.0f), V(0.32f, 0.2f), 20f),
            Capsule(V(0.2f, 0.1f), V(0.36f, 0.45f), 0.11f, 0.08f),
            Ellipse(V(0.48f, 0.52f), V(0.2f, 0.09f), -10f),
            Capsule(V(-0.25f, -0.08f), V(-0.9f, -0.05f), 0.12f, 0.02f),
            Capsule(V(0.2f, 0.0f), V(0.38f, -0.1f), 0.04f, 0.03f), Capsule(V(0.38f, -0.1f), V(0.44f, 0.0f), 0.03f, 0.015f),
            Capsule(V(-0.05f, -0.1f), V(0.08f, -0.45f), 0.12f, 0.06f),
            Capsule(V(0.08f, -0.45f), V(-0.05f, -0.82f), 0.06f, 0.04f),
            Polygon(V(-0.08f, -0.82f), V(0.22f, -0.9f), V(0.26f, -0.95f), V(-0.1f, -0.95f)),
            Capsule(V(-0.15f, -0.1f), V(-0.22f, -0.45f), 0.09f, 0.05f),
            Capsule(V(-0.22f, -0.45f), V(-0.3f, -0.8f), 0.05f, 0.035f));
        // One eye is enough in profile. The tail stripe runs along the tail capsule and narrows
        // with it, from 0.025 to 0.01, so it stays within the tail near the tip; reshape the two
        // together.
        return new("Swiftclaw", body, new Color(0.3f, 0.75f, 0.95f), new Color(0.1f, 0.2f, 0.5f), true,
            [(Mirrored(Box(V(0f, 0.05f), V(0.02f, 0.2f), 0f, 20f)), Dark),
             (Capsule(V(-0.3f, -0.05f), V(-0.85f, -0.04f), 0.025f, 0.01f), new Color(0.9f, 0.95f, 1f))],
            [(Circle(V(0.48f, 0.56f), 0.025f), new Color(1f, 0.3f, 0.3f))]) { CanGoUltimate = true };
    }

    /// <summary>A living blob: a lopsided mound with drips, pseudopods and one great eye.</summary>
    private static AlienDesign Blob()
    {
        // The blend of 0.1 is the widest in the roster and makes separate ellipses, circles and
        // capsules melt into one mound. The drips end at y -0.95 with radius 0.05, so they reach
        // down to -1.
        var body = Union(0.1f,
            Ellipse(V(0, -0.45f), V(0.6f, 0.4f)),
            Circle(V(-0.05f, -0.1f), 0.38f),
            Circle(V(0.2f, 0.2f), 0.2f),
            Capsule(V(0.4f, -0.3f), V(0.75f, 0.1f), 0.1f, 0.05f),
            Capsule(V(-0.4f, -0.3f), V(-0.7f, -0.1f), 0.09f, 0.06f),
            Capsule(V(-0.3f, -0.8f), V(-0.32f, -0.95f), 0.07f, 0.05f),
            Capsule(V(0.3f, -0.8f), V(0.33f, -0.95f), 0.06f, 0.05f),
            Ellipse(V(0, -0.88f), V(0.7f, 0.08f)));
        // The eye is three nested circles, listed from largest to smallest: 0.17, 0.08 and 0.035.
        // Their centres drift from x 0.02 to 0.06, which makes it glance sideways while each still
        // fits inside the one before.
        return new("Gloop", body, new Color(0.65f, 0.35f, 0.9f), new Color(0.3f, 0.12f, 0.5f), false,
            [(Circle(V(-0.2f, -0.45f), 0.08f), new Color(0.8f, 0.6f, 1f)), (Circle(V(0.3f, -0.55f), 0.05f), new Color(0.8f, 0.6f, 1f))],
            [(Circle(V(0.02f, -0.05f), 0.17f), Color.White), (Circle(V(0.05f, -0.05f), 0.08f), new Color(0.3f, 0.85f, 0.2f)), (Circle(V(0.06f, -0.05f), 0.035f), Dark)]);
    }

    /// <summary>A plant-being: bark trunk, branch arms with leaves, root feet and a crown of leaves round its face.</summary>
    private static AlienDesign Plant()
    {
        // Gives the leaves one common size, so changing it here resizes the crown and the arm
        // leaves together. The angle is in degrees and turns the long axis: 90 stands a leaf
        // upright.
        var leaf = (Vector2 at, float angle) => Ellipse(at, V(0.13f, 0.05f), angle);
        // Crown leaves are placed by hand, so a left leaf uses 180 minus the right one's angle: 60
        // pairs with 120, and 20 with 160. Leaves inside Mirrored are written once. Both twigs
        // start at (0.45, 0.3), where the branch ends.
        var body = Union(0.04f,
            Capsule(V(0, 0.4f), V(0, -0.45f), 0.14f, 0.2f),
            Circle(V(0, 0.52f), 0.15f),
            leaf(V(0.18f, 0.72f), 60f), leaf(V(-0.18f, 0.72f), 120f), leaf(V(0, 0.78f), 90f), leaf(V(0.3f, 0.55f), 20f), leaf(V(-0.3f, 0.55f), 160f),
            Mirrored(Union(0.02f,
                Capsule(V(0.1f, 0.25f), V(0.45f, 0.3f), 0.05f, 0.03f),
                Capsule(V(0.45f, 0.3f), V(0.62f, 0.05f), 0.03f, 0.02f),
                Capsule(V(0.45f, 0.3f), V(0.62f, 0.45f), 0.025f, 0.015f),
                leaf(V(0.66f, 0.5f), 30f), leaf(V(0.66f, 0.0f), -50f),
                Capsule(V(0.12f, -0.55f), V(0.35f, -0.92f), 0.08f, 0.02f),
                Capsule(V(0.08f, -0.6f), V(0.12f, -0.95f), 0.06f, 0.02f))));
        // The bark follows the trunk's centreline with smaller radii (0.1 and 0.15 against 0.14
        // and 0.2), so a green edge remains on each side. The grain line sits off centre at x
        // 0.03.
        return new("Thornroot", body, new Color(0.45f, 0.75f, 0.25f), new Color(0.4f, 0.25f, 0.12f), false,
            [(Capsule(V(0, 0.35f), V(0, -0.5f), 0.1f, 0.15f), new Color(0.45f, 0.3f, 0.15f)),
             (Box(V(0.03f, 0.0f), V(0.01f, 0.3f)), new Color(0.3f, 0.18f, 0.08f))],
            [(Mirrored(Circle(V(0.05f, 0.54f), 0.028f)), new Color(1f, 0.9f, 0.3f)), (Ellipse(V(0, 0.45f), V(0.05f, 0.015f)), Dark)]) { CanGoUltimate = true };
    }

    /// <summary>A squid-folk: a tall domed mantle with fins, big eyes, and a skirt of curling tentacles for legs.</summary>
    private static AlienDesign Squid()
    {
        // Each side has three tentacles, each made of two capsules that meet at a shared point and
        // radius. The middle one ends beside a small circle, and the blend joins them into a
        // curled tip, so shift that circle with the tentacle's end.
        var body = Union(0.05f,
            Ellipse(V(0, 0.45f), V(0.28f, 0.42f)),
            Polygon(V(-0.22f, 0.72f), V(0, 0.98f), V(0.22f, 0.72f)),
            Ellipse(V(0, -0.05f), V(0.3f, 0.16f)),
            Mirrored(Union(0.02f,
                Polygon(V(0.24f, 0.62f), V(0.5f, 0.78f), V(0.27f, 0.4f)),
                Capsule(V(0.08f, -0.1f), V(0.1f, -0.55f), 0.07f, 0.04f), Capsule(V(0.1f, -0.55f), V(0.2f, -0.9f), 0.04f, 0.02f),
                Capsule(V(0.2f, -0.1f), V(0.36f, -0.5f), 0.06f, 0.035f), Capsule(V(0.36f, -0.5f), V(0.52f, -0.78f), 0.035f, 0.015f),
                Circle(V(0.56f, -0.74f), 0.04f),
                Capsule(V(0.26f, 0.0f), V(0.55f, -0.12f), 0.05f, 0.03f), Capsule(V(0.55f, -0.12f), V(0.72f, 0.08f), 0.03f, 0.015f))));
        // Mirrored spots and a single one on the centreline dot the mantle. The eyes sit low, at y
        // 0.08, where mantle and skirt meet, and the dark slits come after them at the same
        // centre.
        return new("Inkthra", body, new Color(0.95f, 0.45f, 0.6f), new Color(0.5f, 0.15f, 0.35f), true,
            [(Mirrored(Circle(V(0.1f, 0.55f), 0.03f)), new Color(1f, 0.75f, 0.85f)), (Circle(V(0, 0.7f), 0.035f), new Color(1f, 0.75f, 0.85f)),
             (Mirrored(Circle(V(0.14f, 0.35f), 0.025f)), new Color(1f, 0.75f, 0.85f))],
            [(Mirrored(Ellipse(V(0.12f, 0.08f), V(0.08f, 0.06f))), new Color(1f, 0.95f, 0.4f)), (Mirrored(Box(V(0.12f, 0.08f), V(0.05f, 0.012f))), Dark)]);
    }

    /// <summary>A bat-winged night flyer: pointed ears, a fanged snout, and wide scalloped wings from wrist to ankle.</summary>
    private static AlienDesign Bat()
    {
        // Three circles are cut from the lower edge to scallop it. The first, at (0.75, -0.2) with
        // radius 0.16, reaches up to y -0.04 between two wing points, past the straight edge at
        // -0.1. Kept as a local because both the body and Flat use it.
        var wing = Subtract(
            Polygon(V(0.12f, 0.35f), V(0.5f, 0.6f), V(0.95f, 0.42f), V(0.88f, -0.15f), V(0.62f, -0.05f), V(0.45f, -0.3f), V(0.14f, -0.2f)),
            Circle(V(0.75f, -0.2f), 0.16f), Circle(V(0.54f, -0.32f), 0.14f), Circle(V(0.3f, -0.34f), 0.13f));
        // The wing is added for one side and mirrored along with ear, leg and foot. The small
        // inner blend of 0.015 keeps ear tips and wing points sharp.
        var body = Union(0.04f,
            Circle(V(0, 0.55f), 0.14f),
            Ellipse(V(0, 0.12f), V(0.17f, 0.3f)),
            Mirrored(Union(0.015f,
                Polygon(V(0.04f, 0.62f), V(0.2f, 0.95f), V(0.16f, 0.56f)),
                wing,
                Capsule(V(0.1f, -0.12f), V(0.14f, -0.55f), 0.07f, 0.045f),
                Capsule(V(0.14f, -0.55f), V(0.08f, -0.86f), 0.045f, 0.03f),
                Polygon(V(0.02f, -0.84f), V(0.2f, -0.95f), V(0.06f, -0.96f)))));
        // The second list also carries the white fangs, not just eyes. Flat is the mirrored wing
        // pair minus an ellipse of radii 0.22 and 0.36, a little larger than the torso's 0.17 and
        // 0.3, so the wings stand apart with no torso edge left between them.
        return new("Nightwing", body, new Color(0.45f, 0.4f, 0.6f), new Color(0.15f, 0.12f, 0.25f), false,
            [(Mirrored(Polygon(V(0.2f, 0.3f), V(0.55f, 0.5f), V(0.52f, 0.45f), V(0.2f, 0.26f))), new Color(0.3f, 0.25f, 0.42f)),
             (Mirrored(Polygon(V(0.2f, 0.2f), V(0.86f, 0.38f), V(0.84f, 0.33f), V(0.2f, 0.16f))), new Color(0.3f, 0.25f, 0.42f)),
             (Ellipse(V(0, 0.1f), V(0.1f, 0.2f)), new Color(0.6f, 0.55f, 0.72f))],
            [(Mirrored(Ellipse(V(0.06f, 0.58f), V(0.035f, 0.025f), 20f)), new Color(1f, 0.3f, 0.2f)),
             (Mirrored(Polygon(V(0.02f, 0.47f), V(0.05f, 0.47f), V(0.035f, 0.42f))), Color.White)]) { CanGoUltimate = true, Flat = Subtract(Mirrored(wing), Ellipse(V(0, 0.12f), V(0.22f, 0.36f))) };
    }

    /// <summary>A snail-knight: an upright slug body on a broad foot, a great coiled shell on its back and eyes on stalks.</summary>
    private static AlienDesign Snail()
    {
        // The shell sits on one side of the body, so no part is mirrored. The eye stalks differ in
        // length and lean, and each ends just short of the centre of its eye circle, which hides
        // the capsule's end.
        var body = Union(0.04f,
            Capsule(V(-0.05f, -0.8f), V(-0.1f, 0.32f), 0.2f, 0.13f),
            Ellipse(V(0.02f, -0.84f), V(0.46f, 0.11f)),
            Circle(V(0.3f, -0.12f), 0.38f),
            Capsule(V(-0.16f, 0.38f), V(-0.28f, 0.74f), 0.04f, 0.028f), Circle(V(-0.29f, 0.78f), 0.065f),
            Capsule(V(-0.02f, 0.4f), V(0.06f, 0.78f), 0.04f, 0.028f), Circle(V(0.07f, 0.82f), 0.065f),
            Capsule(V(-0.2f, 0.05f), V(-0.48f, -0.16f), 0.055f, 0.045f), Circle(V(-0.52f, -0.18f), 0.07f));
        // The first marking repeats the shell circle from the body exactly, to give it its own
        // colour; change both together. The rings come after it, and their centres shift from
        // (0.32, -0.1) to (0.35, -0.08) as they shrink, which suggests a coil without drawing a
        // spiral.
        return new("Coilshell", body, new Color(0.35f, 0.82f, 0.72f), new Color(0.12f, 0.42f, 0.45f), true,
            [(Circle(V(0.3f, -0.12f), 0.38f), new Color(0.95f, 0.58f, 0.22f)),
             (Annulus(V(0.32f, -0.1f), 0.22f, 0.04f), new Color(0.55f, 0.25f, 0.1f)),
             (Annulus(V(0.35f, -0.08f), 0.08f, 0.04f), new Color(0.55f, 0.25f, 0.1f)),
             (Ellipse(V(-0.12f, -0.2f), V(0.09f, 0.3f)), new Color(0.7f, 0.95f, 0.85f))],
            [(Circle(V(-0.29f, 0.78f), 0.04f), Color.White), (Circle(V(0.07f, 0.82f), 0.04f), Color.White),
             (Circle(V(-0.28f, 0.78f), 0.018f), Dark), (Circle(V(0.08f, 0.82f), 0.018f), Dark),
             (Ellipse(V(-0.12f, 0.28f), V(0.06f, 0.015f)), Dark)]);
    }

    /// <summary>A stag-folk: a slender long-legged runner with hooves, a narrow muzzle, long ears and branching antlers.</summary>
    private static AlienDesign Stag()
    {
        // Antler tines start on the branch that bears them: (0.15, 0.74) lies on the main beam and
        // (0.28, 0.76) on the side branch. Moving a branch without its tines would leave them
        // floating.
        var body = Union(0.04f,
            Ellipse(V(0, 0.08f), V(0.19f, 0.3f)),
            Ellipse(V(0, 0.52f), V(0.11f, 0.13f)),
            Ellipse(V(0, 0.42f), V(0.065f, 0.09f)),
            Mirrored(Union(0.02f,
                Capsule(V(0.07f, 0.62f), V(0.22f, 0.84f), 0.028f, 0.02f),
                Capsule(V(0.15f, 0.74f), V(0.34f, 0.76f), 0.022f, 0.016f),
                Capsule(V(0.22f, 0.84f), V(0.26f, 0.97f), 0.02f, 0.014f),
                Capsule(V(0.28f, 0.76f), V(0.42f, 0.9f), 0.018f, 0.012f),
                Polygon(V(0.08f, 0.58f), V(0.27f, 0.6f), V(0.1f, 0.5f)),
                Capsule(V(0.15f, 0.28f), V(0.3f, 0.0f), 0.055f, 0.042f),
                Capsule(V(0.3f, 0.0f), V(0.31f, -0.3f), 0.042f, 0.032f), Circle(V(0.31f, -0.34f), 0.048f),
                Capsule(V(0.1f, -0.16f), V(0.17f, -0.55f), 0.085f, 0.05f),
                Capsule(V(0.17f, -0.55f), V(0.11f, -0.86f), 0.045f, 0.032f),
                Box(V(0.11f, -0.9f), V(0.055f, 0.045f), 0.015f))));
        // The hoof markings cover the feet boxes of the body and need to move with them. The last
        // dark circle, on the centreline below the eyes, is the nose.
        return new("Mossbuck", body, new Color(0.72f, 0.55f, 0.34f), new Color(0.38f, 0.26f, 0.15f), false,
            [(Ellipse(V(0, 0.02f), V(0.1f, 0.22f)), new Color(0.95f, 0.88f, 0.7f)),
             (Mirrored(Circle(V(0.17f, 0.3f), 0.08f)), new Color(0.35f, 0.62f, 0.25f)),
             (Mirrored(Box(V(0.11f, -0.88f), V(0.07f, 0.06f))), Dark)],
            [(Mirrored(Ellipse(V(0.055f, 0.55f), V(0.025f, 0.03f))), Dark), (Circle(V(0, 0.36f), 0.025f), Dark)]);
    }

    /// <summary>A walking machine: a boxy torso and head with one visor eye, an antenna, piston arms with claws and tread feet.</summary>
    private static AlienDesign Robot()
    {
        // A blend of 0.02 keeps the boxes looking machined. The antenna stays outside Mirrored
        // because there is just one. The claw is a concave polygon whose lower corners alternate
        // between about -0.4 and -0.3 to form two prongs, so their order matters.
        var body = Union(0.02f,
            Box(V(0, 0.08f), V(0.3f, 0.28f), 0.06f),
            Box(V(0, 0.52f), V(0.17f, 0.13f), 0.04f),
            Capsule(V(0.05f, 0.64f), V(0.1f, 0.86f), 0.016f), Circle(V(0.1f, 0.89f), 0.04f),
            Mirrored(Union(0.02f,
                Circle(V(0.35f, 0.3f), 0.11f),
                Box(V(0.46f, 0.02f), V(0.065f, 0.2f), 0.03f),
                Polygon(V(0.38f, -0.16f), V(0.58f, -0.16f), V(0.6f, -0.42f), V(0.52f, -0.3f), V(0.46f, -0.4f), V(0.4f, -0.3f)),
                Box(V(0.15f, -0.4f), V(0.075f, 0.2f), 0.03f),
                Box(V(0.18f, -0.78f), V(0.17f, 0.15f), 0.07f))));
        // The chest lamp shares its centre with the dark panel and is listed after it. A single
        // wide box across the centreline forms the visor, so it needs no mirroring.
        return new("Gearhulk", body, new Color(0.62f, 0.7f, 0.78f), new Color(0.26f, 0.3f, 0.4f), true,
            [(Box(V(0, 0.05f), V(0.16f, 0.14f), 0.03f), new Color(0.2f, 0.24f, 0.3f)),
             (Circle(V(0, 0.05f), 0.07f), new Color(0.3f, 0.85f, 1f)),
             (Mirrored(Box(V(0.18f, -0.78f), V(0.18f, 0.02f))), Dark), (Mirrored(Box(V(0.18f, -0.7f), V(0.18f, 0.02f))), Dark)],
            [(Box(V(0, 0.54f), V(0.12f, 0.035f), 0.03f), new Color(1f, 0.3f, 0.2f)), (Box(V(0, 0.44f), V(0.08f, 0.012f)), Dark)]) { CanGoUltimate = true };
    }

    /// <summary>A spider-centaur: an upright torso and round head above a big abdomen carried on six spindly legs.</summary>
    private static AlienDesign Spider()
    {
        // Three two-part legs per side become six once mirrored. The fourth limb bends upward to a
        // hand circle at (0.41, 0.63) and is an arm. The legs thin to 0.014 at the foot, with each
        // knee shared by both of its capsules.
        var body = Union(0.03f,
            Ellipse(V(0, -0.33f), V(0.3f, 0.2f)),
            Ellipse(V(0, 0.06f), V(0.13f, 0.25f)),
            Circle(V(0, 0.42f), 0.13f),
            Mirrored(Union(0.015f,
                Capsule(V(0.2f, -0.28f), V(0.58f, -0.02f), 0.045f, 0.032f), Capsule(V(0.58f, -0.02f), V(0.82f, -0.9f), 0.032f, 0.014f),
                Capsule(V(0.22f, -0.38f), V(0.5f, -0.28f), 0.042f, 0.032f), Capsule(V(0.5f, -0.28f), V(0.58f, -0.92f), 0.032f, 0.014f),
                Capsule(V(0.14f, -0.45f), V(0.3f, -0.52f), 0.04f, 0.03f), Capsule(V(0.3f, -0.52f), V(0.33f, -0.93f), 0.03f, 0.014f),
                Capsule(V(0.1f, 0.18f), V(0.3f, 0.34f), 0.04f, 0.032f), Capsule(V(0.3f, 0.34f), V(0.4f, 0.6f), 0.032f, 0.022f),
                Circle(V(0.41f, 0.63f), 0.04f))));
        // The two yellow triangles meet point to point at (0, -0.33), the centre of the abdomen
        // ellipse, forming an hourglass; move them with the abdomen. The two mirrored circles give
        // four eyes.
        return new("Spindlex", body, new Color(0.78f, 0.2f, 0.26f), new Color(0.22f, 0.07f, 0.12f), false,
            [(Polygon(V(-0.09f, -0.2f), V(0.09f, -0.2f), V(0, -0.33f)), new Color(1f, 0.85f, 0.2f)),
             (Polygon(V(-0.09f, -0.46f), V(0.09f, -0.46f), V(0, -0.33f)), new Color(1f, 0.85f, 0.2f)),
             (Ellipse(V(0, 0.05f), V(0.07f, 0.18f)), new Color(0.45f, 0.1f, 0.16f))],
            [(Mirrored(Circle(V(0.05f, 0.46f), 0.03f)), new Color(0.3f, 1f, 0.9f)), (Mirrored(Circle(V(0.08f, 0.38f), 0.02f)), new Color(0.3f, 1f, 0.9f))]);
    }
}
