/*
 * Draws each alien's silhouette at 64 by 64, turns it into a mask of solid cells, and compares the
 * masks pair by pair so that no two aliens can be mistaken by outline. Names must be distinct, and
 * the transformation flag must differ within the roster.
 */
using Quillon.Game.Aliens;
using Xunit;

namespace Quillon.Game.Tests.Aliens;

public class AlienArtTests
{
    private const int Size = 64;

    [Fact]
    public void At_least_ten_aliens_each_with_an_outline_of_its_own()
    {
        Assert.True(AlienArt.Count >= 10, $"only {AlienArt.Count} aliens");
        Assert.Equal(AlienArt.Count, AlienArt.Names.Distinct().Count());
        var shapes = Enumerable.Range(0, AlienArt.Count).Select(Coverage).ToArray();
        for (int i = 0; i < shapes.Length; i++)
        {
            double filled = shapes[i].Count(x => x) / (double)(Size * Size);
            Assert.InRange(filled, 0.08, 0.6);   // a figure, neither a speck nor a slab
            for (int j = i + 1; j < shapes.Length; j++)
            {
                int both = 0, either = 0;
                for (int k = 0; k < shapes[i].Length; k++)
                {
                    if (shapes[i][k] && shapes[j][k]) both++;
                    if (shapes[i][k] || shapes[j][k]) either++;
                }
                // Overlap is measured against the union, in place and without aligning. Two shapes
                // of 1000 cells sharing 800 have a union of 1200 and pass (800 < 900); sharing 900
                // leaves 1100 and fails (900 > 825).
                Assert.True(both < 0.75 * either, $"{AlienArt.Names[i]} and {AlienArt.Names[j]} share most of their outline");
            }
        }
    }

    [Fact]
    public void Some_aliens_may_take_the_extra_transformation_and_some_may_not()
    {
        var flags = Enumerable.Range(0, AlienArt.Count).Select(AlienArt.CanTransform).ToArray();
        Assert.Contains(true, flags);
        Assert.Contains(false, flags);
    }

    private static bool[] Coverage(int alien)
    {
        var canvas = AlienArt.Draw(alien, Size, silhouette: true);
        var cells = new bool[Size * Size];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++) cells[y * Size + x] = canvas[x, y].A > 0.5f;
        return cells;
    }
}
