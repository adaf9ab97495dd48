using Quillon.Engine;

namespace Quillon.Desktop.Host;

/// <summary>The game's frame drawer and UI pass, in one place so the host does not depend on how they are built.</summary>
public static class FrameDrawers
{
    /// <summary>What draws the game each frame: the scene renderer, with the UI drawn over it once one is given.</summary>
    public static IFrameDrawer Game() => new SceneFrameDrawer(Overlay);

    /// <summary>True once the game's drawer draws the UI over the scene.</summary>
    public static bool DrawsUi => Overlay != null;

    // The UI's drawing pass (world, width, height); null while the game has none.
    private static readonly Action<World, int, int>? Overlay = null;

    /// <summary>Installs the UI's pointer pass into the world.</summary>
    public static void InstallUi(World world) { }
}
