/*
 * Checks which renderers DrawOrder.Collect lists for a camera and in what sequence, and how
 * Camera.GetDrawOrder arranges the cameras themselves, by comparing object names. The tests fill
 * the world's scene through CameraAt, MeshAt and SpriteAt, with Queue making materials for a
 * chosen render queue. Where sequence matters, the names are compared as collected; the two tests
 * on what is left out sort them first, so only membership counts there.
 */
using System.Numerics;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>What each camera draws and in which order, without a display.</summary>
public class DrawOrderTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so objects added by one test do not
    /// appear in another.
    /// </summary>
    private readonly World _world = new();
    private Scene Scene => _world.Scene;

    private Camera CameraAt(Vector3 at, string name = "cam")
    {
        var go = Scene.Create(name);
        go.Transform.Position = at;
        return go.AddComponent<Camera>();
    }

    /// <summary>
    /// Places a unit box on the z axis, so for a camera at the origin z alone is its distance. The
    /// renderer is returned so that a test can move, scale or disable it.
    /// </summary>
    private MeshRenderer MeshAt(string name, float z, Material mat, int layer = 0)
    {
        var go = Scene.Create(name);
        go.Layer = layer;
        go.Transform.Position = new Vector3(0, 0, z);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshBuilder.Box(Vector3.One); r.SharedMaterial = mat;
        return r;
    }

    /// <summary>
    /// With no material given, SharedMaterial stays null and the sprite must still sort as
    /// transparent, which the sorting test checks against an opaque mesh.
    /// </summary>
    private SpriteRenderer SpriteAt(string name, float z, int sortingOrder = 0, Material? mat = null)
    {
        var go = Scene.Create(name);
        go.Transform.Position = new Vector3(0, 0, z);
        var s = go.AddComponent<SpriteRenderer>();
        s.Sprite = new Sprite(new Texture2D(4, 4)); s.SortingOrder = sortingOrder; s.SharedMaterial = mat;
        return s;
    }

    private static Material Queue(int queue, ShaderKind kind = ShaderKind.Unlit) => new("m", Color.White, kind) { RenderQueue = queue };

    /// <summary>
    /// Gives the collected names in drawing order, separated by spaces, so the names used in a test
    /// must not contain any.
    /// </summary>
    private string Order(Camera camera) => string.Join(" ", DrawOrder.Collect(Scene, camera).Select(i => i.Source.GameObject.Name));

    [Fact]
    public void Opaque_things_come_first_front_to_back_then_transparent_ones_by_queue_then_back_to_front()
    {
        var cam = CameraAt(Vector3.Zero);
        MeshAt("farOpaque", 9, Queue(2000));
        MeshAt("nearOpaque", 2, Queue(2000));
        // No queue is set on the glass: an alpha below 1 must be enough to make it transparent. It
        // then sorts by distance together with the glow in queue 3000.
        MeshAt("nearGlass", 3, new Material("glass", Color.White.WithAlpha(0.5f)));
        MeshAt("farGlass", 8, new Material("glass", Color.White.WithAlpha(0.5f)));
        // Queues outrank distance: the near 3003 mesh still draws after the far 3002 depth mask.
        MeshAt("mask3002", 7, Queue(3002, ShaderKind.DepthMask));
        MeshAt("near3003", 1, Queue(3003));
        MeshAt("glow", 5, Queue(3000, ShaderKind.Additive));

        // Queue 2000 runs near to far, 2 then 9. The transparent ones run far to near, 8, 5, 3.
        // Then come 3002 and 3003, whatever their distance.
        Assert.Equal("nearOpaque farOpaque farGlass glow nearGlass mask3002 near3003", Order(cam));
    }

    [Fact]
    public void Sprites_are_transparent_sort_by_sorting_order_within_a_queue_and_keep_a_material_queue()
    {
        var cam = CameraAt(Vector3.Zero);
        SpriteAt("nearLow", 1, sortingOrder: 0);
        SpriteAt("farHigh", 9, sortingOrder: 5);
        SpriteAt("farLow", 9, sortingOrder: 0);
        SpriteAt("queued3003", 2, mat: Queue(3003));
        MeshAt("opaque", 5, Queue(2000));

        // Within order 0 the sprite at 9 comes before the one at 1. Order 5 follows although it is
        // far away, and queue 3003 comes last although its sorting order is only 0.
        Assert.Equal("opaque farLow nearLow farHigh queued3003", Order(cam));
    }

    [Fact]
    public void A_camera_draws_only_the_enabled_renderers_of_its_layers()
    {
        var cam = CameraAt(Vector3.Zero);
        // Bits 0 and 3 are set, so a renderer on layer 5 finds its bit clear and is passed over.
        cam.CullingMask = (1 << 0) | (1 << 3);
        MeshAt("default", 1, Queue(2000));
        MeshAt("layer3", 2, Queue(2000), layer: 3);
        MeshAt("layer5", 3, Queue(2000), layer: 5);
        MeshAt("off", 4, Queue(2000)).Enabled = false;
        // The renderer itself stays enabled here; its inactive object must be enough to leave it
        // out.
        var hidden = MeshAt("inactive", 5, Queue(2000));
        hidden.GameObject.SetActive(false);

        Assert.Equal("default layer3", Order(cam));
    }

    [Fact]
    public void Cameras_drawing_into_textures_go_first_then_screen_cameras_each_by_depth_and_disabled_ones_not_at_all()
    {
        var front = CameraAt(Vector3.Zero, "front"); front.Depth = 5;
        var back = CameraAt(Vector3.Zero, "back"); back.Depth = -1;
        var screenB = CameraAt(Vector3.Zero, "screenB"); screenB.Depth = 3; screenB.TargetTexture = new RenderTexture(8, 8);
        var screenA = CameraAt(Vector3.Zero, "screenA"); screenA.Depth = 0; screenA.TargetTexture = new RenderTexture(8, 8);
        CameraAt(Vector3.Zero, "off").Enabled = false;

        var order = new List<Camera>();
        Camera.GetDrawOrder(Scene, order);
        // The texture cameras come first by depth, 0 then 3, and the screen cameras after them, -1
        // then 5. The one called back has the lowest depth of all and still waits for both
        // textures.
        Assert.Equal("screenA screenB back front", string.Join(" ", order.Select(c => c.GameObject.Name)));
    }

    [Fact]
    public void What_lies_wholly_outside_the_view_is_left_out_and_what_crosses_its_edge_is_kept()
    {
        var cam = CameraAt(Vector3.Zero);
        cam.FieldOfView = 60;
        MeshAt("ahead", 5, Queue(2000));
        MeshAt("behind", -5, Queue(2000));
        // The box reaches only 0.5 either way, so 5 units past the far clip leaves no part of it
        // in view.
        MeshAt("beyondFar", cam.FarClip + 5, Queue(2000));
        MeshAt("farLeft", 5, Queue(2000)).Transform.Position = new Vector3(-40, 0, 5);
        // At depth 5 a field of view of 60 degrees has a half-height of 2.89. In a 9 by 16 view
        // the half-width is then 1.62, which falls inside the box's span of 1.4 to 2.4.
        MeshAt("onTheEdge", 5, Queue(2000)).Transform.Position = new Vector3(1.9f, 0, 5);   // a unit box across the edge of a tall view
        SpriteAt("spriteAbove", 5).Transform.Position = new Vector3(0, 40, 5);
        SpriteAt("spriteAhead", 5);
        var names = DrawOrder.Collect(Scene, cam).Select(i => i.Source.GameObject.Name).ToList();
        Assert.Equal(["ahead", "onTheEdge", "spriteAhead"], names.Order().ToList());
    }

    [Fact]
    public void What_would_change_no_pixel_is_left_out_faded_out_blends_and_parts_squashed_to_a_line_or_a_point()
    {
        var cam = CameraAt(Vector3.Zero);
        MeshAt("solid", 5, Queue(2000));
        MeshAt("fadedGlass", 5, new Material("glass", Color.White.WithAlpha(0f)));
        MeshAt("fadedGlow", 5, new Material("glow", Color.White.WithAlpha(0f), ShaderKind.Additive));
        // A depth mask writes depth whatever its colour, and an opaque surface ignores alpha.
        MeshAt("depthMask", 5, new Material("mask", Color.White.WithAlpha(0f), ShaderKind.DepthMask) { RenderQueue = 3002 });
        MeshAt("opaqueAlpha0", 5, new Material("paint", Color.White.WithAlpha(0f), ShaderKind.Lit) { RenderQueue = 2000 });
        SpriteAt("fadedSprite", 5).Color = Color.White.WithAlpha(0f);
        // The sprite's own colour is left untouched here, so the material's zero alpha must be
        // enough to drop it.
        SpriteAt("spriteOfFadedMaterial", 5, mat: new Material("m", Color.White.WithAlpha(0f)));
        MeshAt("grownFromNothing", 5, Queue(2000)).Transform.LocalScale = Vector3.Zero;
        // With two axes at zero only a line is left, which has no face to draw.
        MeshAt("squashedToALine", 5, Queue(2000)).Transform.LocalScale = new Vector3(0, 0, 1);
        // Flattened along one axis a box still shows a face; a sprite squashed along one of its own axes does not.
        MeshAt("flattened", 5, Queue(2000)).Transform.LocalScale = new Vector3(1, 0, 1);
        SpriteAt("squashedSprite", 5).Transform.LocalScale = new Vector3(1, 0, 1);
        // A sprite is flat along its own z axis, so a zero scale there takes nothing from its face
        // and it is kept.
        SpriteAt("edgeOnSprite", 5).Transform.LocalScale = new Vector3(1, 1, 0);

        var names = DrawOrder.Collect(Scene, cam).Select(i => i.Source.GameObject.Name).Order().ToList();
        Assert.Equal(["depthMask", "edgeOnSprite", "flattened", "opaqueAlpha0", "solid"], names);
    }
}
