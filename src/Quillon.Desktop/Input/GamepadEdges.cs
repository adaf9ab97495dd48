using Quillon.Engine;

namespace Quillon.Desktop.Input;

/// <summary>
/// Turns the pad's held buttons, one frame after another, into presses and releases in the order of
/// <see cref="GamepadInput.Map"/>; a pad that goes away reads as every button up, so nothing stays held.
/// </summary>
public sealed class GamepadEdges
{
    private readonly bool[] _was = new bool[GamepadInput.Map.Length];

    public void Update(ReadOnlySpan<bool> down, Engine.Input input)
    {
        for (int i = 0; i < _was.Length; i++)
        {
            bool now = i < down.Length && down[i];
            if (now && !_was[i]) input.PressButton(GamepadInput.Map[i].Runtime);
            if (!now && _was[i]) input.ReleaseButton(GamepadInput.Map[i].Runtime);
            _was[i] = now;
        }
    }
}
