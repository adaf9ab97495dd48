using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.UmbrelSupralar;

/// <summary>
/// The ultimate form's badge on the alien's chest in the backdrop, and the four spikes that hide in it until the
/// ultimate shoots them out to their places round it; the orthographic view that frames them.
/// </summary>
internal static class UltimateSpikesBuilder
{
    /// <summary>Half the height the orthographic backdrop view shows.</summary>
    public const float OrthographicSize = 2.9f;
    private const float ChestHeight = 0.25f, BadgeDepth = -0.35f, HiddenDepth = 1.7f;

    public static void Build(Scene scene, Animations4 device, Transform backdrop, VexlarStyle s, VexlarMaterials m, Camera camera)
    {
        camera.OrthographicSize = OrthographicSize;
        // In the backdrop's own frame: its cards face local −Z (toward the camera), up is +Y. The spikes wait at
        // the badge's point behind the energy card, so they are out of sight until the ultimate shoots them out.
        var badge = Group(scene, "Chest Badge", backdrop, new Vector3(0, ChestHeight, HiddenDepth));
        Mesh(scene, "Badge", badge, MeshBuilder.Cylinder(0.26f, 0.06f, 48, bevel: 0.02f), m.trim, new Vector3(0, 0, BadgeDepth - HiddenDepth), new Vector3(90, 0, 0));
        Mesh(scene, "Badge Glow", badge, MeshBuilder.Diamond(0.17f, 0.05f, 0.03f, 8), m.green, new Vector3(0, 0, BadgeDepth - HiddenDepth - 0.04f), new Vector3(-90, 0, 0));
        device.ChestBadge = badge;
        var cone = MeshBuilder.Lathe([new(0f, 0f), new(0.11f, 0f), new(0.09f, 0.12f), new(0f, 0.75f)], 24, 35f, "Spike");
        var spikes = new Transform[4];
        for (int i = 0; i < 4; i++)
        {
            float a = (45f + 90f * i) * Mathq.Deg2Rad;
            var outward = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            var spike = Group(scene, "Spike " + (i + 1), backdrop, new Vector3(0, ChestHeight, BadgeDepth - 0.05f) + outward * 0.95f,
                new Vector3(0, 0, (45f + 90f * i) - 90f));
            Mesh(scene, "Cone", spike, cone, m.trim, new Vector3(0, -0.2f, 0));
            Mesh(scene, "Tip Glow", spike, MeshBuilder.Sphere(0.05f, 12, 8), m.green, new Vector3(0, 0.5f, 0));
            spikes[i] = spike;
        }
        (device.spike1, device.spike2, device.spike3, device.spike4) = (spikes[0], spikes[1], spikes[2], spikes[3]);
    }
}
