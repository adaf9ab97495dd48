using Quillon.Engine;

namespace Quillon.Game.Shell.MenuCanvas;

/// <summary>
/// One button of the device strip: the scene it opens, its title and its colour; <paramref name="SharesLockOf"/>
/// names the entry whose lock also covers this one (a second scene of the same device).
/// </summary>
public sealed record DeviceStripEntry(string SceneName, string Title, Color Color, string? SharesLockOf = null)
{
    /// <summary>Every current-generation device scene, in strip order; locks cover the second to the twelfth.</summary>
    public static IReadOnlyList<DeviceStripEntry> All { get; } = new DeviceStripEntry[]
    {
        new("Aldren", "Aldren", new Color(0.3f, 0.9f, 0.45f)),
        new("Marrowen", "Marrowen", new Color(0.95f, 0.55f, 0.2f)),
        new("MarrowenBrakk", "Marrowen Brakk", new Color(0.7f, 0.42f, 0.3f), SharesLockOf: "Marrowen"),
        new("Contralar", "Contralar", new Color(0.25f, 0.7f, 0.95f)),
        new("Supralar", "Supralar", new Color(0.85f, 0.85f, 0.9f)),
        new("Tavrin", "Tavrin", new Color(0.95f, 0.3f, 0.35f)),
        new("Corvasine", "Corvasine", new Color(0.65f, 0.4f, 0.95f)),
        new("Fenwar", "Fenwar", new Color(0.95f, 0.85f, 0.25f)),
        new("AldrenSkorn", "Aldren Skorn", new Color(0.2f, 0.6f, 0.3f)),
        new("TavrinQorra", "Tavrin Qorra", new Color(0.8f, 0.25f, 0.6f)),
        new("Predalar", "Predalar", new Color(0.55f, 0.75f, 0.3f)),
        new("Monolar", "Monolar", new Color(0.4f, 0.5f, 0.95f)),
        new("Duolar", "Duolar", new Color(0.3f, 0.85f, 0.8f)),
        // The way into the first generation; after the locked entries, so their lock numbers stay.
        new("Orvel", "Classic", new Color(0.55f, 0.95f, 0.35f)),
        // Not a device: every alien of the roster to look at; past the last lock, so it is never locked.
        new("Gallery", "Gallery", new Color(0.95f, 0.6f, 0.85f)),
    };

    // The entries with a lock of their own, in lock order: every entry after the first that shares no other's lock.
    private static readonly DeviceStripEntry[] LockOwners = All.Skip(1).Where(e => e.SharesLockOf == null).ToArray();

    /// <summary>The strip index of the entry that owns lock <paramref name="lockIndex"/>.</summary>
    public static int EntryOfLock(int lockIndex) => All.ToList().IndexOf(LockOwners[lockIndex]);

    /// <summary>The entries that <paramref name="owner"/>'s lock covers as well.</summary>
    public static IEnumerable<DeviceStripEntry> SharersOf(DeviceStripEntry owner) => All.Where(e => e.SharesLockOf == owner.SceneName);
}
