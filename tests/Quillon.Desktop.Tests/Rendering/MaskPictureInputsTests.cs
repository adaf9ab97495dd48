/*
 * Checks two decisions behind reusing and applying a sprite-mask picture. The first test feeds one
 * MaskPictureInputs a series of nearly equal inputs and expects a match only when nothing differs
 * from the call before. The second projects unit quads to the screen and checks which of them
 * overlap, alone and through the outlines a MaskPicture holds.
 */
using System.Numerics;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>When a camera's sprite-mask picture may be kept from the last frame, and where masks fall on the picture.</summary>
public class MaskPictureInputsTests
{
    private readonly World _world = new();

    [Fact]
    public void The_picture_is_kept_only_while_nothing_it_was_drawn_from_changes()
    {
        var camera = _world.Scene.Create("cam").AddComponent<Camera>();
        var texture = new Texture2D(4, 4);
        var mask = _world.Scene.Create("mask").AddComponent<SpriteMask>();
        mask.Sprite = new Sprite(texture);
        var masks = new List<SpriteMask> { mask };
        var inputs = new MaskPictureInputs();
        var view = Matrix4x4.Identity;
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(1f, 0.5f, 0.1f, 10f);
        // Match also remembers what it was given, so a failed match makes the next identical call
        // succeed. The lambda captures the view variable itself, so reassigning it below reaches
        // later calls.
        bool Same(uint target = 7, int w = 64, int h = 128) => inputs.Match(target, w, h, view, projection, camera, masks);

        Assert.False(Same());   // nothing drawn yet
        Assert.True(Same());

        var changes = new (string What, Action Change)[]
        {
            ("the mask moved", () => mask.Transform.Position = new Vector3(0, 1, 0)),
            ("its texture was painted", () => { texture.SetPixel(0, 0, Color.White); texture.Apply(); }),
            ("its cutoff", () => mask.AlphaCutoff = 0.6f),
            ("another sprite", () => mask.Sprite = new Sprite(texture)),
            ("the camera turned", () => view = Matrix4x4.CreateRotationY(0.1f)),
            ("its layers", () => camera.CullingMask = 1),
            ("the mask went off", () => mask.Enabled = false),
        };
        // Changes pile up rather than being undone; the second call proves that each new state was
        // stored and causes just one redraw.
        foreach (var (what, change) in changes)
        {
            change();
            Assert.False(Same(), what);
            Assert.True(Same(), what + ", then nothing more");
        }
        Assert.False(Same(target: 8), "a new target");
        // Target 8 is repeated so that the width is the only difference from the previous call.
        Assert.False(Same(target: 8, w: 32), "a new size");

        // A mask showing a camera's picture changes with no input changing; it is drawn every time.
        mask.Enabled = true; camera.CullingMask = -1;
        mask.Sprite = new Sprite(new RenderTexture(8, 8));
        Assert.False(Same());
        Assert.False(Same());
    }

    [Fact]
    public void Quads_on_the_picture_meet_only_where_their_shapes_do_and_one_reaching_behind_the_eye_meets_all()
    {
        // The view spans -2 to 2 on both axes, so a quad at x = -1 covers -1.5 to -0.5 and cannot
        // touch one at x = 1.
        var projection = Matrix4x4.CreateOrthographic(4f, 4f, 0.1f, 10f);
        ScreenQuad At(float x, float y, float turn = 0f, float scale = 1f) =>
            ScreenQuad.OfUnitQuad(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationZ(turn) * Matrix4x4.CreateTranslation(x, y, -1f) * projection);

        var left = At(-1f, 0);
        Assert.False(left.Overlaps(At(1f, 0)));
        Assert.True(left.Overlaps(At(0, 0, scale: 3f)));
        Assert.True(left.Overlaps(At(-0.6f, 0.3f)));
        // Two diamonds corner to corner: their boxes overlap, their shapes do not.
        var diamond = At(0, 0, MathF.PI / 4);
        // Along the diagonal each diamond reaches 0.5 from its centre, so they part once the
        // centres are over 1 apart: an offset of 0.72 gives 1.02, while 0.6 gives 0.85.
        Assert.False(diamond.Overlaps(At(0.72f, 0.72f, MathF.PI / 4)));
        Assert.True(diamond.Overlaps(At(0.6f, 0.6f, MathF.PI / 4)));

        var perspective = Matrix4x4.CreatePerspectiveFieldOfView(1f, 1f, 0.1f, 10f);
        // Turned edge-on, the quad runs from z = -0.5 to 0.5 through the eye, so it has no finite
        // outline on the screen and must count as overlapping.
        var throughTheEye = ScreenQuad.OfUnitQuad(Matrix4x4.CreateRotationX(MathF.PI / 2) * perspective);
        Assert.True(throughTheEye.Unbounded && throughTheEye.Overlaps(left));

        var masks = new MaskPicture();
        Assert.False(masks.Meets(left));   // no masks: nothing can show inside one
        masks.Outlines.Add(At(1f, 0));
        masks.Outlines.Add(diamond);
        // Spanning -0.1 to 0.9 in x, this quad touches both outlines; the next one ends at x = -1,
        // short of the diamond's corner at -0.71.
        Assert.True(masks.Meets(At(0.4f, 0)));
        Assert.False(masks.Meets(At(-1.5f, 1.5f)));
    }
}
