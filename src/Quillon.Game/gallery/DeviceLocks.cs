using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Gallery;

/// <summary>Whether a device's strip card is still locked, so the gallery is no way round the adverts.</summary>
public static class DeviceLocks
{
    /// <summary>True when <paramref name="sceneName"/>'s card (or the card whose lock it shares) has a lock whose key is not stored.</summary>
    public static bool IsLocked(IPreferences prefs, string sceneName)
    {
        var entries = DeviceStripEntry.All;
        var entry = entries.FirstOrDefault(e => e.SceneName == sceneName);
        if (entry == null) return false;
        string owner = entry.SharesLockOf ?? entry.SceneName;
        for (int lockId = 0; lockId < PrefKeys.LockCount; lockId++)
            if (entries[DeviceStripEntry.EntryOfLock(lockId)].SceneName == owner) return !prefs.HasKey(PrefKeys.Unlock(lockId));
        return false;
    }
}
