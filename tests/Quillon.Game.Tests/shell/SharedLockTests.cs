/*
 * Checks how strip entries map to locks and how a mirrored lock cover follows its source. The
 * first test reads the static table alone; the second runs the Contralar scene and unlocks lock 0
 * in it.
 */
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Aldren.Contralar;
using Quillon.Game.Shell;
using Quillon.Game.Shell.MenuCanvas;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Shell;

public class SharedLockTests
{
    [Fact]
    public void A_second_scene_of_a_device_shares_its_lock_and_the_other_locks_keep_their_entries()
    {
        var all = DeviceStripEntry.All;
        Assert.Equal("Marrowen", all[DeviceStripEntry.EntryOfLock(0)].SceneName);
        Assert.Equal("Contralar", all[DeviceStripEntry.EntryOfLock(1)].SceneName);
        Assert.Equal("Duolar", all[DeviceStripEntry.EntryOfLock(10)].SceneName);
        // MarrowenBrakk uses lock 0 too, but EntryOfLock returns Marrowen for it, so later locks
        // keep their own entries.
        Assert.Equal(["MarrowenBrakk"], DeviceStripEntry.SharersOf(all[DeviceStripEntry.EntryOfLock(0)]).Select(e => e.SceneName));
    }

    [Fact]
    public void The_copy_of_the_lock_goes_when_the_lock_goes()
    {
        var d = new DeviceSceneDriver<ContralarAnimationsController>("Contralar");
        var menu = d.Find<MenuController>();
        var mirror = d.Find<LockMirror>();
        Assert.Equal(11, menu.locks.Count);
        Assert.Same(menu.locks[0], mirror.source);
        menu.OpenCloseMenu();
        d.Run(0.5f);
        Assert.True(mirror.cover.ActiveSelf);
        // Writing the key changes nothing on screen by itself: DisableLocksAsPrefs reads it and
        // hides lock 0, and the mirror's cover follows in the frames after.
        d.World.Preferences.SetInt("unlock0", 1);
        menu.DisableLocksAsPrefs();
        d.Run(0.1f);
        Assert.False(menu.locks[0].ActiveSelf);
        Assert.False(mirror.cover.ActiveSelf);
        Assert.True(menu.locks[1].ActiveSelf);
    }
}
