/*
 * Builds one table of key pairs when the class is first used; WindowInput.PollKeys walks it every
 * frame and passes each window key's press or release on as its runtime key, so a key without a
 * pair here never reaches the game.
 */
using Quillon.Engine;
using Raylib_cs;

namespace Quillon.Desktop.Input;

/// <summary>The window's keyboard keys and the runtime keys they stand for.</summary>
public static class KeyMap
{
    /// <summary>Every mapped pair; several window keys may give the same runtime key (Enter and keypad Enter).</summary>
    public static readonly (KeyboardKey Window, Key Runtime)[] Pairs = Build();

    private static (KeyboardKey, Key)[] Build()
    {
        var pairs = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Return), (KeyboardKey.KpEnter, Key.Return),
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Left, Key.LeftArrow), (KeyboardKey.Right, Key.RightArrow),
            (KeyboardKey.Up, Key.UpArrow), (KeyboardKey.Down, Key.DownArrow),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
        };
        // Adding an offset works only while both enums number their letters consecutively: i = 25
        // must land on Z in each.
        for (int i = 0; i < 26; i++) pairs.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++)
        {
            // The top-row and keypad digits share one runtime key, so i = 7 maps both sevens to
            // Alpha0 + 7.
            pairs.Add((KeyboardKey.Zero + i, Key.Alpha0 + i));
            pairs.Add((KeyboardKey.Kp0 + i, Key.Alpha0 + i));
        }
        for (int i = 0; i < 12; i++) pairs.Add((KeyboardKey.F1 + i, Key.F1 + i));
        return pairs.ToArray();
    }
}
