using Quillon.Engine;

namespace Quillon.Game.Shell;

/// <summary>Desktop stand-in for touches: space acts, the arrow keys turn the ring, once per press.</summary>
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
        FireOnKey(Key.Space, ActFunction);
        FireOnKey(Key.LeftArrow, rotateLeftFunciton);
        FireOnKey(Key.RightArrow, rotateRightFunciton);
    }

    private void FireOnKey(Key key, ActionList list)
    {
        if (Input.GetKeyDown(key) && InputGates.LetThrough(freeCameraController, menuController)) list.Invoke(Log);
    }
}
