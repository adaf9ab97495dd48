using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Audio;
using Quillon.Game.Kit;
using Quillon.Game.Scenes;
using Quillon.Game.Shell.MenuCanvas;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Gallery;

/// <summary>
/// The alien gallery: one alien of the roster at a time on a lit turntable in the device studio, with the device
/// scenes' shell (menu, theme, screenshot, settings) and its own controls.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    /// <summary>Figure height on the stand, world units.</summary>
    public const float FigureHeight = 1.2f;

    private static readonly Vector3 Look = new(0, 0.62f, 0);
    private static readonly Color HologramTint = new(0.3f, 0.85f, 1f);

    public static void Build(Scene scene)
    {
        var studio = DeviceStudioKit.Build(scene, [new CameraMark("Gallery View", new Vector3(0, 1.1f, -4.4f), Look)], Look, [Look]);
        var rig = studio.studio;
        var fit = rig.camera.GameObject.GetComponent<FieldOfViewFit>()!;
        fit.minHorizontalFov = 30f;
        fit.minVerticalFov = 40f;
        var zoom = rig.camera.GameObject.AddComponent<GalleryZoom>();

        var gallery = scene.Create("Gallery").AddComponent<GalleryController>();
        var turntable = Stand(scene, gallery);
        SceneAudio.Build(scene, Name);

        var shell = ShellRig.Build(scene, gallery, new ShellRigOptions
        {
            MainCamera = rig.cameraComponent,
            DefaultCameraHolder = rig.cameraHolder,
            FreeCameraPoints = studio.freeCameraPoints,
            PostProcessingObject = rig.postProcessing.GameObject,
            FreeCameraButton = false,
            ControlsHelp = GalleryTexts.Controls,
        });
        shell.Menu.recordsCurrentScene = false;
        // A drag turns the stand here; the shell's swipes would step the roster on every drag.
        shell.Touch.rotateLeftFunciton.Clear();
        shell.Touch.rotateRightFunciton.Clear();
        gallery.menuController = shell.Menu;

        var input = gallery.GameObject.AddComponent<GalleryInput>();
        input.gallery = gallery;
        input.turntable = turntable;
        input.zoom = zoom;
        input.menuController = shell.Menu;

        var layout = new GalleryCanvasBuilder(scene, gallery, shell.Menu, shell.Languaje).Build().GetComponent<GalleryLayout>()!;
        layout.Frame(rig.cameraHolder);
        zoom.figure = gallery.figure;
        layout.zoom = zoom;
    }

    // A round plinth with a glowing rim and a turning top; the figure and its hologram stand on the top.
    private static Turntable Stand(Scene scene, GalleryController gallery)
    {
        var stand = Group(scene, "Stand", null);
        var dark = new Material("Stand", new Color(0.16f, 0.18f, 0.2f)) { Smoothness = 0.7f, Metallic = 0.3f };
        Mesh(scene, "Plinth", stand, MeshBuilder.Cylinder(0.62f, 0.16f, 64, bevel: 0.02f), dark, new Vector3(0, -0.16f, 0));
        Mesh(scene, "Rim", stand, MeshBuilder.Torus(0.62f, 0.018f, 96, 10), GlowMaterials.Lamp("Stand Rim", new Color(0.45f, 1f, 0.6f), 1.1f))
            .CastShadows = false;
        PointLight(scene, "Stand Light", stand, new Vector3(0, 1.6f, -0.9f), new Color(1f, 0.96f, 0.9f), 1.2f, 4f);

        var top = Group(scene, "Turntable", stand);
        var turntable = top.GameObject.AddComponent<Turntable>();
        Mesh(scene, "Top", top, MeshBuilder.Cylinder(0.5f, 0.04f, 64, bevel: 0.01f), new Material("Turntable", new Color(0.3f, 0.33f, 0.36f)) { Smoothness = 0.8f });
        var holder = Group(scene, "Figure Holder", top, new Vector3(0, 0.04f, 0));
        gallery.figureHolder = holder;
        var mesh = AlienFigures.Figure(0);
        var scale = new Vector3(FigureHeight);
        gallery.figure = Mesh(scene, "Figure", holder, mesh, AlienFigures.FigureMaterial(), localScale: scale);
        gallery.hologram = Mesh(scene, "Hologram", holder, mesh, AlienFigures.HologramMaterial(HologramTint), localScale: scale);
        gallery.hologram.CastShadows = false;
        gallery.hologram.GameObject.SetActive(false);
        return turntable;
    }
}
