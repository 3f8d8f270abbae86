/*
 * Checks what is made of a built shape before it is drawn: the outline hull, the simplified levels
 * of detail and the split into chunks. Shapes are generated in code, then handed to Hull or
 * PreparedMesh, and the resulting indices are compared with the source or tested for closed edges.
 */
namespace Grimlet.Tests;

public class MeshPreparationTests
{
    [Fact]
    public void AnOutlineStaysWholeAndEvenAroundHardCorners()
    {
        var hull = new Hull(Shapes.Box(Color.White, 1, 4, 9).Flat().Build());

        Assert.Equal(8, hull.Points.Length);
        // Each corner is pushed by one unit along every axis, away from the centre, however
        // unequal the sides of the box are.
        Assert.All(hull.Points, point =>
            Assert.InRange(Vector3.Distance(point.Push, Vector3.CopySign(Vector3.One, point.Position)), 0, 0.01f));
    }

    [Fact]
    public void ASimplifiedModelStaysClosedAndKeepsItsReach()
    {
        // The thin spike, reaching 1.5 high, is the part that simplifying would most easily lose.
        Shape head = [Shapes.Ball(Color.White, 0.5f, 20), Shapes.Cone(Color.Grey, 0.02f, 1.5f).At(0.1f, 0, 0).Flat()];

        var mesh = new PreparedMesh(head.Build());

        var details = Assert.Single(mesh.Chunks).Details;
        Assert.True(details[^1].Skin.Count < details[0].Skin.Count / 4);
        foreach (var detail in details)
        {
            var points = mesh.Indices.GetRange(detail.Hull.First, detail.Hull.Count);
            // The index expression steps to the next corner within the same triangle: 3 goes to 4,
            // 4 to 5, and 5 back to 3. A surface is closed when each edge is also walked the other
            // way by a neighbour.
            var edges = points.Select((point, i) => (From: point, To: points[i - i % 3 + (i + 1) % 3])).ToHashSet();
            Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
            var top = mesh.Indices.GetRange(detail.Skin.First, detail.Skin.Count).Max(vertex => mesh.Vertices[vertex].Position.Y);
            Assert.InRange(top, 1.49f - detail.Error, 1.51f);
        }
    }

    /// <summary>
    /// Thirty sheets far apart share no vertex, so the whole is its parts one after another, and the mirror puts them in reverse.
    /// The whole holds 25,000 corners, more than fit in one block of points or of indices, and is worked on in place.
    /// </summary>
    [Fact]
    public void ALargeShapeIsItsPartsLaidEndToEnd()
    {
        var parts = Enumerable.Range(0, 30).Select(i => Shapes.Patch(0x203040 + i * 0x050301, 12, 12,
            (u, v) => new Vector3(u * 3, v * 3, MathF.Sin(u * 7 + i) * 0.4f)).At(i * 5, 0, 0)).ToArray();
        static Shape Finished(Shape shape) => shape.Flat().Where((centre, _) => centre.Y < 2.4f).FlippedX();

        var whole = Finished(Shapes.Group(parts)).Build();

        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var part in Enumerable.Reverse(parts).Select(part => Finished(part).Build()))
        {
            // Must come before the vertices are added: vertices.Count is read while AddRange runs,
            // and has to be the number of vertices in the earlier parts.
            indices.AddRange(part.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(part.Vertices);
        }
        Assert.True(whole.Indices.Length > 20_000);
        Assert.Equal(vertices, whole.Vertices);
        Assert.Equal(indices, whole.Indices);
    }

    [Fact]
    public void LargeSceneryIsSplitWithoutLosingATriangle()
    {
        var data = Shapes.Patch(Color.White, 70, 70, (u, v) => new Vector3(u * 100, 0, v * 100)).Build();

        var mesh = new PreparedMesh(data);

        var drawn = mesh.Chunks.SelectMany(chunk => mesh.Indices.GetRange(chunk.Details[0].Skin.First, chunk.Details[0].Skin.Count));
        // Chunks may hold the triangles in another order, so both sides are sorted. The corners
        // within a triangle must keep their order and numbers.
        Assert.Equal(Triangles(data.Indices), Triangles(drawn));
        Assert.All(mesh.Chunks, chunk => Assert.True(chunk.Bounds.Half.Length() < mesh.Bounds.Half.Length() * 0.6f));

        static IEnumerable<(int, int, int)> Triangles(IEnumerable<int> indices) => indices.Chunk(3).Select(t => (t[0], t[1], t[2])).Order();
    }
}
