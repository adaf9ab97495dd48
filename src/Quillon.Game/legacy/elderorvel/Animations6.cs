using System.Numerics;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.ElderOrvel;

/// <summary>
/// The first-generation cycle played quicker and louder: a faster charge, a "Dial" on every turn, a shorter green
/// flash, and a time-out that skips the blinks and flashes red at once.
/// </summary>
public class Animations6 : Animation
{
    /// <summary>Where the camera waits before its fly-in (it is turned toward the device as it flies).</summary>
    public static readonly Vector3 StartPosition = new(10, -1.8f, 8);

    protected override float GraySlideSeconds => 1f;
    protected override float GreenGrowSeconds => 0.35f;
    protected override float DisplayDelay => 0.2f;
    protected override float GreenFlashSeconds => 0.25f;
    protected override float RedFlashSeconds => 0.2f;
    protected override string ResetSound => "Recharged";

    protected override void PlaceCameraAtStart() => mainCamera.Position = StartPosition;

    protected override void ActivationSounds() => PlaySounds("Recharged", "PopUp");

    protected override void ChargingSound() { }

    protected override void DisplaySounds() => PlaySound("DialActivation");

    protected override void RingTurnStarted() => PlaySound("Dial");

    protected override void PushSounds() => PlaySounds("Transform", "Push");

    /// <summary>No blinks: the red flash at once.</summary>
    protected override void timeOutAnim()
    {
        TimeOutSound();
        redFlash();
    }

    protected override void RedFlashSound() => PlaySound("Transform");
}
