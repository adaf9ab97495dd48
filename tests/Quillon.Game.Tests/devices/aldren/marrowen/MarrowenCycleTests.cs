/*
 * Follows the Marrowen device through its cycle: normal, activated, transformed, enhanced if both
 * the alien and the gimmick allow it, timeOut, and normal again after the recharge tap. Each test
 * builds a MarrowenDriver, brings it to the state it needs and compares status, sounds since a
 * mark, timing and looks. The status changes with the tap itself, while the look follows over the
 * next frames, so checks of the final look come after the wait for input. Further tests cover the
 * ways past the enhanced form and input that comes in the wrong state.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Aldren.Marrowen;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren.Marrowen;

public class MarrowenCycleTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void Activation_raises_the_parts_closes_the_diamonds_and_gives_input_back_after_1_55_seconds()
    {
        var m = new MarrowenDriver();
        float restY = m.Device.mobileParts.Position.Y;
        int mark = m.Mark;
        double start = m.Scene.Now;
        m.Scene.Tap();
        Assert.Equal("activated", m.Status);
        Assert.True(m.Device.core.ActiveSelf);
        // One second falls inside the 1.55 s sequence, so the next tap arrives while input is
        // locked.
        m.Scene.Run(1f);
        m.Scene.Tap();   // dropped while it plays
        Assert.Equal("activated", m.Status);

        m.Scene.RunUntilControls();
        double back = m.Scene.Now - start;
        Assert.InRange(back, 1.55 - Frame, 1.55 + 4 * Frame);
        // Had the second tap been taken, the transformation's sounds would follow these four.
        Assert.Equal(["Recharged", "PopUp", "Preparing", "DialActivation"], m.PlayedSince(mark));
        Assert.Equal(restY + 0.34f, m.Device.mobileParts.Position.Y, 3);
        // The first two diamonds close by moving to X 0, while the third grows to full size.
        Assert.Equal(0f, m.Device.diamonds[0].LocalPosition.X, 3);
        Assert.Equal(0f, m.Device.diamonds[1].LocalPosition.X, 3);
        Assert.Equal(1f, m.Device.diamonds[2].LocalScale.X, 3);
        Assert.True(Vector3.Distance(m.Device.cameraPositions[2].Position, m.Device.defaultCameraHolder.Position) < 1e-3f);
        Assert.All(m.Device.flashLights, l => Assert.Equal(10f, l.Intensity, 2));
        Assert.Equal(1f, m.Display.displayingAlien.GetComponentInChildren<SpriteRenderer>()!.Color.A, 3);
    }

    [Fact]
    public void Ring_turns_step_the_display_crosswise_and_leave_the_ring_turned()
    {
        var m = new MarrowenDriver();
        m.TapAndWait();
        int count = m.Display.aliensImages.Length;
        // A left turn adds one to the index and turns the ring by -90 degrees; a right turn does
        // the opposite. The angles are totals from rest: after -90, -180, -90 and 0, the last
        // right turn wraps the index to count - 1 while the ring simply goes on to 90.
        var steps = new (Action Turn, int Index, float RingY)[]
        {
            (m.Scene.Left, 1, -90), (m.Scene.Left, 2, -180), (m.Scene.Right, 1, -90), (m.Scene.Right, 0, 0), (m.Scene.Right, count - 1, 90),
        };
        int mark = m.Mark;
        foreach (var (turn, index, ringY) in steps)
        {
            double start = m.Scene.Now;
            turn();
            Assert.False(m.Controls);
            m.Scene.RunUntilControls();
            // From 0.25 to 0.35 s, counted from before the turn.
            Assert.InRange(m.Scene.Now - start, 0.25, 0.25 + 6 * Frame);
            Assert.Equal(index, m.Display.currentAlienIndex);
            var expected = Mathq.Euler(0, ringY, 0);
            // The absolute value matters here: -180 and 180 degrees are the same turn but give
            // quaternions of opposite sign.
            Assert.True(MathF.Abs(Quaternion.Dot(expected, m.Device.ring.LocalRotation)) > 0.9999f, $"ring at {ringY}");
        }
        Assert.Equal(Enumerable.Repeat("Dial", 5), m.PlayedSince(mark));
        Assert.Equal("activated", m.Status);
    }

    [Fact]
    public void Transformation_switches_to_the_backdrop_behind_the_flash()
    {
        var m = new MarrowenDriver();
        m.TapAndWait();
        int mark = m.Mark;
        m.Scene.Tap();
        Assert.Equal("transformed", m.Status);
        // Counts only the wait after Tap has returned, so the range also reaches two frames below
        // one second.
        double back = m.Scene.RunUntilControls();
        Assert.InRange(back, 1.0 - 2 * Frame, 1.0 + 4 * Frame);
        Assert.Equal(["Transform", "Push"], m.PlayedSince(mark));
        Assert.True(m.Device.transformationScene.ActiveSelf);
        Assert.False(m.Device.core.ActiveSelf);
        Assert.Equal(m.Device.transformedColor, m.Device.screenBackground.Color);
        Assert.True(Vector3.Distance(m.Device.cameraPositions[3].Position, m.Device.defaultCameraHolder.Position) < 1e-3f);
        // The lights keep the second colour until the recharge, which gives them the first one
        // again.
        Assert.All(m.Device.flashLights, l => Assert.Equal(m.Device.lightColors[1], l.Color));
        Assert.All(m.Device.screenLights, l => Assert.Equal(35f, l.Intensity, 2));
        Assert.Equal(0f, m.Device.diamonds[2].LocalScale.X);
        Assert.Equal(0f, m.Device.flashScreen.Color.A, 3);
    }

    [Fact]
    public void Enhanced_form_glows_flashes_in_its_backdrop_which_stays_through_the_time_out_until_the_recharge()
    {
        // With no left turns the selected alien is number 0, which can take the form; the next
        // line makes sure of it.
        var m = new MarrowenDriver().Transformed();
        Assert.True(m.Display.currentAlienCanTransform);
        int mark = m.Mark;
        m.Scene.Tap();
        Assert.Equal("enhanced", m.Status);
        Assert.True(m.Device.zornEnhancedParticles.IsPlaying);
        // Stops 1.9 s into the three-second sequence, when the glow is strong but the enhanced
        // backdrop is still hidden.
        m.Scene.Run(1.9f);
        Assert.InRange(m.Device.zornEnhancedLight.Intensity, 60f, 100f);
        Assert.Equal(-1f, m.Device.transformationSceneBg!.LocalPosition.Y, 3);
        Assert.False(m.Device.zornEnhancedTransformationBackground!.ActiveSelf);

        // RunUntilControls returns only its own wait, so the 1.9 s already run are added: about
        // 2.97 to 3.08 s in total.
        double back = 1.9 + m.Scene.RunUntilControls();
        Assert.InRange(back, 3.0 - 2 * Frame, 3.0 + 5 * Frame);
        Assert.Equal(["Enhanced", "Transform"], m.PlayedSince(mark));
        Assert.True(m.Device.zornEnhancedTransformationBackground.ActiveSelf);
        Assert.Equal(0f, m.Device.zornEnhancedLight.Intensity);
        Assert.False(m.Device.zornEnhancedParticles.IsPlaying);

        mark = m.Mark;
        m.TapAndWait();
        Assert.Equal("timeOut", m.Status);
        Assert.Equal(["TimeOut", "Transform"], m.PlayedSince(mark));
        // The time-out hides the transformation scene but not this backdrop, which goes only with
        // the recharge below.
        Assert.True(m.Device.zornEnhancedTransformationBackground.ActiveSelf);
        Assert.False(m.Device.transformationScene.ActiveSelf);
        Assert.Equal(m.Device.timeOutColor, m.Device.screenBackground.Color);
        // Compared by reference through SharedMaterial, so an equal-looking copy would not pass.
        Assert.All(m.Device.shinyParts, r => Assert.Same(m.Device.redLightMat, r.SharedMaterial));

        mark = m.Mark;
        // The recharge has no sequence to wait for; input is back within two frames, about 0.033
        // s.
        Assert.InRange(m.TapAndWait(), 0, 2 * Frame);
        Assert.Equal("normal", m.Status);
        Assert.Equal(["Recharged"], m.PlayedSince(mark));
        Assert.False(m.Device.zornEnhancedTransformationBackground.ActiveSelf);
        // Undoes the drop to Y -1 that the enhanced form gave the backdrop.
        Assert.Equal(Vector3.Zero, m.Device.transformationSceneBg.LocalPosition);
        Assert.All(m.Device.shinyParts, r => Assert.Same(m.Device.greenLightMat, r.SharedMaterial));
        Assert.All(m.Device.flashLights, l => Assert.Equal((m.Device.lightColors[0], 0f), (l.Color, l.Intensity)));
        Assert.Equal(m.Device.defaultColor, m.Device.screenBackground.Color);
        Assert.Empty(m.Scene.MissingSounds);
    }

    [Theory]
    [InlineData("Marrowen")]
    [InlineData("MarrowenBrakk")]
    public void An_alien_that_cannot_take_the_form_goes_straight_to_the_time_out(string scene)
    {
        // One left turn selects alien 1, which cannot take the form in either scene, so the tap
        // skips the enhanced or brakk step.
        var m = new MarrowenDriver(scene).Transformed(leftTurns: 1);
        Assert.False(m.Display.currentAlienCanTransform);
        int mark = m.Mark;
        m.Scene.Tap();
        Assert.Equal("timeOut", m.Status);
        double back = m.Scene.RunUntilControls();
        Assert.InRange(back, 0.75 - 2 * Frame, 0.75 + 4 * Frame);
        Assert.Equal(["TimeOut", "Transform"], m.PlayedSince(mark));
        Assert.False(m.Device.transformationScene.ActiveSelf);
        Assert.True(Vector3.Distance(m.Device.cameraPositions[1].Position, m.Device.defaultCameraHolder.Position) < 1e-3f);
        Assert.Equal(60f, m.Lens, 3);
        Assert.Equal(m.Device.timeOutColor, m.Device.screenBackground.Color);
        m.TapAndWait();
        Assert.Equal("normal", m.Status);
    }

    [Fact]
    public void Without_a_gimmick_the_second_tap_times_out_even_for_an_alien_that_may_take_a_form()
    {
        var m = new MarrowenDriver();
        // Set before the first tap. The alien is still one that may take a form, as checked below,
        // so the missing gimmick alone decides the outcome.
        m.Device.watchGimmick = MarrowenAnimationsController.gimmick.None;
        m.Transformed();
        Assert.True(m.Display.currentAlienCanTransform);
        m.Scene.Tap();
        Assert.Equal("timeOut", m.Status);
    }

    [Fact]
    public void Taps_and_turns_in_the_wrong_state_change_nothing()
    {
        var m = new MarrowenDriver();
        // Input is unlocked here, so it is the status that rejects the turn; the display turns
        // only while activated.
        m.Scene.Left();
        m.Scene.Run(0.5f);
        Assert.Equal(0, m.Display.currentAlienIndex);
        Assert.True(m.Controls);
        m.Transformed();
        m.Scene.Right();
        m.Scene.Run(0.5f);
        Assert.Equal("transformed", m.Status);
        Assert.True(m.Controls);
    }
}
