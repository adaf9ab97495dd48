using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// Gives an icon wheel depth: icons toward the front of the wheel (−Z) shine fully, those turned away dim. Only
/// the colour's brightness changes, so fades of the icons' alpha run untouched.
/// </summary>
public sealed class WheelIconShade : Behaviour
{
    /// <summary>The wheel's icons.</summary>
    public SpriteRenderer[] icons = [];
    /// <summary>The icons' full colour.</summary>
    public Color baseColor = Color.White;
    /// <summary>Brightness of an icon at the back of the wheel.</summary>
    public float backBrightness = 0.18f;

    protected override void LateUpdate()
    {
        foreach (var icon in icons)
        {
            var offset = Around(icon);
            float radius = MathF.Max(1e-4f, MathF.Sqrt(offset.X * offset.X + offset.Z * offset.Z));
            float front = Mathq.Clamp01(0.5f - 0.5f * offset.Z / radius);
            float k = backBrightness + (1f - backBrightness) * front * front;
            icon.Color = new Color(baseColor.R * k, baseColor.G * k, baseColor.B * k, icon.Color.A);
        }
    }

    /// <summary>The index of the icon nearest the front: the alien the wheel has selected (also while the interface is shrunk away).</summary>
    public int FrontIndex()
    {
        int best = 0;
        float bestZ = float.MaxValue;
        for (int i = 0; i < icons.Length; i++)
        {
            float z = Around(icons[i]).Z;
            if (z < bestZ) { bestZ = z; best = i; }
        }
        return best;
    }

    // Where an icon stands round the wheel's axis, by the wheel's turn alone: scaling the interface does not count.
    private Vector3 Around(SpriteRenderer icon) => Vector3.Transform(icon.Transform.LocalPosition, Transform.Rotation);
}
