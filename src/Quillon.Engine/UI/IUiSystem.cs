namespace Quillon.Engine;

/// <summary>The UI's pointer pass: runs before gameplay sees input, claims touches that begin on interactable UI.</summary>
public interface IUiSystem
{
    void ProcessInput(World world);
}
