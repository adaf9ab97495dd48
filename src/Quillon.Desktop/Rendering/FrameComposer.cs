using Quillon.Desktop.Rendering.Ui;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>What is drawn over the 3D passes of a frame, the same in the window and in the tools that draw.</summary>
public static class FrameComposer
{
    /// <summary>
    /// Connects the UI of <paramref name="world"/> to <paramref name="renderer"/>: screen canvases over the picture,
    /// world canvases inside each camera's pass (so device screens show them and what stands in front hides them),
    /// and camera pictures for images that show one. Dispose the result with the renderer.
    /// </summary>
    public static IDisposable Attach(SceneRenderer renderer, World world)
    {
        var ui = UiOverlay.Install(renderer, world);
        ui.RenderTargets = renderer.PictureOf;
        ui.WorldCanvasesPerCamera = true;
        renderer.AfterCamera = ui.DrawWorldCanvases;
        renderer.WillDrawAfter = ui.ShowsWorldCanvases;
        return ui;
    }
}
