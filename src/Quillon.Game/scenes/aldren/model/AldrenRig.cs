using Quillon.Engine;
using Quillon.Game.Scenes.Art;

namespace Quillon.Game.Scenes.Aldren.Model;

/// <summary>
/// Every scene object, material, colour and camera mark the Aldren device and its alien display expect, as the
/// model builder made them; the scene builder copies these into the controllers' fields of the same names.
/// </summary>
public sealed class AldrenRig
{
    // Device

    /// <summary>The whole device (body, strap, moving parts).</summary>
    public GameObject device = null!;
    /// <summary>The screen's background plate; its colour shows the device mode.</summary>
    public SpriteRenderer screenBackground = null!;
    /// <summary>[0], [1] the sliding screen diamonds (local X −1 / +1 apart, 0 together); [2] the centre shape (scale 0 closed, 1 open).</summary>
    public Transform[] diamonds = [];
    /// <summary>The diamond in the screen centre; green at rest, yellow in scan mode.</summary>
    public MeshRenderer screenCenterDiamond = null!;
    /// <summary>Mask of the orange rings; local scale 2 at rest.</summary>
    public Transform orangeRingsMask = null!;
    /// <summary>The orange rings, shown inside <see cref="orangeRingsMask"/>.</summary>
    public SpriteRenderer orangeRingsBackground = null!;
    /// <summary>The upper parts that rise on activation, starting at their lowered height.</summary>
    public Transform mobileParts = null!;
    /// <summary>The selection ring, turned about its local Y.</summary>
    public Transform ring = null!;
    /// <summary>The indicator lights, starting with <see cref="greenLightMat"/>.</summary>
    public MeshRenderer[] shinyParts = [];
    /// <summary>The glowing core, inactive at rest.</summary>
    public GameObject core = null!;
    /// <summary>The screen part that spins in scan mode.</summary>
    public Transform screen = null!;
    /// <summary>Lights of the screen, resting at intensity 35.</summary>
    public Light[] screenLights = [];
    /// <summary>Flash lights, at intensity 10 at rest.</summary>
    public Light[] flashLights = [];
    public float maxFlashLightIntensity = 100f;
    public float defaultFlashLightIntensity = 10f;
    public Material greenLightMat = null!;
    public Material redLightMat = null!;
    public Material yellowLightMat = null!;

    // Camera

    /// <summary>The main camera's transform.</summary>
    public Transform camera = null!;
    /// <summary>The main camera itself.</summary>
    public Camera mainCamera = null!;
    /// <summary>The camera's parent in device view.</summary>
    public Transform defaultCameraHolder = null!;
    /// <summary>[0] intro start, [1] resting view, [2] close view of the screen, [3] transformation backdrop view.</summary>
    public Transform[] cameraPositions = [];
    public Transform cameraFollowPoint = null!;
    /// <summary>The free camera's preset pivots: [0] the device at rest, [1] the raised screen.</summary>
    public Transform[] freeCameraPoints = [];
    /// <summary>The scene's post-processing object, switched by the quality setting.</summary>
    public GameObject postProcessing = null!;

    // Effects

    /// <summary>The full-screen flash overlay, fully transparent at rest.</summary>
    public Image flashScreen = null!;
    public ParticleSystem selfDestructParticles = null!;
    /// <summary>A ring with a sprite renderer, at scale 0 at rest.</summary>
    public Transform energyRing = null!;
    /// <summary>A sphere with a sprite renderer, at scale 0 and alpha 0 at rest.</summary>
    public Transform energySphere = null!;
    /// <summary>The group of self-destruct effects, inactive at rest.</summary>
    public GameObject selfDestructElements = null!;
    /// <summary>The transformation backdrop, inactive at rest, in front of camera mark [3].</summary>
    public GameObject transformationScene = null!;
    public float mobilePartsUpHeight = 0.34f;

    // Colours

    public Color defaultColor;
    public Color transformedColor;
    public Color timeOutColor;
    public Color scanModeColor;
    public Color selfDestructColor;
    public Color recalibrationColor;
    public Color disabledColor;
    public Color transformFlashColor;
    public Color timeOutFlashColor;
    public Color selfDestructFlashColor;

    // Alien display

    /// <summary>One screen image per alien, in selection order; only <see cref="displayingAlien"/> is active.</summary>
    public GameObject[] aliensImages = [];
    /// <summary>The image of the starting alien.</summary>
    public GameObject displayingAlien = null!;
    public int currentAlienIndex;
    /// <summary>Per alien: whether it may take the device's extra transformation.</summary>
    public bool[] aliensCanTransform = [];
    /// <summary>Shows the selected alien's portrait on the backdrop; its <c>selectedAlien</c> is for the scene builder to point at the display.</summary>
    public TransformationBackdrop transformationBackdrop = null!;
}
