namespace Quillon.Game.Audio;

/// <summary>What a sound is to the player; the mix sets one loudness for each.</summary>
public enum SoundCategory
{
    /// <summary>Dials, ring clicks, buttons, metal: the moving parts.</summary>
    Mechanism,

    /// <summary>The electronics' beeps and the count-down.</summary>
    Beep,

    /// <summary>The device's spoken announcements.</summary>
    Voice,

    /// <summary>The alien display and the hologram.</summary>
    Display,

    /// <summary>Power coming up and going round: activations, charges, scans.</summary>
    Power,

    /// <summary>Transformations, the way back and the time-out under the flash.</summary>
    Transformation,

    /// <summary>The background bed and the mode loops that repeat until stopped.</summary>
    Loop,

    /// <summary>The self-destruct's blasts and the screen breaking.</summary>
    Explosion,
}
