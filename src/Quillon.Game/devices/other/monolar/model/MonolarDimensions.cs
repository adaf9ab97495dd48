namespace Quillon.Game.Devices.Other.Monolar.Model;

/// <summary>The Monolar's measures in world units, so its parts stay in register.</summary>
internal static class MonolarDimensions
{
    /// <summary>World height of the body's top face, where the block rests when down.</summary>
    public const float BodyTop = 0.16f;
    public const float BodySize = 1.62f;
    public const float BodyThickness = 0.3f;
    public const float CoreRadius = 0.46f;
    public const float BlockInner = 0.53f;
    public const float BlockOuter = 0.68f;
    public const float BlockHeight = 0.15f;
}
