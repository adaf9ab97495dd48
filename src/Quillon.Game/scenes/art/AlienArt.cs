using System.Collections.Concurrent;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Scenes.Art;

/// <summary>The original alien creatures: silhouettes for device screens and colour portraits for transformation backdrops.</summary>
public static class AlienArt
{
    // Each sprite is made once, and different sprites can be made side by side.
    private static readonly ConcurrentDictionary<(int, string, int), Lazy<Sprite>> Cache = new();

    /// <summary>How many aliens there are.</summary>
    public static int Count => AlienCatalog.All.Count;

    /// <summary>The aliens' names, in selection order.</summary>
    public static IReadOnlyList<string> Names => AlienCatalog.All.Select(a => a.Name).ToArray();

    /// <summary>The alien's outline, white on transparent, <paramref name="worldSize"/> tall: the screen tints it (black for a silhouette).</summary>
    public static Sprite Silhouette(int index, float worldSize = 1f, int size = 256) =>
        Cached(index, "silhouette", size, () => Draw(index, size, silhouette: true).ToSprite(AlienCatalog.All[Wrap(index)].Name + " Silhouette", worldSize));

    /// <summary>The alien in colour, with a dark outline, <paramref name="worldSize"/> tall.</summary>
    public static Sprite Portrait(int index, float worldSize = 1f, int size = 512) =>
        Cached(index, "portrait", size, () => Draw(index, size, silhouette: false).ToSprite(AlienCatalog.All[Wrap(index)].Name + " Portrait", worldSize));

    /// <summary>A soft white glow around the alien's outline, <paramref name="worldSize"/> tall: set behind a portrait so it stands out on any backdrop.</summary>
    public static Sprite Aura(int index, float worldSize = 1f, int size = 256) =>
        Cached(index, "aura", size, () =>
        {
            var canvas = new SdfCanvas(size);
            var body = canvas.Sample(AlienCatalog.All[Wrap(index)].Body);
            return canvas.Paint(Sdf.Offset(body, AuraWidth), p =>
            {
                float fall = Mathq.Clamp01(1f - MathF.Max(0f, body(p)) / AuraWidth);
                return Color.White.WithAlpha(MathF.Pow(fall, 1.6f));
            }).ToSprite(AlienCatalog.All[Wrap(index)].Name + " Aura", worldSize);
        });

    private const float AuraWidth = 0.2f;

    /// <summary>A flat, bold emblem of the alien for icon wheels, <paramref name="worldSize"/> across: white on transparent, so a wheel tints it.</summary>
    public static Sprite Icon(int index, float worldSize = 1f, int size = 128) =>
        // Placeholder until the drawn emblems land: the outline inside a ring.
        Cached(index, "icon", size, () => new SdfCanvas(size)
            .Fill(Sdf.Subtract(Sdf.Circle(Vector2.Zero, 0.98f), Sdf.Circle(Vector2.Zero, 0.86f)), Color.White)
            .Fill(p => AlienCatalog.All[Wrap(index)].Body(p * 1.35f) / 1.35f, Color.White)
            .ToSprite(AlienCatalog.All[Wrap(index)].Name + " Icon", worldSize));

    /// <summary>Whether the alien may take a device's extra transformation.</summary>
    public static bool CanTransform(int index) => AlienCatalog.All[Wrap(index)].CanTransform;

    /// <summary>The alien drawn into a canvas (silhouette: one white shape; portrait: outline, body colours, markings, eyes).</summary>
    public static SdfCanvas Draw(int index, int size, bool silhouette)
    {
        var alien = AlienCatalog.All[Wrap(index)];
        var canvas = new SdfCanvas(size);
        if (silhouette) return canvas.Fill(alien.Body, Color.White);
        var body = canvas.Sample(alien.Body);   // the outline, the body and every marking read it
        canvas.Fill(Sdf.Offset(body, 0.018f), new Color(0.02f, 0.03f, 0.03f, 1f));
        canvas.Paint(body, p => Shade(alien, p));
        foreach (var (shape, color) in alien.Markings) canvas.Fill(Sdf.Intersect(shape, body), color);
        foreach (var (shape, color) in alien.Details) canvas.Fill(shape, color);
        return canvas;
    }

    /// <summary>Body colour lit from the upper left, darker toward the bottom.</summary>
    private static Color Shade(AlienDesign alien, Vector2 p)
    {
        float light = Mathq.Clamp01(0.75f + 0.25f * (p.Y * 0.6f - p.X * 0.4f));
        var c = Color.Lerp(alien.Secondary, alien.Primary, Mathq.Clamp01(0.5f + p.Y * 0.6f));
        return new Color(c.R * light, c.G * light, c.B * light, 1f);
    }

    private static Sprite Cached(int index, string kind, int size, Func<Sprite> make) =>
        Cache.GetOrAdd((Wrap(index), kind, size), _ => new Lazy<Sprite>(make, LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    private static int Wrap(int index) => ((index % Count) + Count) % Count;
}
