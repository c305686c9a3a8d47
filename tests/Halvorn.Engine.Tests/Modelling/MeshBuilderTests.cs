/*
 * Checks the geometry that MeshBuilder produces by summing over its triangles. Triangles pairs the
 * first corner of each face with the cross product of two of its sides, which points the way the
 * face is wound and is twice as long as its area. From these pairs the tests derive volumes,
 * covered areas and facing.
 */
namespace Halvorn.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Away from the origin, where a missing or reversed face is more likely to alter the volume
    /// sum.
    /// </summary>
    private static readonly Vector3 Aside = new(3, 1, -2);
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Expected volumes follow from the shapes. The cone's four-sided base of radius 1 has an area
    /// of 2, so 2 * 3 / 3 = 2. The bevel takes about 0.005 along each of 24 units of edge, leaving
    /// some 5.88. The sphere stays below the exact 4.19 because its faces are flat.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume, float Tolerance)> Solids = new()
    {
        ["box"] = (m => m.Box(Aside, new(1, 2, 3)), 6, 0.001f),
        ["bevelled box"] = (m => m.Box(Aside, new(1, 2, 3), bevel: 0.1f), 5.885f, 0.01f),
        ["cone"] = (m => m.Cone(Aside, 1, 3, sides: 4), 2, 0.001f),
        ["smooth sphere"] = (m => m.Smooth().Sphere(Aside, 1, sides: 24), 4.1f, 0.1f),
        ["concave extrusion"] = (m => m.Extrude(Aside, Ell, depth: 2), 6, 0.001f),
        ["reversed extrusion"] = (m => m.Extrude(Aside, [.. Ell.Reverse()], depth: 2, bevel: 0.1f), 5.92f, 0.01f),
        ["downward tube"] = (m => m.Tube([Aside, Aside - Vector3.UnitY], 1, sides: 4), 2, 0.001f),
        ["arch"] = (m => m.Arch(Aside, 2, thickness: 1, depth: 2, segments: 24), 12.5f, 0.1f),
        ["rock"] = (m => m.Rock(Aside, Vector3.One), 3, 1),
        ["appended box"] = (m => m.Append(new MeshBuilder().Box(Aside, Vector3.One).Build()), 1, 0.001f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var (draw, volume, tolerance) = Solids[name];
        var builder = new MeshBuilder();

        var triangles = Triangles(builder.Mirrored(() => draw(builder)).Build());

        // Corner dot cross product, divided by 6, is the signed volume of the tetrahedron between
        // a face and the origin; over a closed solid these add up to its volume. The further 2 is
        // for the solid and its mirror image, which would cancel out if the mirrored faces were
        // wound the wrong way.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t.Corner.Position, t.Area)) / 6 / 2, tolerance);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(t.Corner.Normal, t.Area) > 0));
    }

    [Fact]
    public void Land_and_patches_face_up_and_cover_their_outline_once()
    {
        var mesh = new MeshBuilder().HeightField(new(-2), new(2), 1, (_, _) => 0, scatter: 0).Patch(Aside, Ell).Build();

        Assert.All(Triangles(mesh), t => Assert.True(t.Area.Y > 0));
        // The land covers 4 * 4 = 16 and the L shape 3. With no face turned down, an overlap would
        // make the sum too large.
        Assert.Equal(16 + 3, Triangles(mesh).Sum(t => t.Area.Y) / 2, 0.001f);
    }

    [Fact]
    public void A_runner_covers_its_rectangle_in_short_lengths_and_draws_no_more_chance_than_a_patch()
    {
        var (runner, patch) = (new MeshBuilder(seed: 7), new MeshBuilder(seed: 7));

        var mesh = runner.Runner(Aside, new(2, 12), longestPiece: 3).Build();
        patch.Patch(Aside, Outline.Rectangle(2, 12));

        Assert.All(Triangles(mesh), t => Assert.True(t.Area.Y > 0 && t.Corner.Normal.Y > 0.99f));
        Assert.Equal(24, Triangles(mesh).Sum(t => t.Area.Y) / 2, 0.001f);
        // The diagonal of a piece 2 wide and 3 long, about 3.6.
        Assert.Equal(MathF.Sqrt(2 * 2 + 3 * 3), mesh.LongestEdge, 0.001f);
        Assert.Single(mesh.Vertices.Select(v => v.Colour).Distinct());
        // Both builders began with the same seed, so an equal next number shows that they have
        // drawn equally often, and what is built afterwards does not depend on which was used.
        Assert.Equal(patch.Random(0, 1), runner.Random(0, 1));
    }

    private static (Vertex Corner, Vector3 Area)[] Triangles(Mesh mesh) =>
    [
        .. from triangle in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
           let origin = triangle[0].Position
           select (triangle[0], Vector3.Cross(triangle[1].Position - origin, triangle[2].Position - origin)),
    ];
}
