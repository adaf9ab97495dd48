using Quillon.Game.Cache;

namespace Quillon.Game.Tests.Cache;

/// <summary>A disk cache in a fresh temporary folder, removed afterwards.</summary>
internal sealed class TempCache : IDisposable
{
    public TempCache() => Cache = new DiskCache(Folder);

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "quillon-cache-test-" + Guid.NewGuid().ToString("N"));
    public DiskCache Cache { get; }

    /// <summary>Every file the cache holds.</summary>
    public string[] Files => Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.bin", SearchOption.AllDirectories) : [];

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); } catch (DirectoryNotFoundException) { } catch (IOException) { }
    }
}
