/*
 * Writes a small memory map in the format of Linux's smaps and checks which mappings MemoryReading
 * counts as the graphics driver's. The sample mixes driver libraries with an unnamed mapping and
 * the .NET runtime, which must be left out.
 */
using Quillon.Desktop.Host;
using Xunit;

namespace Quillon.Desktop.Tests.Host;

public class MemoryReadingTests
{
    [Fact]
    public void The_gl_driver_share_counts_only_the_drivers_mappings()
    {
        var smaps = Path.Combine(Path.GetTempPath(), "quillon-smaps-" + Guid.NewGuid().ToString("N"));
        File.WriteAllLines(smaps,
        [
            "7f0000000000-7f0000100000 r-xp 00000000 08:01 1234   /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
            "Size:               1024 kB",
            "Rss:                 600 kB",
            "Pss:                 600 kB",
            "7f0000100000-7f0000200000 r-xp 00000000 08:01 1235   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "Rss:                 300 kB",
            "7f0000200000-7f0000300000 rw-p 00000000 00:00 0",
            "Rss:                5000 kB",
            "7f0000300000-7f0000400000 r-xp 00000000 08:01 1236   /usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.0/libcoreclr.so",
            "Rss:                 900 kB",
            "7f0000400000-7f0000500000 r--p 00000000 08:01 1237   /usr/lib/x86_64-linux-gnu/libGLX_mesa.so.0",
            "Rss:                  40 kB",
        ]);
        try
        {
            // Only the Rss lines of the swrast, LLVM and GLX mappings count, 940 kB in all; the
            // Size and Pss lines, the unnamed 5000 kB and the runtime's 900 kB do not.
            Assert.Equal(600 + 300 + 40, MemoryReading.GlDriverResidentKb(smaps));
            // A map that does not exist reads as zero and does not throw, as on a system without
            // smaps.
            Assert.Equal(0, MemoryReading.GlDriverResidentKb(smaps + ".missing"));
        }
        finally { File.Delete(smaps); }
    }
}
