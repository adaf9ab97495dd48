/*
 * Draws small scenes through the real drawer and reads the pixels back to check the camera's
 * background and projection, depth masks and per-renderer materials. Card.Load gives the tests a
 * common start: a camera at the origin, a known background colour and a white card ahead. A test
 * alters that scene inside Picture.WithDrawer, draws it once or more and asserts on what comes
 * out. Regions passed to Count are fractions of the picture, from 0 to 1.
 */
using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>A camera's background, projection and field of view as they show in the picture.</summary>
public class CameraPictureTests
{
    private sealed class Card
    {
        /// <summary>
        /// Filled by the scene builder, so it is null until Load has run the scene.
        /// </summary>
        public Camera Camera = null!;

        /// <summary>A camera at the origin looking at a white 1x1 card <paramref name="distance"/> units away.</summary>
        public static (World, Card) Load(float distance)
        {
            var world = new World();
            var card = new Card();
            world.Scenes.Register("Card", scene =>
            {
                var cam = scene.Create("Main Camera");
                card.Camera = cam.AddComponent<Camera>();
                card.Camera.BackgroundColor = new Color(0.2f, 0.4f, 0.6f);
                var go = scene.Create("Card");
                go.Transform.Position = new Vector3(0, 0, distance);
                var r = go.AddComponent<MeshRenderer>();
                // At 0.01 deep, the near face lies practically at the given distance, and the
                // perspective sums in the tests can ignore the thickness.
                r.Mesh = MeshBuilder.Box(new Vector3(1, 1, 0.01f));
                // Unlit, so the card stays pure white without a light in the scene and passes the
                // threshold of 240 that CardShare uses.
                r.SharedMaterial = new Material("White", Color.White, ShaderKind.Unlit);
            });
            // Index 0 is the scene just registered. Loading it runs the builder, which sets
            // card.Camera before the card is returned.
            world.Scenes.LoadNow(0);
            return (world, card);
        }
    }

    /// <summary>The card's height as a share of the picture's height.</summary>
    private static double CardShare(Picture p)
    {
        // Walks down the middle column only. The background's red is 51, so rows above 240 belong
        // to the card: 100 such rows out of 200 give 0.5.
        int rows = 0;
        for (int y = 0; y < p.Height; y++) if (p[p.Width / 2, y].R > 240) rows++;
        return rows / (double)p.Height;
    }

    [SkippableFact]
    public void The_background_colour_fills_what_nothing_covers()
    {
        var corner = Picture.WithDrawer(drawer =>
        {
            var (world, _) = Card.Load(5);
            return Picture.Draw(drawer, world, 100, 100)[2, 2];
        });
        // The background of 0.2, 0.4 and 0.6 times 255 gives 51, 102 and 153, so the colour must
        // reach the picture unaltered.
        Assert.Equal((51, 102, 153), ((int)corner.R, (int)corner.G, (int)corner.B));
    }

    [SkippableFact]
    public void Orthographic_size_sets_the_scale_whatever_the_distance_and_perspective_follows_the_field_of_view()
    {
        var shares = Picture.WithDrawer(drawer =>
        {
            var (world, card) = Card.Load(4);
            var cam = card.Camera;
            // Draws afresh on each call, so it measures the camera as it is set at that moment.
            double Share() => CardShare(Picture.Draw(drawer, world, 200, 200, frames: 1));
            cam.Orthographic = true; cam.OrthographicSize = 1f;
            double orthoNear = Share();
            // The card is now 14 units away instead of 4. Perspective would shrink it; the
            // orthographic share must stay the same.
            card.Camera.Transform.Position = new Vector3(0, 0, -10);
            double orthoFar = Share();
            cam.Orthographic = false; cam.FieldOfView = 60f;
            cam.Transform.Position = Vector3.Zero;
            double wide = Share();
            cam.FieldOfView = 30f;
            double narrow = Share();
            return (orthoNear, orthoFar, wide, narrow);
        });

        // Half-height 1 shows 2 units: the 1-unit card fills half the picture, near or far.
        Assert.InRange(shares.orthoNear, 0.47, 0.53);
        Assert.InRange(shares.orthoFar, 0.47, 0.53);
        // Perspective at 4 units: 1 / (2 * 4 * tan(fov / 2)) of the height.
        Assert.InRange(shares.wide, 0.2165 - 0.02, 0.2165 + 0.02);
        // With 30 degrees, tan 15° is 0.268 and 1 / (8 * 0.268) is 0.4665; with 60 degrees, tan
        // 30° is 0.577 and the share is 0.2165. The tolerance of 0.02 is four rows out of 200.
        Assert.InRange(shares.narrow, 0.4665 - 0.02, 0.4665 + 0.02);
    }

    [SkippableFact]
    public void A_depth_mask_in_queue_3002_hides_what_queue_3003_draws_behind_it_without_painting_itself()
    {
        var (masked, open) = Picture.WithDrawer(drawer =>
        {
            var (world, card) = Card.Load(6);
            var red = world.Scene.Find("Card")!.GetComponent<MeshRenderer>()!;
            red.SharedMaterial = new Material("Red", new Color(1, 0, 0), ShaderKind.Unlit) { RenderQueue = 3003 };
            red.Transform.LocalScale = new Vector3(3, 3, 1);
            var maskGo = world.Scene.Create("Mask");
            // The mask spans x from -1 to 0 at depth 3. The card's left half, -1.5 to 0 at depth
            // 6, appears there as -0.75 to 0, so the mask covers it fully and ends at the middle
            // of the view.
            maskGo.Transform.Position = new Vector3(-0.5f, 0, 3);
            var mask = maskGo.AddComponent<MeshRenderer>();
            mask.Mesh = MeshBuilder.Box(new Vector3(1, 3, 0.01f));
            mask.SharedMaterial = new Material("DepthMask", Color.White, ShaderKind.DepthMask) { RenderQueue = 3002 };
            var a = Picture.Draw(drawer, world, 200, 200, frames: 1);
            // The second picture, without the mask, proves that the card does reach the left half;
            // otherwise finding no red there would prove nothing.
            maskGo.SetActive(false);
            return (a, Picture.Draw(drawer, world, 200, 200, frames: 1));
        });

        static bool Red((byte R, byte G, byte B) p) => p.R > 200 && p.G < 50;
        // The mask covers the left half of the view: the card shows only on the right, over untouched background.
        Assert.True(open.Count(Red, 0f, 0f, 0.5f, 1f) > 500);
        // Stopping at 0.49, and starting at 0.51 below, leaves out the columns where the mask's
        // edge falls.
        Assert.Equal(0, masked.Count(Red, 0f, 0f, 0.49f, 1f));
        Assert.True(masked.Count(Red, 0.51f, 0f, 1f, 1f) > 500);
        Assert.Equal((51, 102, 153), ((int)masked[60, 20].R, (int)masked[60, 20].G, (int)masked[60, 20].B));
    }

    [SkippableFact]
    public void Writing_one_renderers_material_recolours_that_renderer_only()
    {
        var picture = Picture.WithDrawer(drawer =>
        {
            var (world, _) = Card.Load(4);
            var left = world.Scene.Find("Card")!.GetComponent<MeshRenderer>()!;
            // The unit card now spans x from -1.3 to -0.3 and its twin from 0.3 to 1.3, so neither
            // crosses the middle and each half of the picture can be counted on its own.
            left.Transform.Position = new Vector3(-0.8f, 0, 4);
            var rightGo = world.Scene.Create("Right");
            rightGo.Transform.Position = new Vector3(0.8f, 0, 4);
            var right = rightGo.AddComponent<MeshRenderer>();
            right.Mesh = left.Mesh; right.SharedMaterial = left.SharedMaterial;
            // Both renderers hold the same shared material at this point. Going through Material
            // must give the left one its own; writing to SharedMaterial would turn both cards red.
            left.Material.Color = new Color(1, 0, 0);
            return Picture.Draw(drawer, world, 200, 200, frames: 1);
        });

        static bool Red((byte R, byte G, byte B) p) => p.R > 200 && p.G < 50 && p.B < 50;
        static bool White((byte R, byte G, byte B) p) => p.R > 240 && p.G > 240 && p.B > 240;
        Assert.True(picture.Count(Red, 0f, 0f, 0.5f, 1f) > 300);
        Assert.Equal(0, picture.Count(White, 0f, 0f, 0.5f, 1f));
        Assert.True(picture.Count(White, 0.5f, 0f, 1f, 1f) > 300);
        Assert.Equal(0, picture.Count(Red, 0.5f, 0f, 1f, 1f));
    }
}
