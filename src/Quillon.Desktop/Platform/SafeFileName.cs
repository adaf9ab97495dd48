namespace Quillon.Desktop.Platform;

/// <summary>Checks that a name is one plain file or folder name, so that joining it to a folder stays inside that folder.</summary>
public static class SafeFileName
{
    private static readonly char[] Invalid = Path.GetInvalidFileNameChars().Concat(new[] { '/', '\\', ':' }).Distinct().ToArray();

    /// <summary>True for a non-empty single name without separators, control characters, "." or "..".</summary>
    public static bool IsValid(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name != "." && name != ".."
        && name.IndexOfAny(Invalid) < 0
        && !name.Any(char.IsControl)
        && name.Trim() == name;

    /// <summary>Joins <paramref name="name"/> to <paramref name="folder"/>, or returns null when the name is not a plain name.</summary>
    public static string? Inside(string folder, string? name) => IsValid(name) ? Path.Combine(folder, name!) : null;
}
