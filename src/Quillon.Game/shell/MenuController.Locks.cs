using Quillon.Game.Flow;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Shell;

// The lock side of the menu: which lock a rewarded advert removes, and the advert panel's state.
public sealed partial class MenuController
{
    /// <summary>Chooses the lock the next rewarded advert removes and shows its icon pack.</summary>
    public void PrepareToUnlock(int lockId)
    {
        lockToDisable = lockId;
        if (lockId >= 0 && lockId < adMessageIconPacks.Count) adMessageIconPacks[lockId].SetActive(true);
    }

    /// <summary>Stores the unlock of the chosen lock.</summary>
    public void SetUnlockPref()
    {
        World.Preferences.SetInt(PrefKeys.Unlock(lockToDisable), 1);
        if (lockToDisable >= 0 && lockToDisable < PrefKeys.LockCount) Note(ShellTexts.Unlocked, DeviceStripEntry.All[DeviceStripEntry.EntryOfLock(lockToDisable)].Title);
    }

    // A confirmation in the caption line, in the menu's language.
    private void Note(ShellText text, string argument)
    {
        var captions = GetComponent<CaptionController>();
        var languaje = GetComponent<LanguajeController>();
        captions?.ShowNote(string.Format(System.Globalization.CultureInfo.InvariantCulture, languaje?.Say(text) ?? text.En, argument));
    }

    /// <summary>Hides every lock whose key exists; only presence counts.</summary>
    public void DisableLocksAsPrefs()
    {
        for (int i = 0; i < lockPrefKeys.Count && i < locks.Count; i++)
            if (World.Preferences.HasKey(lockPrefKeys[i])) locks[i].SetActive(false);
    }

    public void EnableAdButton()
    {
        adButton.Interactable = true;
        loadingWheel.SetActive(false);
    }

    public void DisableIconPacks() => SetAllActive(adMessageIconPacks, false);

    /// <summary>Closes the advert panel and waits for the next advert to load.</summary>
    public void ResetAdMessagePanel()
    {
        adMessagePanel.SetActive(false);
        DisableIconPacks();
        adButton.Interactable = false;
        loadingWheel.SetActive(true);
    }
}
