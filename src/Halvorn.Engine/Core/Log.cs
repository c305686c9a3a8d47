namespace Halvorn.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. It can be written from any thread; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether lines written for every hit or tick are wanted. Check it before building such a line.</summary>
    public static bool Verbose { get; set; }

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Makes a call into the game. An error is logged with its stack and ends that one call.</summary>
    /// <returns>Whether the call ran to its end.</returns>
    public static bool Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
            return true;
        }
        catch (Exception error)
        {
            Error(error);
            return false;
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static bool Guard(Action call) => Guard(static call => call(), call);
}
