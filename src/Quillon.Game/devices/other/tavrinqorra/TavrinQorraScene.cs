/*
 * Assembles the scene around two controllers, which are created first because the model builder
 * and later steps write parts into their fields. The stage, model, flash, backdrop and sounds
 * follow, and the shell comes last, handing back the free camera that the device drives.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Other.TavrinQorra;

/// <summary>The TavrinQorra scene: its model, the device and hologram controllers, sounds and shell.</summary>
public static class TavrinQorraScene
{
    public const string Name = "TavrinQorra";

    private static readonly BackdropColors Energy =
        BackdropColors.FromSparks(new Color(0.85f, 0.3f, 0.7f), new Color(0.07f, 0.0f, 0.06f), new Color(1f, 0.55f, 0.85f), new Color(0.5f, 1f, 0.7f),
            new Color(0.9f, 1f, 0.9f, 1f));

    public static void Build(Scene scene)
    {
        var controllers = scene.Create("TavrinQorra Controllers");
        // Both controllers must share one object: each finds the other with GetComponent on its
        // own GameObject.
        var display = controllers.AddComponent<TavrinQorraDisplayAliensController>();
        var device = controllers.AddComponent<TavrinQorraAnimationsController>();

        var look = new TavrinQorraLook();
        var stage = DeviceStudioKit.Build(scene, device, TavrinQorraCameraMarks.All, TavrinQorraCameraMarks.FollowPoint, TavrinQorraCameraMarks.FreeCameraPoints);
        var model = scene.Create("TavrinQorra Device").Transform;
        TavrinQorraModelBuilder.Build(scene, model, look, device, display);
        device.lightColors = TavrinQorraLook.LightColors;
        // The order matters: the backdrop takes light [0], while the device recolours light [1]
        // from lightColors.
        device.flashLights = FlashKit.Lights(scene, model, TavrinQorraLook.Green, 0f, 3.4f, new Vector3(-1.1f, 1.4f, -1f), new Vector3(1.1f, 1.4f, -1f));
        device.greenScreen = FlashKit.Overlay(scene, new Color(0.55f, 1f, 0.6f), "Green Screen");
        var (backdropRoot, backdrop) = TransformationBackdropKit.Build(scene, TavrinQorraCameraMarks.BackdropCentre, Energy, device.flashLights[0]);
        // A delegate rather than a value, so each call reads the index current after any swipes.
        backdrop.selectedAlien = () => display.currentAlienIndex;
        device.transformationScene = backdropRoot;

        SceneAudio.Build(scene, Name);
        device.freeCameraController = stage.BuildShell(scene, device, freeCameraDistance: 5f).FreeCamera;
    }
}
