using Quillon.Engine;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Flow;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

/// <summary>What every Aldren test driver shares: the world, the two controllers, time, gestures and the sounds heard.</summary>
internal abstract class AldrenDriver
{
    public readonly List<SoundCall> SoundCalls = new();

    public World World { get; protected init; } = null!;
    public HeadlessHost Host { get; protected init; } = null!;
    public AldrenAnimationsController Device { get; protected set; } = null!;
    public AldrenDisplayAliensController Display { get; protected set; } = null!;
    public string Status => Device.WatchStatus;
    public bool Controls => Device.ControlsEnabled;
    public double Now => World.Time.TimePrecise;

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Runs until input is back (or <paramref name="limit"/> seconds pass); returns the seconds it took.</summary>
    public double RunUntilControls(float limit = 30)
    {
        double start = Now;
        while (!Controls && Now - start < limit) Host.Step();
        return Now - start;
    }

    public abstract void Tap();
    public abstract void Left();
    public abstract void Right();

    /// <summary>Enters a swipe code, each turn once input is back after the previous one.</summary>
    public void Enter(string code)
    {
        foreach (char c in code)
        {
            RunUntilControls();
            if (c == 'L') Left(); else Right();
        }
    }

    public IEnumerable<string> Played => SoundCalls.Where(c => c.Op == "play").Select(c => c.Name);

    public int CountPlayed(string name) => Played.Count(n => n == name);

    /// <summary>Records every play and stop call of <paramref name="manager"/>.</summary>
    protected void Listen(AudioManager manager) => manager.Called += (op, name, found) => SoundCalls.Add(new(Now, op, name, found));
}
