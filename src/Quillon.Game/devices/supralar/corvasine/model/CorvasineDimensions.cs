namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>The Corvasine's measurements (world units; the wrist runs along Z, the screen faces up).</summary>
internal static class CorvasineDimensions
{
    public const float StrapRadius = 0.78f, StrapWidth = 0.95f, StrapCentreY = -0.62f;
    /// <summary>The hexagonal body's outer radius and its top.</summary>
    public const float BodyRadius = 0.92f, BodyTop = 0.26f;
    /// <summary>How far the dial rises on activation (the device's core height).</summary>
    public const float RaiseHeight = 0.42f;
    public const float CoreRadius = 0.36f;
    public const float RingInner = 0.6f, RingOuter = 0.86f, RingHeight = 0.12f;
    /// <summary>The screen's height above the dial's base, and its radius.</summary>
    public const float ScreenLevel = 0.16f, ScreenRadius = 0.56f;
    /// <summary>Height of the floating figures.</summary>
    public const float AlienHeight = 0.95f;
}
