using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>The services a headless run plugs in: preferences on disk, the local advertising service, the gallery and trace hooks.</summary>
internal static class SimProfile
{
    /// <summary>A 1×1 PNG for captures of runs that do not draw.</summary>
    public static readonly byte[] PlaceholderPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==");

    public static IPreferences OpenPreferences(string dataDir) =>
        new FilePreferences(Path.Combine(dataDir, "config", "preferences.json"), msg => Console.Error.WriteLine("quillon: " + msg));

    public static void InstallServices(World world, string dataDir, SimSession session) { }

    public static bool SetAdOutcome(World world, string outcome) => false;

    public static void HookScene(SimSession session, Scene scene) { }
}
