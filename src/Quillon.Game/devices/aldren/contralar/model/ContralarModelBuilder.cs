using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Aldren.Contralar.Model;

/// <summary>Builds the whole Contralar model into a scene: studio and camera marks, device, lights, flash and backdrop.</summary>
internal static class ContralarModelBuilder
{
    /// <summary>Builds the model, filling in the scene data of <paramref name="device"/> and <paramref name="display"/>.</summary>
    public static DeviceStudio Build(Scene scene, ContralarAnimationsController device, AldrenDisplayAliensController display)
    {
        var palette = new ContralarPalette();
        var stage = DeviceStudioKit.Build(scene, device, ContralarCameraMarks.All, ContralarCameraMarks.FollowPoint, ContralarCameraMarks.FreeCameraPoints);

        var body = scene.Create("Contralar Device");
        ContralarBodyBuilder.Build(scene, body.Transform, palette, device);
        ContralarDialBuilder.Build(scene, body.Transform, palette, device, display);
        // Dark at rest: activation brings them up, the time-out's flash puts them out again.
        device.flashLights = FlashKit.Lights(scene, body.Transform, ContralarPalette.Glow, 0f,
            new FlashLight("Flash Light Left", new Vector3(-1.1f, 1f, -0.9f), 3.2f),
            new FlashLight("Flash Light Right", new Vector3(1.1f, 1f, -0.9f), 3.2f));
        device.flashScreen = FlashKit.Overlay(scene, ContralarPalette.FlashColor);
        ContralarBackdropBuilder.Build(scene, device, display, palette);
        return stage;
    }
}
