/*
 * Sorts sound names into loudness categories, which is how the mix picks a level for each sound.
 * The lists are written per category, then turned round once, when the type is first used, into a
 * single name-to-category table that both lookups read. SoundMix.Level goes through the throwing
 * lookup, while SoundMix.KeyOf uses the one that returns false and falls back to "as made".
 * Matching is ordinal, so case counts.
 */
namespace Quillon.Game.Audio;

/// <summary>The category of every named sound.</summary>
public static class SoundCategories
{
    /// <summary>
    /// Moving a name changes its loudness target and, through SoundMix.KeyOf, its disk cache key,
    /// so the clip is made anew: "Beep3" sits under Loop at -25 LUFS, and under Beep it would get
    /// -23. The Loop list holds the same five names as SoundNames.Looping, which separately decides
    /// whether a sound is levelled as a repeating one; change both together.
    /// </summary>
    private static readonly Dictionary<string, SoundCategory> ByName = Build(new()
    {
        [SoundCategory.Mechanism] =
        [
            "Dial", "Dial0", "Dial1", "Dial2", "Ring", "RecalibrationModeRotate", "Select", "Select1", "Select2",
            "Select3", "Mechanism1", "Push", "FastChop", "MetalEffectA", "MetalEffectB", "PopUp",
        ],
        [SoundCategory.Beep] =
        [
            "Beep", "Beep1", "Beep2", "Beep4", "Beep5", "Beep6", "Beep7", "Beep8", "Beep9", "Beep10",
            "ActivationBeep", "SelfDestructBeep", "RecalibrationModeBeep", "CountDown",
        ],
        [SoundCategory.Voice] =
        [
            "AcquisitionCompleted", "AttemptToRepair", "CodeAccepted", "CommandAccepted", "DestructSequence",
            "DetectingDna", "DnaAcquired", "DnaDetected", "DnaRepair", "GeneticDamageDetected", "GeneticDamageRepaired",
            "MasterControlUnlocked", "MustCompleteC", "NewAlien", "NewLifeFormAnalized", "NewLifeFormIdentified",
            "RandomizerActivated", "RecalibrationMode", "RecalibrationModeDisabled", "RecalibrationModeEnd",
            "SamplesAvailable", "ScanCompleted",
        ],
        [SoundCategory.Display] =
        [
            "DisplayAlien", "DisplayAlien2", "DisplayAliens", "DisplayHologram", "DisplayHologram0", "DisplayHologram1",
            "LoadingHologram",
        ],
        [SoundCategory.Power] =
        [
            "Activated", "Activation", "Activation1", "Activation2", "DialActivation", "CoreUp", "PopUpCore",
            "Preparing", "Prepared", "Recharge", "Recharged", "Reactivate", "Enhanced", "ScanActivation",
            "SecretCodeActivation", "StartScan", "StartRandom", "Scanning", "ScanRay", "Effect1", "Effect2", "Effect3",
            "CorvasineCharging", "SelfDestructPowerCharge", "SelfDestructPowerCharge2", "SelfDestructStartCharge",
        ],
        [SoundCategory.Transformation] =
        [
            "Transformation", "Transformation2", "Transformation3", "Transform", "Transform0", "Transform1",
            "Transform2", "UltimateTransformation", "Untransform", "TimeOut",
        ],
        [SoundCategory.Loop] = ["Theme", "Waiting", "MasterControl", "Randomizing", "Beep3"],
        [SoundCategory.Explosion] =
        [
            "Detonation", "SelfDestructExplosion", "SelfDestructExplosion2", "SelfDestructExplosionStart", "ScreenBrakk",
        ],
    });

    /// <summary>The category of a named sound; false for a name the bank does not know.</summary>
    public static bool TryGet(string name, out SoundCategory category) => ByName.TryGetValue(name, out category);

    /// <summary>The category of a named sound.</summary>
    /// <exception cref="InvalidOperationException">The name has no category.</exception>
    public static SoundCategory Of(string name) =>
        TryGet(name, out var category) ? category : throw new InvalidOperationException($"sound {name} has no category");

    /// <summary>
    /// Flattens each list into (name, category) pairs and keys them by name. ToDictionary throws on
    /// a repeated key, so a name listed twice, even within one category, makes the type's
    /// initialization fail and every lookup with it.
    /// </summary>
    private static Dictionary<string, SoundCategory> Build(Dictionary<SoundCategory, string[]> lists) =>
        lists.SelectMany(l => l.Value.Select(name => (name, l.Key))).ToDictionary(p => p.name, p => p.Key, StringComparer.Ordinal);
}
