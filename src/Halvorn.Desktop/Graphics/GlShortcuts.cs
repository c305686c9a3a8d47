using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>The runs of OpenGL calls that several passes need.</summary>
internal static unsafe class GlShortcuts
{
    /// <summary>Makes and binds a smoothly filtered texture that does not repeat.</summary>
    public static uint NewTexture(this GL gl, SKSizeI size, InternalFormat stored, PixelFormat given, byte[]? texels = null)
    {
        var texture = gl.GenTexture();
        var type = given == PixelFormat.DepthComponent ? PixelType.UnsignedShort : PixelType.UnsignedByte;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        fixed (byte* data = texels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)size.Width, (uint)size.Height, 0, given, type, data);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Makes and binds a framebuffer around one texture.</summary>
    public static uint NewFramebuffer(this GL gl, FramebufferAttachment attachment, uint texture)
    {
        var frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        if (attachment == FramebufferAttachment.DepthAttachment)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        return frame;
    }

    /// <summary>
    /// Copies an area between framebuffers, moved by <paramref name="shift"/>, and leaves the second one bound.
    /// </summary>
    public static void Copy(this GL gl, uint from, uint to, SKRectI area, SKPointI shift, ClearBufferMask buffers)
    {
        var moved = area;
        moved.Offset(shift);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BlitFramebuffer(
            area.Left, area.Top, area.Right, area.Bottom, moved.Left, moved.Top, moved.Right, moved.Bottom,
            buffers, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Makes and binds a buffer that holds this data.</summary>
    public static uint NewBuffer<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Says where an attribute lies in the vertices of the bound buffer.</summary>
    public static void Attribute<TVertex>(
        this GL gl, uint index, int count, int offset, GLEnum type = GLEnum.Float, bool normalised = false)
        where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, normalised, (uint)sizeof(TVertex), (void*)offset);
    }

    /// <param name="first">The first index drawn, in the bound index buffer.</param>
    public static void DrawTriangles(this GL gl, int indexCount, int first = 0) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
}
