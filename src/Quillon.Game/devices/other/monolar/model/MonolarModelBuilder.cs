using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Other.Monolar.Model.MonolarDimensions;

namespace Quillon.Game.Devices.Other.Monolar.Model;

/// <summary>
/// Builds the Monolar into a scene: strap, square body with its side buttons, the core (glass, glow and circuit
/// layers) in a well, the crown-shaped block that rises round it, the chrome parts of the metal look and the flash.
/// </summary>
internal static class MonolarModelBuilder
{
    private static readonly WristStrap Strap = new(0.62f, 0.72f, 0.95f) { StripeLift = 0.004f, StripeThickness = 0.024f };

    /// <summary>Builds the model, filling in <paramref name="device"/>'s scene data; returns the studio for the shell.</summary>
    public static DeviceStudio Build(Scene scene, MonolarAnimationsController device)
    {
        var studio = DeviceStudioKit.Build(scene, device, MonolarCameraMarks.All, MonolarCameraMarks.FollowPoint, MonolarCameraMarks.FreeCameraPoints);
        var palette = new MonolarPalette();
        var root = scene.Create("Monolar Device").Transform;
        Strap.Build(scene, root, new Vector3(0, BodyTop - BodyThickness - Strap.OuterRadius + 0.12f, 0), palette.strap, palette.strapStripe);
        Body(scene, root, palette);
        Core(scene, root, palette, device);
        device.mobileParts = Block(scene, root, palette);
        device.shinyParts = ShinyParts(scene, root, palette);
        device.greenScreen = FlashKit.Overlay(scene, MonolarPalette.FlashGreen, "Green Screen");
        return studio;
    }

    private static void Body(Scene scene, Transform root, MonolarPalette palette)
    {
        var body = Group(scene, "Body", root, new Vector3(0, BodyTop - BodyThickness, 0));
        Mesh(scene, "Housing", body, MeshBuilder.RoundedPlate(BodySize, BodySize, 0.42f, BodyThickness, 0.07f), palette.body);
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.2f, 0.22f, 1.05f), 0.07f), palette.darkMetal, new Vector3(0, -0.05f, 0));
        Mesh(scene, "Well Rim", body, MeshBuilder.Torus(CoreRadius + 0.03f, 0.03f, 64, 8), palette.trim, new Vector3(0, BodyThickness, 0));
        // The lit collar under the block: hidden while it is down, a green ring in the gap once it rises.
        Mesh(scene, "Collar", body, MeshBuilder.Torus((BlockInner + BlockOuter) / 2f, 0.035f, 64, 8), palette.lamp, new Vector3(0, BodyThickness + 0.01f, 0));
        foreach (float side in new[] { -1f, 1f })
        {
            var pod = Group(scene, side < 0 ? "Left Button" : "Right Button", body, new Vector3(side * BodySize / 2f, BodyThickness * 0.55f, 0), new Vector3(0, 0, -side * 90f));
            Mesh(scene, "Pod", pod, MeshBuilder.Cylinder(0.15f, 0.08f, 32, bevel: 0.03f), palette.greenPlastic);
            Mesh(scene, "Cap", pod, MeshBuilder.Cylinder(0.09f, 0.13f, 32, bevel: 0.03f), palette.trim);
        }
        // Four screws at the corners of the top face.
        var screw = MeshBuilder.Cylinder(0.045f, 0.025f, 16, bevel: 0.01f);
        for (int i = 0; i < 4; i++)
        {
            float a = (45f + 90f * i) * Mathq.Deg2Rad;
            Mesh(scene, "Screw", body, screw, palette.trim, new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.83f + new Vector3(0, BodyThickness, 0));
        }
    }

    // The core's layers, bottom up: dark glass, the glow (invisible at alpha 0), the circuits.
    private static void Core(Scene scene, Transform root, MonolarPalette palette, MonolarAnimationsController device)
    {
        var core = Group(scene, "Core", root, new Vector3(0, BodyTop, 0));
        Mesh(scene, "Core Glass", core, MeshBuilder.Cylinder(CoreRadius + 0.01f, 0.015f, 64), palette.glass);
        var disc = MeshBuilder.Extrude(Profiles.Regular(64, CoreRadius), 0.003f);
        device.grenLight = palette.grenLight;
        device.metalCore = palette.metalCore;
        device.circuitsOn = palette.circuitsOn;
        device.circuitsOff = palette.circuitsOff;
        device.coreBackground = Mesh(scene, "Core Background", core, disc, palette.grenLight, new Vector3(0, 0.017f, 0));
        device.coreCircuits = Mesh(scene, "Core Circuits", core, disc, palette.circuitsOn, new Vector3(0, 0.022f, 0));
        device.coreBackground.CastShadows = device.coreCircuits.CastShadows = false;
        // As the glow comes up it lights the block's inner wall and the circuits' rim.
        var follow = core.GameObject.AddComponent<GlowLight>();
        follow.light = PointLight(scene, "Core Glow Light", core, new Vector3(0, 0.3f, -0.1f), MonolarPalette.GlowGreen, 0f, 1.4f);
        follow.source = device.coreBackground;
    }

    /// <summary>The crown round the core: a ridged drum with a chrome top trim, a lit underside and four lugs with lamps.</summary>
    private static Transform Block(Scene scene, Transform root, MonolarPalette palette)
    {
        var block = Group(scene, "Mobile Parts", root, new Vector3(0, BodyTop, 0));
        Mesh(scene, "Drum", block, MeshBuilder.RidgedRing(BlockInner, BlockOuter, BlockHeight, 20, 0.035f, 0.08f, 80), palette.greenPlastic);
        Mesh(scene, "Inner Wall", block, MeshBuilder.Cylinder(BlockInner + 0.01f, BlockHeight, 64, BlockInner - 0.02f, bevel: 0.01f), palette.darkMetal);
        Mesh(scene, "Top Trim", block, MeshBuilder.Torus(BlockInner + 0.02f, 0.022f, 64, 8), palette.trim, new Vector3(0, BlockHeight, 0));
        Mesh(scene, "Underside Glow", block, MeshBuilder.Torus((BlockInner + BlockOuter) / 2f, 0.03f, 64, 8), palette.lamp, new Vector3(0, 0.005f, 0));
        var lug = MeshBuilder.Box(new Vector3(0.16f, 0.09f, 0.12f), 0.03f);
        var gem = MeshBuilder.Diamond(0.04f, 0.03f, 0.02f, 8);
        for (int i = 0; i < 4; i++)
        {
            float deg = 45f + 90f * i;
            var dir = new Vector3(MathF.Cos(deg * Mathq.Deg2Rad), 0, MathF.Sin(deg * Mathq.Deg2Rad));
            var at = dir * (BlockOuter + 0.05f) + new Vector3(0, BlockHeight * 0.5f, 0);
            Mesh(scene, "Lug", block, lug, palette.darkMetal, at, new Vector3(0, -deg, 0));
            Mesh(scene, "Lug Lamp", block, gem, palette.lamp, at + new Vector3(0, 0.05f, 0));
        }
        return block;
    }

    /// <summary>The metal look's chrome: a crown of fins round the well, a ring on the core and a boss in its middle. Hidden at rest.</summary>
    private static GameObject ShinyParts(Scene scene, Transform root, MonolarPalette palette)
    {
        var shiny = Group(scene, "Shiny Parts", root, new Vector3(0, BodyTop, 0));
        // The fins stand between the block's lugs, on the body's sides.
        var fin = MeshBuilder.Extrude([new(0f, -0.08f), new(0.1f, -0.05f), new(0.14f, 0f), new(0.1f, 0.05f), new(0f, 0.08f)], 0.07f, 0.02f);
        for (int i = 0; i < 4; i++)
        {
            float deg = 90f * i;
            var dir = new Vector3(MathF.Cos(deg * Mathq.Deg2Rad), 0, MathF.Sin(deg * Mathq.Deg2Rad));
            Mesh(scene, "Fin", shiny, fin, palette.shiny, dir * (BlockOuter + 0.02f), new Vector3(0, -deg, 0));
        }
        Mesh(scene, "Core Ring", shiny, MeshBuilder.Torus(CoreRadius * 0.62f, 0.03f, 64, 12), palette.shiny, new Vector3(0, 0.035f, 0));
        Mesh(scene, "Core Boss", shiny, MeshBuilder.Lathe([new(0f, 0.02f), new(0.13f, 0.02f), new(0.11f, 0.07f), new(0.05f, 0.1f), new(0f, 0.105f)], 48, 35f, "Boss"), palette.shiny);
        shiny.GameObject.SetActive(false);
        return shiny.GameObject;
    }
}
