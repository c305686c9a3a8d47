/*
 * Uploads sprite vertices afresh for each draw and renders them as indexed triangles textured from
 * one atlas. The constructor prepares two variants of the same shader pair, the atlas and an index
 * buffer that never changes. Both public draws end in the private one, which differs only by
 * program; DrawOver first binds the depth texture that its variant reads.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>Draws all of a view's sprites and ribbons in one call.</summary>
internal sealed class SpritePass
{
    private const int KeptDepthUnit = 1;

    private static readonly int[] CornersOfQuad = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly ShaderProgram overProgram;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint atlas;

    public SpritePass(GL gl, byte[] atlasTexels)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "sprite.vert", "sprite.frag");
        overProgram = new ShaderProgram(gl, "sprite.vert", "sprite.frag", "OVER_FIGURES");
        overProgram.Use();
        // Uniform1 writes to the program in use, hence the Use before it; the value stays with the
        // program, so once is enough.
        gl.Uniform1(gl.GetUniformLocation(overProgram.Handle, "keptDepth"), KeptDepthUnit);
        atlas = gl.NewTexture(new SKSizeI(SpriteAtlas.Size, SpriteAtlas.Size), InternalFormat.R8, PixelFormat.Red, atlasTexels);

        var indices = new int[SpriteBatch.MostQuads * CornersOfQuad.Length];
        // Index 8 belongs to quad 1 and is its third entry: 1 * 4 + 2 = vertex 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / CornersOfQuad.Length * 4 + CornersOfQuad[i % CornersOfQuad.Length];

        array = gl.GenVertexArray();
        // The vertex array remembers the index buffer bound while it is bound, so Draw need not
        // bind that again.
        gl.BindVertexArray(array);
        gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, indices);
        vertices = gl.NewBuffer<SpriteVertex>(BufferTargetARB.ArrayBuffer, []);
        gl.Attribute<SpriteVertex>(0, 3, 0);
        gl.Attribute<SpriteVertex>(1, 2, 3 * sizeof(float));
        gl.Attribute<SpriteVertex>(2, 4, 5 * sizeof(float));
    }

    public void Draw(ReadOnlySpan<SpriteVertex> quads) => Draw(quads, program);

    /// <summary>Draws quads that are hidden only where <paramref name="keptDepth"/> holds something nearer.</summary>
    public void DrawOver(ReadOnlySpan<SpriteVertex> quads, uint keptDepth)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + KeptDepthUnit);
        gl.BindTexture(TextureTarget.Texture2D, keptDepth);
        // Back to unit 0, where Draw binds the atlas.
        gl.ActiveTexture(TextureUnit.Texture0);
        Draw(quads, overProgram);
    }

    private void Draw(ReadOnlySpan<SpriteVertex> quads, ShaderProgram program)
    {
        if (quads.IsEmpty)
            return;

        program.Use();
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads, BufferUsageARB.StreamDraw);
        // Four vertices make six indices, so 8 vertices draw 12. The index buffer reaches no
        // further than MostQuads quads.
        gl.DrawTriangles(quads.Length / 4 * CornersOfQuad.Length);
    }
}
