using System.Runtime.CompilerServices;
using Quillon.Engine;
using Quillon.Game.Cache;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Game.Tests.Cache;

/// <summary>A scene made ahead in a throwaway world.</summary>
public class ScenePrebuildTests
{
    [Theory]
    [InlineData("Aldren")]   // a device with the shell's touch controller
    [InlineData("Orvel")]    // a first-generation device that listens to swipes
    public void A_prebuilt_world_is_let_go_once_its_scene_is_made(string scene)
    {
        var world = PrebuildAndForget(scene);
        for (int i = 0; i < 3 && world.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(world.IsAlive, $"the world that made {scene} ahead is still held");
    }

    [Fact]
    public void A_failed_prebuild_is_noted_in_the_game_log_when_the_load_completes()
    {
        var world = SceneCatalog.RegisterAll(new World());
        world.Scenes.LoadNow(world.Scenes.IndexOf("Aldren"));
        world.Scenes.Preparer = index => ScenePrebuild.Start(world, _ => throw new InvalidOperationException("no registry"), index);

        world.Scenes.Load("Tavrin");
        // The prebuild runs on a worker and the load waits for it; frames step far faster than real time, so wait
        // by the clock, not by a frame count, for a busy machine's thread pool to get to it.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (world.Scene.Name != "Tavrin" && DateTime.UtcNow < deadline) { world.Step(1f / 60); Thread.Sleep(1); }

        Assert.Equal("Tavrin", world.Scene.Name);
        Assert.Contains(world.Log.Entries, e => e.Message == $"could not prepare scene {world.Scene.BuildIndex} ahead: no registry");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PrebuildAndForget(string scene)
    {
        WeakReference? made = null;
        var names = SceneCatalog.RegisterAll(new World());
        ScenePrebuild.Run(w => { made = new WeakReference(w); SceneCatalog.RegisterAll(w); }, names.Scenes.IndexOf(scene), 540, 960, 1, 1);
        return made!;
    }
}
