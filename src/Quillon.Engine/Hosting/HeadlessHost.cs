namespace Quillon.Engine;

/// <summary>Steps a world without a window: fixed frame times, deterministic for the same inputs and seed.</summary>
public sealed class HeadlessHost
{
    /// <summary>Drives <paramref name="world"/> at <paramref name="frameSeconds"/> a frame (60 fps by default).</summary>
    public HeadlessHost(World world, float frameSeconds = 1f / 60f)
    {
        World = world; FrameSeconds = frameSeconds;
    }

    public World World { get; }
    /// <summary>Game seconds each step advances unless told otherwise.</summary>
    public float FrameSeconds { get; set; }

    /// <summary>Input to add at the start of the next frame (tests queue touches and keys here).</summary>
    public Action<Input>? NextInput { get; set; }

    /// <summary>Runs one frame.</summary>
    public void Step(float? seconds = null)
    {
        World.Input.BeginFrame();
        NextInput?.Invoke(World.Input);
        NextInput = null;
        World.Step(seconds ?? FrameSeconds);
        if (World.Platform.PendingCaptures.Count > 0) World.Platform.PendingCaptures.Clear();
    }

    /// <summary>
    /// Runs frames until <paramref name="seconds"/> of game time have passed; while game time stands still
    /// (time scale 0) it stops after that many unscaled seconds instead of running forever.
    /// </summary>
    public void Run(float seconds)
    {
        var t = World.Time;
        double end = t.TimePrecise + seconds - 1e-7;
        double realEnd = t.RealtimeSinceStartupPrecise + seconds - 1e-7;
        while (t.TimePrecise < end)
        {
            double before = t.TimePrecise;
            Step();
            if (t.TimePrecise == before && t.RealtimeSinceStartupPrecise >= realEnd) break;
        }
    }

    /// <summary>Loads a scene at once (and starts it on the next step).</summary>
    public void Load(string scene)
    {
        if (!World.Scenes.Load(scene)) throw new ArgumentException($"No scene '{scene}'", nameof(scene));
        World.Scenes.LoadNow(World.Scenes.IndexOf(scene));
    }
}
