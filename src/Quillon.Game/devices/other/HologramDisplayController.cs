using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Devices.Other;

/// <summary>
/// What every floating alien display shares: the models (one per alien, only the current one active), the group
/// that carries them and keeps levitating, and the step from one model to the next or previous one.
/// </summary>
public abstract class HologramDisplayController : Behaviour, IAlienSelection
{
    /// <summary>How far the group floats down and back up, world units.</summary>
    public const float LevitationReach = 0.2f;
    /// <summary>Seconds of one float down (and of one float up).</summary>
    public const float LevitationSeconds = 3f;

    /// <summary>One hologram model per alien, in selection order.</summary>
    public GameObject[] aliensModels = [];
    /// <summary>The current model: <c>aliensModels[currentAlienIndex]</c> once a switch has run.</summary>
    public GameObject currentAlien = null!;
    /// <summary>Parent of every model; levitated for as long as the scene runs.</summary>
    public GameObject aliensGroup = null!;
    /// <summary>The selected alien; the editor sets the starting one (matching <see cref="currentAlien"/>).</summary>
    public int currentAlienIndex;
    /// <inheritdoc/>
    public int SelectedAlien => currentAlienIndex;

    /// <summary>Finds the device on the same object, then starts the levitation, which runs for as long as the scene.</summary>
    protected override void Start()
    {
        FindDevice();
        LevitateDown();
    }

    /// <summary>Finds the device controller on the same scene object.</summary>
    protected abstract void FindDevice();

    /// <summary>Floats the group down by the reach, then up again, without end (a display without a group stays still).</summary>
    public void LevitateDown() =>
        aliensGroup?.Transform.TweenMoveYBy(-LevitationReach, LevitationSeconds).SetEase(Ease.Flash).OnComplete(LevitateUp);

    /// <summary>Floats the group up by the reach, then down again, without end.</summary>
    public void LevitateUp() =>
        aliensGroup?.Transform.TweenMoveYBy(LevitationReach, LevitationSeconds).SetEase(Ease.Flash).OnComplete(LevitateDown);

    /// <summary>Hides the current model and makes the next (+1) or previous (−1) one current and active, wrapping
    /// round. An index outside the list (set wrongly in the editor) changes nothing; returns whether it stepped.</summary>
    protected bool StepModel(int step)
    {
        int n = aliensModels.Length;
        if ((uint)currentAlienIndex >= (uint)n) return false;
        currentAlien?.SetActive(false);
        currentAlienIndex = ((currentAlienIndex + step) % n + n) % n;
        currentAlien = aliensModels[currentAlienIndex];
        currentAlien.SetActive(true);
        return true;
    }

    /// <summary>Plays a named sound on the loaded scene's audio manager (none plays nothing).</summary>
    protected void PlaySound(string name) => World.Scene.FindObjectOfType<AudioManager>()?.Play(name);
}
