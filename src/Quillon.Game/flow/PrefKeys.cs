namespace Quillon.Game.Flow;

/// <summary>Every key the app keeps in the preferences store, in one place.</summary>
public static class PrefKeys
{
    /// <summary>Text "true" (under 13) or "false"; absent until the age gate is answered.</summary>
    public const string ContextualAds = "ContextualAds";

    /// <summary>Integer build index of the device scene that started last.</summary>
    public const string CurrentScene = "CurrentScene";

    /// <summary>Integer roster index of the alien the gallery showed last; absent or out of range = the first.</summary>
    public const string GalleryAlien = "GalleryAlien";

    /// <summary>Integer: 1 = light background, anything else dark.</summary>
    public const string LightTheme = "LightTheme";

    /// <summary>Integer index of the graphics quality level.</summary>
    public const string QualityLevel = "QualityLevel";

    /// <summary>Integer: 1 = post-processing on, anything else off.</summary>
    public const string PostProcessing = "PostProcessing";

    /// <summary>Integer: 1 = reduce flashing, anything else (or absent) off.</summary>
    public const string ReduceFlashing = "ReduceFlashing";

    /// <summary>Integer master volume in percent, 0 to 100; absent = 100.</summary>
    public const string MasterVolume = "MasterVolume";

    /// <summary>Integer: 1 = every sound muted, anything else (or absent) sound on.</summary>
    public const string Muted = "Muted";

    /// <summary>Text "en", "es" or "pt": the menu's language; absent = English.</summary>
    public const string Language = "Language";

    /// <summary>Integer: 1 = no device and alien name captions, anything else (or absent) captions shown.</summary>
    public const string HideCaptions = "HideCaptions";

    /// <summary>Integer: 1 once the photosensitivity notice has been shown.</summary>
    public const string FlashingNoticeSeen = "FlashingNoticeSeen";

    /// <summary>Integer: 1 = sound goes on while the window is minimised, anything else (or absent) it is silenced.</summary>
    public const string KeepPlayingInBackground = "KeepPlayingInBackground";

    /// <summary>How many lock keys there are ("unlock0" … "unlock10").</summary>
    public const int LockCount = 11;

    /// <summary>The key of lock <paramref name="index"/>; only its presence counts.</summary>
    public static string Unlock(int index) => "unlock" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The lock keys in index order.</summary>
    public static IReadOnlyList<string> UnlockKeys { get; } = Enumerable.Range(0, LockCount).Select(Unlock).ToArray();

    /// <summary>Old advert keys: never written or read, only deleted by the ad reset ("Ad1Watched" … "Ad9Watched").</summary>
    public static IReadOnlyList<string> AdWatchedKeys { get; } =
        Enumerable.Range(1, 9).Select(i => "Ad" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "Watched").ToArray();
}
