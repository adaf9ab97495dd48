/*
 * Checks that pictures and sounds kept in the disk cache come back exactly, and that they are made
 * anew when their file is damaged or cannot be kept. `Cached` sends a picture through the cache
 * under one fixed key, and counters in the make functions show whether the files were used. A
 * second `DiskCache` on the same folder stands for a later run of the game. The last tests cover
 * the keys and the clearing out of old build folders.
 */
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Cache;
using Xunit;

namespace Quillon.Game.Tests.Cache;

public class DiskCacheTests
{
    private static Texture2D Picture()
    {
        var t = new Texture2D(7, 5, "Test") { Smooth = false };
        // The fixed seed gives the same pixels on each call, so tests can compare against a fresh
        // `Picture()` without keeping the first one.
        var random = new Random(3);
        random.NextBytes(t.Pixels);
        return t;
    }

    private static Texture2D Cached(DiskCache cache, Func<Texture2D> make) =>
        cache.GetOrMake("art", "picture", make, TextureCodec.Encode, b => TextureCodec.Decode(b.Span, "Test"));

    [Fact]
    public void A_picture_comes_back_from_the_files_exactly_and_is_not_drawn_again()
    {
        using var temp = new TempCache();
        var original = Picture();
        Cached(temp.Cache, () => original);

        int drawn = 0;
        // A new cache object on the same folder has nothing in memory from the first, so the
        // picture has to come from its file.
        var again = Cached(new DiskCache(temp.Folder), () => { drawn++; return Picture(); });
        Assert.Equal(0, drawn);
        Assert.NotSame(original, again);
        Assert.Equal((original.Width, original.Height, original.Smooth), (again.Width, again.Height, again.Smooth));
        Assert.Equal(original.Pixels, again.Pixels);
    }

    [Fact]
    public void A_sound_comes_back_from_the_files_bit_for_bit_and_is_not_made_again()
    {
        using var temp = new TempCache();
        int made = 0;
        // Values that a careless round trip would change: negative zero, numbers too small for
        // normal precision, and the smallest float there is.
        var samples = new[] { 0f, -0f, 1e-38f, -1f, 0.123456789f, float.Epsilon, 0.5f, -0.25f };
        var recipes = new SoundRecipes().Finished("Chirp", () => { made++; return new Rendered(samples, 2); });

        var first = new SoundCache(recipes, temp.Cache).Get("Chirp")!;
        var second = new SoundCache(recipes, new DiskCache(temp.Folder)).Get("Chirp")!;

        Assert.Equal(1, made);
        Assert.Equal(2, second.Channels);
        // Compares the bits because 0f and -0f count as equal when compared as floats.
        Assert.Equal(first.Samples.Select(BitConverter.SingleToInt32Bits), second.Samples.Select(BitConverter.SingleToInt32Bits));
    }

    public static TheoryData<string> Damage => ["truncated", "garbage", "empty", "one byte flipped", "header only"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_drawn_again_and_replaced(string damage)
    {
        using var temp = new TempCache();
        Cached(temp.Cache, Picture);
        string file = Assert.Single(temp.Files);
        var bytes = File.ReadAllBytes(file);
        // The damage ranges from obvious to subtle: the garbage keeps the file's length, and the
        // flipped byte sits ten from the end with all before it intact. "header only" falls to the
        // last case, which keeps the first 20 bytes.
        File.WriteAllBytes(file, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "garbage" => Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 37)).ToArray(),
            "empty" => [],
            "one byte flipped" => bytes.Select((b, i) => i == bytes.Length - 10 ? (byte)~b : b).ToArray(),
            _ => bytes[..20],
        });

        int drawn = 0;
        var redrawn = Cached(new DiskCache(temp.Folder), () => { drawn++; return Picture(); });

        Assert.Equal(1, drawn);
        Assert.Equal(Picture().Pixels, redrawn.Pixels);
        // Needs encoding to be repeatable: the same picture must give the same file, byte for
        // byte.
        Assert.Equal(bytes, File.ReadAllBytes(file));   // replaced by a good file
    }

    [Fact]
    public void Without_a_folder_or_with_one_that_cannot_be_written_things_are_made_in_memory()
    {
        var none = new DiskCache(null);
        Assert.Equal(Picture().Pixels, Cached(none, Picture).Pixels);
        Assert.False(none.TryLoad("art", "picture", out _));

        using var temp = new TempCache();
        Directory.CreateDirectory(temp.Folder);
        // A plain file already has this path, so no folder can be made there and the cache must do
        // without one.
        string blocker = Path.Combine(temp.Folder, "not-a-folder");
        File.WriteAllText(blocker, "a file where the cache folder should be");
        var blocked = new DiskCache(blocker);
        Assert.Equal(Picture().Pixels, Cached(blocked, Picture).Pixels);
        Assert.False(blocked.TryLoad("art", "picture", out _));
    }

    [Fact]
    public void Keys_change_with_every_part_of_what_made_the_thing()
    {
        string key = CacheKey.For("Portrait", "Geckit", 1, 512);
        Assert.Equal(key, CacheKey.For("Portrait", "Geckit", 1, 512));
        Assert.NotEqual(key, CacheKey.For("Portrait", "Geckit", 1, 256));
        Assert.NotEqual(key, CacheKey.For("Silhouette", "Geckit", 1, 512));
        // Both pairs run together as "abc", so the key must also mark where one part ends and the
        // next begins.
        Assert.NotEqual(CacheKey.For("ab", "c"), CacheKey.For("a", "bc"));
    }

    [Fact]
    public void Only_the_most_recently_used_builds_keep_their_files()
    {
        using var temp = new TempCache();
        var stale = Enumerable.Range(0, 4).Select(i => Path.Combine(temp.Folder, new string((char)('a' + i), 32))).ToArray();
        for (int i = 0; i < stale.Length; i++)
        {
            Directory.CreateDirectory(stale[i]);
            File.WriteAllText(Path.Combine(stale[i], "x.bin"), "old");
            // Set after the file is written, since adding a file updates the folder's own time.
            // The folders come out 10, 11, 12 and 13 days old, the first being the most recent.
            Directory.SetLastWriteTimeUtc(stale[i], DateTime.UtcNow.AddDays(-10 - i));
        }
        // Its name does not have the 32-letter form of the stale folders above, and that must be
        // enough to spare it.
        string mine = Path.Combine(temp.Folder, "not-a-build");
        Directory.CreateDirectory(mine);

        temp.Cache.PruneOldBuilds();

        Assert.True(Directory.Exists(temp.Cache.Folder));
        Assert.Equal([true, true, false, false], stale.Select(Directory.Exists));   // the two used last stay
        Assert.True(Directory.Exists(mine));   // folders the cache did not make are left alone
    }
}
