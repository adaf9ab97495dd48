/*
 * Checks the finished sounds of the bank and the mix they form. Theories run over
 * `PlayedSoundNames.All` to measure each clip's level, peak, length and ends, while the facts
 * compare the categories with one another and look at looping and at Theme. The last two tests use
 * fresh caches, because what they check is how clips are made on several threads and then shared.
 */
using Quillon.Engine;
using Quillon.Game.Audio;
using Xunit;

namespace Quillon.Game.Tests.Audio;

public class SoundBankTests
{
    public static TheoryData<string> Names => new(PlayedSoundNames.All);

    [Fact]
    public void The_bank_voices_exactly_the_names_the_game_plays()
    {
        // Sorting both sides makes this a comparison of contents; a missing, extra or repeated
        // name on either side fails.
        Assert.Equal(PlayedSoundNames.All.Order(StringComparer.Ordinal), SoundBank.AllNames.Order(StringComparer.Ordinal));
        Assert.Null(SoundBank.Get("theme"));
        Assert.Null(SoundBank.Get("NoSuchSound"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_sits_in_its_categorys_window_under_the_peak_ceiling_centred_and_sized_for_its_moment(string name)
    {
        var clip = SoundBank.Get(name);
        Assert.NotNull(clip);
        // The loop flag goes into the measurement because a loop is heard running on round its
        // seam, while a one-shot is followed by silence.
        var levels = SoundLevels.Of(clip, SoundBank.Loops(name));
        var category = SoundCategories.Of(name);
        double target = SoundMix.TargetLufs(category);

        Assert.True(Math.Abs(levels.Lufs - target) <= SoundMix.WindowLu,
            $"{name} ({category}) is at {levels.Lufs:0.0} LUFS, not within {SoundMix.WindowLu} LU of {target}");
        Assert.True(levels.TruePeakDbtp < -1, $"{name} peaks at {levels.TruePeakDbtp:0.00} dBTP");
        Assert.True(Math.Abs(levels.Dc) < 1e-3, $"{name} carries DC {levels.Dc}");
        Assert.InRange(levels.Seconds, 0.08, 20);
        Assert.Equal(Osc.Rate, clip.SampleRate);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void One_shots_start_and_end_at_rest_and_loops_join_without_a_step(string name)
    {
        var clip = SoundBank.Get(name)!;
        if (SoundBank.Loops(name))
        {
            // The jump is counted in typical sample-to-sample steps, so quiet and loud loops are
            // held to the same limit.
            Assert.True(SoundLevels.Of(clip).SeamJump < 3, $"{name} jumps {SoundLevels.Of(clip).SeamJump:0.0}× a typical step at its seam");
            return;
        }
        Assert.True(Math.Abs(clip.Samples[0]) < 1e-3 && Math.Abs(clip.Samples[^1]) < 1e-3, $"{name} starts or ends away from zero");
    }

    [Fact]
    public void Every_name_has_a_category_and_the_categories_are_heard_in_the_mixs_order()
    {
        Assert.All(SoundBank.AllNames, n => Assert.True(SoundCategories.TryGet(n, out _), $"{n} has no category"));
        Assert.Equal(Enum.GetValues<SoundCategory>().Order(), SoundMix.LoudestFirst.Order());

        // Measured, not as set: each category's quietest sound is louder than the next category's loudest.
        var measured = SoundBank.AllNames.GroupBy(SoundCategories.Of)
            .ToDictionary(g => g.Key, g => g.Select(n => SoundLevels.Of(SoundBank.Get(n)!, SoundBank.Loops(n)).Lufs).ToArray());
        // Pairs each category with the next: A, B, C gives (A, B) and (B, C). As the quietest of
        // one must beat the loudest of the next, neighbours are enough to prove the whole order.
        foreach (var (louder, quieter) in SoundMix.LoudestFirst.Zip(SoundMix.LoudestFirst.Skip(1)))
            Assert.True(measured[louder].Min() > measured[quieter].Max(), $"{louder} does not sit over {quieter}");

        // The mix's shape: the big events well over the sounds of every input, the voice clear over the bed.
        double Median(SoundCategory c) => measured[c].Order().ElementAt(measured[c].Length / 2);
        Assert.True(Median(SoundCategory.Transformation) - Median(SoundCategory.Beep) >= 5);
        Assert.True(Median(SoundCategory.Explosion) - Median(SoundCategory.Mechanism) >= 5);
        Assert.True(Median(SoundCategory.Voice) - Median(SoundCategory.Loop) >= 5);
    }

    [Fact]
    public void The_sounds_code_stops_are_the_ones_that_loop()
    {
        Assert.Equal(PlayedSoundNames.Stopped.Order(), SoundBank.AllNames.Where(SoundBank.Loops).Order());
    }

    [Fact]
    public void Theme_is_a_stereo_bed_long_enough_not_to_be_heard_repeating()
    {
        var theme = SoundBank.Get("Theme")!;
        Assert.Equal(2, theme.Channels);
        Assert.True(theme.Length >= 10, $"Theme loops every {theme.Length} s");
    }

    [Fact]
    public void Clips_made_side_by_side_equal_clips_made_one_at_a_time()
    {
        // The bank fills from several threads at once: no recipe may share state with another.
        string[] names = ["Theme", "Transformation", "MasterControlUnlocked", "Randomizing", "StartRandom", "Beep9"];
        // A new cache has to make its own clips, where the shared bank might hand back ones made
        // earlier.
        var parallel = new SoundCache(SoundRecipes.Default);
        parallel.Preload(names);
        foreach (var name in names)
        {
            // Goes straight to the recipe, past the cache, for a second rendering to compare
            // sample by sample.
            Assert.True(SoundRecipes.Default.TryMake(name, out var alone));
            Assert.Equal(alone.Samples, parallel.Get(name)!.Samples);
        }
    }

    [Fact]
    public void A_clip_is_made_once_and_shared()
    {
        var cache = new SoundCache(SoundRecipes.Default);
        var clips = new AudioClip?[8];
        // Eight requests for one name may overlap; they must all end up with the same object, not
        // merely equal samples.
        Parallel.For(0, clips.Length, i => clips[i] = cache.Get("Dial"));
        Assert.All(clips, c => Assert.Same(clips[0], c));
        Assert.Null(cache.Get("NoSuchSound"));
    }
}
