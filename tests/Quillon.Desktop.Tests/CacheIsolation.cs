using System.Runtime.CompilerServices;
using Quillon.Desktop.Platform;

namespace Quillon.Desktop.Tests;

/// <summary>Points the program's cache at a temporary folder for the whole test run, so no test writes into the user's cache.</summary>
internal static class CacheIsolation
{
    [ModuleInitializer]
    internal static void UseTemporaryCache()
    {
        string folder = Path.Combine(Path.GetTempPath(), "quillon-test-cache-" + Guid.NewGuid().ToString("N"));
        Environment.SetEnvironmentVariable(CacheFolder.Variable, folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        };
    }
}
