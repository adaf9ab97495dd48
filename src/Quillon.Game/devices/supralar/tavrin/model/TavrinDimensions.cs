namespace Quillon.Game.Devices.Supralar.Tavrin.Model;

/// <summary>The Tavrin's measurements (world units; the wrist runs along Z, the screen faces up).</summary>
internal static class TavrinDimensions
{
    public const float BodyRadius = 0.98f, BodyTop = 0.24f, BodyThickness = 0.34f;
    public const float StrapCentreY = -0.78f;
    /// <summary>How far the dial rises and sinks (fixed by the device).</summary>
    public const float RaiseHeight = TavrinAnimationsController.PartsTravel;
    /// <summary>Where the dial rests: on the sliding covers.</summary>
    public const float DialRest = BodyTop + 0.06f;
    public const float HousingRadius = 0.66f, HousingHeight = 0.16f;
    public const float RingInner = 0.54f, RingOuter = 0.78f, RingHeight = 0.11f, RingCentre = 0.16f;
    public const float ScreenLevel = 0.28f, ScreenRadius = 0.48f;
    public const float CoreRadius = 0.42f;
    /// <summary>Where the push buttons stand out of the body, front and back.</summary>
    public const float ButtonReach = BodyRadius + 0.02f;
    public const float AlienHeight = 0.62f;
}
