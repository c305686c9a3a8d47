using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>The living units of each side. One side is always a handful, so looking for opponents stays linear.</summary>
public static class UnitRoster
{
    /// <summary>The living units of a side. A death changes it, so copy it before dealing damage.</summary>
    public static ReadOnlySpan<Unit> Of(Side side) => CollectionsMarshal.AsSpan(ListOf(side));

    public static ReadOnlySpan<Unit> OpponentsOf(Side side) => side switch
    {
        Side.Player => Of(Side.Enemy),
        Side.Enemy => Of(Side.Player),
        _ => [],
    };

    /// <summary>The living units of a side whose bodies reach into a circle, nearest first.</summary>
    public static List<Unit> Within(Side side, Vector3 centre, float radius)
    {
        var found = new List<Unit>();
        foreach (var unit in Of(side))
        {
            var distance = Vector3.Distance(unit.Position, centre);
            if (!unit.IsInPlay || distance > radius + unit.Agent.BodyRadius)
                continue;

            var place = found.Count;
            while (place > 0 && Vector3.Distance(found[place - 1].Position, centre) > distance)
                place--;
            found.Insert(place, unit);
        }

        return found;
    }

    internal static void Add(Unit unit) => ListOf(unit.Side).Add(unit);

    internal static void Remove(Unit unit) => ListOf(unit.Side).Remove(unit);

    private static List<Unit> ListOf(Side side) => World.System<Registry>().Sides[(int)side];

    private sealed class Registry : WorldSystem
    {
        public List<Unit>[] Sides { get; } = [[], [], []];
    }
}
