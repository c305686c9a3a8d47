namespace Halvorn.Engine;

/// <summary>
/// Picks the triangles of a mesh that a camera can see. Two thirds of the scenery around a view faces away or lies outside
/// it, and a software renderer would light every corner of that before finding out.
/// </summary>
public sealed class FaceSieve
{
    private readonly int[] indices;
    private readonly Face[] faces;

    public FaceSieve(Mesh mesh)
    {
        indices = mesh.Indices;
        faces = new Face[indices.Length / 3];
        for (var i = 0; i < faces.Length; i++)
            faces[i] = Face.Of(mesh.Vertices[indices[3 * i]], mesh.Vertices[indices[3 * i + 1]], mesh.Vertices[indices[3 * i + 2]]);
    }

    /// <summary>Writes the corners of the triangles in view, and returns how many corners those are.</summary>
    /// <param name="eye">The camera's place in the mesh's own space.</param>
    /// <param name="toView">Takes the mesh's own space through the camera's projection.</param>
    public int Sift(Vector3 eye, in Matrix4x4 toView, Span<int> seen)
    {
        var sides = SidesOf(toView);
        var from = new Vector4(eye, 1);
        var count = 0;
        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var face = ref faces[i];
            if (Vector4.Dot(face.Plane, from) <= 0
                || Vector4.LessThanAny(Vector4.Transform(face.Centre, sides), new Vector4(-face.Radius)))
                continue;

            (seen[count], seen[count + 1], seen[count + 2]) = (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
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

    private readonly record struct Face(Vector4 Plane, Vector3 Centre, float Radius)
    {
        public static Face Of(in Vertex a, in Vertex b, in Vertex c)
        {
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var centre = (a.Position + b.Position + c.Position) / 3;
            var radius = MathF.Max(Reach(a, centre), MathF.Max(Reach(b, centre), Reach(c, centre)));
            return new Face(new Vector4(normal, -Vector3.Dot(normal, centre)), centre, radius);
        }

        private static float Reach(in Vertex corner, Vector3 centre) =>
            Vector3.Distance(corner.Position, centre) + (corner.Sway > 0 ? Vertex.WidestSway : 0);
    }
}
