/*
 * Tests sprite masking by drawing a small world and reading single pixels back. MaskedCard builds
 * the world and hands out the mask's transform; one test draws it once for each interaction mode,
 * the other moves the mask between draws to check that a mask picture held from earlier frames is
 * renewed when needed and otherwise kept.
 */
using System.Numerics;
using Quillon.Engine;
using Xunit;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>A red card sprite with a small mask over its upper-left part, seen square on (20 pixels per unit).</summary>
public class SpriteMaskTests
{
    /// <summary>
    /// The two flags say whether red is expected under the mask and away from it; with None the
    /// mask has no effect, so both are true.
    /// </summary>
    [SkippableTheory]
    [InlineData(SpriteMaskInteraction.None, true, true)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, true, false)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, false, true)]
    public void Masked_sprites_show_inside_or_outside_the_mask_shape(SpriteMaskInteraction interaction, bool underMask, bool elsewhere)
    {
        var p = Picture.WithDrawer(drawer => Picture.Draw(drawer, MaskedCard(interaction, out _), 200, 200, frames: 1));

        bool RedAt(int x, int y) => p[x, y].R > 200;
        // Pixel (60, 60) is the mask's centre: x = -2 gives (-2 + 5) * 20 = 60, and y = 2 gives (5
        // - 2) * 20 = 60, as rows count down from the top. Pixel (140, 140) is world (2, -2), on
        // the card but clear of the mask.
        Assert.Equal(underMask, RedAt(60, 60));
        Assert.Equal(elsewhere, RedAt(140, 140));
        // The card spans pixels 20 to 180, so this corner shows background; red here would make
        // the other checks meaningless.
        Assert.False(RedAt(5, 5), "the card should not fill the whole view");
    }

    [SkippableFact]
    public void A_mask_that_moves_leaves_nothing_where_it_was_and_a_still_one_keeps_its_picture()
    {
        // All three pictures use one drawer and one world, in this order, because anything kept
        // between frames would be lost with a fresh drawer.
        var (before, moved, stillAgain) = Picture.WithDrawer(drawer =>
        {
            var world = MaskedCard(SpriteMaskInteraction.VisibleInsideMask, out var mask);
            var before = Picture.Draw(drawer, world, 200, 200, frames: 2);
            // This centres the mask on pixel (140, 140), swapping the expected results of the two
            // probes.
            mask.Position = new Vector3(2, -2, 0);   // to the lower right
            var moved = Picture.Draw(drawer, world, 200, 200, frames: 1);
            return (before, moved, Picture.Draw(drawer, world, 200, 200, frames: 2));
        });

        bool RedAt(Picture p, int x, int y) => p[x, y].R > 200;
        Assert.True(RedAt(before, 60, 60) && !RedAt(before, 140, 140));
        Assert.True(!RedAt(moved, 60, 60) && RedAt(moved, 140, 140), "the mask's old place must be cleared and its new one drawn");
        Assert.True(!RedAt(stillAgain, 60, 60) && RedAt(stillAgain, 140, 140), "a kept mask picture must stay as drawn");
    }

    /// <summary>The red card and, over its upper-left part, a 2x2 mask centred 2 units left of and above the middle.</summary>
    private static World MaskedCard(SpriteMaskInteraction interaction, out Transform mask)
    {
        // A lambda can't capture an out parameter, so the transform passes through this local,
        // which is set while LoadNow runs the builder.
        Transform? placed = null;
        var world = new World();
        world.Scenes.Register("Mask", scene =>
        {
            var cam = scene.Create("Main Camera").AddComponent<Camera>();
            cam.Transform.Position = new Vector3(0, 0, -10);
            cam.Orthographic = true; cam.OrthographicSize = 5f; cam.BackgroundColor = Color.Black;
            var solid = new Texture2D(8, 8, "solid");
            for (int y = 0; y < 8; y++) for (int x = 0; x < 8; x++) solid.SetPixel(x, y, Color.White);
            solid.Apply();
            var card = scene.Create("Card").AddComponent<SpriteRenderer>();
            card.Sprite = new Sprite(solid, pixelsPerUnit: 1f);
            card.Color = new Color(1, 0, 0);
            card.MaskInteraction = interaction;
            var go = scene.Create("Mask");
            go.Transform.Position = new Vector3(-2, 2, 0);
            // 8 texels at 4 per unit make the mask 2 units wide, while the card's 1 per unit makes
            // it 8.
            go.AddComponent<SpriteMask>().Sprite = new Sprite(solid, pixelsPerUnit: 4f);
            placed = go.Transform;
        });
        world.Scenes.LoadNow(0);
        mask = placed!;
        return world;
    }
}
