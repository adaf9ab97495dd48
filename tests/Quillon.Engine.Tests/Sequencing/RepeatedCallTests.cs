/*
 * Tests delayed and repeated calls by method name: when they run, in what order, and how they are
 * cancelled. Setup builds a world holding one Caller and steps it once; each test then schedules
 * calls on it, advances time and reads the names and times the Caller recorded. Run advances in
 * ordinary frames, while Host.Step with a time makes one long frame in which several calls fall
 * due.
 */
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Sequencing;

public class RepeatedCallTests
{
    private sealed class Caller : Behaviour
    {
        public readonly List<(string Name, double At)> Calls = new();
        public int StopAfter = int.MaxValue;
        /// <summary>
        /// Records before it cancels, so the call that reaches the limit is counted too.
        /// </summary>
        public void A() { Calls.Add(("A", World.Time.TimePrecise)); if (Calls.Count >= StopAfter) CancelInvoke(nameof(A)); }
        public void B() => Calls.Add(("B", World.Time.TimePrecise));
    }

    private static (TestWorld, Caller) Setup()
    {
        Caller c = null!;
        var w = new TestWorld(s => c = s.Create("C").AddComponent<Caller>());
        w.Step();
        return (w, c);
    }

    [Fact]
    public void Count_down_of_241_calls_at_0_0416_ends_about_9_98_s_after_it_began()
    {
        var (w, c) = Setup();
        c.StopAfter = 241;
        double began = w.Now;
        c.InvokeRepeating(nameof(Caller.A), 0f, 0.0416f);
        Assert.Single(c.Calls); // a first delay of 0 calls inside the starting call
        w.Run(12f);
        Assert.Equal(241, c.Calls.Count);
        // The first call is immediate, so 241 calls span 240 intervals: 240 x 0.0416 = 9.984 s,
        // plus at most one frame. Due times must therefore add up from the schedule; rounding each
        // interval up to whole frames would make it 3 frames, or 0.05 s, and 12 s in all.
        Assert.InRange(c.Calls[^1].At - began, 9.984 - 1e-6, 9.984 + 1.0 / 60);
        Assert.False(c.IsInvoking(nameof(Caller.A)));
    }

    [Fact]
    public void Every_call_due_within_a_long_frame_runs_in_that_frame_in_due_order()
    {
        var (w, c) = Setup();
        c.InvokeRepeating(nameof(Caller.A), 0.1f, 0.1f);   // due 0.1, 0.2, 0.3
        c.InvokeRepeating(nameof(Caller.B), 0.15f, 0.1f);  // due 0.15, 0.25
        // The frame ends just as the third A falls due, and that call still belongs to it.
        w.Host.Step(0.3f);
        Assert.Equal(new[] { "A", "B", "A", "B", "A" }, c.Calls.Select(x => x.Name));
        Assert.True(c.IsInvoking(nameof(Caller.A)));

        // Calls due at the same time run in the order they were scheduled.
        c.CancelInvoke();
        c.Calls.Clear();
        c.Invoke(nameof(Caller.B), 0.1f);
        c.Invoke(nameof(Caller.A), 0.1f);
        w.Host.Step(0.2f);
        Assert.Equal(new[] { "B", "A" }, c.Calls.Select(x => x.Name));
    }

    [Fact]
    public void Cancel_stops_every_series_of_the_name_and_is_harmless_when_none_is_scheduled()
    {
        var (w, c) = Setup();
        c.CancelInvoke(nameof(Caller.A)); // nothing scheduled
        c.InvokeRepeating(nameof(Caller.A), 0.1f, 0.1f);
        // A second series under the same name, offset by half an interval; one cancel has to end
        // both and leave B alone.
        c.InvokeRepeating(nameof(Caller.A), 0.05f, 0.1f);
        c.Invoke(nameof(Caller.B), 0.5f);
        Assert.True(c.IsInvoking(nameof(Caller.A)));
        c.CancelInvoke(nameof(Caller.A));
        Assert.False(c.IsInvoking(nameof(Caller.A)));
        w.Run(1f);
        Assert.Equal(new[] { "B" }, c.Calls.Select(x => x.Name));
        Assert.False(c.IsInvoking(nameof(Caller.B)));
    }

    [Fact]
    public void Cancel_from_inside_the_called_method_stops_the_series_even_in_a_long_frame()
    {
        var (w, c) = Setup();
        c.StopAfter = 2;
        c.InvokeRepeating(nameof(Caller.A), 0.01f, 0.01f);
        w.Host.Step(0.2f); // twenty calls fell due; the second one cancels the rest
        Assert.Equal(2, c.Calls.Count);
        // And from inside the first, zero-delay call.
        c.Calls.Clear();
        c.StopAfter = 1;
        // The cancel happens while InvokeRepeating is still running its first call, so the series
        // must not be scheduled after that call returns.
        c.InvokeRepeating(nameof(Caller.A), 0f, 0.01f);
        w.Run(0.2f);
        Assert.Single(c.Calls);
    }

    [Fact]
    public void Unknown_method_is_logged_not_thrown()
    {
        var (w, c) = Setup();
        c.Invoke("NoSuchMethod", 0f);
        Assert.False(c.IsInvoking("NoSuchMethod"));
        Assert.Contains(w.World.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("NoSuchMethod"));
    }
}
