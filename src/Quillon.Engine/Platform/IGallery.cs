namespace Quillon.Engine;

/// <summary>Copies an image file into a named album of the user's picture gallery.</summary>
public interface IGallery
{
    /// <summary>Returns the path of the copy, or null (and logs why) when it could not be saved.</summary>
    string? SaveImage(string sourceFile, string album, string fileName);
}
