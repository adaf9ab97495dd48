namespace Quillon.Engine;

/// <summary>A UI control the pointer can use: interactable flag, a target graphic, tints per state.</summary>
public abstract class Selectable : Component
{
    private Graphic? _targetGraphic;

    /// <summary>False greys the control out and ignores clicks; it still stops touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; when unset, the graphic on the control's own object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ?? GameObject.GetComponent<Graphic>();
        set => _targetGraphic = value;
    }

    /// <summary>Tints per state (normal, hovered, pressed, disabled).</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>Set by the UI pass while a pointer that pressed it is held over it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Set by the UI pass while the pointer is over it (or keyboard focus is on it).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>True while keyboard focus is on it.</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>The tint for the current state; <paramref name="groupsInteractable"/> is the canvas groups' verdict above it.</summary>
    public Color CurrentTint(bool groupsInteractable)
    {
        if (!Interactable || !groupsInteractable || !Enabled) return Colors.Disabled;
        if (IsPressed) return Colors.Pressed;
        return IsHovered || IsFocused ? Colors.Highlighted : Colors.Normal;
    }

    /// <summary>Called by the UI pass when a press that began here is released here.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Activates it as a click would (keyboard, tools and tests).</summary>
    public void Activate() => OnClick();
}
