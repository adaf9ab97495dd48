/*
 * Builds the armour pieces and hands them to the controller, whose brakk sequence later moves them
 * by group and index. Build goes through Piece, Pair and Fins, which create the anchors and moving
 * transforms; the methods at the end return actions that fill a piece with its meshes. The
 * controller saves the local positions of brakkParts in Start, so the pieces must be built and at
 * their starting offsets before then. Targets, order and the hidden state set here must agree with
 * the sequence and with RestoreBrakkPartsPositions.
 */
using System.Numerics;
using Quillon.Engine;
using static Quillon.Game.Scenes.SceneParts;

namespace Quillon.Game.Devices.Aldren.Marrowen.Model;

/// <summary>
/// The brakk armour round the alien on the backdrop: a back plate, pauldrons, arm guards, gauntlets, knee guards,
/// boots, four fins and the last pieces (crest, chest core, forearm blades). Each piece hangs under an anchor at
/// its place and starts out of view (its local position), so it flies in to its local zero; the fins start
/// folded and turn into place. The pieces stay outside the backdrop's turning screen and sinking background.
/// </summary>
internal static class MarrowenArmourBuilder
{
    /// <summary>Stands a mesh built lying in the XZ plane up, facing the camera (its top toward −Z).</summary>
    private static readonly Vector3 Standing = new(-90f, 0, 0);

    /// <summary>The fins' final local turn; a fin's blade is built so that this turn points it along its anchor.</summary>
    private static readonly Vector3 FinInPlace = new(0, 45, -90);

    public static void Build(Scene scene, Transform root, MarrowenPalette palette, MarrowenAnimationsController controller)
    {
        var armour = Group(scene, "Brakk Armour", root, new Vector3(0, 0, -0.1f));
        // Both lights hang under the armour group but are not in brakkParts, so the sequence
        // neither moves nor switches them.
        PointLight(scene, "Armour Light", armour, new Vector3(0, 1.2f, -2.4f), new Color(1f, 0.92f, 0.85f), 35f, 7f);
        PointLight(scene, "Armour Rim Light", armour, new Vector3(0, -1.5f, -1.5f), MarrowenPalette.Glow, 35f, 5f);
        var p = palette;

        controller.part0 = Piece(scene, armour, "Back Plate", new Vector3(0, 0.05f, 0.45f), new Vector3(0, -7f, 0), BackPlate(scene, p));
        // Places and starts are given for the right side. Here the right pauldron belongs at x 1
        // and starts 6 further out, and Pair gives the left one x -1 and a start of -6.
        controller.partA = Pair(scene, armour, "Pauldron", new Vector3(1.0f, 1.0f, -0.25f), new Vector3(6f, 2f, 0), Pauldron(scene, p));
        controller.partB = Pair(scene, armour, "Arm Guard", new Vector3(1.25f, 0.35f, -0.2f), new Vector3(6f, 0, 0), ArmGuard(scene, p));
        controller.partC = Pair(scene, armour, "Gauntlet", new Vector3(1.38f, -0.35f, -0.25f), new Vector3(6f, -1f, 0), Gauntlet(scene, p));
        controller.partD = Pair(scene, armour, "Knee Guard", new Vector3(0.52f, -1.0f, -0.25f), new Vector3(2f, -6f, 0), KneeGuard(scene, p));
        controller.partE = Pair(scene, armour, "Boot", new Vector3(0.58f, -1.68f, -0.25f), new Vector3(2f, -6f, 0), Boot(scene, p));
        controller.partF = Fins(scene, armour, p);
        // The order matters: the sequence plays a sound when index 2 lands and starts the
        // transformation flash when index 3 lands. Without a fourth piece the brakk form would
        // never reach its flash.
        controller.partG =
        [
            Piece(scene, armour, "Crest", new Vector3(0, 1.95f, -0.15f), new Vector3(0, 6f, 0), Crest(scene, p)),
            Piece(scene, armour, "Chest Core", new Vector3(0, 0.42f, -0.5f), new Vector3(0, -6f, 0), ChestCore(scene, p)),
            Piece(scene, armour, "Blade Left", new Vector3(-1.72f, -0.2f, -0.3f), new Vector3(-7f, 0, 0), Blade(scene, p, -1)),
            Piece(scene, armour, "Blade Right", new Vector3(1.72f, -0.2f, -0.3f), new Vector3(7f, 0, 0), Blade(scene, p, 1)),
        ];
        // The back plate and pauldrons are left on because the sequence moves them without
        // switching them on; their start offsets alone keep them out of view. The other groups are
        // switched on as their turn comes.
        foreach (var piece in controller.partB.Concat(controller.partC).Concat(controller.partD).Concat(controller.partE)
                     .Concat(controller.partF).Concat(controller.partG))
            piece.GameObject.SetActive(false);
        // Saved places are matched to this array by index, so its order must not change after
        // Start. It holds 19 pieces: one plate, five pairs, four fins and four last pieces. The
        // fins' turns are restored separately, from FinsFolded.
        controller.brakkParts = [controller.part0, .. controller.partA, .. controller.partB, .. controller.partC, .. controller.partD,
            .. controller.partE, .. controller.partF, .. controller.partG];
    }

    // ---- placing ----

    /// <summary>An anchor at the piece's place and the piece under it, out at <paramref name="start"/>; <paramref name="build"/> fills the piece.</summary>
    private static Transform Piece(Scene scene, Transform armour, string name, Vector3 place, Vector3 start, Action<Transform> build)
    {
        // The anchor holds the final place, so the sequence can send any piece to local zero
        // without knowing where it belongs. The back plate, for example, starts at y 0.05 - 7 =
        // -6.95 in the armour and ends at 0.05.
        var anchor = Group(scene, name + " Place", armour, place);
        var piece = Group(scene, name, anchor, start);
        build(piece);
        return piece;
    }

    /// <summary>A left and right piece, mirrored: [0] on the left.</summary>
    private static Transform[] Pair(Scene scene, Transform armour, string name, Vector3 rightPlace, Vector3 rightStart, Action<Transform, float> build)
    {
        // Only the place and start are mirrored here, component by component. The shape is not
        // scaled by -1; its build action gets side, -1 or 1, and flips its own offsets and tilts.
        var mirror = new Vector3(-1, 1, 1);
        return
        [
            Piece(scene, armour, name + " Left", rightPlace * mirror, rightStart * mirror, t => build(t, -1)),
            Piece(scene, armour, name + " Right", rightPlace, rightStart, t => build(t, 1)),
        ];
    }

    /// <summary>Four fins fanning out behind the shoulders and hips, folded until they turn into place.</summary>
    private static Transform[] Fins(Scene scene, Transform armour, MarrowenPalette p)
    {
        var blade = MeshBuilder.Extrude([new(0f, -0.11f), new(1.1f, -0.03f), new(1.45f, 0.06f), new(1.05f, 0.08f), new(0f, 0.11f)], 0.06f, 0.015f);
        var edge = MeshBuilder.Box(new Vector3(0.9f, 0.03f, 0.035f), 0.01f);
        (Vector3 Place, float Angle)[] fins = [(new(0.45f, 0.75f, 0.5f), 35f), (new(-0.45f, 0.75f, 0.5f), 145f), (new(0.4f, -0.55f, 0.5f), -25f), (new(-0.4f, -0.55f, 0.5f), 205f)];
        // Cancels the final turn: once the fin reaches FinInPlace, the two rotations multiply to
        // none and the blade lies along its anchor's X axis. ZornBrakkAnimF turns the fins to the
        // same (0, 45, -90), written out there, so change both together.
        var undo = Quaternion.Inverse(Mathq.Euler(FinInPlace));
        var result = new Transform[4];
        for (int i = 0; i < 4; i++)
        {
            // The anchor's angle sets the direction the fin finally points. Each left angle is 180
            // minus the right one: 180 - 35 = 145 and 180 + 25 = 205.
            var anchor = Group(scene, "Fin Place", armour, fins[i].Place, new Vector3(0, 0, fins[i].Angle));
            var fin = Group(scene, "Fin", anchor);
            // Folded as every later armour finds them, so the first assembles alike.
            fin.LocalEulerAngles = MarrowenAnimationsController.FinsFolded[i];
            var shape = Group(scene, "Fin Shape", fin);
            // Each folded turn differs from the final one by 40 degrees in one angle, such as x 40
            // for the first fin, so until the sequence turns it the blade stands that far off its
            // anchor's line.
            shape.LocalRotation = undo;
            var standing = Group(scene, "Fin Blade", shape, Vector3.Zero, Standing);
            Mesh(scene, "Blade", standing, blade, p.armourSteel);
            // The offset is in the lying mesh's space, so its y of 0.06 becomes 0.06 towards the
            // camera once the blade stands.
            Mesh(scene, "Edge", standing, edge, p.armourGlow, new Vector3(0.55f, 0.06f, 0f));
            result[i] = fin;
        }
        return result;
    }

    // ---- pieces ----

    private static Action<Transform> BackPlate(Scene scene, MarrowenPalette p) => t =>
    {
        // Outline points are (x, height) once the mesh is stood up, running counter-clockwise as
        // in the other outlines here. The shield spans heights from -1.7 to 1.45.
        var shield = MeshBuilder.Extrude([new(0.7f, 1.45f), new(-0.7f, 1.45f), new(-0.88f, 0.6f), new(-0.52f, -1.35f), new(0f, -1.7f),
            new(0.52f, -1.35f), new(0.88f, 0.6f)], 0.12f, 0.04f);
        var s = Group(scene, "Shield", t, Vector3.Zero, Standing);
        Mesh(scene, "Plate", s, shield, p.armourDark);
        // Hung on the piece itself rather than the standing group, so its 2.7 length is already
        // upright and a negative z brings it forward.
        Mesh(scene, "Spine", t, MeshBuilder.Box(new Vector3(0.12f, 2.7f, 0.06f), 0.02f), p.armourGlow, new Vector3(0, 0, -0.14f));
    };

    private static Action<Transform, float> Pauldron(Scene scene, MarrowenPalette p) => (t, side) =>
    {
        // The tilt follows side: -20 degrees on the right, 20 on the left. The rim uses the same
        // angle, and the spike flips both its offset and its lean.
        Mesh(scene, "Shell", t, MeshBuilder.Sphere(0.5f, 28, 14), p.armourSteel, Vector3.Zero, new Vector3(0, 0, side * -20f), new Vector3(0.9f, 0.55f, 0.6f));
        Mesh(scene, "Rim", t, MeshBuilder.Torus(0.42f, 0.04f, 40, 8), p.armourGlow, new Vector3(0, -0.05f, 0), new Vector3(90f, 0, side * -20f), new Vector3(1f, 1f, 0.7f));
        Mesh(scene, "Spike", t, MeshBuilder.Cylinder(0.07f, 0.35f, 6, bevel: 0.02f), p.armourDark, new Vector3(side * 0.18f, 0.2f, -0.05f), new Vector3(0, 0, side * -35f));
    };

    private static Action<Transform, float> ArmGuard(Scene scene, MarrowenPalette p) => (t, side) =>
    {
        Mesh(scene, "Guard", t, MeshBuilder.Box(new Vector3(0.34f, 0.55f, 0.32f), 0.08f), p.armourSteel, Vector3.Zero, new Vector3(0, 0, side * 8f));
        // Shares the guard's 8 degree tilt and is 0.04 wider and deeper, so it shows 0.02 beyond
        // each face.
        Mesh(scene, "Strap", t, MeshBuilder.Box(new Vector3(0.38f, 0.06f, 0.36f), 0.02f), p.armourDark, new Vector3(0, -0.12f, 0), new Vector3(0, 0, side * 8f));
    };

    private static Action<Transform, float> Gauntlet(Scene scene, MarrowenPalette p) => (t, side) =>
    {
        // The gauntlet is the same on both sides and takes side only to fit the action Pair
        // expects. The cuff is lowered by 0.31, half its 0.62 height.
        Mesh(scene, "Cuff", t, MeshBuilder.Cylinder(0.21f, 0.62f, 8, bevel: 0.04f), p.armourSteel, new Vector3(0, -0.31f, 0));
        Mesh(scene, "Glow Band", t, MeshBuilder.Torus(0.215f, 0.03f, 24, 8), p.armourGlow, new Vector3(0, 0.12f, 0));
        Mesh(scene, "Knuckles", t, MeshBuilder.Box(new Vector3(0.3f, 0.16f, 0.3f), 0.05f), p.armourDark, new Vector3(0, -0.38f, 0));
    };

    private static Action<Transform, float> KneeGuard(Scene scene, MarrowenPalette p) => (t, side) =>
    {
        Mesh(scene, "Guard", t, MeshBuilder.Box(new Vector3(0.4f, 0.52f, 0.3f), 0.09f), p.armourSteel);
        // The gem's -90 degree turn points its top at the camera; z -0.16 puts it just ahead of
        // the guard's front, half of 0.3 deep.
        Mesh(scene, "Knee Gem", t, MeshBuilder.Diamond(0.09f, 0.05f, 0.04f, 6), p.armourGlow, new Vector3(0, 0.05f, -0.16f), new Vector3(-90f, 0, 0));
    };

    private static Action<Transform, float> Boot(Scene scene, MarrowenPalette p) => (t, side) =>
    {
        Mesh(scene, "Shin", t, MeshBuilder.Box(new Vector3(0.42f, 0.34f, 0.34f), 0.08f), p.armourSteel, new Vector3(0, 0.05f, 0));
        // Shifted 0.04 outwards on either foot by side; the rest of the boot is symmetrical.
        Mesh(scene, "Sole", t, MeshBuilder.Box(new Vector3(0.5f, 0.1f, 0.5f), 0.03f), p.armourDark, new Vector3(side * 0.04f, -0.16f, -0.06f));
        Mesh(scene, "Toe Light", t, MeshBuilder.Box(new Vector3(0.2f, 0.04f, 0.04f), 0.01f), p.armourGlow, new Vector3(0, -0.05f, -0.3f));
    };

    private static Action<Transform> Crest(Scene scene, MarrowenPalette p) => t =>
    {
        // Symmetrical about x 0, with the tip at 0.55 and a notch in the lower edge at 0.05.
        var crest = MeshBuilder.Extrude([new(0.5f, -0.05f), new(0.16f, 0.2f), new(0f, 0.55f), new(-0.16f, 0.2f), new(-0.5f, -0.05f), new(0f, 0.05f)], 0.1f, 0.03f);
        var s = Group(scene, "Crest Blade", t, Vector3.Zero, Standing);
        Mesh(scene, "Crest", s, crest, p.armourSteel);
        Mesh(scene, "Crest Gem", t, MeshBuilder.Diamond(0.08f, 0.05f, 0.04f, 6), p.armourGlow, new Vector3(0, 0.12f, -0.14f), new Vector3(-90f, 0, 0));
    };

    private static Action<Transform> ChestCore(Scene scene, MarrowenPalette p) => t =>
    {
        Mesh(scene, "Core Bezel", t, MeshBuilder.Cylinder(0.2f, 0.08f, 6, 0.12f, bevel: 0.02f), p.armourDark, Vector3.Zero, new Vector3(-90f, 0, 0));
        // Bezel and gem both have six sides and the same turn towards the camera; the gem sits
        // 0.06 further forward.
        Mesh(scene, "Core Gem", t, MeshBuilder.Diamond(0.13f, 0.07f, 0.05f, 6), p.armourGlow, new Vector3(0, 0, -0.06f), new Vector3(-90f, 0, 0));
    };

    private static Action<Transform> Blade(Scene scene, MarrowenPalette p, float side) => t =>
    {
        // The blades are placed with Piece, not Pair, because they sit in partG at fixed indexes,
        // so side is passed when the action is made. The outline is slightly uneven, 0.12 on one
        // edge and 0.1 on the other, and is not mirrored for the left.
        var blade = MeshBuilder.Extrude([new(0.08f, -0.7f), new(0.12f, 0.35f), new(0f, 0.75f), new(-0.1f, 0.35f), new(-0.06f, -0.7f)], 0.05f, 0.015f);
        var s = Group(scene, "Blade Shape", t, Vector3.Zero, new Vector3(-90f, 0, side * -12f));
        Mesh(scene, "Blade", s, blade, p.armourSteel);
        Mesh(scene, "Blade Edge", t, MeshBuilder.Box(new Vector3(0.03f, 1f, 0.03f), 0.01f), p.armourGlow, new Vector3(side * 0.02f, 0, -0.06f), new Vector3(0, 0, side * -12f));
    };
}
