using Quillon.Engine;

namespace Quillon.Desktop.Platform;

/// <summary>The picture gallery on a desktop: an album is a subfolder of the user's Pictures folder.</summary>
public sealed class FolderGallery : IGallery
{
    private readonly Action<string> _log;

    /// <summary>A gallery whose albums go under <paramref name="picturesFolder"/>; <paramref name="log"/> hears failures.</summary>
    public FolderGallery(string picturesFolder, Action<string> log)
    {
        PicturesFolder = picturesFolder;
        _log = log;
    }

    public string PicturesFolder { get; }

    /// <summary>Copies the file into the album (replacing a file of the same name); null and a log line on failure.</summary>
    public string? SaveImage(string sourceFile, string album, string fileName)
    {
        string? albumFolder = SafeFileName.Inside(PicturesFolder, album);
        if (albumFolder == null) return Fail($"album name \"{album}\" is not a plain folder name");
        string? target = SafeFileName.Inside(albumFolder, fileName);
        if (target == null) return Fail($"file name \"{fileName}\" is not a plain file name");

        try
        {
            Directory.CreateDirectory(albumFolder);
            File.Copy(sourceFile, target, overwrite: true);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Fail($"could not copy {sourceFile} to {target} ({e.Message})");
        }
    }

    private string? Fail(string why)
    {
        _log($"gallery: {why}");
        return null;
    }
}
