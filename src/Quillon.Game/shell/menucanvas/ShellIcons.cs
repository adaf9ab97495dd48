/*
 * Draws each icon from a signed distance function, negative inside the shape and positive outside,
 * measured in pixels. An icon property hands its function to Get, which samples it per pixel on
 * first use and keeps the sprite in Cache for later reads. Shapes combine by arithmetic: Min joins
 * two, Max keeps their overlap, and Max with a negated distance cuts one out.
 */
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Shell.MenuCanvas;

/// <summary>The shell's icons, drawn in code as white shapes on transparent pixels (tinted by their images).</summary>
internal static class ShellIcons
{
    /// <summary>
    /// Shape coordinates are written for this size, with the centre C at 48, so changing it alone
    /// crops or shifts the icons instead of scaling them.
    /// </summary>
    private const int Size = 96;
    private static readonly Dictionary<string, Sprite> Cache = new();

    public static Sprite Menu => Get("menu", p => Min(Bar(p, 26), Min(Bar(p, 48), Bar(p, 70))));
    public static Sprite FreeCamera => Get("freecam", p => Min(Ring(p, 34, 5), Circle(p, C, 11)));
    public static Sprite Theme => Get("theme", p => Min(Ring(p, 34, 5), MathF.Max(Circle(p, C, 34), p.X - 48)));
    public static Sprite Screenshot => Get("screenshot", p =>
    {
        var lens = new Vector2(48, 42);
        // Cutting radius 16 from the body and then adding a disc of radius 9 leaves a clear ring
        // between them.
        float body = MathF.Max(Box(p, lens, new Vector2(38, 26), 8), -Circle(p, lens, 16));
        return Min(Min(body, Circle(p, lens, 9)), Box(p, new Vector2(48, 72), new Vector2(14, 6), 3));
    });
    public static Sprite Settings => Get("settings", Gear);
    public static Sprite Lock => Get("lock", p =>
        Min(Box(p, new Vector2(48, 36), new Vector2(30, 24), 6), MathF.Max(Ring(p, new Vector2(48, 60), 19, 5), 56 - p.Y)));
    // Three quarters of a ring, so that turning it reads as loading.
    public static Sprite Wheel => Get("wheel", p => MathF.Max(Ring(p, 36, 7), MathF.Min(48 - p.X, 48 - p.Y)));
    public static Sprite Close => Get("close", p => Min(Segment(p, new(28, 28), new(68, 68), 6), Segment(p, new(28, 68), new(68, 28), 6)));
    /// <summary>A chevron pointing right; turned half round it points left.</summary>
    public static Sprite Arrow => Get("arrow", p => Min(Segment(p, new(38, 22), new(62, 48), 7), Segment(p, new(38, 74), new(62, 48), 7)));
    public static Sprite Dot => Get("dot", p => Circle(p, C, 40));

    private static readonly Vector2 C = new(48, 48);

    private static Sprite Get(string name, Func<Vector2, float> distance)
    {
        lock (Cache)
        {
            // The name alone is the key, so two shapes sharing a name would both show whichever
            // was drawn first.
            if (Cache.TryGetValue(name, out var sprite)) return sprite;
            var tex = new Texture2D(Size, Size, "shell-" + name);
            for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float d = distance(new Vector2(x + 0.5f, y + 0.5f));
                // Fades the edge over one pixel: d = -0.5 gives alpha 1, 0 gives 0.5 and 0.5 gives
                // 0.
                tex.SetPixel(x, y, new Color(1, 1, 1, Math.Clamp(0.5f - d, 0f, 1f)));
            }
            tex.Apply();
            sprite = new Sprite(tex, 100f, name: name);
            Cache[name] = sprite;
            return sprite;
        }
    }

    private static float Min(float a, float b) => MathF.Min(a, b);
    private static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;
    private static float Ring(Vector2 p, float r, float halfWidth) => Ring(p, C, r, halfWidth);
    private static float Ring(Vector2 p, Vector2 c, float r, float halfWidth) => MathF.Abs(Vector2.Distance(p, c) - r) - halfWidth;
    private static float Bar(Vector2 p, float y) => Box(p, new Vector2(48, y), new Vector2(30, 5), 5);

    private static float Box(Vector2 p, Vector2 c, Vector2 half, float radius)
    {
        // Adding the radius back keeps the rounded box within half; a Bar, 30 by 5 with radius 5,
        // gets fully round ends.
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    private static float Segment(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var ab = b - a;
        // Clamping to the ends rounds them off; a and b must differ, or this divides zero by zero.
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t) - halfWidth;
    }

    // Eight flat teeth around a ring with a hole.
    private static float Gear(Vector2 p)
    {
        var d = p - C;
        float angle = MathF.Atan2(d.Y, d.X);
        // The cosine peaks eight times per turn, giving radius 40 on a tooth and 31 between teeth.
        float tooth = MathF.Cos(angle * 8) > 0.3f ? 40 : 31;
        float outer = d.Length() - tooth;
        return MathF.Max(outer, -(d.Length() - 13));
    }
}
