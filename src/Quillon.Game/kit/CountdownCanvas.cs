using Quillon.Engine;

namespace Quillon.Game.Kit;

/// <summary>What <see cref="CountdownCanvasKit"/> builds: the overlay (inactive) and its radial dial, full.</summary>
public sealed class CountdownCanvas
{
    /// <summary>The overlay's root; devices switch it on for the count-down.</summary>
    public GameObject canvas = null!;
    /// <summary>The dial: a radially filled ring whose fill amount runs down each second.</summary>
    public Image dial = null!;
    /// <summary>The seconds left, drawn in the dial's middle.</summary>
    public Text number = null!;
}
