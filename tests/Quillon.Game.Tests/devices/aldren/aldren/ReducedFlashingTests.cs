using Quillon.Engine;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

/// <summary>
/// Aldren's whole cycle and its four modes played with "Reduce flashing" on and off: with it on, no light, screen
/// or overlay swings more than three times in any second and no full-screen overlay gets bright; statuses, sounds
/// and their times are the same either way.
/// </summary>
public class ReducedFlashingTests
{
    private const int MaxFlashesPerSecond = 3;

    [Fact]
    public void With_reduced_flashing_nothing_flashes_more_than_three_times_a_second_and_the_play_is_unchanged()
    {
        var on = Play(reduce: true);
        var off = Play(reduce: false);

        foreach (var (name, samples) in on.Signals)
            Assert.True(FlashCount.MostFlashesInASecond(samples) <= MaxFlashesPerSecond, $"{name}: {FlashCount.MostFlashesInASecond(samples)} flashes in one second");
        Assert.True(on.BrightestOverlay <= FlashLimiter.OverlayBrightnessCap + 1e-3f, $"overlay at {on.BrightestOverlay}");
        // The same play without the switch does flash faster (the time-out blinks), so the count measures something.
        Assert.Contains(off.Signals, s => FlashCount.MostFlashesInASecond(s.Value) > MaxFlashesPerSecond);

        Assert.Equal(off.Statuses, on.Statuses);
        foreach (var status in new[] { "activated", "transformed", "timeOut", "recalibration" }) Assert.Contains(on.Statuses, x => x.Item2 == status);
        Assert.Contains(on.Sounds, x => x.Item2 == "play SelfDestructExplosion");
        Assert.Equal(off.Sounds, on.Sounds);
    }

    private sealed record Run(Dictionary<string, List<(double T, float V)>> Signals, float BrightestOverlay,
        List<(double, string)> Statuses, List<(double, string)> Sounds);

    private static Run Play(bool reduce)
    {
        var s = new AldrenSceneDriver();
        s.World.Flashes.Enabled = reduce;
        var d = s.Device;
        var signals = new Dictionary<string, List<(double, float)>>();
        var statuses = new List<(double, string)>();
        float brightestOverlay = 0;
        string last = "";
        void Sample()
        {
            for (int i = 0; i < d.flashLights.Length; i++) Add($"flash light {i}", LightLevel(d.flashLights[i]));
            for (int i = 0; i < d.screenLights.Length; i++) Add($"screen light {i}", LightLevel(d.screenLights[i]));
            Add("screen", FlashLimiter.Brightness(d.screenBackground.ShownColor.ToVector4()));
            float overlay = FlashLimiter.Brightness(d.flashScreen.ShownColor.ToVector4());
            Add("overlay", overlay);
            brightestOverlay = MathF.Max(brightestOverlay, overlay);
            if (s.Status != last) statuses.Add((Math.Round(s.Now, 3), last = s.Status));
        }
        void Add(string name, float v)
        {
            if (!signals.TryGetValue(name, out var list)) signals[name] = list = new();
            list.Add((s.Now, v));
        }
        void RunFor(float seconds) { double end = s.Now + seconds; while (s.Now < end) { s.Host.Step(); Sample(); } }
        void Settle() { while (!s.Controls) { s.Host.Step(); Sample(); } }

        Settle();
        foreach (var code in new[] { "", "RRRRLR", "RRRLLL", "LLLRRR", "RLLLLR" })
        {
            if (s.Status != "normal") { s.Tap(); Settle(); }
            s.Tap();   // activate
            Settle();
            if (code == "") { s.Tap(); Settle(); s.Tap(); Settle(); s.Tap(); Settle(); continue; }   // the core cycle
            foreach (char c in code) { Settle(); if (c == 'L') s.Left(); else s.Right(); Sample(); }
            RunFor(0.1f);
            Settle();
            if (code == "RLLLLR") { s.Enter("LRLL"); Settle(); }
            RunFor(1f);
        }
        // The theme starts when its music is made in the background, at no fixed frame.
        var sounds = s.SoundCalls.Where(c => c.Name != "Theme").Select(c => (Math.Round(c.Time, 3), c.Op + " " + c.Name)).ToList();
        return new Run(signals, brightestOverlay, statuses, sounds);
    }

    private static float LightLevel(Light l)
    {
        var c = l.ShownColor;
        return l.ShownIntensity * (0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B);
    }
}
