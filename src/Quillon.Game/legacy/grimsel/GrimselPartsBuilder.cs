using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Grimsel;

/// <summary>
/// Grimsel's own parts: the shining bars round the socket under their collar (the shine mask and its two stops), the
/// core and screen lights with their glows, the two white lamps and the white diamond behind the silhouette.
/// </summary>
internal static class GrimselPartsBuilder
{
    private const int Bars = 10;
    private const float FaceLevel = 0.17f;

    public static void Build(Scene scene, VexlarRig rig, AnimationSKORN device)
    {
        var s = rig.Style;
        var m = rig.Materials;
        ShiningBars(scene, rig, device, m);
        var top = device.mobileParts;

        device.coreLight = PointLight(scene, "Core Light", top, new Vector3(0, 0.45f, 0), s.Green, 0f, 1.3f);
        VexlarLightsBuilder.Glow(scene, top, "Core Glow", device.coreLight, s.Green, 0f, 120f, s.FaceRadius * 1.7f, new Vector3(0, 0.22f, 0));
        // Strong but short: it lights the window's surround, not the whole face to white.
        device.lightScreen = PointLight(scene, "Light Screen", top, new Vector3(0, 0.5f, 0), s.Green, AnimationSKORN.LightScreenRest, 0.6f);

        var lamp2 = new Material(s.Name + " White Light 2", new Color(0.7f, 1f, 0.75f)) { Emission = new Color(0.75f, 1f, 0.7f), Smoothness = 0.9f };
        device.whiteLightMat2 = lamp2;
        var lamp = MeshBuilder.RoundedPlate(0.09f, 0.2f, 0.03f, 0.02f, 0.006f);
        device.whiteQuad1 = Mesh(scene, "White Quad 1", top, lamp, m.white, new Vector3(0, FaceLevel + 0.004f, -s.FaceRadius * 0.8f));
        device.whiteQuad2 = Mesh(scene, "White Quad 2", top, lamp, m.white, new Vector3(0, FaceLevel + 0.004f, s.FaceRadius * 0.8f));

        var diamond = MeshBuilder.Extrude([new(0.3f, 0f), new(0f, -0.3f), new(-0.3f, 0f), new(0f, 0.3f)], 0.004f, 0.001f);
        device.reverseWhiteDiamond = Mesh(scene, "Reverse White Diamond", top, diamond, m.white, new Vector3(0, FaceLevel + 0.021f, 0)).GameObject;
        device.reverseWhiteDiamond.SetActive(false);
    }

    // Glowing bars in a ring between the ring and the edge; a collar sits over them until the device wakes.
    private static void ShiningBars(Scene scene, VexlarRig rig, AnimationSKORN device, VexlarMaterials m)
    {
        var s = rig.Style;
        float inner = s.FaceRadius + s.RingWidth + 0.04f, outer = s.BodyRadius * 0.86f;
        float mid = (inner + outer) / 2f;
        var bar = MeshBuilder.Box(new Vector3(outer - inner - 0.05f, 0.04f, 0.07f), 0.01f);
        var bars = new List<GameObject>();
        for (int i = 0; i < Bars; i++)
        {
            float deg = 360f * (i + 0.5f) / Bars;
            float a = deg * Mathq.Deg2Rad;
            var part = Mesh(scene, "Shining Part", rig.body, bar, m.green, new Vector3(MathF.Cos(a) * mid, s.BodyTop + 0.01f, MathF.Sin(a) * mid), new Vector3(0, -deg, 0));
            part.GameObject.SetActive(false);
            bars.Add(part.GameObject);
        }
        device.shiningParts = bars.ToArray();

        var up = Group(scene, "Mask Up", rig.body, new Vector3(0, s.BodyTop + 0.005f, 0));
        var down = Group(scene, "Mask Down", rig.body, new Vector3(0, s.BodyTop - 0.07f, 0));
        device.maskUpPos = up;
        device.maskDownPos = down;
        var mask = Group(scene, "Shine Parts Mask", rig.body, up.LocalPosition);
        Mesh(scene, "Collar", mask, MeshBuilder.Cylinder(outer + 0.01f, 0.06f, 80, inner - 0.01f, bevel: 0.012f), m.body);
        Mesh(scene, "Collar Rim", mask, MeshBuilder.Torus(outer + 0.005f, 0.012f, 80, 8), m.trim, new Vector3(0, 0.06f, 0));
        device.shinePartsMask = mask;
    }
}
