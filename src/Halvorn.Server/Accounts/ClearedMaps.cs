namespace Halvorn.Server;

/// <summary>The maps that an account has cleared.</summary>
public sealed class ClearedMaps
{
    private readonly Transaction transaction;
    private readonly int account;

    internal ClearedMaps(Transaction transaction, int account)
    {
        this.transaction = transaction;
        this.account = account;
    }

    public List<int> All() => transaction.Query<int>("SELECT Map FROM ClearedMaps WHERE Account = @account", new { account });

    /// <summary>Map 0 stands for no requirement, and so counts as cleared.</summary>
    public bool Contains(int map) =>
        map == 0 || transaction.Find<bool>("SELECT 1 FROM ClearedMaps WHERE Account = @account AND Map = @map", new { account, map });

    public void Add(int map) => transaction.Execute("INSERT OR IGNORE INTO ClearedMaps VALUES (@account, @map)", new { account, map });
}
