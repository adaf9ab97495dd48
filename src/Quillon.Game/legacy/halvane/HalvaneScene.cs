/*
 * Builds the scene of a device that keeps its models active and shows one by giving it size. Build
 * makes the ringed parts from Look, then ties a DisplayAliensQORRA, which owns the selection, to
 * the AnimationsQORRA device that drives it. LightButtons adds the two gems and gives the device
 * the materials it swaps between. DisplayStage.Assemble comes last, when the device's fields are
 * filled.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Display;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Halvane;

/// <summary>Halvane: a deep-blue round body with a gold trim, two light buttons, and solid figures that grow and shrink in turn.</summary>
public static class HalvaneScene
{
    public const string Name = "Halvane";

    internal static readonly DisplayLook Look = new()
    {
        Style = new VexlarStyle
        {
            Name = Name,
            RingRidges = 18,
            ShinyCount = 2,
            Body = new Color(0.08f, 0.12f, 0.24f),
            Trim = new Color(0.8f, 0.66f, 0.32f),
            Ring = new Color(0.5f, 0.53f, 0.58f),
            Strap = new Color(0.07f, 0.09f, 0.15f),
            StrapInset = new Color(0.3f, 0.95f, 0.8f),
            Green = new Color(0.3f, 1f, 0.75f),
            BackdropInner = new Color(0.3f, 0.95f, 0.8f),
            BackdropOuter = new Color(0f, 0.05f, 0.07f),
        },
        RestOffset = new(19f, 6f, -19f),
        FigureYaw = Animations2.ActivatedEuler.Y,
    };

    public static void Build(Scene scene)
    {
        // Index into parts.Models of the model shown at first, so there must be at least six
        // models.
        const int first = 5;
        var parts = new RingedDisplayParts<AnimationsQORRA>(scene, Look, first);
        var device = parts.Device;
        parts.Buttons(device);
        var display = parts.Controllers.AddComponent<DisplayAliensQORRA>();
        // Every model stays on; only the shown one gets size.
        foreach (var model in parts.Models)
        {
            model.SetActive(true);
            model.Transform.LocalScale = Vector3.Zero;
        }
        device.aliensModels.SetActive(true);
        display.aliensModels = parts.Models;
        // The index and the object must name the same model: StepTo counts on from currentAlien
        // but shrinks displayingAlien, so a mismatch would leave the wrong model with size.
        display.currentAlien = first;
        display.displayingAlien = parts.Models[first];
        device.displayAliensScript = display;
        LightButtons(scene, parts);
        // The selection goes in as a function, so each call reads the current index instead of
        // keeping the starting 5.
        parts.Builder.Backdrop(device, device.greenLight, FirstGenerationFlashDevice.BackdropPosition, () => display.currentAlien);
        DisplayStage.Assemble(scene, Name, device, parts.PostProcessing);
    }

    // Two gems at the strap ends of the body: amber and blue at rest, green while active.
    private static void LightButtons(Scene scene, RingedDisplayParts<AnimationsQORRA> parts)
    {
        var d = parts.Device;
        var s = parts.Builder.Style;
        var m = parts.Builder.Materials;
        // DisplayStep puts the green material on both gems, and PutBackParts restores the two rest
        // materials, so the device needs all three.
        d.greenLightMat = m.green;
        d.lightButton1Mat = Lit("Light Button 1", new Color(1f, 0.62f, 0.15f));
        d.lightButton2Mat = Lit("Light Button 2", new Color(0.3f, 0.5f, 1f));
        var gem = MeshBuilder.Diamond(0.09f, 0.05f, 0.04f, 10);
        MeshRenderer Button(string name, float side, Material material)
        {
            // A side of -1 or 1 puts the gem at 78% of the body radius along Z, either way from
            // the centre; the gem sits 0.015 above its bezel's position.
            var at = new Vector3(0, s.BodyTop + 0.005f, side * (s.BodyRadius * 0.78f));
            Mesh(scene, name + " Bezel", parts.Builder.Body, MeshBuilder.Cylinder(0.12f, 0.035f, 32, 0.085f, bevel: 0.01f), m.trim, at);
            return Mesh(scene, name, parts.Builder.Body, gem, material, at + new Vector3(0, 0.015f, 0));
        }
        d.lightButton1 = Button("Light Button 1", -1, d.lightButton1Mat);
        d.lightButton2 = Button("Light Button 2", 1, d.lightButton2Mat);
    }

    /// <summary>
    /// Half the colour is the base and 35% of it glows: a red of 1 becomes 0.5 with an emission of
    /// 0.35.
    /// </summary>
    private static Material Lit(string name, Color c) =>
        new(name, new Color(c.R * 0.5f, c.G * 0.5f, c.B * 0.5f)) { Emission = new Color(c.R * 0.35f, c.G * 0.35f, c.B * 0.35f), Smoothness = 0.9f };
}
