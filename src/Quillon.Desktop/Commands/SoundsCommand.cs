using System.Globalization;
using Quillon.Engine;
using Quillon.Game.Audio;

namespace Quillon.Desktop.Commands;

/// <summary>
/// <c>quillon sounds</c>: one line per named sound (name, category, seconds, peak dBFS, true peak dBTP, integrated
/// loudness LUFS, loop or once), after a header line;
/// with <c>--export DIR</c> each is also written there as NAME.wav for listening.
/// </summary>
public static class SoundsCommand
{
    /// <summary>The usage line the help prints.</summary>
    public const string Usage = "quillon sounds [--export DIR]";

    /// <summary>Lists (and optionally exports) the sound bank on the console.</summary>
    public static int Run(string[] args) => Run(args, Terminal.Console);

    /// <summary>Lists (and optionally exports) the sound bank; returns the exit code.</summary>
    public static int Run(string[] args, Terminal terminal)
    {
        var reader = new ArgReader(args);
        string? exportTo = reader.Value("--export");
        reader.Finish();

        if (exportTo != null) OutputFolder.Make(exportTo);
        var names = SoundBank.AllNames;
        SoundBank.Preload(names);

        terminal.Out.WriteLine("name\tcategory\tseconds\tpeak dBFS\ttrue peak dBTP\tLUFS\tplays");
        int missing = 0;
        foreach (var name in names)
        {
            var clip = SoundBank.Get(name);
            if (clip == null)
            {
                terminal.Error.WriteLine($"quillon sounds: no sound could be made for {name}");
                missing++;
                continue;
            }
            bool loop = SoundBank.Loops(name);
            var levels = SoundLevels.Of(clip, loop);
            terminal.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}\t{CategoryOf(name)}\t{levels.Seconds:0.000}\t{levels.PeakDbfs:0.0}\t{levels.TruePeakDbtp:0.0}\t{levels.Lufs:0.0}\t{(loop ? "loop" : "once")}"));
            if (exportTo != null && !TryWrite(Path.Combine(exportTo, name + ".wav"), clip, terminal)) return CommandLine.Failed;
        }
        if (exportTo != null) terminal.Error.WriteLine($"quillon sounds: wrote {names.Count - missing} files to {Path.GetFullPath(exportTo)}");
        return missing == 0 ? CommandLine.Ok : CommandLine.Failed;
    }

    private static string CategoryOf(string name) =>
        SoundCategories.TryGet(name, out var category) ? category.ToString().ToLowerInvariant() : "-";

    private static bool TryWrite(string path, AudioClip clip, Terminal terminal)
    {
        try
        {
            WavWriter.Write(path, clip);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            terminal.Error.WriteLine($"quillon sounds: cannot write \"{path}\": {e.Message}");
            return false;
        }
    }
}
