using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Torvik;

/// <summary>
/// Torvik's model: the strap, a squat round housing with a ribbed collar, and the top that rises out of it — a drum
/// with glowing side strips and a green face under a glass dome with the black hourglass; and the transformation view.
/// </summary>
internal static class TorvikModelBuilder
{
    private const float Scale = 1.35f;
    private const float HousingRadius = 0.92f, HousingHeight = 0.36f, CollarInner = 0.6f;
    private const float AlienHeight = 3.4f;
    private const float DrumRadius = 0.56f, DrumHeight = 0.46f, FaceRadius = 0.5f;

    /// <summary>Builds the device at <paramref name="at"/>; returns its top (the part that rises).</summary>
    public static Transform Build(Scene scene, VexlarStyle s, Vector3 at)
    {
        var m = new VexlarMaterials(s);
        var root = Group(scene, s.Name, null, at);
        root.LocalScale = new Vector3(Scale);
        Strap(scene, root, m);
        Housing(scene, root, m);
        var top = Top(scene, root, s, m);
        var light = PointLight(scene, "Green Light", root, new Vector3(0, HousingHeight + 0.9f, 0), s.Green, 1f, 3f);
        VexlarLightsBuilder.Glow(scene, top, "Face Glow", light, s.Green, 0f, 2f, FaceRadius * 2.4f, new Vector3(0, DrumHeight + 0.08f, 0));
        return top;
    }

    private static void Strap(Scene scene, Transform root, VexlarMaterials m)
    {
        const float outer = 0.98f, inner = 0.86f, width = 0.9f;
        var strap = Group(scene, "Strap", root, new Vector3(0, 0.08f - outer, 0), new Vector3(90f, 0, 0));
        Mesh(scene, "Band", strap, MeshBuilder.Cylinder(outer, width, 72, inner, caps: true, bevel: 0.03f), m.strap, new Vector3(0, -width / 2f, 0));
        foreach (float z in new[] { -0.3f, 0.3f })
            Mesh(scene, "Inset", strap, MeshBuilder.Torus(outer + 0.004f, 0.02f, 72, 8), m.strapInset, new Vector3(0, z, 0));
    }

    // The housing is a hollow collar: the drum sits in it and shows only its face at rest.
    private static void Housing(Scene scene, Transform root, VexlarMaterials m)
    {
        var body = Group(scene, "Body", root);
        Mesh(scene, "Housing", body, MeshBuilder.Lathe(
        [
            new(CollarInner, HousingHeight), new(CollarInner, 0.02f), new(0f, 0.02f), new(0f, 0f), new(HousingRadius - 0.1f, 0f),
            new(HousingRadius, 0.08f), new(HousingRadius, HousingHeight - 0.1f), new(HousingRadius - 0.08f, HousingHeight),
        ], 72, 35f, "Torvik Housing"), m.body);
        Mesh(scene, "Collar Grip", body, MeshBuilder.RidgedRing(CollarInner + 0.02f, HousingRadius - 0.06f, 0.05f, 24, 0.02f, 0.05f, 48), m.ring,
            new Vector3(0, HousingHeight, 0));
        Mesh(scene, "Collar Trim", body, MeshBuilder.Torus(CollarInner + 0.01f, 0.02f, 72, 8), m.trim, new Vector3(0, HousingHeight + 0.03f, 0));
        Mesh(scene, "Base Band", body, MeshBuilder.Cylinder(HousingRadius * 0.98f, 0.07f, 72, bevel: 0.02f), m.ring, new Vector3(0, -0.04f, 0));
        Mesh(scene, "Underside", body, MeshBuilder.Box(new Vector3(1.4f, 0.2f, 0.98f), 0.06f), m.ring, new Vector3(0, -0.02f, 0));
        var head = MeshBuilder.Cylinder(0.035f, 0.02f, 16, bevel: 0.008f);
        for (int i = 0; i < 4; i++)
        {
            float a = (45f + 90f * i) * Mathq.Deg2Rad;
            Mesh(scene, "Screw", body, head, m.trim, new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (HousingRadius * 0.82f) + new Vector3(0, HousingHeight + 0.045f, 0));
        }
        foreach (float side in new[] { -1f, 1f })
        {
            var pod = Group(scene, "Side Button", body, new Vector3(0, HousingHeight * 0.5f, side * (HousingRadius - 0.02f)), new Vector3(side * 90f, 0, 0));
            Mesh(scene, "Pod", pod, MeshBuilder.Cylinder(0.13f, 0.1f, 32, bevel: 0.03f), m.ring);
            Mesh(scene, "Cap", pod, MeshBuilder.Cylinder(0.08f, 0.14f, 32, bevel: 0.03f), m.strapInset);
        }
    }

    // Sunk so that only its face stands proud at rest; the rise shows the glowing strips on its side.
    private static Transform Top(Scene scene, Transform root, VexlarStyle s, VexlarMaterials m)
    {
        var top = Group(scene, "Mobile Parts", root, new Vector3(0, HousingHeight + 0.06f - DrumHeight, 0));
        Mesh(scene, "Drum", top, MeshBuilder.Cylinder(DrumRadius, DrumHeight, 64, bevel: 0.03f), m.body);
        var strip = MeshBuilder.Box(new Vector3(0.03f, 0.24f, 0.07f), 0.01f);
        for (int i = 0; i < 12; i++)
        {
            float deg = 360f * i / 12;
            float a = deg * Mathq.Deg2Rad;
            Mesh(scene, "Side Strip", top, strip, m.green, new Vector3(MathF.Cos(a) * DrumRadius, DrumHeight * 0.55f, MathF.Sin(a) * DrumRadius), new Vector3(0, -deg, 0));
        }
        Mesh(scene, "Face Bezel", top, MeshBuilder.Torus(FaceRadius + 0.02f, 0.03f, 64, 8), m.trim, new Vector3(0, DrumHeight, 0));
        Mesh(scene, "Face", top, MeshBuilder.Cylinder(FaceRadius, 0.02f, 64), m.green, new Vector3(0, DrumHeight - 0.005f, 0));
        var black = new Material(s.Name + " Hourglass", new Color(0.02f, 0.02f, 0.025f)) { Smoothness = 0.9f };
        Mesh(scene, "Hourglass", top, FlatShapes.Hourglass(FaceRadius * 1.75f, FaceRadius * 1.05f, 0.012f), black, new Vector3(0, DrumHeight + 0.016f, 0),
            new Vector3(0, 90f, 0));   // upright in the close view, which looks along +Z
        Mesh(scene, "Dome", top, MeshBuilder.Lathe(
            [new(0f, 0.09f), new(FaceRadius * 0.5f, 0.075f), new(FaceRadius * 0.85f, 0.04f), new(FaceRadius, 0f)], 64, 60f, "Torvik Dome"),
            m.glass, new Vector3(0, DrumHeight + 0.01f, 0));
        return top;
    }

    /// <summary>The transformation view: the energy burst with the device's alien glowing in it.</summary>
    public static void Backdrop(Scene scene, VexlarStyle s, Vector3 at)
    {
        // Cards face their local −Z: turned to face the view that looks back at them along −Z.
        var root = Group(scene, "Transformation Scene", null, at, new Vector3(0, 180f, 0));
        VexlarBackdropBuilder.Burst(scene, root, s);
        var floating = Group(scene, "Floating", root);
        floating.GameObject.AddComponent<Bob>();
        var glow = Sprite(scene, "Alien Glow", floating, EffectSprites.GlowSphere(AlienHeight * 1.6f, s.Green), new Color(1, 1, 1, 0.8f), new Vector3(0, 0, 0.3f), sortingOrder: 3);
        glow.Additive = true;
        var alien = Sprite(scene, "Alien", floating, AlienArt.Silhouette(s.FirstAlien, AlienHeight), new Color(0.05f, 0.1f, 0.06f), new Vector3(0, 0, 0.2f), sortingOrder: 4);
        FitHeight(alien, AlienHeight);
    }

    // The art is made once per alien, at the size its first user asked for: scaled here to this view.
    private static void FitHeight(SpriteRenderer sprite, float height) =>
        sprite.Transform.LocalScale = new Vector3(height * sprite.Sprite!.PixelsPerUnit / sprite.Sprite.PixelHeight);
}
