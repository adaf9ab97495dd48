using System.Numerics;

namespace Quillon.Engine;

/// <summary>One finger (or the mouse standing in for it): screen pixels, origin bottom-left, Y up.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
