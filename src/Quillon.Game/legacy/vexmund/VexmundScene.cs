/*
 * Builds the whole scene for one device: its body, its controller, the lights and camera, and the
 * pose in which its two bands cross. Build drives everything and fills the fields of one
 * Animations8 component as the parts come into being. Face makes the fixed top and hands back its
 * transform, which the lights need; Bands makes the moving parts and works out the crossed pose
 * and its camera. DisplayStage.Assemble comes last because it takes the finished device together
 * with the post-processing from the stage.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Legacy.Display;
using Quillon.Game.Legacy.Model;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Legacy.Vexmund;

/// <summary>Vexmund: a ten-sided black body with two glowing bands along the arm that swing across the face into an X.</summary>
public static class VexmundScene
{
    /// <summary>
    /// Also the name SceneCatalog registers. SceneMoments has "Vexmund" as a literal key, so a
    /// rename here alone would leave the scene with only the fallback "start" moment.
    /// </summary>
    public const string Name = "Vexmund";
    /// <summary>
    /// BandGap runs from the centre line to each band, so the band centres lie 0.6 apart;
    /// CrossAngle is in degrees.
    /// </summary>
    private const float BandLevel = 0.5f, BandGap = 0.3f, CrossAngle = 38f;

    internal static readonly DisplayLook Look = new()
    {
        Style = new VexlarStyle
        {
            Name = Name,
            BodySides = 10,
            BodyRadius = 1.08f,
            BodyHeight = 0.38f,
            FaceRadius = 0.62f,
            ShinyCount = 5,
            Body = new Color(0.09f, 0.095f, 0.1f),
            Trim = new Color(0.6f, 0.63f, 0.66f),
            Ring = new Color(0.2f, 0.22f, 0.23f),
            Grey = new Color(0.34f, 0.36f, 0.38f),
        },
        Position = Vector3.Zero,
        Scale = 1f,
        RestOffset = new(2.3f, 2.3f, -2.3f),
    };

    /// <summary>The camera's view of the crossed bands, looking down on the face.</summary>
    public static readonly Vector3 CrossedView = new(2.18f, 3.35f, -1.65f);

    public static void Build(Scene scene)
    {
        var b = new DisplayModelBuilder(scene, Look);
        var s = Look.Style;
        var m = b.Materials;
        var controllers = scene.Create(Name + " Controllers");
        var device = controllers.AddComponent<Animations8>();
        var top = Face(scene, b.Root, s, m);
        // The gems get a copy of the style with the face radius raised from 0.62 to 0.68;
        // Look.Style itself keeps 0.62.
        DeviceBodyBuilder.Gems(scene, b.Body, s with { FaceRadius = s.FaceRadius + 0.06f }, m);
        // Low on the body, so the rest view has the whole device in the middle.
        device.CameraPoint = Group(scene, "Camera Point", b.Root, new Vector3(0, 0.1f, 0));
        (device.greenLight, device.greenLight2) = b.Lights("Green Light", "Green Light 2", top);
        (device.mainCamera, _, var post) = b.Stage();
        Bands(scene, device, b.Root, m);
        // Takes the light by value, so greenLight must already be assigned.
        b.Backdrop(device, device.greenLight, FirstGenerationFlashDevice.BackdropPosition, () => 0);
        DisplayStage.Assemble(scene, Name, device, post, rotateLeft: null, rotateRight: null);
    }

    // A fixed drum with a green face and an emblem the crossed bands frame.
    private static Transform Face(Scene scene, Transform root, VexlarStyle s, VexlarMaterials m)
    {
        var top = Group(scene, "Top", root, new Vector3(0, s.BodyTop, 0));
        Mesh(scene, "Drum", top, MeshBuilder.Cylinder(s.FaceRadius + 0.08f, 0.08f, 64, bevel: 0.02f), m.ring);
        Mesh(scene, "Face", top, MeshBuilder.Cylinder(s.FaceRadius, 0.02f, 64), m.green, new Vector3(0, 0.07f, 0));
        Mesh(scene, "Face Bezel", top, MeshBuilder.Torus(s.FaceRadius + 0.01f, 0.024f, 64, 8), m.trim, new Vector3(0, 0.09f, 0));
        Mesh(scene, "Emblem", top, MeshBuilder.Diamond(0.14f, 0.05f, 0.03f, 4), m.white, new Vector3(0, 0.09f, 0), new Vector3(0, 45, 0));
        return top;
    }

    // Two bevelled bands along the arm, each with a glowing stripe; the scene data names their crossed pose.
    private static void Bands(Scene scene, Animations8 device, Transform root, VexlarMaterials m)
    {
        // The side is -1 or 1, giving x = -0.3 or 0.3. Stripe and caps are children of the band,
        // so they follow when the device moves it.
        Transform Band(string name, float side, float lift)
        {
            var band = Group(scene, name, root, new Vector3(side * BandGap, BandLevel + lift, 0));
            Mesh(scene, "Band", band, MeshBuilder.RoundedPlate(0.2f, 1.7f, 0.09f, 0.05f, 0.018f), m.grey);
            Mesh(scene, "Stripe", band, MeshBuilder.RoundedPlate(0.06f, 1.5f, 0.03f, 0.01f), m.green, new Vector3(0, 0.05f, 0));
            // With a radius of 0.07 at z = 0.78, a cap spans 0.71 to 0.85: it covers the stripe's
            // end at 0.75 and stops flush with the band's end.
            foreach (float z in new[] { -0.78f, 0.78f })
                Mesh(scene, "Cap", band, MeshBuilder.Cylinder(0.07f, 0.03f, 20, bevel: 0.01f), m.trim, new Vector3(0, 0.05f, z));
            return band;
        }
        device.band1 = Band("Band 1", -1, 0);
        device.band2 = Band("Band 2", 1, 0.02f);
        device.preTransformBand1Position = new Vector3(0, BandLevel, 0);
        // Both bands end on the centre line, so their heights must differ (0.5 and 0.57) or they
        // would share one plane where they cross.
        device.preTransformBand2Position = new Vector3(0, BandLevel + 0.07f, 0);
        device.preTransformBand1Rotation = new Vector3(0, CrossAngle, 0);
        // 360 - 38 = 322 degrees is the same heading as -38, so the crossed bands stand 76 degrees
        // apart.
        device.preTransformBand2Rotation = new Vector3(0, 360 - CrossAngle, 0);
        var view = Group(scene, "Pre Transform Camera", null, CrossedView);
        // The helper object exists to turn a look-at point into Euler angles, so it must be aimed
        // before EulerAngles is read below.
        view.LookAt(new Vector3(0, BandLevel, 0));
        device.preTransformCamPosition = view.Position;
        device.preTransformCamRotation = view.EulerAngles;
    }
}
