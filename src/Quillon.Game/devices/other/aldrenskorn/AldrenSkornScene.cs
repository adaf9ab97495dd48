using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Kit;
using Quillon.Game.Scenes;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>The AldrenSkorn scene: its model, the device and silhouette display controllers, sounds and shell.</summary>
public static class AldrenSkornScene
{
    public const string Name = "AldrenSkorn";

    private static readonly BackdropColors Energy =
        BackdropColors.FromSparks(new Color(0.3f, 0.85f, 0.35f), new Color(0.0f, 0.06f, 0.03f), new Color(0.5f, 1f, 0.55f), new Color(0.4f, 1f, 0.5f),
            new Color(0.9f, 1f, 0.9f, 1f));

    public static void Build(Scene scene)
    {
        // The controllers come first, so the builders can write their scene data straight into them.
        var controllers = scene.Create("AldrenSkorn Controllers");
        var display = controllers.AddComponent<AldrenSkornDisplayAliensController>();
        var device = controllers.AddComponent<AldrenSkornAnimatinosController>();

        var look = new AldrenSkornLook();
        look.ApplyTo(device);
        var stage = DeviceStudioKit.Build(scene, device, AldrenSkornCameraMarks.All, AldrenSkornCameraMarks.FollowPoint, AldrenSkornCameraMarks.FreeCameraPoints);
        var model = scene.Create("AldrenSkorn Device").Transform;
        AldrenSkornBodyBuilder.Build(scene, model, look, device);
        AldrenSkornDialBuilder.Build(scene, model, look, device, display);
        device.mobilePartsUpHeight = AldrenSkornDimensions.RaiseHeight;
        device.flashLights = FlashKit.Lights(scene, model, AldrenSkornLook.Green, 0f, 3.1f,
            new Vector3(0, 1.15f, -1.1f), new Vector3(-1.3f, 0.75f, 0.3f), new Vector3(1.3f, 0.75f, 0.3f));
        device.flashScreen = FlashKit.Overlay(scene, Color.White);
        var (backdropRoot, backdrop) = TransformationBackdropKit.Build(scene, AldrenSkornCameraMarks.BackdropCentre, Energy, device.flashLights[0]);
        backdrop.selectedAlien = () => display.currentAlienIndex;
        device.transformationScene = backdropRoot;
        // The time-out relights the flash lights every 0.15 s: the pulse over the backdrop is held between those
        // blinks so the whole picture does not swing with each of them.
        backdropRoot.GetComponent<LightGlow>()!.fallPerSecond = 1.5f;

        SceneAudio.Build(scene, Name);
        stage.BuildShell(scene, device, freeCameraDistance: 4.5f);
    }
}
