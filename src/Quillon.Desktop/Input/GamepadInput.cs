using Quillon.Engine;
using Raylib_cs;

namespace Quillon.Desktop.Input;

/// <summary>
/// Reads the first connected gamepad into the runtime's input each frame; a pad plugged in or out while the game
/// runs is picked up (or let go, its held buttons released) in the next frame, and logged.
/// </summary>
public sealed class GamepadInput
{
    /// <summary>How many pad slots the window library offers that are looked at.</summary>
    public const int Slots = 4;

    /// <summary>The window library's buttons for each runtime button.</summary>
    public static readonly (GamepadButton Window, PadButton Runtime)[] Map =
    [
        (GamepadButton.RightFaceDown, PadButton.South), (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.RightFaceLeft, PadButton.West), (GamepadButton.RightFaceUp, PadButton.North),
        (GamepadButton.LeftFaceLeft, PadButton.DpadLeft), (GamepadButton.LeftFaceRight, PadButton.DpadRight),
        (GamepadButton.LeftFaceUp, PadButton.DpadUp), (GamepadButton.LeftFaceDown, PadButton.DpadDown),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder), (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.MiddleRight, PadButton.Start), (GamepadButton.MiddleLeft, PadButton.Select),
    ];

    private readonly GamepadEdges _edges = new();
    private int _pad = -1;

    /// <summary>Adds this frame's button presses and releases to <paramref name="input"/> (after its BeginFrame).</summary>
    public void Poll(Engine.Input input, Action<string> log)
    {
        int pad = FirstConnected();
        if (pad != _pad)
        {
            if (pad >= 0) log("gamepad connected: " + Raylib.GetGamepadName_(pad));
            else log("gamepad disconnected");
            _pad = pad;
        }
        Span<bool> down = stackalloc bool[Map.Length];
        for (int i = 0; i < Map.Length && pad >= 0; i++) down[i] = Raylib.IsGamepadButtonDown(pad, Map[i].Window);
        _edges.Update(down, input);
    }

    private static int FirstConnected()
    {
        for (int i = 0; i < Slots; i++) if (Raylib.IsGamepadAvailable(i)) return i;
        return -1;
    }
}
