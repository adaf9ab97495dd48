/*
 * Builds two device scenes from one recipe: Build and Build2 each give BuildPair a look, a device
 * type and a first alien number, and it makes the parts, wires display, camera, backdrop and
 * spikes to the device, and assembles the stage last. Build2 then uses the returned parts to hang
 * a hidden column in the body. Each look takes its figures' yaw from the activated camera pose of
 * its own device class.
 */
using Quillon.Engine;
using Quillon.Game.Legacy.Display;
using Quillon.Game.Legacy.Model;
using Quillon.Game.Scenes;

namespace Quillon.Game.Legacy.UmbrelSupralar;

/// <summary>The ultimate-form pair: UmbrelSupralar (octagonal, solid figures) and UmbrelSupralar2 (white, hexagonal, holograms, an internal cylinder).</summary>
public static class UmbrelSupralarScene
{
    public const string Name = "UmbrelSupralar";
    public const string Name2 = "UmbrelSupralar2";

    internal static readonly DisplayLook Look = new()
    {
        Style = new VexlarStyle
        {
            Name = Name,
            BodySides = 8,
            BodyRadius = 1.1f,
            RingRidges = 16,
            ShinyCount = 8,
            Body = new Color(0.16f, 0.17f, 0.19f),
            Trim = new Color(0.72f, 0.74f, 0.77f),
            Ring = new Color(0.06f, 0.28f, 0.12f),
            StrapInset = new Color(0.4f, 1f, 0.35f),
        },
        // On the close view's line of sight; the resting view looks away from the far backdrop.
        Position = new(0, 10.8f, 3f),
        Scale = 6.5f,
        RestOffset = new(-18f, 12f, -24f),
        FigureYaw = Animations4.ActivatedEuler.Y,
    };

    /// <summary>
    /// FigureYaw is this device's activated camera yaw, 400.33°, the same heading as 40.33°. Scale
    /// is not set here, so the value DisplayLook itself gives applies.
    /// </summary>
    internal static readonly DisplayLook Look2 = new()
    {
        Style = new VexlarStyle
        {
            Name = Name2,
            BodySides = 6,
            BodyRadius = 1.1f,
            RingRidges = 12,
            ShinyCount = 6,
            Body = new Color(0.85f, 0.87f, 0.88f),
            Trim = new Color(0.3f, 0.32f, 0.34f),
            Ring = new Color(0.1f, 0.36f, 0.18f),
            Strap = new Color(0.8f, 0.82f, 0.83f),
            Grey = new Color(0.55f, 0.57f, 0.6f),
        },
        Position = new(0, 9.4f, 0),
        RestOffset = new(18f, 9f, -20f),
        FigureYaw = Animations5.ActivatedEuler5.Y,
        Holograms = true,
    };

    public static void Build(Scene scene) => BuildPair<Animations4>(scene, Look, 2);

    public static void Build2(Scene scene)
    {
        var parts = BuildPair<Animations5>(scene, Look2, 4);
        parts.Device.internalCylinder = InternalCylinder(scene, parts);
    }

    private static RingedDisplayParts<T> BuildPair<T>(Scene scene, DisplayLook look, int firstAlien) where T : Animations4, new()
    {
        var parts = new RingedDisplayParts<T>(scene, look, firstAlien);
        var device = parts.Device;
        var display = device.displayAliensScript = parts.Display(firstAlien);
        device.mainCameraSettings = parts.Camera;
        // The lambda reads currentAlien when it is called, so it gives the alien current at that
        // moment, not the one at build time.
        var backdrop = parts.Builder.Backdrop(device, device.greenLight, Animations4.BackdropFarPosition, () => display.currentAlien);
        // Needs the backdrop as parent for the badge and spikes. It fills the device's spike
        // fields, which must be set before the device's Awake saves the spikes' positions as their
        // ultimate targets.
        UltimateSpikesBuilder.Build(scene, device, backdrop, look.Style, parts.Builder.Materials, parts.Camera);
        DisplayStage.Assemble(scene, look.Style.Name, device, parts.PostProcessing);
        return parts;
    }

    // A glowing column inside the body, seen in the gap under the top once it rises; lit when the fly-in lands.
    private static GameObject InternalCylinder(Scene scene, RingedDisplayParts<Animations5> parts)
    {
        var s = parts.Builder.Style;
        // The mesh stands on its origin, so the column runs from 0.3 below BodyTop to 0.14 above
        // it (0.44 - 0.3).
        var column = SceneParts.Mesh(scene, "Internal Cylinder", parts.Builder.Body,
            MeshBuilder.Cylinder(s.FaceRadius * 0.8f, 0.44f, 48, bevel: 0.02f), parts.Builder.Materials.green, new System.Numerics.Vector3(0, s.BodyTop - 0.3f, 0));
        column.GameObject.SetActive(false);
        return column.GameObject;
    }
}
