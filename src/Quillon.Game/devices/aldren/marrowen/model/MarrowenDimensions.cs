namespace Quillon.Game.Devices.Aldren.Marrowen.Model;

/// <summary>The device's measures in world units; the parts are laid out from these so they stay in register.</summary>
internal static class MarrowenDimensions
{
    /// <summary>World height of the body's top face, where the mobile parts rest when lowered.</summary>
    public const float BodyTop = 0.2f;
    public const float BodyThickness = 0.32f;
    /// <summary>Side of the rounded-square body.</summary>
    public const float BodySide = 1.78f;
    public const float BodyCorner = 0.42f;
    public const float StrapCentreY = -0.78f;
    public const float StrapInner = 0.72f;
    public const float StrapOuter = 0.82f;
    public const float StrapWidth = 1.1f;
    /// <summary>Corner radius of the hexagonal housing under the ring.</summary>
    public const float HousingRadius = 0.68f;
    public const float HousingHeight = 0.2f;
    public const float RingInner = 0.5f;
    public const float RingOuter = 0.72f;
    public const float RingHeight = 0.1f;
    public const float RingCentre = 0.25f;
    /// <summary>Height of the screen plate above the mobile parts' origin.</summary>
    public const float ScreenLevel = 0.27f;
    public const float ScreenRadius = 0.49f;
    /// <summary>How far a screen diamond slides for one unit of its local X.</summary>
    public const float DiamondTravel = 0.24f;
    /// <summary>Distance of a closed diamond's tip from the screen centre: the alien stands between the tips.</summary>
    public const float DiamondTip = 0.19f;
    public const float AlienHeight = 0.5f;
    public const float CoreHeight = 0.26f;
    public const float CoreRadius = 0.5f;
    public const float RaiseHeight = 0.34f;
    /// <summary>World height of the alien portrait on the backdrop.</summary>
    public const float PortraitHeight = 3.1f;
}
