using Raylib_cs;

namespace Quillon.Desktop.Input;

/// <summary>Reads the window's mouse, wheel and keyboard into the runtime's input once per frame.</summary>
public sealed class WindowInput
{
    private readonly MouseTouchMapper _mouse = new();
    private readonly GamepadInput _pad = new();
    private X11ReleaseWatcher? _releases;
    private bool _lookedForReleases;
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

    // A release the window library never saw the press of: the whole click fell inside one of its polls.
    private bool ReleasedUnseen()
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (!_lookedForReleases) { _lookedForReleases = true; _releases = X11ReleaseWatcher.Open(); }
        int released = _releases?.TakeLeftReleases() ?? 0;
        // Raw releases come from the whole display: only one over this window, which has the focus, is a click here.
        return released > 0 && Raylib.IsCursorOnScreen() && Raylib.IsWindowFocused()
            && !Raylib.IsMouseButtonDown(MouseButton.Left) && !Raylib.IsMouseButtonReleased(MouseButton.Left);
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
        bool unseen = ReleasedUnseen();   // read every frame, so no release waits for a later one
        var state = new PointerState(
            Raylib.GetMousePosition(),
            Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonDown(MouseButton.Right),
            Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl),
            Raylib.IsMouseButtonPressed(MouseButton.Left) || unseen);
        _mouse.Update(state, screenHeight, input);
    }
}
