namespace Halvorn.Engine;

/// <summary>
/// Picks the triangles of a posed figure that face the eye. About half of a figure faces away in every frame, and a
/// software renderer would light each of their corners before it finds that out, so they are left out before they are sent.
/// </summary>
public sealed class FacingSieve
{
    /// <summary>A face may turn this far from the eye, as a share of the eye's distance, and still be kept.</summary>
    private const float EdgeOn = 1e-3f;

    /// <summary>Marks a face that is always kept: it spans several bones, or the wind moves it.</summary>
    private const byte Kept = byte.MaxValue;

    private readonly Face[] faces;

    public FacingSieve(Mesh mesh)
    {
        faces = new Face[mesh.Indices.Length / 3];
        var corners = mesh.Vertices;
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (mesh.Indices[3 * i], mesh.Indices[3 * i + 1], mesh.Indices[3 * i + 2]);
            var normal = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
            var isRigid = corners[a].Bone == corners[b].Bone && corners[b].Bone == corners[c].Bone
                && corners[a].Sway == 0 && corners[b].Sway == 0 && corners[c].Sway == 0;
            var length = normal.Length();
            var plane = length > 0 ? new Vector4(normal / length, -Vector3.Dot(normal / length, corners[a].Position)) : default;
            faces[i] = new Face(plane, isRigid && length > 0 ? corners[a].Bone : Kept, a, b, c);
        }
    }

    /// <summary>
    /// The way towards the eye of a view without perspective, such as the sun's: a face turns to it by the side on which the
    /// view's two screen axes see it wound.
    /// </summary>
    /// <param name="toView">Takes the world through the view's projection.</param>
    public static Vector4 TowardsEyeOf(in Matrix4x4 toView)
    {
        var across = new Vector3(toView.M11, toView.M21, toView.M31);
        var up = new Vector3(toView.M12, toView.M22, toView.M32);
        return new Vector4(-Vector3.Cross(across, up), 0);
    }

    /// <summary>Writes the corners of the triangles that may face the eye, and returns how many corners those are.</summary>
    /// <param name="carriers">The world matrix of each bone, or of the one object that carries every corner.</param>
    /// <param name="isMirrored">Whether the triangles are taken to run the other way round, as for a mirrored object.</param>
    /// <param name="eye">The eye's place with a w of 1, or, for a view without perspective, the way towards it with a w of 0.</param>
    public int Sift(ReadOnlySpan<Matrix4x4> carriers, bool isMirrored, Vector4 eye, Span<int> seen)
    {
        // Each bone's eye, with its side flipped where the bone mirrors what the object does not, and the margin in its space.
        Span<Vector4> eyes = stackalloc Vector4[carriers.Length];
        Span<float> margins = stackalloc float[carriers.Length];
        for (var i = 0; i < carriers.Length; i++)
        {
            var determinant = carriers[i].GetDeterminant();
            if (determinant == 0 || !float.IsFinite(determinant) || !Matrix4x4.Invert(carriers[i], out var toLocal))
            {
                (eyes[i], margins[i]) = (default, float.NegativeInfinity);
                continue;
            }

            var local = Vector4.Transform(eye, toLocal);
            var side = determinant < 0 == isMirrored ? 1 : -1;
            (eyes[i], margins[i]) = (local * side, -EdgeOn * local.AsVector3().Length());
        }

        var single = carriers.Length == 1;
        var count = 0;
        foreach (ref readonly var face in faces.AsSpan())
        {
            if (face.Bone != Kept)
            {
                var bone = single ? 0 : face.Bone;
                if (bone < carriers.Length && Vector4.Dot(face.Plane, eyes[bone]) < margins[bone])
                    continue;
            }

            (seen[count], seen[count + 1], seen[count + 2]) = (face.A, face.B, face.C);
            count += 3;
        }

        return count;
    }

    private readonly record struct Face(Vector4 Plane, byte Bone, int A, int B, int C);
}
