using Quillon.Engine;

namespace Quillon.Desktop.Scripting;

/// <summary>Key names as scripts write them: space, left, right, up, down, delete, letters, digits, f1…</summary>
public static class KeyNames
{
    /// <summary>The key a script name stands for (any case), or null when unknown.</summary>
    public static Key? Parse(string name)
    {
        var n = name.ToLowerInvariant();
        switch (n)
        {
            case "space": return Key.Space;
            case "left": return Key.LeftArrow;
            case "right": return Key.RightArrow;
            case "up": return Key.UpArrow;
            case "down": return Key.DownArrow;
            case "delete": case "del": return Key.Delete;
            case "enter": case "return": return Key.Return;
            case "escape": case "esc": return Key.Escape;
            case "tab": return Key.Tab;
            case "backspace": return Key.Backspace;
        }
        if (n.Length == 1 && n[0] is >= 'a' and <= 'z') return Key.A + (n[0] - 'a');
        if (n.Length == 1 && n[0] is >= '0' and <= '9') return Key.Alpha0 + (n[0] - '0');
        if (n.Length is 2 or 3 && n[0] == 'f' && int.TryParse(n[1..], out var f) && f is >= 1 and <= 12) return Key.F1 + (f - 1);
        return null;
    }
}
