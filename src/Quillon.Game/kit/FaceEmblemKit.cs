using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Scenes;

namespace Quillon.Game.Kit;

/// <summary>
/// A device's face drawn large for its transformation backdrop: a lit plate darker toward the rim, a bright rim,
/// and two dark wedges from the rim toward the centre (an hourglass) round a glowing centre diamond.
/// </summary>
public static class FaceEmblemKit
{
    /// <param name="worldSize">Diameter in world units.</param>
    /// <param name="wedgeHalfAngle">Half the opening of each wedge at the rim, degrees.</param>
    /// <param name="tip">How near the centre the wedges' tips come, as a fraction of the radius.</param>
    public static Sprite Build(float worldSize, Color plate, Color rim, Color wedge, Color centre, float wedgeHalfAngle = 40f,
        float tip = 0.36f, int size = 512)
        => ArtStore.Sprite("Face Emblem", [Key(plate), Key(rim), Key(wedge), Key(centre), wedgeHalfAngle, tip], size, worldSize, () =>
    {
        float h = wedgeHalfAngle * Mathq.Deg2Rad;
        var right = Sdf.Polygon(new Vector2(tip, 0), new Vector2(MathF.Cos(h) * 1.2f, -MathF.Sin(h) * 1.2f), new Vector2(MathF.Cos(h) * 1.2f, MathF.Sin(h) * 1.2f));
        var wedges = Sdf.Intersect(Sdf.Mirrored(right), Sdf.Circle(Vector2.Zero, 0.9f));
        var diamond = Sdf.Polygon(new Vector2(tip * 0.85f, 0), new Vector2(0, tip * 1.7f), new Vector2(-tip * 0.85f, 0), new Vector2(0, -tip * 1.7f));
        return new SdfCanvas(size)
            .Paint(Sdf.Circle(Vector2.Zero, 0.99f), p =>
            {
                float r = p.Length();
                return Color.Lerp(plate, plate * 0.45f, r * r).WithAlpha(1f);
            })
            .Fill(Sdf.Annulus(Vector2.Zero, 0.94f, 0.05f), rim)
            .Fill(wedges, wedge)
            .Paint(diamond, p => Color.Lerp(Color.White, centre, Mathq.Clamp01(p.Length() * 2.2f)).WithAlpha(0.9f));
    });

    private static string Key(Color c) => $"{c.R:R},{c.G:R},{c.B:R},{c.A:R}";

    /// <summary>
    /// The frame round a face emblem of <paramref name="radius"/> laid in <paramref name="face"/>'s plane: a ridged band
    /// standing behind the card and a bright rim; returns the frame's group.
    /// </summary>
    public static Transform Frame(Scene scene, Transform face, string name, float radius, FaceFrameShape shape, Material band, Material rim)
    {
        var frame = SceneParts.Group(scene, name, face, new Vector3(0, 0, 0.02f), new Vector3(90f, 0, 0));
        SceneParts.Mesh(scene, "Frame Band", frame,
            MeshBuilder.RidgedRing(radius * 0.98f, radius * shape.OuterFactor, shape.Height, shape.Ridges, shape.RidgeDepth, shape.RidgeWidth, 64),
            band, new Vector3(0, -shape.Height / 2f, 0));
        SceneParts.Mesh(scene, "Frame Rim", frame, MeshBuilder.Torus(radius * 0.99f, shape.RimThickness, 96, 10), rim);
        return frame;
    }
}
