/*
 * Holds hand-typed lists of sound names that the audio tests compare with what the game's own
 * tables give. `All` must match the sound bank name for name and also supplies one theory case per
 * name; `Stopped` must match the bank's looping names. `ByScene` gives a minimum for a scene's
 * sound list, and any known scene it leaves out is checked against `FirstGeneration` instead.
 * Adding a scene to `ByScene` therefore also moves it out of the first-generation check. Names are
 * compared by exact spelling and case.
 */
namespace Quillon.Game.Tests.Audio;

/// <summary>The names the device code plays, typed out here on their own so the game's tables are checked against them.</summary>
internal static class PlayedSoundNames
{
    /// <summary>
    /// Both this list and the bank's names are sorted before they are compared, so the order here
    /// is free but the count is not: a name typed twice fails the test just as a missing one does.
    /// A new sound has to be added here and to the bank together. It then gets its own run of the
    /// level, peak, length and seam checks, which take their cases from this array.
    /// </summary>
    public static readonly string[] All =
    [
        "AcquisitionCompleted", "Activated", "Activation", "Activation1", "Activation2", "ActivationBeep", "AttemptToRepair",
        "Beep", "Beep1", "Beep2", "Beep3", "Beep4", "Beep5", "Beep6", "Beep7", "Beep8", "Beep9", "Beep10", "CodeAccepted",
        "CommandAccepted", "CoreUp", "CorvasineCharging", "CountDown", "DestructSequence", "DetectingDna", "Detonation", "Dial",
        "Dial0", "Dial1", "Dial2", "DialActivation", "DisplayAlien", "DisplayAlien2", "DisplayAliens", "DisplayHologram",
        "DisplayHologram0", "DisplayHologram1", "DnaAcquired", "DnaDetected", "DnaRepair", "Effect1", "Effect2", "Effect3",
        "Enhanced", "FastChop", "GeneticDamageDetected", "GeneticDamageRepaired", "LoadingHologram", "MasterControl",
        "MasterControlUnlocked", "Mechanism1", "MetalEffectA", "MetalEffectB", "MustCompleteC", "NewAlien", "NewLifeFormAnalized",
        "NewLifeFormIdentified", "PopUp", "PopUpCore", "Prepared", "Preparing", "Push", "RandomizerActivated", "Randomizing",
        "Reactivate", "RecalibrationMode", "RecalibrationModeBeep", "RecalibrationModeDisabled", "RecalibrationModeEnd",
        "RecalibrationModeRotate", "Recharge", "Recharged", "Ring", "SamplesAvailable", "ScanActivation", "ScanCompleted",
        "Scanning", "ScanRay", "ScreenBrakk", "SecretCodeActivation", "Select", "Select1", "Select2", "Select3",
        "SelfDestructBeep", "SelfDestructExplosion", "SelfDestructExplosion2", "SelfDestructExplosionStart",
        "SelfDestructPowerCharge", "SelfDestructPowerCharge2", "SelfDestructStartCharge", "StartRandom", "StartScan", "Theme",
        "TimeOut", "Transform", "Transform0", "Transform1", "Transform2", "Transformation", "Transformation2", "Transformation3",
        "UltimateTransformation", "Untransform", "Waiting",
    ];

    /// <summary>The sounds code stops by name, and the bed: each must hold until stopped.</summary>
    public static readonly string[] Stopped = ["Theme", "Beep3", "MasterControl", "Randomizing", "Waiting"];

    /// <summary>
    /// Spread into the Supralar and Tavrin entries of `ByScene`, so a name added here is demanded
    /// of both scenes' lists. It has to stay above `ByScene`: static fields are initialised in the
    /// order they are written, and spreading an array that is still null would throw while the
    /// class is being set up, failing whichever tests touch it.
    /// </summary>
    private static readonly string[] CommandModes =
    [
        "ActivationBeep", "AttemptToRepair", "Beep1", "Beep2", "Beep3", "Beep4", "Beep5", "Beep6", "Beep7", "Beep8",
        "CommandAccepted", "CountDown", "DestructSequence", "Detonation", "DnaAcquired", "DnaDetected", "DnaRepair",
        "GeneticDamageDetected", "GeneticDamageRepaired", "MasterControlUnlocked", "Reactivate", "SamplesAvailable",
        "ScanCompleted", "ScanRay", "SelfDestructExplosion", "SelfDestructPowerCharge", "SelfDestructPowerCharge2", "Transformation",
    ];

    /// <summary>
    /// One array serves both the Marrowen and MarrowenBrakk entries, so a change here alters what
    /// the two scenes must hold. It too must be declared before `ByScene`, but a wrong order would
    /// show up differently: the entries would be built without complaint and carry a null in place
    /// of their names. `Theme` is left out here, as it is from the entries of `ByScene`, because
    /// the list test asks for it separately, as the first name.
    /// </summary>
    private static readonly string[] Marrowen =
    [
        "Dial", "DialActivation", "Effect1", "Effect2", "Effect3", "Enhanced", "MetalEffectA", "MetalEffectB", "PopUp", "Preparing",
        "Push", "Recharged", "ScreenBrakk", "TimeOut", "Transform", "Transform2",
    ];

    /// <summary>Each device scene and the names its device's parts play.</summary>
    public static readonly (string Scene, string[] Names)[] ByScene =
    [
        ("Aldren", [
            "Activated", "Dial", "Prepared", "Preparing", "Recharge", "Select1", "Select2", "Select3", "TimeOut", "Transform", "Waiting",
            "MasterControl", "NewAlien", "ScanActivation", "Scanning", "SecretCodeActivation", "StartScan", "Mechanism1",
            "SelfDestructBeep", "SelfDestructExplosion", "SelfDestructExplosion2", "SelfDestructExplosionStart",
            "SelfDestructPowerCharge", "SelfDestructStartCharge", "RecalibrationMode", "RecalibrationModeBeep",
            "RecalibrationModeDisabled", "RecalibrationModeEnd", "RecalibrationModeRotate"]),
        ("Marrowen", Marrowen),
        ("MarrowenBrakk", Marrowen),
        ("Contralar", ["Beep", "CoreUp", "Push", "Transform"]),
        ("Supralar", [.. CommandModes, "Push", "CoreUp", "Dial", "DisplayAlien", "TimeOut", "UltimateTransformation"]),
        ("Tavrin", [.. CommandModes, "CoreUp", "Dial", "DisplayHologram0", "DisplayHologram1", "LoadingHologram", "TimeOut"]),
        ("Corvasine", [
            "Activation1", "CorvasineCharging", "Dial", "DisplayAlien", "DisplayHologram", "FastChop", "MustCompleteC", "TimeOut",
            "Transformation", "Transformation2", "Transformation3"]),
        ("Fenwar", [
            "Activation", "CodeAccepted", "CoreUp", "Dial", "DisplayAliens", "TimeOut", "Transformation", "Waiting",
            "AcquisitionCompleted", "Beep1", "Beep4", "Beep5", "Beep6", "Beep9", "Beep10", "DetectingDna", "NewLifeFormAnalized",
            "NewLifeFormIdentified", "RandomizerActivated", "Randomizing", "StartRandom"]),
        ("AldrenSkorn", ["Activated", "Dial", "Push", "Select", "TimeOut", "Transform", "Transform2"]),
        ("TavrinQorra", ["CoreUp", "Dial0", "Dial1", "Dial2", "DisplayHologram0", "DisplayHologram1", "Push", "Transform0", "Transform1"]),
        ("Predalar", ["Activated", "Dial", "DisplayAlien", "DisplayAlien2", "Transform", "Untransform"]),
        ("Monolar", ["CoreUp", "Push", "Transform0", "Transform2"]),
        ("Duolar", ["Activation", "TimeOut", "Transformation"]),
        // Not a device: the gallery's step and its hologram switch.
        ("Gallery", ["Dial", "Select"]),
    ];

    /// <summary>What any first-generation device scene may play.</summary>
    public static readonly string[] FirstGeneration =
    [
        "Activated", "Prepared", "Preparing", "Recharge", "Select1", "Select2", "Select3", "TimeOut", "Transform", "Waiting",
        "Activation", "Activation1", "Activation2", "Dial", "Dial1", "Dial2", "DialActivation", "DisplayAlien", "DisplayAlien2",
        "DisplayAliens", "PopUp", "PopUpCore", "Push", "Recharged", "Ring", "Select", "Transform2", "Transformation",
        "Transformation2", "Transformation3", "Untransform",
    ];
}
