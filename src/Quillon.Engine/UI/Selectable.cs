namespace Quillon.Engine;

/// <summary>A UI control the pointer can use: interactable flag, a target graphic, tints per state.</summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;
    public Graphic? TargetGraphic { get; set; }
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    /// <summary>Set by the UI pass while a pointer is pressed on it / over it.</summary>
    public bool IsPressed { get; internal set; }
    public bool IsHovered { get; internal set; }

    /// <summary>Called by the UI pass when a press that began here is released here.</summary>
    protected internal virtual void OnClick() { }
}
