/*
 * Signals input over a size limit as an IOException, so handlers for ordinary I/O failures catch
 * it too.
 */
namespace Quillon.Engine.Files;

/// <summary>A file is larger than its reader accepts.</summary>
public sealed class FileTooLargeException(string path, long maxBytes)
    : IOException($"{path} is larger than {Describe(maxBytes)}")
{
    /// <summary>
    /// Only exact multiples take a larger unit, so no limit is rounded: 2048 gives "2 KB", 1536
    /// stays "1536 bytes".
    /// </summary>
    private static string Describe(long bytes) =>
        bytes >= 1 << 20 && bytes % (1 << 20) == 0 ? $"{bytes >> 20} MB" : bytes >= 1 << 10 && bytes % (1 << 10) == 0 ? $"{bytes >> 10} KB" : $"{bytes} bytes";
}
