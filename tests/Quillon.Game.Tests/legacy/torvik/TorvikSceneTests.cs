/*
 * Plays the catalogued Torvik scene through taps, swipes and keys, and opens scenes from the
 * first-generation menu. The nested driver loads the scene, finds the device and measures how long
 * input stays locked. The first two tests wait out the intro with it before they act. The menu
 * test uses a different driver, starts in another scene and follows a button's click actions to
 * the new one.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Torvik;
using Quillon.Game.Tests.Support;
using Xunit;

namespace Quillon.Game.Tests.Legacy.Torvik;

/// <summary>The first-generation Monolar in its Torvik scene, played through the screen; and the menu's way to the four new scenes.</summary>
public class TorvikSceneTests
{
    private sealed class Torvik : SceneDriver
    {
        public Torvik() : base("Torvik", 1)
        {
            // The base constructor has to have loaded the scene by now, or there would be no
            // device to find.
            Device = World.Scene.FindObjectOfType<AnimationsMonolar>()!;
            Host.Step();
        }

        public AnimationsMonolar Device { get; }

        /// <summary>
        /// Returns the seconds until input is back. At the limit it returns without failing, so
        /// callers that care check the range.
        /// </summary>
        public double RunUntilControls(float limit = 10)
        {
            double start = Now;
            while (!Device.ControlsEnabled && Now - start < limit) Step();
            return Now - start;
        }
    }

    [Fact]
    public void Every_tap_of_the_cycle_locks_input_until_its_last_tween_and_releases_it_there_silently()
    {
        var d = new Torvik();
        var dev = d.Device;
        var cam = dev.mainCamera.Transform;
        Assert.InRange(d.RunUntilControls(), 3.4, 3.6);   // 1.5 s, then the 2 s glide
        float topRest = dev.mobileParts.Position.Y;

        // (status after the tap, seconds until input is back, the camera mark it rests at or none for the fixed zoom)
        foreach (var (status, seconds, mark) in new (string, double, int?)[] { ("activated", 0.7, null), ("transformed", 1.0, 3), ("normal", 1.0, 1) })
        {
            d.Tap();
            Assert.Equal(status, dev.WatchStatus);
            Assert.False(dev.ControlsEnabled);
            d.Run(0.1f);
            d.Tap();   // refused while the step plays
            Assert.Equal(status, dev.WatchStatus);
            // The 0.1 s already run is added back, so a step listed as 0.7 s has to end between
            // 0.65 and 0.76 s after its tap.
            Assert.InRange(d.RunUntilControls() + 0.1, seconds - 0.05, seconds + 0.06);
            // A row without a mark rests at ZoomPosition, which is a constant and not one of the
            // scene's marks.
            var at = mark is { } m ? dev.cameraPositions[m].Position : AnimationsMonolar.ZoomPosition;
            Assert.True(Vector3.Distance(at, cam.Position) < 1e-3f, $"{status}: camera at {cam.Position}");
            Assert.Equal(0f, dev.greenScreen.Color.A);
        }
        Assert.Equal(topRest, dev.mobileParts.Position.Y, 3);

        d.Left();   // no ring: a swipe does nothing, and binds nothing that fails
        d.Key(Key.RightArrow);
        d.Key(Key.Space);
        // The loop ended at normal, so activated here means that the three inputs together
        // advanced the cycle by one step.
        Assert.Equal("activated", dev.WatchStatus);
        Assert.DoesNotContain(d.World.Log.Entries, e => e.Level == LogLevel.Error);
        // Any sound other than the theme, such as one played when input is released, would fail
        // here.
        Assert.DoesNotContain(d.Played, n => n != "Theme");
    }

    [Fact]
    public void With_the_menu_open_a_tap_does_nothing()
    {
        var d = new Torvik();
        d.RunUntilControls();
        d.Find<MenuManagement>().OpenCloseMenu();
        d.Device.Act();
        Assert.Equal("normal", d.Device.WatchStatus);
    }

    [Theory]
    [InlineData("ElderOrvel")]
    [InlineData("Kethra")]
    [InlineData("Grimsel")]
    [InlineData("Torvik")]
    public void Its_button_in_the_first_generation_menu_opens_the_scene(string scene)
    {
        var d = new FirstGenerationDriver<Animation>("Orvel");
        // Inactive objects are included because the menu is still closed. Single also fails on a
        // missing or doubled button.
        var button = d.World.Scene.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == "Vexlar_" + scene);
        Assert.True(button.Interactable);
        d.Menu.OpenCloseMenu();
        button.OnClickActions.Invoke(d.World.Log);
        d.Run(0.4f);
        Assert.Equal(scene, d.World.Scene.Name);
        Assert.NotNull(d.World.Scene.FindObjectOfType<MenuManagement>());
    }
}
