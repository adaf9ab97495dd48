using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// The laid-out UI of one frame, in draw order (canvases by sorting order, then depth first, siblings in order),
/// plus the open dropdown list drawn above it. Reused from frame to frame so that layout makes no garbage.
/// </summary>
public sealed class UiFrame
{
    private UiNode[] _nodes = new UiNode[64];
    internal readonly List<Canvas> Canvases = new();

    /// <summary>Elements laid out this frame.</summary>
    public int Count { get; private set; }
    /// <summary>The screen size the layout was made for, in pixels.</summary>
    public float ScreenWidth { get; internal set; }
    public float ScreenHeight { get; internal set; }

    /// <summary>The element at a draw-order index.</summary>
    public ref readonly UiNode this[int index] => ref _nodes[index];

    /// <summary>The dropdown whose option list is open this frame, if any, and where its list lies.</summary>
    public Dropdown? OpenDropdown { get; internal set; }
    /// <summary>Where the open dropdown's list lies; meaningless when <see cref="OpenDropdown"/> is null.</summary>
    public DropdownListGeometry OpenList { get; internal set; }

    /// <summary>True while a modal canvas is laid out; then only elements from <see cref="ModalStart"/> on can be used.</summary>
    public bool HasModal { get; internal set; }
    /// <summary>Draw-order index of the topmost modal canvas's first element (0 without one).</summary>
    public int ModalStart { get; internal set; }

    internal void Clear()
    {
        HasModal = false;
        ModalStart = 0;
        Array.Clear(_nodes, 0, Count);
        Count = 0;
        OpenDropdown = null;
    }

    /// <summary>Moves an element and everything below it on the screen (a scroll view's content scrolled this frame; clips stay).</summary>
    internal void Shift(int index, Vector2 screenDelta)
    {
        var move = Matrix3x2.CreateTranslation(screenDelta);
        for (int i = index; i < Count && IsWithin(i, index); i++) _nodes[i].ToScreen *= move;
    }

    internal int Add(in UiNode node)
    {
        if (Count == _nodes.Length) Array.Resize(ref _nodes, _nodes.Length * 2);
        _nodes[Count] = node;
        return Count++;
    }

    /// <summary>The element of a transform this frame, or -1 when it is not laid out (inactive, not under a canvas).</summary>
    public int IndexOf(Transform transform)
    {
        for (int i = 0; i < Count; i++) if (_nodes[i].Rect == transform) return i;
        return -1;
    }

    /// <summary>The topmost element that stops the pointer at a screen point, or -1.</summary>
    public int Raycast(Vector2 screen)
    {
        for (int i = Count - 1; i >= ModalStart; i--)
            if (_nodes[i].IsRaycastTarget && _nodes[i].Contains(screen)) return i;
        return -1;
    }

    /// <summary>The nearest control on an element or above it (a press on a button's label presses the button).</summary>
    public int SelectableAbove(int index)
    {
        for (int i = index; i >= 0; i = _nodes[i].Parent) if (_nodes[i].Selectable != null) return i;
        return -1;
    }

    /// <summary>The nearest enabled scroll view on an element or above it.</summary>
    public int ScrollAbove(int index)
    {
        for (int i = index; i >= 0; i = _nodes[i].Parent) if (_nodes[i].Scroll is { Enabled: true }) return i;
        return -1;
    }

    /// <summary>Whether <paramref name="index"/> is <paramref name="ancestor"/> or below it.</summary>
    public bool IsWithin(int index, int ancestor)
    {
        for (int i = index; i >= 0; i = _nodes[i].Parent) if (i == ancestor) return true;
        return false;
    }

    /// <summary>Whether the element is a control that can be used now: interactable, enabled, and its canvas groups allow it.</summary>
    public bool CanUse(int index) => index >= ModalStart && index >= 0 && _nodes[index].Interactable && _nodes[index].Selectable is { Interactable: true, Enabled: true };
}
