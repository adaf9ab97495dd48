using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell;

namespace Quillon.Game.Legacy;

/// <summary>
/// Turns a tap on the screen into <see cref="ActFunction"/>: a first touch that ends within five pixels of where it
/// began, per axis, while the menu is closed and no free camera is on.
/// </summary>
public sealed class TapInput : Behaviour
{
    /// <summary>Tap tolerance in pixels, per axis.</summary>
    public const float TapTolerance = 5f;

    public ActionList ActFunction { get; } = new();
    /// <summary>The free camera on the same object, where the scene has one.</summary>
    public FreeCameraController? freeCameraController { get; private set; }
    /// <summary>The first-generation menu on the same object, where the scene has one.</summary>
    public MenuManagement? menuController { get; private set; }
    public Touch touch;
    public Vector2 beginTouchPosition;
    public Vector2 endTouchPosition;

    // A scene without either component has no such gate, rather than a missing one to read.
    protected override void Start()
    {
        freeCameraController = GetComponent<FreeCameraController>();
        menuController = GetComponent<MenuManagement>();
    }

    protected override void Update()
    {
        if (Input.TouchCount == 0 || Gated) return;
        touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began) beginTouchPosition = touch.Position;
        else if (touch.Phase == TouchPhase.Ended)
        {
            endTouchPosition = touch.Position;
            if (MathF.Abs(beginTouchPosition.X - endTouchPosition.X) <= TapTolerance &&
                MathF.Abs(beginTouchPosition.Y - endTouchPosition.Y) <= TapTolerance)
                Act();
        }
    }

    private bool Gated => freeCameraController is { freeCameraMode: true } || menuController is { menuOpen: true };

    /// <summary>Invokes the tap list.</summary>
    public void Act() => ActFunction.Invoke(Log);
}
