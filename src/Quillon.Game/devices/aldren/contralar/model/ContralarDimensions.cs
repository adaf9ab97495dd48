namespace Quillon.Game.Devices.Aldren.Contralar.Model;

/// <summary>The device's measures in world units; the parts are laid out from these so they stay in register.</summary>
internal static class ContralarDimensions
{
    /// <summary>World height of the body's top face, where the mobile parts rest when lowered.</summary>
    public const float BodyTop = 0.2f;
    public const float BodyThickness = 0.3f;
    /// <summary>Half the body's width (X) and length along the wrist (Z).</summary>
    public const float BodyHalfWidth = 0.95f;
    public const float BodyHalfLength = 1.12f;
    public const float StrapCentreY = -0.78f;
    public const float StrapInner = 0.72f;
    public const float StrapOuter = 0.82f;
    public const float StrapWidth = 1.0f;
    public const float HousingRadius = 0.64f;
    public const float HousingHeight = 0.2f;
    public const float RingInner = 0.5f;
    public const float RingOuter = 0.73f;
    public const float RingHeight = 0.1f;
    public const float RingCentre = 0.24f;
    /// <summary>Height of the screen plate above the mobile parts' origin.</summary>
    public const float ScreenLevel = 0.27f;
    public const float ScreenRadius = 0.49f;
    /// <summary>How far a screen diamond half slides for one unit of its local X.</summary>
    public const float DiamondTravel = 0.36f;
    /// <summary>Half-height and half-width of the closed diamond.</summary>
    public const float DiamondHalfHeight = 0.44f;
    public const float DiamondHalfWidth = 0.28f;
    public const float AlienHeight = 0.5f;
    public const float CoreHeight = 0.26f;
    public const float CoreRadius = 0.5f;
    public const float RaiseHeight = 0.34f;
    /// <summary>World height of the alien portrait on the backdrop.</summary>
    public const float PortraitHeight = 3.1f;
}
