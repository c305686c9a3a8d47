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

    public void Dispose()
    {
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
