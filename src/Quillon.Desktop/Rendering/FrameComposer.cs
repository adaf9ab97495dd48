using Quillon.Desktop.Rendering.Ui;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>What is drawn over the 3D passes of a frame, the same in the window and in the tools that draw.</summary>
public static class FrameComposer
{
    /// <summary>Connects the UI of <paramref name="world"/> to <paramref name="renderer"/>; dispose the result with it.</summary>
    public static IDisposable Attach(SceneRenderer renderer, World world) => UiOverlay.Install(renderer, world);
}
