using Quillon.Engine;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>What a scene switch gives back: the GPU copies of the previous scene, and its sounds.</summary>
public class SceneSwitchReleaseTests
{
    /// <summary>An output that keeps the sources sounding now: played and not yet stopped.</summary>
    private sealed class LiveSources : IAudioOutput
    {
        public readonly HashSet<AudioSource> Sounding = new();
        public void Play(AudioSource source) => Sounding.Add(source);
        public void Stop(AudioSource source) => Sounding.Remove(source);
        public void Update(AudioSource source) { }
    }

    [SkippableFact]
    public void Every_scene_loaded_again_holds_what_it_held_before_and_an_empty_scene_holds_only_the_renderers_own()
    {
        var report = Picture.WithDrawer(drawer =>
        {
            var output = new LiveSources();
            var world = SceneCatalog.RegisterAll(new World(new WorldOptions { AudioOutput = output }));
            world.Platform.Screen.Width = 270;
            world.Platform.Screen.Height = 480;
            world.Scenes.Register("Empty", _ => { });
            var names = world.Scenes.Names.Where(n => n != "Empty").ToList();

            var problems = new List<string>();
            void Show(string name)
            {
                world.Scenes.LoadNow(world.Scenes.IndexOf(name));
                Picture.Draw(drawer, world, 270, 480, frames: 4);
                var stale = output.Sounding.Where(s => !ReferenceEquals(s.GameObject.Scene, world.Scene)).Select(s => s.Clip?.Name).ToList();
                if (stale.Count > 0) problems.Add($"{name}: still sounding from the scene before: {string.Join(", ", stale)}");
            }

            Show("Empty");
            int empty = drawer.GpuObjects;
            var first = new Dictionary<string, int>();
            for (int round = 0; round < 3; round++)
                foreach (var name in names)
                {
                    Show(name);
                    // The first load may fill caches that last the whole run (glyph atlases); from the second on, equal.
                    if (round == 1) first[name] = drawer.GpuObjects;
                    else if (round == 2 && drawer.GpuObjects != first[name])
                        problems.Add($"{name}: {first[name]} GPU objects on its second load, {drawer.GpuObjects} on its third");
                }
            Show("Empty");
            if (drawer.GpuObjects > empty + 32)   // glyph atlases made for the scenes' texts may stay, up to the atlas cap
                problems.Add($"an empty scene holds {drawer.GpuObjects} GPU objects after the round, {empty} before");
            return problems;
        });
        Assert.Empty(report);
    }
}
