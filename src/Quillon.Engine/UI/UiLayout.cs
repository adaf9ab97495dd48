using System.Numerics;
using Quillon.Engine.UI;

namespace Quillon.Engine;

/// <summary>
/// Lays out canvases: each element's rectangle, its matrix to the screen, its effective alpha and pointer flags.
/// Inactive objects are skipped with their subtrees, disabled components are ignored, siblings draw in order and
/// screen canvases stack by <see cref="Canvas.SortingOrder"/>.
/// </summary>
public static class UiLayout
{
    /// <summary>Lays out every screen canvas of the loaded scene for a screen of this size.</summary>
    public static void Build(World world, float width, float height, UiFrame frame)
    {
        frame.Clear();
        frame.ScreenWidth = width; frame.ScreenHeight = height;
        CollectScreenCanvases(world.Scene, frame.Canvases);
        foreach (var canvas in frame.Canvases)
        {
            float s = canvas.ScaleFor(width, height);
            if (!(s > 0) || !float.IsFinite(s)) continue;
            var size = new Vector2(width / s, height / s);
            var local = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
            var toScreen = Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(width / 2, height / 2);
            // Canvases come in sorting order, so the last modal one is the topmost.
            if (canvas.Modal) { frame.HasModal = true; frame.ModalStart = frame.Count; }
            VisitRoot(canvas, local, toScreen, frame);
        }
        FindOpenDropdown(frame);
        if (frame.OpenDropdown != null && frame.IndexOf(frame.OpenDropdown.Transform) < frame.ModalStart) frame.OpenDropdown = null;
    }

    /// <summary>
    /// Lays out one world canvas into a picture of its own: <paramref name="pixelsPerUnit"/> picture pixels per
    /// reference pixel, origin at the picture's bottom-left. The picture's size is <see cref="WorldCanvasSize"/> times that.
    /// </summary>
    public static void BuildWorldCanvas(Canvas canvas, float pixelsPerUnit, UiFrame frame)
    {
        frame.Clear();
        var size = WorldCanvasSize(canvas);
        var pivot = (canvas.Transform as RectTransform)?.Pivot ?? new Vector2(0.5f, 0.5f);
        frame.ScreenWidth = size.X * pixelsPerUnit; frame.ScreenHeight = size.Y * pixelsPerUnit;
        var local = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        var toScreen = Matrix3x2.CreateTranslation(size.X * pivot.X, size.Y * pivot.Y) * Matrix3x2.CreateScale(pixelsPerUnit);
        if (IsShown(canvas)) VisitRoot(canvas, local, toScreen, frame);
        FindOpenDropdown(frame);
    }

    /// <summary>A world canvas's size in reference pixels: its rect's size, or its reference resolution.</summary>
    public static Vector2 WorldCanvasSize(Canvas canvas) =>
        canvas.Transform is RectTransform rt && rt.SizeDelta.X > 0 && rt.SizeDelta.Y > 0 ? rt.SizeDelta : canvas.ReferenceResolution;

    /// <summary>
    /// The world positions of a world canvas's corners (bottom-left, top-left, top-right, bottom-right): its
    /// rectangle about its pivot, <see cref="Canvas.WorldScale"/> units per reference pixel, through its transform.
    /// </summary>
    public static void GetWorldCorners(Canvas canvas, Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Needs room for 4 corners", nameof(corners));
        var size = WorldCanvasSize(canvas) * canvas.WorldScale;
        var pivot = (canvas.Transform as RectTransform)?.Pivot ?? new Vector2(0.5f, 0.5f);
        float x0 = -size.X * pivot.X, y0 = -size.Y * pivot.Y, x1 = x0 + size.X, y1 = y0 + size.Y;
        var m = canvas.Transform.LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(x0, y0, 0), m);
        corners[1] = Vector3.Transform(new Vector3(x0, y1, 0), m);
        corners[2] = Vector3.Transform(new Vector3(x1, y1, 0), m);
        corners[3] = Vector3.Transform(new Vector3(x1, y0, 0), m);
    }

    /// <summary>The world canvases of the loaded scene that are shown (active and enabled).</summary>
    public static void CollectWorldCanvases(Scene scene, List<Canvas> into)
    {
        into.Clear();
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) CollectCanvases(roots[i].Transform, CanvasRenderMode.WorldSpace, into);
    }

    private static void CollectScreenCanvases(Scene scene, List<Canvas> into)
    {
        into.Clear();
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) CollectCanvases(roots[i].Transform, CanvasRenderMode.ScreenSpaceOverlay, into);
        // Stable insertion sort: few canvases, and equal orders keep scene order.
        for (int i = 1; i < into.Count; i++)
        {
            var c = into[i]; int j = i - 1;
            while (j >= 0 && into[j].SortingOrder > c.SortingOrder) { into[j + 1] = into[j]; j--; }
            into[j + 1] = c;
        }
    }

    private static void CollectCanvases(Transform t, CanvasRenderMode mode, List<Canvas> into)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var canvas = go.GetComponent<Canvas>();
        if (canvas != null)
        {
            // A canvas inside another is laid out as part of the outer one.
            if (canvas.Enabled && canvas.RenderMode == mode) into.Add(canvas);
            return;
        }
        var children = t.Children;
        for (int i = 0; i < children.Count; i++) CollectCanvases(children[i], mode, into);
    }

    private static bool IsShown(Canvas canvas) => canvas.Enabled && !canvas.IsDestroyed && canvas.GameObject.ActiveInHierarchy;

    private readonly record struct Inherited(float Alpha, bool Interactable, bool Blocks, Rect Clip, bool HasClip, RectTransform? Viewport);

    private static void VisitRoot(Canvas canvas, Rect local, Matrix3x2 toScreen, UiFrame frame)
    {
        var inherited = new Inherited(1f, true, true, default, false, null);
        if (canvas.Transform is RectTransform rt) AddNode(rt, canvas, local, toScreen, -1, inherited, frame);
        else
        {
            // A canvas on a plain transform: lay out its UI children directly in the canvas rectangle.
            var children = canvas.Transform.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i] is RectTransform child) Visit(child, canvas, local, toScreen, -1, inherited, frame);
        }
    }

    private static void Visit(RectTransform rt, Canvas canvas, Rect parentLocal, Matrix3x2 parentToScreen, int parent, Inherited inherited, UiFrame frame)
    {
        var go = rt.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var rect = rt.RectIn(parentLocal);
        var pivot = rt.Pivot;
        var local = new Rect(-rect.Width * pivot.X, -rect.Height * pivot.Y, rect.Width, rect.Height);
        var scale = rt.LocalScale;
        var toParent = Matrix3x2.CreateScale(scale.X, scale.Y) * UiMath.PlaneRotation(rt.LocalRotation)
            * Matrix3x2.CreateTranslation(rect.X + rect.Width * pivot.X, rect.Y + rect.Height * pivot.Y);
        AddNode(rt, canvas, local, toParent * parentToScreen, parent, inherited, frame);
    }

    private static void AddNode(RectTransform rt, Canvas canvas, Rect local, Matrix3x2 toScreen, int parent, Inherited inherited, UiFrame frame)
    {
        var node = new UiNode { Rect = rt, Canvas = canvas, ToScreen = toScreen, Local = local, Parent = parent };
        var comps = rt.GameObject.Components;
        float alpha = inherited.Alpha; bool interactable = inherited.Interactable, blocks = inherited.Blocks;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || c.IsDestroyed) continue;
            switch (c)
            {
                case CanvasGroup g: alpha *= g.Alpha; interactable &= g.Interactable; blocks &= g.BlocksRaycasts; break;
                case Graphic gr: node.Graphic ??= gr; break;
                case Selectable s: node.Selectable ??= s; break;
                case ScrollRect sr: node.Scroll ??= sr; break;
            }
        }
        node.Alpha = alpha; node.Interactable = interactable; node.BlocksRaycasts = blocks;
        node.Clip = inherited.Clip; node.HasClip = inherited.HasClip;
        // A scroll view catches the pointer over its whole viewport, so the gaps between its items scroll it too.
        node.IsRaycastTarget = blocks && (node.Selectable != null || node.Scroll != null || node.Graphic is { RaycastTarget: true });
        int index = frame.Add(node);

        // Children of a scroll view's viewport are clipped to it.
        var viewport = node.Scroll != null ? node.Scroll.Viewport ?? rt : inherited.Viewport;
        var clip = inherited.Clip; bool hasClip = inherited.HasClip;
        if (viewport == rt)
        {
            var bounds = UiMath.Bounds(toScreen, local);
            clip = hasClip ? UiMath.Intersect(clip, bounds) : bounds;
            hasClip = true;
        }
        var down = new Inherited(alpha, interactable, blocks, clip, hasClip, viewport);
        var children = rt.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Visit(child, canvas, local, toScreen, index, down, frame);
    }

    /// <summary>Finds the topmost open dropdown again (after a click opened or closed one during the pass).</summary>
    internal static void FindOpenDropdown(UiFrame frame)
    {
        frame.OpenDropdown = null;
        for (int i = frame.Count - 1; i >= 0; i--)
        {
            if (frame[i].Selectable is Dropdown { IsExpanded: true } dd)
            {
                frame.OpenDropdown = dd;
                frame.OpenList = DropdownListGeometry.For(frame[i], dd, frame.ScreenHeight);
                return;
            }
        }
    }
}
