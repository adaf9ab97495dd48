using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Flow.Logo;

/// <summary>The Quillon emblem, drawn in code: a ring with a quill-shaped tail, like a stylised Q.</summary>
internal static class QuillonLogo
{
    private const int Size = 256;
    private static Sprite? _emblem, _glow;

    public static Sprite Emblem => _emblem ??= Paint("quillon-emblem", p => Math.Clamp(0.5f - EmblemShape(p), 0f, 1f));
    // A soft round glow that fades out well inside the texture, so no edge or corner of the square ever shows.
    public static Sprite Glow => _glow ??= Paint("quillon-glow", p =>
    {
        float t = Math.Clamp(1f - Vector2.Distance(p, new Vector2(Size / 2f)) / (Size / 2f - 6f), 0f, 1f);
        return t * t * (3f - 2f * t);
    });

    /// <summary>The ring's centre in the 256-pixel frame.</summary>
    internal static readonly Vector2 Centre = new(128, 136);

    /// <summary>Signed distance to the emblem in its 256-pixel frame (negative inside).</summary>
    internal static float EmblemShape(Vector2 p)
    {
        float ring = MathF.Abs(Vector2.Distance(p, Centre) - 78f) - 16f;
        // The tail: a tapered stroke from inside the ring out past its lower right, like a quill's nib.
        Vector2 a = new(140, 120), b = new(214, 34);
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        float tail = Vector2.Distance(p, a + ab * t) - (15f - 11f * t);
        float core = Vector2.Distance(p, Centre) - 22f;
        return MathF.Min(MathF.Min(ring, tail), core);
    }

    private static Sprite Paint(string name, Func<Vector2, float> alpha)
    {
        var tex = new Texture2D(Size, Size, name);
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            tex.SetPixel(x, y, new Color(1, 1, 1, alpha(new Vector2(x + 0.5f, y + 0.5f))));
        }
        tex.Apply();
        return new Sprite(tex, 100f, name: name);
    }
}
