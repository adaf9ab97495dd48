using System.Numerics;
using Xunit;

namespace Quillon.Engine.Tests.UI;

public class UiScrollTests
{
    /// <summary>A 600-wide strip at the centre whose content is 1500 wide, starting at the strip's left edge, with a button at x 100 of the content.</summary>
    private sealed class Strip
    {
        public readonly UiFixture F;
        public ScrollRect Scroll = null!;
        public RectTransform Content = null!;
        public readonly List<string> Clicks = new();

        public Strip(bool horizontal)
        {
            F = new UiFixture((fx, s) =>
            {
                var view = UiFixture.Box(s, "Strip", UiFixture.NewCanvas(s).Transform, Vector2.Zero, new Vector2(600, 200));
                view.AddComponent<Image>();
                Scroll = view.AddComponent<ScrollRect>();
                Scroll.Horizontal = horizontal;
                var content = s.CreateUI("Content", view.Transform);
                Content = ((RectTransform)content.Transform).Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(1500, 200), new Vector2(0, 0.5f));
                Scroll.Content = Content;
                UiFixture.NewButton(s, "Item", Content, Vector2.Zero, new Vector2(100, 100), Clicks);
                ((RectTransform)Content.Find("Item")!).Place(new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(100, 100));
            });
        }

        public float ContentLeft => F.Ui.Frame[F.Ui.Frame.IndexOf(Content)].ScreenBounds.X;
    }

    // The strip's left edge is at screen x 240; the item's centre starts at 340.
    private static readonly Vector2 Item = UiFixture.At(-200, 0);

    [Fact]
    public void Dragging_the_strip_moves_its_content_cancels_the_click_and_stops_at_the_ends()
    {
        var strip = new Strip(horizontal: true);

        strip.F.Drag(Item, Item - new Vector2(300, 0));
        Assert.Empty(strip.Clicks);
        Assert.Equal(-300, strip.Content.AnchoredPosition.X, 0.01f);
        Assert.Equal(0.333f, strip.Scroll.NormalizedPosition.X, 0.01f);
        Assert.Empty(strip.F.GameTouches);

        // Far past the end: the content's right edge stops at the strip's right edge.
        strip.F.Drag(Item, Item - new Vector2(5000, 0));
        Assert.Equal(-900, strip.Content.AnchoredPosition.X, 0.01f);
        Assert.Equal(1, strip.Scroll.NormalizedPosition.X, 0.01f);
        strip.F.Drag(Item, Item + new Vector2(5000, 0));
        Assert.Equal(0, strip.Content.AnchoredPosition.X, 0.01f);

        // A tap that wobbles under the threshold still clicks.
        strip.F.Touch(TouchPhase.Began, Item);
        strip.F.Touch(TouchPhase.Moved, Item + new Vector2(4, 3), new Vector2(4, 3));
        strip.F.Touch(TouchPhase.Ended, Item + new Vector2(4, 3));
        Assert.Equal(new[] { "Item" }, strip.Clicks);
    }

    [Fact]
    public void With_scrolling_off_a_drag_leaves_the_content_and_a_release_over_the_button_still_clicks()
    {
        var strip = new Strip(horizontal: false);
        strip.F.Drag(Item, Item + new Vector2(40, 0));
        Assert.Equal(0, strip.Content.AnchoredPosition.X);
        Assert.Equal(new[] { "Item" }, strip.Clicks);

        // Turned on later (the menu opens), the same strip scrolls.
        strip.Scroll.Horizontal = true;
        strip.F.Drag(Item, Item - new Vector2(100, 0));
        Assert.Equal(-100, strip.Content.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void Wheel_over_the_strip_scrolls_it_and_a_set_normalized_position_is_applied_next_pass()
    {
        var strip = new Strip(horizontal: true);
        strip.F.Host.NextInput = i => { i.SetPointer(Item); i.Scroll(-2); };
        strip.F.Host.Step();
        Assert.Equal(-120, strip.Content.AnchoredPosition.X, 0.01f);

        strip.F.Host.NextInput = i => { i.SetPointer(UiFixture.At(0, 600)); i.Scroll(-2); };
        strip.F.Host.Step();
        Assert.Equal(-120, strip.Content.AnchoredPosition.X, 0.01f);

        strip.Scroll.NormalizedPosition = new Vector2(0.5f, 0);
        strip.F.Host.Step();
        Assert.Equal(-450, strip.Content.AnchoredPosition.X, 0.01f);
        strip.F.Host.Step();
        Assert.Equal(240 - 450, strip.ContentLeft, 0.01f);
    }

    [Fact]
    public void Content_outside_the_viewport_is_clipped_from_the_pointer()
    {
        var strip = new Strip(horizontal: true);
        // Content extends to x 1740, far right of the strip (ends at 840): touching there reaches gameplay.
        strip.F.Touch(TouchPhase.Began, UiFixture.At(500, 0));
        Assert.Single(strip.F.GameTouches);
    }
}
