using System.Numerics;

namespace Quillon.Desktop.Input;

/// <summary>The mouse as the window reports it this frame: position in window pixels (origin top-left) and buttons.</summary>
public readonly record struct PointerState(Vector2 Position, bool LeftDown, bool RightDown, bool ControlDown);
