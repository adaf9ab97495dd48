using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Devices.Aldren.Aldren.Model.AldrenDimensions;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>The device's light show: flash lights, the self-destruct ring, sphere and sparks, and the full-screen flash overlay.</summary>
internal static class AldrenEffectsBuilder
{
    /// <summary>Where the screen is when the mobile parts are up: the self-destruct effects grow from there.</summary>
    private static readonly Vector3 RaisedScreen = new(0, BodyTop + RaiseHeight + ScreenLevel + 0.02f, 0);

    public static void Build(Scene scene, Transform device, AldrenRig rig)
    {
        rig.Device.flashLights = FlashKit.Lights(scene, device, AldrenPalette.DefaultColor, 10f,
            new FlashLight("Flash Light Front", new Vector3(0, 1.1f, -1.1f), 3.2f),
            new FlashLight("Flash Light Left", new Vector3(-1.3f, 0.7f, 0.3f), 3f),
            new FlashLight("Flash Light Right", new Vector3(1.3f, 0.7f, 0.3f), 3f));
        SelfDestruct(scene, rig);
        rig.Device.flashScreen = FlashKit.Overlay(scene);
    }

    private static void SelfDestruct(Scene scene, AldrenRig rig)
    {
        var group = Group(scene, "Self Destruct Elements", null, RaisedScreen);
        rig.Device.selfDestructElements = group.GameObject;

        var ring = Sprite(scene, "Energy Ring", group, EffectSprites.GlowRing(2f, AldrenPalette.SelfDestructColor), Color.White,
            Vector3.Zero, new Vector3(90f, 0, 0), sortingOrder: 10);
        ring.Additive = true;
        ring.Transform.LocalScale = Vector3.Zero;
        rig.Device.energyRing = ring.Transform;

        // The sphere turns to face the camera; its card stands out toward the camera so the device never cuts it.
        // Grown, the card is wider than the whole close-up view and its soft edge reaches past the frame.
        var sphere = Group(scene, "Energy Sphere", group, new Vector3(0, 0.05f, 0));
        sphere.LocalScale = Vector3.Zero;
        var glow = Sprite(scene, "Energy Sphere Glow", sphere, EffectSprites.GlowSphere(3.6f, new Color(1f, 0.5f, 0.12f)), new Color(1f, 0.85f, 0.6f, 0f),
            new Vector3(0, 0, 0.6f), sortingOrder: 11);
        glow.Additive = true;
        rig.Device.energySphere = sphere;

        var sparks = Group(scene, "Self Destruct Particles", group, Vector3.Zero, new Vector3(-90f, 0, 0));
        var ps = sparks.GameObject.AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.EmissionRate = 140f;
        ps.StartLifetime = 1.3f;
        ps.StartSpeed = 2.4f;
        ps.StartSize = 0.07f;
        ps.EndSize = 0f;
        ps.StartColor = new Color(1f, 0.8f, 0.3f, 1f);
        ps.EndColor = new Color(1f, 0.2f, 0.05f, 0f);
        ps.Spread = 1f;
        ps.ShapeRadius = 0.3f;
        ps.Gravity = new Vector3(0, -1.2f, 0);
        ps.Material = new Material("Spark", Color.White, ShaderKind.Additive) { MainTexture = EffectSprites.Spark().Texture };
        rig.Device.selfDestructParticles = ps;

        group.GameObject.SetActive(false);
    }
}
