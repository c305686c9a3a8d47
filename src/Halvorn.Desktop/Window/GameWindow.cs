using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>
/// The native window onto the running world. It has no loop and no clock of its own: its owner passes on the input,
/// steps the world and draws, as often and in whatever order it likes.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Gloomreach";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private static bool videoStarted;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly FrameRenderer renderer;
    private readonly InputPump input;
    private readonly IDisposable spareMemory;

    /// <param name="waitsForDisplay">Whether showing a frame waits for the display's next refresh.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, bool waitsForDisplay = false)
    {
        // Both are painted on workers while the display is reached and the window made.
        var (atlas, icon) = (Task.Run(SpriteAtlas.Paint), Task.Run(WindowIcon.Paint));
        StartVideo();
        window = SDL_CreateWindow(Title, width, height, Flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new StartupException($"OpenGL 3.3 is not available; install or update the graphics driver ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        WindowIcon.Apply(window, BeforeFrames.WaitFor(icon));
        input = new InputPump(window);
        renderer = new FrameRenderer(name => SDL_GL_GetProcAddress(name), BeforeFrames.WaitFor(atlas), Swap);
        spareMemory = SpareMemory.Enable(renderer.GiveBackSpare);
    }

    /// <summary>Whether any of the window can be seen, so that drawing is worth the work.</summary>
    public bool IsVisible => (SDL_GetWindowFlags(window) & Unseen) == 0;

    /// <summary>The refreshes a second of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>The triangles of the last frame, shadows included.</summary>
    public int TrianglesDrawn => renderer.TrianglesDrawn;

    /// <summary>The meshes' draw calls of the last frame, shadows included.</summary>
    public int DrawsMade => renderer.DrawsMade;

    private void Swap() => SDL_GL_SwapWindow(window);

    private Letterbox Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(new SKSizeI(width, height));
        }
    }

    /// <summary>Passes what the player did since the last call to the running world.</summary>
    public void PumpInput()
    {
        input.Pump();
        if (World.Current.KeepScreenAwake == SDL_ScreenSaverEnabled())
            _ = World.Current.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Draws the world as it is now. The frame is shown by the next call to <see cref="Draw"/>, part of the way through, or
    /// by <see cref="Show"/>; the graphics driver may still be filling it when this returns.
    /// </summary>
    public void Draw() => renderer.Draw(Pixels);

    /// <summary>Shows the frame drawn last, unless it is on the screen already.</summary>
    public void Show() => renderer.Show();

    /// <summary>Draws and shows the world, and returns the picture.</summary>
    public SKImage Capture()
    {
        renderer.Draw(Pixels);
        var picture = renderer.Capture(Pixels);
        renderer.Show();
        return picture;
    }

    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Capture();
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        renderer.Show();
        if (World.IsRunning)
            Stage.Current.Photographer = null;
        spareMemory.Dispose();
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        videoStarted = false;
    }

    /// <summary>
    /// Connects to the display, which takes a while, unless that was done already. A window does it first thing; the
    /// program may do it earlier, on the main thread, while a worker gets other work out of the way.
    /// </summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void StartVideo()
    {
        if (videoStarted)
            return;

        DrawingThreads.LeaveCoresFree();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("No display was found. The game needs a desktop; only 'serve' runs without one.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        videoStarted = true;
    }
}
