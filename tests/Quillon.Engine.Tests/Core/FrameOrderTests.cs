/*
 * Pins down the order in which the engine calls behaviours, within one frame and across
 * activation, disabling and destruction. Small behaviours write each call into a journal list, and
 * the tests compare that list with the exact expected sequence after stepping a TestWorld. Several
 * tests clear the journal after setup, so the comparison covers only the calls that follow. Where
 * the number of fixed steps in a frame is not the point, NotFixed filters those entries out.
 */
using System.Collections;
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Core;

public class FrameOrderTests
{
    /// <summary>Writes every call it gets, with a prefix, into a shared journal.</summary>
    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Must be set in the object initializer, before the probe is added: Awake already writes
        /// to it.
        /// </summary>
        public List<string> Journal = null!;
        public string Id = "";
        private void Note(string call) => Journal.Add(Id + call);
        protected internal override void Awake() => Note("Awake");
        protected internal override void OnEnable() => Note("OnEnable");
        protected internal override void Start() => Note("Start");
        protected internal override void FixedUpdate() => Note("Fixed");
        protected internal override void Update() => Note("Update");
        protected internal override void LateUpdate() => Note("Late");
        protected internal override void OnDisable() => Note("OnDisable");
        protected internal override void OnDestroy() => Note("OnDestroy");
    }

    private sealed class Everything : Behaviour
    {
        public readonly List<string> Journal = new();
        private bool _armed;
        /// <summary>
        /// Called after the first step, so that the sequences, the repeating call and the tween are
        /// all set up before the one frame under test.
        /// </summary>
        public void Arm()
        {
            _armed = true;
            StartCoroutine(Frames());
            StartCoroutine(EndOfFrames());
            // The 0.001 s delay is shorter than a frame, so the first call falls in the very next
            // step.
            InvokeRepeating(nameof(Called), 0.001f, 1f / 60);
            Transform.TweenMoveX(1, 10f).OnComplete(() => { });
        }
        protected internal override void FixedUpdate() { if (_armed) Journal.Add("fixed"); }
        protected internal override void Update() { if (_armed) Journal.Add("update"); }
        protected internal override void LateUpdate()
        {
            if (!_armed) return;
            // The tween wrote before late update: its object has moved this frame.
            Journal.Add(Transform.Position.X > _lastX ? "late after tween" : "late before tween");
            _lastX = Transform.Position.X;
        }
        /// <summary>
        /// Starts at 0, the object's own starting X, so the first armed late update sees a larger X
        /// only if the tween has already moved the object in that frame.
        /// </summary>
        private float _lastX;
        private void Called() => Journal.Add("invoke");
        /// <summary>
        /// The wait comes before the journal entry: starting the coroutine runs it to its first
        /// yield at once, so nothing is written until a later frame resumes it.
        /// </summary>
        private IEnumerator Frames() { while (true) { yield return null; Journal.Add("sequence"); } }
        private IEnumerator EndOfFrames() { while (true) { yield return WaitForEndOfFrame.Instance; Journal.Add("end of frame"); } }
    }

    // At 60 frames a second a 0.02 s fixed step falls in most frames but not all.
    private static bool NotFixed(string call) => !call.EndsWith("Fixed");

    [Fact]
    public void Frame_runs_fixed_steps_updates_sequences_calls_tweens_late_updates_then_end_of_frame()
    {
        Everything e = null!;
        var w = new TestWorld(s => e = s.Create("E").AddComponent<Everything>());
        w.World.Time.FixedDeltaTime = 1f / 60; // one fixed step a frame
        w.Step();
        e.Arm();
        e.Journal.Clear();
        w.Step();
        Assert.Equal(new[] { "fixed", "update", "sequence", "invoke", "late after tween", "end of frame" }, e.Journal);
    }

    [Fact]
    public void New_scene_wakes_every_behaviour_then_starts_them_before_the_first_fixed_step()
    {
        var journal = new List<string>();
        var w = new TestWorld(s =>
        {
            var a = s.Create("A");
            a.AddComponent(new Probe { Journal = journal, Id = "a1." });
            a.AddComponent(new Probe { Journal = journal, Id = "a2." });
            s.Create("B").AddComponent(new Probe { Journal = journal, Id = "b." });
        });
        // Matches the fixed step to the frame, so each probe gets exactly one FixedUpdate in the
        // step below.
        w.World.Time.FixedDeltaTime = 1f / 60;
        // No step has run yet: loading alone wakes the probes of both objects before it enables
        // the first one.
        Assert.Equal(new[] { "a1.Awake", "a2.Awake", "b.Awake", "a1.OnEnable", "a2.OnEnable", "b.OnEnable" }, journal);
        journal.Clear();
        w.Step();
        Assert.Equal(new[]
        {
            "a1.Start", "a2.Start", "b.Start", "a1.Fixed", "a2.Fixed", "b.Fixed",
            "a1.Update", "a2.Update", "b.Update", "a1.Late", "a2.Late", "b.Late",
        }, journal);
    }

    [Fact]
    public void Deactivation_disables_below_and_reactivation_enables_without_a_second_awake_or_start()
    {
        var journal = new List<string>();
        Probe child = null!;
        GameObject parent = null!;
        var w = new TestWorld(s =>
        {
            parent = s.Create("P");
            child = s.Create("C", parent.Transform).AddComponent(new Probe { Journal = journal });
        });
        w.Step();
        journal.Clear();
        parent.SetActive(false);
        w.Step();
        parent.SetActive(true);
        w.Step();
        // Start is missing because it ran in the first step, before the journal was cleared. The
        // step taken while the parent was inactive adds nothing between OnDisable and OnEnable.
        Assert.Equal(new[] { "OnDisable", "OnEnable", "Update", "Late" }, journal.Where(NotFixed));

        // Disabling the behaviour alone stops its updates too; destroying runs disable then destroy.
        journal.Clear();
        child.Enabled = false;
        w.Step();
        child.Enabled = true;
        // Destruction waits for the frame: the probe still gets Update and LateUpdate in the next
        // step, and only then OnDisable and OnDestroy.
        child.GameObject.Destroy();
        w.Step();
        Assert.Equal(new[] { "OnDisable", "OnEnable", "Update", "Late", "OnDisable", "OnDestroy" }, journal.Where(NotFixed));
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void Object_inactive_in_the_scene_is_created_on_its_first_activation_and_a_disabled_behaviour_only_wakes()
    {
        var journal = new List<string>();
        GameObject sleeper = null!;
        Probe off = null!;
        var w = new TestWorld(s =>
        {
            sleeper = s.Create("Sleeper");
            sleeper.AddComponent(new Probe { Journal = journal, Id = "s." });
            // Deactivated while the scene is still being built, before anything wakes, so the
            // probe on it gets no Awake on load.
            sleeper.SetActive(false);
            // The object is active and only the behaviour is disabled, so it gets Awake but
            // neither OnEnable nor Start.
            off = s.Create("Off").AddComponent(new Probe { Journal = journal, Id = "o.", Enabled = false });
        });
        w.Step();
        Assert.Equal(new[] { "o.Awake" }, journal);

        journal.Clear();
        sleeper.SetActive(true);
        // Activation wakes and enables inside the SetActive call, without waiting for a step;
        // Start comes with the next frame.
        Assert.Equal(new[] { "s.Awake", "s.OnEnable" }, journal);
        off.Enabled = true;
        w.Step();
        // "o." has no second Awake, having woken on load. Both probes start before either one
        // updates, even though they became active in different ways.
        Assert.Equal(new[] { "s.Awake", "s.OnEnable", "o.OnEnable", "s.Start", "o.Start", "s.Update", "o.Update", "s.Late", "o.Late" },
            journal.Where(NotFixed));
    }

    [Fact]
    public void Behaviour_added_during_a_frame_starts_before_its_first_update_on_the_next_frame()
    {
        var journal = new List<string>();
        var w = new TestWorld();
        w.Step();
        var go = w.Scene.Create("Late");
        go.AddComponent(new Probe { Journal = journal });
        // Outside scene building, AddComponent wakes and enables the behaviour before it returns.
        Assert.Equal(new[] { "Awake", "OnEnable" }, journal);
        w.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Late" }, journal.Where(NotFixed));
    }

    private sealed class Thrower : Behaviour
    {
        public int Updates;
        /// <summary>
        /// Counts before throwing, so the test can tell that the call was made.
        /// </summary>
        protected internal override void Update() { Updates++; throw new InvalidOperationException("bad update"); }
    }

    [Fact]
    public void Exception_in_a_behaviour_is_logged_and_the_frame_goes_on()
    {
        var journal = new List<string>();
        Thrower bad = null!;
        var w = new TestWorld(s =>
        {
            bad = s.Create("Bad").AddComponent<Thrower>();
            s.Create("Good").AddComponent(new Probe { Journal = journal });
        });
        // Two steps show that a throw neither stops Good, which was created after Bad, nor keeps
        // Bad from being updated again in the next frame.
        w.Step(2);
        Assert.Equal(2, bad.Updates);
        Assert.Equal(2, journal.Count(j => j == "Update"));
        Assert.Contains(w.World.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("bad update"));
    }
}
