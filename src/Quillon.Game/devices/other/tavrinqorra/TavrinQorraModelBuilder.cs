using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Other.TavrinQorra.TavrinQorraDimensions;

namespace Quillon.Game.Devices.Other.TavrinQorra;

/// <summary>
/// The TavrinQorra device: a rounded square body on its strap, the ring round the block's seat, the core and its
/// light under the block, the block with its diamond and lens, two sliding buttons, glow strips and the hologram.
/// </summary>
internal static class TavrinQorraModelBuilder
{
    private static readonly WristStrap Strap = new(0.76f, 0.87f, 1.15f) { Stripes = [-0.4f, 0f, 0.4f], Clasp = (0.32f, 0.45f) };
    private const float StrapCentreY = -0.82f;
    private static readonly SelectionRingShape RingShape = new(0.66f, 0.86f, 0.09f, 8)
    {
        Markers = 4, RidgeDepth = 0.045f, RidgeWidth = 0.08f, InlayThickness = 0.016f, MarkerSize = new(0.045f, 0.02f, 0.1f),
    };

    public static void Build(Scene scene, Transform device, TavrinQorraLook look, TavrinQorraAnimationsController d, TavrinQorraDisplayAliensController display)
    {
        Strap.Build(scene, device, new Vector3(0, StrapCentreY, 0), look.strap, look.magenta, look.gunmetal);
        var body = Group(scene, "Body", device);
        Mesh(scene, "Housing", body, MeshBuilder.RoundedPlate(BodyWidth, BodyLength, 0.42f, 0.34f, 0.08f), look.body, new Vector3(0, BodyTop - 0.34f, 0));
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.4f, 0.3f, 1.2f), 0.08f), look.gunmetal, new Vector3(0, -0.15f, 0));
        Mesh(scene, "Top Trim", body, MeshBuilder.RoundedPlate(BodyWidth - 0.16f, BodyLength - 0.16f, 0.36f, 0.02f, 0.008f), look.gunmetal,
            new Vector3(0, BodyTop - 0.005f, 0));
        d.ring = SelectionRingKit.Build(scene, body, new Vector3(0, BodyTop + 0.012f, 0), RingShape, look.gunmetal, look.magenta, look.accent);
        d.shinyParts = GlowStrips(scene, body, look);
        d.buttonsB = [Button(scene, body, look, +1), Button(scene, body, look, -1)];
        d.ogShinyPartsMat = look.darkGlass;
        d.greenLightMat = look.greenLight;
        (d.core, d.coreLight) = Core(scene, body, look);
        Block(scene, device, look, d);
        HologramProjectorKit.Build(scene, device, new HologramLook(new Vector3(0, RaisedTop, 0), HologramLift, FigureHeight, TavrinQorraLook.Hologram, 0f), display);
    }

    /// <summary>Four dark glass strips at the body's corners that light green while the device is active.</summary>
    private static MeshRenderer[] GlowStrips(Scene scene, Transform body, TavrinQorraLook look)
    {
        var strip = MeshBuilder.Box(new Vector3(0.36f, 0.02f, 0.07f), 0.01f);
        return RadialKit.Place(scene, body, "Glow Strip", strip, look.darkGlass, 4, 1.0f, BodyTop + 0.012f, 45f);
    }

    /// <summary>A button in its slot on the front (−1) or back (+1) edge; the moving part rests at local (0, 0, 0).</summary>
    private static Transform Button(Scene scene, Transform body, TavrinQorraLook look, float side)
    {
        var slot = Group(scene, side > 0 ? "Back Button Slot" : "Front Button Slot", body, new Vector3(0, BodyTop - 0.15f, side * (BodyLength / 2f - 0.06f)));
        Mesh(scene, "Slot", slot, MeshBuilder.Box(new Vector3(0.5f, 0.2f, 0.1f), 0.03f), look.gunmetal);
        var button = Group(scene, "Button", slot);
        Mesh(scene, "Cap", button, MeshBuilder.Box(new Vector3(0.42f, 0.16f, 0.14f), 0.05f), look.magenta, new Vector3(0, 0, side * 0.02f));
        Mesh(scene, "Cap Light", button, MeshBuilder.Box(new Vector3(0.22f, 0.03f, 0.03f), 0.01f), look.accent, new Vector3(0, 0.02f, side * 0.09f));
        return button;
    }

    /// <summary>The core: a green column, a cage of bars and the light that the block's rise lets out.</summary>
    private static (GameObject, Light) Core(Scene scene, Transform body, TavrinQorraLook look)
    {
        var core = Group(scene, "Core", body, new Vector3(0, BodyTop, 0));
        Mesh(scene, "Core Column", core, MeshBuilder.Cylinder(0.3f, Rise + 0.05f, 40), look.core);
        var bar = MeshBuilder.Box(new Vector3(0.05f, Rise + 0.05f, 0.05f), 0.015f);
        RadialKit.PlaceAsOne(scene, core, "Core Bar", bar, look.gunmetal, 6, 0.36f, (Rise + 0.05f) / 2f, 0f);
        core.GameObject.SetActive(false);
        var light = PointLight(scene, "Core Light", body, new Vector3(0, BodyTop + 0.3f, -0.35f), TavrinQorraLook.Green, 0f, 2.2f);
        return (core.GameObject, light);
    }

    /// <summary>The block that rises over the core: a bevelled square with a lens on top and the diamond that opens on it.</summary>
    private static void Block(Scene scene, Transform device, TavrinQorraLook look, TavrinQorraAnimationsController d)
    {
        var block = Group(scene, "Mobile Parts Up", device, new Vector3(0, BodyTop, 0));
        d.mobilePartsUp = block;
        Mesh(scene, "Block", block, MeshBuilder.Box(new Vector3(BlockSize, BlockHeight, BlockSize), 0.09f), look.gunmetal, new Vector3(0, BlockHeight / 2f, 0));
        Mesh(scene, "Block Band", block, MeshBuilder.Box(new Vector3(BlockSize + 0.02f, 0.05f, BlockSize + 0.02f), 0.02f), look.magenta,
            new Vector3(0, BlockHeight * 0.45f, 0));
        Mesh(scene, "Lens Seat", block, MeshBuilder.Cylinder(0.3f, 0.03f, 48, 0.2f, bevel: 0.01f), look.accent, new Vector3(0, BlockHeight, 0));
        Mesh(scene, "Lens", block, MeshBuilder.Cylinder(0.2f, 0.02f, 48), look.darkGlass, new Vector3(0, BlockHeight, 0));
        var diamond = Group(scene, "Diamond", block, new Vector3(0, BlockHeight + 0.02f, 0));
        Mesh(scene, "Diamond Gem", diamond, MeshBuilder.Diamond(0.12f, 0.05f, 0.02f, 4), look.diamond, Vector3.Zero, new Vector3(0, 45f, 0)).CastShadows = false;
        diamond.LocalScale = Vector3.Zero;
        d.diamond = diamond;
    }
}
