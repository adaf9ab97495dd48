/*
 * Checks that the pictures and the solid figure of an alien all come from one roster entry and
 * hold up as art. The theories run once per roster index, so a new alien is covered without
 * touching the tests. Flat sprites are judged by the alpha of their pixels, through `Coverage` and
 * `OpaqueExtent`; figures are judged by their vertices and index triples. The remaining facts
 * compare aliens with one another or check that sprites share a texture.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Xunit;

namespace Quillon.Game.Tests.Aliens;

public class AlienFormsTests
{
    public static TheoryData<int> Aliens => new(Enumerable.Range(0, AlienArt.Count));

    /// <summary>
    /// Pixels are four bytes each with alpha last, so `i * 4 + 3` is the alpha of pixel i. The
    /// result is the share of pixels that are at least half opaque.
    /// </summary>
    private static float Coverage(Texture2D t) => Enumerable.Range(0, t.Width * t.Height).Count(i => t.Pixels[i * 4 + 3] > 127) / (float)(t.Width * t.Height);

    [Fact]
    public void The_roster_is_large_enough_for_every_device_and_each_flag_is_its_own()
    {
        Assert.InRange(AlienArt.Count, 14, 16);
        var transform = Enumerable.Range(0, AlienArt.Count).Select(AlienArt.CanTransform).ToArray();
        var ultimate = Enumerable.Range(0, AlienArt.Count).Select(AlienFigures.CanGoUltimate).ToArray();
        Assert.Contains(true, ultimate);
        Assert.Contains(false, ultimate);
        // Arrays are compared element by element, so at least one alien must have one flag without
        // the other.
        Assert.NotEqual(transform, ultimate);
    }

    [Theory]
    [MemberData(nameof(Aliens))]
    public void Every_alien_has_every_form_made_from_its_one_roster_entry(int i)
    {
        string name = AlienArt.Names[i];
        // Indices wrap round the roster: an index one full roster further on must give the very
        // same design object, not an equal copy.
        Assert.Same(AlienArt.Design(i), AlienArt.Design(i + AlienArt.Count));
        var flat = new[] { AlienArt.Silhouette(i, 1f, 64), AlienArt.Portrait(i, 1f, 64), AlienArt.Aura(i, 1f, 64), AlienArt.Icon(i, 1f, 64) };
        foreach (var sprite in flat)
        {
            Assert.StartsWith(name + " ", sprite.Name);
            Assert.InRange(Coverage(sprite.Texture!), 0.05f, 0.9f);
        }
        var figure = AlienFigures.Figure(i);
        Assert.StartsWith(name + " ", figure.Name);
        Assert.Equal(figure.Vertices.Length, figure.Colors!.Length);

        // The figure is the silhouette's creature: the same proportions.
        var silhouette = AlienArt.Silhouette(i, 1f, 128).Texture!;
        // The proportions may differ by 15 percent down or 20 percent up. A silhouette 60 pixels
        // wide and 100 high has a ratio of 0.6, so the figure's must lie between 0.51 and 0.72.
        var (w, h) = OpaqueExtent(silhouette);
        float figureAspect = (figure.Max.X - figure.Min.X) / (figure.Max.Y - figure.Min.Y);
        Assert.InRange(figureAspect, w / (float)h * 0.85f, w / (float)h * 1.2f);
    }

    [Theory]
    [MemberData(nameof(Aliens))]
    public void An_aura_fades_out_inside_its_picture(int i)
    {
        // Feet or a tail on the portrait's edge once cut the glow there with a straight line.
        var aura = AlienArt.Aura(i, 2f, 128);
        var t = aura.Texture!;
        // Keeps the highest alpha met on the four borders. One counter walks both the rows and the
        // columns, which relies on the picture being square.
        float edge = 0;
        for (int k = 0; k < t.Width; k++)
            edge = new[] { edge, t.GetPixel(k, 0).A, t.GetPixel(k, t.Height - 1).A, t.GetPixel(0, k).A, t.GetPixel(t.Width - 1, k).A }.Max();
        Assert.True(edge < 0.02f, $"{aura.Name}: the glow reaches its picture's edge at alpha {edge}");
    }

    [Theory]
    [MemberData(nameof(Aliens))]
    public void A_figure_is_a_closed_rounded_toy_standing_on_the_ground(int i)
    {
        var figure = AlienFigures.Figure(i, 2f);
        // The second argument of `Figure` is the height: the feet are at 0 and the top at 2, to
        // three decimals.
        Assert.Equal(0f, figure.Min.Y, 3);
        Assert.Equal(2f, figure.Max.Y - figure.Min.Y, 3);
        Assert.InRange(figure.TriangleCount, 1000, 8000);

        // Front and back are welded at the rim: every edge is shared by exactly two triangles.
        var edges = new Dictionary<(int, int), int>();
        for (int t = 0; t < figure.Indices.Length; t += 3)
            for (int e = 0; e < 3; e++)
            {
                int a = figure.Indices[t + e], b = figure.Indices[t + (e + 1) % 3];
                // The smaller index goes first, so two triangles that run along an edge in
                // opposite directions count under one key. A count of 1 would be a hole. Edges
                // match by vertex index, not position, so the seams must share their vertices.
                var key = (Math.Min(a, b), Math.Max(a, b));
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        Assert.All(edges.Values, n => Assert.Equal(2, n));

        // Round, not a cut-out: much of the surface turns away from the front and back, as on a ball (a slab
        // with bevelled edges faces straight ahead almost everywhere).
        float area = 0f, turned = 0f;
        for (int t = 0; t < figure.Indices.Length; t += 3)
        {
            // The cross product is twice the triangle's area in length; the factor cancels because
            // only the ratio of the two sums is used. A |Z| share under 0.7 means the face is
            // tilted more than about 45 degrees from straight ahead.
            var n = Vector3.Cross(figure.Vertices[figure.Indices[t + 1]] - figure.Vertices[figure.Indices[t]],
                                  figure.Vertices[figure.Indices[t + 2]] - figure.Vertices[figure.Indices[t]]);
            float a = n.Length();
            area += a;
            if (a > 0f && MathF.Abs(n.Z) / a < 0.7f) turned += a;
        }
        Assert.True(turned > 0.3f * area, $"{AlienArt.Names[i]}: only {turned / area:P0} of the surface turns sideways");
        var centre = (figure.Min + figure.Max) / 2f;
        int outward = 0;
        for (int t = 0; t < figure.Indices.Length; t += 3)
        {
            var (a, b, c) = (figure.Vertices[figure.Indices[t]], figure.Vertices[figure.Indices[t + 1]], figure.Vertices[figure.Indices[t + 2]]);
            var n = Vector3.Cross(b - a, c - a);
            // A triangle in front of the centre must face forwards and one behind it backwards.
            // Faces that are edge-on have no clear sign and count as right, and 3 percent may miss
            // to allow for folds in the surface.
            if (MathF.Sign(n.Z) == MathF.Sign((a + b + c).Z / 3f - centre.Z) || MathF.Abs(n.Z) < 1e-6f) outward++;
        }
        Assert.True(outward > 0.97f * figure.TriangleCount);
    }

    [Fact]
    public void Icons_stay_bold_at_64_pixels_and_tell_the_aliens_apart()
    {
        var icons = Enumerable.Range(0, AlienArt.Count).Select(i => AlienArt.Icon(i, 1f, 64).Texture!).ToArray();
        foreach (var icon in icons)
        {
            // The ring is whole: every pixel on a circle inside it is solid.
            for (int k = 0; k < 64; k++)
            {
                // Takes 64 points on a circle of radius 29.3 about the middle; k = 0 falls on
                // pixel (61, 32).
                float a = k / 64f * MathF.Tau;
                int x = (int)(32 + 29.3f * MathF.Cos(a)), y = (int)(32 + 29.3f * MathF.Sin(a));
                Assert.True(icon.GetPixel(x, y).A > 0.9f, $"{icon.Name}: ring broken at {x},{y}");
            }
        }
        for (int i = 0; i < icons.Length; i++)
            for (int j = i + 1; j < icons.Length; j++)
            {
                // Only opacity is compared, so a difference in colour does not help. The integer
                // division gives 204, so at least 205 of the 4096 pixels must differ.
                int differ = Enumerable.Range(0, 64 * 64).Count(p => (icons[i].Pixels[p * 4 + 3] > 127) != (icons[j].Pixels[p * 4 + 3] > 127));
                Assert.True(differ > 64 * 64 / 20, $"{icons[i].Name} and {icons[j].Name} look alike");
            }
    }

    [Fact]
    public void Sprites_of_different_world_sizes_share_one_picture()
    {
        var small = AlienArt.Portrait(3, 1f, 64);
        var large = AlienArt.Portrait(3, 4f, 64);
        // The world size may affect only the sprite's `Size`, never the picture drawn for it.
        Assert.Same(small.Texture, large.Texture);
        Assert.Equal(1f, small.Size.Y, 4);
        Assert.Equal(4f, large.Size.Y, 4);
    }

    private static (int W, int H) OpaqueExtent(Texture2D t)
    {
        // The bounds start crossed, so the first opaque pixel sets all four. They are inclusive,
        // hence the + 1: columns 10 to 12 are 3 wide.
        int minX = t.Width, maxX = -1, minY = t.Height, maxY = -1;
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
                if (t.GetPixel(x, y).A > 0.5f) { minX = Math.Min(minX, x); maxX = Math.Max(maxX, x); minY = Math.Min(minY, y); maxY = Math.Max(maxY, y); }
        return (maxX - minX + 1, maxY - minY + 1);
    }
}
