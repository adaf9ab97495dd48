namespace Quillon.Game.Legacy.Controllers;

/// <summary>What a model-display device asks of its alien display: step to the previous or next alien.</summary>
public interface IModelDisplay
{
    void changeAlienLeft();
    void changeAlienRight();
}
