namespace Quillon.Engine;

/// <summary>
/// One run of the runtime: the scenes, the clock, input, audio, preferences and platform services, and the
/// frame loop that calls behaviours. Everything in a scene reaches its world through its components.
/// </summary>
public sealed class World
{
    /// <summary>A fresh runtime with no scenes loaded; options default to headless stand-ins.</summary>
    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = new Log(this);
        Lifecycle = new Lifecycle(this);
        Routines = new CoroutineRunner(this);
        Invokes = new InvokeScheduler(this);
        Tweens = new TweenEngine(this);
        Scenes = new SceneManager(this);
        Random = new Randomizer(options.Seed);
        Preferences = options.Preferences ?? new MemoryPreferences();
        Audio = new AudioSystem(options.AudioOutput ?? new RecordingAudioOutput());
        Platform = options.Platform ?? new PlatformServices();
        Scenes.CreateEmpty();
    }

    public Time Time { get; } = new();
    public Input Input { get; } = new();
    /// <summary>"Reduce flashing": limits what lights, sprites and full-screen overlays show (off unless the game turns it on).</summary>
    public FlashLimiter Flashes { get; } = new();
    public Log Log { get; }
    public SceneManager Scenes { get; }
    /// <summary>The seeded random numbers every game system draws from.</summary>
    public Randomizer Random { get; }
    /// <summary>Saved settings; can be swapped for a file store by the host.</summary>
    public IPreferences Preferences { get; set; }
    public AudioSystem Audio { get; }
    public PlatformServices Platform { get; }
    /// <summary>The running value animations, stepped each frame.</summary>
    public TweenEngine Tweens { get; }

    /// <summary>The UI pass (pointer routing to canvases); null = no UI routing, touches all reach gameplay.</summary>
    public IUiSystem? UiSystem { get; set; } = new UiSystem();

    /// <summary>The loaded scene.</summary>
    public Scene Scene => Scenes.Active;

    internal Lifecycle Lifecycle { get; }
    internal CoroutineRunner Routines { get; }
    internal InvokeScheduler Invokes { get; }

    private double _fixedAccumulator;

    /// <summary>
    /// First half of a frame of <paramref name="deltaSeconds"/> (input must already be filled): fixed steps,
    /// UI events, starts, updates, sequences, repeated calls, tweens and late updates. The host draws after it.
    /// </summary>
    public void BeginFrame(float deltaSeconds)
    {
        var t = Time;
        // Game time takes at most the longest accepted frame; the unscaled clock is the real one (a frame-rate
        // readout must show a stall as it was).
        float real = float.IsFinite(deltaSeconds) ? Math.Max(0f, deltaSeconds) : 0f;
        float dt = Math.Min(real, t.MaximumDeltaTime) * t.TimeScale;
        t.FrameCount++;
        t.InFrame = true;
        t.UnscaledDeltaTime = real;
        t.DeltaTime = dt;
        t.TimePrecise += dt;
        t.RealtimeSinceStartupPrecise += real;

        var scene = Scenes.Active;
        var behaviours = scene.Behaviours;

        // Behaviours woken since the last frame start before their first fixed step, as before their first update.
        Lifecycle.RunPendingStarts();

        // Touches are routed before the fixed steps, so that physics-step code sees this frame's touches too.
        UiSystem?.ProcessInput(this);
        Input.PublishGameTouches();

        // Fixed steps, bounded so that a long frame does not snowball.
        _fixedAccumulator += dt;
        int steps = 0;
        while (_fixedAccumulator >= t.FixedDeltaTime - 1e-9 && steps < 8)
        {
            _fixedAccumulator -= t.FixedDeltaTime;
            steps++;
            Input.BeginFixedStep();
            for (int i = 0; i < behaviours.Count; i++)
            {
                var b = behaviours[i];
                if (b.CallFlags.FixedUpdate && b.IsEnabledNow && b.Started) Lifecycle.Guard(b, static x => x.FixedUpdate());
            }
        }
        if (steps == 8) _fixedAccumulator = 0;
        Input.EndFixedSteps();

        Lifecycle.RunPendingStarts();
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.CallFlags.Update && b.IsEnabledNow && b.Started) Lifecycle.Guard(b, static x => x.Update());
        }
        Routines.Resume(endOfFrame: false);
        Invokes.RunDue();
        Tweens.Update();
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.CallFlags.LateUpdate && b.IsEnabledNow && b.Started) Lifecycle.Guard(b, static x => x.LateUpdate());
        }
        Flashes.Update(scene, dt, t.TimePrecise);
    }

    /// <summary>Second half of a frame, after drawing: end-of-frame resumes, destruction, scene loads.</summary>
    public void EndFrame()
    {
        Routines.Resume(endOfFrame: true);
        Lifecycle.FlushDestroys();
        Input.EndFrame();
        Time.InFrame = false;
        Scenes.CompletePendingLoad();
        Audio.Update();
    }

    /// <summary>A whole frame, for headless runs.</summary>
    public void Step(float deltaSeconds)
    {
        BeginFrame(deltaSeconds);
        EndFrame();
    }
}
