using System.Diagnostics;
using System.Globalization;
using Quillon.Desktop.Rendering;

namespace Quillon.Desktop.Host;

/// <summary>
/// Where the process's resident memory goes: the managed heap, the GPU objects a frame draws (which a software GL
/// keeps in this process), the GL driver's own code, and the rest (the runtime, native libraries, the driver's
/// working memory).
/// </summary>
public readonly record struct MemoryReading(double ResidentMb, double ManagedHeapMb, double ManagedFreeMb, GpuMemory Gpu, double GlDriverMb)
{
    private const double Mb = 1024.0 * 1024.0;

    /// <summary>Reads the process now, after a full collection (garbage is not memory in use).</summary>
    public static MemoryReading Now(GpuMemory gpu)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo();
        return new MemoryReading(self.WorkingSet64 / Mb, heap.HeapSizeBytes / Mb, heap.FragmentedBytes / Mb, gpu, GlDriverResidentKb() / 1024.0);
    }

    /// <summary>One line: the total, then each share.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"memory: resident {ResidentMb:0} MB; managed heap {ManagedHeapMb:0} MB ({ManagedFreeMb:0} MB of it free), scene GPU objects {Gpu.SceneBytes / Mb:0} MB, " +
        $"UI pictures {Gpu.UiPictureBytes / Mb:0} MB, glyph atlases {Gpu.GlyphAtlasBytes / Mb:0} MB, GL driver code {GlDriverMb:0} MB");

    /// <summary>Resident kilobytes of the GL driver's mapped files (its code and data), from the process's memory map; 0 where there is none.</summary>
    public static long GlDriverResidentKb(string smaps = "/proc/self/smaps")
    {
        if (!File.Exists(smaps)) return 0;
        long kb = 0;
        bool driver = false;
        foreach (var line in File.ReadLines(smaps))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                driver = IsGlDriver(line);
                continue;
            }
            if (driver && line.StartsWith("Rss:", StringComparison.Ordinal) && long.TryParse(line.AsSpan(4).Trim().TrimEnd("kB").Trim(), out long n))
                kb += n;
        }
        return kb;
    }

    // Mesa's drivers, the LLVM they compile shaders with, and the GL dispatch libraries.
    private static bool IsGlDriver(string mapping) =>
        mapping.Contains("/dri/", StringComparison.Ordinal) || mapping.Contains("libLLVM", StringComparison.Ordinal)
        || mapping.Contains("libgallium", StringComparison.Ordinal) || mapping.Contains("libGL", StringComparison.Ordinal)
        || mapping.Contains("libglapi", StringComparison.Ordinal);
}
