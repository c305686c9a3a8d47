using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>The meshes on the graphics card. Each is uploaded when first drawn and dropped when long unused.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int FramesKept = 600;
    private const int TrianglesPerFlush = 20_000;

    private readonly Dictionary<(Mesh Mesh, bool IsCoarse), Upload> uploads = [];
    private readonly Dictionary<(MeshRenderer Renderer, Mesh Mesh), Sifted> siftings = [];
    private int[] sifted = [];

    /// <summary>Where the faces of each moving mesh of the view being drawn lie in <see cref="aheadBuffer"/>.</summary>
    private readonly Dictionary<(MeshRenderer Renderer, Mesh Mesh), (int First, int Corners)> siftedAhead = [];
    private int[] aheadCorners = [];
    private uint aheadBuffer;
    private int frame;
    private int lastSweep;
    private int trianglesFlushed;

    /// <summary>The triangles drawn since the frame began, in all passes.</summary>
    public int TrianglesDrawn { get; private set; }

    /// <summary>The draw calls made since the frame began, in all passes.</summary>
    public int DrawsMade { get; private set; }

    public void BeginFrame()
    {
        TrianglesDrawn = trianglesFlushed = DrawsMade = 0;

        // Time is counted in the world's frames, which go on while the window is hidden and start anew with each world.
        frame = Time.Frame;
        if (Math.Abs(frame - lastSweep) < FramesKept)
            return;

        lastSweep = frame;
        foreach (var (key, upload) in uploads)
        {
            if (Math.Abs(frame - upload.LastFrame) < FramesKept)
                continue;

            gl.DeleteVertexArray(upload.Array);
            gl.DeleteBuffers([upload.Vertices, upload.Indices]);
            uploads.Remove(key);
        }

        foreach (var (key, sifting) in siftings)
        {
            if (Math.Abs(frame - sifting.LastFrame) < FramesKept)
                continue;

            gl.DeleteBuffer(sifting.Buffer);
            siftings.Remove(key);
        }
    }

    /// <summary>
    /// Sifts the faces of every mesh in a view before any is drawn. A software renderer fills the shadow map meanwhile,
    /// which the first mesh drawn has to wait for; and the faces of all moving meshes go to the graphics card in one piece.
    /// </summary>
    public void SiftAhead(ViewPlan view)
    {
        siftedAhead.Clear();
        var eye = new Vector4(view.Eye, 1);
        var count = 0;
        foreach (var list in (ReadOnlySpan<List<PlannedMesh>>)[view.Ground, view.Opaque, view.Figures, view.Blended])
        {
            foreach (var planned in list)
            {
                if (planned.Renderer.IsStatic)
                {
                    SiftScenery(planned, view);
                    continue;
                }

                if (aheadCorners.Length < count + planned.Mesh.Indices.Length)
                    Array.Resize(ref aheadCorners, 2 * (count + planned.Mesh.Indices.Length));
                var corners = SiftFacing(planned.Renderer, planned.Mesh, eye, aheadCorners.AsSpan(count));
                siftedAhead[(planned.Renderer, planned.Mesh)] = (count, corners);
                count += corners;
            }
        }

        if (count == 0)
            return;

        if (aheadBuffer == 0)
            aheadBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, aheadBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, aheadCorners.AsSpan(0, count), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Draws a mesh into the view, with a program that is in use. Of scenery, only the faces in view are sent; they are
    /// sifted again only when the view of it has changed, which a camera at rest never does.
    /// </summary>
    public void DrawSurface(in PlannedMesh planned, ShaderProgram program, ViewPlan view)
    {
        Bind(planned, program, Matrix4x4.Identity, isCoarse: false);
        if (planned.Renderer.IsStatic)
        {
            var sifting = SiftScenery(planned, view);
            DrawCorners(sifting.Buffer, sifting.Corners);
        }
        else if (siftedAhead.TryGetValue((planned.Renderer, planned.Mesh), out var ahead))
        {
            DrawCorners(aheadBuffer, ahead.Corners, ahead.First);
        }
        else
        {
            DrawFacing(planned, new Vector4(view.Eye, 1));
        }
    }

    /// <summary>Finds the faces of a piece of scenery that are in view, unless they are known from the same view.</summary>
    private Sifted SiftScenery(in PlannedMesh planned, ViewPlan view)
    {
        var placed = planned.Renderer.Object;
        var (eye, toView) = (placed.ToLocal(view.Eye), placed.WorldMatrix * view.ViewProjection);
        ref var sifting = ref CollectionsMarshal.GetValueRefOrAddDefault(siftings, (planned.Renderer, planned.Mesh), out var isKnown);
        if (!isKnown)
            sifting.Buffer = gl.GenBuffer();
        sifting.LastFrame = frame;
        if (!isKnown || sifting.Eye != eye || sifting.ToView != toView)
        {
            if (sifted.Length < planned.Mesh.Indices.Length)
                sifted = new int[2 * planned.Mesh.Indices.Length];
            (sifting.Eye, sifting.ToView) = (eye, toView);
            sifting.Corners = planned.Mesh.Sieve.Sift(eye, toView, sifted);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, sifting.Buffer);
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, sifted.AsSpan(0, sifting.Corners), BufferUsageARB.StreamDraw);
        }

        return sifting;
    }

    /// <summary>
    /// Sends only the faces of a moving mesh that may face the eye, which the graphics card would cull anyway after lighting
    /// their corners. They are sifted anew in every frame, since a figure's pose keeps changing.
    /// </summary>
    private void DrawFacing(in PlannedMesh planned, Vector4 eye, bool isCoarse = false)
    {
        var renderer = planned.Renderer;
        var mesh = isCoarse ? planned.Mesh.ShadowCaster : planned.Mesh;
        ref var sifting = ref CollectionsMarshal.GetValueRefOrAddDefault(siftings, (renderer, mesh), out var isKnown);
        if (!isKnown)
            sifting.Buffer = gl.GenBuffer();
        sifting.LastFrame = frame;
        if (sifted.Length < mesh.Indices.Length)
            sifted = new int[2 * mesh.Indices.Length];

        sifting.Corners = SiftFacing(renderer, mesh, eye, sifted);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, sifting.Buffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, sifted.AsSpan(0, sifting.Corners), BufferUsageARB.StreamDraw);
        DrawCorners(sifting.Buffer, sifting.Corners);
    }

    private static int SiftFacing(MeshRenderer renderer, Mesh mesh, Vector4 eye, Span<int> seen)
    {
        ReadOnlySpan<SceneObject> carriers = renderer.Bones is { } bones ? bones : [renderer.Object];
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[carriers.Length];
        for (var i = 0; i < carriers.Length; i++)
            matrices[i] = carriers[i].WorldMatrix;

        var isMirrored = renderer.Object.WorldMatrix.GetDeterminant() < 0;
        return mesh.FacingSieve.Sift(matrices, isMirrored, eye, seen);
    }

    /// <summary>Draws a mesh's depth alone, with a program that is in use.</summary>
    public void DrawDepth(in PlannedMesh planned, ShaderProgram program, in Matrix4x4 projection)
    {
        // What moves is drawn in every frame, so it pays to make a coarser shape for it, and to send only its faces that the
        // sun falls on.
        var isMoving = !planned.Renderer.IsStatic;
        var upload = Bind(planned, program, projection, isCoarse: isMoving);
        if (isMoving)
        {
            DrawFacing(planned, FacingSieve.TowardsEyeOf(projection), isCoarse: true);
            return;
        }

        DrawCorners(upload.Indices, upload.Corners);
    }

    /// <summary>
    /// A software renderer works through vertices on this thread; its other threads fill no pixel before a flush.
    /// </summary>
    public void Flush()
    {
        trianglesFlushed = TrianglesDrawn;
        gl.Flush();
    }

    private static int OffsetOf(string field) => (int)Marshal.OffsetOf<Vertex>(field);

    /// <summary>Readies a mesh at its place, or over its bones.</summary>
    /// <param name="then">A further transform after the one into the world.</param>
    private ref Upload Bind(in PlannedMesh planned, ShaderProgram program, in Matrix4x4 then, bool isCoarse)
    {
        var renderer = planned.Renderer;
        ReadOnlySpan<SceneObject> carriers = renderer.Bones is { } bones ? bones : [renderer.Object];
        Span<Vector4> rows = stackalloc Vector4[3 * carriers.Length];
        for (var i = 0; i < carriers.Length; i++)
        {
            var matrix = Matrix4x4.Transpose(carriers[i].WorldMatrix * then);
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }

        ref var upload = ref CollectionsMarshal.GetValueRefOrAddDefault(uploads, (planned.Mesh, isCoarse), out var isKnown);
        if (!isKnown)
            upload = Send(isCoarse ? planned.Mesh.ShadowCaster : planned.Mesh);
        upload.LastFrame = frame;

        // A mirrored object's triangles run the other way round.
        gl.FrontFace(renderer.Object.WorldMatrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set(program.Rows, rows);
        gl.BindVertexArray(upload.Array);
        return ref upload;
    }

    private void DrawCorners(uint indexBuffer, int count, int first = 0)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.DrawTriangles(count, first);
        TrianglesDrawn += count / 3;
        DrawsMade++;
        if (TrianglesDrawn - trianglesFlushed >= TrianglesPerFlush)
            Flush();
    }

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
        return new Upload(array, vertices, indices, mesh.Indices.Length, frame);
    }

    private record struct Upload(uint Array, uint Vertices, uint Indices, int Corners, int LastFrame);

    /// <summary>The faces of a piece of scenery that were last found in view, and the view that they were found from.</summary>
    private record struct Sifted(uint Buffer, int Corners, Vector3 Eye, Matrix4x4 ToView, int LastFrame);
}
