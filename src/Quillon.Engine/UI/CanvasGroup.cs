namespace Quillon.Engine;

/// <summary>An alpha that multiplies down its UI subtree; can also make the subtree ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;
    /// <summary>Opacity multiplied into every graphic below, 0..1 (clamped).</summary>
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    /// <summary>False disables every control below (they still stop touches).</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>False lets the pointer pass through the subtree to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
