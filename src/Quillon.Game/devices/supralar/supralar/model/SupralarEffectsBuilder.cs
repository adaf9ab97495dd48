/*
 * Creates the effects through shared kits and stores their handles on the rig, most of them on its
 * Device. It must run before the model builder's backdrop step, which reads flashLights, and
 * before the scene sets the countdown number's seconds source.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Supralar.Model.SupralarDimensions;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>The device's light show: two flash lights, the flash overlay, the count-down overlay and the explosion's smoke.</summary>
internal static class SupralarEffectsBuilder
{
    public static void Build(Scene scene, Transform device, SupralarRig rig)
    {
        // Keep the top light second: the backdrop is given flashLights[1].
        rig.Device.flashLights = FlashKit.Lights(scene, device, SupralarPalette.FlashColor, 0f,
            new FlashLight("Flash Light Front", new Vector3(0, 1.3f, -1.2f), 3.6f),
            new FlashLight("Flash Light Top", new Vector3(0, 1.9f, 0.4f), 3.2f));
        rig.Device.explosionSmoke = SmokeKit.Build(scene, device, new Vector3(0, BodyTop + 0.15f, 0));

        var countdown = CountdownCanvasKit.Build(scene, SupralarPalette.CountdownColor);
        rig.Device.selfDestructCanvas = countdown.canvas;
        rig.Device.selfDestructCounter = countdown.dial;
        // Added here without a time source; the scene later points it at the device's SecondsLeft.
        rig.countdownNumber = countdown.canvas.AddComponent<CountdownNumber>();
        rig.countdownNumber.text = countdown.number;

        rig.Device.flashScreen = FlashKit.Overlay(scene);
    }
}
