using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes.Art;
using static Quillon.Game.Scenes.Aldren.Model.AldrenDimensions;
using static Quillon.Game.Scenes.Common.SceneParts;

namespace Quillon.Game.Scenes.Aldren.Model;

/// <summary>The device's light show: flash lights, the self-destruct ring, sphere and sparks, and the full-screen flash overlay.</summary>
internal static class AldrenEffectsBuilder
{
    /// <summary>Where the screen is when the mobile parts are up: the self-destruct effects grow from there.</summary>
    private static readonly Vector3 RaisedScreen = new(0, BodyTop + RaiseHeight + ScreenLevel + 0.02f, 0);

    public static void Build(Scene scene, Transform device, AldrenRig rig)
    {
        var flash = Group(scene, "Flash Lights", device);
        rig.Device.flashLights =
        [
            PointLight(scene, "Flash Light Front", flash, new Vector3(0, 1.1f, -1.1f), AldrenPalette.DefaultColor, 10f, 3.2f),
            PointLight(scene, "Flash Light Left", flash, new Vector3(-1.3f, 0.7f, 0.3f), AldrenPalette.DefaultColor, 10f, 3f),
            PointLight(scene, "Flash Light Right", flash, new Vector3(1.3f, 0.7f, 0.3f), AldrenPalette.DefaultColor, 10f, 3f),
        ];
        SelfDestruct(scene, rig);
        rig.Device.flashScreen = FlashOverlay(scene);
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

    /// <summary>A screen canvas on top of everything with one stretched, transparent image that never takes touches.</summary>
    private static Image FlashOverlay(Scene scene)
    {
        var canvasObject = scene.CreateUI("FlashCanvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingOrder = 100;
        var imageObject = scene.CreateUI("Flash Screen", canvasObject.Transform);
        ((RectTransform)imageObject.Transform).Stretch();
        var image = imageObject.AddComponent<Image>();
        image.Color = Color.White.WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }
}
