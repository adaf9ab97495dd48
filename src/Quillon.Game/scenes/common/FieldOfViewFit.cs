using Quillon.Engine;

namespace Quillon.Game.Scenes.Common;

/// <summary>
/// Widens the camera's vertical field of view on narrow screens so that a subject framed for a square view keeps
/// its full width in portrait, and keeps the vertical minimum in landscape.
/// </summary>
public sealed class FieldOfViewFit : Behaviour
{
    /// <summary>Smallest vertical field of view, degrees.</summary>
    public float minVerticalFov = 48f;
    /// <summary>Smallest horizontal field of view, degrees.</summary>
    public float minHorizontalFov = 38f;

    private Camera? _camera;

    protected override void Awake() => _camera = GameObject.GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (_camera == null) return;
        var screen = World.Platform.Screen;
        _camera.FieldOfView = VerticalFor(screen.Width / (float)Math.Max(1, screen.Height));
    }

    /// <summary>The vertical field of view for a screen of this width-to-height ratio.</summary>
    public float VerticalFor(float aspect)
    {
        float halfH = minHorizontalFov * 0.5f * Mathq.Deg2Rad;
        float neededV = 2f * MathF.Atan(MathF.Tan(halfH) / MathF.Max(aspect, 1e-3f)) * Mathq.Rad2Deg;
        return MathF.Max(minVerticalFov, neededV);
    }
}
