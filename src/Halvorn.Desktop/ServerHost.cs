/*
 * Starts the game server from the settings and data folder, either for a caller in the same
 * process or as a blocking service. Both ways go through Start, which turns a failure to start
 * into a StartupException. The starting task is what callers hold on to, and ShutDown takes that
 * task to wait for the server and dispose of it.
 */
using System.Net;
using System.Runtime.InteropServices;
using Halvorn.Server;

namespace Halvorn.Desktop;

/// <summary>Starts the game server, inside the game or alone.</summary>
internal static class ServerHost
{
    /// <summary>Starts the game's own server on a free loopback port, on other threads.</summary>
    public static Task<GameServer> StartEmbedded(DataFolder folder, Settings settings) => Start(OptionsFor(folder, settings));

    /// <summary>Serves until the process is asked to end.</summary>
    public static void Serve(DataFolder folder, Settings settings)
    {
        // Declared first so that it is disposed of last, after the registrations whose handler
        // sets it. It stays set, so a signal that comes during the start still ends the wait
        // below.
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var address = IPAddress.Parse(settings.Server.Listen);
        // Only here are the address and port taken from the settings; the embedded server keeps
        // the defaults of ServerOptions.
        var starting = Start(OptionsFor(folder, settings) with { Address = address, Port = settings.Server.Port });
        var server = BeforeFrames.WaitFor(starting);
        Log.Info($"The server started on {server.Url}, with its accounts in {folder.ServerFolder}.");
        Console.WriteLine($"Serving on {server.Url}");
        Console.WriteLine($"Players trust it with: --set Server:Fingerprint={server.Fingerprint}");
        Console.WriteLine($"Accounts and certificate: {folder.ServerFolder}; log: {LogFile.PathIn(folder.Path)}");
        stop.Wait();
        ShutDown(starting);
        Log.Info("The server stopped.");
        Console.WriteLine("Stopped.");

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so that the waiting
            // thread can go on to ShutDown.
            signal.Cancel = true;
            stop.Set();
        }
    }

    /// <summary>Lets the server finish the requests in flight and close its database.</summary>
    public static void ShutDown(Task<GameServer> starting) =>
        BeforeFrames.WaitFor(BeforeFrames.WaitFor(starting).DisposeAsync().AsTask());

    private static ServerOptions OptionsFor(DataFolder folder, Settings settings) => new()
    {
        DataFolder = folder.ServerFolder,
        Keys = settings.Keys,
        CertificateFile = settings.Server.CertificateFile,
        CertificatePassword = settings.Server.CertificatePassword,
        NewAccountsPerHour = settings.Server.NewAccountsPerHour,
        IdleFamilyDays = settings.Server.IdleFamilyDays,
        Log = Log.Error,
        TurnedDown = line => Log.Warning($"Turned down {line}"),
    };

    private static async Task<GameServer> Start(ServerOptions options)
    {
        try
        {
            // Awaited inside the try, so that failures after the first suspension are caught too.
            // The log gets the whole error, the user only its message.
            return await GameServer.StartAsync(options).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Log.Error(error);
            throw new StartupException($"The server cannot start: {error.Message}");
        }
    }
}
