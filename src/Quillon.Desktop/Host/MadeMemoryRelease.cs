using System.Runtime.InteropServices;

namespace Quillon.Desktop.Host;

/// <summary>
/// Gives back the memory that making pictures, meshes and sounds left behind (a first launch, or a scene seen for
/// the first time): the collector keeps the regions their making used, and the C heap keeps what native code freed.
/// Once nothing new has been made for a while, at a scene's opening (behind its black cover) or after a quiet
/// spell, the collector compacts and returns what it holds unused, and the C heap is trimmed. A warm launch makes
/// nothing and never pays for it.
/// </summary>
public sealed class MadeMemoryRelease
{
    /// <summary>Seconds without anything new made before the memory is given back without waiting for a scene to open.</summary>
    public const double QuietSeconds = 4;

    private long _madeSeen;
    private double _lastMadeAt;
    private bool _pending;
    private object? _scene;
    private static bool s_trimWorks = OperatingSystem.IsLinux();

    /// <param name="made">How many things have been made so far (read at start, so what came before is not counted).</param>
    public MadeMemoryRelease(long made) => _madeSeen = made;

    /// <summary>Times memory was given back.</summary>
    public int Releases { get; private set; }

    /// <summary>
    /// Called once a frame with the count of things made, the clock and the scene showing; true when the memory
    /// should be given back now.
    /// </summary>
    public bool Due(long made, double now, object scene)
    {
        bool opened = !ReferenceEquals(scene, _scene);
        _scene = scene;
        if (made != _madeSeen)
        {
            _madeSeen = made;
            _lastMadeAt = now;
            _pending = true;
        }
        if (!_pending) return false;
        // Making in the background goes on in bursts; halfway through one, what it holds is still in use.
        bool settled = now - _lastMadeAt >= 0.5;
        if (!(settled && opened) && now - _lastMadeAt < QuietSeconds) return false;
        _pending = false;
        Releases++;
        return true;
    }

    /// <summary>Compacts the managed heap, returning its free space to the system, and trims the C heap.</summary>
    public static void Release()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!s_trimWorks) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { s_trimWorks = false; }
    }

    // glibc's: hands the free pages of every malloc arena back to the system.
    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
