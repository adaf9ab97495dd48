namespace Quillon.Game.Audio;

/// <summary>Every sound name the game plays, and which of them are beds that loop until stopped.</summary>
public static class SoundNames
{
    /// <summary>All names, in one fixed order (the order of listings and exports).</summary>
    public static readonly IReadOnlyList<string> All =
    [
        "AcquisitionCompleted", "Activated", "Activation", "Activation1", "Activation2", "ActivationBeep",
        "AttemptToRepair", "Beep", "Beep1", "Beep2", "Beep3", "Beep4", "Beep5", "Beep6", "Beep7", "Beep8",
        "Beep9", "Beep10", "CodeAccepted", "CommandAccepted", "CoreUp", "CorvasineCharging", "CountDown",
        "DestructSequence", "DetectingDna", "Detonation", "Dial", "Dial0", "Dial1", "Dial2", "DialActivation",
        "DisplayAlien", "DisplayAlien2", "DisplayAliens", "DisplayHologram", "DisplayHologram0", "DisplayHologram1",
        "DnaAcquired", "DnaDetected", "DnaRepair", "Effect1", "Effect2", "Effect3", "Enhanced", "FastChop",
        "GeneticDamageDetected", "GeneticDamageRepaired", "LoadingHologram", "MasterControl",
        "MasterControlUnlocked", "Mechanism1", "MetalEffectA", "MetalEffectB", "MustCompleteC", "NewAlien",
        "NewLifeFormAnalized", "NewLifeFormIdentified", "PopUp", "PopUpCore", "Prepared", "Preparing", "Push",
        "RandomizerActivated", "Randomizing", "Reactivate", "RecalibrationMode", "RecalibrationModeBeep",
        "RecalibrationModeDisabled", "RecalibrationModeEnd", "RecalibrationModeRotate", "Recharge", "Recharged",
        "Ring", "SamplesAvailable", "ScanActivation", "ScanCompleted", "Scanning", "ScanRay", "ScreenBrakk",
        "SecretCodeActivation", "Select", "Select1", "Select2", "Select3", "SelfDestructBeep",
        "SelfDestructExplosion", "SelfDestructExplosion2", "SelfDestructExplosionStart", "SelfDestructPowerCharge",
        "SelfDestructPowerCharge2", "SelfDestructStartCharge", "StartRandom", "StartScan", "Theme", "TimeOut",
        "Transform", "Transform0", "Transform1", "Transform2", "Transformation", "Transformation2",
        "Transformation3", "UltimateTransformation", "Untransform", "Waiting",
    ];

    // The background bed and the sounds the code stops by name: each holds until stopped.
    private static readonly HashSet<string> Looping = new(StringComparer.Ordinal)
    {
        "Theme", "Waiting", "MasterControl", "Randomizing", "Beep3",
    };

    /// <summary>True for a sound that repeats until stopped.</summary>
    public static bool Loops(string name) => Looping.Contains(name);
}
