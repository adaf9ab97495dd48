/*
 * Tests coroutines: when their steps run, what stops them, and how they behave when begun from
 * Start. Runner notes each step with its frame number and time, and Setup returns one in a world
 * already stepped once. Intro is different: its sequence begins in Start, so its tests build the
 * world themselves and the first step sets it off. Expected counts include the step that runs
 * inside StartCoroutine, before any further frame.
 */
using System.Collections;
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Sequencing;

public class SequenceTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<(string Step, long Frame, double At)> Steps = new();
        public void Note(string s) => Steps.Add((s, World.Time.FrameCount, World.Time.TimePrecise));

        public IEnumerator Choreography()
        {
            Note("begin");
            yield return new WaitForSeconds(1.5f);
            Note("after wait");
            // Yielding another enumerator holds this one until the inner one has finished.
            yield return Nested();
            Note("after nested");
            yield return WaitForEndOfFrame.Instance;
            Note("end of frame");
        }

        private IEnumerator Nested()
        {
            yield return null;
            Note("nested");
        }

        /// <summary>
        /// Notes once when started and once per frame after that, so the number of notes tells how
        /// many frames it lived.
        /// </summary>
        public IEnumerator Forever() { while (true) { Note("tick"); yield return null; } }
    }

    private static (TestWorld, Runner) Setup()
    {
        Runner r = null!;
        var w = new TestWorld(s => r = s.Create("R").AddComponent<Runner>());
        w.Step();
        return (w, r);
    }

    [Fact]
    public void Steps_before_the_first_wait_run_at_once_and_later_ones_on_time()
    {
        var (w, r) = Setup();
        double began = w.Now;
        r.StartCoroutine(r.Choreography());
        Assert.Equal("begin", Assert.Single(r.Steps).Step);
        w.Run(1.45f);
        Assert.Single(r.Steps);
        w.Run(0.1f);
        // How many steps fit in this time depends on where the frame boundaries fall, so only the
        // part reached so far is compared; two more frames bring in the rest.
        Assert.Equal(new[] { "begin", "after wait", "nested", "after nested", "end of frame" }.Take(r.Steps.Count), r.Steps.Select(s => s.Step));
        w.Step(2);
        Assert.Equal(5, r.Steps.Count);
        var wait = r.Steps[1];
        Assert.InRange(wait.At - began, 1.5 - 1e-6, 1.5 + 1.0 / 60);
        // The nested sequence yields null first, which puts its note one frame after the wait
        // ended.
        Assert.Equal(wait.Frame + 1, r.Steps[2].Frame);
        Assert.Equal(r.Steps[3].Frame, r.Steps[4].Frame); // end of the same frame
    }

    [Fact]
    public void Deactivating_the_object_stops_its_sequences_but_disabling_the_behaviour_does_not()
    {
        var (w, r) = Setup();
        r.StartCoroutine(r.Forever());
        r.Enabled = false;
        w.Step(2);
        // One note at the start and one for each of the two frames, although the behaviour was
        // disabled.
        Assert.Equal(3, r.Steps.Count);
        r.GameObject.SetActive(false);
        w.Step(2);
        r.GameObject.SetActive(true);
        w.Step(2);
        // Still 3: reactivating the object does not resume what deactivating it stopped.
        Assert.Equal(3, r.Steps.Count);
    }

    [Fact]
    public void Stopping_a_sequence_and_starting_one_on_an_inactive_object()
    {
        var (w, r) = Setup();
        var co = r.StartCoroutine(r.Forever());
        w.Step();
        r.StopCoroutine(co);
        w.Step(3);
        Assert.Equal(2, r.Steps.Count);
        Assert.True(co.IsDone);

        r.GameObject.SetActive(false);
        // The caller still gets an object back, already done, so it can be queried like any other.
        var refused = r.StartCoroutine(r.Forever());
        Assert.True(refused.IsDone);
        Assert.Contains(w.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("inactive"));
    }

    /// <summary>A start step that is itself a timed sequence, as the intros that wait before they fly the camera in.</summary>
    private sealed class Intro : Behaviour
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// The -1 tells a sequence that did not run from one that ran before the first update,
        /// which stores 0.
        /// </summary>
        public int UpdatesBeforePlaced = -1, Updates;
        protected internal override void Start() => StartCoroutine(StartUp());
        protected internal override void Update() => Updates++;
        private IEnumerator StartUp()
        {
            Transform.LocalPosition = new System.Numerics.Vector3(-7.35f, 15.58f, -13.74f);
            UpdatesBeforePlaced = Updates;
            Steps.Add("placed");
            yield return new WaitForSeconds(1.5f);
            Steps.Add("fly in");
            Transform.TweenLocalMove(System.Numerics.Vector3.Zero, 1.5f).OnComplete(() => Steps.Add("controls on"));
        }
    }

    [Fact]
    public void Start_step_may_be_a_sequence_whose_first_steps_run_before_the_first_update()
    {
        Intro intro = null!;
        var w = new TestWorld(s => intro = s.Create("Camera").AddComponent<Intro>());
        w.Step();
        Assert.Equal(new[] { "placed" }, intro.Steps);
        Assert.Equal(0, intro.UpdatesBeforePlaced);
        w.Run(1.45f);
        Assert.Single(intro.Steps);
        w.Run(0.1f);
        Assert.Equal(new[] { "placed", "fly in" }, intro.Steps);
        // The wait ends at about 1.5 s and the move takes another 1.5 s; by now about 3.05 s have
        // passed since Start, enough for both with a frame to spare.
        w.Run(1.5f);
        Assert.Equal(new[] { "placed", "fly in", "controls on" }, intro.Steps);
        Assert.Equal(System.Numerics.Vector3.Zero, intro.Transform.LocalPosition);

        // Deactivated during its wait, the start sequence is gone for good (reactivation does not start again).
        var again = new TestWorld(s => intro = s.Create("Camera").AddComponent<Intro>());
        again.Step();
        intro.GameObject.SetActive(false);
        again.Step();
        intro.GameObject.SetActive(true);
        // Longer than the 1.5 s wait, so a surviving sequence would have added its second step.
        again.Run(2f);
        Assert.Equal(new[] { "placed" }, intro.Steps);
    }
}
