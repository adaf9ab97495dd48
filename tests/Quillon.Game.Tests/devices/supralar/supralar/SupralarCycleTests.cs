using System.Numerics;
using Quillon.Game.Devices.Supralar;
using Quillon.Game.Devices.Supralar.Supralar;
using Xunit;
using static Quillon.Game.Tests.Devices.Supralar.Supralar.SupralarDriver;

namespace Quillon.Game.Tests.Devices.Supralar.Supralar;

public class SupralarCycleTests
{
    private const double Slack = 0.03;

    [Fact]
    public void The_cycle_gives_input_back_on_its_timeline_and_the_ultimate_alien_goes_ultimate_once()
    {
        var d = Start();
        d.Tap();   // during the intro: ignored
        Assert.InRange(d.RunUntilControls(), 2.0 - Slack, 2.0 + Slack);
        Assert.Equal("normal", d.Status);

        d.Tap();
        Assert.Equal("activated", d.Status);
        Assert.InRange(d.RunUntilControls(), 0.65 - Slack, 0.65 + Slack);
        Assert.True(d.Device.core.ActiveSelf);
        Assert.True(d.Display().currentAlien.ActiveSelf);
        Assert.Equal("", d.Device.secretCode);

        // The starting alien has no ultimate form; the one to its right has; both kinds are on the list.
        Assert.False(d.Device.currentAlienCanUltimate);
        Assert.Contains(true, d.Display().aliensCanUltimate);
        Assert.Contains(false, d.Display().aliensCanUltimate);
        d.Right();
        Assert.InRange(d.RunUntilControls(), 0.90 - Slack, 0.90 + Slack);
        Assert.Equal(1, d.Display().currentAlienIndex);
        Assert.True(d.Device.currentAlienCanUltimate);

        d.Tap();
        Assert.Equal("transformed", d.Status);
        Assert.InRange(d.RunUntilControls(), 1.0 - Slack, 1.0 + Slack);
        Assert.True(d.Device.transformationScene.ActiveSelf);
        Assert.False(d.Device.core.ActiveSelf);
        Assert.Equal(10f, d.Device.flashLights[1].Intensity, 0.01f);

        d.Tap();
        Assert.Equal("ultimate", d.Status);
        Assert.InRange(d.RunUntilControls(), 1.95 - Slack, 1.95 + Slack);
        Assert.All(d.Device.badgeSpikes, s => Assert.Equal(Vector3.Zero, s.LocalPosition));

        d.Tap();   // no second ultimate: it times out
        Assert.Equal("normal", d.Status);
        Assert.InRange(d.RunUntilControls(), 0.70 - Slack, 0.70 + Slack);
        Assert.False(d.Device.transformationScene.ActiveSelf);
        for (int i = 0; i < 4; i++) Assert.Equal(SupralarAnimationsController.SpikeRest[i], d.Device.badgeSpikes[i].LocalPosition);
        Assert.Equal(0f, d.Device.flashLights[1].Intensity, 0.01f);
        Assert.Equal(1, d.CountPlayed("UltimateTransformation"));
        Assert.Empty(d.MissingSounds);
    }

    [Fact]
    public void The_ultimate_spikes_close_in_on_the_chest_badge_the_camera_looks_at_and_are_out_again_at_the_next_transformation()
    {
        var d = Activated(frame: 1f / 120);
        d.Right();
        d.RunUntilControls();
        d.Tap();
        d.RunUntilControls();
        var badge = d.World.Scene.Find("Chest Badge")!.Transform;
        var echo = Enumerable.Range(0, 4).Select(i => badge.Find($"Badge Spike {i}")!).ToArray();
        for (int i = 0; i < 4; i++) Assert.Equal(SupralarAnimationsController.SpikeRest[i], echo[i].LocalPosition);

        d.Tap();
        d.Run(0.85f);   // half-way through the spikes' 0.2 s pull
        var camera = d.Device.defaultCameraHolder;
        Assert.True(badge.GameObject.ActiveInHierarchy);
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(badge.Position - camera.Position)) > 0.98f, "the camera faces the chest badge");
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(d.Device.badgeSpikes[i].LocalPosition, echo[i].LocalPosition);
            Assert.InRange(echo[i].LocalPosition.Length(), 0.05f, 0.95f);
        }
        d.RunUntilControls();
        Assert.All(echo, s => Assert.Equal(Vector3.Zero, s.LocalPosition));

        // Timed out, activated and transformed again: the badge shows its spikes out.
        foreach (var _ in Enumerable.Range(0, 3)) { d.Tap(); d.RunUntilControls(); }
        Assert.Equal("transformed", d.Status);
        for (int i = 0; i < 4; i++) Assert.Equal(SupralarAnimationsController.SpikeRest[i], echo[i].LocalPosition);
    }

    [Fact]
    public void An_alien_without_an_ultimate_form_times_out_and_the_next_tap_activates_again()
    {
        var d = Activated();
        d.Tap();
        d.RunUntilControls();
        d.Tap();
        Assert.Equal("normal", d.Status);
        Assert.InRange(d.RunUntilControls(), 0.70 - Slack, 0.70 + Slack);
        Assert.Equal(0, d.CountPlayed("UltimateTransformation"));
        Assert.False(d.Device.core.ActiveSelf);

        float rest = d.Device.mobilePartsUp.Position.Y;
        d.Tap();
        Assert.Equal("activated", d.Status);
        d.RunUntilControls();
        Assert.Equal(rest + d.Device.coreHeight, d.Device.mobilePartsUp.Position.Y, 0.001f);
    }

    [Fact]
    public void Swipes_count_only_while_activated_and_the_ring_never_turns_further_than_a_quarter()
    {
        var d = Start();
        d.RunUntilControls();
        d.Left(); d.Right();
        Assert.Equal(0, d.CountPlayed("Dial"));

        d.Tap();
        d.RunUntilControls();
        var ring = d.Device.ring;
        var start = ring.Rotation;
        d.Right();
        d.RunUntilControls();
        var once = ring.Rotation;
        d.Right();
        d.RunUntilControls();
        Assert.True(Quaternion.Dot(once, ring.Rotation) > 0.9999f, "a second turn the same way ends where the first did");
        Assert.InRange(MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(start, once)), 0, 1)) * 2 * 180 / MathF.PI, 89.5, 90.5);
        Assert.Equal(2, d.CountPlayed("Dial"));

        d.Tap();   // transformed: swipes ignored again
        d.RunUntilControls();
        d.Left();
        Assert.Equal(2, d.CountPlayed("Dial"));
        Assert.True(d.Controls);
    }

    [Fact]
    public void Turning_left_from_the_first_alien_wraps_to_the_last_and_right_from_the_last_to_the_first()
    {
        var d = Activated(frame: 1f / 60);
        var display = d.Display();
        int n = display.aliensModels.Length;
        d.Left();
        d.RunUntilControls();
        Assert.Equal(n - 1, display.currentAlienIndex);
        Assert.Same(display.aliensModels[n - 1], display.currentAlien);
        Assert.Single(display.aliensModels, m => m.ActiveSelf);
        d.Right();
        d.RunUntilControls();
        Assert.Equal(0, display.currentAlienIndex);
    }

    [Fact]
    public void An_open_menu_blocks_taps_and_swipes()
    {
        var d = Start(frame: 1f / 60);
        d.RunUntilControls();
        d.Device.menuController!.OpenCloseMenu();
        d.Run(0.1f);
        d.Device.Act();
        d.Device.RotateLeft();
        Assert.Equal("normal", d.Status);
        Assert.True(d.Controls);
    }

    [Fact]
    public void An_unknown_status_is_logged_and_changes_nothing()
    {
        var d = Start(frame: 1f / 60);
        d.RunUntilControls();
        d.Force("command");
        d.Device.Act();
        Assert.Equal("command", d.Status);
        Assert.True(d.Controls);
        Assert.Contains(d.World.Log.Entries, e => e.Message == "Invalid Status");
    }

    [Fact]
    public void The_hologram_group_holds_its_heading_and_turns_about_the_vertical_toward_the_free_camera()
    {
        var d = Activated(frame: 1f / 60);
        var display = d.Display();
        var group = display.aliensGroup.Transform;
        float y0 = group.Position.Y;
        Assert.True(Quaternion.Dot(group.Rotation, Engine.Mathq.Euler(SupralarDisplayAliensController.RestHeading)) is > 0.9999f or < -0.9999f);

        display.freeCameraController!.EnableFreeCamera();
        d.Run(0.5f);
        var toCamera = display.freeCameraHolder2!.Position - group.Position;
        toCamera.Y = 0;
        var forward = group.Forward;
        Assert.Equal(0f, forward.Y, 0.001f);
        Assert.True(Vector3.Dot(Vector3.Normalize(toCamera), forward) > 0.999f);

        d.Run(2f);   // levitating
        Assert.NotEqual(y0, group.Position.Y, 3);
        Assert.InRange(group.Position.Y, y0 - 0.2f - 0.001f, y0 + 0.2f + 0.001f);
    }
}
