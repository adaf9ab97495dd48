using System.Numerics;

namespace Quillon.Desktop.Input;

/// <summary>
/// The mouse as the window reports it this frame: position in window pixels (origin top-left) and buttons.
/// <see cref="LeftClicked"/> is a left press that began since the last frame, even when it was already released.
/// </summary>
public readonly record struct PointerState(Vector2 Position, bool LeftDown, bool RightDown, bool ControlDown, bool LeftClicked = false);
