namespace Quillon.Game.Shell;

/// <summary>Settings of the advertising service the app talks to.</summary>
public static class AdsSettings
{
    /// <summary>The app's identifier at the advertising service.</summary>
    public const string GameId = "5102847";

    /// <summary>The one rewarded placement the app loads and shows.</summary>
    public const string RewardedPlacementId = "Ad1Vexlar";
}
