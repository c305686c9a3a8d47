namespace Halvorn.Shared;

/// <summary>One of the six troops.</summary>
public sealed class JsonTroopData
{
    public int tid;
    public List<int> heros = []; // four hero uids, 0 for an empty place
    public int lk; // 1 once unlocked
    public int nd; // diamonds needed to unlock
}
