using Quillon.Engine;

namespace Quillon.Game.Shell.MenuCanvas;

/// <summary>Shows a copy of a lock overlay exactly while the lock itself shows: one lock over two strip buttons.</summary>
public sealed class LockMirror : Behaviour
{
    /// <summary>The lock the menu shows and hides.</summary>
    public GameObject source = null!;
    /// <summary>The copy on this button.</summary>
    public GameObject cover = null!;

    protected override void LateUpdate()
    {
        if (source != null && cover != null && cover.ActiveSelf != source.ActiveSelf) cover.SetActive(source.ActiveSelf);
    }
}
