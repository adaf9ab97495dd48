using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Rendering;

/// <summary>
/// The lighting a camera pass hands the lit shader, in the GL frame: hemisphere ambient, one key light (the
/// brightest directional light, or a default one from above the viewer), and up to eight further lights.
/// </summary>
public sealed class LightEnvironment
{
    /// <summary>The most lights besides the key that a pass hands the shader.</summary>
    public const int MaxLights = 8;

    /// <summary>Key light used when the scene has no enabled directional light: from above, left and behind the viewer.</summary>
    public static readonly Vector3 DefaultKeyDirection = Vector3.Normalize(new Vector3(0.35f, -0.75f, 0.55f));
    /// <summary>The colour of the stand-in key light.</summary>
    public static readonly Vector3 DefaultKeyColor = new(0.85f, 0.82f, 0.78f);
    /// <summary>Ambient light from above, then from below.</summary>
    public static readonly Vector3 SkyColor = new(0.36f, 0.38f, 0.44f);
    public static readonly Vector3 GroundColor = new(0.14f, 0.13f, 0.12f);

    /// <summary>The direction the key light travels, in the GL frame.</summary>
    public Vector3 KeyDirection { get; private set; }
    /// <summary>The key light's colour times its intensity.</summary>
    public Vector3 KeyColor { get; private set; }
    /// <summary>How many of the light slots the last gather filled.</summary>
    public int Count { get; private set; }
    /// <summary>xyz position (GL frame), w range.</summary>
    public Vector4[] PositionRange { get; } = new Vector4[MaxLights];
    /// <summary>rgb colour times mapped strength, w type (0 directional, 1 point, 2 spot).</summary>
    public Vector4[] ColorType { get; } = new Vector4[MaxLights];
    /// <summary>xyz direction the light travels (GL frame), w cosine of the spot's half angle.</summary>
    public Vector4[] DirectionCone { get; } = new Vector4[MaxLights];

    // Engine-frame position and range of each slot's light; directional lights reach everywhere (range infinite).
    private readonly Vector3[] _worldPositions = new Vector3[MaxLights];
    private readonly float[] _reach = new float[MaxLights];

    // Kept from call to call: every camera gathers each frame, and that should make no garbage.
    private readonly List<Light> _found = new();
    private readonly List<(Light Light, float Importance, int Order)> _candidates = new();
    private static readonly Comparison<(Light Light, float Importance, int Order)> MostImportantFirst =
        (a, b) => b.Importance.CompareTo(a.Importance) is var c && c != 0 ? c : a.Order.CompareTo(b.Order);

    /// <summary>Gathers the enabled lights of the scene; the nearest and strongest win the eight slots.</summary>
    public void Gather(Scene scene, Vector3 eye)
    {
        _found.Clear();
        scene.FindObjectsOfType(_found);
        // A scene's own sun faded to 0 leaves it dark; the default key stands in only where there is no sun at all.
        var key = BrightestSun(_found);
        if (key != null)
        {
            KeyDirection = CoordinateFrame.ToRightHanded(key.Transform.Forward);
            KeyColor = Rgb(key.ShownColor) * key.ShownIntensity;
        }
        else
        {
            KeyDirection = CoordinateFrame.ToRightHanded(DefaultKeyDirection);
            KeyColor = DefaultKeyColor;
        }
        _candidates.Clear();
        foreach (var l in _found)
            if (l.Enabled && l != key && l.ShownIntensity > 0f) _candidates.Add((l, Importance(l, eye), _candidates.Count));
        // Ties keep creation order, as a stable sort would.
        _candidates.Sort(MostImportantFirst);
        Count = Math.Min(MaxLights, _candidates.Count);
        for (int i = 0; i < Count; i++) Fill(i, _candidates[i].Light);
    }

    // The first of the strongest enabled directional lights, or null.
    private static Light? BrightestSun(List<Light> lights)
    {
        Light? key = null;
        foreach (var l in lights)
            if (l.Enabled && l.Type == LightType.Directional && (key == null || l.Intensity > key.Intensity)) key = l;
        return key;
    }

    /// <summary>Shader strength of a light: directional lights as given, local lights through <see cref="LightStrength"/>.</summary>
    public static float Strength(Light light) => light.Type == LightType.Directional ? light.ShownIntensity : LightStrength.Of(light.ShownIntensity);

    private void Fill(int i, Light l)
    {
        var pos = CoordinateFrame.ToRightHanded(l.Transform.Position);
        var dir = CoordinateFrame.ToRightHanded(l.Transform.Forward);
        float type = l.Type switch { LightType.Directional => 0f, LightType.Point => 1f, _ => 2f };
        PositionRange[i] = new Vector4(pos, MathF.Max(1e-3f, l.Range));
        _worldPositions[i] = l.Transform.Position;
        _reach[i] = l.Type == LightType.Directional ? float.PositiveInfinity : MathF.Max(1e-3f, l.Range);
        ColorType[i] = new Vector4(Rgb(l.ShownColor) * Strength(l), type);
        DirectionCone[i] = new Vector4(dir, MathF.Cos(Math.Clamp(l.SpotAngle, 1f, 179f) * 0.5f * Mathq.Deg2Rad));
    }

    /// <summary>
    /// The slots whose light can fall on a box given in world space, as bits: directional lights always, point and
    /// spot lights when their range reaches the box (beyond it the shader's falloff is exactly zero).
    /// </summary>
    public int Reaching(Vector3 worldMin, Vector3 worldMax)
    {
        int mask = 0;
        for (int i = 0; i < Count; i++)
        {
            var p = _worldPositions[i];
            var nearest = Vector3.Clamp(p, worldMin, worldMax);
            if (float.IsPositiveInfinity(_reach[i]) || Vector3.DistanceSquared(p, nearest) < _reach[i] * _reach[i]) mask |= 1 << i;
        }
        return mask;
    }

    /// <summary>
    /// Packs the slots set in <paramref name="mask"/> for the lit shader, every kind as a spot light: a directional
    /// light stands <see cref="FarAway"/> against its direction with no range limit, a point light has no cone edge.
    /// Fills the arrays from the front and returns how many slots it filled.
    /// </summary>
    public int Pack(int mask, Vector4[] positionRange, Vector4[] color, Vector4[] directionCone)
    {
        int n = 0;
        for (int i = 0; i < Count; i++)
        {
            if ((mask & (1 << i)) == 0) continue;
            var dir = new Vector3(DirectionCone[i].X, DirectionCone[i].Y, DirectionCone[i].Z);
            int type = (int)ColorType[i].W;
            positionRange[n] = type == 0 ? new Vector4(-dir * FarAway, 1e30f) : PositionRange[i];
            color[n] = new Vector4(ColorType[i].X, ColorType[i].Y, ColorType[i].Z, 0f);
            directionCone[n] = new Vector4(dir, type == 2 ? DirectionCone[i].W : NoCone);
            n++;
        }
        return n;
    }

    /// <summary>
    /// How many slots set in <paramref name="mask"/> hold directional lights; those come first, so that many lead
    /// the packed slots. (A directional light outranks every local one, so the slots hold them first.)
    /// </summary>
    public int DirectionalIn(int mask)
    {
        int n = 0;
        for (int i = 0; i < Count; i++)
        {
            if ((mask & (1 << i)) == 0) continue;
            if ((int)ColorType[i].W != 0) break;
            n++;
        }
        return n;
    }

    /// <summary>Whether any slot set in <paramref name="mask"/> holds a spot light.</summary>
    public bool HasSpot(int mask)
    {
        for (int i = 0; i < Count; i++)
            if ((mask & (1 << i)) != 0 && (int)ColorType[i].W == 2) return true;
        return false;
    }

    /// <summary>How far off a directional light is put: far enough that its direction is the same at every point of a scene.</summary>
    public const float FarAway = 1e6f;

    /// <summary>A cone edge no direction reaches: the light shines every way.</summary>
    public const float NoCone = -2f;

    private static float Importance(Light l, Vector3 eye) =>
        l.Type == LightType.Directional ? float.MaxValue : Strength(l) * l.Range / (1f + Vector3.Distance(l.Transform.Position, eye));

    private static Vector3 Rgb(Quillon.Engine.Color c) => new(c.R, c.G, c.B);
}
