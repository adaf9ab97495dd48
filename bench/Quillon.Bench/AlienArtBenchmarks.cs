using BenchmarkDotNet.Attributes;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Cache;

namespace Quillon.Bench;

/// <summary>
/// Drawing one alien's forms from its design (what an empty cache costs, per picture, on one thread) and reading
/// a portrait back from the disk cache (what a second launch costs).
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class AlienArtBenchmarks
{
    private AlienDesign _alien = null!;
    private DiskCache _cache = null!;
    private string _folder = "";
    private string _key = "";

    /// <summary>A compact alien, a many-limbed one and a winged one.</summary>
    [Params(1, 10, 11)]
    public int Alien { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _alien = AlienArt.Design(Alien);
        _folder = Path.Combine(Path.GetTempPath(), "quillon-bench-art-" + Guid.NewGuid().ToString("N"));
        _cache = new DiskCache(_folder);
        _key = CacheKey.For("bench portrait", Alien);
        _cache.Save("art", _key, TextureCodec.Encode(AlienPictures.Portrait(_alien, 512).ToTexture("Portrait")));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark(Description = "silhouette 256")]
    public SdfCanvas Silhouette() => AlienPictures.Silhouette(_alien, 256);

    [Benchmark(Description = "portrait 512")]
    public SdfCanvas Portrait() => AlienPictures.Portrait(_alien, 512);

    [Benchmark(Description = "aura 256")]
    public SdfCanvas Aura() => AlienPictures.Aura(_alien, 256);

    [Benchmark(Description = "icon 64")]
    public SdfCanvas Icon() => AlienPictures.Icon(_alien, 64);

    [Benchmark(Description = "figure mesh")]
    public Mesh Figure()
    {
        ArtStore.ForgetMade();
        return AlienFigures.Figure(Alien);
    }

    [Benchmark(Description = "portrait 512 from the disk cache")]
    public Texture2D? CachedPortrait() =>
        _cache.TryLoad("art", _key, out var bytes) ? TextureCodec.Decode(bytes.Span, "Portrait") : null;
}
