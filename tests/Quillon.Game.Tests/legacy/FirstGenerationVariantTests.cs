/*
 * Takes two device variants through a whole cycle, from the start over charge, turn, push and
 * time-out back to "green1", and checks timings, sounds and poses at each stage. Every stage
 * starts from what the one before left, so the order of the steps matters. Durations come from
 * noting d.Now at a tap and running until a device flag changes; sounds come from noting the
 * length of SoundCalls and reading what was added after it. The ranges are a little wider than the
 * sums of the steps because time moves on in whole frames.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.ElderOrvel;
using Quillon.Game.Legacy.Kethra;
using Xunit;

namespace Quillon.Game.Tests.Legacy;

/// <summary>What Animations6 (ElderOrvel) and Animations7 (Kethra) play differently from the first-generation cycle.</summary>
public class FirstGenerationVariantTests
{
    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

    /// <summary>
    /// Names of the sounds started from index "from" on, in order; stops and the theme are left
    /// out. The query is lazy and reads SoundCalls when it is enumerated, so the mark has to be
    /// taken before the action under test.
    /// </summary>
    private static IEnumerable<string> Heard<T>(FirstGenerationDriver<T> d, int from) where T : FirstGenerationCycle =>
        d.SoundCalls.Skip(from).Where(c => c.Op == "play" && c.Name != "Theme").Select(c => c.Name);

    [Fact]
    public void Animations6_plays_a_quicker_louder_cycle_and_its_time_out_flashes_red_at_once_without_blinks()
    {
        var d = new FirstGenerationDriver<Animations6>("ElderOrvel");
        var dev = d.Device;
        Assert.True(Near(Animations6.StartPosition, dev.mainCamera.Position));
        d.RunUntil(() => d.State == "green1");
        Assert.InRange(d.Now, 2.95, 3.1);

        int mark = d.SoundCalls.Count;
        d.Tap();
        double tapped = d.Now;
        Assert.Equal(new[] { "Recharged", "PopUp" }, Heard(d, mark));
        d.RunUntil(() => dev.CanRotate);
        // Rise 0.5 s, pause 0.3 s, then the display 0.2 s after the charge starts.
        Assert.InRange(d.Now - tapped, 0.97, 1.06);
        Assert.Equal(new[] { "Recharged", "PopUp", "DialActivation" }, Heard(d, mark));
        // The charge began about 0.2 s before CanRotate was set, so another 0.85 s ends at about
        // 1.05 s, just past the 1 s slide.
        d.Run(0.85f);   // the charge's 1 s slide and 0.35 s growth are done
        Assert.All(dev.graySquares, g => Assert.Equal(0f, g.Position.X, 3));
        Assert.Equal(new Vector3(2.5f), dev.greenSquare.LocalScale);

        mark = d.SoundCalls.Count;
        d.Right();
        d.RunUntil(() => dev.CanRotate);
        Assert.Equal(new[] { "Dial" }, Heard(d, mark));

        d.RunUntil(() => dev.CanPush);
        mark = d.SoundCalls.Count;
        d.Tap();
        tapped = d.Now;
        Assert.Equal(new[] { "Transform", "Push" }, Heard(d, mark));
        // The push starts its two sounds on top of what is playing and stops nothing.
        Assert.DoesNotContain(d.SoundCalls.Skip(mark), c => c.Op == "stop");
        d.RunUntil(() => !dev.Charged);
        Assert.InRange(d.Now - tapped, 0.48, 0.56);   // 0.25 s up, 0.25 s down

        mark = d.SoundCalls.Count;
        // A tap in the transformed state forces the time-out: the state is "red" in the same
        // frame, and the flash sound has already started.
        d.Tap();
        tapped = d.Now;
        Assert.Equal("red", d.State);
        Assert.Contains("Transform", Heard(d, mark));
        d.RunUntil(() => dev.CanReset);
        Assert.InRange(d.Now - tapped, 0.68, 0.76);   // the 0.2 s flash, then its 0.5 s fade
        Assert.Equal(0, dev.BlinkCounter);
        Assert.Equal(1.5f, dev.redLight.Intensity, 3);
        Assert.Same(dev.redLightMat, dev.background.SharedMaterial);

        d.Tap();
        Assert.Equal("green1", d.State);
        Assert.Equal("Recharged", d.Played.Last());
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void Animations7_opens_its_black_shapes_blinks_three_times_quickly_with_the_red_shape_and_never_changes_its_face()
    {
        var d = new FirstGenerationDriver<Animations7>("Kethra");
        var dev = d.Device;
        // Kept by reference so that Assert.Same can show, after the push, the time-out and the
        // reset, that this device keeps one material where Animations6 switches to redLightMat.
        var face = dev.background.SharedMaterial;
        Assert.True(Near(dev.cameraStartPosition, dev.mainCamera.Position));
        // The height at rest has to be read before the tap, since the rise is measured against it.
        float topRest = dev.mobileParts.Position.Y;
        d.RunUntil(() => d.State == "green1");

        int mark = d.SoundCalls.Count;
        d.Tap();
        double tapped = d.Now;
        Assert.Equal(new[] { "Recharged" }, Heard(d, mark));
        d.Run(0.81f);
        Assert.Equal(topRest + 0.34f, dev.mobileParts.Position.Y, 3);   // a 0.8 s rise
        d.RunUntil(() => dev.CanRotate);
        Assert.InRange(d.Now - tapped, 1.27, 1.36);   // 0.8 + 0.3 + 0.2
        // On this device "TimeOut" is more than a time-out sound: it is also heard when the
        // display opens, after a turn, at each blink and on the reset.
        Assert.Equal(new[] { "Recharged", "TimeOut" }, Heard(d, mark));   // no charging sound
        d.RunUntil(() => dev.CanPush);
        Assert.Equal(Animations7.Shape1OpenX, dev.blackShape1.Position.X, 2);
        Assert.Equal(Animations7.Shape2OpenX, dev.blackShape2.Position.X, 2);
        Assert.True(Near(new Vector3(0.3f, 6, 0), dev.mainCamera.Position));

        // The turn is silent until it has switched the alien.
        var display = d.Find<DisplayAliens>();
        int alien = display.currentAlien;
        mark = d.SoundCalls.Count;
        d.Left();
        Assert.Empty(Heard(d, mark));
        d.RunUntil(() => dev.CanRotate);
        Assert.NotEqual(alien, display.currentAlien);
        Assert.Equal(new[] { "TimeOut" }, Heard(d, mark));

        mark = d.SoundCalls.Count;
        d.Tap();
        Assert.Equal(new[] { "Transform", "Push" }, Heard(d, mark));
        d.RunUntil(() => !dev.Charged);
        // Compared without tolerance: the push must put the shapes back on their stored positions,
        // not just near them.
        Assert.Equal(dev.shape1Pos, dev.blackShape1.Position);
        Assert.Equal(dev.shape2Pos, dev.blackShape2.Position);
        Assert.Same(face, dev.background.SharedMaterial);

        // Blinks at 0, 0.5, 1.0 fade fast; the fourth at 1.5 fades slowly and ends them; the flash at 2 s.
        mark = d.SoundCalls.Count;
        d.Tap();
        double start = d.Now;
        var blinks = new List<double>();
        var shapeShown = new List<double>();
        int last = 0;
        // Steps frame by frame to catch each change of the counter, and stops at 1.95 s so that
        // the flash at 2 s stays out of the lists. A blink counted during the tap itself is noted
        // one step later, which the upper margin of 0.04 s allows for.
        while (d.Now - start < 1.95)
        {
            d.Step();
            if (dev.BlinkCounter != last) { blinks.Add(d.Now - start); last = dev.BlinkCounter; }
            if (dev.redShape.ActiveSelf) shapeShown.Add(d.Now - start);
        }
        Assert.Equal(4, blinks.Count);
        for (int i = 0; i < 4; i++)
        {
            Assert.InRange(blinks[i], 0.5 * i - 0.02, 0.5 * i + 0.04);
            int at = i;
            // Takes the last moment the shape was seen within 0.4 s of the blink, a window that
            // closes before the next blink at 0.5 s. Last seen at 0.68 s after a blink at 0.5 s
            // gives 0.18. If it was never seen, DefaultIfEmpty yields 0, the result isn't positive
            // and the range check fails.
            double shown = shapeShown.Where(t => t >= blinks[at] - 0.02 && t < blinks[at] + 0.4).DefaultIfEmpty().Max() - blinks[at];
            Assert.InRange(shown, 0.15, 0.22);   // the red shape stands 0.2 s at each blink (seen to the frame)
        }
        Assert.Equal(4, Heard(d, mark).Count(n => n == "TimeOut"));   // one per blink, none for the start
        Assert.DoesNotContain("Transform", Heard(d, mark));
        d.RunUntil(() => dev.CanReset);
        Assert.InRange(d.Now - start, 2.65, 2.76);   // the 0.2 s flash at 2 s, then its 0.5 s fade
        Assert.Contains("Transform", Heard(d, mark));
        // The flash isn't counted as a blink, so the counter still stands at four.
        Assert.Equal(4, dev.BlinkCounter);
        Assert.Equal(1f, dev.redLight.Intensity, 3);
        Assert.Same(face, dev.background.SharedMaterial);

        d.Tap();
        Assert.Equal("green1", d.State);
        Assert.Equal("TimeOut", d.Played.Last());
        Assert.Same(face, dev.background.SharedMaterial);
        Assert.Empty(d.MissingSounds);
    }
}
