using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Shell;

namespace Quillon.Game.Devices;

/// <summary>
/// What every device controller shares: the input gate, lock and release, status-first dispatch of the three
/// input operations, the camera intro and camera snaps, and sounds by name through the scene's audio manager.
/// A device's own class supplies only its choreography: which step each status answers with.
/// </summary>
public abstract class DeviceAnimationsController : Behaviour
{
    /// <summary>The scene menu; while its <c>menuOpen</c> is set, input is dropped. None counts as closed.</summary>
    public MenuController? menuController;
    /// <summary>Carries the main camera in device view; moved and turned by every camera step.</summary>
    public Transform defaultCameraHolder = null!;
    /// <summary>Camera marks: [0] intro start, [1] resting view, further marks per device.</summary>
    public Transform[] cameraPositions = [];
    /// <summary>What the holder keeps looking at during the intro.</summary>
    public Transform cameraFollowPoint = null!;

    /// <summary>The device state, compared by exact equality. A plain field: tools read it by name on every device.</summary>
    protected string watchStatus = "";
    /// <summary>Input is accepted only while set.</summary>
    protected bool controlsEnabled;

    /// <summary>The device state, compared by exact equality.</summary>
    public string WatchStatus => watchStatus;
    /// <summary>Whether input is accepted now.</summary>
    public bool ControlsEnabled => controlsEnabled;
    /// <summary>Whether the holder is still following <see cref="cameraFollowPoint"/> (the intro).</summary>
    public bool CameraFollowWatch => cameraFollowWatch;

    protected bool cameraFollowWatch;

    /// <summary>The step a tap starts in <paramref name="status"/>, or null for a status the device does not know.</summary>
    protected abstract Action? ActStep(string status);

    /// <summary>Whether a tap in a status the device does not know writes "Invalid Status" to the log; a device that ignores such taps silently says no.</summary>
    protected virtual bool ReportsInvalidStatus => true;

    /// <summary>The step a left turn starts in <paramref name="status"/>, or null where it is ignored.</summary>
    protected virtual Action? RotateLeftStep(string status) => null;

    /// <summary>The step a right turn starts in <paramref name="status"/>, or null where it is ignored.</summary>
    protected virtual Action? RotateRightStep(string status) => null;

    /// <summary>A tap (bound by the input controllers).</summary>
    public void Act()
    {
        if (!InputAccepted) return;
        var step = ActStep(watchStatus);
        if (step == null)
        {
            if (ReportsInvalidStatus) Log.Info("Invalid Status");
            return;
        }
        step();
    }

    /// <summary>A left swipe or the left-arrow key.</summary>
    public void RotateLeft()
    {
        if (InputAccepted) RotateLeftStep(watchStatus)?.Invoke();
    }

    /// <summary>A right swipe or the right-arrow key.</summary>
    public void RotateRight()
    {
        if (InputAccepted) RotateRightStep(watchStatus)?.Invoke();
    }

    /// <summary>Opens or closes input; always ends the intro's camera follow.</summary>
    public void EnableControls(bool status)
    {
        controlsEnabled = status;
        cameraFollowWatch = false;
    }

    private bool InputAccepted => controlsEnabled && (menuController == null || !menuController.menuOpen);

    /// <summary>First step of every sequence that input starts: later input is dropped until the release.</summary>
    protected void Lock()
    {
        controlsEnabled = false;
        cameraFollowWatch = false;
    }

    /// <summary>Last step of every sequence: input comes back.</summary>
    protected void Release() => EnableControls(true);

    /// <summary>
    /// A tap's answer that moves the device on: locks input, starts <paramref name="sequence"/> and sets
    /// <paramref name="nextStatus"/> at once, so the state advances while the sequence plays.
    /// </summary>
    protected Action Advance(Action sequence, string nextStatus) => () =>
    {
        Lock();
        sequence();
        watchStatus = nextStatus;
    };

    /// <summary>Places the holder at mark <paramref name="index"/> and moves it to mark [1] while it looks at the follow point; input opens on arrival.</summary>
    protected void CameraIntro(float duration = 2f, Ease ease = Ease.OutQuad, int startIndex = 0)
    {
        cameraFollowWatch = true;
        CameraSnap(startIndex);
        defaultCameraHolder.TweenMove(cameraPositions[1].Position, duration).SetEase(ease).OnComplete(Release);
    }

    /// <summary>The holder takes the position and rotation of camera mark <paramref name="index"/> at once.</summary>
    protected void CameraSnap(int index)
    {
        var mark = cameraPositions[index];
        defaultCameraHolder.Position = mark.Position;
        defaultCameraHolder.Rotation = mark.Rotation;
    }

    /// <summary>
    /// Tweens the holder to camera mark <paramref name="index"/>: position with <paramref name="moveEase"/>, rotation
    /// with <paramref name="turnEase"/>. Returns the move, for steps that wait for the camera's arrival.
    /// </summary>
    protected Tween CameraMoveTo(int index, float duration, Ease moveEase, Ease turnEase)
    {
        var mark = cameraPositions[index];
        defaultCameraHolder.TweenRotate(mark.EulerAngles, duration).SetEase(turnEase);
        return defaultCameraHolder.TweenMove(mark.Position, duration).SetEase(moveEase);
    }

    /// <summary>Plays a named sound on the scene's audio manager.</summary>
    protected void PlaySound(string name) => Sounds?.Play(name);

    /// <summary>Stops a named sound on the scene's audio manager.</summary>
    protected void StopSound(string name) => Sounds?.Stop(name);

    // Looked up at each call: the manager belongs to the loaded scene. A scene without one plays nothing
    // rather than breaking the step that wanted the sound (which would leave input locked).
    private AudioManager? Sounds => World.Scene.FindObjectOfType<AudioManager>();

    protected override void LateUpdate()
    {
        if (cameraFollowWatch && defaultCameraHolder != null && cameraFollowPoint != null)
            defaultCameraHolder.LookAt(cameraFollowPoint.Position);
    }
}
