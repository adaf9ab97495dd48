/*
 * Compares the coarse-to-fine distance field of each alien's body with the body function evaluated
 * at every pixel centre. From two pixels below zero to two pixels past the outline width the
 * values must agree to five decimals; elsewhere only the sign must, so a coarse value is enough
 * there.
 */
using Quillon.Game.Aliens;
using Xunit;

namespace Quillon.Game.Tests.Aliens;

public class DistanceFieldTests
{
    public static TheoryData<int> Aliens => new(Enumerable.Range(0, AlienArt.Count));

    [Theory]
    [MemberData(nameof(Aliens))]
    public void Sampling_coarse_to_fine_gives_the_same_edges_as_every_pixel_exactly(int i)
    {
        const int size = 128;
        var body = AlienArt.Design(i).Body;
        var field = DistanceField.Sample(body, size, 0f, AlienPictures.OutlineWidth);
        float pw = field.PixelWidth;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float exact = body(field.Centre(x, y));
                // Wherever an edge or the outline is drawn, the field is the shape's own distance.
                if (exact > -2f * pw && exact < AlienPictures.OutlineWidth + 2f * pw)
                    Assert.Equal(exact, field[x, y], 5);
                else
                    Assert.Equal(MathF.Sign(exact), MathF.Sign(field[x, y]));
            }
    }
}
