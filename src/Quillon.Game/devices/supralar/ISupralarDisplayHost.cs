namespace Quillon.Game.Devices.Supralar;

/// <summary>
/// A controller the floating alien display serves from the same object (the Supralar device, or an artefact
/// device that has no command modes): when the display may select a new alien, what it does once one is shown,
/// and where the selected alien's ultimate flag goes.
/// </summary>
public interface ISupralarDisplayHost
{
    /// <summary>Whether a switch selects the next alien now (otherwise the old one only blinks out).</summary>
    bool TakesNextAlien { get; }

    /// <summary>An alien has blinked in; returns whether it stays shown.</summary>
    bool AlienShown();

    /// <summary>Receives whether the selected alien has an ultimate form, after every switch.</summary>
    bool CurrentAlienCanUltimate { set; }
}
