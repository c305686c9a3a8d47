using System.Diagnostics;
using Halvorn.Content;
using Halvorn.Server;

namespace Halvorn.Desktop;

/// <summary>Plays the game in a window, by the wall clock.</summary>
public static class GameHost
{
    /// <summary>Logged once the first frame is on the screen.</summary>
    public const string FirstFrameLine = "The first frame is shown.";

    private const float UnseenFramesPerSecond = 20;

    /// <summary>
    /// Starts building the title's backdrop on a worker and connects to the display, while another worker reads the
    /// settings. Neither needs them.
    /// </summary>
    public static void Prepare()
    {
        GameContent.PrepareTitle();
        GameWindow.StartVideo();
    }

    /// <summary>Plays in a window, which opens sooner when <see cref="Prepare"/> was called first.</summary>
    public static void Play(DataFolder folder, Settings settings)
    {
        // The world and its title scene are made on a worker while the window opens, which mostly waits on the display
        // and the graphics driver. The built-in server starts, and the messages of the first login are learned, once the
        // title is on the screen: before, their workers would only take turns with the window. The login waits for the
        // server in any case.
        var titleShown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var ownServer = settings.Server.Url == null ? StartOnceShown(titleShown.Task, folder, settings) : null;
        var worldOpening = Task.Run(() => OpenWorld(folder, settings, ownServer));
        using var window = OpenWindowBeside(worldOpening);
        var audioOpening = AudioDevice.OpenAside();
        try
        {
            using var world = BeforeFrames.WaitFor(worldOpening);
            RunFrames(
                world,
                window,
                until: () => world.QuitRequested || ownServer is { IsFaulted: true },
                afterFirstFrame: () =>
                {
                    // Nothing plays before the title is shown, and by then the device has long been opened.
                    BeforeFrames.WaitFor(audioOpening).Feed(world.Mixer);
                    titleShown.SetResult();
                    GameContent.PrepareMessages();
                });
        }
        finally
        {
            BeforeFrames.WaitFor(audioOpening).Dispose();
        }

        // A server that was never started has nothing to finish.
        if (ownServer != null && titleShown.Task.IsCompleted)
            ServerHost.ShutDown(ownServer);
    }

    /// <summary>Makes the world and opens the title screen in it. Neither needs the window.</summary>
    private static World OpenWorld(DataFolder folder, Settings settings, Task<GameServer>? ownServer)
    {
        if (!Fonts.HasChinese)
            throw new StartupException("No Chinese font is installed. Install one, such as Noto Sans CJK (fonts-noto-cjk).");

        var world = new World(new WorldOptions
        {
            Scenes = GameContent.Scenes(),
            Saves = new DeviceStorage(folder.SavesFor(settings.Server.Url, settings.Server.TrustedFingerprint)),
            Http = new HttpLink(EndpointOf(ownServer, settings.Server)),
        });
        try
        {
            GameSettings.Keys = settings.Keys;
            GameSettings.Store = settings.Store;
            GameContent.Start();
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    private static GameWindow OpenWindowBeside(Task<World> worldOpening)
    {
        try
        {
            return new GameWindow(waitsForDisplay: true);
        }
        catch
        {
            // The world is let go once it is made, and what went wrong with the window is the one to tell.
            BeforeFrames.WaitFor(CloseWhenOpened(worldOpening));
            throw;
        }
    }

    private static async Task CloseWhenOpened(Task<World> worldOpening)
    {
        try
        {
            (await worldOpening.ConfigureAwait(false)).Dispose();
        }
        catch (StartupException)
        {
            // As above.
        }
    }

    private static async Task<GameServer> StartOnceShown(Task titleShown, DataFolder folder, Settings settings)
    {
        await titleShown.ConfigureAwait(false);
        return await ServerHost.StartEmbedded(folder, settings).ConfigureAwait(false);
    }

    private static async Task<HttpEndpoint> EndpointOf(Task<GameServer>? ownServer, ServerSettings remote)
    {
        if (ownServer == null)
            return new HttpEndpoint(remote.Url!, remote.TrustedFingerprint);

        var server = await ownServer.ConfigureAwait(false);
        return new HttpEndpoint(server.Url, server.Fingerprint);
    }

    /// <summary>Steps and draws a world by the wall clock.</summary>
    /// <param name="afterFirstFrame">Work that may wait until the first frame is on the screen.</param>
    public static void RunFrames(World world, GameWindow window, Func<bool> until, Action? afterFirstFrame = null)
    {
        var frameStart = Stopwatch.GetTimestamp();
        while (!until())
        {
            var lastStart = frameStart;
            frameStart = Stopwatch.GetTimestamp();
            window.PumpInput();
            world.Step((float)Stopwatch.GetElapsedTime(lastStart, frameStart).TotalSeconds);
            if (window.IsVisible)
                window.Draw();
            if (Time.Frame == 1)
            {
                window.Show();
                Log.Info(FirstFrameLine);
                afterFirstFrame?.Invoke();
            }

            // The display paces the frames where it can. This holds back a window that it does not: hidden, or without vsync.
            var shortestFrame = TimeSpan.FromSeconds(0.95 / (window.IsVisible ? window.RefreshRate : UnseenFramesPerSecond));
            if (shortestFrame - Stopwatch.GetElapsedTime(frameStart) < TimeSpan.FromMilliseconds(1))
                continue;

            // A frame drawn ahead of time is shown before the rest, rather than part of the way through the next.
            window.Show();
            if (shortestFrame - Stopwatch.GetElapsedTime(frameStart) is { TotalMilliseconds: >= 1 } rest)
                Thread.Sleep(rest);
        }
    }
}
