using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// The UI's pointer pass, run each frame before gameplay reads input. A touch that begins over a control or a
/// raycast-target graphic (a panel) belongs to the UI for its whole life and gameplay never sees it; a disabled
/// control still stops the touch, so a tap on a greyed-out button never falls through to the device behind it.
/// A press released over the control it began on clicks it; dragging a scroll view beyond a few pixels scrolls
/// it instead. An open dropdown list sits above everything: a touch elsewhere just closes it.
/// </summary>
public sealed class UiSystem : IUiSystem
{
    /// <summary>Screen pixels a finger may wander before a press over a scroll view becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly UiFrame _frame = new();
    private readonly Dictionary<int, PointerPress> _presses = new();
    private readonly Stack<PointerPress> _spare = new();
    private readonly List<int> _finished = new();
    private readonly UiKeyboardFocus _focus = new();
    private Selectable? _hovered;

    /// <summary>The layout used by the last pass (tools and tests read it).</summary>
    public UiFrame Frame => _frame;

    /// <summary>Lays out the UI and runs this frame's pointer and keyboard through it (see the type's remarks).</summary>
    public void ProcessInput(World world)
    {
        var screen = world.Platform.Screen;
        UiLayout.Build(world, screen.Width, screen.Height, _frame);
        CloseHiddenDropdowns();
        ApplyPendingScrolls();

        var input = world.Input;
        input.KeysHeldByUi = _frame.HasModal;
        var touches = input.AllTouches;
        if (touches.Count > 0) _focus.Clear();
        UpdateHover(input.PointerPosition);
        if (input.MouseScroll != 0) Wheel(input.PointerPosition, input.MouseScroll);
        for (int i = 0; i < touches.Count; i++) Route(input, touches[i]);
        CloseListOnEscape(input);
        _focus.Process(world, _frame);
    }

    private void Route(Input input, Touch t)
    {
        if (t.Phase == TouchPhase.Began) { Begin(input, t); return; }
        if (!_presses.TryGetValue(t.FingerId, out var press)) return;
        switch (t.Phase)
        {
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                Move(press, t);
                break;
            case TouchPhase.Ended:
                Release(press, t.Position, click: true);
                Finish(t.FingerId, press);
                break;
            case TouchPhase.Canceled:
                Release(press, t.Position, click: false);
                Finish(t.FingerId, press);
                break;
        }
    }

    private void Begin(Input input, Touch t)
    {
        if (_presses.Remove(t.FingerId, out var stale)) { Release(stale, t.Position, click: false); _spare.Push(stale); }
        var press = _spare.Count > 0 ? _spare.Pop() : new PointerPress();
        press.Reset(t.Position);

        var open = _frame.OpenDropdown;
        if (open != null)
        {
            // The open list covers the whole screen: a touch on a row picks it, anywhere else closes the list.
            input.Claim(t.FingerId);
            int option = _frame.OpenList.OptionAt(t.Position);
            if (option >= 0) { press.List = open; press.ListOption = option; }
            else { open.Hide(); UiLayout.FindOpenDropdown(_frame); }
            _presses[t.FingerId] = press;
            return;
        }

        int hit = _frame.Raycast(t.Position);
        if (hit < 0) { _spare.Push(press); return; }
        input.Claim(t.FingerId);
        int control = _frame.SelectableAbove(hit);
        if (_frame.CanUse(control))
        {
            press.Pressed = _frame[control].Selectable;
            press.Pressed!.IsPressed = true;
        }
        int scroll = _frame.ScrollAbove(hit);
        if (scroll >= 0) press.Scroll = _frame[scroll].Scroll;
        _presses[t.FingerId] = press;
    }

    private void Move(PointerPress press, Touch t)
    {
        if (press.List != null) { DragList(press, t); return; }
        if (press.Scroll is { CanScroll: true } sr)
        {
            if (!press.Dragging && Vector2.Distance(t.Position, press.Start) > DragThreshold)
            {
                // The finger is scrolling the strip, not pressing the button under it.
                press.Dragging = true;
                sr.IsDragging = true;
                if (press.Pressed != null) { press.Pressed.IsPressed = false; press.Pressed = null; }
            }
            if (press.Dragging) UiScrolling.ScrollBy(_frame, sr, t.DeltaPosition);
        }
        if (press.Pressed != null) press.Pressed.IsPressed = IsOver(press.Pressed, t.Position);
    }

    private void DragList(PointerPress press, Touch t)
    {
        if (!press.Dragging && Vector2.Distance(t.Position, press.Start) > DragThreshold) { press.Dragging = true; press.ListOption = -1; }
        if (!press.Dragging || _frame.OpenDropdown != press.List) return;
        var geometry = _frame.OpenList;
        float rowOnScreen = MathF.Max(1e-3f, geometry.ScreenBounds.Height / geometry.Visible);
        press.List!.ListScroll = Math.Clamp(press.List.ListScroll + t.DeltaPosition.Y / rowOnScreen, 0, geometry.MaxScroll);
    }

    private void Release(PointerPress press, Vector2 at, bool click)
    {
        if (press.Scroll != null) press.Scroll.IsDragging = false;
        if (press.List != null)
        {
            if (click && !press.Dragging && press.ListOption >= 0 && _frame.OpenDropdown == press.List
                && _frame.OpenList.OptionAt(at) == press.ListOption)
            {
                var dd = press.List;
                dd.Hide();
                UiLayout.FindOpenDropdown(_frame);
                dd.Value = press.ListOption;
            }
            return;
        }
        var pressed = press.Pressed;
        if (pressed == null) return;
        pressed.IsPressed = false;
        if (click && !pressed.IsDestroyed && IsOver(pressed, at))
        {
            pressed.OnClick();
            if (pressed is Dropdown { IsExpanded: true } opened) CloseOthers(opened);
            UiLayout.FindOpenDropdown(_frame);
        }
    }

    private void Finish(int finger, PointerPress press)
    {
        _presses.Remove(finger);
        _spare.Push(press);
    }

    /// <summary>Whether the topmost element under a point is the control or inside it.</summary>
    private bool IsOver(Selectable control, Vector2 at)
    {
        int node = _frame.IndexOf(control.Transform);
        int hit = _frame.Raycast(at);
        return node >= 0 && hit >= 0 && _frame.IsWithin(hit, node);
    }

    private void UpdateHover(Vector2 pointer)
    {
        Selectable? now = null;
        if (_frame.OpenDropdown == null)
        {
            int hit = _frame.Raycast(pointer);
            int control = _frame.SelectableAbove(hit);
            if (_frame.CanUse(control)) now = _frame[control].Selectable;
        }
        if (now == _hovered) return;
        // The focus ring follows the pointer, so keys go on from the control the pointer last showed.
        if (now != null && _focus.Focused != null) _focus.Set(now);
        if (_hovered != null) _hovered.IsHovered = false;
        if (now != null) now.IsHovered = true;
        _hovered = now;
    }

    private void Wheel(Vector2 pointer, float amount)
    {
        var open = _frame.OpenDropdown;
        if (open != null)
        {
            var geometry = _frame.OpenList;
            if (geometry.Contains(pointer)) open.ListScroll = Math.Clamp(open.ListScroll - amount, 0, geometry.MaxScroll);
            return;
        }
        int hit = _frame.Raycast(pointer);
        int scroll = _frame.ScrollAbove(hit);
        if (scroll < 0 || _frame[scroll].Scroll is not { CanScroll: true } sr) return;
        UiScrolling.Wheel(_frame, sr, amount);
    }

    /// <summary>Puts keyboard focus on <paramref name="control"/>; it is scrolled into view on the next pass.</summary>
    public void Focus(Selectable? control)
    {
        _focus.Set(control);
        _focusToReveal = control != null;
    }

    /// <summary>The control with keyboard focus, if any.</summary>
    public Selectable? Focused => _focus.Focused;

    /// <inheritdoc/>
    public Selectable? FocusStart { get => _focus.Start; set => _focus.Start = value; }

    private bool _focusToReveal;

    // Escape closes an open list first, whoever opened it, and is used up so that nothing behind the list closes too.
    private void CloseListOnEscape(Input input)
    {
        if (_frame.OpenDropdown is not { } open || !input.UiKeyDown(Key.Escape)) return;
        open.Hide();
        UiLayout.FindOpenDropdown(_frame);
        input.TakeKeyDown(Key.Escape);
    }

    private void ApplyPendingScrolls()
    {
        for (int i = 0; i < _frame.Count; i++)
        {
            if (_frame[i].Scroll is not { } sr) continue;
            if (sr.PendingNormalized) UiScrolling.ApplyNormalized(_frame, sr);
            if (sr.PendingReveal is { } item)
            {
                sr.PendingReveal = null;
                UiScrolling.Reveal(_frame, sr, _frame.IndexOf(item));
            }
        }
        if (_focusToReveal) { _focusToReveal = false; _focus.KeepInView(_frame); }
    }

    private void CloseHiddenDropdowns()
    {
        // One list at a time, and a list whose dropdown left the screen (switched off, scene changed) must not
        // pop up again later by surprise.
        var open = _frame.OpenDropdown;
        if (_lastOpen != null && _lastOpen != open) _lastOpen.Hide();
        for (int i = 0; i < _frame.Count; i++)
            if (_frame[i].Selectable is Dropdown { IsExpanded: true } other && other != open) other.Hide();
        foreach (var press in _presses.Values)
            if (press.List != null && press.List != open) press.List = null;
        _lastOpen = open;
    }

    private Dropdown? _lastOpen;

    private void CloseOthers(Dropdown opened)
    {
        for (int i = 0; i < _frame.Count; i++)
            if (_frame[i].Selectable is Dropdown { IsExpanded: true } other && other != opened) other.Hide();
        _lastOpen = opened;
    }
}
