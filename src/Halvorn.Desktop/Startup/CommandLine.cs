/*
 * Declares the commands and turns a parsed command line into a running host. Describe ties each
 * command to Run, which collects the overrides, reads the settings and opens the log on a worker,
 * then hands folder and settings to the host. The log is closed after the host returns, and the
 * folder after the log.
 */
using System.CommandLine;

namespace Halvorn.Desktop;

/// <summary>The program's commands and options. Every option but the data folder stands for a setting.</summary>
internal static class CommandLine
{
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder of saves, settings, logs and the server's database.",
        Recursive = true,
    };

    /// <summary>
    /// May be given repeatedly, and being recursive it is also accepted after serve.
    /// </summary>
    private static readonly Option<string[]> Set = new("--set")
    {
        Description = "Overrides a setting, as in --set Server:Fingerprint=AB12...",
        HelpName = "NAME=VALUE",
        Recursive = true,
    };

    private static readonly Option<string> Server = new("--server")
    {
        Description = "Plays on this server instead of the built-in one.",
        HelpName = "https://HOST:PORT",
    };

    private static readonly Option<string> Port = new("--port") { Description = $"{ServerSettings.UsualPort} if not given." };
    private static readonly Option<string> Listen = new("--listen") { Description = "The IP address; loopback if not given." };

    private static readonly (Option<string> Option, string Setting)[] Shorthands =
        [(Server, "Server:Url"), (Port, "Server:Port"), (Listen, "Server:Listen")];

    public static RootCommand Describe()
    {
        // Port and Listen belong to serve alone, and Server to the root command alone.
        var serve = new Command("serve", "Runs the game server alone, with no window.") { Port, Listen };
        serve.SetAction(given => Run(given, ServerHost.Serve));
        var play = new RootCommand("Gloomreach, a hero-collecting role-playing game.") { DataDir, Set, Server, serve };
        play.SetAction(given => Run(given, GameHost.Play, meanwhile: GameHost.Prepare));
        return play;
    }

    /// <param name="meanwhile">Work for this thread while a worker reads the settings and opens the log.</param>
    private static void Run(ParseResult given, Action<DataFolder, Settings> host, Action? meanwhile = null)
    {
        using var folder = new DataFolder(given.GetValue(DataDir));
        // Done before the worker starts, so a malformed --set throws while there is no log to
        // close.
        var overrides = Overrides(given);
        var reading = Task.Run(() => (Settings: Settings.Read(folder.Path, overrides), Log: new LogFile(folder.Path)));
        try
        {
            meanwhile?.Invoke();
        }
        catch
        {
            // The folder is let go, and the log closed, only once the worker is done with them.
            BeforeFrames.WaitFor(CloseWhenRead(reading));
            throw;
        }

        // A failure to read the settings or open the log surfaces here, on this thread, once the
        // meanwhile work is done.
        var (settings, log) = BeforeFrames.WaitFor(reading);
        using (log)
        {
            Log.Verbose = settings.Verbose;
            host(folder, settings);
        }
    }

    private static async Task CloseWhenRead(Task<(Settings Settings, LogFile Log)> reading)
    {
        try
        {
            (await reading.ConfigureAwait(false)).Log.Dispose();
        }
        catch (StartupException)
        {
            // What went wrong on this thread is the one to tell.
        }
    }

    private static Dictionary<string, string?> Overrides(ParseResult given)
    {
        // Names differing only in case are one setting, and the last assignment wins.
        Dictionary<string, string?> overrides = new(StringComparer.OrdinalIgnoreCase);
        foreach (var assignment in given.GetValue(Set) ?? [])
        {
            // Splits at the first equals sign only: A=B=C sets A to B=C, A= sets it to an empty
            // text, and a bare A is refused.
            if (assignment.Split('=', 2) is not [var name, var value])
                throw new StartupException("--set takes NAME=VALUE.");
            overrides[name] = value;
        }

        // Applied after --set, so the shorthand wins: --set Server:Port=1 with --port 2 gives 2.
        // An option that was not given yields null and leaves the setting alone.
        foreach (var (option, setting) in Shorthands)
        {
            if (given.GetValue(option) is { } value)
                overrides[setting] = value;
        }

        return overrides;
    }
}
