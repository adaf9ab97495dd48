using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Supralar.Supralar;
using Quillon.Game.Shell;

namespace Quillon.Game.Devices.Supralar;

/// <summary>
/// The floating alien display: a group of alien figures that levitates for the life of the scene, blinks the
/// selected one in and out, turns toward the free camera (about the vertical only) while that camera is on and
/// holds a fixed heading otherwise, and tells its device whether the selected alien can go ultimate. It serves
/// whichever <see cref="ISupralarDisplayHost"/> controllers share its object; there may be none.
/// </summary>
public sealed class SupralarDisplayAliensController : FloatingAliensDisplay
{
    /// <summary>The group's heading while the free camera is off.</summary>
    public static readonly Vector3 RestHeading = new(0, -135f, 0);

    /// <summary>Parallel to <see cref="HologramDisplayController.aliensModels"/>: true where that alien has an ultimate form.</summary>
    public bool[] aliensCanUltimate = [];
    /// <summary>Whether the group turns every frame (toward the free camera, or to its fixed heading).</summary>
    public bool aliensGroupFollowsFreeCam;
    public FreeCameraController? freeCameraController;
    /// <summary>The free camera's inner holder, whose position the group faces.</summary>
    public Transform? freeCameraHolder2;

    private readonly List<ISupralarDisplayHost> hosts = new();

    /// <summary>The Supralar device on this object, or none.</summary>
    public SupralarAnimationsController? supralarAnimationsController { get; private set; }

    protected override void FindDevice()
    {
        GameObject.GetComponents(hosts);
        supralarAnimationsController = GameObject.GetComponent<SupralarAnimationsController>();
    }

    protected override void Update() => FollowFreeCam();

    /// <summary>Blinks the old alien out and, when the device takes one now, selects the next alien on that side ("left" or "right") and blinks it in.</summary>
    public void SwitchAlien(string direction)
    {
        BlinkAlienModel(true);
        foreach (var host in hosts)
            if (host.TakesNextAlien) StartCoroutine(SwitchAlienA(direction));
    }

    /// <summary>Selects the previous alien, wrapping to the last, and tells the devices whether it can go ultimate.</summary>
    public override void SwitchAlienLeft()
    {
        base.SwitchAlienLeft();
        CheckIfCanUltimate();
    }

    /// <summary>Selects the next alien, wrapping to the first, and tells the devices whether it can go ultimate.</summary>
    public override void SwitchAlienRight()
    {
        base.SwitchAlienRight();
        CheckIfCanUltimate();
    }

    protected override void OnBlinkedIn()
    {
        foreach (var host in hosts)
            if (host.AlienShown()) currentAlien?.SetActive(true);
    }

    private IEnumerator SwitchAlienA(string direction)
    {
        yield return new WaitForSeconds(0.5f);
        if (direction == "left") SwitchAlienLeft();
        else if (direction == "right") SwitchAlienRight();
        BlinkAlienModel(false);
        PlaySound("DisplayAlien");
    }

    // An index outside the flags (or the list) counts as "cannot": reading past them would break the switch that
    // called this and leave the device's input locked.
    private void CheckIfCanUltimate()
    {
        bool v = currentAlienIndex >= 0 && currentAlienIndex < aliensCanUltimate.Length && aliensCanUltimate[currentAlienIndex];
        foreach (var host in hosts) host.CurrentAlienCanUltimate = v;
    }

    private void FollowFreeCam()
    {
        if (!aliensGroupFollowsFreeCam || aliensGroup == null) return;
        var group = aliensGroup.Transform;
        if (freeCameraController != null && freeCameraController.freeCameraMode && freeCameraHolder2 != null)
        {
            var cam = freeCameraHolder2.Position;
            group.LookAt(new Vector3(cam.X, group.Position.Y, cam.Z));
        }
        else group.EulerAngles = RestHeading;
    }
}
