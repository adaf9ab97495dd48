using Quillon.Engine;

namespace Quillon.Desktop.Rendering.Ui;

/// <summary>
/// The state tint each control lays on its target graphic this frame (normal, highlighted, pressed, disabled),
/// looked up by graphic, because a control may tint a graphic on another element.
/// </summary>
public sealed class UiTints
{
    private readonly Dictionary<Graphic, Color> _tints = new(ReferenceEqualityComparer.Instance);

    /// <summary>Reads the tints of every control in the frame; canvas groups' interactable flags count.</summary>
    public void Collect(UiFrame frame)
    {
        _tints.Clear();
        for (int i = 0; i < frame.Count; i++)
        {
            ref readonly var node = ref frame[i];
            if (node.Selectable is not { } s || s.TargetGraphic is not { } g) continue;
            _tints[g] = s.CurrentTint(node.Interactable);
        }
    }

    /// <summary>The graphic's colour times its control's tint (white when no control tints it).</summary>
    public Color Apply(Graphic graphic) =>
        _tints.TryGetValue(graphic, out var t) ? Multiply(graphic.ShownColor, t) : graphic.ShownColor;

    /// <summary>Channel-by-channel product, alpha included.</summary>
    public static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
