namespace Quillon.Engine;

/// <summary>Yielded from a timed sequence: resume after this frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>One shared instance, so yielding it allocates nothing.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
