namespace Quillon.Engine;

/// <summary>
/// Keyboard use of controls: Tab moves focus through the usable controls in draw order (Shift+Tab back), Enter
/// activates the focused one, Up/Down step a focused dropdown's value (or its open list), Escape closes a list.
/// Nothing happens until Tab is pressed, so gameplay keys (space, arrows) are untouched on scenes without focus.
/// </summary>
internal sealed class UiKeyboardFocus
{
    private Selectable? _focused;
    private int _listCursor = -1;

    public void Clear()
    {
        if (_focused != null) _focused.IsFocused = false;
        _focused = null; _listCursor = -1;
    }

    public void Process(World world, UiFrame frame)
    {
        var input = world.Input;
        if (input.UiKeyDown(Key.Tab)) MoveFocus(frame, input.UiKey(Key.LeftShift) || input.UiKey(Key.RightShift) ? -1 : 1);
        if (_focused == null) return;
        if (_focused.IsDestroyed || !frame.CanUse(frame.IndexOf(_focused.Transform))) { Clear(); return; }

        if (_focused is Dropdown dd) Dropdown(input, frame, dd);
        else if (input.UiKeyDown(Key.Return)) _focused.Activate();
    }

    private void Dropdown(Input input, UiFrame frame, Dropdown dd)
    {
        int step = input.UiKeyDown(Key.DownArrow) ? 1 : input.UiKeyDown(Key.UpArrow) ? -1 : 0;
        if (!dd.IsExpanded)
        {
            if (step != 0) dd.Value += step;
            if (input.UiKeyDown(Key.Return)) { dd.Show(); _listCursor = dd.Value; }
            return;
        }
        if (_listCursor < 0) _listCursor = dd.Value;
        if (step != 0)
        {
            _listCursor = Math.Clamp(_listCursor + step, 0, Math.Max(0, dd.Options.Count - 1));
            dd.Highlighted = _listCursor;
            KeepInView(frame, dd);
        }
        if (input.UiKeyDown(Key.Return)) { dd.Hide(); dd.Value = _listCursor; _listCursor = -1; }
        else if (input.UiKeyDown(Key.Escape)) { dd.Hide(); _listCursor = -1; }
    }

    private void KeepInView(UiFrame frame, Dropdown dd)
    {
        int visible = frame.OpenDropdown == dd ? frame.OpenList.Visible : dd.VisibleOptionCount;
        if (_listCursor < dd.ListScroll) dd.ListScroll = _listCursor;
        else if (_listCursor > dd.ListScroll + visible - 1) dd.ListScroll = _listCursor - visible + 1;
    }

    private void MoveFocus(UiFrame frame, int direction)
    {
        if (frame.Count == 0) return;
        int start = _focused == null ? (direction > 0 ? -1 : frame.Count) : frame.IndexOf(_focused.Transform);
        if (_focused is Dropdown { IsExpanded: true } open) open.Hide();
        for (int n = 1; n <= frame.Count; n++)
        {
            int i = ((start + direction * n) % frame.Count + frame.Count) % frame.Count;
            if (!frame.CanUse(i) || frame[i].Selectable == _focused) continue;
            Clear();
            _focused = frame[i].Selectable;
            _focused!.IsFocused = true;
            return;
        }
    }
}
