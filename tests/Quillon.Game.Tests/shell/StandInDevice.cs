using Quillon.Engine;

namespace Quillon.Game.Tests.Shell;

/// <summary>A device that only counts what the shell's input lists call on it.</summary>
public sealed class StandInDevice : Behaviour
{
    public int Acts, Lefts, Rights;

    public void Act() => Acts++;
    public void RotateLeft() => Lefts++;
    public void RotateRight() => Rights++;
}
