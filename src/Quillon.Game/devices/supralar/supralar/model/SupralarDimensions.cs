namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>The Supralar device's measures in world units; the parts are laid out from these so they stay in register.</summary>
internal static class SupralarDimensions
{
    /// <summary>World height of the body's top face, where the mobile parts rest when lowered.</summary>
    public const float BodyTop = 0.22f;
    public const float BodyThickness = 0.36f;
    public const float BodyWidth = 2.0f;
    public const float BodyLength = 1.84f;
    public const float BodyCorner = 0.5f;
    public const float StrapCentreY = -0.8f;
    public const float StrapInner = 0.74f;
    public const float StrapOuter = 0.86f;
    public const float StrapWidth = 1.22f;
    public const float HousingRadius = 0.68f;
    public const float HousingHeight = 0.2f;
    public const float RingInner = 0.56f;
    public const float RingOuter = 0.8f;
    public const float RingHeight = 0.12f;
    public const float RingCentre = 0.2f;
    /// <summary>Height of the screen plate above the mobile parts' origin.</summary>
    public const float ScreenLevel = 0.3f;
    public const float ScreenRadius = 0.5f;
    public const float CoreRadius = 0.5f;
    /// <summary>How far the mobile parts rise (the device's core height).</summary>
    public const float RaiseHeight = 0.55f;
    /// <summary>Height of the alien holograms.</summary>
    public const float AlienHeight = 0.62f;
    /// <summary>The badge's spike travel: one local unit of the badge.</summary>
    public const float BadgeUnit = 0.12f;
}
