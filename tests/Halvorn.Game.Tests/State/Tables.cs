namespace Halvorn.Game.Tests;

/// <summary>A world with the game state's tables and nothing else, for the rules that need no account and no screen.</summary>
internal sealed class Tables : IDisposable
{
    private readonly World world = new(new WorldOptions { Seed = 3 });

    public Tables() => Scenes.Add(GameState.Build());

    public DataBaseManager State => DataBaseManager.Instance;

    public void Dispose() => world.Dispose();
}
