namespace Halvorn.Server;

/// <summary>An account's heroes or its pieces of equipment, by uid, kept in the JSON form in which the game gets them.</summary>
public sealed class Belongings<T>
    where T : class
{
    private const string Owned = "FROM Belongings WHERE Account = @account AND Kind = @kind";

    private readonly Transaction transaction;
    private readonly int account;
    private readonly string kind;
    private readonly Func<T, int> uidOf;

    internal Belongings(Transaction transaction, int account, string kind, Func<T, int> uidOf)
    {
        this.transaction = transaction;
        this.account = account;
        this.kind = kind;
        this.uidOf = uidOf;
    }

    public int Count => transaction.Find<int>($"SELECT COUNT(*) {Owned}", new { account, kind });

    /// <summary>The highest uid in use plus one.</summary>
    public int NextUid => transaction.Find<int>($"SELECT IFNULL(MAX(Uid), 0) + 1 {Owned}", new { account, kind });

    public List<string> Texts() => transaction.Query<string>($"SELECT Record {Owned} ORDER BY Uid", new { account, kind });

    public List<T> All() => Texts().ConvertAll(Json.Read<T>);

    public T? Find(int uid) =>
        transaction.Find<string>($"SELECT Record {Owned} AND Uid = @uid", new { account, kind, uid }) is { } text
            ? Json.Read<T>(text)
            : null;

    /// <summary>Adds a record, or replaces the one with its uid.</summary>
    public void Put(T record) => transaction.Execute(
        "INSERT OR REPLACE INTO Belongings VALUES (@account, @kind, @uid, @text)",
        new { account, kind, uid = uidOf(record), text = Json.Write(record) });

    /// <summary>Adds a record under the uid that the game gave it, unless that is taken or out of range.</summary>
    public bool TryAdd(T record)
    {
        var uid = uidOf(record);
        if (uid is < 1 or > Limits.MaxUid || Find(uid) is not null)
            return false;

        Put(record);
        return true;
    }

    public void Remove(int uid) => transaction.Execute($"DELETE {Owned} AND Uid = @uid", new { account, kind, uid });
}
