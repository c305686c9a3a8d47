namespace Halvorn;

/// <summary>Turns the server's drop lists into weighted tables of items; an empty entry is the chance of nothing.</summary>
public static class DropTables
{
    /// <param name="de">Not 0 when a pick uses its entry up.</param>
    /// <param name="it">Rows of item id and weight.</param>
    public static void AddTo(List<WeightedList<MyItem?>> tables, int de, List<int[]> it)
    {
        var table = new WeightedList<MyItem?> { Depletable = de != 0 };
        foreach (var row in it)
        {
            var (id, weight) = (row[0], row[1]);
            if (id <= 0)
                table.Add(null, weight);
            else if (DataBaseManager.Instance.GetStaticItemOrEquipment(id) is { } item)
                table.Add(item, weight);
        }

        if (table.Count > 0)
            tables.Add(table);
    }
}
