using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>
/// Desktop stand-in for touches: space (or a gamepad's south button) acts, the arrow keys (or the d-pad and the
/// shoulder buttons) turn the ring, once per press, through the same action lists. A gamepad's Start opens and
/// closes the menu, and while the menu is open the d-pad moves through its controls.
/// </summary>
public sealed class KeyboardInputController : Behaviour
{
    public ActionList ActFunction { get; } = new();
    public ActionList rotateLeftFunciton { get; } = new();
    public ActionList rotateRightFunciton { get; } = new();

    public FreeCameraController? freeCameraController { get; private set; }
    public MenuController? menuController { get; private set; }

    protected override void Start()
    {
        freeCameraController = GetComponent<FreeCameraController>();
        menuController = GetComponent<MenuController>();
    }

    // Three independent tests: the gate is read before each, since an action may open the menu.
    protected override void Update()
    {
        Fire(Input.GetKeyDown(Key.Space) || Input.GetButtonDown(PadButton.South), ActFunction);
        Fire(Input.GetKeyDown(Key.LeftArrow) || Input.GetButtonDown(PadButton.DpadLeft) || Input.GetButtonDown(PadButton.LeftShoulder), rotateLeftFunciton);
        Fire(Input.GetKeyDown(Key.RightArrow) || Input.GetButtonDown(PadButton.DpadRight) || Input.GetButtonDown(PadButton.RightShoulder), rotateRightFunciton);
        if (Input.GetButtonDown(PadButton.Start)) menuController?.OpenCloseMenu();
        Input.PadNavigatesUi = menuController is { menuOpen: true };
    }

    private void Fire(bool pressed, ActionList list)
    {
        if (pressed && InputGates.LetThrough(freeCameraController, menuController)) list.Invoke(Log);
    }
}
