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
    private uint overlay;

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

    /// <summary>
    /// Whether what flies over the figures can be drawn into a picture of its own before them, tested against the depth of
    /// the scenery as it stands then, and laid over the view at the end. A software renderer waits for every pixel drawn so
    /// far before it copies the depth, so this spares the copy; it takes one sample for each pixel.
    /// </summary>
    public bool HasOverlay => Samples == 1;

    /// <summary>
    /// The area of the overlay that the view drawn last has filled, in pixels from the bottom left; empty when nothing flew
    /// over. The rest of the overlay holds what older views left.
    /// </summary>
    public SKRectI OverlayArea { get; private set; }

    /// <summary>Draws into the overlay from now on, cleared in an area, with the depth of the view so far.</summary>
    public void BeginOverlay(SKRectI area)
    {
        OverlayArea = area;
        if (overlay == 0)
        {
            overlay = gl.NewTexture(Size, InternalFormat.Rgba8, PixelFormat.Rgba);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFrame);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, TextureTarget.Texture2D, overlay, 0);
        }

        gl.DrawBuffer(DrawBufferMode.ColorAttachment1);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Draws into the view again.</summary>
    public void EndOverlay() => gl.DrawBuffer(DrawBufferMode.ColorAttachment0);

    /// <summary>Readies the overlay to be read from a texture unit.</summary>
    public void BindOverlay(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, overlay);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Draws a new view into the target, which has no overlay until one is begun.</summary>
    public void Bind()
    {
        OverlayArea = SKRectI.Empty;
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

        if (overlay != 0)
            gl.DeleteTexture(overlay);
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
