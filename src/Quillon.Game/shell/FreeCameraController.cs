using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes;

namespace Quillon.Game.Shell;

/// <summary>
/// The orbit camera: while on, the main camera hangs under the pivot's child, one finger turns the pivot and
/// two fingers (or the mouse wheel) zoom. The device's input is gated while it is on.
/// </summary>
public sealed class FreeCameraController : Behaviour
{
    public const float MinPitch = -35f, MaxPitch = 75f, StartPitch = 40f;
    public const string WatchControlsText = "Watch controls:\nTap the watch to interact.\nSwipe to switch alien.";
    public const string FreeCameraControlsText = "Free camera controls:\nUse touch screen to rotate\nand zoom the camera.";

    public Camera mainCamera = null!;
    public Transform freeCameraHolder = null!;
    public Transform defaultCameraHolder = null!;
    public Transform freeCameraHolder2 = null!;
    public List<Transform> freeCameraHolderPositions = new();
    public float sensitivity = 1f;
    public bool freeCameraMode { get; private set; }
    public float verticalRotationDegrees { get; private set; }
    public float maxZoomValue = -4f;
    public float minZoomValue = -12f;
    /// <summary>
    /// Half the device's longest side, world units, from which the zoom bounds follow the lens and the window's
    /// shape; measured from the scene's meshes when the scene starts unless set. 0 keeps the bounds as they are.
    /// </summary>
    public float deviceHalfSize;
    public MenuController? menuController { get; private set; }
    public List<Text> controlsTexts = new();
    /// <summary>The buttons that put the view back where it began, shown only while the mode is on.</summary>
    public List<GameObject> resetButtons = new();
    /// <summary>The key that does the same.</summary>
    public const Key ResetKey = Key.R;

    private Quaternion _startRotation;
    private float _startZoom;

    protected override void Start()
    {
        freeCameraMode = false;
        verticalRotationDegrees = StartPitch;
        menuController = GetComponent<MenuController>();
        _startRotation = freeCameraHolder.Rotation;
        _startZoom = freeCameraHolder2.LocalPosition.Z;
        if (deviceHalfSize <= 0 && mainCamera != null) deviceHalfSize = DeviceExtent.HalfSize(GameObject.Scene, mainCamera);
        FitZoomBounds();
        ShowResetButtons(false);
    }

    /// <summary>
    /// Sets the zoom bounds so the device spans between a third of the view's narrow side and the whole of it,
    /// through the lens drawn now; turning the window keeps the camera within the new bounds.
    /// </summary>
    public void FitZoomBounds()
    {
        if (deviceHalfSize <= 0 || mainCamera == null || mainCamera.Orthographic) return;
        float aspect = mainCamera.Aspect;
        var fit = mainCamera.GameObject.GetComponent<FieldOfViewFit>();
        float fov = fit != null ? fit.VerticalFor(aspect, fit.Lens) : mainCamera.FieldOfView;
        var limits = FreeCameraZoomLimits.For(deviceHalfSize, fov, aspect);
        (maxZoomValue, minZoomValue) = (-limits.Nearest, -limits.Farthest);
        Zoom(0f);
    }

    protected override void Update()
    {
        if (freeCameraMode && Input.GetKeyDown(ResetKey)) ResetView();
    }

    /// <summary>Puts the orbit back as the scene began it: its turn, its pitch and its zoom (the pivot's place is kept).</summary>
    public void ResetView()
    {
        freeCameraHolder.Rotation = _startRotation;
        verticalRotationDegrees = StartPitch;
        var p = freeCameraHolder2.LocalPosition;
        freeCameraHolder2.LocalPosition = new Vector3(p.X, p.Y, _startZoom);
        Zoom(0f);
    }

    private void ShowResetButtons(bool shown)
    {
        foreach (var b in resetButtons) b.SetActive(shown);
    }

    protected override void FixedUpdate()
    {
        FitZoomBounds();
        LookAround();
        PinchZoom();
    }

    private bool MenuClosed => menuController == null || !menuController.menuOpen;

    /// <summary>Turns the mode on or off (the free-camera buttons).</summary>
    public void EnableFreeCamera()
    {
        if (freeCameraMode)
        {
            StartCoroutine(WaitToDisableFreeCamera());
            SwitchCameraHolder(defaultCameraHolder);
        }
        else
        {
            freeCameraMode = true;
            ShowResetButtons(true);
            SetControlsTexts(Languaje?.Say(ShellTexts.FreeCameraControls) ?? FreeCameraControlsText);
            menuController?.ChangeFreeCamButtonsColors(true);
            SwitchCameraHolder(freeCameraHolder2);
        }
    }

    // The mode stays on for one more frame so the tap that pressed the button is not also device input.
    private IEnumerator WaitToDisableFreeCamera()
    {
        yield return null;
        freeCameraMode = false;
        ShowResetButtons(false);
        SetControlsTexts(Languaje is { } languaje ? languaje.Say(languaje.controlsHelp) : WatchControlsText);
        menuController?.ChangeFreeCamButtonsColors(false);
    }

    // The help follows the menu's language; without a language controller it stays in English.
    private LanguajeController? Languaje => GetComponent<LanguajeController>();

    private void SetControlsTexts(string text)
    {
        foreach (var t in controlsTexts) t.Content = text;
    }

    /// <summary>Places the pivot at preset point <paramref name="posIndex"/>; rotation, pitch and zoom are kept.</summary>
    public void MoveFreeCamera(int posIndex)
    {
        if (posIndex < 0 || posIndex >= freeCameraHolderPositions.Count) return;
        freeCameraHolder.Position = freeCameraHolderPositions[posIndex].Position;
    }

    /// <summary>Moves the camera along the zoom axis, kept within the zoom bounds; positive is nearer.</summary>
    public void Zoom(float increment)
    {
        var p = freeCameraHolder2.LocalPosition;
        freeCameraHolder2.LocalPosition = new Vector3(p.X, p.Y, Math.Clamp(p.Z + increment, minZoomValue, maxZoomValue));
    }

    /// <summary>Hangs the main camera under <paramref name="holder"/> with a neutral local pose.</summary>
    public void SwitchCameraHolder(Transform holder)
    {
        var cam = mainCamera.Transform;
        cam.SetParent(holder, false);
        cam.LocalPosition = Vector3.Zero;
        cam.LocalEulerAngles = Vector3.Zero;
        cam.LocalScale = Vector3.One;
    }

    /// <summary>One-finger orbit: yaw about this object's up axis, pitch clamped.</summary>
    public void LookAround()
    {
        if (Input.TouchCount != 1 || !freeCameraMode || !MenuClosed) return;
        var d = Input.GetTouch(0).DeltaPosition;
        float step = Time.FixedDeltaTime;
        var yaw = Quaternion.CreateFromAxisAngle(Transform.Up, d.X * sensitivity * step * Mathq.Deg2Rad);
        freeCameraHolder.Rotation = yaw * freeCameraHolder.Rotation;
        verticalRotationDegrees = Math.Clamp(verticalRotationDegrees - d.Y * sensitivity * step, MinPitch, MaxPitch);
        var e = freeCameraHolder.EulerAngles;
        freeCameraHolder.EulerAngles = new Vector3(verticalRotationDegrees, e.Y, e.Z);
    }

    /// <summary>Two-finger zoom: 100 pixels of spread bring the camera one unit nearer; then the wheel.</summary>
    public void PinchZoom()
    {
        if (Input.TouchCount == 2 && freeCameraMode && MenuClosed)
        {
            Touch a = Input.GetTouch(0), b = Input.GetTouch(1);
            float now = Vector2.Distance(a.Position, b.Position);
            float before = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
            Zoom(0.01f * (now - before));
        }
        MouseZoom();
    }

    /// <summary>Zoom units per wheel notch: the scale of a 100-pixel pinch, a tenth of the zoom range.</summary>
    public const float ZoomPerNotch = 1f;

    /// <summary>The mouse wheel zooms one step a notch; notches since the last physics step all count.</summary>
    public void MouseZoom()
    {
        if (!freeCameraMode || !MenuClosed) return;
        Zoom(ZoomPerNotch * Input.FixedScroll);
    }
}
