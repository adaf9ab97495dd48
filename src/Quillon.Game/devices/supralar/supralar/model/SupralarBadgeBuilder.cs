using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Supralar.Supralar.Model;

/// <summary>
/// The badge: a chrome disc with a green gem, and four spikes one badge unit out along its local X and Z (its local
/// Y faces the viewer), which the ultimate form pulls in. Built on the device's front and again, larger, on the
/// transformed alien's chest.
/// </summary>
internal static class SupralarBadgeBuilder
{
    /// <summary>
    /// Builds a badge under <paramref name="parent"/>, <paramref name="size"/> world units to the badge unit, with its
    /// spikes in <paramref name="spikeMaterial"/> (black by default); hands back the spikes.
    /// </summary>
    public static Transform Build(Scene scene, string name, Transform parent, SupralarPalette palette, Vector3 localPosition, float size,
        out Transform[] spikes, Material? spikeMaterial = null)
    {
        var badge = Group(scene, name, parent, localPosition, new Vector3(-90f, 0, 0));
        badge.LocalScale = new Vector3(size);
        Mesh(scene, "Badge Plate", badge, MeshBuilder.Cylinder(1.0f, 0.35f, 40, bevel: 0.1f), palette.chrome);
        Mesh(scene, "Badge Ring", badge, MeshBuilder.Torus(0.82f, 0.09f, 40, 10), palette.black, new Vector3(0, 0.36f, 0));
        Mesh(scene, "Badge Gem", badge, MeshBuilder.Diamond(0.55f, 0.3f, 0.15f, 10), palette.greenLightMat, new Vector3(0, 0.38f, 0));
        var spike = MeshBuilder.Extrude([new(-0.28f, -0.3f), new(0.28f, -0.3f), new(0f, 0.55f)], 0.28f, 0.06f);
        spikes = new Transform[4];
        for (int i = 0; i < 4; i++)
        {
            var at = SupralarAnimationsController.SpikeRest[i];
            var s = Group(scene, $"Badge Spike {i}", badge, at);
            // Each spike's tip points away from the centre, along its rest offset.
            float yaw = MathF.Atan2(at.X, at.Z) * Mathq.Rad2Deg;
            Mesh(scene, "Spike", s, spike, spikeMaterial ?? palette.black, new Vector3(0, 0.02f, 0), new Vector3(0, yaw, 0));
            spikes[i] = s;
        }
        return badge;
    }
}
