using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Shell;

/// <summary>
/// The player's comfort settings: reduced flashing, master volume, mute and sound in the background. Each is stored under its own key and
/// applied at once, and again at every scene start; N mutes and unmutes.
/// </summary>
public sealed class PlayerSettingsController : Behaviour
{
    /// <summary>Percent the volume buttons step by.</summary>
    public const int VolumeStep = 10;
    /// <summary>The key that mutes and unmutes.</summary>
    public const Key MuteKey = Key.N;   // M is the Tavrin repair key

    public Toggle? reduceFlashingToggle;
    public Toggle? muteToggle;
    public Toggle? keepPlayingToggle;
    public Image? volumeFill;
    public Text? volumeValue;

    private IPreferences Prefs => World.Preferences;

    /// <summary>The stored volume in percent (100 when never set).</summary>
    public int Volume => Math.Clamp(Prefs.HasKey(PrefKeys.MasterVolume) ? Prefs.GetInt(PrefKeys.MasterVolume) : 100, 0, 100);
    public bool Muted => Prefs.GetInt(PrefKeys.Muted) == 1;
    public bool ReduceFlashing => Prefs.GetInt(PrefKeys.ReduceFlashing) == 1;
    /// <summary>"Keep playing in the background": sound goes on while the window is minimised (the host reads the key).</summary>
    public bool KeepPlaying => Prefs.GetInt(PrefKeys.KeepPlayingInBackground) == 1;

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (Input.GetKeyDown(MuteKey)) SetMuted(!Muted);
    }

    /// <summary>The reduce-flashing switch's value-changed action.</summary>
    public void ReduceFlashingToggle() => SetReduceFlashing(reduceFlashingToggle?.IsOn ?? !ReduceFlashing);

    /// <summary>The mute switch's value-changed action.</summary>
    public void MuteToggle() => SetMuted(muteToggle?.IsOn ?? !Muted);

    /// <summary>The keep-playing switch's value-changed action.</summary>
    public void KeepPlayingToggle() => SetKeepPlaying(keepPlayingToggle?.IsOn ?? !KeepPlaying);

    public void SetKeepPlaying(bool on)
    {
        Prefs.SetInt(PrefKeys.KeepPlayingInBackground, on ? 1 : 0);
        Apply();
    }

    public void VolumeUp() => SetVolume(Volume + VolumeStep);
    public void VolumeDown() => SetVolume(Volume - VolumeStep);

    public void SetReduceFlashing(bool on)
    {
        Prefs.SetInt(PrefKeys.ReduceFlashing, on ? 1 : 0);
        Apply();
    }

    public void SetMuted(bool muted)
    {
        Prefs.SetInt(PrefKeys.Muted, muted ? 1 : 0);
        Apply();
    }

    /// <summary>Stores the volume (clamped to 0..100 percent) and applies it.</summary>
    public void SetVolume(int percent)
    {
        Prefs.SetInt(PrefKeys.MasterVolume, Math.Clamp(percent, 0, 100));
        Apply();
    }

    private void Apply()
    {
        World.Flashes.Enabled = ReduceFlashing;
        World.Audio.MasterVolume = Muted ? 0f : Volume / 100f;
        reduceFlashingToggle?.SetIsOnWithoutNotify(ReduceFlashing);
        muteToggle?.SetIsOnWithoutNotify(Muted);
        keepPlayingToggle?.SetIsOnWithoutNotify(KeepPlaying);
        if (volumeFill != null) volumeFill.FillAmount = Volume / 100f;
        if (volumeValue != null) volumeValue.Content = Volume.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}
