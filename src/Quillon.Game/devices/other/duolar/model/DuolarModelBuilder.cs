using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Other.Duolar.Model;

/// <summary>
/// Builds the Duolar pair into a scene: two bands, each a strap with a screen module and its shiny screen, the
/// activation-pose markers, the screen light and three flash lights, the backdrop and the flash overlay.
/// </summary>
internal static class DuolarModelBuilder
{
    private static readonly WristStrap Strap = new(0.4f, 0.48f, 0.5f) { StripeLift = 0.004f, StripeThickness = 0.024f };
    /// <summary>Where the screen modules sit on each band (local height).</summary>
    private const float ModuleLevel = 0.4f;

    /// <summary>Builds the pair, filling in <paramref name="device"/>'s scene data; returns the studio for the shell.</summary>
    public static DeviceStudio Build(Scene scene, DuolarAnimationsController device)
    {
        var studio = DeviceStudioKit.Build(scene, device, DuolarCameraMarks.All, DuolarCameraMarks.FollowPoint, DuolarCameraMarks.FreeCameraPoints);
        var palette = new DuolarPalette();
        var pair = scene.Create("Duolars").Transform;
        device.duolars = new Transform[2];
        device.shinyScreens = new MeshRenderer[2];
        device.duolarsActivationPositions = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            // They start where a time-out leaves them, so every cycle starts alike.
            var band = Group(scene, i == 0 ? "Duolar Left" : "Duolar Right", pair, DuolarAnimationsController.RestPositions[i]);
            device.shinyScreens[i] = Band(scene, band, palette, i);
            device.duolars[i] = band;
            var (position, euler) = DuolarCameraMarks.ActivationPoses[i];
            var pose = Group(scene, $"Duolar Activation Position {i}", null);
            pose.Position = position;
            pose.EulerAngles = euler;
            device.duolarsActivationPositions[i] = pose;
        }
        Lights(scene, device);
        device.transformationScene = Backdrop(scene, device.flashLights[2]);
        device.greenScreen = FlashKit.Overlay(scene, DuolarPalette.FlashGreen, "Green Screen");
        return studio;
    }

    /// <summary>One device: the strap and, on top, a module with a teal bezel, dark screen glass and the hidden shiny screen.</summary>
    private static MeshRenderer Band(Scene scene, Transform band, DuolarPalette palette, int index)
    {
        Strap.Build(scene, band, Vector3.Zero, palette.shell, palette.tealPlastic);
        // The clasp under the wrist, and the teal lugs where the strap meets the module.
        Mesh(scene, "Clasp", band, MeshBuilder.Box(new Vector3(0.3f, 0.09f, 0.22f), 0.03f), palette.tealPlastic, new Vector3(0, -Strap.OuterRadius - 0.01f, 0));
        foreach (float end in new[] { -1f, 1f })
            Mesh(scene, "Lug", band, MeshBuilder.Box(new Vector3(0.44f, 0.12f, 0.1f), 0.035f), palette.tealPlastic, new Vector3(0, ModuleLevel - 0.02f, end * 0.36f));
        var module = Group(scene, "Module", band, new Vector3(0, ModuleLevel, 0));
        Mesh(scene, "Housing", module, MeshBuilder.RoundedPlate(0.66f, 0.74f, 0.2f, 0.16f, 0.05f), palette.shell);
        Mesh(scene, "Bezel", module, MeshBuilder.RoundedPlate(0.56f, 0.64f, 0.16f, 0.04f, 0.015f), palette.tealPlastic, new Vector3(0, 0.15f, 0));
        Mesh(scene, "Screen Glass", module, MeshBuilder.RoundedPlate(0.46f, 0.54f, 0.12f, 0.012f), palette.glass, new Vector3(0, 0.19f, 0));
        // Each device's own mark: a lamp stripe across the top (one on the left device, two on the right).
        for (int k = 0; k <= index; k++)
            Mesh(scene, "Lamp Stripe", module, MeshBuilder.Box(new Vector3(0.3f, 0.012f, 0.03f), 0.005f), palette.lamp,
                new Vector3(0, 0.207f, -0.16f + k * 0.05f));
        // Chrome screws at the bezel's corners.
        var screw = MeshBuilder.Cylinder(0.022f, 0.012f, 12, bevel: 0.005f);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            Mesh(scene, "Screw", module, screw, palette.chrome, new Vector3(x * 0.235f, 0.19f, z * 0.275f));
        foreach (float side in new[] { -1f, 1f })
            Mesh(scene, "Side Stud", module, MeshBuilder.Cylinder(0.055f, 0.05f, 24, bevel: 0.015f), palette.chrome,
                new Vector3(side * 0.33f, 0.08f, 0), new Vector3(0, 0, -side * 90f));
        Mesh(scene, "Under Plate", module, MeshBuilder.Box(new Vector3(0.5f, 0.08f, 0.5f), 0.03f), palette.darkMetal, new Vector3(0, -0.02f, 0));
        var shiny = Mesh(scene, "Shiny Screen", module, MeshBuilder.RoundedPlate(0.47f, 0.55f, 0.12f, 0.004f), palette.shinyScreen, new Vector3(0, 0.205f, 0));
        shiny.CastShadows = false;
        return shiny;
    }

    private static void Lights(Scene scene, DuolarAnimationsController device)
    {
        var lights = scene.Create("Duolar Lights").Transform;
        // At rest as a time-out leaves them: the screen light glowing, the flash lights out.
        device.screenLight = PointLight(scene, "Screen Light", lights, new Vector3(0, 1.5f, -0.9f), DuolarPalette.Teal, 35f, 3.5f);
        device.flashLights =
        [
            PointLight(scene, "Flash Light Left", lights, new Vector3(-1.9f, 1.3f, -1.2f), new Color(0.85f, 1f, 0.95f), 0f, 4.5f),
            PointLight(scene, "Flash Light Right", lights, new Vector3(1.9f, 1.3f, -1.2f), new Color(0.85f, 1f, 0.95f), 0f, 4.5f),
            PointLight(scene, "Flash Light Front", lights, new Vector3(0, 2.2f, -2f), new Color(0.6f, 1f, 0.9f), 0f, 5.5f),
        ];
    }

    /// <summary>
    /// Behind the resting pair: a teal burst with turning rays and rising motes, which the blinks of the third
    /// flash light pulse brighter.
    /// </summary>
    private static GameObject Backdrop(Scene scene, Light blinkingLight)
    {
        var root = Group(scene, "Transformation Scene", null, new Vector3(0, 0.6f, 5f));
        Sprite(scene, "Energy Background", root, EffectSprites.EnergyBackdrop(32f, new Color(0.1f, 0.5f, 0.45f), new Color(0f, 0.03f, 0.04f)), Color.White);
        var rays = Sprite(scene, "Energy Rays", root, EffectSprites.Rays(20f, new Color(0.5f, 1f, 0.9f)), new Color(1f, 1f, 1f, 0.16f), new Vector3(0, 0, -0.4f), sortingOrder: 1);
        rays.Additive = true;
        rays.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, 8f);
        var halo = Sprite(scene, "Halo", root, EffectSprites.GlowRing(7f, DuolarPalette.Teal), new Color(1f, 1f, 1f, 0.35f), new Vector3(0, 0, -0.8f), sortingOrder: 2);
        halo.Additive = true;
        halo.GameObject.AddComponent<Spin>().degreesPerSecond = new Vector3(0, 0, -20f);

        var pulse = Sprite(scene, "Blink Pulse", root, EffectSprites.GlowSphere(18f, Color.White), Color.Clear, new Vector3(0, 0, -1f), sortingOrder: 3);
        pulse.Additive = true;
        var glow = root.GameObject.AddComponent<LightGlow>();
        glow.light = blinkingLight;
        glow.glow = pulse;
        glow.restIntensity = 6f;
        glow.fullIntensity = 20f;
        glow.maxAlpha = 0.3f;

        Motes(scene, root);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static void Motes(Scene scene, Transform root)
    {
        var motes = Group(scene, "Energy Motes", root, new Vector3(0, -3f, -1.5f), new Vector3(-90f, 0, 0));
        var ps = motes.GameObject.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = true;
        ps.EmissionRate = 30f;
        ps.StartLifetime = 3.5f;
        ps.StartSpeed = 1.4f;
        ps.StartSize = 0.13f;
        ps.EndSize = 0.02f;
        ps.StartColor = new Color(0.7f, 1f, 0.95f, 0.9f);
        ps.EndColor = new Color(0.3f, 1f, 0.9f, 0f);
        ps.Spread = 0.35f;
        ps.ShapeRadius = 4f;
        ps.Material = new Material("Mote", Color.White, ShaderKind.Additive) { MainTexture = EffectSprites.Spark().Texture };
    }
}
