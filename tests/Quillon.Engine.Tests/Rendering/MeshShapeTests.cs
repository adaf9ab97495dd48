using System.Numerics;
using Xunit;

namespace Quillon.Engine.Tests.Rendering;

/// <summary>The built shapes' geometry: where their points lie, and that patches meet without cracks.</summary>
public class MeshShapeTests
{
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.05f, 1)]
    [InlineData(0.05f, 2)]
    [InlineData(0.05f, 3)]
    [InlineData(0.1f, 2)]   // as round as the thinnest side allows: its faces there shrink to nothing
    public void A_rounded_box_is_closed_lies_on_its_hull_and_fills_its_size(float bevel, int steps)
    {
        var size = new Vector3(0.6f, 0.2f, 0.4f);
        var mesh = MeshBuilder.Box(size, bevel, steps);
        var inner = size / 2f - new Vector3(bevel);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            var p = mesh.Vertices[i];
            var q = Vector3.Clamp(p, -inner, inner);
            // Every point stands the bevel radius off the inner box, along its own normal.
            Assert.Equal(bevel, bevel > 0 ? Vector3.Distance(p, q) : System.Math.Abs(Vector3.Dot(p - q, mesh.Normals[i])), 4);
            if (bevel > 0) Assert.True(Vector3.Dot(Vector3.Normalize(p - q), mesh.Normals[i]) > 0.9999f, $"normal at {p}");
        }
        Assert.Equal(size / 2f, mesh.Max);
        Assert.Equal(-size / 2f, mesh.Min);
        AssertClosed(mesh);
    }

    [Fact]
    public void A_torus_outside_a_band_keeps_the_part_that_stands_out_and_a_clear_one_stays_whole()
    {
        const float band = 1f, tube = 0.03f;
        var bead = MeshBuilder.TorusOutside(band + 0.005f, tube, band, 56, 8);
        var whole = MeshBuilder.Torus(band + 0.005f, tube, 56, 8);
        // Nothing inside the band; the outer rim is the whole torus's, its width along the band within a few percent.
        Assert.All(bead.Vertices, v => Assert.True(MathF.Sqrt(v.X * v.X + v.Z * v.Z) >= band - 1e-4f, $"{v} lies inside the band"));
        Assert.Equal(whole.Max.X, bead.Max.X, 4);
        Assert.InRange(bead.Max.Y, whole.Max.Y * 0.97f, whole.Max.Y);
        Assert.True(bead.TriangleCount < whole.TriangleCount * 0.75f, $"{bead.TriangleCount} of {whole.TriangleCount} triangles");
        // Its edges rest on the band's face.
        Assert.Equal(band, bead.Vertices.Min(v => MathF.Sqrt(v.X * v.X + v.Z * v.Z)), 3);

        var floating = MeshBuilder.TorusOutside(band + 0.05f, tube, band, 56, 8);
        Assert.Equal(whole.TriangleCount, floating.TriangleCount);
    }

    /// <summary>Every edge (by position) is shared by exactly two triangles: the surface has no crack or hole.</summary>
    private static void AssertClosed(Mesh mesh)
    {
        static (int, int, int) Key(Vector3 v) => ((int)MathF.Round(v.X * 1e4f), (int)MathF.Round(v.Y * 1e4f), (int)MathF.Round(v.Z * 1e4f));
        var edges = new Dictionary<((int, int, int), (int, int, int)), int>();
        for (int t = 0; t < mesh.Indices.Length; t += 3)
            for (int e = 0; e < 3; e++)
            {
                var a = Key(mesh.Vertices[mesh.Indices[t + e]]);
                var b = Key(mesh.Vertices[mesh.Indices[t + (e + 1) % 3]]);
                var key = a.CompareTo(b) < 0 ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        var open = edges.Where(kv => kv.Value != 2).Take(3).ToList();
        Assert.True(open.Count == 0, "edges not shared by two triangles: " + string.Join(", ", open.Select(kv => $"{kv.Key} x{kv.Value}")));
    }
}
