using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Model;

/// <summary>
/// The top that rises: its drum, the ridged selection ring with its marks, the face (green, white or red), the grey
/// panels that slide to the centre line, the green panel that grows over them, and the silhouettes laid on it.
/// </summary>
internal static class VexlarTopBuilder
{
    private const float DrumHeight = 0.16f, FaceLevel = 0.17f;
    /// <summary>Silhouettes lie face-up with their heads toward the face's 12 o'clock (−X), upright in the close view.</summary>
    private static readonly Vector3 FaceUpTowardTwelve = new(90f, -90f, 0f);

    public static void Build(Scene scene, VexlarRig rig, VexlarMaterials m)
    {
        var s = rig.Style;
        var top = Group(scene, "Mobile Parts", rig.root, new Vector3(0, s.BodyTop, 0));
        rig.Device.mobileParts = top;
        Mesh(scene, "Drum", top, MeshBuilder.Cylinder(s.FaceRadius + 0.05f, DrumHeight, 64, bevel: 0.03f), m.body);
        Ring(scene, rig, top, m);
        rig.Device.background = Mesh(scene, "Face", top, MeshBuilder.Cylinder(s.FaceRadius, 0.02f, 64), m.green, new Vector3(0, FaceLevel - 0.02f, 0));
        Mesh(scene, "Face Bezel", top, MeshBuilder.Torus(s.FaceRadius + 0.01f, 0.022f, 64, 8), m.trim, new Vector3(0, FaceLevel, 0));
        rig.greyPanels = GreyPanels(scene, top, s, m);
        rig.greenPanel = GreenPanel(scene, top, m);
        rig.silhouettes = Silhouettes(scene, top, s);
        // The face's glass catches the studio lights along one rim.
        var glint = Sprite(scene, "Glass Glint", top, EffectSprites.Glint(s.FaceRadius * 2f), new Color(1f, 1f, 1f, 0.45f),
            new Vector3(0, FaceLevel + 0.08f, 0), FaceUpTowardTwelve, sortingOrder: 7);
        glint.Additive = true;
    }

    // The ring turns about its own Y; four white marks show each quarter turn.
    private static void Ring(Scene scene, VexlarRig rig, Transform top, VexlarMaterials m)
    {
        var s = rig.Style;
        var ring = Group(scene, "Ring", top, new Vector3(0, DrumHeight * 0.55f, 0));
        rig.Device.ring = ring;
        float inner = s.FaceRadius + 0.05f, outer = s.FaceRadius + s.RingWidth;
        // The ridges break the band's outline, so its polygon need not be fine.
        Mesh(scene, "Grip", ring, MeshBuilder.RidgedRing(inner, outer, 0.13f, s.RingRidges, 0.035f, 0.06f, 48), m.ring);
        Mesh(scene, "Rim", ring, MeshBuilder.Torus((inner + outer) / 2f, 0.018f, 56, 8), m.trim, new Vector3(0, 0.066f, 0));
        var mark = MeshBuilder.Box(new Vector3(0.05f, 0.03f, s.RingWidth * 0.6f), 0.01f);
        for (int i = 0; i < 4; i++)
        {
            float a = 90f * i * Mathq.Deg2Rad;
            var at = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * ((inner + outer) / 2f) + new Vector3(0, 0.07f, 0);
            Mesh(scene, "Mark", ring, mark, m.white, at, new Vector3(0, -90f * i + 90f, 0));
        }
    }

    // Wedges pointing at the centre along the 12-to-6 line (an hourglass of green between them); a style with four
    // sets a second pair beside the first. Each slides to the centre line while charging.
    private static Transform[] GreyPanels(Scene scene, Transform top, VexlarStyle s, VexlarMaterials m)
    {
        float r = s.FaceRadius;
        int pairs = s.GreyPanels / 2;   // none for a device with other charging parts
        float width = pairs == 1 ? r * 0.8f : r * 0.45f;
        // Centred on its own origin, apex toward the face's centre, so a slide to X = 0 gathers the panels there.
        var wedge = MeshBuilder.Extrude([new(-0.35f * r, 0f), new(0.35f * r, width / 2f), new(0.35f * r, -width / 2f)], 0.02f, 0.006f);
        var panels = new List<Transform>();
        for (int p = 0; p < pairs; p++)
        {
            float z = pairs == 1 ? 0 : (p == 0 ? -1 : 1) * width * 0.55f;
            foreach (float side in new[] { -1f, 1f })
            {
                var panel = Group(scene, "Grey Panel", top, new Vector3(side * r * 0.45f, FaceLevel + 0.002f, z), new Vector3(0, side < 0 ? 180f : 0f, 0));
                var r0 = panel.GameObject.AddComponent<MeshRenderer>();
                r0.Mesh = wedge;
                r0.SharedMaterial = m.grey;
                panels.Add(panel);
            }
        }
        return panels.ToArray();
    }

    // A rounded diamond under the silhouettes; hidden (scale 0) until the charge grows it.
    private static Transform GreenPanel(Scene scene, Transform top, VexlarMaterials m)
    {
        var shape = MeshBuilder.Extrude([new(0.2f, 0f), new(0f, 0.2f), new(-0.2f, 0f), new(0f, -0.2f)], 0.005f, 0.002f);
        var panel = Mesh(scene, "Green Panel", top, shape, m.green, new Vector3(0, FaceLevel + 0.025f, 0), localScale: Vector3.Zero);
        return panel.Transform;
    }

    private static float SilhouetteHeight(VexlarStyle s) => s.FaceRadius * 1.3f;

    private static GameObject[] Silhouettes(Scene scene, Transform top, VexlarStyle s)
    {
        var group = Group(scene, "Aliens", top, new Vector3(0, FaceLevel + 0.06f, 0));
        var images = new GameObject[AlienArt.Count];
        for (int i = 0; i < images.Length; i++)
        {
            var art = AlienArt.Silhouette(i, SilhouetteHeight(s));
            var sprite = Sprite(scene, AlienArt.Names[i], group, art, new Color(0, 0, 0, 1), default, FaceUpTowardTwelve, sortingOrder: 5);
            // The art is made once per alien, at the size its first user asked for: scaled here to this face.
            sprite.Transform.LocalScale = new Vector3(SilhouetteHeight(s) * art.PixelsPerUnit / art.PixelHeight);
            sprite.GameObject.SetActive(i == s.FirstAlien);
            images[i] = sprite.GameObject;
        }
        return images;
    }
}
