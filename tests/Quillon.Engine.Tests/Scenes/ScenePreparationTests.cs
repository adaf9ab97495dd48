/*
 * Checks how a scene load works with the task its Preparer returns. Each test takes the world from
 * TwoScenes, installs a Preparer that stays pending, is done or fails, then loads and steps frames
 * to see which scene runs. The asked list records the scene indexes the Preparer was called with,
 * in order.
 */
using Xunit;

namespace Quillon.Engine.Tests.Scenes;

public class ScenePreparationTests
{
    /// <summary>
    /// Scenes are numbered as registered, A as 0 and B as 1. A is loaded before a test sets its
    /// Preparer, so asked starts empty.
    /// </summary>
    private static (World World, List<int> Asked) TwoScenes()
    {
        var world = new World();
        world.Scenes.Register("A", s => s.Create("a"));
        world.Scenes.Register("B", s => s.Create("b"));
        var asked = new List<int>();
        world.Scenes.LoadNow(0);
        return (world, asked);
    }

    [Fact]
    public void A_load_waits_frame_after_frame_for_its_preparation_with_the_old_scene_running_then_builds()
    {
        var (world, asked) = TwoScenes();
        var gate = new TaskCompletionSource();
        world.Scenes.Preparer = i => { asked.Add(i); return gate.Task; };

        world.Scenes.Load("B");
        for (int i = 0; i < 3; i++) world.Step(1f / 60);
        Assert.Equal("A", world.Scene.Name);
        Assert.True(world.Scenes.IsLoading);

        gate.SetResult();
        world.Step(1f / 60);
        Assert.Equal("B", world.Scene.Name);
        Assert.False(world.Scenes.IsLoading);
        // Four frames passed but the Preparer was called once: waiting must not ask again.
        Assert.Equal([1], asked);
    }

    [Fact]
    public void Preparing_ahead_is_not_repeated_by_the_load_and_a_finished_one_lets_the_load_complete_that_frame()
    {
        var (world, asked) = TwoScenes();
        world.Scenes.Preparer = i => { asked.Add(i); return Task.CompletedTask; };

        world.Scenes.Prepare("B");
        world.Scenes.Load("B");
        world.Step(1f / 60);

        Assert.Equal("B", world.Scene.Name);
        Assert.Equal([1], asked);
    }

    [Theory]
    [InlineData("faulted")]
    [InlineData("throws")]
    public void A_failed_preparation_still_loads_the_scene(string how)
    {
        var (world, _) = TwoScenes();
        // Two ways to fail: the call itself throws, or it returns a task that has already failed.
        // Neither may stop the load.
        world.Scenes.Preparer = how == "throws" ? _ => throw new InvalidOperationException("no") : _ => Task.FromException(new InvalidOperationException("no"));

        world.Scenes.Load("B");
        world.Step(1f / 60);

        Assert.Equal("B", world.Scene.Name);
    }

    [Fact]
    public void Loading_now_does_not_wait_and_a_newer_load_prepares_its_own_scene()
    {
        var (world, asked) = TwoScenes();
        var never = new TaskCompletionSource();
        world.Scenes.Preparer = i => { asked.Add(i); return never.Task; };

        world.Scenes.LoadNow(1);
        Assert.Equal("B", world.Scene.Name);

        world.Scenes.Load("A");
        world.Step(1f / 60);
        Assert.Equal("B", world.Scene.Name);
        // LoadNow asked for scene 1 too but did not wait for the answer. Load("A") then asked for
        // 0 and is still waiting, which is why B is running.
        Assert.Equal([1, 0], asked);
    }
}
