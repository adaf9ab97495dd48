using Quillon.Engine;

namespace Quillon.Game.Scenes;

/// <summary>
/// Shows a light's flashes on unlit art: a sprite takes the light's colour, more opaque the further the light
/// rises above its resting intensity, and vanishes at rest.
/// </summary>
public sealed class LightGlow : Behaviour
{
    /// <summary>The light whose flashes are shown.</summary>
    public Light light = null!;
    /// <summary>The sprite that glows (best drawn additively).</summary>
    public SpriteRenderer glow = null!;
    /// <summary>At or below this intensity nothing shows.</summary>
    public float restIntensity = 10f;
    /// <summary>At or above this intensity the glow is at <see cref="maxAlpha"/>.</summary>
    public float fullIntensity = 20f;
    public float maxAlpha = 0.8f;
    /// <summary>
    /// How fast the glow may fade, in alpha a second. A glow over the whole backdrop that follows quick blinks down
    /// at once swings the picture between light and dark several times a second; held, it shows each blink as a
    /// small lift of a steady wash. Unlimited by default.
    /// </summary>
    public float fallPerSecond = float.PositiveInfinity;

    private float _alpha;

    protected override void LateUpdate()
    {
        if (light == null || glow == null) return;
        float w = Mathq.Clamp01((light.Intensity - restIntensity) / MathF.Max(1e-3f, fullIntensity - restIntensity));
        _alpha = MathF.Max(w * maxAlpha, _alpha - fallPerSecond * Time.DeltaTime);
        glow.Color = light.Color.WithAlpha(_alpha);
    }

    // A backdrop shown again starts clear, not with what was held when it was put away.
    protected override void OnDisable() => _alpha = 0;
}
