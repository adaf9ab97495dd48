namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>The device's measures in world units; the parts are laid out from these so they stay in register.</summary>
internal static class AldrenDimensions
{
    /// <summary>World height of the body's top face, where the mobile parts rest when lowered.</summary>
    public const float BodyTop = 0.2f;
    public const float BodyRadius = 1.05f;
    /// <summary>Distance from the centre to the middle of a side of the octagonal body.</summary>
    public const float BodyApothem = BodyRadius * 0.9238795f;
    public const float StrapCentreY = -0.78f;
    public const float StrapInner = 0.72f;
    public const float StrapOuter = 0.82f;
    public const float StrapWidth = 1.05f;
    public const float HousingRadius = 0.62f;
    public const float HousingHeight = 0.21f;
    public const float RingInner = 0.5f;
    public const float RingOuter = 0.74f;
    public const float RingHeight = 0.1f;
    public const float RingCentre = 0.26f;
    /// <summary>Height of the screen plate above the mobile parts' origin.</summary>
    public const float ScreenLevel = 0.27f;
    public const float ScreenRadius = 0.5f;
    /// <summary>How far a screen diamond slides for one unit of its local X.</summary>
    public const float DiamondTravel = 0.22f;
    /// <summary>Distance of a closed diamond's tip from the screen centre: the alien stands between the tips.</summary>
    public const float DiamondTip = 0.2f;
    public const float AlienHeight = 0.5f;
    public const float CoreHeight = 0.26f;
    public const float CoreRadius = 0.52f;
    public const float RaiseHeight = 0.34f;
}
