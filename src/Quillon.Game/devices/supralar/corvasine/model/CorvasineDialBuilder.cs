using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Corvasine.Model.CorvasineDimensions;

namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>The parts that rise with the core: the dial housing, the gold-toothed ring, and the screen with its diamond that half-turns in the intro.</summary>
internal static class CorvasineDialBuilder
{
    public static void Build(Scene scene, Transform device, CorvasinePalette palette, CorvasineRig rig)
    {
        var parts = Group(scene, "Mobile Parts Up", device, new Vector3(0, BodyTop, 0));
        rig.Device.mobilePartsUp = parts;
        Mesh(scene, "Dial Housing", parts, MeshBuilder.Cylinder(RingOuter + 0.02f, 0.1f, 6, bevel: 0.025f), palette.gunmetal, localEuler: new Vector3(0, 30f, 0));
        rig.Device.ring = Ring(scene, parts, palette);
        var screen = Group(scene, "Screen", parts, new Vector3(0, ScreenLevel, 0));
        rig.Device.screen = screen;
        Screen(scene, screen, palette, rig);
    }

    /// <summary>The selection ring: twelve gold teeth round a violet band, with an inner black lip.</summary>
    private static Transform Ring(Scene scene, Transform parent, CorvasinePalette palette)
    {
        var ring = Group(scene, "Ring", parent, new Vector3(0, 0.08f, 0));
        Mesh(scene, "Ring Band", ring, MeshBuilder.RidgedRing(RingInner, RingOuter, RingHeight, 12, 0.05f, 0.12f, 48), palette.enamel);
        Mesh(scene, "Ring Lip", ring, MeshBuilder.Torus(RingInner + 0.01f, 0.02f, 96, 8), palette.black, new Vector3(0, RingHeight, 0));
        var tooth = MeshBuilder.Box(new Vector3(0.08f, 0.05f, 0.07f), 0.015f);
        for (int i = 0; i < 12; i++)
        {
            float a = 30f * i;
            var dir = new Vector3(MathF.Cos(a * Mathq.Deg2Rad), 0, MathF.Sin(a * Mathq.Deg2Rad));
            Mesh(scene, "Ring Tooth", ring, tooth, palette.gold, dir * (RingOuter + 0.015f) + new Vector3(0, RingHeight * 0.5f, 0), new Vector3(0, -a, 0));
        }
        return ring;
    }

    /// <summary>The screen: a violet plate under glass with a black diamond that grows on activation.</summary>
    private static void Screen(Scene scene, Transform screen, CorvasinePalette palette, CorvasineRig rig)
    {
        Mesh(scene, "Screen Bezel", screen, MeshBuilder.Torus(ScreenRadius + 0.02f, 0.03f, 64, 8), palette.gold, new Vector3(0, 0.01f, 0));
        Sprite(scene, "Screen Plate", screen, EffectSprites.ScreenPlate(ScreenRadius * 2f), CorvasinePalette.ScreenColor,
            new Vector3(0, 0.012f, 0), new Vector3(90f, 0, 0));
        // Rests hidden: the activation grows it to 1.75.
        var diamond = Group(scene, "Screen Diamond", screen, new Vector3(0, 0.02f, 0));
        diamond.LocalScale = Vector3.Zero;
        Mesh(scene, "Diamond", diamond, MeshBuilder.Diamond(0.16f, 0.05f, 0.02f, 4), palette.diamond, localEuler: new Vector3(0, 45f, 0));
        Mesh(scene, "Diamond Rim", diamond, MeshBuilder.Torus(0.2f, 0.012f, 4, 6), palette.artefactEdge, new Vector3(0, 0.01f, 0), new Vector3(0, 45f, 0));
        rig.Device.diamond = diamond;
        rig.Device.screenLight = PointLight(scene, "Screen Light", screen, new Vector3(0, 0.5f, -0.25f), CorvasinePalette.Glow, 20f, 1.6f);
    }
}
