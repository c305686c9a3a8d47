using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>The meshes on the graphics card. Each is uploaded when first drawn and dropped when long unused.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int FramesKept = 1200;
    private const int TrianglesPerFlush = 20_000;

    private readonly Dictionary<(Mesh Mesh, bool Welded), Upload> uploads = [];
    private int frame;
    private int trianglesFlushed;

    /// <summary>The triangles drawn since the frame began, in all passes.</summary>
    public int TrianglesDrawn { get; private set; }

    public void BeginFrame()
    {
        TrianglesDrawn = trianglesFlushed = 0;
        if (++frame % FramesKept != 0)
            return;

        foreach (var (key, upload) in uploads)
        {
            if (frame - upload.LastFrame < FramesKept)
                continue;

            gl.DeleteVertexArray(upload.Array);
            gl.DeleteBuffers([upload.Vertices, upload.Indices]);
            uploads.Remove(key);
        }
    }

    /// <summary>Draws a mesh at its place, or over its bones, with a program that is in use.</summary>
    /// <param name="then">A further transform after the one into the world.</param>
    /// <param name="welded">Joins the corners that differ only in looks, for a pass that needs depth alone.</param>
    public void Draw(in PlannedMesh planned, ShaderProgram program, in Matrix4x4 then, bool welded = false)
    {
        var renderer = planned.Renderer;
        ReadOnlySpan<SceneObject> carriers = renderer.Bones is { } bones ? bones : [renderer.Object];
        Span<Vector4> rows = stackalloc Vector4[3 * carriers.Length];
        for (var i = 0; i < carriers.Length; i++)
        {
            var matrix = Matrix4x4.Transpose(carriers[i].WorldMatrix * then);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }

        ref var upload = ref CollectionsMarshal.GetValueRefOrAddDefault(uploads, (planned.Mesh, welded), out var isKnown);
        if (!isKnown)
            upload = Send(welded ? Weld(planned.Mesh) : planned.Mesh);
        upload.LastFrame = frame;

        // A mirrored object's triangles run the other way round.
        gl.FrontFace(renderer.Object.WorldMatrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set(program.Rows, rows);
        gl.BindVertexArray(upload.Array);
        gl.DrawTriangles(planned.Mesh.Indices.Length);
        TrianglesDrawn += planned.Mesh.Indices.Length / 3;
        if (TrianglesDrawn - trianglesFlushed >= TrianglesPerFlush)
            Flush();
    }

    /// <summary>
    /// A software renderer works through vertices on this thread; its other threads fill no pixel before a flush.
    /// </summary>
    public void Flush()
    {
        trianglesFlushed = TrianglesDrawn;
        gl.Flush();
    }

    private static Mesh Weld(Mesh mesh)
    {
        List<Vertex> kept = [];
        Dictionary<(Vector3, byte), int> places = [];
        var indices = Array.ConvertAll(mesh.Indices, index =>
        {
            var vertex = mesh.Vertices[index];
            if (places.TryAdd((vertex.Position, vertex.Bone), kept.Count))
                kept.Add(vertex);
            return places[(vertex.Position, vertex.Bone)];
        });
        return new Mesh([.. kept], indices);
    }

    private static int OffsetOf(string field) => (int)Marshal.OffsetOf<Vertex>(field);

    private Upload Send(Mesh mesh)
    {
        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        var vertices = gl.NewBuffer<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        var indices = gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        gl.Attribute<Vertex>(0, 3, OffsetOf(nameof(Vertex.Position)));
        gl.Attribute<Vertex>(1, 3, OffsetOf(nameof(Vertex.Normal)));
        gl.Attribute<Vertex>(2, 4, OffsetOf(nameof(Vertex.R)), GLEnum.UnsignedByte, normalised: true);
        gl.Attribute<Vertex>(3, 4, OffsetOf(nameof(Vertex.Glow)), GLEnum.UnsignedByte);
        return new Upload(array, vertices, indices, frame);
    }

    private record struct Upload(uint Array, uint Vertices, uint Indices, int LastFrame);
}
