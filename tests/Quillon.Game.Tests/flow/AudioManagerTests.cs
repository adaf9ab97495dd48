using Quillon.Engine;
using Quillon.Game.Flow;
using Xunit;

namespace Quillon.Game.Tests.Flow;

public class AudioManagerTests
{
    private sealed class Rig
    {
        public readonly World World = new();
        public readonly HeadlessHost Host;
        public RecordingAudioOutput Output => (RecordingAudioOutput)World.Audio.Output;

        public Rig(int managersInFirstScene = 1)
        {
            World.Scenes.Register("One", scene => { for (int i = 0; i < managersInFirstScene; i++) Manager(scene, $"Audio{i}"); });
            World.Scenes.Register("Two", scene => Manager(scene, "Audio"));
            Host = new HeadlessHost(World);
            Host.Load("One");
            Host.Step();
        }

        public AudioManager Current => World.Scene.FindObjectOfType<AudioManager>()!;

        private static void Manager(Scene scene, string name)
        {
            var m = scene.Create(name).AddComponent<AudioManager>();
            m.sounds =
            [
                new Sound("Theme", Clip("Theme", 1f), volume: 0.4f, loop: true),
                new Sound("Dial", Clip("Dial", 0.2f), pitch: 1.2f),
                new Sound("Beep", Clip("Beep", 0.2f)),
                new Sound("Dial", Clip("DialShadow", 0.2f)),   // a second record of a name is never used
            ];
        }

        private static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(44100 * seconds)], 44100);
    }

    [Fact]
    public void Each_sound_gets_one_source_set_from_its_record_and_the_theme_starts_by_itself()
    {
        var rig = new Rig();
        var m = rig.Current;
        Assert.Equal(4, m.GameObject.Components.OfType<AudioSource>().Count());
        Assert.All(m.sounds, s => Assert.Same(s.clip, s.source!.Clip));
        Assert.Equal((0.4f, 1f, true), (m.sounds[0].source!.Volume, m.sounds[0].source!.Pitch, m.sounds[0].source!.Loop));
        Assert.Equal(1.2f, m.sounds[1].source!.Pitch);
        Assert.Equal(["Theme"], rig.Output.Played);
        rig.Host.Run(3f);
        Assert.True(m.sounds[0].source!.IsPlaying);   // looping keeps it going
        m.Stop("Theme");
        Assert.False(m.sounds[0].source!.IsPlaying);
    }

    [Fact]
    public void Missing_names_are_silent_and_a_name_plays_its_first_record_restarting_it()
    {
        var rig = new Rig();
        var m = rig.Current;
        var calls = new List<(string, string, bool)>();
        m.Called += (op, name, found) => calls.Add((op, name, found));
        rig.World.Log.Clear();

        m.Play("Nope"); m.Stop("Nope"); m.Stop("Beep"); m.Play("dial");
        m.Play("Dial"); m.Play("Beep"); m.Play("Dial");

        Assert.Empty(rig.World.Log.Entries);
        Assert.Equal(["Theme", "Dial", "Beep", "Dial"], rig.Output.Played);
        Assert.True(m.sounds[1].source!.IsPlaying && m.sounds[2].source!.IsPlaying);
        Assert.False(m.sounds[3].source!.IsPlaying);
        Assert.Equal(("play", "Nope", false), calls[0]);
        Assert.Equal(("stop", "Beep", true), calls[2]);
        Assert.Equal(("play", "dial", false), calls[3]);
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_the_next_scene_s_manager_takes_over()
    {
        var rig = new Rig(managersInFirstScene: 2);
        var first = rig.Current;
        Assert.Equal("Audio0", first.GameObject.Name);
        Assert.Null(rig.World.Scene.Find("Audio1"));
        Assert.Equal(["Theme"], rig.Output.Played);   // the duplicate made no sources and played nothing
        Assert.Same(first, AudioManager.InstanceIn(rig.World));

        rig.Host.Load("Two");
        rig.Host.Step();
        var second = rig.Current;
        Assert.NotSame(first, second);
        Assert.Same(second, AudioManager.InstanceIn(rig.World));
        Assert.All(second.sounds, s => Assert.NotNull(s.source));
        Assert.Equal(["Theme", "Theme"], rig.Output.Played);
    }
}
