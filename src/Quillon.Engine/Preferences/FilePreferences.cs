using System.Globalization;
using System.Text.Json;
using Quillon.Engine.Files;

namespace Quillon.Engine;

/// <summary>
/// Preferences kept in one JSON file (integers as numbers, texts as strings), written through on every change by
/// atomic replace so that a crash or kill never leaves a half-written file. A file that cannot be read (or is not
/// a regular file, or is larger than any real store) is moved aside and the store starts empty; a folder that cannot be written leaves the store working in memory.
/// Problems are reported through the log callback, never thrown.
/// </summary>
public sealed class FilePreferences : MemoryPreferences
{
    /// <summary>The largest file read as a store: real ones hold a few dozen keys, and each change rewrites the whole file.</summary>
    public const long MaxBytes = 4 << 20;

    // A temporary file this old was left by a run killed while writing (a write takes milliseconds).
    private static readonly TimeSpan StaleTemporary = TimeSpan.FromMinutes(1);

    private readonly Action<string> _log;
    private bool _writeFailureLogged;

    /// <summary>Opens (or starts) the store at <paramref name="path"/>; <paramref name="log"/> receives one line per problem.</summary>
    public FilePreferences(string path, Action<string>? log = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log ?? (_ => { });
        TempPath = AtomicFile.TemporaryFor(Path);
        AtomicFile.RemoveStale(Path, StaleTemporary);
        Load();
    }

    /// <summary>The preferences file.</summary>
    public string Path { get; }

    /// <summary>The temporary file this store's writes go through before replacing <see cref="Path"/> (its own, so two stores on one file never share one).</summary>
    public string TempPath { get; }

    /// <summary>False while changes stay in memory only (the file could not be read safely or the last write failed).</summary>
    public bool Persisting { get; private set; } = true;

    // A file we could neither read nor move aside must not be overwritten: it may still hold the user's values.
    private bool _keepOffDisk;

    /// <summary>Writes the whole store again (a retry after a failed write); changes already write through.</summary>
    public override void Save() => Write();

    protected override void Changed() => Write();

    private void Load()
    {
        if (!File.Exists(Path)) return;
        string text;
        try
        {
            text = RegularFile.ReadText(Path, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            MoveAside($"could not be read ({e.Message})");
            return;
        }

        var invalid = Parse(text);
        if (invalid != null) MoveAside(invalid);
    }

    /// <summary>Fills the store from the file's text; returns why the file is not valid, or null.</summary>
    private string? Parse(string text)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            return $"is not valid JSON ({e.Message})";
        }

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return "does not hold a JSON object";
            string? problem = null;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        Values[p.Name] = p.Value.GetString()!;
                        break;
                    case JsonValueKind.Number when p.Value.TryGetInt32(out int i):
                        Values[p.Name] = i;
                        break;
                    default:
                        // Keep the valid entries; the original file is kept aside for whoever wants the rest.
                        problem ??= $"holds a value that is neither an integer nor a text under \"{p.Name}\"";
                        break;
                }
            }
            return problem;
        }
    }

    private void MoveAside(string reason)
    {
        string aside = AsidePath();
        try
        {
            File.Move(Path, aside);
            _log($"preferences: {Path} {reason}; moved it to {aside} and started with the values that could be read");
            if (Values.Count > 0) Write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _keepOffDisk = true;
            Persisting = false;
            _log($"preferences: {Path} {reason} and could not be moved aside ({e.Message}); keeping changes in memory for this run");
        }
    }

    private string AsidePath()
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string candidate = $"{Path}.corrupt-{stamp}";
        for (int n = 1; File.Exists(candidate) || Directory.Exists(candidate); n++) candidate = $"{Path}.corrupt-{stamp}-{n}";
        return candidate;
    }

    private void Write()
    {
        if (_keepOffDisk) return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            AtomicFile.Write(Path, TempPath, WriteJson, flushToDisk: true);
            Persisting = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Persisting = false;
            if (_writeFailureLogged) return;
            _writeFailureLogged = true;
            _log($"preferences: cannot write {Path} ({e.Message}); keeping changes in memory for this run");
        }
    }

    private void WriteJson(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var key in Values.Keys.Order(StringComparer.Ordinal))
        {
            switch (Values[key])
            {
                case int i: json.WriteNumber(key, i); break;
                case string s: json.WriteString(key, s); break;
            }
        }
        json.WriteEndObject();
    }
}
