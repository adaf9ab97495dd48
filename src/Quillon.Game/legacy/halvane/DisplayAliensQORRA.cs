using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Halvane;

/// <summary>
/// The alien models of the QORRA device: every one stays active; the shown one shrinks away and the next grows in.
/// </summary>
public sealed class DisplayAliensQORRA : Behaviour, IModelDisplay
{
    /// <summary>The model objects, in selection order; all but the shown one at scale 0.</summary>
    public GameObject[] aliensModels = [];
    public GameObject displayingAlien = null!;
    public int currentAlien;

    public void changeAlienLeft() => StepTo(currentAlien > 0 ? currentAlien - 1 : aliensModels.Length - 1);

    public void changeAlienRight() => StepTo(currentAlien < aliensModels.Length - 1 ? currentAlien + 1 : 0);

    /// <summary>The shown model grows to full size.</summary>
    public void Grow(float seconds) => displayingAlien.Transform.TweenScale(Vector3.One, seconds);

    /// <summary>The shown model shrinks away.</summary>
    public void Shrink(float seconds) => displayingAlien.Transform.TweenScale(Vector3.Zero, seconds);

    private void StepTo(int index)
    {
        if (aliensModels.Length == 0) return;
        currentAlien = index;
        displayingAlien.Transform.TweenScale(Vector3.Zero, 0.15f).SetEase(Ease.Flash).OnComplete(GrowNew);
        displayingAlien = aliensModels[index];
    }

    private void GrowNew()
    {
        World.Log.Info("A");
        Grow(0.3f);
        World.Scene.FindObjectOfType<AudioManager>()?.Play("DisplayAlien");
    }
}
