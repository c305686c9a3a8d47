using System.Collections.Concurrent;

namespace Halvorn.Dev;

/// <summary>Collects the game's errors for a trial to judge, in place of the session failing at the first.</summary>
internal sealed class LogTrap : IDisposable
{
    private readonly ConcurrentQueue<string> errors = [];

    public LogTrap(GameSession game)
    {
        game.ExpectsErrors = true;
        Log.Written += Hear;
    }

    /// <summary>The errors since the last call.</summary>
    public List<string> Take()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose() => Log.Written -= Hear;

    // The server never has cause to reject what the game itself sends.
    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error || message.StartsWith("Server sent an error: 4"))
            errors.Enqueue(message);
    }
}
