namespace Quillon.Engine.Files;

/// <summary>
/// Files replaced whole: the new content goes to a temporary file of a unique name beside the target (so two
/// writers never share one) and is renamed over it, so a reader sees the old file or the new one, never half of
/// one. A write that fails removes its temporary file.
/// </summary>
public static class AtomicFile
{
    /// <summary>What temporary files end with (before the kind of file, for writers that go by it).</summary>
    public const string TemporaryMark = ".tmp";

    /// <summary>A new temporary name beside <paramref name="path"/>, keeping its extension last when <paramref name="keepExtension"/>.</summary>
    public static string TemporaryFor(string path, bool keepExtension = false)
    {
        string unique = Guid.NewGuid().ToString("N");
        if (!keepExtension) return $"{path}.{unique}{TemporaryMark}";
        string extension = Path.GetExtension(path);
        return $"{path[..^extension.Length]}.{unique}{TemporaryMark}{extension}";
    }

    /// <summary>
    /// Writes <paramref name="path"/> through <paramref name="temporary"/> (flushed to the disk first when
    /// <paramref name="flushToDisk"/>); a failure removes the temporary file and is thrown.
    /// </summary>
    public static void Write(string path, string temporary, Action<Stream> write, bool flushToDisk)
    {
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                if (flushToDisk) stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Remove(temporary);
            throw;
        }
    }

    /// <summary>Writes <paramref name="path"/> through a new temporary file.</summary>
    public static void Write(string path, Action<Stream> write, bool flushToDisk = false) =>
        Write(path, TemporaryFor(path), write, flushToDisk);

    /// <summary>
    /// Has <paramref name="writeTo"/> write a file by name (a library's exporter) to a temporary name with the same
    /// extension, then renames it to <paramref name="path"/>; false, and nothing left behind, when either fails.
    /// </summary>
    public static bool WriteByName(string path, Func<string, bool> writeTo)
    {
        string temporary = TemporaryFor(path, keepExtension: true);
        try
        {
            if (writeTo(temporary) && File.Exists(temporary))
            {
                File.Move(temporary, path, overwrite: true);
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        Remove(temporary);
        return false;
    }

    /// <summary>Removes temporary files of <paramref name="path"/> older than <paramref name="age"/>, left by writers that were killed.</summary>
    public static void RemoveStale(string path, TimeSpan age)
    {
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (folder == null || !Directory.Exists(folder)) return;
            var before = DateTime.UtcNow - age;
            foreach (var file in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*" + TemporaryMark))
                if (File.GetLastWriteTimeUtc(file) < before) Remove(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static void Remove(string file)
    {
        try
        {
            // Only a file: whatever else stands at the name is not ours.
            if (File.Exists(file)) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
