namespace Quillon.Engine;

/// <summary>
/// Keyboard use of controls: Tab moves focus through the usable controls in draw order (Shift+Tab back), Enter
/// activates the focused one, Up/Down step a focused dropdown's value (or its open list), Escape closes a list.
/// Once something has focus the arrow keys move it as well (right and down forward, left and up back).
/// Nothing happens until Tab is pressed, so gameplay keys (space, arrows) are untouched on scenes without focus;
/// while a start control is set and usable, the first Tab or arrow puts the focus there instead.
/// A control that takes focus inside a scroll view is scrolled into view.
/// While the gamepad navigates the UI, the d-pad moves the focus (down and right forward, up and left back), the
/// south button acts as Enter and the east button as Escape; on a focused dropdown the d-pad's up and down step it.
/// </summary>
internal sealed class UiKeyboardFocus
{
    private Selectable? _focused;
    private int _listCursor = -1;

    /// <summary>The control with focus, if any.</summary>
    public Selectable? Focused => _focused;

    /// <summary>Where the first Tab or arrow puts the focus while nothing has it, when it can be used.</summary>
    public Selectable? Start { get; set; }

    /// <summary>Moves focus to <paramref name="control"/> (null clears it).</summary>
    public void Set(Selectable? control)
    {
        if (control == _focused) return;
        Clear();
        _focused = control;
        if (control != null) control.IsFocused = true;
    }

    public void Clear()
    {
        if (_focused != null) _focused.IsFocused = false;
        _focused = null; _listCursor = -1;
    }

    public void Process(World world, UiFrame frame)
    {
        var input = world.Input;
        bool pad = input.PadNavigatesUi || frame.HasModal;
        if (input.UiKeyDown(Key.Tab)) MoveFocus(frame, input.UiKey(Key.LeftShift) || input.UiKey(Key.RightShift) ? -1 : 1);
        else if (pad) PadMove(input, frame);
        if ((_focused != null || StartIndex(frame) >= 0) && !frame.HasModal) ArrowMove(input, frame);
        if (_focused == null) return;
        if (_focused.IsDestroyed || !frame.CanUse(frame.IndexOf(_focused.Transform))) { Clear(); return; }

        bool enter = input.UiKeyDown(Key.Return) || pad && input.UiButtonDown(PadButton.South);
        if (_focused is Dropdown dd) Dropdown(input, frame, dd, enter, pad);
        else if (enter) _focused.Activate();
    }

    // Up and down belong to a focused dropdown (they step it); otherwise the d-pad walks the controls.
    private void PadMove(Input input, UiFrame frame)
    {
        bool onDropdown = _focused is Dropdown;
        if (input.UiButtonDown(PadButton.DpadRight) || !onDropdown && input.UiButtonDown(PadButton.DpadDown)) MoveFocus(frame, 1);
        else if (input.UiButtonDown(PadButton.DpadLeft) || !onDropdown && input.UiButtonDown(PadButton.DpadUp)) MoveFocus(frame, -1);
    }

    private void ArrowMove(Input input, UiFrame frame)
    {
        bool onDropdown = _focused is Dropdown;
        int step = input.UiKeyDown(Key.RightArrow) || !onDropdown && input.UiKeyDown(Key.DownArrow) ? 1
            : input.UiKeyDown(Key.LeftArrow) || !onDropdown && input.UiKeyDown(Key.UpArrow) ? -1 : 0;
        if (step == 0) return;
        MoveFocus(frame, step);
        // An arrow that moved the focus does not also turn the device's ring.
        input.TakeKeyDown(step > 0 ? Key.RightArrow : Key.LeftArrow);
        input.TakeKeyDown(step > 0 ? Key.DownArrow : Key.UpArrow);
    }

    // The start control's place in this frame, or -1 when there is none or it cannot be used (hidden, disabled, behind a modal).
    private int StartIndex(UiFrame frame)
    {
        if (Start == null || Start.IsDestroyed) return -1;
        int i = frame.IndexOf(Start.Transform);
        return frame.CanUse(i) ? i : -1;
    }

    /// <summary>Scrolls the scroll view around the focused control so that it shows.</summary>
    public void KeepInView(UiFrame frame)
    {
        if (_focused == null) return;
        int node = frame.IndexOf(_focused.Transform);
        int scroll = node < 0 ? -1 : frame.ScrollAbove(frame[node].Parent);
        if (scroll >= 0 && frame[scroll].Scroll is { CanScroll: true } sr) UiScrolling.Reveal(frame, sr, node);
    }

    private void Dropdown(Input input, UiFrame frame, Dropdown dd, bool enter, bool pad)
    {
        int step = input.UiKeyDown(Key.DownArrow) || pad && input.UiButtonDown(PadButton.DpadDown) ? 1
            : input.UiKeyDown(Key.UpArrow) || pad && input.UiButtonDown(PadButton.DpadUp) ? -1 : 0;
        if (!dd.IsExpanded)
        {
            if (step != 0) dd.Value += step;
            if (enter) { dd.Show(); _listCursor = dd.Value; }
            return;
        }
        if (_listCursor < 0) _listCursor = dd.Value;
        if (step != 0)
        {
            _listCursor = Math.Clamp(_listCursor + step, 0, Math.Max(0, dd.Options.Count - 1));
            dd.Highlighted = _listCursor;
            KeepInView(frame, dd);
        }
        if (enter) { dd.Hide(); dd.Value = _listCursor; _listCursor = -1; }
        else if (input.UiKeyDown(Key.Escape) || pad && input.UiButtonDown(PadButton.East)) { dd.Hide(); _listCursor = -1; }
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
        if (_focused == null && StartIndex(frame) is >= 0 and var first)
        {
            Set(frame[first].Selectable);
            KeepInView(frame);
            return;
        }
        int start = _focused == null ? (direction > 0 ? -1 : frame.Count) : frame.IndexOf(_focused.Transform);
        if (_focused is Dropdown { IsExpanded: true } open) open.Hide();
        for (int n = 1; n <= frame.Count; n++)
        {
            int i = ((start + direction * n) % frame.Count + frame.Count) % frame.Count;
            if (!frame.CanUse(i) || frame[i].Selectable == _focused) continue;
            Set(frame[i].Selectable);
            KeepInView(frame);
            return;
        }
    }
}
