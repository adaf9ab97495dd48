using System.Text.Json;

namespace Quillon.Game.Shell;

/// <summary>
/// Settings of the advertising service the app talks to. The game identifier comes from the settings file
/// shipped inside the game (shell/settings/ads.json); a host may replace it before the first device scene.
/// </summary>
public static class AdsSettings
{
    private const string ResourceName = "Settings/ads.json";
    private static string? _gameId;

    /// <summary>The one rewarded placement the app loads and shows.</summary>
    public const string RewardedPlacementId = "Ad1Vexlar";

    /// <summary>The app's identifier at the advertising service (empty when the settings file lacks it).</summary>
    public static string GameId
    {
        get => _gameId ??= ReadGameId();
        set => _gameId = value ?? "";
    }

    private static string ReadGameId()
    {
        using var stream = typeof(AdsSettings).Assembly.GetManifestResourceStream(ResourceName);
        if (stream == null) return "";
        try
        {
            using var doc = JsonDocument.Parse(stream);
            return doc.RootElement.TryGetProperty("gameId", out var id) && id.ValueKind == JsonValueKind.String ? id.GetString()! : "";
        }
        catch (JsonException) { return ""; }
    }
}
