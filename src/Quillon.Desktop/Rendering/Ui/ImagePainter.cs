/*
 * Turns one UI image into quads on the shared UiPainter. Draw picks the sprite or the plain path;
 * each path settles its rectangle, selects the painter's mode (rounded, radial or textured) and
 * only then issues the quads meant for that mode. Rectangles stay in the element's local units,
 * with Y growing upwards, and toScreen goes along with each quad.
 */
using System.Numerics;
using Quillon.Engine;
using Rl = Raylib_cs;
using UiRect = Quillon.Engine.UI.Rect;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// Draws images: plain round-cornered rectangles, or sprites stretched, fitted to their aspect, nine-sliced or
/// filled part-way (across, up, or round a full turn).
/// </summary>
internal sealed class ImagePainter
{
    private readonly UiPainter _painter;
    /// <summary>
    /// Gives the texture id for a sprite; 0 means there is nothing to draw, and DrawSprite then
    /// skips the image.
    /// </summary>
    private readonly Func<Sprite, uint> _texture;

    public ImagePainter(UiPainter painter, Func<Sprite, uint> texture) { _painter = painter; _texture = texture; }

    public void Draw(Matrix3x2 toScreen, UiRect local, Image image, Rl.Color color)
    {
        if (color.A == 0) return;
        if (image.Sprite is { } sprite) DrawSprite(toScreen, local, image, sprite, color);
        else DrawPlain(toScreen, local, image, color);
    }

    /// <summary>A plain round-cornered rectangle (also used for lists and highlights).</summary>
    public void Plain(Matrix3x2 toScreen, UiRect rect, float radius, Rl.Color color)
    {
        // Written as a negated test so that NaN sizes are rejected along with empty and negative
        // ones, such as a bar filled to 0.
        if (!(rect.Width > 0 && rect.Height > 0)) return;
        var (sx, sy) = Scales(toScreen);
        // Size and radius go over in screen pixels: at scale 2 a 100 x 40 box with radius 18
        // becomes 200 x 80 with radius 36. Under uneven scaling the smaller scale sets the radius.
        _painter.UseRoundedRect(new Vector2(rect.Width * sx, rect.Height * sy), radius * MathF.Min(sx, sy));
        _painter.Quad(toScreen, rect, 0, 0, 1, 1, color, UiPainter.WhiteTexture);
    }

    private void DrawPlain(Matrix3x2 toScreen, UiRect local, Image image, Rl.Color color)
    {
        // A radial fill selects its own mode in place of the rounded one, so CornerRadius has no
        // effect here.
        if (image.FillMethod == ImageFillMethod.Radial360)
        {
            _painter.UseRadialFill(image.FillAmount);
            _painter.Quad(toScreen, local, 0, 0, 1, 1, color, UiPainter.WhiteTexture);
            return;
        }
        // The cut comes before the rounding, so a part-filled bar is rounded at its moving end
        // too.
        var (rect, _, _) = LinearFill(local, image);
        Plain(toScreen, rect, image.CornerRadius, color);
    }

    private void DrawSprite(Matrix3x2 toScreen, UiRect local, Image image, Sprite sprite, Rl.Color color)
    {
        uint tex = _texture(sprite);
        if (tex == 0) return;
        var rect = image.PreserveAspect ? Fit(local, sprite.PixelWidth / (float)sprite.PixelHeight) : local;
        // Slicing wins over any fill: FillMethod and FillAmount are ignored once a border is set.
        // With a zero border the sprite falls through to the fills below.
        if (image.Type == ImageType.Sliced && image.SliceBorder != Vector4.Zero)
        {
            _painter.UseTexture();
            DrawSliced(toScreen, rect, image.SliceBorder, new Vector2(sprite.PixelWidth, sprite.PixelHeight), color, tex);
            return;
        }
        if (image.FillMethod == ImageFillMethod.Radial360)
        {
            _painter.UseRadialFill(image.FillAmount);
            _painter.Quad(toScreen, rect, 0, 0, 1, 1, color, tex);
            return;
        }
        // Rectangle and texture are cut by the same share, so the picture is uncovered, not
        // squeezed: 0.25 of a 200 wide image draws 50 units with u up to 0.25.
        var (part, u1, v1) = LinearFill(rect, image);
        _painter.UseTexture();
        _painter.Quad(toScreen, part, 0, 0, u1, v1, color, tex);
    }

    // Nine quads: corners at their own size (shrunk to fit small rectangles), edges stretched one way, middle both.
    private void DrawSliced(Matrix3x2 toScreen, UiRect rect, Vector4 border, Vector2 texSize, Rl.Color color, uint tex)
    {
        float l = border.X, b = border.Y, r = border.Z, t = border.W;
        // Borders that do not fit shrink together: 30 + 30 in a width of 40 gives 2/3, so two
        // corners of 20 and no middle.
        float kx = l + r > rect.Width && l + r > 0 ? rect.Width / (l + r) : 1f;
        float ky = b + t > rect.Height && b + t > 0 ? rect.Height / (b + t) : 1f;
        Span<float> xs = stackalloc float[] { rect.X, rect.X + l * kx, rect.XMax - r * kx, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.Y, rect.Y + b * ky, rect.YMax - t * ky, rect.YMax };
        // Texture cuts use the unshrunk borders, so a shrunken corner still shows its whole
        // artwork.
        Span<float> us = stackalloc float[] { 0, l / texSize.X, 1 - r / texSize.X, 1 };
        Span<float> vs = stackalloc float[] { 0, b / texSize.Y, 1 - t / texSize.Y, 1 };
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            var cell = new UiRect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
            if (cell.Width <= 0 || cell.Height <= 0) continue;
            _painter.Quad(toScreen, cell, us[i], vs[j], us[i + 1], vs[j + 1], color, tex);
        }
    }

    /// <summary>The part of a rectangle a horizontal or vertical fill shows, with the texture's far edge.</summary>
    public static (UiRect Rect, float U1, float V1) LinearFill(UiRect rect, Image image) => image.FillMethod switch
    {
        ImageFillMethod.Horizontal => (rect with { Width = rect.Width * image.FillAmount }, image.FillAmount, 1f),
        ImageFillMethod.Vertical => (rect with { Height = rect.Height * image.FillAmount }, 1f, image.FillAmount),
        _ => (rect, 1f, 1f),
    };

    /// <summary>The largest rectangle of the given aspect (width / height) centred in <paramref name="rect"/>.</summary>
    public static UiRect Fit(UiRect rect, float aspect)
    {
        if (!(aspect > 0) || rect.Height <= 0) return rect;
        float w = rect.Width, h = rect.Width / aspect;
        // Full width is tried first, then height limits it: aspect 1 in 200 x 100 gives 200 x 200,
        // cut back to 100 x 100 and centred 50 in.
        if (h > rect.Height) { h = rect.Height; w = h * aspect; }
        return new UiRect(rect.X + (rect.Width - w) / 2f, rect.Y + (rect.Height - h) / 2f, w, h);
    }

    /// <summary>
    /// Lengths of the transformed unit axes, so rotation leaves the scales unchanged and mirroring
    /// keeps them positive.
    /// </summary>
    public static (float X, float Y) Scales(Matrix3x2 m) => (new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
