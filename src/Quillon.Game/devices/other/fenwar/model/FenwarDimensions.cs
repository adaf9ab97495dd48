namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>The device's measures (world units): a cushion-square body on a strap round the wrist (+Z), face up.</summary>
internal static class FenwarDimensions
{
    /// <summary>Height of the face floor the pad rests on.</summary>
    public const float FaceTop = 0.2f;
    /// <summary>The touch pad's side and thickness.</summary>
    public const float PadSide = 0.52f, PadThickness = 0.06f;
    /// <summary>Top of the pad at rest, where the screen is.</summary>
    public const float PadTop = FaceTop + PadThickness;
    /// <summary>The core's radius and height; at rest its top sits just under the face.</summary>
    public const float CoreRadius = 0.15f, CoreHeight = 0.26f;
    /// <summary>Where the hidden interface waits (scale 0); it rises by 0.45 when shown.</summary>
    public const float InterfaceRestY = 0.3f, InterfaceShownY = InterfaceRestY + 0.45f;
    /// <summary>The icon wheel's radius and each icon's size.</summary>
    public const float WheelRadius = 0.42f, IconSize = 0.24f;
    /// <summary>Strap: tube radii, width along the wrist and the centre height.</summary>
    public const float StrapOuter = 0.78f, StrapInner = 0.66f, StrapWidth = 0.86f, StrapCentreY = -0.72f;
}
