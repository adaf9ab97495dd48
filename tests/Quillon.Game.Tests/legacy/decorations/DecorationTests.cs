/*
 * Puts each decoration behaviour on an object in a small world of one scene and checks its effect
 * after a known stretch of simulated time. Bench registers the scene, lets the test's callback add
 * the components, loads it and steps one frame before handing it back. The frame-rate test builds
 * its own world instead, because it needs to choose the frame length. The text for odd frame
 * lengths is checked directly on fpsCounter.Format.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Decorations;
using Xunit;

namespace Quillon.Game.Tests.Legacy.Decorations;

/// <summary>The scene decorations: turning, drawing order and the frame-rate text.</summary>
public class DecorationTests
{
    /// <summary>
    /// The object is assigned inside the scene builder, so it can be returned only after the scene
    /// has been loaded.
    /// </summary>
    private static (World World, HeadlessHost Host, GameObject Go) Bench(Action<Scene, GameObject> build)
    {
        var world = new World();
        GameObject go = null!;
        world.Scenes.Register("Bench", scene =>
        {
            go = scene.Create("Decorated");
            build(scene, go);
        });
        var host = new HeadlessHost(world);
        host.Load("Bench");
        host.Step();
        return (world, host, go);
    }

    [Fact]
    public void AutoRotate_turns_five_degrees_a_second_about_each_local_axis_and_not_at_all_with_every_axis_off()
    {
        var (_, host, go) = Bench((_, g) => g.AddComponent<AutoRotate>());
        var still = Bench((_, g) => { var a = g.AddComponent<AutoRotate>(); a.RotateOnX = a.RotateOnY = a.RotateOnZ = false; });
        // Read after the frame Bench has already stepped, so that only the following second
        // counts.
        var start = go.Transform.LocalRotation;
        host.Run(1f);
        still.Host.Run(1f);

        // One second of small steps about all three axes at once.
        var expected = start;
        // Turns about different axes do not commute, so the expected rotation is built up in 60
        // steps of 5/60 degree, as the frames do it.
        for (int i = 0; i < 60; i++) expected = expected * Mathq.Euler(new Vector3(5f / 60));
        // The dot product of two unit quaternions is the cosine of half the angle between them;
        // this limit allows about half a degree.
        Assert.True(Quaternion.Dot(expected, go.Transform.LocalRotation) > 0.99999f);
        Assert.Equal(Quaternion.Identity, still.Go.Transform.LocalRotation);
    }

    [Fact]
    public void The_spinners_turn_about_local_Z_the_icon_clockwise_at_200_a_second()
    {
        Transform target = null!;
        var (_, host, go) = Bench((scene, g) =>
        {
            target = scene.Create("Target").Transform;
            var s = g.AddComponent<spin>();
            // The spinner sits on one object and turns another, so the angle is read from the
            // target.
            s.thisTransform = target;
            s.speed = 30;
            scene.CreateUI("Wheel", g.Transform).AddComponent<RotateAnimIcon>();
        });
        float before = target.LocalEulerAngles.Z, wheelBefore = go.Transform.Find("Wheel")!.LocalEulerAngles.Z;
        host.Run(1f);
        Assert.Equal(30f, target.LocalEulerAngles.Z - before, 1);
        var wheel = go.Transform.Find("Wheel")!;
        // A turn of −200 degrees reads 160 on the dial.
        Assert.Equal(160f, ((wheel.LocalEulerAngles.Z - wheelBefore) % 360 + 360) % 360, 0);
    }

    [Fact]
    public void The_render_queue_behaviours_change_only_their_own_material_and_the_mask_draws_after()
    {
        var shared = new Material("Shared", Color.White);
        MeshRenderer a = null!, b = null!, untouched = null!;
        Bench((scene, g) =>
        {
            a = g.AddComponent<MeshRenderer>();
            a.SharedMaterial = shared;
            g.AddComponent<ModifyRenderQueue>();
            var m = scene.Create("Mask");
            b = m.AddComponent<MeshRenderer>();
            b.SharedMaterial = shared;
            m.AddComponent<MaskObject>();
            untouched = scene.Create("Other").AddComponent<MeshRenderer>();
            untouched.SharedMaterial = shared;
        });
        Assert.Equal(3002, a.SharedMaterial!.RenderQueue);
        Assert.Equal(3003, b.SharedMaterial!.RenderQueue);
        // One material cannot hold both 2000 and 3002, so each behaviour must have given its
        // renderer a material of its own.
        Assert.Equal(2000, shared.RenderQueue);
        Assert.Same(shared, untouched.SharedMaterial);
    }

    [Fact]
    public void The_frame_rate_text_refreshes_at_most_once_a_second_and_keeps_its_value_between()
    {
        Text text = null!;
        var world = new World();
        world.Scenes.Register("Bench", scene =>
        {
            text = scene.CreateUI("Fps").AddComponent<Text>();
            scene.Create("Counter").AddComponent<fpsCounter>()._fpsText = text;
        });
        var host = new HeadlessHost(world, 0.02f);
        host.Load("Bench");
        host.Step();
        Assert.Equal("FPS: 50", text.Content);
        // The first text comes from 1 / 0.02 = 50. The new length means 25, but after 0.5 s the
        // old text must still stand; only the further 0.6 s takes the wait past one second.
        host.FrameSeconds = 0.04f;
        host.Run(0.5f);
        Assert.Equal("FPS: 50", text.Content);
        host.Run(0.6f);
        Assert.Equal("FPS: 25", text.Content);
        Assert.True(world.Time.RealtimeSinceStartup > 1);
    }

    /// <summary>
    /// NaN fails every ordinary comparison, so a plain test for zero or less would let it through.
    /// The 1e-12 row is positive but would give a rate of a million million. Ordinary lengths show
    /// whole numbers: 1 / 0.3 is about 3.33 and reads 3.
    /// </summary>
    [Theory]
    [InlineData(0f, "FPS: --")]
    [InlineData(-0.01f, "FPS: --")]
    [InlineData(float.NaN, "FPS: --")]
    [InlineData(1e-12f, "FPS: --")]
    [InlineData(0.016f, "FPS: 62")]
    [InlineData(0.3f, "FPS: 3")]
    public void A_frame_of_no_measurable_time_never_shows_a_garbage_rate(float seconds, string expected) =>
        Assert.Equal(expected, fpsCounter.Format(seconds));
}
