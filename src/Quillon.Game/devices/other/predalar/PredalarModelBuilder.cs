using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Other.Predalar;

/// <summary>
/// The Predalar device, which has no moving parts: a round shell on its strap, a fixed notched bezel, four claws
/// round a domed emitter lens, lime light cells, and the hologram floating over the lens.
/// </summary>
internal static class PredalarModelBuilder
{
    private const float Top = 0.22f;
    private static readonly WristStrap Strap = new(0.74f, 0.84f, 1.0f) { Stripes = [-0.34f, 0.34f], Clasp = (0.32f, 0.45f) };
    private const float StrapCentreY = -0.8f;

    public static void Build(Scene scene, Transform device, PredalarLook look, PredalarDisplayAliensController display)
    {
        Strap.Build(scene, device, new Vector3(0, StrapCentreY, 0), look.strap, look.olive, look.accent);
        var body = Group(scene, "Body", device);
        Mesh(scene, "Shell", body, Shell(), look.shell);
        Mesh(scene, "Saddle", body, MeshBuilder.Box(new Vector3(1.3f, 0.3f, 1.05f), 0.08f), look.dark, new Vector3(0, -0.14f, 0));
        Mesh(scene, "Bezel", body, MeshBuilder.RidgedRing(0.6f, 0.86f, 0.08f, 10, 0.04f, 0.1f, 48), look.olive, new Vector3(0, Top, 0));
        Mesh(scene, "Face", body, MeshBuilder.Cylinder(0.62f, 0.03f, 64), look.dark, new Vector3(0, Top, 0));
        RadialKit.PlaceAsOne(scene, body, "Light Cell", MeshBuilder.Box(new Vector3(0.16f, 0.02f, 0.05f), 0.008f), look.lime, 10, 0.73f, Top + 0.085f, 18f);
        Claws(scene, body, look);
        Mesh(scene, "Lens Seat", body, MeshBuilder.Cylinder(0.3f, 0.1f, 48, 0.2f, bevel: 0.02f), look.accent, new Vector3(0, Top + 0.02f, 0));
        Mesh(scene, "Lens", body, MeshBuilder.Sphere(0.21f, 32, 16), look.lens, new Vector3(0, Top + 0.06f, 0), localScale: new Vector3(1f, 0.55f, 1f));
        var hologram = new HologramLook(PredalarCameraMarks.Lens, 0.72f, 1.0f, PredalarLook.Hologram, 1f);
        HologramProjectorKit.Build(scene, device, hologram, display);
        // The first activation flickers the current model on.
        display.currentAlien.SetActive(false);
    }

    private static Mesh Shell() => MeshBuilder.Lathe(
    [
        new(0f, -0.2f), new(0.9f, -0.2f), new(1.0f, -0.1f), new(1.02f, 0.1f), new(0.94f, Top), new(0f, Top),
    ], 72, 35f, "Predalar Shell");

    /// <summary>Four claws that reach over the face toward the lens.</summary>
    private static void Claws(Scene scene, Transform body, PredalarLook look)
    {
        var claw = MeshBuilder.Box(new Vector3(0.09f, 0.09f, 0.3f), 0.03f);
        RadialKit.PlaceAsOne(scene, body, "Claw", claw, look.accent, 4, 0.45f, Top + 0.06f, 45f);
        var grip = MeshBuilder.Box(new Vector3(0.34f, 0.2f, 0.1f), 0.04f);
        RadialKit.PlaceAsOne(scene, body, "Grip", grip, look.olive, 4, 1.0f, 0f, 0f);
    }
}
