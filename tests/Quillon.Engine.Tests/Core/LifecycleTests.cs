/*
 * Checks when the engine calls behaviours, repeating calls and coroutines, by stepping a world by
 * hand and reading what small behaviours recorded. NewWorld loads the scene but runs no frame, so
 * each test starts with Awake and OnEnable done and Start still to come.
 */
using System.Collections;
using Xunit;

namespace Quillon.Engine.Tests.Core;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        public string Tag = "";
        protected internal override void Awake() => Calls.Add(Tag + "Awake");
        protected internal override void OnEnable() => Calls.Add(Tag + "OnEnable");
        protected internal override void Start() => Calls.Add(Tag + "Start");
        protected internal override void Update() => Calls.Add(Tag + "Update");
        protected internal override void LateUpdate() => Calls.Add(Tag + "LateUpdate");
        protected internal override void OnDisable() => Calls.Add(Tag + "OnDisable");
        protected internal override void OnDestroy() => Calls.Add(Tag + "OnDestroy");
    }

    private sealed class Counter : Behaviour
    {
        public int Ticks;
        public double LastAt;
        /// <summary>
        /// Stops itself from inside its own call at 241, so a longer run must not add ticks.
        /// </summary>
        public void Tick() { Ticks++; LastAt = World.Time.TimePrecise; if (Ticks == 241) CancelInvoke(nameof(Tick)); }
    }

    private sealed class Sequencer : Behaviour
    {
        public readonly List<(string Step, long Frame)> Steps = new();
        public IEnumerator Run()
        {
            Steps.Add(("a", World.Time.FrameCount));
            yield return new WaitForSeconds(0.5f);
            Steps.Add(("b", World.Time.FrameCount));
            yield return null;
            Steps.Add(("c", World.Time.FrameCount));
        }
    }

    private static (World, HeadlessHost) NewWorld(Action<Scene> build)
    {
        var world = new World();
        world.Scenes.Register("Test", build);
        world.Scenes.Register("Other", _ => { });
        var host = new HeadlessHost(world);
        host.Load("Test");
        return (world, host);
    }

    [Fact]
    public void Calls_run_in_lifecycle_order_and_stop_on_deactivation_and_unload()
    {
        Recorder rec = null!;
        var (world, host) = NewWorld(s => rec = s.Create("R").AddComponent<Recorder>());
        Assert.Equal(new[] { "Awake", "OnEnable" }, rec.Calls);
        host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, rec.Calls);
        rec.GameObject.SetActive(false);
        // A step while inactive must add nothing, so OnDisable stays the last entry.
        host.Step();
        Assert.Equal("OnDisable", rec.Calls[^1]);
        rec.GameObject.SetActive(true);
        world.Scenes.Load("Other");
        host.Step();
        // Six calls came before reactivation. Start is not repeated, and the old scene still gets
        // a full frame after Load, so the switch happens at the end of the step.
        Assert.Equal(new[] { "OnEnable", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, rec.Calls.Skip(6));
        Assert.Equal("Other", world.Scene.Name);
        Assert.False(world.Scenes.Load("Nope"));
    }

    [Fact]
    public void Repeated_call_keeps_a_fixed_timeline()
    {
        Counter c = null!;
        var (world, host) = NewWorld(s => c = s.Create("C").AddComponent<Counter>());
        host.Step();
        double start = world.Time.TimePrecise;
        c.InvokeRepeating(nameof(Counter.Tick), 0, 0.0416f);
        // With zero delay the first tick comes at once, before any step.
        Assert.Equal(1, c.Ticks);
        host.Run(12);
        Assert.Equal(241, c.Ticks);
        // 241 ticks span 240 gaps of 0.0416 s, or 9.984 s. Rounding every gap up to whole frames
        // of 1/60 s would make it 12 s.
        Assert.InRange(c.LastAt - start, 9.98, 10.0 + 1.0 / 60);
        Assert.False(c.IsInvoking(nameof(Counter.Tick)));
    }

    [Fact]
    public void Sequence_runs_to_first_wait_at_once_and_resumes_on_time()
    {
        Sequencer q = null!;
        var (world, host) = NewWorld(s => q = s.Create("Q").AddComponent<Sequencer>());
        host.Step();
        q.StartCoroutine(q.Run());
        Assert.Single(q.Steps);
        host.Run(0.45f);
        Assert.Single(q.Steps);
        while (q.Steps.Count < 2) host.Step();
        // The coroutine began after one step, so that step's 1/60 s is taken off. It may resume up
        // to one frame late, but not early.
        Assert.InRange(world.Time.TimePrecise - 1.0 / 60, 0.5 - 1e-6, 0.5 + 1.0 / 60);
        host.Step();
        Assert.Equal(3, q.Steps.Count);
        // Yielding null must resume on the very next frame.
        Assert.Equal(q.Steps[1].Frame + 1, q.Steps[2].Frame);
    }
}
