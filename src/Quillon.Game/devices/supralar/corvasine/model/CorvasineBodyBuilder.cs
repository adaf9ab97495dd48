using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Corvasine.Model.CorvasineDimensions;

namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>The fixed half: a band of hinged plates round the wrist, the hexagonal body with gold trim, the core and the badge.</summary>
internal static class CorvasineBodyBuilder
{
    public static void Build(Scene scene, Transform device, CorvasinePalette palette, CorvasineRig rig)
    {
        Band(scene, device, palette);
        var body = Group(scene, "Body", device);
        Mesh(scene, "Housing", body, Housing(), palette.enamel);
        Mesh(scene, "Base Plate", body, MeshBuilder.Cylinder(BodyRadius * 0.95f, 0.12f, 6, bevel: 0.03f), palette.gunmetal, new Vector3(0, -0.12f, 0), new Vector3(0, 30f, 0));
        Mesh(scene, "Top Trim", body, MeshBuilder.Torus(BodyRadius * 0.82f, 0.022f, 6, 8), palette.gold, new Vector3(0, BodyTop + 0.004f, 0), new Vector3(0, 30f, 0));
        Studs(scene, body, palette);
        rig.Device.core = Core(scene, body, palette);
        Badge(scene, body, palette, rig);
    }

    // Six flat sides with a sloped top edge: a lathe of six segments reads as a cut gem.
    private static Mesh Housing() => MeshBuilder.Lathe(
    [
        new(0f, -0.06f), new(BodyRadius - 0.04f, -0.06f), new(BodyRadius, -0.01f), new(BodyRadius, BodyTop - 0.1f),
        new(BodyRadius * 0.86f, BodyTop), new(0f, BodyTop),
    ], 6, 25f, "Corvasine Housing");

    /// <summary>A gold stud at each of the body's corners.</summary>
    private static void Studs(Scene scene, Transform body, CorvasinePalette palette)
    {
        var stud = MeshBuilder.Sphere(0.045f, 16, 8);
        for (int i = 0; i < 6; i++)
        {
            float a = (60f * i) * Mathq.Deg2Rad;
            Mesh(scene, "Stud", body, stud, palette.gold, new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * BodyRadius * 0.93f + new Vector3(0, BodyTop - 0.08f, 0));
        }
    }

    /// <summary>Rounded plates strung round the wrist, like a bracelet of scales, hinged with gold pins.</summary>
    private static void Band(Scene scene, Transform device, CorvasinePalette palette)
    {
        var band = Group(scene, "Band", device, new Vector3(0, StrapCentreY, 0));
        var plate = MeshBuilder.RoundedPlate(0.36f, StrapWidth, 0.08f, 0.09f, bevel: 0.025f);
        var hinge = MeshBuilder.Cylinder(0.032f, StrapWidth * 0.86f, 16, bevel: 0.01f);
        const int plates = 14;
        for (int i = 0; i < plates; i++)
        {
            // Round the wrist's axis (Z): angle 0 is the top, where the body sits.
            float a = 360f / plates * i;
            if (a < 40f || a > 320f) continue;
            float r = a * Mathq.Deg2Rad;
            var at = new Vector3(MathF.Sin(r), MathF.Cos(r), 0) * StrapRadius;
            Mesh(scene, "Band Plate", band, plate, i % 2 == 0 ? palette.strap : palette.gunmetal, at, new Vector3(0, 0, -a));
            float h = r + MathF.PI / plates;
            var hingeAt = new Vector3(MathF.Sin(h), MathF.Cos(h), 0) * (StrapRadius + 0.02f) + new Vector3(0, 0, -StrapWidth * 0.43f);
            Mesh(scene, "Band Hinge", band, hinge, palette.gold, hingeAt, new Vector3(90f, 0, 0));
        }
    }

    /// <summary>The core: a violet crystal column in a gold cage, shown in the gap when the dial rises.</summary>
    private static GameObject Core(Scene scene, Transform body, CorvasinePalette palette)
    {
        var core = Group(scene, "Core", body, new Vector3(0, BodyTop, 0));
        Mesh(scene, "Crystal", core, MeshBuilder.Cylinder(CoreRadius * 0.8f, RaiseHeight, 6), palette.coreGlow, localEuler: new Vector3(0, 30f, 0));
        var bar = MeshBuilder.Box(new Vector3(0.04f, RaiseHeight, 0.05f), 0.012f);
        for (int i = 0; i < 6; i++)
        {
            float a = 60f * i;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            Mesh(scene, "Cage Bar", core, bar, palette.gold, dir * CoreRadius + new Vector3(0, RaiseHeight / 2f, 0), new Vector3(0, -a, 0));
        }
        PointLight(scene, "Core Light", core, new Vector3(0, RaiseHeight * 0.5f, -0.2f), CorvasinePalette.Glow, 25f, 1.4f);
        core.GameObject.SetActive(false);
        return core.GameObject;
    }

    /// <summary>The badge on the body's front face: a gold disc with four spikes that draw in for the ultimate form.</summary>
    private static void Badge(Scene scene, Transform body, CorvasinePalette palette, CorvasineRig rig)
    {
        var chest = Group(scene, "Badge Chest", body, new Vector3(0, BodyTop * 0.45f, -BodyRadius * 0.87f), new Vector3(-90f, 0, 0));
        chest.LocalScale = new Vector3(0.14f);
        Mesh(scene, "Badge Disc", chest, MeshBuilder.Cylinder(0.9f, 0.25f, 32, bevel: 0.08f), palette.gold);
        Mesh(scene, "Badge Gem", chest, MeshBuilder.Diamond(0.55f, 0.3f, 0.25f, 8), palette.coreGlow, new Vector3(0, 0.25f, 0));
        var spike = MeshBuilder.Diamond(0.45f, 0.9f, 0.2f, 4);
        var spikes = new Transform[4];
        for (int i = 0; i < 4; i++)
        {
            var rest = CorvasineAnimations.SpikeRest[i];
            float yaw = MathF.Atan2(rest.X, rest.Z) * Mathq.Rad2Deg;
            spikes[i] = Group(scene, "Badge Spike " + i, chest, rest);
            Mesh(scene, "Spike", spikes[i], spike, palette.artefactEdge, Vector3.Zero, new Vector3(90f, yaw, 0));
        }
        rig.Device.badgeChest = chest;
        rig.Device.badgeSpikes = spikes;
    }
}
