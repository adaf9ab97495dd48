/*
 * Checks the player's comfort settings from switch or button to their effect in the world, their
 * stored value and the next start. Each test opens a ShellWorld and works on the Rig's settings
 * controller. To prove that a setting is kept, a second ShellWorld is built on the first one's
 * store, which is all the two share. The remaining checks cover label texts in three languages and
 * the mute key, sent through Press.
 */
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;
using Xunit;

namespace Quillon.Game.Tests.Shell;

/// <summary>Reduce flashing, master volume and mute: own keys, applied at once, kept across scenes, M mutes.</summary>
public class ComfortSettingsTests
{
    [Fact]
    public void A_first_start_has_full_volume_sound_on_and_flashing_as_designed_without_writing_the_keys()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        Assert.Equal(1f, w.World.Audio.MasterVolume);
        // Enabled refers to the reduction: false leaves flashes as designed, and the reduce switch
        // turns it true.
        Assert.False(w.World.Flashes.Enabled);
        Assert.False(w.Rig.Player.muteToggle!.IsOn || w.Rig.Player.reduceFlashingToggle!.IsOn);
        Assert.Equal(1f, w.Rig.Player.volumeFill!.FillAmount);
        // The defaults come from missing keys, so merely opening a scene must not write them.
        foreach (var key in new[] { PrefKeys.ReduceFlashing, PrefKeys.MasterVolume, PrefKeys.Muted }) Assert.False(w.Store.HasKey(key));
    }

    [Fact]
    public void Volume_steps_and_mute_apply_at_once_are_stored_and_hold_in_the_next_scene()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var p = w.Rig.Player;
        // Each press takes off ten points, 100 to 70. The store holds whole percents, while the
        // audio gets the fraction 0.7.
        for (int i = 0; i < 3; i++) p.VolumeDown();
        Assert.Equal(0.7f, w.World.Audio.MasterVolume, 3);
        Assert.Equal(70, w.Store.GetInt(PrefKeys.MasterVolume));
        Assert.Equal("70%", p.volumeValue!.Content);
        // Seven presses bring 70 down to 0; the other five must not go below it. Likewise ten of
        // the fifteen presses up reach 100.
        for (int i = 0; i < 12; i++) p.VolumeDown();
        Assert.Equal(0, w.Store.GetInt(PrefKeys.MasterVolume));   // stops at the ends
        for (int i = 0; i < 15; i++) p.VolumeUp();
        Assert.Equal(100, w.Store.GetInt(PrefKeys.MasterVolume));
        // Leaves 90 in the store, which the unmute further down has to bring back as 0.9.
        p.VolumeDown();

        p.muteToggle!.IsOn = true;   // as a click would
        // Mute silences the output but leaves the stored volume alone, and so can be undone
        // without losing it.
        Assert.Equal(0f, w.World.Audio.MasterVolume);
        Assert.Equal(1, w.Store.GetInt(PrefKeys.Muted));
        p.reduceFlashingToggle!.IsOn = true;
        Assert.True(w.World.Flashes.Enabled);
        w.Run(0.5f);   // the menu's own pictures are no flashes: drawn as set
        Assert.Equal(p.volumeFill!.Color, p.volumeFill.ShownColor);

        var next = new ShellWorld(w.Store).Open(SceneNames.Aldren);
        Assert.Equal(0f, next.World.Audio.MasterVolume);
        Assert.True(next.Rig.Player.muteToggle!.IsOn);
        Assert.True(next.World.Flashes.Enabled && next.Rig.Player.reduceFlashingToggle!.IsOn);
        Press(next, PlayerSettingsController.MuteKey);   // unmutes at the stored volume
        Assert.Equal(0.9f, next.World.Audio.MasterVolume, 3);
        Assert.False(next.Rig.Player.muteToggle.IsOn);
        Press(next, PlayerSettingsController.MuteKey);
        Assert.Equal(0f, next.World.Audio.MasterVolume);
    }

    [Fact]
    public void The_new_labels_have_Spanish_and_Portuguese_texts()
    {
        var l = new ShellWorld().Open(SceneNames.Aldren).Rig.Languaje;
        Assert.Equal(("Reduce flashing", "Volume", "Mute"), (l.reduceFlashing!.Content, l.volume!.Content, l.mute!.Content));
        // The same label objects are read again after each switch, so the language has to change
        // in place.
        l.SetSpanish();
        Assert.Equal(("Reducir destellos", "Volumen", "Silencio"), (l.reduceFlashing.Content, l.volume.Content, l.mute.Content));
        l.SetPortugese();
        Assert.Equal(("Reduzir flashes", "Volume", "Sem som"), (l.reduceFlashing.Content, l.volume.Content, l.mute.Content));
    }

    [Fact]
    public void Keep_playing_in_the_background_starts_off_is_stored_by_its_switch_and_holds_in_the_next_scene()
    {
        var w = new ShellWorld().Open(SceneNames.Aldren);
        var p = w.Rig.Player;
        Assert.False(p.keepPlayingToggle!.IsOn);
        Assert.False(w.Store.HasKey(PrefKeys.KeepPlayingInBackground));

        p.keepPlayingToggle.IsOn = true;   // as a click would
        Assert.Equal(1, w.Store.GetInt(PrefKeys.KeepPlayingInBackground));

        var next = new ShellWorld(w.Store).Open(SceneNames.Aldren);
        Assert.True(next.Rig.Player.keepPlayingToggle!.IsOn);
        next.Rig.Player.keepPlayingToggle.IsOn = false;
        // Switching off writes 0 and does not remove the key, unlike a first start, where there is
        // none.
        Assert.Equal(0, next.Store.GetInt(PrefKeys.KeepPlayingInBackground));

        var l = next.Rig.Languaje;
        // The label is found by its text entry, and Single requires that it is registered exactly
        // once.
        var label = l.Labels.Single(b => b.Text == ShellTexts.KeepPlaying).Label;
        Assert.Equal("Keep playing in the background", label.Content);
        l.SetSpanish();
        Assert.Equal("Seguir sonando en segundo plano", label.Content);
        l.SetPortugese();
        Assert.Equal("Continuar tocando em segundo plano", label.Content);
    }

    /// <summary>
    /// Presses and releases a key in two separate frames. Without the release frame the key would
    /// stay down, and a second Press would not be a new one.
    /// </summary>
    private static void Press(ShellWorld w, Key key)
    {
        w.Host.NextInput = i => i.PressKey(key);
        w.Step();
        w.Host.NextInput = i => i.ReleaseKey(key);
        w.Step();
    }
}
