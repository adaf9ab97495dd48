/*
 * Builds the same parts twice, once merged into a single mesh and once as separate objects, and
 * compares their vertices in world space. Positions are compared after each object's own
 * LocalToWorldMatrix, so the merged mesh may store them in any local frame that ends in the same
 * place.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Kit;
using Quillon.Game.Scenes;
using Xunit;

namespace Quillon.Game.Tests.Kit;

/// <summary>Parts merged into one mesh stand exactly where separate copies would.</summary>
public class MeshCopiesTests
{
    [Fact]
    public void Merged_copies_put_every_vertex_where_a_separately_placed_copy_would_have_it()
    {
        var world = new World();
        var scene = world.Scene;
        var parent = scene.Create("Parent").Transform;
        // The parent is moved and turned so that a merge which ignored it, or applied it twice,
        // would show.
        parent.LocalPosition = new Vector3(1, 2, 3);
        parent.LocalEulerAngles = new Vector3(0, 30, 0);
        var part = MeshBuilder.Box(new Vector3(0.1f, 0.4f, 0.2f), 0.02f);
        var material = new Material("m", Color.White);
        var places = new[] { (new Vector3(0.5f, 0, 0), new Vector3(0, -40, 0)), (new Vector3(0, 0.2f, -0.5f), new Vector3(10, 90, 0)) };

        var merged = SceneParts.MeshCopies(scene, "Copies", parent, part, material, places);
        var single = places.Select(p => SceneParts.Mesh(scene, "Copy", parent, part, material, p.Item1, p.Item2)).ToArray();

        Assert.Equal(part.Vertices.Length * places.Length, merged.Mesh!.Vertices.Length);
        for (int c = 0; c < single.Length; c++)
            for (int v = 0; v < part.Vertices.Length; v++)
            {
                var expected = Vector3.Transform(part.Vertices[v], single[c].Transform.LocalToWorldMatrix);
                // The merged vertices lie copy after copy in the order of places: with n vertices
                // in a part, vertex v of copy 1 is at n + v.
                var actual = Vector3.Transform(merged.Mesh.Vertices[c * part.Vertices.Length + v], merged.Transform.LocalToWorldMatrix);
                Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"copy {c} vertex {v}: {actual} vs {expected}");
            }

        // The radial form turns each copy to face outward, as the one-by-one placement does.
        var oneByOne = RadialKit.Place(scene, parent, "Tick", part, material, 5, 0.8f, 0.1f, 15f);
        var asOne = RadialKit.PlaceAsOne(scene, parent, "Ticks", part, material, 5, 0.8f, 0.1f, 15f);
        // One corner of the copy at index 3 is compared, found in the merged mesh after three
        // whole parts.
        var firstCorner = Vector3.Transform(part.Vertices[0], oneByOne[3].Transform.LocalToWorldMatrix);
        Assert.True(Vector3.Distance(firstCorner, Vector3.Transform(asOne.Mesh!.Vertices[3 * part.Vertices.Length], asOne.Transform.LocalToWorldMatrix)) < 1e-4f);
    }
}
