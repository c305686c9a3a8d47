namespace Halvorn.Server;

/// <summary>The name under which a record of type <typeparamref name="T"/> is kept for each account.</summary>
internal readonly record struct NoteKey<T>(string Name);

/// <summary>What single scripts remember of an account and no query looks into: an open call, a dungeon's progress.</summary>
internal sealed class Notes(Transaction transaction, int account)
{
    private const string Named = "FROM Notes WHERE Account = @account AND Name = @Name";

    /// <summary>The record, or its type's default when there is none.</summary>
    public T? Get<T>(NoteKey<T> key) =>
        transaction.Find<string>($"SELECT Record {Named}", new { account, key.Name }) is { } text ? Json.Read<T>(text) : default;

    public void Set<T>(NoteKey<T> key, T record) => transaction.Execute(
        "INSERT OR REPLACE INTO Notes VALUES (@account, @Name, @text)",
        new { account, key.Name, text = Json.Write(record) });

    /// <summary>Removes a record and returns what <see cref="Get"/> would have.</summary>
    public T? Take<T>(NoteKey<T> key)
    {
        var record = Get(key);
        transaction.Execute($"DELETE {Named}", new { account, key.Name });
        return record;
    }
}
