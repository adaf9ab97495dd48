using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// Which alien the transformation backdrop shows: the one whose icon faces the front of the wheel, or, after the
/// randomizer has spun (its spin overlay was on screen), one of the wheel's aliens drawn from the world's random
/// source, so a seeded run repeats. The device itself makes no choice; this is what the backdrop shows.
/// </summary>
public sealed class FenwarAlienChoice : Behaviour
{
    /// <summary>The icon wheel, read for its front icon.</summary>
    public WheelIconShade wheel = null!;
    /// <summary>The overlay shown only while the randomizer spins.</summary>
    public CanvasGroup spinOverlay = null!;

    private bool randomized;

    protected override void LateUpdate()
    {
        if (spinOverlay != null && spinOverlay.Alpha > 0f) randomized = true;
    }

    /// <summary>The alien to show now; a randomizer's draw is used once.</summary>
    public int Pick()
    {
        if (!randomized) return wheel.FrontIndex();
        randomized = false;
        return World.Random.Range(0, wheel.icons.Length);
    }
}
