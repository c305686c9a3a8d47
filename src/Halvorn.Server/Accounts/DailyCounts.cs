namespace Halvorn.Server;

/// <summary>How often an account has done something today. Every count begins anew at the server's midnight.</summary>
internal sealed class DailyCounts(Transaction transaction, int account)
{
    public int this[string name]
    {
        get => transaction.Find<int>(
            "SELECT Count FROM DailyCounts WHERE Account = @account AND Name = @name AND Day = @DayNumber",
            new { account, name, transaction.Today.DayNumber });
        set => transaction.Execute(
            "INSERT OR REPLACE INTO DailyCounts VALUES (@account, @name, @DayNumber, @value)",
            new { account, name, transaction.Today.DayNumber, value });
    }

    /// <summary>Counts one more, unless today's limit is reached.</summary>
    public bool TryUse(string name, int limit = 1)
    {
        var used = this[name];
        if (used < limit)
            this[name] = used + 1;
        return used < limit;
    }
}
