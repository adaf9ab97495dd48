using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// What the scene picture was last drawn from, camera by camera and item by item, with where each item fell. From
/// it, <see cref="Plan"/> finds the part of the picture this frame would draw differently: where items changed,
/// came or went, and where the things that change by themselves lie. Everywhere else the picture already holds
/// what a full redraw would draw there, since an item draws only inside its own rectangle.
/// </summary>
internal sealed class ScenePictureChanges
{
    private sealed class CameraRecord
    {
        public Camera? Camera;
        public Matrix4x4 View, Projection;
        public CameraClearFlags Clear;
        public Color Background;
        public int Layers;
        public Vector3 KeyDirection, KeyColor;
        public int LightCount;
        public readonly Vector4[] Slots = new Vector4[3 * LightEnvironment.MaxLights];
        public List<ItemRecord> Items = new();
    }

    // Look null: not known (a particle cloud).
    private readonly record struct ItemRecord(Component Source, ItemLook? Look, int LightMask, PixelRect? Area);

    private readonly List<CameraRecord> _cameras = new();
    private readonly Dictionary<Component, int> _lastIndex = new(ReferenceEqualityComparer.Instance);
    private readonly List<bool> _seen = new();
    // This frame's items of the camera being compared; swapped with its record's list once compared.
    private List<ItemRecord> _next = new();
    private uint _target;
    private int _width, _height;
    private bool _known;

    /// <summary>
    /// Above this share of the picture a part is drawn as the whole: the same pixels, without the scissor's cost.
    /// </summary>
    public const float WholeAbove = 0.6f;

    /// <summary>Forgets the last picture: the next plan draws it whole.</summary>
    public void Forget() => _known = false;

    /// <summary>
    /// The part of the picture (pixels, top row 0) that <paramref name="views"/>, drawn in order into the target
    /// <paramref name="targetId"/> of <paramref name="width"/> x <paramref name="height"/>, would draw differently
    /// from last time: null for the whole picture, an empty rectangle for none of it. Remembers this frame for the
    /// next. <paramref name="unchangedPicture"/> tells which camera pictures are as they were;
    /// <paramref name="unknown"/> says the target holds what these inputs do not show (drawn over after a pass).
    /// </summary>
    public PixelRect? Plan(uint targetId, int width, int height, IReadOnlyList<CameraView> views, Func<RenderTexture, bool> unchangedPicture,
        bool unknown)
    {
        bool whole = unknown || !_known || targetId != _target || width != _width || height != _height || views.Count != _cameras.Count;
        var part = new PixelRect(0, 0, 0, 0);
        for (int k = 0; k < views.Count; k++)
        {
            while (_cameras.Count <= k) _cameras.Add(new CameraRecord());
            whole |= !Compare(_cameras[k], views[k], unchangedPicture, whole, ref part);
        }
        if (_cameras.Count > views.Count) _cameras.RemoveRange(views.Count, _cameras.Count - views.Count);
        _known = true;
        _target = targetId; _width = width; _height = height;
        if (whole || part.Area > WholeAbove * width * height) return null;
        return part;
    }

    // Adds to part where the view draws differently from the record, and makes the record the view's. False when
    // that is the whole picture (or already is: then it only records).
    private bool Compare(CameraRecord record, CameraView view, Func<RenderTexture, bool> unchangedPicture, bool whole, ref PixelRect part)
    {
        var camera = view.Camera;
        var lights = view.Lights;
        whole |= !ReferenceEquals(record.Camera, camera) || record.View != view.View || record.Projection != view.Projection
                 || record.Clear != camera.ClearFlags || record.Background != camera.BackgroundColor || record.Layers != camera.CullingMask;
        bool keyChanged = record.KeyDirection != lights.KeyDirection || record.KeyColor != lights.KeyColor;
        int changedSlots = ChangedSlots(record, lights);

        _lastIndex.Clear();
        _seen.Clear();
        for (int j = 0; j < record.Items.Count; j++) { _lastIndex[record.Items[j].Source] = j; _seen.Add(false); }
        int lastSteady = -1;
        var now = _next;
        now.Clear();
        for (int i = 0; i < view.Items.Count; i++)
        {
            var item = view.Items[i];
            var place = view.Places[i];
            var look = ItemLook.Of(item);
            var entry = new ItemRecord(item.Source, look, place.LightMask, place.Area);
            now.Add(entry);
            if (whole) continue;
            if (!_lastIndex.TryGetValue(item.Source, out int j)) { whole |= !Add(ref part, place.Area); continue; }
            _seen[j] = true;
            var before = record.Items[j];
            // Drawn last frame as it was then, changing by itself or not: the same look now draws the same pixels.
            bool same = look is { } l && !ItemLook.ChangesByItself(item, unchangedPicture, masksSteady: !view.MaskChanged) && before.Look == l
                        && before.LightMask == place.LightMask
                        && (!l.Lit || (!keyChanged && (place.LightMask & changedSlots) == 0));
            if (!same)
            {
                whole |= !Add(ref part, before.Area) || !Add(ref part, place.Area);
                continue;
            }
            // Unchanged items overlap as before only if they are still drawn in the same order.
            if (j < lastSteady) whole = true;
            lastSteady = j;
        }
        if (!whole)
            for (int j = 0; j < record.Items.Count; j++)
                if (!_seen[j]) whole |= !Add(ref part, record.Items[j].Area);

        record.Camera = camera; record.View = view.View; record.Projection = view.Projection;
        record.Clear = camera.ClearFlags; record.Background = camera.BackgroundColor; record.Layers = camera.CullingMask;
        record.KeyDirection = lights.KeyDirection; record.KeyColor = lights.KeyColor;
        _next = record.Items;
        record.Items = now;
        return !whole;
    }

    // The light slots whose light differs from last time (as bits); the record then holds this frame's.
    private static int ChangedSlots(CameraRecord record, LightEnvironment lights)
    {
        int changed = 0;
        for (int i = 0; i < LightEnvironment.MaxLights; i++)
        {
            bool was = i < record.LightCount, isNow = i < lights.Count;
            if (!was && !isNow) continue;
            var slot = record.Slots.AsSpan(3 * i, 3);
            if (was != isNow || slot[0] != lights.PositionRange[i] || slot[1] != lights.ColorType[i] || slot[2] != lights.DirectionCone[i])
                changed |= 1 << i;
            if (isNow) { slot[0] = lights.PositionRange[i]; slot[1] = lights.ColorType[i]; slot[2] = lights.DirectionCone[i]; }
        }
        record.LightCount = lights.Count;
        return changed;
    }

    // False when the area is not known (it may be anywhere).
    private static bool Add(ref PixelRect part, PixelRect? area)
    {
        if (area is not { } a) return false;
        part = part.Union(a);
        return true;
    }
}
