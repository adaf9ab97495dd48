using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Aldren.Contralar.Model.ContralarDimensions;

namespace Quillon.Game.Devices.Aldren.Contralar.Model;

/// <summary>The transformation backdrop: the selected alien before the device's face drawn big, in blue energy.</summary>
internal static class ContralarBackdropBuilder
{
    private static readonly Color Aura = new(0.95f, 0.95f, 0.9f, 1f);
    private static readonly BackdropColors Energy = BackdropColors.FromSparks(new Color(0.3f, 0.6f, 1f), new Color(0.01f, 0.02f, 0.08f),
        new Color(0.5f, 0.85f, 1f), new Color(0.5f, 0.85f, 1f),
        Aura);

    public static void Build(Scene scene, ContralarAnimationsController controller, AldrenDisplayAliensController display, ContralarPalette palette)
    {
        var stage = TransformationBackdropKit.BuildParts(scene, ContralarCameraMarks.BackdropCentre, Energy, controller.flashLights[0], PortraitHeight, 18f, 13.5f);
        stage.backdrop.selectedAlien = () => display.currentAlienIndex;
        controller.transformationScene = stage.root.GameObject;

        const float radius = 2.1f;
        var face = Group(scene, "Transformation Face", stage.root, new Vector3(0, 0.05f, 0.8f));
        Sprite(scene, "Face", face, FaceEmblemKit.Build(radius * 2f, ContralarPalette.ScreenColor, new Color(0.7f, 0.95f, 1f),
            new Color(0.02f, 0.04f, 0.1f), ContralarPalette.Glow, 30f, 0.5f), Color.White, sortingOrder: 2);
        FaceEmblemKit.Frame(scene, face, "Face Frame", radius, new FaceFrameShape(1.1f, 0.14f, 8, 0.04f, 0.3f, 0.04f),
            palette.bluePlastic, palette.silver);
        // The screen's red time-out shape shows on the backdrop as well, through the same material copy, so its
        // blinks read while the camera is still on the backdrop.
        var echo = Mesh(scene, "Time Out Echo", face, MeshBuilder.Cylinder(radius * 0.97f, 0.002f, 64), controller.timeOutScreenShape.Material,
            new Vector3(0, 0, -0.05f), new Vector3(-90f, 0, 0));
        echo.CastShadows = false;
        echo.SortingOrder = 3;   // over the face, under the alien
        PointLight(scene, "Frame Light", stage.root, new Vector3(0, 1.2f, -2.4f), new Color(0.85f, 0.95f, 1f), 35f, 7f);
    }
}
