using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Torvik;

/// <summary>
/// The first-generation Monolar: after a camera intro, a tap zooms in and raises the top, the next pushes it
/// down behind a green flash that cuts to the transformed view, and the next flashes back to rest. No sounds, no
/// aliens.
/// </summary>
public sealed class AnimationsMonolar : FirstGenerationDevice
{
    /// <summary>How far (world Y) the top rises on activation and sinks on the push.</summary>
    public const float TopTravel = 0.375f;
    /// <summary>Where the activation zoom takes the camera.</summary>
    public static readonly Vector3 ZoomPosition = new(0, 4, -3);
    public static readonly Vector3 ZoomEuler = new(35, 0, 0);

    /// <summary>The camera, whose transform every camera step moves.</summary>
    public Camera mainCamera = null!;
    /// <summary>The top, raised and lowered by <see cref="TopTravel"/>.</summary>
    public Transform mobileParts = null!;
    /// <summary>Full-screen green overlay, transparent at rest.</summary>
    public Image greenScreen = null!;
    /// <summary>[0] intro start, [1] rest, [2] activated, [3] transformed.</summary>
    public Transform[] cameraPositions = [];

    private bool controlsEnabled;
    private string watchStatus = "normal";

    /// <summary>"normal", "activated" or "transformed".</summary>
    public string WatchStatus => watchStatus;
    /// <summary>Whether taps are accepted now.</summary>
    public bool ControlsEnabled => controlsEnabled;

    private Transform CameraTransform => mainCamera.Transform;

    protected override void Start()
    {
        watchStatus = "normal";
        controlsEnabled = false;
        StartCoroutine(WaitToCameraIntro());
    }

    private IEnumerator WaitToCameraIntro()
    {
        yield return new WaitForSeconds(1.5f);
        CameraIntro();
    }

    private void CameraIntro()
    {
        PlaceCamera(0);
        var rest = cameraPositions[1];
        CameraTransform.TweenRotate(rest.EulerAngles, 2f).SetEase(Ease.OutQuad);
        CameraTransform.TweenMove(rest.Position, 2f).SetEase(Ease.OutQuad).OnComplete(() => EnableControls(true));
    }

    /// <summary>The tap (bound to the tap action list).</summary>
    public void Act()
    {
        if (!controlsEnabled || MenuOpen) return;
        switch (watchStatus)
        {
            case "normal":
                Begin("activated");
                ActivationAnim();
                break;
            case "activated":
                Begin("transformed");
                PushAnim();
                break;
            case "transformed":
                Begin("normal");
                GreenFlash();
                break;
        }
    }

    /// <summary>Opens or closes input.</summary>
    public void EnableControls(bool status) => controlsEnabled = status;

    /// <summary>Sets the status.</summary>
    public void SwitchStatus(string newStatus) => watchStatus = newStatus;

    /// <summary>Runs the green flash alone, cutting to the view of the current status under it.</summary>
    public void TimeOutAnim() => GreenFlash();

    private void Begin(string nextStatus)
    {
        controlsEnabled = false;
        watchStatus = nextStatus;
    }

    // The zoom, then the top rises; input is back when it is up.
    private void ActivationAnim()
    {
        CameraTransform.TweenMove(ZoomPosition, 0.5f);
        CameraTransform.TweenRotate(ZoomEuler, 0.5f).OnComplete(RaiseTop);
    }

    private void RaiseTop() =>
        mobileParts.TweenMoveY(mobileParts.Position.Y + TopTravel, 0.2f).SetEase(Ease.Flash).OnComplete(() => EnableControls(true));

    private void PushAnim()
    {
        mobileParts.TweenMoveY(mobileParts.Position.Y - TopTravel, 0.1f).SetEase(Ease.Flash);
        GreenFlash();
    }

    private void GreenFlash() => greenScreen.TweenFade(1, 0.5f).SetEase(Ease.InExpo).OnComplete(EndGreenFlash);

    // Under the full overlay: the view of the status just entered.
    private void EndGreenFlash()
    {
        if (ViewOf(watchStatus) is { } index) PlaceCamera(index);
        greenScreen.TweenFade(0, 0.5f).SetEase(Ease.InQuart).OnComplete(() => EnableControls(true));
    }

    private static int? ViewOf(string status) => status switch
    {
        "normal" => 1,
        "activated" => 2,
        "transformed" => 3,
        _ => null,
    };

    private void PlaceCamera(int index)
    {
        CameraTransform.Position = cameraPositions[index].Position;
        CameraTransform.Rotation = cameraPositions[index].Rotation;
    }
}
