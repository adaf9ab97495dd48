/*
 * Assembles the model by running the part builders and kits against one scene and one rig, which
 * is filled in and returned. One palette serves both body and dial, so matching parts get the same
 * materials. The flash lights must exist before the backdrop takes one of them. TavrinScene then
 * connects the returned backdrop and count-down to the live controllers.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using Quillon.Game.Scenes;

namespace Quillon.Game.Devices.Supralar.Tavrin.Model;

/// <summary>Builds the whole Tavrin model into a scene: studio, body, dial, holograms, effects and backdrop.</summary>
internal static class TavrinModelBuilder
{
    public static TavrinRig Build(Scene scene, TavrinRig rig)
    {
        var palette = new TavrinPalette();
        // The device selects camera marks and free-camera pivots by index, such as mark 3 for the
        // backdrop, so reordering either list changes its views.
        rig.studio = DeviceStudioKit.Build(scene, rig.Device, TavrinCameraMarks.All, TavrinCameraMarks.FollowPoint, TavrinCameraMarks.FreeCameraPoints);

        var device = scene.Create("Tavrin Device").Transform;
        TavrinBodyBuilder.Build(scene, device, palette, rig);
        TavrinDialBuilder.Build(scene, device, palette, rig);
        // Holograms that never turn: each stands facing the viewer on a projected ring.
        var disc = EffectSprites.GlowRing(1f, TavrinPalette.HologramTint);
        // The base is worked out for the raised dial, not the resting one: 0.30 + 0.55 + 0.28 +
        // 0.06 = 1.19 above the device's origin.
        FloatingAliensKit.Build(scene, rig.Display, TavrinCameraMarks.HologramBase, TavrinDimensions.AlienHeight,
            AlienFigures.HologramMaterial(TavrinPalette.HologramTint), model =>
            {
                var pad = SceneParts.Sprite(scene, "Projection Disc", model, disc, Color.White.WithAlpha(0.8f), new Vector3(0, 0.005f, 0), new Vector3(90f, 0, 0), scale: 0.5f);
                pad.Additive = true;
            });

        rig.Device.flashLights = FlashKit.Lights(scene, device, TavrinPalette.FlashColor, 0f,
            new FlashLight("Flash Light Front", new Vector3(0, 1.3f, -1.2f), 3.6f),
            new FlashLight("Flash Light Top", new Vector3(0, 1.9f, 0.4f), 3.2f));
        rig.Device.explosionSmoke = SmokeKit.Build(scene, device, new Vector3(0, TavrinDimensions.BodyTop + 0.15f, 0));
        var countdown = CountdownCanvasKit.Build(scene, TavrinPalette.CountdownColor);
        rig.Device.selfDestructCanvas = countdown.canvas;
        rig.Device.selfDestructCounter = countdown.dial;
        // Its seconds source is still unset here; TavrinScene points it at the device after this
        // method returns.
        rig.countdownNumber = countdown.canvas.AddComponent<CountdownNumber>();
        rig.countdownNumber.text = countdown.number;
        rig.Device.flashScreen = FlashKit.Overlay(scene);

        // Index 1 is the top flash light, so reordering the lights above would hand the backdrop a
        // different one.
        var (root, backdrop) = TransformationBackdropKit.Build(scene, TavrinCameraMarks.BackdropCentre, TavrinPalette.Backdrop, rig.Device.flashLights[1]);
        rig.Device.transformationScene = root;
        rig.transformationBackdrop = backdrop;
        return rig;
    }
}
