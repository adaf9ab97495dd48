using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// What a camera's own picture (a device screen) was last drawn from: the target, the camera, and each item in
/// drawing order with its placement, shape, colours and material; the lights too, when anything lit is drawn.
/// When all of it is the same, last frame's picture (and its depth) holds, and neither it nor its smaller copies
/// need drawing again. Anything that changes with no input changing (particles, holograms, other cameras'
/// pictures, masked sprites) is never taken as the same.
/// </summary>
internal sealed class CameraPictureInputs
{
    private readonly List<ItemLook> _entries = new();
    private readonly List<Vector4> _lights = new();
    private uint _target;
    private int _width, _height, _layers;
    private Matrix4x4 _view, _projection;
    private CameraClearFlags _clear;
    private Color _background;
    private bool _known;

    /// <summary>
    /// True when <paramref name="items"/> seen by <paramref name="camera"/> would draw exactly the picture already in
    /// the target; otherwise remembers these inputs, for the picture the caller now draws, and returns false.
    /// <paramref name="lights"/> is read only when something lit is drawn.
    /// </summary>
    public bool Match(uint targetId, int width, int height, Matrix4x4 view, Matrix4x4 projection, Camera camera,
        List<DrawItem> items, LightEnvironment lights)
    {
        bool same = _known && targetId == _target && width == _width && height == _height && camera.CullingMask == _layers
            && view == _view && projection == _projection && camera.ClearFlags == _clear && camera.BackgroundColor == _background;
        int n = 0;
        bool lit = false, moving = false;
        foreach (var item in items)
        {
            if (ItemLook.ChangesByItself(item) || ItemLook.Of(item) is not { } entry) { moving = true; break; }
            lit |= entry.Lit;
            if (same && (n >= _entries.Count || _entries[n] != entry)) same = false;
            if (!same) { if (n < _entries.Count) _entries[n] = entry; else _entries.Add(entry); }
            n++;
        }
        if (moving) { _known = false; return false; }
        same &= n == _entries.Count;
        if (n < _entries.Count) _entries.RemoveRange(n, _entries.Count - n);
        same &= SameLights(lit, lights);
        if (same) return true;
        _known = true;
        _target = targetId; _width = width; _height = height; _layers = camera.CullingMask;
        _view = view; _projection = projection; _clear = camera.ClearFlags; _background = camera.BackgroundColor;
        return false;
    }

    // The lighting handed to lit surfaces, as it was last time; unlit pictures ignore it.
    private bool SameLights(bool lit, LightEnvironment lights)
    {
        int count = lit ? 2 + 3 * lights.Count : 0;
        bool same = _lights.Count == count;
        if (!lit) { _lights.Clear(); return same; }
        Span<Vector4> now = stackalloc Vector4[2 + 3 * LightEnvironment.MaxLights];
        now[0] = new Vector4(lights.KeyDirection, 0);
        now[1] = new Vector4(lights.KeyColor, 0);
        for (int i = 0; i < lights.Count; i++)
        {
            now[2 + 3 * i] = lights.PositionRange[i];
            now[3 + 3 * i] = lights.ColorType[i];
            now[4 + 3 * i] = lights.DirectionCone[i];
        }
        for (int i = 0; same && i < count; i++) same = _lights[i] == now[i];
        if (same) return true;
        _lights.Clear();
        for (int i = 0; i < count; i++) _lights.Add(now[i]);
        return false;
    }
}
