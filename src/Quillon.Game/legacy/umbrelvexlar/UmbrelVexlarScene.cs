/*
 * Assembles one device scene from a single static look: the parts come first, the buttons, display
 * and backdrop are then wired to the device they hold, and the stage is put together last around
 * that device.
 */
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Display;
using Quillon.Game.Legacy.Model;

namespace Quillon.Game.Legacy.UmbrelVexlar;

/// <summary>The model-display device: a round black body, a green ring, and the chosen alien as a green hologram above it.</summary>
public static class UmbrelVexlarScene
{
    public const string Name = "UmbrelVexlar";

    internal static readonly DisplayLook Look = new()
    {
        Style = new VexlarStyle
        {
            Name = Name,
            RingRidges = 24,
            ShinyCount = 4,
            Body = new Color(0.1f, 0.11f, 0.12f),
            Ring = new Color(0.08f, 0.32f, 0.14f),
        },
        FigureYaw = Animations2.ActivatedEuler.Y,
        Holograms = true,
    };

    public static void Build(Scene scene)
    {
        var parts = new RingedDisplayParts<Animations2>(scene, Look, 0);
        var device = parts.Device;
        parts.Buttons(device);
        // The backdrop callback below captures this local, so the display has to be made first;
        // the alien is read on each call, not fixed at 0.
        var display = device.displayAliensScript = parts.Display(0);
        parts.Builder.Backdrop(device, device.greenLight, FirstGenerationFlashDevice.BackdropPosition, () => display.currentAlien);
        DisplayStage.Assemble(scene, Name, device, parts.PostProcessing);
    }
}
