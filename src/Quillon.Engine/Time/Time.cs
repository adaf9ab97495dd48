namespace Quillon.Engine;

/// <summary>Frame time: game time (scaled), unscaled time since launch and the fixed step.</summary>
public sealed class Time
{
    /// <summary>Game time at the start of this frame, in seconds.</summary>
    public float Now => (float)TimePrecise;
    /// <summary>Game time at the start of this frame, in seconds, without float rounding over long runs.</summary>
    public double TimePrecise { get; internal set; }

    /// <summary>Duration of the last frame in game seconds.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Unscaled seconds since launch, and the unscaled duration of the last frame.</summary>
    public float RealtimeSinceStartup => (float)RealtimeSinceStartupPrecise;
    /// <summary>Unscaled seconds since launch, without float rounding.</summary>
    public double RealtimeSinceStartupPrecise { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Multiplier from real to game time (1 normally).</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Game seconds per fixed step (FixedUpdate).</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest frame of game time; longer frames are clamped (a stall must not skip a sequence). Unscaled time is not.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames begun since launch.</summary>
    public long FrameCount { get; internal set; }

    /// <summary>True while a frame is being stepped (between its start and its end-of-frame).</summary>
    internal bool InFrame;
}
