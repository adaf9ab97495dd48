using Quillon.Engine;

namespace Quillon.Game.Scenes;

/// <summary>
/// Widens the camera's vertical field of view on narrow screens so that a subject framed for a square view keeps
/// its full width in portrait, and keeps the vertical minimum in landscape.
/// </summary>
/// <remarks>
/// What other code sets or tweens as the camera's field of view is a lens, against the standard 60° one: a
/// device that widens its view to 80° widens the fitted view by as much. The fitted value is written late in
/// the frame, for drawing, and the lens is put back for the next frame's steps.
/// </remarks>
public sealed class FieldOfViewFit : Behaviour
{
    /// <summary>The lens the fit is framed for, degrees.</summary>
    public const float StandardLens = 60f;

    /// <summary>Smallest vertical field of view, degrees.</summary>
    public float minVerticalFov = 48f;
    /// <summary>Smallest horizontal field of view, degrees.</summary>
    public float minHorizontalFov = 38f;

    private Camera? _camera;
    private float _lens = StandardLens;
    private float _written = float.NaN;

    /// <summary>The field of view the scene's own steps last gave the camera.</summary>
    public float Lens => _lens;

    protected override void Awake() => _camera = GameObject.GetComponent<Camera>();

    protected override void Update()
    {
        if (_camera != null && _camera.FieldOfView == _written) _camera.FieldOfView = _lens;
    }

    protected override void LateUpdate()
    {
        if (_camera == null) return;
        var screen = World.Platform.Screen;
        _lens = _camera.FieldOfView;
        _camera.FieldOfView = _written = VerticalFor(screen.Width / (float)Math.Max(1, screen.Height), _lens);
    }

    /// <summary>The vertical field of view for a screen of this width-to-height ratio, through <paramref name="lens"/>.</summary>
    public float VerticalFor(float aspect, float lens = StandardLens)
    {
        float halfH = minHorizontalFov * 0.5f * Mathq.Deg2Rad;
        float neededV = 2f * MathF.Atan(MathF.Tan(halfH) / MathF.Max(aspect, 1e-3f)) * Mathq.Rad2Deg;
        float fitted = MathF.Max(minVerticalFov, neededV);
        if (MathF.Abs(lens - StandardLens) < 1e-3f) return fitted;
        float widen = MathF.Tan(Math.Clamp(lens, 1f, 170f) * 0.5f * Mathq.Deg2Rad) / MathF.Tan(StandardLens * 0.5f * Mathq.Deg2Rad);
        return Math.Min(170f, 2f * MathF.Atan(MathF.Tan(fitted * 0.5f * Mathq.Deg2Rad) * widen) * Mathq.Rad2Deg);
    }
}
