using Quillon.Desktop.Host;
using Quillon.Desktop.Platform.Ads;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Audio;
using Quillon.Game.Scenes;

namespace Quillon.Desktop.Commands;

/// <summary><c>quillon [play]</c>: the game in its window, from the logo scene or a named one.</summary>
public static class PlayCommand
{
    /// <summary>Plays the game's scenes with the given options; returns the exit code.</summary>
    public static int Run(string[] args, Terminal terminal)
    {
        var options = Parse(args);
        // The sounds and the alien art are made (or read from the cache) in the background while the window
        // opens and the logo plays.
        _ = SoundBank.WarmUp();
        _ = AlienArt.WarmUp();
        return Run(options, terminal, w => SceneCatalog.RegisterAll(w));
    }

    /// <summary>Reads --scene, --size, --data-dir, --dev, --seed and --ads; a mistake throws <see cref="UsageException"/>.</summary>
    public static HostOptions Parse(string[] args)
    {
        var reader = new ArgReader(args);
        var options = new HostOptions
        {
            RememberWindow = true,
            Scene = reader.Value("--scene"),
            Size = reader.Size("--size"),
            DataDir = reader.Value("--data-dir"),
            Dev = reader.Flag("--dev"),
            Seed = reader.Int("--seed", 0, int.MaxValue),
            Ads = AdsOutcome(reader.Value("--ads")),
        };
        reader.Finish();
        return options;
    }

    private static LocalAdsOutcome AdsOutcome(string? name)
    {
        if (name == null) return LocalAdsOutcome.Ok;
        if (LocalAdsOutcomes.TryParse(name, out var outcome)) return outcome;
        throw new UsageException($"--ads takes one of: {string.Join(", ", LocalAdsOutcomes.Names)}");
    }

    /// <summary>Plays the scenes that <paramref name="register"/> provides until the window closes.</summary>
    public static int Run(HostOptions options, Terminal terminal, Action<World> register)
    {
        using var host = new DesktopHost(options, register);
        if (options.Scene != null && !host.HasScene(options.Scene))
            throw new UsageException($"no scene named \"{options.Scene}\"; the scenes are: {ScenesCommand.Describe(host.World)}");
        if (!host.Open())
        {
            terminal.Error.WriteLine(host.Window.FailureReason ?? DisplayCheck.NoDisplayMessage);
            return CommandLine.Failed;
        }
        host.RunUntilClosed();
        return CommandLine.Ok;
    }
}
