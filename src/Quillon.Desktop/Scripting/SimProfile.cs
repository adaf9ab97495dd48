using System.Text.Json.Nodes;
using Quillon.Desktop.Platform;
using Quillon.Desktop.Platform.Ads;
using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Desktop.Scripting;

/// <summary>The services a headless run plugs in: preferences on disk, the local advertising service, the gallery and trace hooks.</summary>
internal static class SimProfile
{
    /// <summary>A 1×1 PNG for captures of runs that do not draw.</summary>
    public static readonly byte[] PlaceholderPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==");

    public static IPreferences OpenPreferences(string dataDir) =>
        new FilePreferences(Path.Combine(dataDir, "config", "preferences.json"), msg => Console.Error.WriteLine("quillon: " + msg));

    /// <summary>Pictures go under the run's own folder, so a run never writes into the user's gallery.</summary>
    public static void InstallServices(World world, string dataDir, SimSession session)
    {
        world.Platform.Gallery = new TracingGallery(
            new FolderGallery(Path.Combine(dataDir, "pictures"), world.Log.Warning), session.Trace);
        var ads = new LocalAdsService(world);
        session.LocalAds = ads;
        world.Platform.Ads = new TracingAdsService(ads, session.Trace);
    }

    /// <summary>Tells the local advertising service what to do next; false for an outcome it does not know.</summary>
    public static bool SetAdOutcome(SimSession session, string outcome)
    {
        if (session.LocalAds == null || !LocalAdsOutcomes.TryParse(outcome, out var next)) return false;
        session.LocalAds.NextOutcome = next;
        return true;
    }

    /// <summary>Follows the scene's audio manager: every play and stop call becomes a trace line.</summary>
    public static void HookScene(SimSession session, Scene scene)
    {
        foreach (var manager in scene.FindObjectsOfType<AudioManager>(includeInactive: true))
            manager.Called += (op, name, found) =>
                session.Trace.Emit("sound", new JsonObject { ["op"] = op, ["name"] = name, ["found"] = found });
    }
}
