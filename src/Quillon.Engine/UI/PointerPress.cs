using System.Numerics;

namespace Quillon.Engine;

/// <summary>What one finger, claimed by the UI, is doing: pressing a control, dragging a scroll view or an option list.</summary>
internal sealed class PointerPress
{
    public Vector2 Start;
    public Selectable? Pressed;
    public ScrollRect? Scroll;
    public Dropdown? List;
    public int ListOption = -1;
    public bool Dragging;

    public void Reset(Vector2 start)
    {
        Start = start; Pressed = null; Scroll = null; List = null; ListOption = -1; Dragging = false;
    }
}
