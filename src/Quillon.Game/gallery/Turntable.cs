using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Gallery;

/// <summary>The stand's turning top: turns slowly by itself, and by the player's drag, after which it rests a moment before turning on.</summary>
public sealed class Turntable : Behaviour
{
    /// <summary>Degrees per second of the turn by itself.</summary>
    public float degreesPerSecond = 20f;
    /// <summary>Seconds after a drag before the turn by itself resumes.</summary>
    public float restAfterDrag = 2.5f;

    private float _heading = 330f;   // a three-quarter view of the figure to begin with
    private float _rest;

    /// <summary>The top's turn about the vertical axis, degrees, 0 to 360.</summary>
    public float Heading => _heading;

    /// <summary>Turns the top by <paramref name="degrees"/> at once and holds the turn by itself for a moment.</summary>
    public void Drag(float degrees)
    {
        Turn(degrees);
        _rest = restAfterDrag;
    }

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (_rest > 0) _rest -= Time.DeltaTime;
        else Turn(degreesPerSecond * Time.DeltaTime);
    }

    private void Turn(float degrees)
    {
        _heading = ((_heading + degrees) % 360f + 360f) % 360f;
        Apply();
    }

    private void Apply() => Transform.LocalEulerAngles = new Vector3(0, _heading, 0);
}
