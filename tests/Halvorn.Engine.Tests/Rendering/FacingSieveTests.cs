/*
 * Checks that FacingSieve keeps the faces a graphics card would draw and drops those turned away,
 * on a mesh of two boxes carried by two bones. Each pose is seen from several places.
 * AssertSiftedAsDrawn works out the expected answer by projecting the corners to the screen, and
 * compares it with the face numbers that Sift recovers from the sieve's output. The eye is a point
 * with a W of 1 in perspective, and otherwise what TowardsEyeOf gives.
 */
namespace Halvorn.Engine.Tests;

public sealed class FacingSieveTests
{
    private static readonly Matrix4x4 Lens =
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(45), 16 / 9f, 0.3f, 200);

    private static readonly Matrix4x4 Flat = Matrix4x4.CreateOrthographicLeftHanded(30, 30, -50, 50);

    /// <summary>Two boxes, one on each bone, and a strip that joins them.</summary>
    private static readonly Mesh TwoBones = BuildTwoBones();

    /// <summary>
    /// Each row holds a name for failure messages, the matrices of bones 0 and 1, and whether the
    /// whole object is mirrored. With just one bone mirrored the flag stays false, so the sieve
    /// must follow that bone's reversed winding.
    /// </summary>
    public static TheoryData<string, Matrix4x4, Matrix4x4, bool> Poses => new()
    {
        { "apart", Matrix4x4.CreateTranslation(-1, 0, 0), Matrix4x4.CreateTranslation(1.5f, 0.5f, 0), false },
        {
            "turned and stretched",
            Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.4f, 0.2f) * Matrix4x4.CreateTranslation(0, 1, 0),
            Matrix4x4.CreateScale(1, 2.5f, 0.5f) * Matrix4x4.CreateRotationZ(1.1f) * Matrix4x4.CreateTranslation(2, 0, 1),
            false
        },
        { "one bone mirrored", Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(2, 0, 0), false },
        {
            "a mirrored object",
            Matrix4x4.CreateScale(1, 1, -1),
            Matrix4x4.CreateScale(1, 1, -1) * Matrix4x4.CreateTranslation(0, 2, 0),
            true
        },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void Keeps_exactly_the_faces_that_a_view_with_perspective_draws(
        string pose, Matrix4x4 first, Matrix4x4 second, bool isMirrored)
    {
        foreach (var eye in new Vector3[] { new(0, 8, -12), new(9, 3, 4), new(-5, -6, -7), new(1, 14, 0.5f) })
        {
            var toView = Matrix4x4.CreateLookToLeftHanded(eye, -eye, Vector3.UnitY) * Lens;
            AssertSiftedAsDrawn(pose, [first, second], isMirrored, new Vector4(eye, 1), toView);
        }
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void Keeps_exactly_the_faces_that_a_view_without_perspective_draws(
        string pose, Matrix4x4 first, Matrix4x4 second, bool isMirrored)
    {
        foreach (var sun in new Vector3[] { new(0.4f, -1, 0.3f), new(-0.8f, -0.5f, 0.1f), new(0, -1, -0.05f) })
        {
            // The view starts 20 sun lengths back, so the origin lies well within the 50 units
            // that Flat reaches. A sun parallel to the up vector would give no valid view; the
            // small Z keeps the last one usable.
            var toView = Matrix4x4.CreateLookToLeftHanded(-sun * 20, sun, Vector3.UnitY) * Flat;
            AssertSiftedAsDrawn(pose, [first, second], isMirrored, FacingSieve.TowardsEyeOf(toView), toView);
        }
    }

    [Fact]
    public void Keeps_every_face_of_a_bone_squashed_flat()
    {
        var eye = new Vector4(0, 8, -12, 1);
        // A scale of 0 on Y leaves the first matrix without an inverse and its faces without a
        // dependable side, so none of them may be dropped.
        var carriers = new[] { Matrix4x4.CreateScale(1, 0, 1), Matrix4x4.CreateTranslation(1.5f, 0, 0) };
        var seen = Sift(carriers, isMirrored: false, eye);

        var firstBone = Enumerable.Range(0, TwoBones.Indices.Length / 3).Where(face => BonesOf(face) is [0]);
        Assert.All(firstBone, face => Assert.Contains(face, seen));
    }

    /// <summary>
    /// Measures each face's winding on the screen, as the graphics card does when it culls: clockwise faces the eye, or
    /// anticlockwise for a mirrored object. Faces that span both bones are always kept.
    /// </summary>
    private static void AssertSiftedAsDrawn(string pose, Matrix4x4[] carriers, bool isMirrored, Vector4 eye, Matrix4x4 toView)
    {
        var seen = Sift(carriers, isMirrored, eye);
        for (var face = 0; face < TwoBones.Indices.Length / 3; face++)
        {
            var bones = BonesOf(face);
            var corners = Enumerable.Range(0, 3).Select(k =>
            {
                var corner = TwoBones.Vertices[TwoBones.Indices[3 * face + k]];
                var clip = Vector4.Transform(Vector3.Transform(corner.Position, carriers[corner.Bone]), toView);
                return new Vector2(clip.X, clip.Y) / clip.W;
            }).ToArray();
            var (ab, ac) = (corners[1] - corners[0], corners[2] - corners[0]);
            // Twice the signed area, with Y up: corners (0,0), (0,1), (1,0) run clockwise and give
            // 0 * 0 - 1 * 1 = -1, which is drawn unless the object is mirrored.
            var winding = ab.X * ac.Y - ab.Y * ac.X;
            var isDrawn = isMirrored ? winding > 0 : winding < 0;
            var isEdgeOn = MathF.Abs(winding) < 1e-5f;

            // The tolerance works one way only: a drawn face must be kept however thin it looks,
            // while one turned away may be kept if it is nearly edge-on.
            if (bones.Length > 1 || isDrawn)
                Assert.True(seen.Contains(face), $"{pose}: face {face} is drawn from {eye} but was left out");
            else if (!isEdgeOn)
                Assert.False(seen.Contains(face), $"{pose}: face {face} faces away from {eye} but was kept");
        }
    }

    private static HashSet<int> Sift(Matrix4x4[] carriers, bool isMirrored, Vector4 eye)
    {
        var corners = new int[TwoBones.Indices.Length];
        var count = TwoBones.FacingSieve.Sift(carriers, isMirrored, eye, corners);
        var faces = new HashSet<int>();
        for (var i = 0; i < count; i += 3)
        {
            // Single throws unless exactly one face has these corners in this order, so a triangle
            // that the sieve made up or turned round fails here.
            var face = Enumerable.Range(0, TwoBones.Indices.Length / 3).Single(f =>
                TwoBones.Indices[3 * f] == corners[i] && TwoBones.Indices[3 * f + 1] == corners[i + 1]
                && TwoBones.Indices[3 * f + 2] == corners[i + 2]);
            faces.Add(face);
        }

        return faces;
    }

    private static byte[] BonesOf(int face) =>
        [.. Enumerable.Range(0, 3).Select(k => TwoBones.Vertices[TwoBones.Indices[3 * face + k]].Bone).Distinct()];

    private static Mesh BuildTwoBones()
    {
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        var count = box.Vertices.Length;
        Vertex[] vertices = [.. box.Vertices, .. box.Vertices.Select(vertex => vertex with { Bone = 1 })];
        // The copy's indices move up by the size of the first box. The last triangle takes one
        // corner from bone 0 and two from bone 1.
        int[] indices = [.. box.Indices, .. box.Indices.Select(index => index + count), 0, count + 1, count + 2];
        return new Mesh(vertices, indices);
    }
}
