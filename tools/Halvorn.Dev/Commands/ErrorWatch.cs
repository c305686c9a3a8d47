namespace Halvorn.Dev;

/// <summary>Prints each distinct error that the game logs, and turns any into a failing exit code.</summary>
internal sealed class ErrorWatch : IDisposable
{
    private readonly HashSet<string> seen = [];

    public ErrorWatch() => Log.Written += Hear;

    public int ExitCode => seen.Count == 0 ? 0 : 1;

    public void Dispose() => Log.Written -= Hear;

    private void Hear(LogLevel level, string message)
    {
        lock (seen)
        {
            if (level == LogLevel.Error && seen.Add(message))
                Console.Error.WriteLine(message);
        }
    }
}
