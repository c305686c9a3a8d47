/*
 * Copies the engine's log lines, and the exception behind a crash, into files in the data folder.
 * The constructor opens the logger and then subscribes to two static events, whose handlers both
 * end in Write. Until Dispose unsubscribes them, those events keep this object alive and writing.
 */
using Serilog;
using Serilog.Events;
using Log = Halvorn.Engine.Log;

namespace Halvorn.Desktop;

/// <summary>Writes the engine's log to a few rolling files of bounded size.</summary>
internal sealed class LogFile : IDisposable
{
    private const int BytesPerFile = 2 * 1024 * 1024;
    /// <summary>
    /// Counts the file being written, so the logs take about 6 MiB at most.
    /// </summary>
    private const int FilesKept = 3;

    private readonly Serilog.Core.Logger logger;

    public LogFile(string dataFolder)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(
                PathIn(dataFolder),
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    /// <summary>Where the log of the data folder begins; older parts lie beside it.</summary>
    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "logs", "gloomreach.log");

    public void Dispose()
    {
        // Both handlers go before the logger closes, since they write to it.
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        Log.Written -= Write;
        logger.Dispose();
    }

    private static LogEventLevel LevelOf(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    /// <summary>
    /// The message is passed as a value, so braces in it are not parsed as a template; the l format
    /// leaves off the quotes around a string.
    /// </summary>
    private void Write(LogLevel level, string message) => logger.Write(LevelOf(level), "{Line:l}", message);

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(LogLevel.Error, $"{crash.ExceptionObject}");
}
