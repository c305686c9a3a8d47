/*
 * Checks that EdgeSplitting cuts long edges without altering the surface. The sample meshes are
 * split and compared with their originals by area, facing, normals and outline. The helpers work
 * on triangles read from the index list and compare edges by position, since faces that meet may
 * have separate vertices there.
 */
namespace Halvorn.Engine.Tests;

public sealed class EdgeSplittingTests
{
    private const float Limit = 9;

    /// <summary>
    /// Each sample has an edge longer than Limit. In the round patch these are the inner edges of
    /// the fan, up to about 11.2, while its rim consists of short pieces.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> Meshes = new()
    {
        ["a long thin box"] = () => new MeshBuilder().Box(new Vector3(3, 1, -2), new Vector3(40, 2, 3)).Build(),
        ["a wide round patch, covered in a fan"] = () => new MeshBuilder().Patch(new Vector3(1, 0, 1), Outline.Circle(5.6f, 24)).Build(),
        ["one vast sloping triangle"] = () => new MeshBuilder()
            .Face(Vector3.Zero, new Vector3(0, 8, 60), new Vector3(35, 0, 0))
            .Build(),
    };

    public static TheoryData<string> Names => [.. Meshes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Long_edges_are_cut_without_a_crack_or_a_change_of_shape(string name)
    {
        var mesh = Meshes[name]();
        var split = EdgeSplitting.Split(mesh, Limit);

        // Makes sure that the sample really needs cutting; otherwise the checks below would prove
        // nothing.
        Assert.True(mesh.LongestEdge > Limit);
        Assert.True(split.LongestEdge <= Limit);

        // The faces cover the same area, facing the same ways, and every corner keeps its face's normal.
        Assert.Equal(Area(mesh), Area(split), 0.001f * Area(mesh));
        // For a closed mesh such as the box this sum is zero before and after, so it says most
        // about the open ones.
        Assert.True(Vector3.Distance(Facing(mesh), Facing(split)) < 0.001f * Area(mesh));
        foreach (var corners in Triangles(split))
        {
            // A dot product of 1 between unit vectors means that the normal still stands straight
            // up from its own face.
            Assert.All(corners, corner => Assert.Equal(1, Vector3.Dot(Cross(corners).Normalised(), corner.Normal), 0.001f));
        }

        // Where two faces met, they still meet along every piece of the edge: no corner sits in the middle of another's.
        var outline = Unmatched(mesh);
        // The box has no outline, so its split must have no unmatched edge at all. If only one of
        // two neighbours were cut, their shared edge would no longer pair up and would show here,
        // away from the outline.
        Assert.All(Unmatched(split), edge => Assert.Contains(outline, side => Lies(edge.From, side) && Lies(edge.To, side)));
    }

    [Fact]
    public void A_mesh_with_no_long_edge_is_kept_as_it_is()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(6, 2, 3)).Build();

        // The longest edge is the diagonal of the 6 by 3 side, about 6.7, below the limit of 9;
        // the very same mesh object must come back.
        Assert.Same(mesh, EdgeSplitting.Split(mesh, Limit));
    }

    [Fact]
    public void Only_edges_below_the_height_given_are_cut()
    {
        var mesh = new MeshBuilder()
            .Patch(Vector3.Zero, Outline.Rectangle(20, 2))
            .Face(new Vector3(0, 1, 0), new Vector3(0, 6, 0), new Vector3(20, 1, 0))
            .Build();

        // The patch lies at height 0 and gets cut, while the upright triangle starts at 1, above
        // the limit of 0.5.
        var split = EdgeSplitting.Split(mesh, Limit, highest: 0.5f);

        var edges = Triangles(split).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
            .Where(edge => Vector3.Distance(edge.Item1.Position, edge.Item2.Position) > Limit)
            .ToList();
        Assert.NotEmpty(edges);
        // An edge that is still too long must have an end up on the triangle.
        Assert.All(edges, edge => Assert.True(edge.Item1.Position.Y >= 1 || edge.Item2.Position.Y >= 1));
        // The triangle is still a single face, so it was not cut even in part.
        Assert.Equal(1, Triangles(split).Count(t => t[0].Position.Y >= 1));
    }

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3);

    /// <summary>
    /// Adds up the cross products with their directions, so a flipped face would change the sum.
    /// </summary>
    private static Vector3 Facing(Mesh mesh) => Triangles(mesh).Aggregate(Vector3.Zero, (sum, t) => sum + Cross(t));

    /// <summary>
    /// Gives twice the true area, which does not matter as it is only compared with itself.
    /// </summary>
    private static float Area(Mesh mesh) => Triangles(mesh).Sum(t => Cross(t).Length());

    private static Vector3 Cross(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);

    /// <summary>The edges that no face runs along the other way.</summary>
    private static List<(Vector3 From, Vector3 To)> Unmatched(Mesh mesh)
    {
        var edges = Triangles(mesh)
            .SelectMany(t => new[] { (t[0].Position, t[1].Position), (t[1].Position, t[2].Position), (t[2].Position, t[0].Position) })
            .ToHashSet();
        // Neighbours wound the same way run along their shared edge in opposite directions, so an
        // edge without its reverse lies on the rim or at a crack. The match is exact, so both
        // sides must arrive at identical positions for a cut.
        return [.. edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1)))];
    }

    /// <summary>
    /// Finds the nearest point of the side, clamped to its two ends, and accepts a gap below 0.001.
    /// Testing both ends of an edge is enough, as the side is straight.
    /// </summary>
    private static bool Lies(Vector3 point, (Vector3 From, Vector3 To) side)
    {
        var along = side.To - side.From;
        var share = Math.Clamp(Vector3.Dot(point - side.From, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(side.From + along * share, point) < 0.001f;
    }
}
