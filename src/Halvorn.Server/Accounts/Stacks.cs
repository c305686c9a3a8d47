namespace Halvorn.Server;

/// <summary>An account's consumables and materials, by item id.</summary>
public sealed class Stacks
{
    private readonly Transaction transaction;
    private readonly int account;

    internal Stacks(Transaction transaction, int account)
    {
        this.transaction = transaction;
        this.account = account;
    }

    public Balance this[int item] => new(
        () => transaction.Find<int>("SELECT Count FROM Stacks WHERE Account = @account AND Item = @item", new { account, item }),
        count => transaction.Execute("INSERT OR REPLACE INTO Stacks VALUES (@account, @item, @count)", new { account, item, count }));

    public List<ServerUserDataItem> All() => transaction.Query<ServerUserDataItem>(
        "SELECT Item AS itd, Count AS ct FROM Stacks WHERE Account = @account AND Count > 0",
        new { account });

    public void Add(IEnumerable<KeyValuePair<int, int>> countsById)
    {
        foreach (var (item, count) in countsById)
            this[item].Add(count);
    }

    /// <summary>Stops at the first stack that is too small; the refusal that follows undoes the rest.</summary>
    internal bool TryPay(IEnumerable<KeyValuePair<int, int>> countsById) =>
        countsById.All(price => this[price.Key].TryPay(price.Value));
}
