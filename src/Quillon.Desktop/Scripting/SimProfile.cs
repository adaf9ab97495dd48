using Quillon.Desktop.Platform;
using Quillon.Desktop.Platform.Ads;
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

    public static void InstallServices(World world, string dataDir, SimSession session)
    {
        world.Platform.Ads = new LocalAdsService(world);
        world.Platform.Gallery = new FolderGallery(Path.Combine(dataDir, "Pictures"), world.Log.Warning);
    }

    /// <summary>Sets what the local advertising service does next (the <c>ads</c> command); false when it cannot.</summary>
    public static bool SetAdOutcome(World world, string outcome)
    {
        if (world.Platform.Ads is not LocalAdsService ads || !LocalAdsOutcomes.TryParse(outcome, out var next)) return false;
        ads.NextOutcome = next;
        return true;
    }

    public static void HookScene(SimSession session, Scene scene) { }
}
