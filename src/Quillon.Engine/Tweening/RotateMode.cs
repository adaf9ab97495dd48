namespace Quillon.Engine;

/// <summary>How a rotation tween reaches its target angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the target angles.</summary>
    Fast,
    /// <summary>Through the full angle difference given, beyond 360 degrees allowed.</summary>
    FastBeyond360,
}
