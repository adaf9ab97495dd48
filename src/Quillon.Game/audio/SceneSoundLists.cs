/*
 * Maps a scene name to the sound names its audio manager is given. The hand-written arrays are
 * building blocks, and `Build` joins one or more of them per scene into a single list without
 * repeats when the class is first initialized. `For` then only looks the result up, so callers
 * asking for the same scene share one stored list. `SceneAudio.AddTo` warms up the returned names
 * and makes one record from each, so a name added here adds to the work started for that scene.
 * Static fields initialize from top to bottom, which makes the order of declarations matter.
 */
namespace Quillon.Game.Audio;

/// <summary>The sound names each scene's audio manager holds: what its device plays, plus "Theme".</summary>
public static class SceneSoundLists
{
    /// <summary>
    /// The Aldren arrays split one scene's sounds by mode. They overlap freely, "Waiting" being in
    /// all five, so that each can be edited without checking the others; `Build` drops the repeats.
    /// </summary>
    private static readonly string[] AldrenCore =
        ["Activated", "Dial", "Prepared", "Preparing", "Recharge", "Select1", "Select2", "Select3", "TimeOut", "Transform", "Waiting"];
    private static readonly string[] AldrenMasterControl = ["MasterControl", "Waiting"];
    private static readonly string[] AldrenScan =
        ["NewAlien", "Preparing", "ScanActivation", "Scanning", "SecretCodeActivation", "StartScan", "Waiting"];
    private static readonly string[] AldrenSelfDestruct =
    [
        "Mechanism1", "SecretCodeActivation", "SelfDestructBeep", "SelfDestructExplosion", "SelfDestructExplosion2",
        "SelfDestructExplosionStart", "SelfDestructPowerCharge", "SelfDestructStartCharge", "Waiting",
    ];
    private static readonly string[] AldrenRecalibration =
    [
        "Dial", "RecalibrationMode", "RecalibrationModeBeep", "RecalibrationModeDisabled", "RecalibrationModeEnd",
        "RecalibrationModeRotate", "SecretCodeActivation", "Waiting",
    ];
    private static readonly string[] Marrowen =
    [
        "Dial", "DialActivation", "Effect1", "Effect2", "Effect3", "Enhanced", "MetalEffectA", "MetalEffectB", "PopUp",
        "Preparing", "Push", "Recharged", "ScreenBrakk", "TimeOut", "Transform", "Transform2",
    ];
    private static readonly string[] Contralar = ["Beep", "CoreUp", "Push", "Transform"];
    private static readonly string[] SupralarCore =
        ["CoreUp", "Dial", "DisplayAlien", "Push", "TimeOut", "Transformation", "UltimateTransformation"];
    /// <summary>
    /// Shared by Supralar and Tavrin, so an edit here changes both scenes.
    /// </summary>
    private static readonly string[] CommandModesWithoutPush =
    [
        "ActivationBeep", "AttemptToRepair", "Beep1", "Beep2", "Beep3", "Beep4", "Beep5", "Beep6", "Beep7", "Beep8",
        "CommandAccepted", "CountDown", "DestructSequence", "Detonation", "DnaAcquired", "DnaDetected", "DnaRepair",
        "GeneticDamageDetected", "GeneticDamageRepaired", "MasterControlUnlocked", "Reactivate", "SamplesAvailable",
        "ScanCompleted", "ScanRay", "SelfDestructExplosion", "SelfDestructPowerCharge", "SelfDestructPowerCharge2",
        "Transformation",
    ];
    /// <summary>
    /// The spread copies the array above while this field initializes, so that array has to be
    /// declared first; the same holds for the next field.
    /// </summary>
    private static readonly string[] CommandModes = [.. CommandModesWithoutPush, "Push"];
    /// <summary>
    /// "Push" is left out here, yet the Tavrin scene still ends up with it, because the scene is
    /// also in `FirstGenerationScenes` and `FirstGeneration` contains "Push".
    /// </summary>
    private static readonly string[] Tavrin =
        [.. CommandModesWithoutPush, "CoreUp", "Dial", "DisplayHologram0", "DisplayHologram1", "LoadingHologram", "TimeOut"];
    private static readonly string[] Corvasine =
    [
        "Activation1", "CorvasineCharging", "Dial", "DisplayAlien", "DisplayHologram", "FastChop", "MustCompleteC",
        "TimeOut", "Transformation", "Transformation2", "Transformation3",
    ];
    private static readonly string[] FenwarCore =
        ["Activation", "CodeAccepted", "CoreUp", "Dial", "DisplayAliens", "TimeOut", "Transformation", "Waiting"];
    private static readonly string[] FenwarRandomizer =
    [
        "AcquisitionCompleted", "Beep1", "Beep4", "Beep5", "Beep6", "Beep9", "Beep10", "DetectingDna",
        "NewLifeFormAnalized", "NewLifeFormIdentified", "RandomizerActivated", "Randomizing", "StartRandom", "Transformation",
    ];
    private static readonly string[] AldrenSkorn = ["Activated", "Dial", "Push", "Select", "TimeOut", "Transform", "Transform2"];
    private static readonly string[] TavrinQorra =
        ["CoreUp", "Dial0", "Dial1", "Dial2", "DisplayHologram0", "DisplayHologram1", "Push", "Transform0", "Transform1"];
    private static readonly string[] Predalar = ["Activated", "Dial", "DisplayAlien", "DisplayAlien2", "Transform", "Untransform"];
    private static readonly string[] Monolar = ["CoreUp", "Push", "Transform0", "Transform2"];
    private static readonly string[] Duolar = ["Activation", "TimeOut", "Transformation"];
    private static readonly string[] Gallery = ["Dial", "Select"];

    // First-generation scenes: which controller each holds is scene data, so each list holds what any of them plays.
    private static readonly string[] FirstGeneration =
    [
        "Activated", "Prepared", "Preparing", "Recharge", "Select1", "Select2", "Select3", "TimeOut", "Transform", "Waiting",
        "Activation", "Activation1", "Activation2", "Dial", "Dial1", "Dial2", "DialActivation", "DisplayAlien",
        "DisplayAlien2", "DisplayAliens", "PopUp", "PopUpCore", "Push", "Recharged", "Ring", "Select", "Transform2",
        "Transformation", "Transformation2", "Transformation3", "Untransform",
    ];

    /// <summary>
    /// Each scene named here receives the whole `FirstGeneration` list. Contralar, Tavrin and
    /// Duolar also have an `Add` call of their own in `Build`, and for them this list comes second.
    /// </summary>
    private static readonly string[] FirstGenerationScenes =
    [
        "Orvel", "Kethra", "Halvane", "Vexmund", "Lissara", "Torvik", "UmbrelVexlar", "UmbrelSupralar",
        "UmbrelSupralar2", "Grimsel", "Ascel", "Tavrin", "Boostar", "Contralar", "ElderOrvel", "Duolar",
    ];

    /// <summary>
    /// Must stay below the arrays: `Build` reads them, and an array declared further down would
    /// still be null at that moment.
    /// </summary>
    private static readonly Dictionary<string, IReadOnlyList<string>> ByScene = Build();

    /// <summary>The names a scene's manager holds ("Theme" first); every name for a scene not known here.</summary>
    public static IReadOnlyList<string> For(string sceneName) =>
        ByScene.TryGetValue(sceneName, out var list) ? list : SoundNames.All;

    /// <summary>The scenes that have a list of their own.</summary>
    public static IEnumerable<string> KnownScenes => ByScene.Keys;

    private static Dictionary<string, IReadOnlyList<string>> Build()
    {
        var parts = new Dictionary<string, List<string[]>>(StringComparer.Ordinal);
        // Adding to a scene twice extends its entry instead of replacing it, which is what lets
        // the loop below add to scenes already entered.
        void Add(string scene, params string[][] lists)
        {
            if (!parts.TryGetValue(scene, out var l)) parts[scene] = l = new List<string[]>();
            l.AddRange(lists);
        }

        // These five arrays hold 37 entries but 29 different names, so with "Theme" the finished
        // list has 30.
        Add("Aldren", AldrenCore, AldrenMasterControl, AldrenScan, AldrenSelfDestruct, AldrenRecalibration);
        Add("Marrowen", Marrowen);
        // Uses the same array as the line above, so the two scenes change together.
        Add("MarrowenBrakk", Marrowen);
        Add("Contralar", Contralar);
        Add("Supralar", SupralarCore, CommandModes);
        Add("Tavrin", Tavrin);
        Add("Corvasine", Corvasine);
        Add("Fenwar", FenwarCore, FenwarRandomizer);
        Add("AldrenSkorn", AldrenSkorn);
        Add("TavrinQorra", TavrinQorra);
        Add("Predalar", Predalar);
        Add("Monolar", Monolar);
        Add("Duolar", Duolar);
        Add("Gallery", Gallery);
        // Some first-generation scenes share a name with a current device; their lists are merged.
        foreach (var scene in FirstGenerationScenes) Add(scene, FirstGeneration);

        var result = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        // "Theme" is put in front here, so the arrays need not name it. `Distinct` keeps the first
        // occurrence, which leaves one record per name. Contralar, for example, has 4 names of its
        // own and 31 from `FirstGeneration`; "Push" and "Transform" are in both, so with "Theme"
        // it ends at 34.
        foreach (var (scene, lists) in parts)
            result[scene] = new[] { "Theme" }.Concat(lists.SelectMany(l => l)).Distinct(StringComparer.Ordinal).ToArray();
        return result;
    }
}
