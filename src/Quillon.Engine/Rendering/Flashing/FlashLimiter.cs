using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// "Reduce flashing": when on, every light, world sprite and full-screen overlay image of the loaded scene
/// shows a limited form of what the game sets (see <see cref="FlashFollower"/>), and full-screen overlays never
/// go brighter than <see cref="OverlayBrightnessCap"/>. The game's own values, timings and events are untouched;
/// only what is drawn (the components' Shown values) changes, so every device gets it without code of its own.
/// </summary>
public sealed class FlashLimiter
{
    /// <summary>Highest brightness (luma times alpha) a full-screen overlay is shown at.</summary>
    public const float OverlayBrightnessCap = 0.35f;

    private readonly Dictionary<Component, FlashFollower> _followers = new(ReferenceEqualityComparer.Instance);
    private readonly List<Light> _lights = new();
    private readonly List<SpriteRenderer> _sprites = new();
    private readonly List<Image> _images = new();
    private Scene? _scene;
    private bool _enabled;

    /// <summary>Whether flashing is reduced. Turning it off shows the game's own values again at once.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!value) Release();
        }
    }

    /// <summary>Brightness of a colour as the eye weighs it, times its alpha.</summary>
    public static float Brightness(Vector4 c) => (0.2126f * c.X + 0.7152f * c.Y + 0.0722f * c.Z) * c.W;

    // A light's value: its colour times its intensity in xyz, the intensity in w.
    private static float LightBrightness(Vector4 v) => 0.2126f * v.X + 0.7152f * v.Y + 0.0722f * v.Z;

    /// <summary>Updates what each element shows; the world calls it once a frame, after the game's own updates.</summary>
    public void Update(Scene scene, float dt, double now)
    {
        if (!_enabled) return;
        if (!ReferenceEquals(scene, _scene)) { _followers.Clear(); _scene = scene; }
        _lights.Clear(); scene.FindObjectsOfType(_lights);
        foreach (var l in _lights)
        {
            var c = l.Color;
            var v = Follow(l, new Vector4(c.R * l.Intensity, c.G * l.Intensity, c.B * l.Intensity, l.Intensity), dt, now, LightBrightness);
            float intensity = v.W;
            l.Shown = intensity > 1e-5f ? (intensity, new Color(v.X / intensity, v.Y / intensity, v.Z / intensity, c.A)) : (0f, c);
        }
        _sprites.Clear(); scene.FindObjectsOfType(_sprites);
        foreach (var s in _sprites) s.ShownColorOverride = ToColor(Follow(s, s.Color.ToVector4(), dt, now, Brightness));
        _images.Clear(); scene.FindObjectsOfType(_images);
        foreach (var i in _images)
        {
            if (!CoversScreen(i)) { i.ShownColorOverride = null; continue; }
            var v = Follow(i, i.Color.ToVector4(), dt, now, Brightness);
            float b = Brightness(v);
            if (b > OverlayBrightnessCap) v.W *= OverlayBrightnessCap / b;
            i.ShownColorOverride = ToColor(v);
        }
    }

    /// <summary>
    /// An overlay over the whole screen that lets touches through: what devices flash the picture with. It and
    /// every parent up to its screen canvas are stretched over the whole of their parent.
    /// </summary>
    public static bool CoversScreen(Image image)
    {
        if (image.RaycastTarget) return false;
        for (var t = image.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { } canvas) return canvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay;
            if (t is not RectTransform rt || rt.AnchorMin != Vector2.Zero || rt.AnchorMax != Vector2.One || rt.SizeDelta.X < 0 || rt.SizeDelta.Y < 0)
                return false;
        }
        return false;
    }

    private Vector4 Follow(Component c, Vector4 target, float dt, double now, Func<Vector4, float> brightness)
    {
        _followers.TryGetValue(c, out var f);
        f.Step(target, dt, now, brightness);
        _followers[c] = f;
        return f.Shown;
    }

    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private void Release()
    {
        foreach (var c in _followers.Keys)
            switch (c)
            {
                case Light l: l.Shown = null; break;
                case SpriteRenderer s: s.ShownColorOverride = null; break;
                case Image i: i.ShownColorOverride = null; break;
            }
        _followers.Clear();
    }
}
