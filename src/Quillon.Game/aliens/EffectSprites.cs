using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>Procedural sprites for screens and effects: plates, rings, glows and the energy backdrop. White where a renderer's colour should tint.</summary>
public static class EffectSprites
{
    /// <summary>A solid disc <paramref name="worldSize"/> across (masks, plain plates).</summary>
    public static Sprite Disc(float worldSize, int size = 128) =>
        Baked("Disc", worldSize, size, [], () => new SdfCanvas(size).Fill(Sdf.Circle(Vector2.Zero, 0.98f), Color.White));

    /// <summary>A round screen plate: white, a shade darker toward the rim and with a faint grid, so the tint reads as a lit display.</summary>
    public static Sprite ScreenPlate(float worldSize, int size = 256) =>
        Baked("Screen Plate", worldSize, size, [], () => new SdfCanvas(size).Paint(Sdf.Circle(Vector2.Zero, 0.99f), p =>
        {
            float r = p.Length();
            float shade = 1f - 0.35f * r * r;
            float grid = (Frac(p.X * 12f) < 0.06f || Frac(p.Y * 12f) < 0.06f) ? 0.9f : 1f;
            float v = shade * grid;
            return new Color(v, v, v, 1f);
        }));

    /// <summary>Concentric thin rings at the given radii (fractions of the half-size).</summary>
    public static Sprite ConcentricRings(float worldSize, float[] radii, float thickness, int size = 256)
        => Baked("Concentric Rings", worldSize, size, [string.Join(",", radii), thickness], () =>
        {
            var canvas = new SdfCanvas(size);
            foreach (var r in radii) canvas.Fill(Sdf.Annulus(Vector2.Zero, r, thickness), Color.White);
            return canvas;
        });

    /// <summary>A glowing ring: a bright band with soft falloff on both sides, in <paramref name="color"/>.</summary>
    public static Sprite GlowRing(float worldSize, Color color, int size = 256) =>
        Baked("Glow Ring", worldSize, size, [Hex(color)], () => new SdfCanvas(size).Paint(p => p.Length() - 1f, p =>
        {
            float d = MathF.Abs(p.Length() - 0.78f);
            float core = MathF.Exp(-d * d / 0.0012f), halo = MathF.Exp(-d * d / 0.02f) * 0.55f;
            float a = Mathq.Clamp01(core + halo);
            return Color.Lerp(color, Color.White, core * 0.7f).WithAlpha(a);
        }));

    /// <summary>A glowing ball: white-hot centre fading through <paramref name="color"/> to nothing.</summary>
    public static Sprite GlowSphere(float worldSize, Color color, int size = 256) =>
        Baked("Glow Sphere", worldSize, size, [Hex(color)], () => new SdfCanvas(size).Paint(p => p.Length() - 1f, p =>
        {
            float r = p.Length();
            float a = Mathq.Clamp01(MathF.Pow(1f - Mathq.Clamp01(r), 1.6f) * 1.2f);
            return Color.Lerp(Color.White, color, Mathq.Clamp01(r * 1.6f)).WithAlpha(a);
        }));

    /// <summary>
    /// The energy backdrop of a transformation: a radial gradient from a bright centre into deep colour, with
    /// rays fanning out and a few rings of sparks.
    /// </summary>
    public static Sprite EnergyBackdrop(float worldSize, Color inner, Color outer, int size = 512, int rays = 18) =>
        Baked("Energy Backdrop", worldSize, size, [Hex(inner), Hex(outer), rays], () => new SdfCanvas(size).Paint(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) - 1.01f, p =>
        {
            float r = p.Length();
            float angle = MathF.Atan2(p.Y, p.X);
            float ray = MathF.Pow(MathF.Abs(MathF.Cos(angle * rays / 2f)), 8f) * Mathq.Clamp01(1.2f - r * 0.8f);
            float glow = MathF.Exp(-r * r * 2.2f);
            float sparks = Sparkle(p) * Mathq.Clamp01(r - 0.2f);
            var c = Color.Lerp(outer, inner, Mathq.Clamp01(glow + ray * 0.45f));
            c = Color.Lerp(c, Color.White, Mathq.Clamp01(glow * glow * 0.35f + sparks));
            return c.WithAlpha(1f);
        }));

    /// <summary>Soft rays fanning out from the centre, fading at both ends, on transparent: laid additively over a backdrop.</summary>
    public static Sprite Rays(float worldSize, Color color, int rays = 12, int size = 256) =>
        Baked("Rays", worldSize, size, [Hex(color), rays], () => new SdfCanvas(size).Paint(p => p.Length() - 1f, p =>
        {
            float r = p.Length();
            float angle = MathF.Atan2(p.Y, p.X);
            float beam = MathF.Pow(MathF.Abs(MathF.Cos(angle * rays / 2f)), 14f);
            float fade = Mathq.Clamp01(r * 4f) * Mathq.Clamp01((1f - r) * 2.5f);
            return color.WithAlpha(Mathq.Clamp01(beam * fade));
        }));

    /// <summary>A soft crescent of light along one rim, as a window catches the studio lights; white, for additive use.</summary>
    public static Sprite Glint(float worldSize, int size = 256) =>
        Baked("Glint", worldSize, size, [], () => new SdfCanvas(size).Paint(Sdf.Subtract(Sdf.Circle(Vector2.Zero, 0.93f), Sdf.Circle(new Vector2(0.04f, -0.05f), 0.87f)), p =>
        {
            // Brightest at the top left of the rim, fading round both ends of the crescent.
            float along = Mathq.Clamp01(Vector2.Dot(Vector2.Normalize(p + new Vector2(1e-4f, 0)), Vector2.Normalize(new Vector2(-0.6f, 0.8f))));
            return Color.White.WithAlpha(along * along * along * 0.5f);
        }));

    /// <summary>A soft round particle.</summary>
    public static Sprite Spark(int size = 32) =>
        Baked("Spark", 0.1f, size, [], () => new SdfCanvas(size).Paint(p => p.Length() - 1f, p => Color.White.WithAlpha(Mathq.Clamp01(1f - p.Length()) * Mathq.Clamp01(1f - p.Length()))));

    // Each effect picture is drawn once per process and kept on disk, like the alien art; the parts are what
    // it is drawn from.
    private static Sprite Baked(string name, float worldSize, int size, object[] parts, Func<SdfCanvas> draw) =>
        new(ArtStore.Texture(name, ["effect", name, size, .. parts], draw), size / worldSize, name: name);

    private static string Hex(Color c) => $"{c.R:R},{c.G:R},{c.B:R},{c.A:R}";

    private static float Sparkle(Vector2 p)
    {
        var cell = new Vector2(MathF.Floor(p.X * 14f), MathF.Floor(p.Y * 14f));
        float h = Hash(cell);
        if (h < 0.9f) return 0f;
        var centre = (cell + new Vector2(0.5f + (Hash(cell + Vector2.One) - 0.5f) * 0.6f, 0.5f)) / 14f;
        float d = Vector2.Distance(p, centre) * 14f;
        return Mathq.Clamp01(1f - d * 3f) * (h - 0.9f) * 10f;
    }

    private static float Hash(Vector2 v) => Frac(MathF.Sin(Vector2.Dot(v, new Vector2(12.9898f, 78.233f))) * 43758.547f);

    private static float Frac(float x) => x - MathF.Floor(x);
}
