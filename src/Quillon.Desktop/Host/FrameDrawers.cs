using Quillon.Engine;

namespace Quillon.Desktop.Host;

/// <summary>The game's frame drawer and UI pass, in one place so the host does not depend on how they are built.</summary>
public static class FrameDrawers
{
    /// <summary>
    /// What draws the game each frame: the scene renderer. The UI joins it through the drawer's overlay
    /// (<c>new SceneFrameDrawer(ui.Draw, ui)</c>); until then <see cref="DrawsUi"/> is false.
    /// </summary>
    public static IFrameDrawer Game() => new SceneFrameDrawer();

    /// <summary>True once the game's drawer draws the UI over the scene.</summary>
    public static bool DrawsUi => false;

    /// <summary>Installs the UI's pointer pass into the world.</summary>
    public static void InstallUi(World world) { }
}
