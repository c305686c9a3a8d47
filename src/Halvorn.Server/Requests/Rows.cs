namespace Halvorn.Server;

/// <summary>Turns the tables' dictionaries into the rows of the messages.</summary>
internal static class Rows
{
    /// <summary>Rows such as [item id, count].</summary>
    public static List<int[]> ToRows(this IEnumerable<KeyValuePair<int, int>> pairs) =>
        [.. pairs.Select(pair => new[] { pair.Key, pair.Value })];
}
