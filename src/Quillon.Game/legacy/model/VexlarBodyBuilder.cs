using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Model;

/// <summary>
/// The fixed half of a first-generation device: the strap round the wrist (the arm runs along Z, the face's
/// 12-o'clock toward −X), the body with its trim, side buttons and socket, and the indicator lights (shiny parts).
/// </summary>
internal static class VexlarBodyBuilder
{
    private const float StrapOuter = 0.98f, StrapInner = 0.86f, StrapWidth = 0.92f;

    public static void Build(Scene scene, VexlarRig rig, VexlarMaterials m)
    {
        var s = rig.Style;
        rig.root = scene.Create(s.Name).Transform;
        rig.Device.Vexlar = rig.root;
        Strap(scene, rig.root, m);
        var body = rig.body = Group(scene, "Body", rig.root);
        Mesh(scene, "Housing", body, Housing(s), m.body);
        Mesh(scene, "Top Trim", body, MeshBuilder.Torus(Apothem(s) * 0.86f, 0.024f, 56, 8), m.trim, new Vector3(0, s.BodyTop, 0));
        Mesh(scene, "Base Band", body, MeshBuilder.Cylinder(Apothem(s) * 0.98f, 0.07f, 56, bevel: 0.02f), m.ring, new Vector3(0, -0.04f, 0));
        Screws(scene, body, s, m);
        Mesh(scene, "Socket", body, MeshBuilder.Cylinder(s.FaceRadius + s.RingWidth + 0.02f, 0.04f, 64, bevel: 0.015f), m.ring,
            new Vector3(0, s.BodyTop - 0.01f, 0));
        Mesh(scene, "Underside", body, MeshBuilder.Box(new Vector3(1.5f, 0.2f, StrapWidth + 0.08f), 0.06f), m.ring, new Vector3(0, -0.02f, 0));
        SideButtons(scene, body, s, m);
        rig.shinyParts = ShinyParts(scene, body, s, m);
    }

    private static Mesh Housing(VexlarStyle s) => s.BodySides > 2
        ? MeshBuilder.Extrude(Profiles.Regular(s.BodySides, s.BodyRadius, 180f / s.BodySides), s.BodyHeight, 0.08f)
        : MeshBuilder.Lathe(
        [
            new(0f, 0f), new(s.BodyRadius - 0.1f, 0f), new(s.BodyRadius, 0.08f), new(s.BodyRadius, s.BodyHeight - 0.1f),
            new(s.BodyRadius - 0.1f, s.BodyHeight), new(0f, s.BodyHeight),
        ], 72, 35f, "Housing");

    /// <summary>The distance from the centre to the middle of a side (the radius of a round body).</summary>
    private static float Apothem(VexlarStyle s) => s.BodySides > 2 ? s.BodyRadius * MathF.Cos(MathF.PI / s.BodySides) : s.BodyRadius;

    // Screw heads near the rim: at the corners of a cornered body, evenly round a round one, clear of the lights.
    private static void Screws(Scene scene, Transform body, VexlarStyle s, VexlarMaterials m)
    {
        int count = s.BodySides > 2 ? s.BodySides : 8;
        float radius = s.BodySides > 2 ? s.BodyRadius * 0.84f : s.BodyRadius * 0.9f;
        float offset = s.BodySides > 2 ? 0f : 360f / count / 2f + 360f / s.ShinyCount / 2f;
        var head = MeshBuilder.Cylinder(0.035f, 0.02f, 12, bevel: 0.008f);
        var slot = MeshBuilder.Box(new Vector3(0.05f, 0.01f, 0.008f));
        var angles = Enumerable.Range(0, count).Select(i => (offset + 360f * i / count) * Mathq.Deg2Rad).ToArray();
        Vector3 At(float a) => new(MathF.Cos(a) * radius, s.BodyTop - 0.005f, MathF.Sin(a) * radius);
        MeshCopies(scene, "Screws", body, head, m.trim, angles.Select(a => (At(a), Vector3.Zero)));
        MeshCopies(scene, "Screw Slots", body, slot, m.ring, angles.Select(a => (At(a) + new Vector3(0, 0.018f, 0), new Vector3(0, -a * Mathq.Rad2Deg + 45f, 0))));
    }

    // The band loops under the wrist, round the arm's axis, with a glowing inset stripe on each edge.
    private static void Strap(Scene scene, Transform root, VexlarMaterials m) =>
        Band.Build(scene, root, new Vector3(0, 0.08f - StrapOuter, 0), m.strap, m.strapInset);

    private static readonly WristStrap Band = new(StrapInner, StrapOuter, StrapWidth)
    {
        Stripes = [-0.34f, 0.34f], StripeLift = 0.004f, StripeThickness = 0.022f,
    };

    private static void SideButtons(Scene scene, Transform body, VexlarStyle s, VexlarMaterials m)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var pod = Group(scene, "Side Button", body, new Vector3(0, s.BodyHeight * 0.5f, side * (s.BodyRadius - 0.02f)), new Vector3(side * 90f, 0, 0));
            Mesh(scene, "Pod", pod, MeshBuilder.Cylinder(0.15f, 0.1f, 32, bevel: 0.03f), m.ring);
            Mesh(scene, "Cap", pod, MeshBuilder.Cylinder(0.09f, 0.15f, 32, bevel: 0.03f), m.trim);
        }
    }

    /// <summary>Gems in bezels round the body's top, between the ring and the edge.</summary>
    private static MeshRenderer[] ShinyParts(Scene scene, Transform body, VexlarStyle s, VexlarMaterials m) =>
        GemRing(scene, body, s, (s.FaceRadius + s.RingWidth + s.BodyRadius) / 2f + 0.02f, "Shiny Part", m.trim, m.green);

    /// <summary>
    /// <see cref="VexlarStyle.ShinyCount"/> gems named <paramref name="name"/> in trim bezels on a circle of
    /// <paramref name="radius"/> on the body's top, the first half a step round; returns the gems.
    /// </summary>
    public static MeshRenderer[] GemRing(Scene scene, Transform body, VexlarStyle s, float radius, string name, Material bezel, Material gem)
    {
        var spots = Enumerable.Range(0, s.ShinyCount).Select(i =>
        {
            float a = (180f / s.ShinyCount + 360f * i / s.ShinyCount) * Mathq.Deg2Rad;
            return new Vector3(MathF.Cos(a) * radius, s.BodyTop, MathF.Sin(a) * radius);
        }).ToArray();
        // The bezels never change: one mesh for all. The gems light one by one, each its own.
        MeshCopies(scene, "Light Bezels", body, MeshBuilder.Cylinder(0.075f, 0.03f, 24, 0.05f, bevel: 0.01f), bezel, spots.Select(at => (at, Vector3.Zero)));
        var shape = MeshBuilder.Diamond(0.055f, 0.035f, 0.03f, 8);
        return spots.Select(at => Mesh(scene, name, body, shape, gem, at + new Vector3(0, 0.01f, 0))).ToArray();
    }
}
