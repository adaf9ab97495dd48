namespace Quillon.Game.Cache;

/// <summary>
/// Made things (pictures, meshes, sounds) kept as files so a later launch reads them instead of making them again.
/// Each file is named by a key that hashes what made it, holds a length and a checksum, and is written whole
/// before it takes its name, so a crash mid-write never leaves a half file under a good name. A file that is
/// damaged or unreadable counts as missing and is made again; a folder that cannot be written leaves the cache
/// in memory only. Without a folder nothing touches the disk.
/// </summary>
public sealed class DiskCache
{
    private static readonly byte[] Magic = "QLC1"u8.ToArray();
    private const int HeaderLength = 4 + 8 + 8;   // magic, payload length, checksum

    /// <summary>How many builds keep their files however old: the one running and the last two used before it.</summary>
    public const int BuildsKept = 3;

    /// <summary>
    /// A cache in <paramref name="folder"/>, or in memory only when it is null. Each build of the game keeps its
    /// files in a subfolder of its own (their keys would never match another build's anyway).
    /// </summary>
    public DiskCache(string? folder)
    {
        Root = string.IsNullOrWhiteSpace(folder) ? null : Path.GetFullPath(folder);
        Folder = Root == null ? null : Path.Combine(Root, CacheKey.Build);
    }

    /// <summary>The cache every scene shares; memory only until the program names a folder with <see cref="Use"/>.</summary>
    public static DiskCache Shared { get; private set; } = new(null);

    /// <summary>
    /// Points the shared cache at a folder (null: memory only) and, in the background, clears out the files of
    /// builds no longer used. The program calls it once at start.
    /// </summary>
    public static void Use(string? folder)
    {
        var cache = new DiskCache(folder);
        Shared = cache;
        if (cache.Root != null) _ = Task.Run(cache.PruneOldBuilds);
    }

    private static long s_made;

    /// <summary>
    /// How many pictures, meshes and sounds this process has made rather than read back, any cache counted: making
    /// them leaves memory behind that reading them does not.
    /// </summary>
    public static long Made => Interlocked.Read(ref s_made);

    /// <summary>Counts one thing made (in <see cref="Made"/>).</summary>
    public static void NoteMade() => Interlocked.Increment(ref s_made);

    /// <summary>The folder given, holding one subfolder per build; null when nothing is kept on disk.</summary>
    public string? Root { get; }

    /// <summary>This build's folder, or null when nothing is kept on disk.</summary>
    public string? Folder { get; }

    /// <summary>Marks this build's folder used and deletes the build folders beyond the <see cref="BuildsKept"/> used last, once a day old.</summary>
    public void PruneOldBuilds()
    {
        if (Root == null || Folder == null) return;
        try
        {
            Directory.CreateDirectory(Folder);
            Directory.SetLastWriteTimeUtc(Folder, DateTime.UtcNow);
            var old = new DirectoryInfo(Root).GetDirectories()
                .Where(d => d.Name.Length == CacheKey.Build.Length && d.Name.All(char.IsAsciiHexDigitLower))
                .OrderByDescending(d => d.FullName == Folder).ThenByDescending(d => d.LastWriteTimeUtc).Skip(BuildsKept)
                // Builds used within the day are spared, so builds run side by side do not clear each other out.
                .Where(d => d.LastWriteTimeUtc < DateTime.UtcNow - TimeSpan.FromDays(1));
            foreach (var d in old) d.Delete(recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>The file a key is kept in (under this build's folder), or null without a folder.</summary>
    public string? FileFor(string kind, string key) => Folder == null ? null : Path.Combine(Folder, kind, key + ".bin");

    /// <summary>The kept bytes for a key; false when there are none or the file is damaged (the damaged file is removed).</summary>
    public bool TryLoad(string kind, string key, out ReadOnlyMemory<byte> payload)
    {
        payload = ReadOnlyMemory<byte>.Empty;
        string? file = FileFor(kind, key);
        if (file == null || !File.Exists(file)) return false;
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (Unwrap(bytes, out payload)) return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        Forget(file);
        return false;
    }

    /// <summary>Keeps the bytes for a key; a failure to write is ignored (the thing is made again next time).</summary>
    public void Save(string kind, string key, ReadOnlySpan<byte> payload)
    {
        string? file = FileFor(kind, key);
        if (file == null) return;
        string temp = file + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[HeaderLength];
                Magic.CopyTo(header);
                BitConverter.TryWriteBytes(header[4..], (long)payload.Length);
                BitConverter.TryWriteBytes(header[12..], Checksum.Of(payload));
                stream.Write(header);
                stream.Write(payload);
            }
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Forget(temp);
        }
    }

    /// <summary>The cached value for a key, or what <paramref name="make"/> makes (then kept), read and written by the codec.</summary>
    public T GetOrMake<T>(string kind, string key, Func<T> make, Func<T, byte[]> encode, Func<ReadOnlyMemory<byte>, T?> decode) where T : class
    {
        if (TryLoad(kind, key, out var payload))
        {
            T? value = null;
            try { value = decode(payload); }
            catch (Exception e) when (e is ArgumentException or InvalidDataException or IndexOutOfRangeException or OverflowException) { }
            if (value != null) return value;
        }
        var made = make();
        NoteMade();
        if (Folder != null) Save(kind, key, encode(made));
        return made;
    }

    // The payload is a window on the file's bytes: pictures and sounds are copied once, into what uses them.
    private static bool Unwrap(byte[] bytes, out ReadOnlyMemory<byte> payload)
    {
        payload = ReadOnlyMemory<byte>.Empty;
        if (bytes.Length < HeaderLength || !bytes.AsSpan(0, 4).SequenceEqual(Magic)) return false;
        long length = BitConverter.ToInt64(bytes, 4);
        if (length != bytes.Length - HeaderLength) return false;
        var body = bytes.AsMemory(HeaderLength);
        if (BitConverter.ToUInt64(bytes, 12) != Checksum.Of(body.Span)) return false;
        payload = body;
        return true;
    }

    private static void Forget(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
