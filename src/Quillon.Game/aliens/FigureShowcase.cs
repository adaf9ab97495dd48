using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes;

namespace Quillon.Game.Aliens;

/// <summary>
/// A studio shot of one alien's figure from the front, a three-quarter view and in profile, as a toy or as a
/// hologram: what the art pictures show, so the figures can be judged the way the devices will show them.
/// </summary>
public static class FigureShowcase
{
    private const float Spacing = 1.2f;
    private static readonly float[] Turns = [0f, -35f, -90f];
    private static readonly Color HologramTint = new(0.3f, 0.85f, 1f);

    /// <summary>Builds the shot of alien <paramref name="index"/> into <paramref name="scene"/>.</summary>
    public static void Build(Scene scene, int index, bool hologram)
    {
        var rig = Studio.Build(scene, [new CameraMark("Front", new Vector3(0f, 0.85f, -3.3f), new Vector3(0f, 0.5f, 0f))], new Vector3(0f, 0.5f, 0f));
        var fit = rig.camera.GameObject.GetComponent<FieldOfViewFit>()!;
        fit.minVerticalFov = 28f;
        fit.minHorizontalFov = 10f;
        rig.cameraComponent.BackgroundColor = hologram ? new Color(0.02f, 0.03f, 0.05f) : new Color(0.3f, 0.33f, 0.36f);
        var figure = AlienFigures.Figure(index);
        var material = hologram ? AlienFigures.HologramMaterial(HologramTint) : AlienFigures.FigureMaterial();
        for (int i = 0; i < Turns.Length; i++)
            SceneParts.Mesh(scene, $"{AlienArt.Names[AlienArt.Wrap(index)]} {i}", null, figure, material,
                new Vector3((i - 1) * Spacing, 0f, 0f), new Vector3(0f, Turns[i], 0f));
        if (!hologram)
            SceneParts.Mesh(scene, "Floor", null, MeshBuilder.Box(new Vector3(4.6f, 0.04f, 1.6f)), new Material("Floor", new Color(0.42f, 0.44f, 0.47f)),
                new Vector3(0f, -0.02f, 0.2f));
    }
}
