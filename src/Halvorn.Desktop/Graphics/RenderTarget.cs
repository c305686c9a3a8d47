using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>A texture to draw a scene into, with its depth buffer and, if wanted, several samples for each pixel.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint textureFrame;
    private readonly uint drawFrame;
    private readonly List<uint> buffers = [];
    private uint sceneryFrame;

    public RenderTarget(GL gl, SKSizeI size, int samples)
    {
        (this.gl, Size, Samples) = (gl, size, samples);
        Texture = gl.NewTexture(size, InternalFormat.Rgba8, PixelFormat.Rgba);
        drawFrame = textureFrame = gl.NewFramebuffer(FramebufferAttachment.ColorAttachment0, Texture);
        if (samples > 1)
        {
            drawFrame = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFrame);
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
    }

    public SKSizeI Size { get; }

    public int Samples { get; }

    public uint Texture { get; }

    /// <summary>
    /// The depth of the view as it was when <see cref="KeepDepth"/> was last called, one value for each pixel of the area
    /// that it was given.
    /// </summary>
    public uint KeptDepth { get; private set; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFrame);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Brings what was drawn into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (drawFrame != textureFrame)
            gl.Copy(drawFrame, textureFrame, SKRectI.Create(Size), default, ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Copies the depth drawn so far in an area into <see cref="KeptDepth"/>, and binds the target again.</summary>
    public void KeepDepth(SKRectI area)
    {
        if (sceneryFrame == 0)
        {
            KeptDepth = gl.NewTexture(Size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
            gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Nearest);
            gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Nearest);
            sceneryFrame = gl.NewFramebuffer(FramebufferAttachment.DepthAttachment, KeptDepth);
        }

        area.Intersect(SKRectI.Create(Size));
        if (!area.IsEmpty)
            gl.Copy(drawFrame, sceneryFrame, area, default, ClearBufferMask.DepthBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFrame);
    }

    public void Dispose()
    {
        if (sceneryFrame != 0)
        {
            gl.DeleteFramebuffer(sceneryFrame);
            gl.DeleteTexture(KeptDepth);
        }

        gl.DeleteFramebuffer(textureFrame);
        if (drawFrame != textureFrame)
            gl.DeleteFramebuffer(drawFrame);
        buffers.ForEach(gl.DeleteRenderbuffer);
        gl.DeleteTexture(Texture);
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        var samples = Samples > 1 ? (uint)Samples : 0;
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
