using System.Collections.Concurrent;
using Quillon.Engine;
using Quillon.Game.Cache;

namespace Quillon.Game.Aliens;

/// <summary>
/// Drawn pictures and built meshes, made once per process and shared by every scene, and kept in the shared
/// disk cache so a later launch reads them. Different things can be made side by side; a second caller of the
/// same thing waits for the first.
/// </summary>
public static class ArtStore
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Made = new(StringComparer.Ordinal);

    /// <summary>The picture made from <paramref name="parts"/> (what draws it: kind, alien, size, settings).</summary>
    public static Texture2D Texture(string name, object[] parts, Func<SdfCanvas> draw) =>
        (Texture2D)Get("art", parts, () => DiskCache.Shared.GetOrMake("art", CacheKey.For(parts),
            () => draw().ToTexture(name), TextureCodec.Encode, bytes => TextureCodec.Decode(bytes.Span, name)));

    /// <summary>
    /// A sprite <paramref name="worldSize"/> units across over the picture of a <paramref name="size"/>-pixel canvas
    /// made from <paramref name="parts"/> (everything the drawing depends on besides its name and size).
    /// </summary>
    public static Sprite Sprite(string name, object[] parts, int size, float worldSize, Func<SdfCanvas> draw) =>
        new(Texture(name, ["sprite", name, size, .. parts], draw), size / worldSize, name: name);

    /// <summary>The mesh made from <paramref name="parts"/>.</summary>
    public static Mesh Mesh(string name, object[] parts, Func<Mesh> build) =>
        (Mesh)Get("mesh", parts, () => DiskCache.Shared.GetOrMake("mesh", CacheKey.For(parts),
            build, MeshCodec.Encode, bytes => MeshCodec.Decode(bytes.Span, name)));

    /// <summary>Drops what this process has made (benchmarks measuring a fresh start; the disk cache stays).</summary>
    public static void ForgetMade() => Made.Clear();

    private static object Get(string kind, object[] parts, Func<object> make) =>
        Made.GetOrAdd(kind + ":" + string.Join('\u001f', parts), _ => new Lazy<object>(make, LazyThreadSafetyMode.ExecutionAndPublication)).Value;
}
