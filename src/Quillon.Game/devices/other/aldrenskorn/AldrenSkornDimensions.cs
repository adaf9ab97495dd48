namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>The device's measures in world units, so its parts stay in register.</summary>
internal static class AldrenSkornDimensions
{
    /// <summary>World height of the body's top face, where the block rests when lowered.</summary>
    public const float BodyTop = 0.2f;
    public const float BodyRadius = 1.08f;
    public const float RaiseHeight = 0.34f;
    public const float BlockRadius = 0.66f;
    public const float BlockHeight = 0.22f;
    /// <summary>Height of the screen above the block's origin.</summary>
    public const float ScreenLevel = 0.3f;
    public const float ScreenRadius = 0.5f;
    /// <summary>Radius of the window the silhouettes show through.</summary>
    public const float WindowRadius = 0.31f;
    /// <summary>World distance of one local unit of the diamond marks' track.</summary>
    public const float DiamondTravel = 0.16f;
    public const float AlienHeight = 0.44f;
    public const float CoreHeight = 0.33f;
    public const float CoreRadius = 0.5f;
    /// <summary>Where silhouettes wait outside the window, left and right of its centre.</summary>
    public const float SideX = 0.85f;
}
