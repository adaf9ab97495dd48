using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Game.Tests.Support;

/// <summary>
/// Every device scene of the build played through its cycle (and a six-swipe code) with "Reduce flashing" on: no
/// light, world sprite or full-screen overlay swings more than three times in any one second, and no overlay gets
/// brighter than the cap.
/// </summary>
public class ReducedFlashingEverySceneTests
{
    public static TheoryData<string> DeviceScenes()
    {
        var world = SceneCatalog.RegisterAll(new World());
        var data = new TheoryData<string>();
        foreach (var name in world.Scenes.Names.Where(n => !SceneNames.IsStartUp(n))) data.Add(name);
        return data;
    }

    private sealed class Driver(string scene) : SceneDriver(scene, seed: 3);

    [Theory]
    [MemberData(nameof(DeviceScenes))]
    public void With_reduced_flashing_no_part_of_the_picture_flashes_more_than_three_times_a_second(string scene)
    {
        var d = new Driver(scene);
        // As a player who switched it on in an earlier session: the scene applies the stored choice at its start.
        d.World.Preferences.SetInt(PrefKeys.ReduceFlashing, 1);
        var signals = new Dictionary<Component, List<(double T, float V)>>();
        float brightestOverlay = 0;
        void Sample()
        {
            foreach (var l in d.World.Scene.FindObjectsOfType<Light>())
                Add(l, l.ShownIntensity * FlashLimiter.Brightness(l.ShownColor.WithAlpha(1).ToVector4()));
            foreach (var s in d.World.Scene.FindObjectsOfType<SpriteRenderer>()) Add(s, FlashLimiter.Brightness(s.ShownColor.ToVector4()));
            foreach (var i in d.World.Scene.FindObjectsOfType<Image>())
            {
                if (!FlashLimiter.CoversScreen(i)) continue;
                float b = FlashLimiter.Brightness(i.ShownColor.ToVector4());
                brightestOverlay = MathF.Max(brightestOverlay, b);
                Add(i, b);
            }
        }
        void Add(Component c, float v)
        {
            if (!signals.TryGetValue(c, out var list)) signals[c] = list = new();
            list.Add((d.Now, v));
        }
        void RunFor(float seconds) { double end = d.Now + seconds; while (d.Now < end) { d.Step(); Sample(); } }

        RunFor(9f);   // the longest intro
        Assert.True(d.World.Flashes.Enabled);
        // Taps through the cycle, turns between them, and one code; waits long enough for every step to play out.
        foreach (var gesture in "TRTTT" + "TRRRLLLT" + "TTT")
        {
            if (gesture == 'T') d.Tap(); else if (gesture == 'R') d.Right(); else d.Left();
            RunFor(gesture == 'T' ? 4.5f : 1.2f);
        }

        Assert.True(brightestOverlay <= FlashLimiter.OverlayBrightnessCap + 1e-3f, $"an overlay reached {brightestOverlay}");
        foreach (var (part, samples) in signals)
        {
            int most = FlashCount.MostFlashesInASecond(samples);
            Assert.True(most <= 3, $"{scene}: {part.GameObject.Path} flashed {most} times in one second");
        }
    }
}
