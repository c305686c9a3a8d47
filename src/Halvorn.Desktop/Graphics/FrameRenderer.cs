using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>Composes a whole frame in the window's back buffer: the scene, then the interface over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const int PhotoSupersampling = 2;
    private const int LargestPhoto = 2048;
    private const long InterfaceCacheBytes = 48 << 20;

    private readonly GL gl;
    private readonly SceneRenderer scene;
    private readonly GRContext skia;
    private readonly ShaderProgram smoothingFinish;
    private readonly ShaderProgram plainFinish;
    private readonly Func<Camera, SKSizeI, SKImage?> photographer;
    private readonly Action show;
    private RenderTarget? sceneTarget;
    private (RenderTarget Target, SKImage Image)? photo;
    private (SKSizeI Size, SKSurface Surface)? screen;

    /// <summary>Made when something first flies over a view, rather than before the first frame.</summary>
    private (ShaderProgram Program, int Area)? overlaidFinish;

    /// <summary>The window's part that still waits for the scene's picture.</summary>
    private Letterbox? unfinished;

    /// <summary>Whether the window's back buffer holds a whole frame that is not on the screen yet.</summary>
    private bool drawnUnshown;

    /// <param name="show">Puts the back buffer on the screen, once every draw sent before has filled it.</param>
    public FrameRenderer(Func<string, nint> findFunction, byte[] atlasTexels, Action show)
    {
        this.show = show;
        NativeHeap.KeepFreedMemory();
        gl = GL.GetApi(findFunction);
        scene = new SceneRenderer(gl, atlasTexels);
        smoothingFinish = new ShaderProgram(gl, "screen.vert", "finish.frag", "SMOOTH_EDGES");
        plainFinish = new ShaderProgram(gl, "screen.vert", "finish.frag");
        photographer = Photograph;

        // GLX answers for any name at all, which would make Skia believe that it runs on EGL.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new StartupException("The graphics driver cannot draw the interface.");

        // Well above what a fight draws in a frame; the default of a quarter of a gigabyte lets the textures of screens long
        // closed pile up.
        skia.SetResourceCacheLimit(InterfaceCacheBytes);
    }

    public int TrianglesDrawn => scene.Meshes.TrianglesDrawn;

    public int DrawsMade => scene.Meshes.DrawsMade;

    /// <summary>
    /// Draws a frame into the back buffer and sends it, without waiting for it to be filled: see <see cref="Show"/>. The
    /// frame before is shown on the way, at the moment when the scene's shading would wait for its shadows anyway.
    /// </summary>
    /// <remarks>
    /// A software renderer fills the back buffer on other threads, after this thread has sent the last of the frame. Shown
    /// at once, the frame would hold this thread idle while they fill it; shown in the next frame, it has been filled while
    /// this thread stepped the world and sent the shadows.
    /// </remarks>
    public void Draw(Letterbox box)
    {
        Stage.Current.Photographer = photographer;
        scene.Meshes.BeginFrame();
        var camera = Ui.CoversScreen ? null : Camera.Main;
        if (camera != null)
            DrawScene(camera, box);
        Show();
        if (camera == null || box.View.Size != box.Window)
            ClearWindow();
        DrawInterface(box);
        gl.Flush();
        drawnUnshown = true;
    }

    /// <summary>Puts the frame drawn last on the screen, unless it is there already. This waits until it is filled.</summary>
    public void Show()
    {
        if (!drawnUnshown)
            return;

        drawnUnshown = false;
        show();
    }

    /// <summary>
    /// Frees the textures that the interface keeps for pictures and layers but holds in no frame, most of which belong to
    /// the place that was left, and then the spare room of the C library's heap. What the next frames draw is sent again.
    /// </summary>
    public void GiveBackSpare()
    {
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        NativeHeap.GiveBackFreedMemory();
    }

    /// <summary>The frame that was just drawn, without the bars around it.</summary>
    public SKImage Capture(Letterbox box)
    {
        // Skia would hand out its last snapshot again whenever only the 3D pass has drawn since.
        using var pixels = new SKBitmap(box.View.Width, box.View.Height, isOpaque: true);
        SurfaceOfSize(box.Window).ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, box.View.Left, box.View.Top);
        return SKImage.FromBitmap(pixels);
    }

    public void Dispose()
    {
        photo?.Image.Dispose();
        screen?.Surface.Dispose();
        skia.Dispose();
        gl.Dispose();
    }

    private void ClearWindow()
    {
        scene.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawScene(Camera camera, Letterbox box)
    {
        var samples = GraphicsQuality.Current.Samples;
        if (sceneTarget?.Size != box.View.Size || sceneTarget.Samples != samples)
        {
            sceneTarget?.Dispose();
            sceneTarget = new RenderTarget(gl, box.View.Size, samples);
        }

        // Sent at once, so that a software renderer's threads fill the scene while the interface is recorded.
        scene.Draw(camera, sceneTarget, beforeShading: Show);
        gl.Flush();
        unfinished = box;
    }

    /// <summary>
    /// Lays the scene's picture into the window, once the interface has been recorded and just before it is sent: sampling
    /// the picture waits until a software renderer has filled every pixel of it.
    /// </summary>
    private void FinishScene()
    {
        if (unfinished is not { } box || sceneTarget == null)
            return;

        unfinished = null;
        scene.ResetState();
        gl.Disable(EnableCap.DepthTest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(box.View.Left, box.Window.Height - box.View.Bottom, (uint)box.View.Width, (uint)box.View.Height);
        gl.BindTexture(TextureTarget.Texture2D, sceneTarget.Texture);
        scene.FillView(FinishFor(sceneTarget));
        skia.ResetContext();
    }

    /// <summary>The program that brings a view to the window, with what flew over it laid on top.</summary>
    private ShaderProgram FinishFor(RenderTarget view)
    {
        if (view.Samples > 1)
            return plainFinish;
        if (view.OverlayArea.IsEmpty)
            return smoothingFinish;

        var area = view.OverlayArea;
        var (program, areaAt) = overlaidFinish ??= OverlaidFinish();
        program.Use();
        gl.Uniform4(areaAt, area.Left, area.Top, area.Right, area.Bottom);
        view.BindOverlay(TextureUnit.Texture0 + SceneRenderer.OverlayUnit);
        return program;
    }

    private (ShaderProgram, int) OverlaidFinish()
    {
        var program = new ShaderProgram(gl, "screen.vert", "finish.frag", "SMOOTH_EDGES", "OVERLAY");
        program.Use();
        gl.Uniform1(gl.GetUniformLocation(program.Handle, "overlay"), SceneRenderer.OverlayUnit);
        return (program, gl.GetUniformLocation(program.Handle, "overlayArea"));
    }

    private void DrawInterface(Letterbox box)
    {
        skia.ResetContext();
        var canvas = SurfaceOfSize(box.Window).Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.Translate(box.View.Left, box.View.Top);
        canvas.Scale((float)box.View.Width / Screen.Width, (float)box.View.Height / Screen.Height);
        Log.Guard(Ui.Draw, canvas);
        FinishScene();
        skia.Flush();
    }

    private SKSurface SurfaceOfSize(SKSizeI size)
    {
        if (screen?.Size == size)
            return screen.Value.Surface;

        screen?.Surface.Dispose();
        var backBuffer = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
        screen = (size, SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        return screen.Value.Surface;
    }

    /// <summary>
    /// Runs in the middle of the interface pass, so the scene and Skia's work so far are sent first and Skia's state is
    /// renewed after.
    /// </summary>
    private SKImage Photograph(Camera camera, SKSizeI pixels)
    {
        FinishScene();
        skia.Flush();
        var size = new SKSizeI(PhotoSide(pixels.Width), PhotoSide(pixels.Height));
        if (photo?.Target.Size != size)
        {
            photo?.Image.Dispose();
            photo?.Target.Dispose();
            var target = new RenderTarget(gl, size, samples: 1);
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, target.Texture, (uint)InternalFormat.Rgba8);
            using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
            photo = (target, SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        scene.Draw(camera, photo.Value.Target);
        scene.LayOverlay(photo.Value.Target);
        skia.ResetContext();
        return photo.Value.Image;
    }

    // Rounded up, so that a picture which grows as its popup opens does not need a new texture in every frame.
    private static int PhotoSide(int pixels) => Math.Min(LargestPhoto, (pixels * PhotoSupersampling + 63) / 64 * 64);
}
