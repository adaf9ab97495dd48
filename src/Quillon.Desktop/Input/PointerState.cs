using System.Numerics;

namespace Quillon.Desktop.Input;

/// <summary>
/// The mouse as the window reports it this frame: position in window pixels (origin top-left) and buttons.
/// <paramref name="LeftPressed"/> is true when the left button went down since the last frame, even if it is
/// already up again (a touchpad's tap-to-click presses and releases within one frame).
/// </summary>
public readonly record struct PointerState(Vector2 Position, bool LeftDown, bool RightDown, bool ControlDown, bool LeftPressed = false);
