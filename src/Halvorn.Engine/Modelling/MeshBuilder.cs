namespace Halvorn.Engine;

/// <summary>
/// Models a mesh from shapes. Paint, bone and shading hold until they are changed or until the scope they were set in ends.
/// Builders share nothing, so each thread can work with its own.
/// </summary>
/// <param name="seed">Decides the paints' jitter and the shapes of rocks.</param>
public partial class MeshBuilder(int seed = 0)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Stack<Brush> saved = new();
    private Brush brush = new(Matrix4x4.Identity, Colour.White, Bone: 0, IsSmooth: false);
    private int draws;

    /// <summary>From the present scope's space to the model's.</summary>
    public Matrix4x4 Transform => brush.Transform;

    public MeshBuilder Paint(Paint paint) => With(brush with { Paint = paint });

    /// <summary>Paints a gradient from each shape's bottom to its top.</summary>
    public MeshBuilder Paint(Colour start, Colour end) => Paint(new Paint(start, end));

    /// <summary>Makes the present paint shine; the next paint ends that.</summary>
    public MeshBuilder Glow(float glow = 1) => Paint(brush.Paint.Glowing(glow));

    public MeshBuilder Bone(int bone) => With(brush with { Bone = bone });

    /// <summary>Rounds the light over each shape's edges, instead of showing its facets.</summary>
    public MeshBuilder Smooth() => With(brush with { IsSmooth = true });

    /// <summary>Opens a scope whose origin is at a point, turned by roll (z), pitch (x) and yaw (y) in that order.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Transformed(Maths.Placement(position, Maths.Euler(pitch, yaw, roll), scale));

    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), yaw, pitch, roll, scale);

    public Scope Turned(float yaw = 0, float pitch = 0, float roll = 0) => At(Vector3.Zero, yaw, pitch, roll);

    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Opens a scope whose origin is <paramref name="from"/> and whose y axis points at <paramref name="to"/>.</summary>
    public Scope Along(Vector3 from, Vector3 to) =>
        Transformed(Maths.Placement(from, Arc(Vector3.UnitY, to - from)));

    public Scope Transformed(in Matrix4x4 matrix)
    {
        saved.Push(brush);
        brush = brush with { Transform = matrix * brush.Transform };
        return new Scope(this);
    }

    /// <summary>Draws something as it is, and again reflected from right to left.</summary>
    public MeshBuilder Mirrored(Action draw) => Mirrored(_ => draw());

    /// <summary>As <see cref="Mirrored(Action)"/>; the drawing is told its side: 1 as it is, -1 reflected.</summary>
    public MeshBuilder Mirrored(Action<int> draw)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            using (Scaled(side, 1, 1))
                draw(side);
        }

        return this;
    }

    /// <summary>
    /// Draws something <paramref name="count"/> times, turned evenly about the y axis, and tells it which copy it is.
    /// </summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        for (var copy = 0; copy < count; copy++)
        {
            using (Turned(yaw: 360f * copy / count))
                draw(copy);
        }

        return this;
    }

    /// <summary>The next of this builder's seeded random numbers.</summary>
    public float Random(float min, float max) => float.Lerp(min, max, (Noise.Hash(draws++, seed: seed) + 1) / 2);

    /// <summary>Copies in a finished mesh with its own colours. Its corners on bone 0 move to the present bone.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = vertices.Count;
        var isReflected = IsReflected;
        Matrix4x4.Invert(brush.Transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        foreach (var source in mesh.Vertices)
        {
            var vertex = source;
            vertex.Position = Vector3.Transform(source.Position, brush.Transform);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(source.Normal, normalMatrix));
            vertex.Bone = source.Bone == 0 ? (byte)brush.Bone : source.Bone;
            vertices.Add(vertex);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], isReflected);

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>The shortest turn from one direction to another.</summary>
    private static Quaternion Arc(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        return turn.LengthSquared() > Negligible ? Quaternion.Normalize(turn) : Maths.Euler(0, 0, 180);
    }

    private MeshBuilder With(Brush changed)
    {
        brush = changed;
        return this;
    }

    /// <summary>Restores transform, paint, bone and shading when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.brush = builder.saved.Pop();
    }

    private readonly record struct Brush(Matrix4x4 Transform, Paint Paint, int Bone, bool IsSmooth);
}
