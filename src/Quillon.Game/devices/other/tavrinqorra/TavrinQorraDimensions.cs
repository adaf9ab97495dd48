namespace Quillon.Game.Devices.Other.TavrinQorra;

/// <summary>The device's measures in world units.</summary>
internal static class TavrinQorraDimensions
{
    public const float BodyTop = 0.2f;
    public const float BodyWidth = 1.9f;
    public const float BodyLength = 1.75f;
    public const float BlockSize = 0.86f;
    public const float BlockHeight = 0.3f;
    /// <summary>How far the block rises (the device's own constant, kept here for the camera marks).</summary>
    public const float Rise = TavrinQorraAnimationsController.BlockRise;
    /// <summary>World height of the raised block's top, where the hologram's lens is.</summary>
    public const float RaisedTop = BodyTop + Rise + BlockHeight;
    public const float FigureHeight = 0.95f;
    /// <summary>Height of the hologram group's centre above the lens.</summary>
    public const float HologramLift = 0.8f;
}
