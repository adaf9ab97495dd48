using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Kit;

/// <summary>
/// Keeps the count-down dial clear of the device: under it in a tall window, beside it in a wide one (the device
/// stands in the middle of either).
/// </summary>
public sealed class CountdownPlacement : Behaviour
{
    public RectTransform dial = null!;
    /// <summary>Reference pixels from the bottom edge (tall windows) or the left edge (wide windows) to the dial's centre.</summary>
    public float inset = 300f;

    protected override void LateUpdate()
    {
        if (dial == null) return;
        var screen = World.Platform.Screen;
        bool wide = screen.Width > screen.Height;
        dial.AnchorMin = dial.AnchorMax = wide ? new Vector2(0f, 0.5f) : new Vector2(0.5f, 0f);
        dial.AnchoredPosition = wide ? new Vector2(inset, 0) : new Vector2(0, inset);
    }
}
