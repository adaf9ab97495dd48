using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Kethra;

/// <summary>
/// A round navy first-generation device whose green face hides under two black half-discs; they slide apart to show
/// the silhouette, and a red hourglass flares in the transformation view at every blink of the time-out.
/// </summary>
public static class KethraScene
{
    public const string Name = "Kethra";
    private const float ShapeLevel = 0.25f, ShapeThickness = 0.03f, Seam = 0.025f;

    public static readonly VexlarStyle Style = new()
    {
        Name = Name,
        BodySides = 0,
        BodyRadius = 1.1f,
        BodyHeight = 0.4f,
        FaceRadius = 0.6f,
        RingRidges = 8,
        RingWidth = 0.19f,
        ShinyCount = 4,
        GreyPanels = 0,
        Body = new Color(0.08f, 0.1f, 0.2f),
        Trim = new Color(0.72f, 0.75f, 0.8f),
        Ring = new Color(0.14f, 0.17f, 0.28f),
        Strap = new Color(0.06f, 0.07f, 0.12f),
        StrapInset = new Color(0.3f, 0.85f, 0.45f),
        BackdropInner = new Color(0.35f, 0.9f, 0.45f),
        BackdropOuter = new Color(0.0f, 0.03f, 0.06f),
        RestCamera = new Vector3(4.34f, 4.46f, -0.74f),
        FirstAlien = 2,
    };

    /// <summary>Where the camera waits before its fly-in: high on the strap's far side.</summary>
    public static readonly Vector3 CameraStart = new(-5.5f, 8f, 7f);

    public static void Build(Scene scene)
    {
        var controllers = scene.Create(Name + " Controllers");
        var display = controllers.AddComponent<DisplayAliens>();
        var device = controllers.AddComponent<Animations7>();
        var rig = VexlarModelBuilder.BuildParts(scene, device, Style);
        display.aliensImages = rig.silhouettes;
        display.currentAlien = Style.FirstAlien;
        display.displayingAlien = rig.silhouettes[Style.FirstAlien];
        device.displayAliensScript = display;
        device.cameraStartPosition = CameraStart;
        BlackShapes(scene, device);
        device.redShape = RedShape(scene, device.transformationScene.Transform);
        rig.backdrop.selectedAlien = () => display.currentAlien;
        FirstGenerationScene.Assemble(scene, Name, device, rig.postProcessing);
    }

    // Two glossy half-discs over the face, a green seam between them; the open face slides them off along the 12-to-6 line.
    private static void BlackShapes(Scene scene, Animations7 device)
    {
        var black = new Material(Name + " Black Shape", new Color(0.015f, 0.015f, 0.02f)) { Smoothness = 0.95f, Metallic = 0.3f };
        float r = Style.FaceRadius + 0.012f;
        var top = device.mobileParts;
        device.blackShape1 = Mesh(scene, "Black Shape 1", top, FlatShapes.HalfDisc(r, ShapeThickness, towardMinusX: true), black,
            new Vector3(-Seam, ShapeLevel, 0)).Transform;
        device.blackShape2 = Mesh(scene, "Black Shape 2", top, FlatShapes.HalfDisc(r, ShapeThickness, towardMinusX: false), black,
            new Vector3(Seam, ShapeLevel, 0)).Transform;
    }

    // Stands in the transformation view between the rays and the alien, hidden until a blink shows it.
    private static GameObject RedShape(Scene scene, Transform backdrop)
    {
        var red = new Material(Name + " Red Shape", new Color(1f, 0.1f, 0.06f, 0.85f), ShaderKind.Unlit) { RenderQueue = 3000, BackfaceCulling = false };
        var upright = Group(scene, "Red Shape", backdrop, new Vector3(0, 0, 0.8f), new Vector3(0, 0, 90f));
        Mesh(scene, "Hourglass", upright, FlatShapes.Hourglass(6.4f, 3.6f, 0.02f), red, Vector3.Zero, new Vector3(-90f, 0, 0));
        upright.GameObject.SetActive(false);
        return upright.GameObject;
    }
}
