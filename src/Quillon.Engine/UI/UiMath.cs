using System.Numerics;
using Quillon.Engine.UI;

namespace Quillon.Engine;

/// <summary>Small 2D helpers the layout, the pointer pass and the renderers share.</summary>
public static class UiMath
{
    /// <summary>The axis-aligned bounds of a rectangle after a transform.</summary>
    public static Rect Bounds(Matrix3x2 m, Rect r)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The overlap of two rectangles (empty, not negative, when they miss).</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>The in-plane part of a rotation (turns about Z, mirrors for half turns about X or Y).</summary>
    public static Matrix3x2 PlaneRotation(Quaternion q)
    {
        if (q.IsIdentity) return Matrix3x2.Identity;
        var m = Matrix4x4.CreateFromQuaternion(q);
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, 0, 0);
    }

    /// <summary>How many screen pixels one unit of the element's space covers (the larger axis).</summary>
    public static float ScaleOf(Matrix3x2 m) => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
