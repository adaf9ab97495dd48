namespace Quillon.Engine;

/// <summary>A light: type, intensity (never below 0), colour, range.</summary>
public sealed class Light : Component
{
    private float _intensity = 1f;

    public LightType Type { get; set; } = LightType.Point;

    /// <summary>Brightness; fades that push it below zero stop at 0.</summary>
    public float Intensity { get => _intensity; set => _intensity = value < 0f || float.IsNaN(value) ? 0f : value; }

    public Color Color { get; set; } = Color.White;
    public float Range { get; set; } = 10f;
    public float SpotAngle { get; set; } = 30f;
    public bool Shadows { get; set; }
}
