using System.Collections;

namespace Halvorn.Engine;

/// <summary>Values that are picked in proportion to their weights.</summary>
public sealed class WeightedList<T> : IEnumerable<(T Value, int Weight)>
{
    private readonly List<(T Value, int Weight)> entries = [];
    private readonly List<int> used = [];

    public WeightedList()
    {
    }

    public WeightedList(IEnumerable<(T Value, int Weight)> entries)
    {
        foreach (var (value, weight) in entries)
            Add(value, weight);
    }

    /// <summary>Whether a picked entry is used up until <see cref="Refill"/>.</summary>
    public bool Depletable { get; init; }

    public int Count => entries.Count;

    /// <summary>Whether there is anything left to pick.</summary>
    public bool CanPick => TotalWeight() > 0;

    /// <summary>Adds an entry; one of weight 0 is never picked.</summary>
    public void Add(T value, int weight = 1) => entries.Add((value, Math.Max(weight, 0)));

    public void Refill() => used.Clear();

    /// <exception cref="InvalidOperationException">There is nothing to pick.</exception>
    public T Pick(Chance? chance = null)
    {
        var roll = (chance ?? Chance.Game).Range(0, TotalWeight());
        for (var i = 0; i < entries.Count; i++)
        {
            roll -= WeightAt(i);
            if (roll >= 0)
                continue;

            if (Depletable)
                used.Add(i);
            return entries[i].Value;
        }

        throw new InvalidOperationException("The weighted list has nothing to pick.");
    }

    /// <summary>Picks <paramref name="count"/> values, or fewer when the list runs out.</summary>
    public List<T> Pick(int count, Chance? chance = null)
    {
        var picks = new List<T>();
        while (picks.Count < count && CanPick)
            picks.Add(Pick(chance));
        return picks;
    }

    public IEnumerator<(T Value, int Weight)> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int WeightAt(int index) => used.Contains(index) ? 0 : entries[index].Weight;

    private int TotalWeight()
    {
        var total = 0;
        for (var i = 0; i < entries.Count; i++)
            total += WeightAt(i);
        return total;
    }
}
