using Quillon.Engine;

namespace Quillon.Desktop.Host;

/// <summary>The game's frame drawer and UI pass, in one place so the host does not depend on how they are built.</summary>
public static class FrameDrawers
{
    /// <summary>What draws the game each frame.</summary>
    public static IFrameDrawer Game() => new ClearFrameDrawer();

    /// <summary>Installs the UI's pointer pass into the world.</summary>
    public static void InstallUi(World world) { }
}
