using System.Numerics;

namespace Quillon.Engine;

/// <summary>The root of a UI tree: over the screen (scaled from a reference resolution) or standing in the world.</summary>
public sealed class Canvas : Component
{
    /// <summary>Over the screen, or placed in the world by its transform.</summary>
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;
    /// <summary>The layout size the UI was designed for; the canvas scales to the screen from it.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
    /// <summary>0 = match the width, 1 = match the height, between = blend (logarithmic, as common engines do).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    /// <summary>Higher orders draw on top and get pointer events first.</summary>
    public int SortingOrder { get; set; }
    /// <summary>
    /// A modal screen canvas (a playing advert): while it shows, nothing of the canvases beneath it takes focus,
    /// clicks or keys, and gameplay sees no keys; its own controls still work.
    /// </summary>
    public bool Modal { get; set; }
    /// <summary>For world canvases: units per reference pixel.</summary>
    public float WorldScale { get; set; } = 0.001f;

    /// <summary>The scale from reference pixels to screen pixels for a screen of this size.</summary>
    public float ScaleFor(float screenWidth, float screenHeight)
    {
        float lw = MathF.Log2(screenWidth / ReferenceResolution.X), lh = MathF.Log2(screenHeight / ReferenceResolution.Y);
        return MathF.Pow(2, lw + (lh - lw) * MatchWidthOrHeight);
    }
}
