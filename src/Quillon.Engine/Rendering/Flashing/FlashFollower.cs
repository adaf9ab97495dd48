using System.Numerics;

namespace Quillon.Engine;

/// <summary>
/// What one light, sprite or overlay shows while flashing is reduced: it eases toward the value the game set
/// (a soft fade instead of a jump), and its brightness turns from rising to falling, or back, at most once every
/// <see cref="MinTurnSeconds"/>; a turn asked for sooner waits. So a rapid blink shrinks to a small, slow swing.
/// </summary>
internal struct FlashFollower
{
    /// <summary>Seconds the shown value takes to cover about two thirds of a jump.</summary>
    public const float EaseSeconds = 0.3f;
    /// <summary>Shortest time between two turns of brightness: at most five turns, under three flashes, a second.</summary>
    public const float MinTurnSeconds = 0.2f;

    private const float Still = 1e-4f;

    public Vector4 Shown;
    private int _direction;
    private double _lastTurn;
    private bool _started;

    /// <summary>Moves the shown value one frame toward <paramref name="target"/>; <paramref name="brightness"/> rates a value.</summary>
    public void Step(Vector4 target, float dt, double now, Func<Vector4, float> brightness)
    {
        if (!_started) { Shown = target; _started = true; _lastTurn = double.NegativeInfinity; return; }
        float k = 1f - MathF.Exp(-MathF.Max(0f, dt) / EaseSeconds);
        var next = Shown + (target - Shown) * k;
        float change = brightness(next) - brightness(Shown);
        int direction = MathF.Abs(change) < Still ? 0 : MathF.Sign(change);
        if (direction != 0 && direction != _direction)
        {
            if (_direction != 0 && now - _lastTurn < MinTurnSeconds) return;
            _direction = direction;
            _lastTurn = now;
        }
        Shown = next;
    }
}
