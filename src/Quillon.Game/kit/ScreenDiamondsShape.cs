using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;

namespace Quillon.Game.Kit;

/// <summary>
/// The measures of a screen's two sliding diamonds and its centre element: how wide the screen is, how near the
/// centre a closed diamond's tip comes, and how far one local unit of slide carries a diamond.
/// </summary>
/// <param name="ScreenRadius">Radius of the round screen the diamonds cover.</param>
/// <param name="Tip">Distance of a closed diamond's tip from the centre; the alien stands between the tips.</param>
/// <param name="Travel">World distance of one unit of a diamond's local X.</param>
/// <param name="WedgeHalfAngle">Half the angle, degrees, that a diamond's rim spans.</param>
/// <param name="CentreHalfHeight">Half the height of the centre rhombus.</param>
/// <param name="Thickness">Thickness of a diamond.</param>
public sealed record ScreenDiamondsShape(
    float ScreenRadius, float Tip, float Travel, float WedgeHalfAngle = 42f, float CentreHalfHeight = 0.36f, float Thickness = 0.016f)
{
    /// <summary>The right diamond when closed: a wedge from just past the rim to its tip (the left one is turned half round).</summary>
    public Mesh Wedge()
    {
        var poly = new List<Vector2> { new(Tip, 0f) };
        for (int i = 0; i <= 10; i++)
        {
            float a = Mathq.Lerp(-WedgeHalfAngle, WedgeHalfAngle, i / 10f) * Mathq.Deg2Rad;
            poly.Add(new Vector2(MathF.Cos(a) * (ScreenRadius + 0.02f), MathF.Sin(a) * (ScreenRadius + 0.02f)));
        }
        return MeshBuilder.Extrude(poly, Thickness, 0.005f);
    }

    /// <summary>
    /// The right diamond's face as a white sprite card (the left one's when <paramref name="mirrored"/>), laid over its
    /// wedge where a device recolours the diamonds. The card is as wide as the screen, centred on it.
    /// </summary>
    public Sprite WedgeFace(bool mirrored, int size = 256)
    {
        float r = ScreenRadius + 0.02f, side = mirrored ? -1f : 1f;
        var points = new List<Vector2> { new(side * Tip / r, 0f) };
        for (int i = 0; i <= 10; i++)
        {
            float a = Mathq.Lerp(-WedgeHalfAngle, WedgeHalfAngle, i / 10f) * Mathq.Deg2Rad;
            points.Add(new Vector2(side * MathF.Cos(a) * 0.985f, MathF.Sin(a) * 0.985f));
        }
        return ArtStore.Sprite("Diamond Face", [Tip, ScreenRadius, WedgeHalfAngle, mirrored], size, 2f * r,
            () => new SdfCanvas(size).Fill(Sdf.Polygon([.. points]), Color.White));
    }

    /// <summary>The flat lit rhombus of the screen's centre, as wide as the gap between closed tips.</summary>
    public Mesh CentreRhombus() =>
        MeshBuilder.Extrude([new(Tip, 0f), new(0f, CentreHalfHeight), new(-Tip, 0f), new(0f, -CentreHalfHeight)], 0.004f);
}
