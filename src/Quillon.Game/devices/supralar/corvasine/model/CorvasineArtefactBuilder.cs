/*
 * Creates the artefact's movable pieces and the marker transforms that give each piece its place
 * at every stage, then hands both to the device, which does the moving. A piece and its markers
 * are tied only by index: entry j of a pose array belongs to entry j of the matching part array.
 * Pieces sit under the Corvasine root and markers under a separate group, so hiding or moving the
 * artefact leaves the targets alone. The pose functions work from the shared body dimensions, so
 * the assembled artefact follows changes to the body's size.
 */
using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Supralar.Corvasine.Model.CorvasineDimensions;

namespace Quillon.Game.Devices.Supralar.Corvasine.Model;

/// <summary>
/// The corvasine artefact: four crystal blades and a crest ring that fly in from scattered places and lock round the
/// dial, a tall rear fin that appears with the first transformation, and six corner gems that lift when the device
/// transforms. Each stage has its pose set: scattered, gliding, assembled, activated, transformed. The parts and the
/// pose markers hang straight off the scene's root, so their world poses are what the device tweens.
/// </summary>
internal static class CorvasineArtefactBuilder
{
    /// <summary>
    /// Also the boundary in the pose switches: indices below it are blades, 4 is the crest and 5
    /// the fin. The crest's index is written out, so a fifth blade would collide with it and run
    /// past BladeAngles.
    /// </summary>
    private const int Blades = 4;
    /// <summary>
    /// Degrees from +X towards +Z. The diagonals keep the blades clear of the badge, which faces
    /// -Z.
    /// </summary>
    private static readonly float[] BladeAngles = [45f, 135f, 225f, 315f];

    public static void Build(Scene scene, CorvasinePalette palette, CorvasineRig rig)
    {
        var root = scene.Create("Corvasine");
        var blade = BladeMesh();
        // The order is a contract with the device, which keeps parts[5] hidden until the first
        // transformation; the fin must stay last.
        var parts = new Transform[6];
        for (int i = 0; i < Blades; i++)
        {
            parts[i] = Group(scene, "Blade " + i, root.Transform);
            Mesh(scene, "Blade", parts[i], blade, palette.artefact);
            Mesh(scene, "Blade Edge", parts[i], BladeEdge(), palette.artefactEdge);
        }
        parts[4] = Group(scene, "Crest", root.Transform);
        Mesh(scene, "Crest Ring", parts[4], MeshBuilder.Torus(1.02f, 0.035f, 6, 8), palette.artefactEdge, localEuler: new Vector3(0, 30f, 0));
        Mesh(scene, "Crest Band", parts[4], MeshBuilder.Cylinder(1.06f, 0.05f, 6, 0.96f, bevel: 0.01f), palette.artefact, localEuler: new Vector3(0, 30f, 0));
        parts[5] = Group(scene, "Rear Fin", root.Transform);
        Mesh(scene, "Fin", parts[5], FinMesh(), palette.artefact);
        // The fin is 0.06 thick and centred, so its front face lies at z -0.03; -0.04 puts the gem
        // just in front of it.
        Mesh(scene, "Fin Gem", parts[5], MeshBuilder.Diamond(0.07f, 0.05f, 0.05f, 6), palette.coreGlow, new Vector3(0, 0.38f, -0.04f), new Vector3(-90f, 0, 0));

        var gems = new Transform[6];
        var gem = MeshBuilder.Diamond(0.06f, 0.05f, 0.04f, 6);
        for (int i = 0; i < gems.Length; i++)
        {
            gems[i] = Group(scene, "Corner Gem " + i, root.Transform);
            Mesh(scene, "Gem", gems[i], gem, palette.artefactEdge);
        }

        var poses = Group(scene, "Corvasine Poses", null);
        var d = rig.Device;
        d.corvasine = root;
        d.parts = parts;
        d.partsPos0 = Poses(scene, poses, "Pos0", Scattered);
        d.partsPos1 = Poses(scene, poses, "Pos1", Gliding);
        d.partsPos2 = Poses(scene, poses, "Pos2", Assembled);
        d.partsPos3 = Poses(scene, poses, "Pos3", Activated);
        d.partsPos4 = Poses(scene, poses, "Pos4", Transformed);
        d.partsTransformed = gems;
        d.partsPos2Transformed = Poses(scene, poses, "Gems Pos2", j => GemPose(j, lifted: false));
        d.partsPos4Transformed = Poses(scene, poses, "Gems Pos4", j => GemPose(j, lifted: true));
        // The parts start where the assembly leaves them, hidden until the artefact appears.
        for (int j = 0; j < parts.Length; j++) Place(parts[j], d.partsPos2[j]);
        // Gems start in their unlifted pose; this must follow the creation of the marker arrays,
        // as must the loop above.
        for (int j = 0; j < gems.Length; j++) Place(gems[j], d.partsPos2Transformed[j]);
        d.top = parts[4];
        // The range makes a new array holding the same transforms, so moving a blade through
        // middle or through parts moves one object.
        d.middle = parts[..Blades];
        d.wings = [parts[5]];
    }

    private readonly record struct Pose(Vector3 Position, Vector3 Euler, float Scale = 1f);

    /// <summary>
    /// Makes six markers, enough for the six parts and equally for the six gems; a longer part
    /// array needs this count raised too. ToArray runs the lazy query at once, so each marker is
    /// created exactly once.
    /// </summary>
    private static Transform[] Poses(Scene scene, Transform parent, string name, Func<int, Pose> pose) =>
        Enumerable.Range(0, 6).Select(j =>
        {
            var p = pose(j);
            var t = Group(scene, $"{name} {j}", parent, p.Position, p.Euler);
            t.LocalScale = new Vector3(p.Scale);
            return t;
        }).ToArray();

    /// <summary>
    /// Position and rotation are copied in world space but scale is local, which matches only while
    /// the artefact root and the pose groups share the same scale.
    /// </summary>
    private static void Place(Transform part, Transform pose)
    {
        part.Position = pose.Position;
        part.Rotation = pose.Rotation;
        part.LocalScale = pose.LocalScale;
    }

    // ---- the pose sets ----

    private static Pose Blade(int j, float radius, float y, float tilt, float scale = 1f, float spin = 0f)
    {
        // Yaw comes from Atan2(x, z), so it is measured from +Z and turns the blade to face
        // outwards. At 45 degrees the direction is (0.71, 0, 0.71) and yaw 45; at 135 it is
        // (-0.71, 0, 0.71) and yaw -45.
        float a = BladeAngles[j] * Mathq.Deg2Rad;
        var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
        float yaw = MathF.Atan2(dir.X, dir.Z) * Mathq.Rad2Deg;
        return new Pose(dir * radius + new Vector3(0, y, 0), new Vector3(tilt, yaw + spin, 0), scale);
    }

    /// <summary>
    /// Height, tilt and spin grow with j so that no two blades start alike: blade 2 gets height
    /// 2.2, tilt 150 and spin 240.
    /// </summary>
    private static Pose Scattered(int j) => j switch
    {
        < Blades => Blade(j, 3.6f, 1.2f + 0.5f * j, 70f + 40f * j, spin: 120f * j),
        4 => new Pose(new Vector3(-2.4f, 2.6f, 1.5f), new Vector3(60f, 20f, 35f)),
        _ => new Pose(new Vector3(2.8f, 2.2f, 2.2f), new Vector3(-40f, 90f, 50f)),
    };

    private static Pose Gliding(int j) => j switch
    {
        < Blades => Blade(j, 1.8f, 0.9f, 35f, spin: 40f),
        4 => new Pose(new Vector3(0, 1.3f, 0), new Vector3(20f, 60f, 10f)),
        _ => new Pose(new Vector3(0, 1.1f, 1.6f), new Vector3(-20f, 30f, 0)),
    };

    private static Pose Assembled(int j) => j switch
    {
        < Blades => Blade(j, BodyRadius + 0.06f, BodyTop - 0.22f, 12f),
        4 => new Pose(new Vector3(0, BodyTop + 0.02f, 0), Vector3.Zero),
        _ => new Pose(new Vector3(0, BodyTop - 0.1f, BodyRadius + 0.02f), new Vector3(-12f, 0, 0)),
    };

    /// <summary>
    /// The crest is not a child of the rising dial, so RaiseHeight is added by hand: 0.26 + 0.42 +
    /// 0.04 = 0.72. Without it the dial would rise through the crest.
    /// </summary>
    private static Pose Activated(int j) => j switch
    {
        < Blades => Blade(j, BodyRadius + 0.1f, BodyTop - 0.02f, 28f),
        4 => new Pose(new Vector3(0, BodyTop + RaiseHeight + 0.04f, 0), new Vector3(0, 60f, 0)),
        _ => new Pose(new Vector3(0, BodyTop + 0.15f, BodyRadius + 0.05f), new Vector3(-20f, 0, 0)),
    };

    private static Pose Transformed(int j) => j switch
    {
        < Blades => Blade(j, BodyRadius + 0.28f, BodyTop + 0.1f, 62f, scale: 1.25f),
        4 => new Pose(new Vector3(0, BodyTop + RaiseHeight + 0.5f, 0), new Vector3(0, 90f, 0), 1.3f),
        _ => new Pose(new Vector3(0, BodyTop + 0.3f, BodyRadius + 0.1f), new Vector3(-35f, 0, 0), 1.35f),
    };

    /// <summary>
    /// Gems stand 60 degrees apart at radius 0.92 * 0.82, about 0.75. Lifting moves them out to
    /// about 0.91, raises them from 0.27 to 0.48, adds a 30 degree turn and scales them by 1.8.
    /// </summary>
    private static Pose GemPose(int j, bool lifted)
    {
        float a = (60f * j) * Mathq.Deg2Rad;
        var at = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * BodyRadius * 0.82f;
        return lifted
            ? new Pose(at * 1.2f + new Vector3(0, BodyTop + 0.22f, 0), new Vector3(0, 60f * j + 30f, 0), 1.8f)
            : new Pose(at + new Vector3(0, BodyTop + 0.01f, 0), new Vector3(0, 60f * j, 0));
    }

    // ---- shapes ----

    private static readonly Vector2[] BladeOutline =
        [new(0f, 0f), new(0.13f, 0.08f), new(0.11f, 0.42f), new(0f, 0.66f), new(-0.11f, 0.42f), new(-0.13f, 0.08f)];

    // Drawn flat in (x, height) and stood up, so its face looks out from the dial.
    private static Mesh Upright(Mesh flat, float thickness) =>
        MeshBuilder.Merge(flat.Name, (flat, Matrix4x4.CreateTranslation(0, -thickness / 2f, 0) * Matrix4x4.CreateRotationX(-MathF.PI / 2f)));

    private static Mesh BladeMesh() => Upright(MeshBuilder.Extrude(BladeOutline, 0.05f, bevel: 0.018f), 0.05f);

    /// <summary>
    /// A smaller copy of the blade outline, spanning heights 0.12 to about 0.48. Both shapes are
    /// centred on their thickness, so 0.062 against the blade's 0.05 leaves it 0.006 proud on each
    /// side.
    /// </summary>
    private static Mesh BladeEdge() => Upright(MeshBuilder.Extrude(BladeOutline.Select(p => p * 0.55f + new Vector2(0, 0.12f)).ToArray(), 0.062f, bevel: 0.01f), 0.062f);

    private static Mesh FinMesh() => Upright(MeshBuilder.Extrude(
        [new(0f, 0f), new(0.2f, 0.06f), new(0.16f, 0.3f), new(0f, 0.55f), new(-0.16f, 0.3f), new(-0.2f, 0.06f)], 0.06f, bevel: 0.02f), 0.06f);
}
