using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>How each flat form of an alien is drawn from its design: silhouette, portrait, aura and icon.</summary>
public static class AlienPictures
{
    /// <summary>Width of the dark line round a portrait.</summary>
    public const float OutlineWidth = 0.018f;
    /// <summary>How far an aura's glow reaches outside the outline.</summary>
    public const float AuraWidth = 0.2f;
    private static readonly Color Outline = new(0.02f, 0.03f, 0.03f, 1f);

    /// <summary>The outline in white.</summary>
    public static SdfCanvas Silhouette(AlienDesign alien, int size) => new SdfCanvas(size).Fill(alien.Body, Color.White);

    /// <summary>
    /// Outline, shaded body, markings and details. A figure's paint leaves off the outline and the painted light
    /// (the scene lights it), and its back leaves off the face.
    /// </summary>
    public static SdfCanvas Portrait(AlienDesign alien, int size, bool outline = true, bool details = true, bool shaded = true)
    {
        var canvas = new SdfCanvas(size);
        var body = canvas.Sample(alien.Body, 0f, OutlineWidth);   // the outline, the body and every marking read it
        if (outline) canvas.Fill(body.Offset(OutlineWidth), Outline);
        canvas.Paint(body, p => shaded ? Shade(alien, p) : BodyColor(alien, p));
        foreach (var (shape, color) in alien.Markings) canvas.Fill(canvas.Sample(shape).Intersect(body), color);
        if (details) foreach (var (shape, color) in alien.Details) canvas.Fill(shape, color);
        return canvas;
    }

    /// <summary>
    /// How much wider an aura's picture is than its portrait's: the glow reaches <see cref="AuraWidth"/> past an
    /// outline that may touch the portrait's edge (feet on the bottom), so it needs that margin to fade out in
    /// rather than stop at a straight edge.
    /// </summary>
    public const float AuraFrame = 1f + AuraWidth;
    // Flat shapes' distances run short far along them, so their glow may still reach the frame: it fades out
    // over this outer band of the picture whatever the shape.
    private const float AuraBorder = 0.1f;

    /// <summary>A soft white glow round the outline, fading over <see cref="AuraWidth"/>, in a frame <see cref="AuraFrame"/> times the portrait's.</summary>
    public static SdfCanvas Aura(AlienDesign alien, int size)
    {
        var canvas = new SdfCanvas(size);
        // Exact along the outline only: the glow's own edge, out at the aura's width, has faded to nothing.
        const float width = AuraWidth / AuraFrame;
        var body = canvas.Sample(p => alien.Body(p * AuraFrame) / AuraFrame);
        return canvas.Paint(body.Offset(width), p =>
        {
            float fall = Mathq.Clamp01(1f - MathF.Max(0f, body.At(p)) / width);
            float border = Mathq.Clamp01((1f - MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y))) / AuraBorder);
            return Color.White.WithAlpha(MathF.Pow(fall, 1.6f) * border * border * (3f - 2f * border));
        });
    }

    /// <summary>
    /// A bold emblem: the outline thickened so thin limbs survive at 64 px, eyes punched through, inside a ring.
    /// White on transparent, for a wheel to tint.
    /// </summary>
    public static SdfCanvas Icon(AlienDesign alien, int size)
    {
        const float scale = 0.76f, bold = 0.05f;
        var canvas = new SdfCanvas(size);
        canvas.Fill(Sdf.Subtract(Sdf.Circle(Vector2.Zero, 0.97f), Sdf.Circle(Vector2.Zero, 0.86f)), Color.White);
        var eyes = alien.Details.Select(d => d.Shape).ToArray();
        Func<Vector2, float> figure = p =>
        {
            var q = p / scale;
            float d = alien.Body(q) - bold;
            foreach (var eye in eyes) d = MathF.Max(d, -(eye(q) + 0.012f));
            // Kept inside the ring, with a gap, however wide the creature is.
            return MathF.Max(d * scale, p.Length() - 0.8f);
        };
        return canvas.Fill(figure, Color.White);
    }

    /// <summary>Body colour lit from the upper left, darker toward the bottom.</summary>
    public static Color Shade(AlienDesign alien, Vector2 p)
    {
        float light = Mathq.Clamp01(0.75f + 0.25f * (p.Y * 0.6f - p.X * 0.4f));
        var c = BodyColor(alien, p);
        return new Color(c.R * light, c.G * light, c.B * light, 1f);
    }

    /// <summary>Body colour: the secondary colour low down blending into the primary colour up top.</summary>
    public static Color BodyColor(AlienDesign alien, Vector2 p) => Color.Lerp(alien.Secondary, alien.Primary, Mathq.Clamp01(0.5f + p.Y * 0.6f));
}
