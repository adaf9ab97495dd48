using System.Collections;
using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Devices.Supralar;

/// <summary>
/// What the floating alien displays of the Supralar family share: the models in selection order, the group that
/// levitates 0.2 up and down over 3 s each way for the life of the scene, the 0.15 s flicker that blinks the
/// selected model in or out, and the index steps with wrap-around. Each display decides what happens once a model
/// has blinked in and when a switch selects the next alien.
/// </summary>
public abstract class FloatingAliensDisplay : Behaviour
{
    /// <summary>The alien models in selection order.</summary>
    public GameObject[] aliensModels = [];
    /// <summary>The model now selected: <c>aliensModels[currentAlienIndex]</c>.</summary>
    public GameObject currentAlien = null!;
    /// <summary>Carries the models; levitates as a whole.</summary>
    public GameObject aliensGroup = null!;
    /// <summary>Index of <see cref="currentAlien"/>; its scene value selects the first alien shown.</summary>
    public int currentAlienIndex;

    /// <summary>The selected alien has blinked in (not as part of a switch).</summary>
    protected abstract void OnBlinkedIn();

    /// <summary>Selects the previous alien, wrapping to the last; an index outside the list changes nothing.</summary>
    public virtual void SwitchAlienLeft()
    {
        int i = currentAlienIndex, n = aliensModels.Length;
        if (InList(i, n)) Select(i > 0 ? i - 1 : n - 1);
    }

    /// <summary>Selects the next alien, wrapping to the first; an index outside the list changes nothing.</summary>
    public virtual void SwitchAlienRight()
    {
        int i = currentAlienIndex, n = aliensModels.Length;
        if (InList(i, n)) Select(i < n - 1 ? i + 1 : 0);
    }

    /// <summary>Blinks the selected alien in.</summary>
    public void DisplayAliens() => BlinkAlienModel(false);

    private static bool InList(int i, int n) => i >= 0 && i < n;

    private void Select(int i)
    {
        currentAlien?.SetActive(false);
        currentAlienIndex = i;
        aliensModels[i].SetActive(true);
        currentAlien = aliensModels[i];
    }

    /// <summary>Flickers the selected alien every 0.05 s for 0.15 s, then leaves it out (switching) or hands on to <see cref="OnBlinkedIn"/>.</summary>
    protected void BlinkAlienModel(bool isSwitching)
    {
        InvokeRepeating(nameof(OnOffModel), 0, 0.05f);
        StartCoroutine(WaitToStopBlink(isSwitching));
    }

    private void OnOffModel()
    {
        if (currentAlien != null) currentAlien.SetActive(!currentAlien.ActiveInHierarchy);
    }

    private IEnumerator WaitToStopBlink(bool isSwitching)
    {
        yield return new WaitForSeconds(0.15f);
        CancelInvoke(nameof(OnOffModel));
        if (isSwitching) currentAlien?.SetActive(false);
        else OnBlinkedIn();
    }

    /// <summary>Plays a named sound on the scene's audio manager.</summary>
    protected void PlaySound(string name) => World.Scene.FindObjectOfType<AudioManager>()?.Play(name);

    /// <summary>Starts the levitation: down first, then up and down for ever.</summary>
    protected void LevitateDown() => Levitate(-0.2f, LevitateUp);

    private void LevitateUp() => Levitate(0.2f, LevitateDown);

    private void Levitate(float by, Action next)
    {
        if (aliensGroup == null) return;
        var t = aliensGroup.Transform;
        t.TweenMoveY(t.Position.Y + by, 3f).SetEase(Ease.Flash).OnComplete(next);
    }
}
