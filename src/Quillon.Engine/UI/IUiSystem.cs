namespace Quillon.Engine;

/// <summary>The UI's pointer pass: runs before gameplay sees input, claims touches that begin on interactable UI.</summary>
public interface IUiSystem
{
    /// <summary>Lays out the UI, routes this frame's touches and keys to it and claims the ones it takes.</summary>
    void ProcessInput(World world);

    /// <summary>Puts keyboard focus on <paramref name="control"/> (scrolled into view), or takes it away with null.</summary>
    void Focus(Selectable? control) { }

    /// <summary>The control with keyboard focus, if any.</summary>
    Selectable? Focused => null;

    /// <summary>Where Tab, Shift+Tab and the arrow keys put the focus while nothing has it, when it can be used
    /// (otherwise Tab starts at the first control and the arrows wait for a focus).</summary>
    Selectable? FocusStart { get => null; set { } }
}
