namespace Quillon.Desktop.Platform.Ads;

/// <summary>What the local advertising service does next, so that every path can be seen on a desktop.</summary>
public enum LocalAdsOutcome
{
    /// <summary>Everything works; a shown advert ends as the viewer decides (watched to the end or skipped).</summary>
    Ok,
    /// <summary>The next initialization fails.</summary>
    InitFail,
    /// <summary>The next load fails.</summary>
    LoadFail,
    /// <summary>The next show fails before it starts.</summary>
    ShowFail,
    /// <summary>The next advert ends as skipped as soon as it starts.</summary>
    Skip,
    /// <summary>The next advert ends as completed as soon as it starts.</summary>
    Complete,
    /// <summary>The next advert ends with an unknown completion state.</summary>
    Unknown,
}
