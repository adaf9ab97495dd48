using Quillon.Engine;

namespace Quillon.Game.Legacy;

/// <summary>Space acts, the arrow keys turn: three independent tests a frame, in that order, with no gate of their own.</summary>
public sealed class KeyboardInput : Behaviour
{
    public ActionList ActFunction { get; } = new();
    public ActionList rotateLeftFunciton { get; } = new();
    public ActionList rotateRightFunciton { get; } = new();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space)) Act();
        if (Input.GetKeyDown(Key.LeftArrow)) rotateLeft();
        if (Input.GetKeyDown(Key.RightArrow)) rotateRight();
    }

    public void Act() => ActFunction.Invoke(Log);

    public void rotateLeft() => rotateLeftFunciton.Invoke(Log);

    public void rotateRight() => rotateRightFunciton.Invoke(Log);
}
