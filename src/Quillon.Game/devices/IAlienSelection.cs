namespace Quillon.Game.Devices;

/// <summary>An alien display that selects one alien of the roster at a time (the shell names it when it changes).</summary>
public interface IAlienSelection
{
    /// <summary>The roster index of the selected alien.</summary>
    int SelectedAlien { get; }
}
