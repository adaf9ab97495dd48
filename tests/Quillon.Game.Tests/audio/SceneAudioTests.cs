/*
 * Checks how a scene's audio gets its clips, both when they are ready in time and when one comes
 * late. `Load` builds a world with one scene, adds the audio to it with a given wait and cache,
 * and runs one step. `HeldTheme` supplies a cache whose Theme recipe blocks until the test
 * releases it, which makes lateness certain instead of a matter of timing.
 */
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Flow;
using Xunit;

namespace Quillon.Game.Tests.Audio;

public class SceneAudioTests
{
    // A bank whose "Theme" is held back until the test lets it finish; every other sound is made at once.
    private sealed class HeldTheme : IDisposable
    {
        /// <summary>
        /// Starts unset, so the Theme recipe blocks whichever thread runs it until `Set` is called.
        /// </summary>
        public readonly ManualResetEventSlim Release = new();
        public readonly SoundCache Cache;

        public HeldTheme()
        {
            var recipes = new SoundRecipes();
            recipes.Finished("Theme", () => { Release.Wait(); return new Rendered(new float[4410 * 2], 2); });
            // Theme comes first in the list and already has its blocking recipe, so it is skipped
            // here.
            foreach (var name in SceneSoundLists.For("Contralar").Skip(1)) recipes.OneShot(name, () => Osc.Tone(0.1, 440));
            Cache = new SoundCache(recipes);
        }

        /// <summary>
        /// Lets a blocked recipe go even when an assertion fails before the test releases it.
        /// </summary>
        public void Dispose() => Release.Set();
    }

    private static (HeadlessHost Host, AudioManager Manager) Load(SoundCache cache, TimeSpan wait)
    {
        var world = new World();
        AudioManager? manager = null;
        // The scene's builder hands the manager out through the captured variable, which is filled
        // once the scene has been built.
        world.Scenes.Register("Contralar", scene => manager = SceneAudio.AddTo(scene.Create("Audio"), "Contralar", wait, cache));
        var host = new HeadlessHost(world);
        host.Load("Contralar");
        host.Step();
        return (host, manager!);
    }

    [Fact]
    public void Clips_made_within_the_wait_are_in_the_list_from_the_start()
    {
        var (_, manager) = Load(SoundBank.Shared, TimeSpan.FromSeconds(30));

        Assert.All(manager.sounds, s => Assert.Same(s.clip, s.source!.Clip));
        Assert.True(manager.sounds[0].source!.IsPlaying, "Theme starts with the scene");
        Assert.Null(manager.GameObject.GetComponent<LateSoundClips>());
    }

    [Fact]
    public void A_clip_still_being_made_reaches_its_source_later_and_a_late_Theme_starts_then()
    {
        using var held = new HeldTheme();
        var (host, manager) = Load(held.Cache, TimeSpan.Zero);
        var theme = manager.sounds[0];
        var late = manager.GameObject.GetComponent<LateSoundClips>()!;

        Assert.Equal("Theme", theme.name);
        Assert.Null(theme.source!.Clip);
        Assert.False(theme.source.IsPlaying);
        // Asking for Theme while it has no clip must start nothing.
        manager.Play("Theme");
        host.Step();
        Assert.False(theme.source.IsPlaying);

        held.Release.Set();
        // Waits for the cache to hold all the clips; the step after it is what hands them to their
        // sources.
        Assert.True(SpinWait.SpinUntil(() => manager.sounds.All(s => held.Cache.TryGetMade(s.name, out _)), TimeSpan.FromSeconds(10)));
        host.Step();

        Assert.NotNull(theme.source.Clip);
        Assert.Same(theme.clip, theme.source.Clip);
        Assert.Equal(theme.volume, theme.source.Volume);
        Assert.True(theme.source.IsPlaying);
        Assert.Equal(0, late.Waiting);
        Assert.False(late.Enabled);
        Assert.All(manager.sounds, s => Assert.NotNull(s.source!.Clip));
    }
}
