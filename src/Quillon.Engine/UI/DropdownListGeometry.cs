using System.Numerics;
using Quillon.Engine.UI;

namespace Quillon.Engine;

/// <summary>
/// Where an open dropdown's option list lies: rows as tall as the dropdown, under it (or over it when the screen
/// has no room below), in the dropdown's own space. Rows scroll when there are more options than fit.
/// </summary>
public readonly struct DropdownListGeometry
{
    /// <summary>A list layout; <paramref name="scroll"/> is clamped to the rows that can scroll.</summary>
    public DropdownListGeometry(Matrix3x2 toScreen, Rect list, float rowHeight, int visible, int count, float scroll)
    {
        ToScreen = toScreen; List = list; RowHeight = rowHeight; Visible = visible; OptionCount = count;
        Scroll = Math.Clamp(scroll, 0, Math.Max(0, count - visible));
    }

    /// <summary>From the dropdown's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; }
    /// <summary>The whole list's rectangle in the dropdown's space.</summary>
    public Rect List { get; }
    public float RowHeight { get; }
    /// <summary>Rows shown at once.</summary>
    public int Visible { get; }
    public int OptionCount { get; }
    /// <summary>The first row shown (clamped so the last row never scrolls above the list's bottom).</summary>
    public float Scroll { get; }
    /// <summary>The furthest first row: options beyond the visible rows.</summary>
    public float MaxScroll => Math.Max(0, OptionCount - Visible);

    /// <summary>The rectangle of an option's row in the dropdown's space (outside <see cref="List"/> when scrolled away).</summary>
    public Rect Row(int option) => new(List.X, List.YMax - (option - Scroll + 1) * RowHeight, List.Width, RowHeight);

    /// <summary>The axis-aligned screen rectangle around the list.</summary>
    public Rect ScreenBounds => UiMath.Bounds(ToScreen, List);

    /// <summary>Whether a screen point falls on the list.</summary>
    public bool Contains(Vector2 screen) => Matrix3x2.Invert(ToScreen, out var inv) && List.Contains(Vector2.Transform(screen, inv));

    /// <summary>The option under a screen point, or -1.</summary>
    public int OptionAt(Vector2 screen)
    {
        if (!Matrix3x2.Invert(ToScreen, out var inv)) return -1;
        var p = Vector2.Transform(screen, inv);
        if (!List.Contains(p)) return -1;
        int option = (int)MathF.Floor((List.YMax - p.Y) / RowHeight + Scroll);
        return option >= 0 && option < OptionCount ? option : -1;
    }

    /// <summary>Lays out the list of a dropdown element on a screen of the given height.</summary>
    public static DropdownListGeometry For(in UiNode node, Dropdown dropdown, float screenHeight)
    {
        var local = node.Local;
        float rowH = local.Height;
        int count = dropdown.Options.Count;
        int wanted = dropdown.VisibleOptionCount;
        var bounds = node.ScreenBounds;
        float rowOnScreen = MathF.Max(1e-3f, bounds.Height);
        float below = bounds.Y, above = screenHeight - bounds.YMax;
        bool down = below >= wanted * rowOnScreen || below >= above;
        int fit = (int)MathF.Floor((down ? below : above) / rowOnScreen);
        int visible = Math.Max(1, Math.Min(wanted, fit));
        var list = down
            ? new Rect(local.X, local.Y - visible * rowH, local.Width, visible * rowH)
            : new Rect(local.X, local.YMax, local.Width, visible * rowH);
        return new DropdownListGeometry(node.ToScreen, list, rowH, visible, count, dropdown.ListScroll);
    }
}
