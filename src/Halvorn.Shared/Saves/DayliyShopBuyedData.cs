namespace Halvorn.Shared;

/// <summary>What was bought today in the daily shop and the family exchange.</summary>
public sealed class DayliyShopBuyedData
{
    public int day; // of the month
    public List<int[]> buyed = []; // [item id, count]
}
