namespace Quillon.Engine;

/// <summary>A light: type, intensity (never below 0), colour, range.</summary>
public sealed class Light : Component
{
    private float _intensity = 1f;

    public LightType Type { get; set; } = LightType.Point;

    /// <summary>Brightness; fades that push it below zero stop at 0.</summary>
    public float Intensity { get => _intensity; set => _intensity = value < 0f || float.IsNaN(value) ? 0f : value; }

    public Color Color { get; set; } = Color.White;

    /// <summary>What is drawn while flashing is reduced (see <see cref="FlashLimiter"/>); null = the light as set.</summary>
    internal (float Intensity, Color Color)? Shown { get; set; }
    /// <summary>The intensity drawn: as set, or as the flash limiter eases it.</summary>
    public float ShownIntensity => Shown?.Intensity ?? _intensity;
    /// <summary>The colour drawn: as set, or as the flash limiter eases it.</summary>
    public Color ShownColor => Shown?.Color ?? Color;
    /// <summary>Reach of a point or spot light in world units; directional lights ignore it.</summary>
    public float Range { get; set; } = 10f;
    /// <summary>Full cone angle of a spot light, in degrees.</summary>
    public float SpotAngle { get; set; } = 30f;
    /// <summary>Scene data's wish for shadows from this light; the desktop renderer does not read it.</summary>
    public bool Shadows { get; set; }
}
