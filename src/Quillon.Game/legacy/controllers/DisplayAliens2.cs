using Quillon.Engine;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>The alien models of a model-display device, of which only the shown one is active; steps round the list.</summary>
public class DisplayAliens2 : Behaviour, IModelDisplay
{
    /// <summary>The model objects, in selection order.</summary>
    public GameObject[] aliensModels = [];
    /// <summary>The shown one: always <c>aliensModels[currentAlien]</c>.</summary>
    public GameObject displayingAlien = null!;
    public int currentAlien;

    /// <summary>The previous model, wrapping from the first to the last.</summary>
    public void changeAlienLeft() => StepTo(currentAlien > 0 ? currentAlien - 1 : aliensModels.Length - 1);

    /// <summary>The next model, wrapping from the last to the first.</summary>
    public void changeAlienRight() => StepTo(currentAlien < aliensModels.Length - 1 ? currentAlien + 1 : 0);

    /// <summary>Makes model <paramref name="index"/> the shown one.</summary>
    protected virtual void StepTo(int index)
    {
        if (aliensModels.Length == 0) return;
        displayingAlien?.SetActive(false);
        currentAlien = index;
        displayingAlien = aliensModels[index];
        displayingAlien.SetActive(true);
    }
}
