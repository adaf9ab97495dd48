/*
 * Pins down when a tween takes its start value, when it writes and when its completion runs. Each
 * test starts tweens on a transform, advances a TestWorld in game time and compares positions,
 * scales or a list filled by the completions. Completions are run during updates, not inside the
 * call that creates the tween, and they may start further tweens or coroutines; the chain tests
 * rely on both. Run times sit close to the durations, so the two have to be changed together.
 */
using System.Numerics;
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void Move_goes_from_current_value_and_lands_exactly_then_completes_once()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        t.Position = new Vector3(1, 2, 3);
        var target = new Vector3(0.1f, 0.7f, -3.3f);
        int done = 0;
        t.TweenMove(target, 0.5f).SetEase(Ease.Linear).OnComplete(() => done++);

        w.Run(0.25f);
        // Half way from 1 to 0.1 is 0.55.
        Assert.InRange(t.Position.X, 0.5f, 0.6f); // half way, linear
        Assert.Equal(0, done);
        w.Run(0.3f);
        Assert.Equal(target, t.Position);
        Assert.Equal(1, done);
        // A further second after the end shows that the completion does not run again.
        w.Run(1f);
        Assert.Equal(1, done);
        Assert.Equal(0, w.World.Tweens.Count);
    }

    [Fact]
    public void Zero_duration_sets_value_inside_the_call_and_completes_on_the_next_update()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        int done = 0;
        t.TweenLocalMoveX(5f, 0f).OnComplete(() => done++);
        Assert.Equal(5f, t.LocalPosition.X);
        Assert.Equal(0, done);
        // A value written after the call stands: the next update only completes.
        t.LocalPosition = new Vector3(7, 0, 0);
        w.Step();
        Assert.Equal(1, done);
        Assert.Equal(7f, t.LocalPosition.X);
    }

    [Fact]
    public void Delay_holds_the_value_then_tweens_from_the_value_at_creation()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        t.TweenScaleX(3f, 0.2f).SetDelay(0.5f).SetEase(Ease.Linear);
        // Written after the tween was created but before its delay is over, to tell the two
        // possible start values apart.
        t.LocalScale = new Vector3(2, 1, 1);
        w.Run(0.45f);
        Assert.Equal(2f, t.LocalScale.X);
        // At 0.6 s the tween is 0.1 s into its 0.2 s. Starting from 1 that gives 2; starting from
        // the 2 written above it would give 2.5.
        w.Run(0.15f);
        Assert.InRange(t.LocalScale.X, 1.95f, 2.05f); // half way from 1 (the value at creation), not from 2
        w.Run(0.2f);
        Assert.Equal(3f, t.LocalScale.X);

        // A delayed zero-duration tween waits too.
        int done = 0;
        // The delay also holds back the write that a zero-duration tween otherwise makes inside
        // the call.
        t.TweenScaleY(4f, 0f).SetDelay(0.1f).OnComplete(() => done++);
        Assert.Equal(1f, t.LocalScale.Y);
        w.Run(0.12f);
        Assert.Equal(4f, t.LocalScale.Y);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Completions_run_in_creation_order_after_every_tween_wrote_its_frame()
    {
        var w = new TestWorld();
        var a = w.Scene.Create("A").Transform;
        var b = w.Scene.Create("B").Transform;
        var seen = new List<string>();
        // Both tweens end in the same update and this one was created first. If its completion ran
        // before b had been written, it would see b short of 2.
        a.TweenMoveX(1f, 0.1f).OnComplete(() => seen.Add($"a sees b at {b.Position.X}"));
        b.TweenMoveX(2f, 0.1f).OnComplete(() => seen.Add("b"));
        w.Run(0.2f);
        Assert.Equal(new[] { "a sees b at 2", "b" }, seen);
    }

    [Fact]
    public void Completion_may_start_tweens_which_join_on_the_next_update()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        var legs = new List<double>();
        void Leg(int n)
        {
            legs.Add(w.Now);
            // Legs 0, 1 and 2 move to 1, 2 and 3, and leg 3 only notes its time, which gives four
            // entries and a final X of 3.
            if (n < 3) t.TweenMoveX(n + 1, 0.1f).OnComplete(() => Leg(n + 1));
        }
        t.TweenMoveX(0f, 0f).OnComplete(() => Leg(0));
        w.Run(1f);
        Assert.Equal(4, legs.Count);
        Assert.Equal(3f, t.Position.X);
        // A follow-up tween starts counting on the next update and ends on a whole frame, so a gap
        // may exceed 0.1 s by up to one and a half frames.
        for (int i = 1; i < legs.Count; i++) Assert.InRange(legs[i] - legs[i - 1], 0.1 - 1e-6, 0.1 + 1.5 / 60);
    }

    [Fact]
    public void Exception_in_a_completion_is_logged_and_other_tweens_go_on()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        int done = 0;
        // The failing completion comes first, so the second one counts only if the update carries
        // on after the exception.
        t.TweenMoveX(1f, 0f).OnComplete(() => throw new InvalidOperationException("boom"));
        t.TweenMoveY(1f, 0f).OnComplete(() => done++);
        w.Step();
        Assert.Equal(1, done);
        Assert.Contains(w.World.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    [Fact]
    public void Tween_time_is_game_time()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        w.World.Time.TimeScale = 0.5f;
        t.TweenMoveX(1f, 1f).SetEase(Ease.Linear);
        // At half speed 0.5 s of game time takes about 1 s of real time, which the last check
        // confirms.
        w.Host.Run(0.5f); // Run counts game time
        Assert.InRange(t.Position.X, 0.49f, 0.51f);
        Assert.InRange(w.World.Time.RealtimeSinceStartup, 0.99f, 1.05f);
    }

    [Fact]
    public void Move_by_takes_its_target_from_the_value_when_the_step_runs()
    {
        var w = new TestWorld();
        var parts = w.Scene.Create("MobileParts").Transform;
        parts.Position = new Vector3(1, 2, 3);
        var heights = new List<float>();
        // Raise, then sink from wherever the raise left it.
        parts.TweenMoveYBy(0.34f, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            heights.Add(parts.Position.Y);
            parts.TweenMoveYBy(-0.34f, 0.25f).SetEase(Ease.Flash).OnComplete(() => heights.Add(parts.Position.Y));
        });
        w.Run(0.1f);
        // A second step started half way computes from the half-way value, on its own axis only.
        float zNow = parts.Position.Z;
        // Runs beside the Y tween. Only Y has moved so far, and neither tween may undo the other's
        // axis.
        parts.TweenMoveZBy(-0.25f, 0.5f);
        w.Run(1f);
        // 2 raised by 0.34 gives 2.34. The sinking step starts from there and returns to 2.
        Assert.Equal(2.34f, heights[0], 5);
        Assert.Equal(2f, heights[1], 5);
        Assert.True(Vector3.Distance(new Vector3(1, 2, zNow - 0.25f), parts.Position) < 1e-5f);

        var before = parts.Position;
        // With zero duration the target is worked out and written inside the call, so no step is
        // needed.
        parts.TweenMoveBy(new Vector3(0.8f, 0, -1), 0f);
        Assert.Equal(before + new Vector3(0.8f, 0, -1), parts.Position);
    }

    private sealed class Chain : Behaviour
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// Begin scales up, its completion calls Next, and Next starts the coroutine and the scale
        /// back down.
        /// </summary>
        public void Begin() => Transform.TweenScale(2f, 0.2f).OnComplete(Next);
        private void Next()
        {
            // StartCoroutine runs Blink up to its first yield before it returns, so "blink on" is
            // noted before the shrinking tween exists.
            StartCoroutine(Blink());
            Transform.TweenScale(1f, 0.2f).OnComplete(() => Steps.Add("shrunk"));
        }
        private System.Collections.IEnumerator Blink()
        {
            Steps.Add("blink on");
            yield return new WaitForSeconds(0.1f);
            Steps.Add("blink off");
        }
    }

    [Fact]
    public void Completion_may_start_a_sequence_which_runs_to_its_first_wait_at_once()
    {
        Chain c = null!;
        var w = new TestWorld(s => c = s.Create("C").AddComponent<Chain>());
        w.Step();
        c.Begin();
        // Just long enough for the growing tween to complete. The 0.1 s wait has only begun, so
        // "blink off" must still be absent.
        w.Run(0.2f);
        Assert.Equal(new[] { "blink on" }, c.Steps);
        // Covers both the 0.1 s wait and the 0.2 s shrink, which therefore end in that order.
        w.Run(0.3f);
        Assert.Equal(new[] { "blink on", "blink off", "shrunk" }, c.Steps);
        Assert.Equal(new Vector3(1), c.Transform.LocalScale);
    }
}
