/*
 * Creates the effects the device triggers and stores their handles in the rig. The flash lights
 * and smoke hang on the device, while the count-down canvas and flash overlay are built straight
 * into the scene. Build must run before the transformation backdrop is made, because
 * SupralarModelBuilder passes flashLights[1] to it.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using Quillon.Game.Scenes.Kit;
using static Quillon.Game.Scenes.Common.SceneParts;
using static Quillon.Game.Scenes.Supralar.Model.SupralarDimensions;

namespace Quillon.Game.Scenes.Supralar.Model;

/// <summary>The device's light show: two flash lights, the flash overlay, the count-down overlay and the explosion's smoke.</summary>
internal static class SupralarEffectsBuilder
{
    public static void Build(Scene scene, Transform device, SupralarRig rig)
    {
        rig.Device.flashLights = FlashKit.Lights(scene, device, SupralarPalette.FlashColor, 0f,
            new FlashLight("Flash Light Front", new Vector3(0, 1.3f, -1.2f), 3.6f),
            new FlashLight("Flash Light Top", new Vector3(0, 1.9f, 0.4f), 3.2f));
        rig.Device.explosionSmoke = Smoke(scene, device);

        var countdown = CountdownCanvasKit.Build(scene, SupralarPalette.CountdownColor);
        rig.Device.selfDestructCanvas = countdown.canvas;
        rig.Device.selfDestructCounter = countdown.dial;
        // The number's updater lives on the canvas object itself. Its text is linked here, but its
        // source of seconds is left for the scene builder.
        rig.countdownNumber = countdown.canvas.AddComponent<CountdownNumber>();
        rig.countdownNumber.text = countdown.number;

        rig.Device.flashScreen = FlashKit.Overlay(scene);
    }

    /// <summary>Dark smoke curling up from the wrecked dial, played from the explosion to the reactivation.</summary>
    private static ParticleSystem Smoke(Scene scene, Transform device)
    {
        // Parented to the device rather than the mobile parts, so the smoke stays 0.15 above the
        // body whatever the dial's height. The -90 tilt points the group's forward axis up.
        var smoke = Group(scene, "ExplosionSmoke", device, new Vector3(0, BodyTop + 0.15f, 0), new Vector3(-90f, 0, 0));
        var ps = smoke.GameObject.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = true;
        // At 34 particles a second living 2.6 seconds, about 88 are alive at once.
        ps.EmissionRate = 34f;
        ps.StartLifetime = 2.6f;
        ps.StartSpeed = 0.8f;
        ps.StartSize = 0.28f;
        ps.EndSize = 1.1f;
        ps.StartColor = new Color(0.42f, 0.43f, 0.42f, 0.8f);
        ps.EndColor = new Color(0.6f, 0.6f, 0.6f, 0f);
        ps.Spread = 0.5f;
        ps.ShapeRadius = 0.45f;
        ps.Gravity = new Vector3(0.1f, 0.25f, 0.15f);
        ps.Material = new Material("Smoke", new Color(1f, 1f, 1f, 0.99f), ShaderKind.Unlit) { MainTexture = EffectSprites.GlowSphere(1f, Color.White, 64).Texture };
        return ps;
    }
}
