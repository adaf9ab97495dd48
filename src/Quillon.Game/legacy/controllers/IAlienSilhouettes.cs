namespace Quillon.Game.Legacy.Controllers;

/// <summary>What a first-generation device asks of its alien display.</summary>
public interface IAlienSilhouettes
{
    void ShowAlien();
    void HideAlien();
    void SwitchAlienLeft();
    void SwitchAlienRight();
}
