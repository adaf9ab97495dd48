/*
 * Checks when a laid-out world canvas counts as having something to show, by hiding its single
 * image in three ways: through its own alpha, its parent group's alpha and deactivation.
 */
using System.Numerics;
using Quillon.Desktop.Rendering.Ui;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Ui;

/// <summary>A world canvas with nothing to show this frame is not drawn at all (no picture, no quad).</summary>
public class WorldCanvasShowsTests
{
    [Fact]
    public void A_canvas_shows_something_only_while_one_of_its_graphics_can_be_seen()
    {
        var world = new World();
        var root = world.Scene.CreateUI("Countdown");
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        ((RectTransform)root.Transform).SizeDelta = new Vector2(100, 100);
        var holder = world.Scene.CreateUI("Holder", root.Transform);
        var digit = world.Scene.CreateUI("Digit", holder.Transform).AddComponent<Image>();
        var group = holder.AddComponent<CanvasGroup>();
        var frame = new UiFrame();
        // Lays the canvas out again on each call, into the same frame object, so the answer
        // follows the latest change and not what an earlier call left there.
        bool Shows() { UiLayout.BuildWorldCanvas(canvas, 1f, frame); return WorldCanvasPass.ShowsAnything(frame); }

        Assert.True(Shows());
        digit.Color = Color.White.WithAlpha(0f);
        Assert.False(Shows());
        // Restored first, so that the group's alpha is the only thing hiding the digit.
        digit.Color = Color.White;
        group.Alpha = 0f;
        Assert.False(Shows());
        group.Alpha = 1f;
        digit.GameObject.SetActive(false);
        Assert.False(Shows());
    }
}
