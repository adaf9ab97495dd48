/*
 * Plays the Aldren scene as the catalogue builds it, sending touches and keys through
 * AldrenSceneDriver and reading back statuses, sounds and transforms. Input is dropped while an
 * animation holds the controls, so tests call RunUntilControls before the next gesture; it returns
 * the seconds waited, which several tests check against a range. Taps move the status on from
 * "normal" through "activated", "transformed" and "timeOut", while six turns spelling a code
 * branch off into a mode. Pose, Wrap, Yaw and Unturned turn the results into values that can be
 * compared.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Flow;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

/// <summary>The built "Aldren" scene played through touches and keys: the whole cycle and the four swipe codes.</summary>
public class AldrenSceneTests
{
    [Fact]
    public void The_scene_is_registered_after_the_start_up_scenes()
    {
        var world = SceneCatalog.RegisterAll(new World());
        // The index counts from zero, so exactly two scenes must be registered before this one;
        // adding another ahead of it breaks the test.
        Assert.Equal(2, world.Scenes.IndexOf(SceneNames.Aldren));
    }

    /// <summary>
    /// Walks normal, activated, transformed, timeOut and back to normal in one run, because each
    /// status can only be reached from the one before it and the final pose check needs them all to
    /// have left their traces.
    /// </summary>
    [Fact]
    public void A_full_cycle_of_taps_swipes_and_keys_walks_every_status_and_ends_in_the_starting_pose()
    {
        var s = new AldrenSceneDriver();
        var d = s.Device;
        Assert.Equal("normal", s.Status);
        s.Tap();   // during the intro: dropped
        Assert.Equal("normal", s.Status);
        Assert.InRange(s.RunUntilControls(), 1.8, 2.2);
        // Taken once the intro has given the controls back, so the later comparison starts from a
        // settled device.
        var rest = Pose.Of(s);

        s.Tap();
        Assert.Equal("activated", s.Status);
        Assert.InRange(s.RunUntilControls(), 1.7, 1.95);
        Assert.True(d.core.ActiveSelf);
        Assert.Equal(1f, Tint(s.Display.displayingAlien).Color.A, 3);
        // The sequence is compared in order. "Theme" is left out because it starts when its music
        // is ready, at no fixed frame, and could land anywhere in the list.
        Assert.Equal(["Activated", "Preparing", "Prepared", "Waiting"], s.Played.Where(n => n != "Theme"));

        // The index starts at 0: the left turn makes it 1, the first right key brings it back to
        // 0, and the second wraps round to the last image.
        s.Left();
        s.RunUntilControls();
        Assert.Equal(1, s.Display.currentAlienIndex);
        s.Key(Key.RightArrow);
        s.RunUntilControls();
        s.Key(Key.RightArrow);
        s.RunUntilControls();
        int last = s.Display.aliensImages.Length - 1;
        Assert.Equal(last, s.Display.currentAlienIndex);
        // Swipes and keys feed the same buffer, one letter per accepted turn. Three letters are
        // too few to spell a code, so no mode starts.
        Assert.Equal("LRR", d.secretCode);
        Assert.Equal(3, s.CountPlayed("Dial"));
        Assert.Equal(3, s.Played.Count(n => n.StartsWith("Select", StringComparison.Ordinal)));

        s.Key(Key.Space);
        Assert.Equal("transformed", s.Status);
        s.RunUntilControls();
        Assert.True(d.transformationScene.ActiveSelf);
        Assert.Same(s.Backdrop.portraits[last], s.Backdrop.alien.Sprite);   // the selected alien, in colour
        // Camera holder 3 belongs to the transformed view; the time-out below must bring the
        // camera back to holder 1.
        Assert.Equal(d.cameraPositions[3].Position, d.defaultCameraHolder.Position);
        Assert.Contains(s.SoundCalls, c => c is { Op: "stop", Name: "Waiting" });

        s.Left();   // no turns while transformed
        Assert.Equal("LRR", d.secretCode);

        s.Tap();
        Assert.Equal("timeOut", s.Status);
        Assert.All(d.shinyParts, r => Assert.Same(d.redLightMat, r.SharedMaterial));
        Assert.InRange(s.RunUntilControls(), 3.9, 4.2);   // five blinks and the flash back
        Assert.False(d.transformationScene.ActiveSelf);
        Assert.Equal(d.cameraPositions[1].Position, d.defaultCameraHolder.Position);
        Assert.Equal(d.timeOutColor, d.screenBackground.Color);

        s.Tap();
        Assert.Equal("normal", s.Status);
        // No wait comes before this check: unlike the other steps, the tap from "timeOut" resets
        // the device with the controls left on.
        Assert.True(s.Controls);
        Assert.Equal("", d.secretCode);
        Assert.All(d.shinyParts, r => Assert.Same(d.greenLightMat, r.SharedMaterial));
        Pose.Of(s).AssertSameAs(rest);
        // Filtering to these three names checks their order and also that each was played only
        // once in the cycle.
        Assert.Equal(["Transform", "TimeOut", "Recharge"], s.Played.Where(n => n is "Transform" or "TimeOut" or "Recharge"));
        Assert.Empty(s.MissingSounds);

        s.Tap();   // and round again, with the alien kept
        s.RunUntilControls();
        Assert.Equal("activated", s.Status);
        Assert.Equal(last, s.Display.currentAlienIndex);
    }

    /// <summary>
    /// Each row holds the six turns, the status in which the mode hands back the controls, and a
    /// sound that is expected once and so shows which mode ran.
    /// </summary>
    public static TheoryData<string, string, string> Codes => new()
    {
        { "RRRRLR", "transformed", "MasterControl" },
        { "RRRLLL", "activated", "Scanning" },
        { "LLLRRR", "timeOut", "SelfDestructExplosion" },
        { "RLLLLR", "recalibration", "RecalibrationMode" },
    };

    /// <summary>
    /// The first checks are common to all four modes; the switch then covers what each one alone
    /// changes. Every code has six letters because the buffer keeps only the last six turns.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void Each_swipe_code_runs_its_mode_to_its_end_status_with_input_released(string code, string endStatus, string signature)
    {
        var s = new AldrenSceneDriver();
        s.RunUntilControls();
        s.Tap();
        s.RunUntilControls();
        s.Enter(code);
        // The code's own turns move the display before the mode starts. "RRRRLR" has one left and
        // five rights, a net of -4, so with 12 aliens the index goes from 0 to 8.
        int aliens = s.Display.aliensImages.Length;
        // A left turn steps to the next alien, a right turn to the previous one.
        int indexAfterCode = Wrap(code.Count(c => c == 'L') - code.Count(c => c == 'R'), aliens);
        Assert.False(s.Controls);   // the sixth turn started the mode instead of releasing
        // One broad range serves modes of quite different length, from under 8 seconds for the
        // recalibration entry to more than 17 for self-destruct.
        Assert.InRange(s.RunUntilControls(), 5, 20);
        Assert.Equal(endStatus, s.Status);
        Assert.Equal(1, s.CountPlayed(signature));
        Assert.Empty(s.MissingSounds);

        switch (code)
        {
            case "RRRRLR":
                // Master control takes twenty further steps back: from index 8 of 12 that is
                // Wrap(-12, 12), which is 0.
                Assert.Equal(Wrap(indexAfterCode - 20, aliens), s.Display.currentAlienIndex);
                Assert.Contains(s.SoundCalls, c => c is { Op: "stop", Name: "MasterControl" });
                Assert.True(s.Device.transformationScene.ActiveSelf);
                break;
            case "RRRLLL":
                // The scan ends on the alien that the code's turns had selected.
                Assert.Equal(indexAfterCode, s.Display.currentAlienIndex);
                Assert.Equal("", s.Device.secretCode);
                Assert.All(s.Device.shinyParts, r => Assert.Same(s.Device.greenLightMat, r.SharedMaterial));
                Assert.True(Unturned(s.Device.ring.LocalRotation) && Unturned(s.Device.screen.LocalRotation));
                break;
            case "LLLRRR":
                Assert.Equal(15, s.CountPlayed("SelfDestructBeep"));
                // Self-destruct leaves the mask shrunk to nothing, and only the tap back to
                // "normal" restores its scale of 2.
                Assert.Equal(0f, s.Device.orangeRingsMask.LocalScale.X, 3);
                Assert.False(s.Device.selfDestructElements.ActiveSelf);
                s.Tap();
                Assert.Equal("normal", s.Status);
                Assert.Equal(2f, s.Device.orangeRingsMask.LocalScale.X, 3);
                break;
            case "RLLLLR":
                s.Tap();   // refused
                Assert.Equal("recalibration", s.Status);
                // A refused tap also takes the controls for a moment, so turns entered without
                // this wait would be dropped.
                s.RunUntilControls();
                Assert.Equal(1, s.CountPlayed("RecalibrationModeDisabled"));
                // Any four turns finish the recalibration. They do not step the display: these
                // would add a net of two, yet the index checked below is the one from before.
                s.Enter("LRLL");
                s.RunUntilControls();
                Assert.Equal("normal", s.Status);
                Assert.Equal(indexAfterCode, s.Display.currentAlienIndex);
                Assert.Equal(s.Device.cameraPositions[1].Position, s.Device.defaultCameraHolder.Position);
                break;
        }
    }

    /// <summary>
    /// Samples the ring on each frame, because a whole turn ends where it began: checking only the
    /// end pose would also pass for a ring that never moved.
    /// </summary>
    [Fact]
    public void During_the_scans_five_fast_turns_the_ring_passes_through_every_part_of_the_circle()
    {
        var s = new AldrenSceneDriver();
        s.RunUntilControls();
        s.Tap();
        s.RunUntilControls();
        s.Enter("RRRLLL");
        while (s.CountPlayed("Scanning") == 0) s.Host.Step();
        s.Run(1.3f);   // the slow first turn
        var sectors = new HashSet<int>();
        var perTurn = new List<int>();
        for (int turn = 0; turn < 5; turn++)
        {
            var seen = new HashSet<int>();
            // Each window lasts 0.7 seconds of scene time, and the sectors are gathered both per
            // window and over all five.
            double end = s.Now + 0.7;
            while (s.Now < end)
            {
                s.Host.Step();
                // Twelve sectors of 30 degrees: a yaw of 95 falls in sector 3. The remainder keeps
                // the number within 0 to 11 should the division round up to 12.
                int sector = (int)(Yaw(s.Device.ring.LocalRotation) / 30f) % 12;
                seen.Add(sector);
                sectors.Add(sector);
            }
            perTurn.Add(seen.Count);
        }
        Assert.Equal(12, sectors.Count);
        Assert.All(perTurn, n => Assert.True(n >= 8, $"a fast turn crossed only {n} of 12 sectors"));
    }

    /// <summary>
    /// Covers one upright and two wide shapes, since a camera distance that suits one can cut the
    /// device off in another.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    public void The_activated_close_up_keeps_the_whole_device_in_view_in_both_shapes(int width, int height)
    {
        var s = new AldrenSceneDriver();
        // The size is set before the intro and the activation run, so the close-up is reached with
        // this shape already in force.
        s.World.Platform.Screen.Width = width;
        s.World.Platform.Screen.Height = height;
        s.RunUntilControls();
        s.Tap();
        s.RunUntilControls();
        var camera = s.World.Scene.FindObjectOfType<Camera>()!;
        // Viewport coordinates run from 0 to 1 across the view. The extremes start inverted, so
        // each vertex can only widen the box.
        float low = 1, high = 0, left = 1, right = 0;
        var renderers = new List<MeshRenderer>();
        s.World.Scene.Find("Aldren Device")!.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            // A renderer without a mesh has no vertices to measure.
            if (r.Mesh == null) continue;
            var m = r.Transform.LocalToWorldMatrix;
            foreach (var v in r.Mesh.Vertices)
            {
                // Vertices go from mesh space to world space by the matrix, then to the view, so
                // the box fits the drawn shape and not a looser bounding volume.
                var p = camera.WorldToViewportPoint(Vector3.Transform(v, m));
                (low, high, left, right) = (MathF.Min(low, p.Y), MathF.Max(high, p.Y), MathF.Min(left, p.X), MathF.Max(right, p.X));
            }
        }
        // At least one percent of the view must stay free on each side. For the centring check
        // below, low 0.12 and high 0.90 leave margins of 0.12 and 0.10, a difference of 0.02.
        Assert.InRange(low, 0.01f, 1f);
        Assert.InRange(high, 0f, 0.99f);
        Assert.InRange(left, 0.01f, 1f);
        Assert.InRange(right, 0f, 0.99f);
        // Centred: the margins above and below differ by less than a tenth of the view.
        Assert.InRange(low - (1 - high), -0.1f, 0.1f);
    }

    [Fact]
    public void At_its_height_the_self_destruct_burst_covers_the_whole_view_in_front_of_the_device()
    {
        var s = new AldrenSceneDriver();
        s.RunUntilControls();
        s.Tap();
        s.RunUntilControls();
        s.Enter("LLLRRR");
        // The loop below stops just short of the full scale of 2, as a growing float may not hit
        // it exactly; the 60-second bound ends the wait if the sphere never grows.
        var sphere = s.Device.energySphere;
        while (sphere.LocalScale.X < 1.99f && s.Now < 60) s.Host.Step();
        var glow = sphere.GetComponentInChildren<SpriteRenderer>()!;
        var camera = s.World.Scene.FindObjectOfType<Camera>()!;
        // The card's corners at half its size, where the soft glow is still strong, lie outside the view.
        float half = glow.Sprite!.PixelWidth / glow.Sprite.PixelsPerUnit / 4f;
        // Half is a quarter of the card's width in local units: 256 pixels at 100 per unit are
        // 2.56 wide, giving corners at 0.64 either side. The matrix adds the scale the sphere has
        // reached.
        var m = glow.Transform.LocalToWorldMatrix;
        var corners = new[] { new Vector3(-half, -half, 0), new Vector3(half, -half, 0), new Vector3(half, half, 0), new Vector3(-half, half, 0) }
            .Select(c => camera.WorldToViewportPoint(Vector3.Transform(c, m))).ToArray();
        // Points behind the camera can still project to plausible X and Y values, so the coverage
        // check means something only with positive depth.
        Assert.All(corners, c => Assert.True(c.Z > 0, "behind the camera"));
        Assert.True(corners.Min(c => c.X) < 0 && corners.Max(c => c.X) > 1 && corners.Min(c => c.Y) < 0 && corners.Max(c => c.Y) > 1,
            string.Join(" ", corners));
        // Nearer the camera than the raised screen, so the device cannot cut it.
        float toCard = Vector3.Distance(camera.Transform.Position, glow.Transform.Position);
        // The sphere's own position serves as the distance of the screen; the glow must be at
        // least 0.3 units closer.
        float toScreen = Vector3.Distance(camera.Transform.Position, sphere.Position);
        Assert.True(toCard < toScreen - 0.3f);
    }

    /// <summary>
    /// Guards against the earlier device still listening to input after a reload: it would answer
    /// the same swipe with a second dial sound and a letter in its own buffer.
    /// </summary>
    [Fact]
    public void After_the_scene_is_loaded_again_a_swipe_turns_only_the_new_device_once()
    {
        var s = new AldrenSceneDriver();
        // Kept from before the reload, so that its buffer can still be read at the end.
        var old = s.Device;
        s.RunUntilControls();
        s.Tap();
        s.RunUntilControls();
        s.Host.Load(SceneNames.Aldren);
        s.Host.Step();
        var fresh = s.World.Scene.FindObjectOfType<AldrenAnimationsController>()!;
        var turns = new List<string>();
        // Subscribes to the manager found after the reload and records operations on "Dial" only,
        // so a single turn must give exactly one "play".
        s.World.Scene.FindObjectOfType<AudioManager>()!.Called += (op, name, _) => { if (name == "Dial") turns.Add(op); };
        while (!fresh.ControlsEnabled) s.Host.Step();
        // Activates the new controller directly; the swipe that follows goes through the real
        // input path, which is what the test is about.
        fresh.Act();
        while (!fresh.ControlsEnabled) s.Host.Step();

        s.Left();
        Assert.Equal(["play"], turns);
        Assert.Equal("L", fresh.secretCode);
        Assert.Equal("", old.secretCode);
    }

    [Fact]
    public void The_scene_sound_list_voices_every_name_with_one_source_each()
    {
        var s = new AldrenSceneDriver();
        var manager = s.World.Scene.FindObjectOfType<AudioManager>()!;
        // Compares order as well as content, so the manager must keep the sequence of the scene's
        // list.
        Assert.Equal(SceneSoundLists.For(SceneNames.Aldren), manager.sounds.Select(x => x.name));
        Assert.All(manager.sounds, x => Assert.True(x.clip != null && x.source != null, x.name));
        Assert.Equal(1, s.CountPlayed("Theme"));
    }

    // A whole turn may leave the quaternion negated: the same rotation.
    private static bool Unturned(Quaternion q) => MathF.Abs(Quaternion.Dot(q, Quaternion.Identity)) > 0.9999f;

    // Degrees 0..360 of a turn about the vertical axis.
    private static float Yaw(Quaternion q)
    {
        // A turn by an angle about Y has the sine of half the angle in Y and the cosine in W. With
        // both at 0.7071, Atan2 gives 45 degrees, doubled to 90.
        float deg = 2f * MathF.Atan2(q.Y, q.W) * 180f / MathF.PI;
        // The doubled angle lies between -360 and 360. The negated form of the same 90-degree turn
        // gives -270, which this brings back to 90.
        return (deg % 360f + 360f) % 360f;
    }

    /// <summary>
    /// The C# remainder keeps the sign of i, so n is added before the second remainder: Wrap(-4,
    /// 10) is 6. It needs a positive n.
    /// </summary>
    private static int Wrap(int i, int n) => (i % n + n) % n;

    /// <summary>
    /// Inactive children are searched too, so the colour can be read while the image is hidden. The
    /// image must have a sprite renderer on or below it.
    /// </summary>
    private static SpriteRenderer Tint(GameObject image) => image.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;

    /// <summary>What a full cycle moves, to compare the rest pose before and after.</summary>
    private sealed record Pose(float MobileY, Quaternion Ring, Quaternion Screen, float Diamond0, float Diamond1, float Centre,
        float Mask, float AlienAlpha, Color Screenplate, bool Core, bool Backdrop, Vector3 Camera)
    {
        /// <summary>
        /// Reads only the component that moves: the first two diamonds by their X position, the
        /// third by its X scale.
        /// </summary>
        public static Pose Of(AldrenSceneDriver s)
        {
            var d = s.Device;
            return new Pose(d.mobileParts.Position.Y, d.ring.LocalRotation, d.screen.LocalRotation, d.diamonds[0].LocalPosition.X,
                d.diamonds[1].LocalPosition.X, d.diamonds[2].LocalScale.X, d.orangeRingsMask.LocalScale.X,
                Tint(s.Display.displayingAlien).Color.A, d.screenBackground.Color, d.core.ActiveSelf, d.transformationScene.ActiveSelf,
                d.defaultCameraHolder.Position);
        }

        /// <summary>
        /// Call it on the later pose with the starting one as argument. Positions and scales may
        /// differ by rounding, but the screen colour and the two active flags must match exactly.
        /// </summary>
        public void AssertSameAs(Pose start)
        {
            Assert.Equal(start.MobileY, MobileY, 3);
            // The absolute dot product accepts a quaternion that came back negated after whole
            // turns, which is the same rotation.
            Assert.True(MathF.Abs(Quaternion.Dot(start.Ring, Ring)) > 0.9999f && MathF.Abs(Quaternion.Dot(start.Screen, Screen)) > 0.9999f);
            Assert.Equal(start.Diamond0, Diamond0, 3);
            Assert.Equal(start.Diamond1, Diamond1, 3);
            Assert.Equal(start.Centre, Centre, 3);
            Assert.Equal(start.Mask, Mask, 3);
            Assert.Equal(start.AlienAlpha, AlienAlpha, 3);
            Assert.Equal(start.Screenplate, Screenplate);
            Assert.Equal(start.Backdrop, Backdrop);
            Assert.Equal(start.Core, Core);
            Assert.True(Vector3.Distance(start.Camera, Camera) < 1e-3f);
        }
    }
}
