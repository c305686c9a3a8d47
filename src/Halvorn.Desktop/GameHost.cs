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

    public static void Play(DataFolder folder, Settings settings)
    {
        // The title's backdrop is built on a worker while the window opens. The built-in server starts, and the messages
        // of the first login are learned, once the title is on the screen: before, their workers would only take turns
        // with the window. The login waits for the server in any case.
        GameContent.PrepareTitle();
        var titleShown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var ownServer = settings.Server.Url == null ? StartOnceShown(titleShown.Task, folder, settings) : null;
        using var window = new GameWindow(waitsForDisplay: true);
        var audioOpening = AudioDevice.OpenAside();
        if (!Fonts.HasChinese)
            throw new StartupException("No Chinese font is installed. Install one, such as Noto Sans CJK (fonts-noto-cjk).");

        using (var world = new World(new WorldOptions
        {
            Scenes = GameContent.Scenes(),
            Saves = new DeviceStorage(folder.SavesFor(settings.Server.Url, settings.Server.TrustedFingerprint)),
            Http = new HttpLink(EndpointOf(ownServer, settings.Server)),
        }))
        {
            using var audio = BeforeFrames.WaitFor(audioOpening);
            audio.Feed(world.Mixer);
            GameSettings.Keys = settings.Keys;
            GameSettings.Store = settings.Store;
            GameContent.Start();
            RunFrames(
                world,
                window,
                until: () => world.QuitRequested || ownServer is { IsFaulted: true },
                afterFirstFrame: () =>
                {
                    titleShown.SetResult();
                    GameContent.PrepareMessages();
                });
        }

        // A server that was never started has nothing to finish.
        if (ownServer != null && titleShown.Task.IsCompleted)
            ServerHost.ShutDown(ownServer);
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
                Log.Info(FirstFrameLine);
                afterFirstFrame?.Invoke();
            }

            // The display paces the frames where it can. This holds back a window that it does not: hidden, or without vsync.
            var shortestFrame = TimeSpan.FromSeconds(0.95 / (window.IsVisible ? window.RefreshRate : UnseenFramesPerSecond));
            if (shortestFrame - Stopwatch.GetElapsedTime(frameStart) is { TotalMilliseconds: >= 1 } rest)
                Thread.Sleep(rest);
        }
    }
}
