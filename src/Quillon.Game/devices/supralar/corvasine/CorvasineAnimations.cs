using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell;

namespace Quillon.Game.Devices.Supralar.Corvasine;

/// <summary>
/// The Corvasine device: an artefact that assembles itself from loose parts before the device wakes, then the
/// activation, alien selection, transformation, ultimate and time-out, with the artefact taking a new pose at every
/// stage. Its aliens float in the display of the Supralar family on the same object, which calls back into it.
/// This file holds the parts, the state and the dispatch; the intro and the cycle live in their own files.
/// </summary>
public sealed partial class CorvasineAnimations : DeviceAnimationsController, ISupralarDisplayHost
{
    /// <summary>Where the badge spikes rest (local).</summary>
    public static readonly Vector3[] SpikeRest = [new(1, 0, 0), new(-1, 0, 0), new(0, 0, -1), new(0, 0, 1)];

    public FreeCameraController? freeCameraController;
    /// <summary>The screen diamond: local scale 1.75 while active, 0 from the transformation on.</summary>
    public Transform diamond = null!;
    /// <summary>The parts that rise and sink by <see cref="coreHeight"/> along world Y.</summary>
    public Transform mobilePartsUp = null!;
    /// <summary>The selection ring; its turns add up.</summary>
    public Transform ring = null!;
    public Transform badgeChest = null!;
    /// <summary>Four spikes resting at <see cref="SpikeRest"/>; drawn in for the ultimate form.</summary>
    public Transform[] badgeSpikes = [];
    /// <summary>The core, active while raised.</summary>
    public GameObject core = null!;
    /// <summary>The screen, given a half turn during the intro.</summary>
    public Transform screen = null!;
    /// <summary>The artefact; inactive until it appears in the intro.</summary>
    public GameObject corvasine = null!;
    public Transform top = null!;
    public Transform[] middle = [];
    public Transform[] wings = [];
    /// <summary>The artefact's movable parts (at least six); <c>parts[5]</c> is hidden until the first transformation.</summary>
    public Transform[] parts = [];
    /// <summary>Poses for <see cref="parts"/>: appear, glide, assembled, activated, transformed; entry j for part j.</summary>
    public Transform[] partsPos0 = [], partsPos1 = [], partsPos2 = [], partsPos3 = [], partsPos4 = [];
    /// <summary>A second set of parts that changes pose with the transformation.</summary>
    public Transform[] partsTransformed = [];
    public Transform[] partsPos2Transformed = [], partsPos4Transformed = [];
    public Light[] flashLights = [];
    /// <summary>The screen's light: 20 at start, 45 from the intro on.</summary>
    public Light screenLight = null!;
    /// <summary>The full-screen flash image.</summary>
    public Image greenScreen = null!;
    public GameObject transformationScene = null!;
    /// <summary>Written by the display after every alien switch.</summary>
    public bool currentAlienCanUltimate;
    /// <summary>How far the mobile parts rise and sink.</summary>
    public float coreHeight;

    private SupralarDisplayAliensController supralarDisplayAliensController = null!;
    // Whether the zoom to the activated view has run since the last time-out.
    private bool cameraMoved;
    // Set at start when the part arrays cannot serve every step; the pose steps are then skipped, input still works.
    private bool posesUsable;

    /// <summary>The display this device drives.</summary>
    public SupralarDisplayAliensController Display => supralarDisplayAliensController;

    bool ISupralarDisplayHost.TakesNextAlien => true;

    bool ISupralarDisplayHost.AlienShown()
    {
        A();
        return true;
    }

    bool ISupralarDisplayHost.CurrentAlienCanUltimate { set => currentAlienCanUltimate = value; }

    protected override Action? ActStep(string status) => status switch
    {
        "normal" => Advance(ActivateFromRest, "activated"),
        "activated" => Advance(TransformFromActive, "transformed"),
        "transformed" when currentAlienCanUltimate => Advance(GoUltimate, "ultimate"),
        "transformed" => Advance(StartTimeOutFlash, "normal"),
        "ultimate" => Advance(StartTimeOutFlash, "normal"),
        _ => null,
    };

    protected override Action? RotateLeftStep(string status) => status == "activated" ? () => RingTurn(-90f, "left") : null;

    protected override Action? RotateRightStep(string status) => status == "activated" ? () => RingTurn(90f, "right") : null;
}
