using System.Collections;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar.Tavrin;

/// <summary>
/// The Tavrin's hologram display: the levitating group of alien holograms, which never turns; switches speak in
/// hologram sounds ("LoadingHologram" as the old one blinks out, "DisplayHologram1" as the next blinks in).
/// </summary>
public sealed class TavrinDisplayAliensController : FloatingAliensDisplay
{
    private TavrinAnimationsController tavrinAnimationsController = null!;

    protected override void FindDevice() => tavrinAnimationsController = GameObject.GetComponent<TavrinAnimationsController>()!;

    /// <summary>Blinks the old alien out and, while the device is activated, the next one on that side ("left" or "right") in.</summary>
    public void SwitchAlien(string direction)
    {
        BlinkAlienModel(true);
        PlaySound("LoadingHologram");
        if (tavrinAnimationsController.WatchStatus == "activated") StartCoroutine(SwitchAlienA(direction));
    }

    private IEnumerator SwitchAlienA(string direction)
    {
        yield return new WaitForSeconds(0.5f);
        if (direction == "left") SwitchAlienLeft();
        else if (direction == "right") SwitchAlienRight();
        BlinkAlienModel(false);
        PlaySound("DisplayHologram1");
    }

    protected override void OnBlinkedIn()
    {
        if (tavrinAnimationsController.WatchStatus != "activated") return;
        currentAlien?.SetActive(true);
        tavrinAnimationsController.EnableControls(true);
    }
}
