using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Model;

/// <summary>What the first-generation builders fill in (the cycle's scene data, written straight into it) and hand on.</summary>
public sealed class VexlarRig
{
    public VexlarRig(FirstGenerationCycle device, VexlarStyle style)
    {
        Device = device;
        Style = style;
        Materials = new VexlarMaterials(style);
    }

    internal VexlarMaterials Materials { get; }

    public FirstGenerationCycle Device { get; }
    public VexlarStyle Style { get; }
    /// <summary>The device root (<c>Vexlar</c>).</summary>
    public Transform root = null!;
    /// <summary>Where the body's top is, for parts set on it.</summary>
    public Transform body = null!;
    /// <summary>The scene's post-processing object, switched by the quality panel.</summary>
    public GameObject postProcessing = null!;
    /// <summary>The silhouettes, in selection order, laid on the raised face.</summary>
    public GameObject[] silhouettes = [];
    /// <summary>The indicator lights on the body.</summary>
    public MeshRenderer[] shinyParts = [];
    /// <summary>The grey panels and the green panel.</summary>
    public Transform[] greyPanels = [];
    public Transform greenPanel = null!;
    /// <summary>Shows the selected alien when the backdrop comes on; the scene points its <c>selectedAlien</c> at the display.</summary>
    public TransformationBackdrop backdrop = null!;
}
