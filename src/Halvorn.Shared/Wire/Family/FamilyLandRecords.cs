namespace Halvorn.Shared;

/// <summary>One way to donate to the family.</summary>
public sealed class FamilyDonateData
{
    public int u; // offer id
    public int e; // family experience
    public int[] nd = []; // item id, count
}

/// <summary>One offer of the family exchange.</summary>
public sealed class FamilyExchageData
{
    public int it; // item received
    public int ct; // daily limit
    public List<int[]> nd = []; // [item id, count] required
}
