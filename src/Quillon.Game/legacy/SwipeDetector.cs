using Quillon.Engine;

namespace Quillon.Game.Legacy;

/// <summary>Marks the object that detects swipes in a first-generation scene; it holds nothing and does nothing itself.</summary>
public sealed class SwipeDetector : Behaviour
{
}
