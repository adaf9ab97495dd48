using System.Numerics;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// The part of a picture that anything was drawn over, past its cleared background, in normalized device
/// coordinates; or everywhere, when that is not known (a particle cloud, a shape reaching behind the eye).
/// </summary>
internal struct DrawnArea
{
    private Vector2 _min, _max;

    /// <summary>Nothing drawn yet.</summary>
    public static DrawnArea Nothing => new() { _min = new Vector2(float.MaxValue), _max = new Vector2(float.MinValue) };

    /// <summary>True when the whole picture must be taken as drawn over.</summary>
    public bool Everywhere { get; private set; }

    /// <summary>True when nothing was drawn at all.</summary>
    public readonly bool IsEmpty => !Everywhere && (_min.X > _max.X || _min.Y > _max.Y);

    /// <summary>Takes the whole picture as drawn over.</summary>
    public void AddEverywhere() => Everywhere = true;

    /// <summary>Adds a point given in clip space; one behind the eye makes the area everywhere.</summary>
    public void AddClip(Vector4 clip)
    {
        if (Everywhere) return;
        if (clip.W <= 1e-5f) { Everywhere = true; return; }
        var p = new Vector2(clip.X, clip.Y) / clip.W;
        _min = Vector2.Min(_min, p);
        _max = Vector2.Max(_max, p);
    }

    /// <summary>Adds another area.</summary>
    public void Add(in DrawnArea other)
    {
        if (other.Everywhere) Everywhere = true;
        else if (!other.IsEmpty) { _min = Vector2.Min(_min, other._min); _max = Vector2.Max(_max, other._max); }
    }

    /// <summary>
    /// The area as a rectangle of a picture <paramref name="width"/> x <paramref name="height"/> pixels (top row 0),
    /// grown by <paramref name="margin"/> pixels and kept inside the picture; null when it is everywhere.
    /// </summary>
    public readonly PixelRect? ToPixels(int width, int height, int margin)
    {
        if (Everywhere) return null;
        if (IsEmpty) return new PixelRect(0, 0, 0, 0);
        int x0 = Math.Clamp((int)MathF.Floor((_min.X * 0.5f + 0.5f) * width) - margin, 0, width);
        int x1 = Math.Clamp((int)MathF.Ceiling((_max.X * 0.5f + 0.5f) * width) + margin, 0, width);
        int y0 = Math.Clamp((int)MathF.Floor((0.5f - _max.Y * 0.5f) * height) - margin, 0, height);
        int y1 = Math.Clamp((int)MathF.Ceiling((0.5f - _min.Y * 0.5f) * height) + margin, 0, height);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
