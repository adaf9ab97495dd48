using System.Runtime.InteropServices;

namespace Quillon.Desktop.Host;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C) as a request to close the window, so the game ends as a window close ends it:
/// window and preferences saved, sound stopped. A second signal while the first is being served ends at once.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _requested;

    /// <summary>True once a stop signal arrived.</summary>
    public bool Requested => _requested;

    /// <summary>Starts listening for SIGTERM and SIGINT (where the system has them).</summary>
    public static StopSignals Listen()
    {
        var signals = new StopSignals();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                signals._registrations.Add(PosixSignalRegistration.Create(signal, signals.Handle));
            }
            catch (PlatformNotSupportedException)
            {
                // Nothing to listen for here; the window's close button still ends the game.
            }
        }
        return signals;
    }

    /// <summary>Serves one signal: the first asks the loop to end, a second is left to end the process.</summary>
    public void Handle(PosixSignalContext context)
    {
        if (_requested) return;
        _requested = true;
        context.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
        _registrations.Clear();
    }
}
