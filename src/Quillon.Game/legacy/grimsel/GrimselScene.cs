using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Model;

namespace Quillon.Game.Legacy.Grimsel;

/// <summary>
/// A ten-sided graphite first-generation device with a core: a collar over its shining bars that sinks as it wakes,
/// a core light and a screen light, two white lamps beside a round window, and a carousel of silhouettes sliding
/// through that window.
/// </summary>
public static class GrimselScene
{
    public const string Name = "Grimsel";

    public static readonly VexlarStyle Style = new()
    {
        Name = Name,
        BodySides = 10,
        BodyRadius = 1.1f,
        BodyHeight = 0.44f,
        FaceRadius = 0.62f,
        RingRidges = 10,
        RingWidth = 0.2f,
        ShinyCount = 0,
        GreyPanels = 2,
        Body = new Color(0.17f, 0.18f, 0.19f),
        Trim = new Color(0.78f, 0.8f, 0.82f),
        Ring = new Color(0.1f, 0.24f, 0.13f),
        Grey = new Color(0.48f, 0.5f, 0.52f),
        Strap = new Color(0.1f, 0.11f, 0.11f),
        StrapInset = new Color(0.45f, 1f, 0.4f),
        Green = new Color(0.45f, 1f, 0.35f),
        BackdropInner = new Color(0.45f, 0.95f, 0.35f),
        BackdropOuter = new Color(0.01f, 0.05f, 0.01f),
        RestCamera = new Vector3(4.09f, 4.46f, 1.12f),
        FirstAlien = 4,
        // Its blinks come every 0.2 s: the wash is held between them so the backdrop does not flash with each.
        RedWashFall = 1f,
    };

    public static void Build(Scene scene)
    {
        var controllers = scene.Create(Name + " Controllers");
        var display = controllers.AddComponent<DisplayAliensSKORN>();
        var device = controllers.AddComponent<AnimationSKORN>();
        var rig = VexlarModelBuilder.BuildParts(scene, device, Style);
        device.displayAliensScript = display;
        device.graySquares = rig.greyPanels;
        device.greenSquare = rig.greenPanel;
        device.greenLightMat = rig.Materials.green;
        device.whiteLightMat = rig.Materials.white;
        device.redLightMat = rig.Materials.red;
        GrimselPartsBuilder.Build(scene, rig, device);
        GrimselCarousel.Build(scene, rig, display);
        rig.backdrop.selectedAlien = () => display.currentAlien;
        FirstGenerationScene.Assemble(scene, Name, device, rig.postProcessing);
    }
}
