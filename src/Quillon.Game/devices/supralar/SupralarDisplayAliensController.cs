using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;

namespace Quillon.Game.Devices.Supralar;

/// <summary>
/// The floating alien display: a group of alien figures that levitates for the life of the scene, blinks the
/// selected one in and out, turns toward the free camera (about the vertical only) while that camera is on and
/// holds a fixed heading otherwise, and tells its device whether the selected alien can go ultimate. It serves
/// whichever <see cref="ISupralarDisplayHost"/> controllers share its object; there may be none.
/// </summary>
public sealed class SupralarDisplayAliensController : Behaviour
{
    /// <summary>The group's heading while the free camera is off.</summary>
    public static readonly Vector3 RestHeading = new(0, -135f, 0);

    /// <summary>The alien models in selection order.</summary>
    public GameObject[] aliensModels = [];
    /// <summary>The model now selected: <c>aliensModels[currentAlienIndex]</c>.</summary>
    public GameObject currentAlien = null!;
    /// <summary>Carries the models; levitates and turns as a whole.</summary>
    public GameObject aliensGroup = null!;
    /// <summary>Index of <see cref="currentAlien"/>; its scene value selects the first alien shown.</summary>
    public int currentAlienIndex;
    /// <summary>Parallel to <see cref="aliensModels"/>: true where that alien has an ultimate form.</summary>
    public bool[] aliensCanUltimate = [];
    /// <summary>Whether the group turns every frame (toward the free camera, or to its fixed heading).</summary>
    public bool aliensGroupFollowsFreeCam;
    public FreeCameraController? freeCameraController;
    /// <summary>The free camera's inner holder, whose position the group faces.</summary>
    public Transform? freeCameraHolder2;

    private readonly List<ISupralarDisplayHost> hosts = new();

    /// <summary>The Supralar device on this object, or none.</summary>
    public SupralarAnimationsController? supralarAnimationsController { get; private set; }

    protected override void Start()
    {
        GameObject.GetComponents(hosts);
        supralarAnimationsController = GameObject.GetComponent<SupralarAnimationsController>();
        LevitateDown();
    }

    protected override void Update() => FollowFreeCam();

    /// <summary>Blinks the selected alien in.</summary>
    public void DisplayAliens() => BlinkAlienModel(false);

    /// <summary>Blinks the old alien out and, when the device takes one now, selects the next alien on that side ("left" or "right") and blinks it in.</summary>
    public void SwitchAlien(string direction)
    {
        BlinkAlienModel(true);
        foreach (var host in hosts)
            if (host.TakesNextAlien) StartCoroutine(SwitchAlienA(direction));
    }

    /// <summary>Selects the previous alien, wrapping to the last; an index outside the list changes nothing.</summary>
    public void SwitchAlienLeft()
    {
        int i = currentAlienIndex, n = aliensModels.Length;
        if (InList(i, n)) Select(i > 0 ? i - 1 : n - 1);
        CheckIfCanUltimate();
    }

    /// <summary>Selects the next alien, wrapping to the first; an index outside the list changes nothing.</summary>
    public void SwitchAlienRight()
    {
        int i = currentAlienIndex, n = aliensModels.Length;
        if (InList(i, n)) Select(i < n - 1 ? i + 1 : 0);
        CheckIfCanUltimate();
    }

    private static bool InList(int i, int n) => i >= 0 && i < n;

    private void Select(int i)
    {
        currentAlien?.SetActive(false);
        currentAlienIndex = i;
        aliensModels[i].SetActive(true);
        currentAlien = aliensModels[i];
    }

    // Flickers the selected alien every 0.05 s for 0.15 s.
    private void BlinkAlienModel(bool isSwitching)
    {
        InvokeRepeating(nameof(OnOffModel), 0, 0.05f);
        StartCoroutine(WaitToStopBlink(isSwitching));
    }

    private void OnOffModel()
    {
        if (currentAlien != null) currentAlien.SetActive(!currentAlien.ActiveInHierarchy);
    }

    private IEnumerator WaitToStopBlink(bool isSwitching)
    {
        yield return new WaitForSeconds(0.15f);
        CancelInvoke(nameof(OnOffModel));
        if (isSwitching)
        {
            currentAlien?.SetActive(false);
            yield break;
        }
        foreach (var host in hosts)
            if (host.AlienShown()) currentAlien?.SetActive(true);
    }

    private IEnumerator SwitchAlienA(string direction)
    {
        yield return new WaitForSeconds(0.5f);
        if (direction == "left") SwitchAlienLeft();
        else if (direction == "right") SwitchAlienRight();
        BlinkAlienModel(false);
        World.Scene.FindObjectOfType<AudioManager>()?.Play("DisplayAlien");
    }

    private void LevitateDown() => Levitate(-0.2f, LevitateUp);

    private void LevitateUp() => Levitate(0.2f, LevitateDown);

    private void Levitate(float by, Action next)
    {
        if (aliensGroup == null) return;
        var t = aliensGroup.Transform;
        t.TweenMoveY(t.Position.Y + by, 3f).SetEase(Ease.Flash).OnComplete(next);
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
