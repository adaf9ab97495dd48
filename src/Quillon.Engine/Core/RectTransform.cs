using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// The transform of a UI element: a rectangle laid out in its parent's rectangle by anchors (0..1 of the parent),
/// a pivot (0..1 of itself) and a size. Local position X and Y are the pivot's offset from the anchor point
/// (the anchored position), so UI positions tween like any other; local rotation and scale turn and scale about the pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);

    /// <summary>Lower-left anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => _anchorMin = value; }
    /// <summary>Upper-right anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax { get => _anchorMax; set => _anchorMax = value; }
    /// <summary>The point of this rectangle (0..1 of its size) it is placed, turned and scaled about.</summary>
    public Vector2 Pivot { get => _pivot; set => _pivot = value; }

    /// <summary>Size added to the anchors' span: the whole size when both anchors meet.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => _sizeDelta = value; }

    /// <summary>The pivot's offset from the anchor reference point: local position X and Y.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    /// <summary>Anchors both corners at one point of the parent, with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor; AnchorMax = anchor; SizeDelta = size; Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Stretches over the parent, inset by the given margins (left, bottom, right, top).</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero; AnchorMax = Vector2.One; Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return this;
    }

    /// <summary>The rectangle in the parent's rectangle space (origin at the parent's bottom-left), before rotation and scale.</summary>
    public UI.Rect RectIn(UI.Rect parent)
    {
        float minX = parent.X + parent.Width * _anchorMin.X, maxX = parent.X + parent.Width * _anchorMax.X;
        float minY = parent.Y + parent.Height * _anchorMin.Y, maxY = parent.Y + parent.Height * _anchorMax.Y;
        float w = maxX - minX + _sizeDelta.X, h = maxY - minY + _sizeDelta.Y;
        float refX = minX + (maxX - minX) * _pivot.X, refY = minY + (maxY - minY) * _pivot.Y;
        float px = refX + LocalPosition.X, py = refY + LocalPosition.Y;
        return new UI.Rect(px - w * _pivot.X, py - h * _pivot.Y, w, h);
    }
}
