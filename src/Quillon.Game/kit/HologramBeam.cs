using Quillon.Engine;
using Quillon.Game.Devices.Other;

namespace Quillon.Game.Kit;

/// <summary>
/// Shows a projector's beam while its hologram shows: the beam's alpha follows the group's scale and goes out
/// whenever the current model is off (so it flickers with it).
/// </summary>
public sealed class HologramBeam : Behaviour
{
    /// <summary>The display whose group and current model are watched.</summary>
    public HologramDisplayController display = null!;
    /// <summary>The beam mesh; its own material's alpha is set every frame.</summary>
    public MeshRenderer beam = null!;
    /// <summary>The beam's alpha at full show.</summary>
    public float beamAlpha = 0.18f;
    /// <summary>The glow where the figure stands; its sprite alpha is set every frame.</summary>
    public SpriteRenderer standGlow = null!;

    protected override void LateUpdate()
    {
        if (display?.aliensGroup == null) return;
        bool on = display.currentAlien != null && display.currentAlien.ActiveInHierarchy;
        float shown = on ? Mathq.Clamp01(display.aliensGroup.Transform.LocalScale.Y) : 0f;
        if (beam != null) beam.Material.Alpha = shown * beamAlpha;
        if (standGlow != null) standGlow.Color = standGlow.Color.WithAlpha(shown);
    }
}
