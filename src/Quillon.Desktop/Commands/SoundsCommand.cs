using System.Globalization;
using Quillon.Engine;
using Quillon.Game.Audio;

namespace Quillon.Desktop.Commands;

/// <summary>
/// <c>quillon sounds</c>: one line per named sound (name, seconds, peak dBFS, loop or once);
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
            var levels = SoundLevels.Of(clip);
            terminal.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}\t{levels.Seconds:0.000}\t{levels.PeakDbfs:0.0}\t{(SoundBank.Loops(name) ? "loop" : "once")}"));
            if (exportTo != null && !TryWrite(Path.Combine(exportTo, name + ".wav"), clip, terminal)) return CommandLine.Failed;
        }
        if (exportTo != null) terminal.Error.WriteLine($"quillon sounds: wrote {names.Count - missing} files to {Path.GetFullPath(exportTo)}");
        return missing == 0 ? CommandLine.Ok : CommandLine.Failed;
    }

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
