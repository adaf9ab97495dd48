/*
 * Builds the Boostar scene in one pass: the body from Look, the red face on top of it, then gems,
 * lights, stage and silhouettes, all wired into one Animations9 device. Face comes before the
 * lights and silhouettes because its transform is their parent. The silhouettes are made once, one
 * object per alien, and DisplayAliens2 holds that array along with the current index. The backdrop
 * and the display share that index, so both start on FirstAlien.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Display;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Boostar;

/// <summary>Boostar: a ringless square body with a red face, a red main light, and black silhouettes that blink in on the face.</summary>
public static class BoostarScene
{
    public const string Name = "Boostar";
    /// <summary>
    /// Index into the silhouette array, so it must stay below AlienArt.Count or Build throws. The
    /// active silhouette, currentAlien and displayingAlien all take it and have to agree.
    /// </summary>
    private const int FirstAlien = 7;
    /// <summary>
    /// Height of the glass surface above BodyTop, where the Top group sits. The face is 0.02 thick
    /// and starts at 0.10, the drum's thickness; the silhouettes lie at 0.14, clear of the glass.
    /// </summary>
    private const float FaceLevel = 0.12f;
    /// <summary>Silhouettes lie face-up with their heads toward +Z, upright in the close view from −Z.</summary>
    private static readonly Vector3 FaceUp = new(90f, 0, 0);

    /// <summary>
    /// The Green slot holds a red here, which is why the face is red although it uses the material
    /// named green.
    /// </summary>
    internal static readonly DisplayLook Look = new()
    {
        Style = new VexlarStyle
        {
            Name = Name,
            BodySides = 4,
            BodyRadius = 1.2f,
            FaceRadius = 0.6f,
            ShinyCount = 4,
            Body = new Color(0.13f, 0.06f, 0.06f),
            Trim = new Color(0.72f, 0.72f, 0.74f),
            Ring = new Color(0.32f, 0.05f, 0.05f),
            Strap = new Color(0.1f, 0.07f, 0.07f),
            StrapInset = new Color(1f, 0.25f, 0.18f),
            Green = new Color(1f, 0.22f, 0.16f),
            BackdropInner = new Color(1f, 0.4f, 0.22f),
            BackdropOuter = new Color(0.08f, 0.01f, 0f),
        },
        Position = Vector3.Zero,
        Scale = 1f,
        RestOffset = new(2.73f, 2.85f, -3.22f),
    };

    public static void Build(Scene scene)
    {
        var b = new DisplayModelBuilder(scene, Look);
        var s = Look.Style;
        var controllers = scene.Create(Name + " Controllers");
        var display = controllers.AddComponent<DisplayAliens2>();
        var device = controllers.AddComponent<Animations9>();
        device.Vexlar = b.Root;
        var face = Face(scene, b);
        DeviceBodyBuilder.Gems(scene, b.Body, s, b.Materials);
        (device.redLight1, device.redLight2) = b.Lights("Red Light 1", "Red Light 2", face);
        (device.mainCamera, _, var post) = b.Stage();
        var (group, images) = Silhouettes(scene, face, s);
        device.aliensSilhouettes = group;
        display.aliensModels = images;
        display.currentAlien = FirstAlien;
        display.displayingAlien = images[FirstAlien];
        device.displayAliensScript = display;
        // The lambda reads currentAlien at each call, so the backdrop follows later swipes;
        // redLight1 must already be assigned.
        b.Backdrop(device, device.redLight1, FirstGenerationFlashDevice.BackdropPosition, () => display.currentAlien);
        // The three names are spelled as the methods of Animations9, which start with capitals.
        DisplayStage.Assemble(scene, Name, device, post, "Act", "RotateLeft", "RotateRight");
    }

    // The fixed top: a square drum with a red glass face in a bezel, and four corner studs.
    private static Transform Face(Scene scene, DisplayModelBuilder b)
    {
        var s = Look.Style;
        var m = b.Materials;
        var top = Group(scene, "Top", b.Root, new Vector3(0, s.BodyTop, 0));
        Mesh(scene, "Drum", top, MeshBuilder.RoundedPlate(1.2f, 1.2f, 0.22f, 0.1f, 0.03f), m.ring);
        Mesh(scene, "Face", top, MeshBuilder.Cylinder(s.FaceRadius, 0.02f, 64), m.green, new Vector3(0, FaceLevel - 0.02f, 0));
        Mesh(scene, "Face Bezel", top, MeshBuilder.Torus(s.FaceRadius + 0.02f, 0.03f, 64, 8), m.trim, new Vector3(0, FaceLevel, 0));
        foreach (var (x, z) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            Mesh(scene, "Stud", top, MeshBuilder.Cylinder(0.06f, 0.04f, 20, bevel: 0.015f), m.trim, new Vector3(x * 0.47f, 0.1f, z * 0.47f));
        return top;
    }

    private static (GameObject group, GameObject[] images) Silhouettes(Scene scene, Transform face, VexlarStyle s)
    {
        var group = Group(scene, "Aliens Silhouettes", face, new Vector3(0, FaceLevel + 0.02f, 0));
        // With a face radius of 0.6 this is 0.84, inside the face's diameter of 1.2.
        float height = s.FaceRadius * 1.4f;
        var images = new GameObject[AlienArt.Count];
        for (int i = 0; i < images.Length; i++)
        {
            var art = AlienArt.Silhouette(i, height);
            var sprite = Sprite(scene, AlienArt.Names[i], group, art, new Color(0, 0, 0, 1), default, FaceUp, sortingOrder: 5);
            // The art is made once per alien, at the size its first user asked for: scaled here to this face.
            sprite.Transform.LocalScale = new Vector3(height * art.PixelsPerUnit / art.PixelHeight);
            // Exactly one child is active, so showing the group reveals a single silhouette.
            sprite.GameObject.SetActive(i == FirstAlien);
            images[i] = sprite.GameObject;
        }
        // Hidden as a whole until the device's first tap blinks the group on.
        group.GameObject.SetActive(false);
        return (group.GameObject, images);
    }
}
