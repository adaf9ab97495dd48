using Raylib_cs;

namespace Quillon.Desktop.Input;

/// <summary>Reads the window's mouse, wheel and keyboard into the runtime's input once per frame.</summary>
public sealed class WindowInput
{
    private readonly MouseTouchMapper _mouse = new();
    private readonly GamepadInput _pad = new();
    private bool _wasFocused = true;

    /// <summary>Starts the frame's input and fills it from the window.</summary>
    public void Poll(Engine.Input input, int screenHeight, Action<string> log)
    {
        input.BeginFrame();
        PollKeys(input);
        _pad.Poll(input, log);
        PollPointer(input, screenHeight);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Scroll(wheel);
    }

    private static void PollKeys(Engine.Input input)
    {
        foreach (var (window, runtime) in KeyMap.Pairs)
        {
            if (Raylib.IsKeyPressed(window)) input.PressKey(runtime);
            if (Raylib.IsKeyReleased(window)) input.ReleaseKey(runtime);
        }
    }

    private void PollPointer(Engine.Input input, int screenHeight)
    {
        // Losing focus mid-drag would leave a finger down for ever: the release goes to another window.
        bool focused = Raylib.IsWindowFocused();
        bool lostFocus = _wasFocused && !focused;
        _wasFocused = focused;
        if (lostFocus && _mouse.Active)
        {
            _mouse.Cancel(input);
            return;
        }
        var state = new PointerState(
            Raylib.GetMousePosition(),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Right),
            Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl),
            Raylib.IsMouseButtonPressed(MouseButton.Left));
        _mouse.Update(state, screenHeight, input);
    }
}
