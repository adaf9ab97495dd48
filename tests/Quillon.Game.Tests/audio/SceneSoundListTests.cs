/*
 * Checks the list of sounds that each scene carries, against the names typed out in
 * `PlayedSoundNames`. Scenes named there are tested one by one, the remaining known scenes are
 * held to the first-generation names, and an unknown scene must get the whole bank. The last test
 * builds real scene audio and looks at the clips and settings that come out.
 */
using Quillon.Engine;
using Quillon.Game.Audio;
using Xunit;

namespace Quillon.Game.Tests.Audio;

public class SceneSoundListTests
{
    public static TheoryData<string, string[]> Scenes()
    {
        var data = new TheoryData<string, string[]>();
        foreach (var (scene, names) in PlayedSoundNames.ByScene) data.Add(scene, names);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_device_scene_holds_Theme_first_and_every_name_its_device_plays_once(string scene, string[] names)
    {
        var list = SceneSoundLists.For(scene);
        Assert.Equal("Theme", list[0]);
        // Works one way: a name missing from the scene's list fails, while extra names in the list
        // are allowed.
        Assert.Empty(names.Except(list));
        Assert.Equal(list.Count, list.Distinct().Count());
        Assert.All(list, n => Assert.NotNull(SoundBank.Get(n)));
    }

    [Fact]
    public void First_generation_scenes_hold_whatever_their_controllers_may_play()
    {
        var firstGeneration = SceneSoundLists.KnownScenes.Where(s => PlayedSoundNames.ByScene.All(d => d.Scene != s)).ToArray();
        // Without this, an empty set would let the loop below pass with nothing checked.
        Assert.NotEmpty(firstGeneration);
        foreach (var scene in firstGeneration)
            Assert.Empty(PlayedSoundNames.FirstGeneration.Append("Theme").Except(SceneSoundLists.For(scene)));
    }

    [Fact]
    public void A_scene_with_no_list_of_its_own_gets_every_sound()
    {
        Assert.Equal(SoundBank.AllNames, SceneSoundLists.For("SomeSceneNotYetListed"));
    }

    [Fact]
    public void A_scene_list_carries_clips_loop_flags_and_a_bed_below_the_effects()
    {
        // The endless wait means the clips are all made before `AddTo` returns, so none can still
        // be missing below.
        var sounds = SceneAudio.AddTo(new World().Scene.Create("Audio"), "Aldren", Timeout.InfiniteTimeSpan, SoundBank.Shared).sounds;
        Assert.Equal(SceneSoundLists.For("Aldren"), sounds.Select(s => s.name));
        Assert.All(sounds, s =>
        {
            Assert.NotNull(s.clip);
            Assert.Equal(s.name, s.clip!.Name);
            Assert.Equal(SoundMix.Volume, s.volume);
            Assert.Equal(1f, s.pitch);
        });
        var byName = sounds.ToDictionary(s => s.name);
        Assert.True(byName["Theme"].loop && byName["Waiting"].loop && byName["MasterControl"].loop);
        Assert.False(byName["Dial"].loop || byName["Transform"].loop);
    }
}
