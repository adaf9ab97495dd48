using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Kit;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Display;

/// <summary>
/// The fixed half of a first-generation device in the family style: the strap round the wrist (the arm along Z),
/// the housing of the style's outline with its trim, base band and socket, and the indicator gems round the top.
/// </summary>
internal static class DeviceBodyBuilder
{
    private const float StrapOuter = 0.98f, StrapInner = 0.86f, StrapWidth = 0.92f;

    /// <summary>Builds the body under <paramref name="root"/>; returns the body group.</summary>
    public static Transform Build(Scene scene, Transform root, VexlarStyle s, VexlarMaterials m)
    {
        new WristStrap(StrapInner, StrapOuter, StrapWidth) { Stripes = [-0.36f, 0.36f], StripeLift = 0.004f, StripeThickness = 0.02f }
            .Build(scene, root, new Vector3(0, 0.08f - StrapOuter, 0), m.strap, m.strapInset);

        var body = Group(scene, "Body", root);
        var outline = s.BodySides > 2
            ? MeshBuilder.Extrude(Profiles.Regular(s.BodySides, s.BodyRadius, 180f / s.BodySides), s.BodyHeight, 0.08f)
            : MeshBuilder.Lathe(
            [
                new(0f, 0f), new(s.BodyRadius - 0.1f, 0f), new(s.BodyRadius, 0.08f), new(s.BodyRadius, s.BodyHeight - 0.1f),
                new(s.BodyRadius - 0.1f, s.BodyHeight), new(0f, s.BodyHeight),
            ], 72, 35f, "Housing");
        Mesh(scene, "Housing", body, outline, m.body);
        float inside = s.BodySides > 2 ? s.BodyRadius * MathF.Cos(MathF.PI / s.BodySides) : s.BodyRadius;
        Mesh(scene, "Top Trim", body, MeshBuilder.Torus(inside * 0.86f, 0.026f, 72, 8), m.trim, new Vector3(0, s.BodyTop, 0));
        Mesh(scene, "Base Band", body, MeshBuilder.Torus(inside * 0.97f, 0.03f, 72, 8), m.ring, new Vector3(0, 0.1f, 0));
        Mesh(scene, "Socket", body, MeshBuilder.Cylinder(s.FaceRadius + s.RingWidth + 0.02f, 0.04f, 64, bevel: 0.015f), m.ring,
            new Vector3(0, s.BodyTop - 0.01f, 0));
        Mesh(scene, "Underside", body, MeshBuilder.Box(new Vector3(1.5f, 0.2f, StrapWidth + 0.08f), 0.06f), m.ring, new Vector3(0, -0.02f, 0));
        return body;
    }

    /// <summary>Gems in bezels round the top, between the socket and the edge.</summary>
    public static MeshRenderer[] Gems(Scene scene, Transform body, VexlarStyle s, VexlarMaterials m, Material? gemMaterial = null) =>
        VexlarBodyBuilder.GemRing(scene, body, s, (s.FaceRadius + s.RingWidth + s.BodyRadius * 0.86f) / 2f + 0.02f, "Gem", m.trim, gemMaterial ?? m.green);
}
