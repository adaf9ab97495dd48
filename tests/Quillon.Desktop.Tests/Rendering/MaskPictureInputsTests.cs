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
        foreach (var (what, change) in changes)
        {
            change();
            Assert.False(Same(), what);
            Assert.True(Same(), what + ", then nothing more");
        }
        Assert.False(Same(target: 8), "a new target");
        Assert.False(Same(target: 8, w: 32), "a new size");

        // A mask showing a camera's picture changes with no input changing; it is drawn every time.
        mask.Enabled = true; camera.CullingMask = -1;
        mask.Sprite = new Sprite(new RenderTexture(8, 8));
        Assert.False(Same());
        Assert.False(Same());
    }

    [Fact]
    public void A_quad_falls_on_the_picture_where_projection_puts_it_and_reaches_everywhere_once_behind_the_eye()
    {
        var projection = Matrix4x4.CreateOrthographic(4f, 4f, 0.1f, 10f);
        var left = ScreenRect.OfUnitQuad(Matrix4x4.CreateTranslation(-1f, 0, -1f) * projection);
        var right = ScreenRect.OfUnitQuad(Matrix4x4.CreateTranslation(1f, 0, -1f) * projection);
        var middle = ScreenRect.OfUnitQuad(Matrix4x4.CreateScale(3f) * Matrix4x4.CreateTranslation(0, 0, -1f) * projection);

        Assert.Equal(new Vector2(-0.75f, -0.25f), left.Min);
        Assert.Equal(new Vector2(-0.25f, 0.25f), left.Max);
        Assert.False(left.Overlaps(right));
        Assert.True(left.Overlaps(middle) && middle.Overlaps(right));
        Assert.True(left.Union(right).Overlaps(middle));
        Assert.False(ScreenRect.Nowhere.Overlaps(middle));

        var perspective = Matrix4x4.CreatePerspectiveFieldOfView(1f, 1f, 0.1f, 10f);
        var straddling = ScreenRect.OfUnitQuad(Matrix4x4.CreateRotationX(MathF.PI / 2) * perspective);   // lies through the eye
        Assert.True(straddling.Unbounded && straddling.Overlaps(left));
    }
}
