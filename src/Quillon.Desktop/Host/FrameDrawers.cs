using Quillon.Desktop.Rendering;
using Quillon.Desktop.Rendering.Ui;
using Quillon.Engine;

namespace Quillon.Desktop.Host;

/// <summary>The game's frame drawer and UI pass, in one place so the host does not depend on how they are built.</summary>
public static class FrameDrawers
{
    /// <summary>What draws the game each frame: the scene renderer with the UI composed over it.</summary>
    public static IFrameDrawer Game() => new SceneFrameDrawer(FrameComposer.Attach);

    /// <summary>
    /// The same, composing straight into the window: for the window's own frames, whose captures are written
    /// before the frame is shown. A new scene's GPU objects go up over its first frames, behind its opening cover.
    /// </summary>
    public static IFrameDrawer Window() => new SceneFrameDrawer(FrameComposer.Attach, composeIntoWindow: true, spreadUploads: true);

    /// <summary>Installs the UI's pointer pass into the world (worlds come with one; this keeps it when removed).</summary>
    public static void InstallUi(World world) => world.UiSystem ??= new UiSystem();
}
