using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Aliens;

namespace Quillon.Game.Cache;

/// <summary>
/// Builds a scene once in a world of its own, off the game loop, so that what its build makes once — pictures,
/// meshes and sounds in the shared caches, and the build's code itself — is ready when the game builds it for
/// real: that build then only puts objects together, which fits in a frame.
/// </summary>
public static class ScenePrebuild
{
    /// <summary>
    /// Starts prebuilding the scene at <paramref name="index"/> as <paramref name="like"/> would build it. A fault
    /// ends the task (the scene manager notes it on the loop's thread); nothing of <paramref name="like"/> but its
    /// settings, read here, is touched off that thread.
    /// </summary>
    /// <param name="register">Registers the scenes of the build, as for the game's world.</param>
    public static Task Start(World like, Action<World> register, int index)
    {
        var screen = like.Platform.Screen;
        var settings = (Width: screen.Width, Height: screen.Height, Quality: like.Platform.Quality.Level, Seed: like.Random.Seed);
        return Task.Run(() => Run(register, index, settings.Width, settings.Height, settings.Quality, settings.Seed));
    }

    /// <summary>Builds the scene in a throwaway world and waits until the sounds and art it asked for are made.</summary>
    public static void Run(Action<World> register, int index, int width, int height, int quality, int seed)
    {
        var world = new World(new WorldOptions
        {
            Seed = seed,
            Platform = new PlatformServices { Screen = new ScreenInfo { Width = width, Height = height } },
        });
        world.Platform.Quality.Level = quality;
        register(world);
        var sounds = SoundBank.WarmUp(SceneSoundLists.For(world.Scenes.NameOf(index)));
        try
        {
            world.Scenes.LoadNow(index);
            sounds.Wait();
            foreach (var backdrop in world.Scene.FindObjectsOfType<TransformationBackdrop>(includeInactive: true)) backdrop.artReady?.Wait();
        }
        // The throwaway scene lets go of whatever it hooked into, so nothing keeps this world alive.
        finally { world.Scenes.UnloadActive(); }
    }
}
