namespace Halvorn.Engine;

/// <summary>
/// Picks the triangles of a mesh that a camera can see. Two thirds of the scenery around a view faces away or lies outside
/// it, and a software renderer would light every corner of that before finding out.
/// </summary>
public sealed class FaceSieve
{
    private readonly Face[] faces;

    public FaceSieve(Mesh mesh)
    {
        faces = new Face[mesh.Indices.Length / 3];
        var order = new (float Depth, int Index)[faces.Length];
        for (var i = 0; i < faces.Length; i++)
        {
            faces[i] = Face.Of(mesh.Vertices, mesh.Indices[3 * i], mesh.Indices[3 * i + 1], mesh.Indices[3 * i + 2]);
            order[i] = (-faces[i].TopIn(mesh.Vertices), i);
        }

        // The cameras look down, so with the highest faces first the pixels below them are never shaded.
        Array.Sort(order, faces);
    }

    /// <summary>Writes the corners of the triangles in view, and returns how many corners those are.</summary>
    /// <param name="eye">The camera's place in the mesh's own space.</param>
    /// <param name="toView">Takes the mesh's own space through the camera's projection.</param>
    public int Sift(Vector3 eye, in Matrix4x4 toView, Span<int> seen)
    {
        var sides = SidesOf(toView);
        var from = new Vector4(eye, 1);
        var count = 0;
        foreach (ref readonly var face in faces.AsSpan())
        {
            if (Vector4.Dot(face.Plane, from) <= 0
                || Vector4.LessThanAny(Vector4.Transform(face.Centre, sides), new Vector4(-face.Radius)))
            {
                continue;
            }

            (seen[count], seen[count + 1], seen[count + 2]) = (face.A, face.B, face.C);
            count += 3;
        }

        return count;
    }

    /// <summary>Takes a point to its four distances from the sides of the view, which are positive within it.</summary>
    private static Matrix4x4 SidesOf(in Matrix4x4 toView)
    {
        var columns = Matrix4x4.Transpose(toView);
        return Matrix4x4.Transpose(Matrix4x4.Create(
            Unit(columns.W + columns.X), Unit(columns.W - columns.X), Unit(columns.W + columns.Y), Unit(columns.W - columns.Y)));

        static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
    }

    private readonly record struct Face(Vector4 Plane, Vector3 Centre, float Radius, int A, int B, int C)
    {
        public static Face Of(Vertex[] corners, int a, int b, int c)
        {
            var normal = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
            var centre = (corners[a].Position + corners[b].Position + corners[c].Position) / 3;
            var radius = MathF.Max(Reach(a), MathF.Max(Reach(b), Reach(c)));
            return new Face(new Vector4(normal, -Vector3.Dot(normal, centre)), centre, radius, a, b, c);

            float Reach(int corner) =>
                Vector3.Distance(corners[corner].Position, centre) + (corners[corner].Sway > 0 ? Vertex.WidestSway : 0);
        }

        public float TopIn(Vertex[] corners) =>
            MathF.Max(corners[A].Position.Y, MathF.Max(corners[B].Position.Y, corners[C].Position.Y));
    }
}
