using System.Drawing;

namespace Halvorn.Engine;

/// <summary>
/// Strings rooms along one way, with a straight corridor between each two. The rooms stand in rows: a row runs only left or
/// only right, and the next begins beyond all of it. So nothing can overlap or be cut off, and no attempt ever fails.
/// </summary>
public sealed class RoomChain
{
    private readonly List<FloorArea> areas = [];
    private readonly RoomPlan corridors;
    private readonly Chance chance;
    private int rowStart = int.MinValue;

    /// <summary>The way the present row runs: -1 left, 1 right, 0 while it has one room.</summary>
    private int rowWay;

    private RoomChain(RoomPlan corridors, int seed) => (this.corridors, chance) = (corridors, new Chance(seed));

    private Rectangle Last => areas[^1].Cells;

    /// <summary>The first room lies around the origin. It is left, and the last is entered, towards +z.</summary>
    public static FloorPlan Lay(IEnumerable<RoomPlan> plans, RoomPlan corridors, int seed)
    {
        var chain = new RoomChain(corridors, seed);
        var rooms = plans.SelectMany(plan => Enumerable.Repeat(plan, Math.Max(0, plan.Count))).ToList();
        for (var i = 0; i < rooms.Count; i++)
        {
            var size = new Size(chain.Draw(rooms[i].Width), chain.Draw(rooms[i].Depth));
            if (i == 0)
                chain.areas.Add(new FloorArea(rooms[i], new Rectangle(new Point(size / -2), size)));
            else if (i == 1 || i == rooms.Count - 1 || chain.chance.Range(0, 3) == 0)
                chain.BeginRow(rooms[i], size);
            else
                chain.ExtendRow(rooms[i], size);
        }

        return new FloorPlan(chain.areas, seed);
    }

    private void BeginRow(RoomPlan plan, Size size)
    {
        // Rectangle counts y downwards, so its Bottom is the far end of a room.
        var column = Last.X + Doorway(Last.Width);
        rowStart = Math.Max(Last.Bottom + Draw(corridors.Depth), areas.Max(area => area.Cells.Bottom) + corridors.Depth.Min);
        rowWay = 0;
        var corridor = new Rectangle(column, Last.Bottom, 1, rowStart - Last.Bottom);
        Join(corridor, plan, new Rectangle(new Point(column - Doorway(size.Width), rowStart), size));
    }

    private void ExtendRow(RoomPlan plan, Size size)
    {
        if (rowWay == 0)
            rowWay = chance.Pick([-1, 1]);

        var (row, length) = (Last.Y + Doorway(Last.Height), Draw(corridors.Depth));
        var corridor = new Rectangle(rowWay > 0 ? Last.Right : Last.Left - length, row, length, 1);
        var corner =
            new Point(rowWay > 0 ? corridor.Right : corridor.Left - size.Width, Math.Max(rowStart, row - Doorway(size.Height)));
        Join(corridor, plan, new Rectangle(corner, size));
    }

    private void Join(Rectangle corridor, RoomPlan plan, Rectangle room) =>
        areas.AddRange(new FloorArea(corridors, corridor, IsCorridor: true), new FloorArea(plan, room));

    /// <summary>The cell of a wall in which its doorway is: one in the middle.</summary>
    private int Doorway(int wallLength) => Draw(((wallLength - 1) / 2, wallLength / 2), least: 0);

    private int Draw((int Min, int Max) range, int least = 1) =>
        Math.Max(least, chance.Range(Math.Min(range.Min, range.Max), Math.Max(range.Min, range.Max) + 1));
}
