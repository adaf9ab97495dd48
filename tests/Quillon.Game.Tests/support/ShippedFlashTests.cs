using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Game.Tests.Support;

/// <summary>
/// The moments that blink fastest, played as shipped ("Reduce flashing" off): their blinks stay, but no wash over
/// the whole picture (a full-screen overlay, or a light's pulse over the transformation backdrop) swings the
/// picture's luminance through more than three large flashes in any second, over any background it may lie on.
/// </summary>
public class ShippedFlashTests
{
    private sealed class Driver(string scene) : SceneDriver(scene, seed: 3);

    // T taps and waits 4.5 s, R and L swipe and wait 1.2 s, '.' waits 4 s more.
    public static TheoryData<string, string> Moments() => new()
    {
        { "AldrenSkorn", "TTT." },          // the time-out's six blinks in 0.9 s
        { "Grimsel", "TTT." },              // the red blink every 0.2 s
        { "Supralar", "TRLLLLR..T." },      // the DNA repair: tint blinks, then four pulses
        { "Tavrin", "TRLLLLR..T." },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Fast_blinks_never_flash_the_whole_picture_more_than_three_times_a_second(string scene, string gestures)
    {
        var d = new Driver(scene);
        var washes = new Dictionary<(Component Part, int Background), List<(double T, float V)>>();
        var statuses = new HashSet<string>();
        void Sample()
        {
            foreach (var i in d.World.Scene.FindObjectsOfType<Image>(includeInactive: true))
                if (FlashLimiter.CoversScreen(i)) Add(i, i.GameObject.ActiveInHierarchy ? i.ShownColor : Color.Clear, additive: false);
            foreach (var g in d.World.Scene.FindObjectsOfType<LightGlow>(includeInactive: true))
                if (OverBackdrop(g.glow.Transform)) Add(g.glow, g.glow.GameObject.ActiveInHierarchy ? g.glow.ShownColor : Color.Clear, g.glow.Additive);
            statuses.Add(StatusOf(d));
        }
        void Add(Component part, Color shown, bool additive)
        {
            for (int b = 0; b < PictureLuminance.Backgrounds.Length; b++)
            {
                if (!washes.TryGetValue((part, b), out var list)) washes[(part, b)] = list = new();
                list.Add((d.Now, PictureLuminance.Over(shown, PictureLuminance.Backgrounds[b], additive)));
            }
        }
        void RunFor(float seconds) { double end = d.Now + seconds; while (d.Now < end) { d.Step(); Sample(); } }

        RunFor(9f);   // the longest intro
        foreach (char gesture in gestures)
        {
            if (gesture == 'T') d.Tap(); else if (gesture == 'R') d.Right(); else if (gesture == 'L') d.Left();
            RunFor(gesture switch { 'T' => 4.5f, '.' => 4f, _ => 1.2f });
        }

        // The moment was reached: the blinks under test did play.
        Assert.Contains(scene is "Supralar" or "Tavrin" ? "repairDna" : scene == "Grimsel" ? "red" : "transformed", statuses);
        Assert.NotEmpty(washes);
        foreach (var ((part, b), samples) in washes)
        {
            int most = FlashCount.LargeFlashesInASecond(samples);
            Assert.True(most <= 3, $"{scene}: {part.GameObject.Path} over {PictureLuminance.Backgrounds[b]} flashed {most} times in one second");
        }
    }

    private static bool OverBackdrop(Transform t)
    {
        for (; t != null; t = t.Parent!) if (t.GameObject.Name == "Transformation Scene") return true;
        return false;
    }

    private static string StatusOf(SceneDriver d) =>
        d.World.Scene.FindObjectOfType<DeviceAnimationsController>()?.WatchStatus
        ?? d.World.Scene.FindObjectOfType<FirstGenerationCycle>()?.CurrentState ?? "";
}
