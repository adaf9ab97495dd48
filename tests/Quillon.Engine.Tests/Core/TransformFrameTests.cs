using System.Numerics;
using Quillon.Engine.Tests.Support;
using Xunit;

namespace Quillon.Engine.Tests.Core;

/// <summary>The world frame every fixed pose assumes: Y up, X right, Z forward; Euler degrees about Z, then X, then Y.</summary>
public class TransformFrameTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    private static void SameTurn(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");

    // Where the forward axis ends up for a few poses a camera takes.
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]     // +Y turns the view right
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]    // +X pitches the view down
    [InlineData(-90, 0, 0, 0, 1, 0)]
    [InlineData(0, 0, 90, 0, 0, 1)]     // roll leaves forward alone
    [InlineData(45, 90, 0, 0.70711, -0.70711, 0)] // pitch first, then the turn about world Y
    public void Euler_angles_point_forward_as_in_common_game_engines(float x, float y, float z, float fx, float fy, float fz)
    {
        var w = new TestWorld();
        var t = w.Scene.Create("Cam").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.Forward);
    }

    [Fact]
    public void Euler_order_is_z_then_x_then_y()
    {
        var e = new Vector3(30, 50, 70);
        var zThenXThenY = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 50 * Mathq.Deg2Rad)
                        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 30 * Mathq.Deg2Rad)
                        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 70 * Mathq.Deg2Rad);
        SameTurn(zThenXThenY, Mathq.Euler(e));
        // +Z roll turns right into up.
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Mathq.Euler(0, 0, 90)));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(44.86f, 267.3f, 0)]
    [InlineData(350, 5, 181)]
    [InlineData(89.9f, 120, 0)]
    [InlineData(270, 0, 0)]
    [InlineData(90, 45, 0)]            // straight down: the turn and the roll share an axis
    public void Euler_angles_read_back_as_the_same_rotation_in_0_to_360(float x, float y, float z)
    {
        var q = Mathq.Euler(x, y, z);
        var back = Mathq.ToEuler(q);
        Assert.All(new[] { back.X, back.Y, back.Z }, a => Assert.InRange(a, 0f, 360f - 1e-4f));
        SameTurn(q, Mathq.Euler(back));
    }

    [Fact]
    public void Angles_beyond_a_turn_are_the_same_pose()
    {
        // Poses in the scenes are written with angles such as 987.3 (= 267.3).
        SameTurn(Mathq.Euler(44.86f, 267.3f, 0), Mathq.Euler(44.86f, 987.3f, 0));
        SameTurn(Mathq.Euler(44.86f, 109.3f, 0), Mathq.Euler(44.86f, 469.3f, 0));
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_with_up_kept_toward_world_y()
    {
        var w = new TestWorld();
        var holder = w.Scene.Create("Holder").Transform;
        holder.Position = new Vector3(-7.35f, 15.58f, -13.74f);
        var target = new Vector3(1, 2, 3);
        holder.LookAt(target);
        Near(Vector3.Normalize(target - holder.Position), holder.Forward);
        Assert.True(holder.Up.Y > 0, "the view is not upside down");
        Assert.Equal(0f, holder.Right.Y, 4); // no roll

        // Straight down has no "up" to keep; it still faces the target.
        holder.Position = new Vector3(0, 10, 0);
        holder.LookAt(Vector3.Zero);
        Near(-Vector3.UnitY, holder.Forward);

        // Standing on the target leaves the rotation as it was.
        var before = holder.Rotation;
        holder.LookAt(holder.Position);
        Assert.Equal(before, holder.Rotation);
    }

    [Fact]
    public void Look_at_under_a_turned_and_moved_parent_works_in_world_space()
    {
        var w = new TestWorld();
        var parent = w.Scene.Create("Pivot").Transform;
        parent.Position = new Vector3(3, 1, 0);
        parent.EulerAngles = new Vector3(0, 135, 20);
        var cam = w.Scene.Create("Cam", parent).Transform;
        cam.LocalPosition = new Vector3(0, 0, -5);
        cam.LookAt(parent.Position);
        Near(Vector3.Normalize(parent.Position - cam.Position), cam.Forward);
    }

    [Fact]
    public void Rotate_in_self_space_uses_the_objects_axes_and_in_world_space_the_worlds()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("T").Transform;
        t.EulerAngles = new Vector3(0, 90, 0); // facing world +X; its own right is world -Z
        t.Rotate(new Vector3(90, 0, 0), Space.Self); // pitch down about its own right
        Near(-Vector3.UnitY, t.Forward);

        t.EulerAngles = new Vector3(0, 90, 0);
        t.Rotate(new Vector3(90, 0, 0), Space.World); // about world X: forward (+X) stays put
        Near(Vector3.UnitX, t.Forward);
        Near(Vector3.UnitZ, t.Up);
    }

    [Fact]
    public void Spinning_by_frame_time_about_local_axes_adds_up_over_frames()
    {
        var w = new TestWorld();
        var t = w.Scene.Create("Icon").Transform;
        for (int i = 0; i < 60; i++) t.Rotate(0, 0, -200f / 60);
        Assert.Equal(160f, t.LocalEulerAngles.Z, 2); // -200 degrees is 160 read back
    }

    [Fact]
    public void World_and_local_values_convert_through_the_parent()
    {
        var w = new TestWorld();
        var parent = w.Scene.Create("P").Transform;
        parent.Position = new Vector3(1, 2, 3);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = w.Scene.Create("C", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 1);
        Near(new Vector3(3, 2, 3), child.Position); // one local unit forward, scaled by 2, along world +X

        child.Position = new Vector3(1, 6, 3);
        Near(new Vector3(0, 2, 0), child.LocalPosition);

        child.Rotation = Quaternion.Identity;
        SameTurn(Mathq.Euler(0, -90, 0), child.LocalRotation);

        // Re-parenting keeps the world pose unless asked not to.
        var pose = (child.Position, child.Rotation);
        child.SetParent(null);
        Near(pose.Position, child.Position);
        SameTurn(pose.Rotation, child.Rotation);
        Assert.Equal(new Vector3(2, 2, 2), child.LocalScale);
    }

    [Fact]
    public void Set_position_and_rotation_places_a_holder_at_a_mark_at_once()
    {
        var w = new TestWorld();
        var mark = w.Scene.Create("Mark").Transform;
        mark.Position = new Vector3(20.7f, 73, 45.7f);
        mark.EulerAngles = new Vector3(44.86f, 469.3f, 0);
        var parent = w.Scene.Create("Rig").Transform;
        parent.Position = new Vector3(-1, 0, 4);
        parent.EulerAngles = new Vector3(0, 30, 0);
        var holder = w.Scene.Create("Holder", parent).Transform;
        holder.SetPositionAndRotation(mark.Position, mark.Rotation);
        Near(mark.Position, holder.Position, 1e-3f);
        SameTurn(mark.Rotation, holder.Rotation);
    }
}
