using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Display;

/// <summary>
/// The parts of a model-display device: the body, the rising top with its ring, face and glowing diamond, the
/// hatch that splits over the diamond, the press buttons, the lights, and the figures that float above it.
/// </summary>
internal sealed class DisplayModelBuilder
{
    private const float DrumHeight = 0.16f, FaceLevel = 0.17f;

    private readonly Scene _scene;
    private readonly DisplayLook _look;

    public DisplayModelBuilder(Scene scene, DisplayLook look)
    {
        _scene = scene;
        _look = look;
        Materials = new VexlarMaterials(look.Style);
        Root = scene.Create(look.Style.Name).Transform;
        Root.Position = look.Position;
        Root.LocalScale = new Vector3(look.Scale);
        Body = DeviceBodyBuilder.Build(scene, Root, look.Style, Materials);
    }

    public VexlarMaterials Materials { get; }
    public VexlarStyle Style => _look.Style;
    /// <summary>The device root (<c>Vexlar</c>) and its fixed body.</summary>
    public Transform Root { get; }
    public Transform Body { get; }
    public Transform Top { get; private set; } = null!;
    public Transform Ring { get; private set; } = null!;

    /// <summary>The studio with the camera at rest, looking at the device's top.</summary>
    public (Transform camera, Camera settings, GameObject postProcessing) Stage() =>
        DisplayStage.Build(_scene, _look.Top + _look.RestOffset, _look.Top);

    /// <summary>The top that rises: drum, ridged ring with its marks, face and bezel.</summary>
    public Transform RisingTop()
    {
        var s = Style;
        var m = Materials;
        Top = Group(_scene, "Mobile Parts Up", Root, new Vector3(0, s.BodyTop, 0));
        Mesh(_scene, "Drum", Top, MeshBuilder.Cylinder(s.FaceRadius + 0.05f, DrumHeight, 64, bevel: 0.03f), m.body);
        Ring = Group(_scene, "Ring", Top, new Vector3(0, DrumHeight * 0.55f, 0));
        float inner = s.FaceRadius + 0.05f, outer = s.FaceRadius + s.RingWidth;
        Mesh(_scene, "Grip", Ring, MeshBuilder.RidgedRing(inner, outer, 0.13f, s.RingRidges, 0.035f, 0.06f, 48), m.ring);
        Mesh(_scene, "Rim", Ring, MeshBuilder.Torus((inner + outer) / 2f, 0.018f, 72, 8), m.trim, new Vector3(0, 0.066f, 0));
        var mark = MeshBuilder.Box(new Vector3(0.05f, 0.03f, s.RingWidth * 0.6f), 0.01f);
        for (int i = 0; i < 4; i++)
        {
            float a = 90f * i * Mathq.Deg2Rad;
            var at = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * ((inner + outer) / 2f) + new Vector3(0, 0.07f, 0);
            Mesh(_scene, "Mark", Ring, mark, m.white, at, new Vector3(0, -90f * i + 90f, 0));
        }
        Mesh(_scene, "Face", Top, MeshBuilder.Cylinder(s.FaceRadius, 0.02f, 64), m.body, new Vector3(0, FaceLevel - 0.02f, 0));
        Mesh(_scene, "Face Glass", Top, MeshBuilder.Cylinder(s.FaceRadius * 0.72f, 0.012f, 64), m.green, new Vector3(0, FaceLevel - 0.004f, 0));
        Mesh(_scene, "Face Bezel", Top, MeshBuilder.Torus(s.FaceRadius + 0.01f, 0.022f, 64, 8), m.trim, new Vector3(0, FaceLevel, 0));
        return Top;
    }

    /// <summary>The glowing diamond on the face, hidden (scale 0) until the activation grows it to five.</summary>
    public Transform Diamond()
    {
        var gem = MeshBuilder.Diamond(0.06f, 0.03f, 0.02f, 8, 0.5f);
        return Mesh(_scene, "Green Diamond", Top, gem, Materials.green, new Vector3(0, FaceLevel + 0.03f, 0), localScale: Vector3.Zero).Transform;
    }

    /// <summary>The two halves of the hatch over the diamond, split on the face's centre line; each slides out along Z.</summary>
    public (Transform first, Transform second) Hatch()
    {
        var s = Style;
        float half = s.FaceRadius * 0.5f;
        var plate = MeshBuilder.RoundedPlate(s.FaceRadius * 1.15f, half, 0.05f, 0.035f, 0.01f);
        Transform Half(string name, float side)
        {
            var pivot = Group(_scene, name, Top, new Vector3(0, FaceLevel + 0.05f, 0));
            Mesh(_scene, "Plate", pivot, plate, Materials.grey, new Vector3(0, 0, side * half * 0.5f));
            Mesh(_scene, "Edge Light", pivot, MeshBuilder.Box(new Vector3(s.FaceRadius * 0.8f, 0.02f, 0.025f), 0.008f), Materials.green,
                new Vector3(0, 0.03f, side * 0.02f));
            return pivot;
        }
        return (Half("Button 1a", -1), Half("Button 1b", 1));
    }

    /// <summary>Push buttons on the two X sides, pressed inward.</summary>
    public (Transform first, Transform second) PressButtons()
    {
        var s = Style;
        Transform Button(string name, float side)
        {
            var b = Group(_scene, name, Root, new Vector3(side * (s.BodyRadius + 0.02f), s.BodyHeight * 0.5f, 0), new Vector3(0, 0, -side * 90f));
            Mesh(_scene, "Pod", b, MeshBuilder.Cylinder(0.14f, 0.1f, 32, bevel: 0.03f), Materials.ring);
            Mesh(_scene, "Cap", b, MeshBuilder.Cylinder(0.09f, 0.16f, 32, bevel: 0.03f), Materials.trim);
            return b;
        }
        return (Button("Button 2a", -1), Button("Button 2b", 1));
    }

    /// <summary>
    /// The main light over the face in the style's glow colour, its glow card over <paramref name="glowOn"/> (the
    /// rising top where there is one), and the second light of the family, which no step uses.
    /// </summary>
    public (Light main, Light spare) Lights(string name, string spareName, Transform? glowOn = null, float glowLevel = 0.2f)
    {
        var s = Style;
        var light = PointLight(_scene, name, Root, new Vector3(0.1f, s.BodyTop + 1f, 0), s.Green, 1f, 3.5f * _look.Scale);
        VexlarLightsBuilder.Glow(_scene, glowOn ?? Top ?? Root, name + " Glow", light, s.Green, 1f, 15f, s.FaceRadius * 2.7f, new Vector3(0, glowLevel, 0));
        var spare = PointLight(_scene, spareName, Root, new Vector3(0, s.BodyTop + 1.5f, 0), s.Green, 0f, 2f);
        return (light, spare);
    }

    /// <summary>
    /// The floating figures: one per alien under a group above the top, facing the close view; only the first is
    /// active. The group starts hidden, as the display shows it.
    /// </summary>
    public (GameObject group, GameObject[] models) Figures(int first)
    {
        var s = Style;
        var group = Group(_scene, "Aliens Models", Root, new Vector3(0, s.BodyTop + DrumHeight + 0.55f, 0), new Vector3(0, _look.FigureYaw, 0));
        var solid = AlienFigures.FigureMaterial();
        var hologram = AlienFigures.HologramMaterial(s.Green);
        var ring = EffectSprites.GlowRing(0.7f, s.Green);
        var models = new GameObject[AlienArt.Count];
        for (int i = 0; i < models.Length; i++)
        {
            var model = Group(_scene, AlienArt.Names[i], group);
            var figure = Mesh(_scene, "Figure", model, AlienFigures.Figure(i, _look.FigureHeight), _look.Holograms ? hologram : solid);
            figure.CastShadows = false;
            // Each model stands on its own glow, so the glow comes and goes (and grows and shrinks) with it.
            var glow = Sprite(_scene, "Projector Glow", model, ring, new Color(1, 1, 1, 0.5f), new Vector3(0, 0.01f, 0), new Vector3(90, 0, 0), sortingOrder: 3);
            glow.Additive = true;
            model.GameObject.SetActive(i == first);
            models[i] = model.GameObject;
        }
        group.GameObject.SetActive(false);
        return (group.GameObject, models);
    }

    /// <summary>The transformation backdrop before a camera at <paramref name="cameraAt"/>.</summary>
    public Transform Backdrop(FirstGenerationFlashDevice device, Light mainLight, Vector3 cameraAt, Func<int> selected) =>
        DisplayBackdropBuilder.Build(_scene, device, mainLight, Style, cameraAt, selected);
}
