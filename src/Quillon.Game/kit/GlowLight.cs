using Quillon.Engine;

namespace Quillon.Game.Kit;

/// <summary>
/// Lets a see-through glow light up what is near it: the light shines as brightly as the renderer's glow material
/// is opaque, and goes out while the renderer shows a solid material instead.
/// </summary>
public sealed class GlowLight : Behaviour
{
    public Light light = null!;
    /// <summary>The renderer whose glow is followed.</summary>
    public Renderer source = null!;
    /// <summary>The light's intensity at a fully opaque glow.</summary>
    public float maxIntensity = 35f;

    protected override void LateUpdate()
    {
        if (light == null || source == null) return;
        // Reads the shared reference, so following the glow never makes the renderer copy its material.
        light.Intensity = source.SharedMaterial is { Shader: ShaderKind.Additive } glow ? glow.Alpha * maxIntensity : 0f;
    }
}
