using Quillon.Engine;

namespace Quillon.Game.Aliens;

/// <summary>
/// The alien roster in flat forms: silhouettes for device screens, colour portraits and auras for
/// transformation backdrops, icons for icon wheels. Pictures are drawn once (at the size asked for) and kept in
/// the art store; sprites of any world size share them.
/// </summary>
public static class AlienArt
{
    /// <summary>How many aliens there are.</summary>
    public static int Count => AlienCatalog.All.Count;

    /// <summary>The aliens' names, in selection order.</summary>
    public static IReadOnlyList<string> Names { get; } = AlienCatalog.All.Select(a => a.Name).ToArray();

    /// <summary>The alien's outline, white on transparent, <paramref name="worldSize"/> tall: the screen tints it (black for a silhouette).</summary>
    public static Sprite Silhouette(int index, float worldSize = 1f, int size = 256) =>
        Form(index, "Silhouette", worldSize, size, AlienPictures.Silhouette);

    /// <summary>The alien in colour, with a dark outline, <paramref name="worldSize"/> tall.</summary>
    public static Sprite Portrait(int index, float worldSize = 1f, int size = 512) =>
        Form(index, "Portrait", worldSize, size, (alien, s) => AlienPictures.Portrait(alien, s));

    /// <summary>
    /// A soft white glow around the alien's outline, for a portrait <paramref name="worldSize"/> tall: set behind it
    /// so it stands out on any backdrop. Its picture is <see cref="AlienPictures.AuraFrame"/> times larger, the glow's margin.
    /// </summary>
    public static Sprite Aura(int index, float worldSize = 1f, int size = 256) =>
        Form(index, "Aura", worldSize * AlienPictures.AuraFrame, size, AlienPictures.Aura);

    /// <summary>A flat, bold emblem of the alien for icon wheels, <paramref name="worldSize"/> across: white on transparent, so a wheel tints it.</summary>
    public static Sprite Icon(int index, float worldSize = 1f, int size = 128) =>
        Form(index, "Icon", worldSize, size, AlienPictures.Icon);

    /// <summary>
    /// Starts making every alien's forms at their usual sizes in the background (read from the disk cache when it
    /// has them), so the first device scene finds them made; a scene that asks first simply waits for its piece.
    /// </summary>
    public static Task WarmUp() => Task.Run(() => Parallel.For(0, Count, i =>
    {
        Silhouette(i);
        Portrait(i);
        Aura(i);
        Icon(i);
        AlienFigures.Figure(i);
    }));

    /// <summary>Whether the alien may take a device's extra transformation.</summary>
    public static bool CanTransform(int index) => Design(index).CanTransform;

    /// <summary>The roster entry every form of the alien is made from (the index wraps round the roster).</summary>
    public static AlienDesign Design(int index) => AlienCatalog.All[Wrap(index)];

    /// <summary>The alien drawn into a canvas (silhouette: one white shape; portrait: outline, body colours, markings, eyes).</summary>
    public static SdfCanvas Draw(int index, int size, bool silhouette) =>
        silhouette ? AlienPictures.Silhouette(Design(index), size) : AlienPictures.Portrait(Design(index), size);

    private static Sprite Form(int index, string form, float worldSize, int size, Func<AlienDesign, int, SdfCanvas> draw)
    {
        var alien = Design(index);
        string name = alien.Name + " " + form;
        var texture = ArtStore.Texture(name, [form, alien.Name, Wrap(index), size], () => draw(alien, size));
        return new Sprite(texture, size / worldSize, name: name);
    }

    internal static int Wrap(int index) => ((index % Count) + Count) % Count;
}
