using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Halvorn.Server;

/// <summary>What one transaction works with: the database, one moment in time, and the server's dice.</summary>
internal sealed class Transaction(SqliteConnection connection, TimeProvider clock, Random random)
{
    private readonly DateTimeOffset moment = clock.GetLocalNow();
    private readonly Dictionary<int, Account> accounts = [];

    /// <summary>Unix seconds.</summary>
    public long Now => moment.ToUnixTimeSeconds();

    /// <summary>Unix milliseconds, for what a second is too coarse to time.</summary>
    public long NowMilliseconds => moment.ToUnixTimeMilliseconds();

    /// <summary>The day in the server's time zone.</summary>
    public DateOnly Today => DateOnly.FromDateTime(moment.DateTime);

    public Random Random => random;

    public DateTime LocalTime(long unixSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), clock.LocalTimeZone).DateTime;

    public string TimeText(long unixSeconds) =>
        LocalTime(unixSeconds).ToString(Protocol.TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Within a transaction, an id always gives the same object.</summary>
    public Account? FindAccount(int id)
    {
        if (!accounts.ContainsKey(id) && Account.Load(this, id) is { } loaded)
            accounts[id] = loaded;
        return accounts.GetValueOrDefault(id);
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, object? parameters = null) => connection.Execute(sql, parameters);

    public List<T> Query<T>(string sql, object? parameters = null) => connection.Query<T>(sql, parameters).AsList();

    /// <summary>The first row, or the default when there is none.</summary>
    public T? Find<T>(string sql, object? parameters = null) => connection.QueryFirstOrDefault<T>(sql, parameters);

    /// <summary>Draws one of the values by its weight.</summary>
    public T Pick<T>(IReadOnlyDictionary<T, int> weights)
    {
        var roll = random.Next(weights.Values.Sum());
        return weights.First(entry => (roll -= entry.Value) < 0).Key;
    }
}
