using Quillon.Desktop.Commands;
using Quillon.Desktop.Platform.Ads;

namespace Quillon.Desktop.Host;

/// <summary>How to run the game window: first scene, window size, where files go, developer mode.</summary>
public sealed record HostOptions
{
    /// <summary>The scene to open; null = the first scene of the build (the logo).</summary>
    public string? Scene { get; init; }

    /// <summary>The window's size; null = a phone-shaped portrait window fitted to the monitor.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>One folder for persistent data, preferences and pictures; null = the user's own folders.</summary>
    public string? DataDir { get; init; }

    /// <summary>Developer mode: the game runs as if inside the editor, and the log is more talkative.</summary>
    public bool Dev { get; init; }

    /// <summary>Seed of the run's random numbers; null = a different one each run.</summary>
    public int? Seed { get; init; }

    /// <summary>Frames run as fast as they can, whatever pacing the game asks for (timing runs).</summary>
    public bool Unpaced { get; init; }
    /// <summary>Open the window as it was left last time (unless a size is given) and remember it on closing (the game itself).</summary>
    public bool RememberWindow { get; init; }

    /// <summary>
    /// Prepare each scene's pictures, meshes and sounds in the background before loading it, the old scene still
    /// drawn meanwhile, so that a switch never stops the window. Off, a load builds everything in its own frame.
    /// </summary>
    public bool PrepareScenes { get; init; } = true;

    /// <summary>What the local advertising service does first (a developer setting to see its failure paths).</summary>
    public LocalAdsOutcome Ads { get; init; }
}
