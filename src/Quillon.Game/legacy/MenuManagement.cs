using Quillon.Engine;

namespace Quillon.Game.Legacy;

/// <summary>
/// The first-generation scenes' menu, as far as their device controllers see it: the gate they test before they
/// accept input.
/// </summary>
public class MenuManagement : Behaviour
{
    /// <summary>True while the menu is open, and for one frame after it closes.</summary>
    public bool menuOpen;
}
