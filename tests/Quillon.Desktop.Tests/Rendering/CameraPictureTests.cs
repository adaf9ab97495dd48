using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>A camera's background, projection and field of view as they show in the picture.</summary>
public class CameraPictureTests
{
    private sealed class Card
    {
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
                r.Mesh = MeshBuilder.Box(new Vector3(1, 1, 0.01f));
                r.SharedMaterial = new Material("White", Color.White, ShaderKind.Unlit);
            });
            world.Scenes.LoadNow(0);
            return (world, card);
        }
    }

    /// <summary>The card's height as a share of the picture's height.</summary>
    private static double CardShare(Picture p)
    {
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
        Assert.Equal((51, 102, 153), ((int)corner.R, (int)corner.G, (int)corner.B));
    }

    [SkippableFact]
    public void Orthographic_size_sets_the_scale_whatever_the_distance_and_perspective_follows_the_field_of_view()
    {
        var shares = Picture.WithDrawer(drawer =>
        {
            var (world, card) = Card.Load(4);
            var cam = card.Camera;
            double Share() => CardShare(Picture.Draw(drawer, world, 200, 200, frames: 1));
            cam.Orthographic = true; cam.OrthographicSize = 1f;
            double orthoNear = Share();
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
        Assert.InRange(shares.narrow, 0.4665 - 0.02, 0.4665 + 0.02);
    }
}
