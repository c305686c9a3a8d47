using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// Lays its children in equal cells, row by row. Children that fill their width widen the cells to fill the grid's.
/// </summary>
public class Grid : Widget
{
    public Grid(string name = "")
        : base(name) => Align = Engine.Anchor.Top;

    /// <summary>The cells in a row; 0 means as many as fit.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    public float Gap { get; set => SetLayout(ref field, value); } = 16;

    /// <summary>Without it, a cell is as large as the largest child.</summary>
    public Vector2? CellSize { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room) => PlanFor(room).Size;

    protected override void ArrangeContent(SKRect area)
    {
        var (cell, columns, size) = PlanFor(area.Extent());
        var origin = area.Corner() + (area.Extent() - size) * Align.Fractions();
        var index = 0;
        foreach (var child in Flow)
        {
            var (row, column) = Math.DivRem(index++, columns);
            var corner = origin + new Vector2(column, row) * (cell + new Vector2(Gap));
            child.PlaceIn(LayoutGeometry.RectAt(corner, cell), (child.Anchor ?? Engine.Anchor.Centre).Fractions());
        }
    }

    private (Vector2 Cell, int Columns, Vector2 Size) PlanFor(Vector2 room)
    {
        var isBounded = float.IsFinite(room.X);
        var widest = Columns > 0 ? (room.X + Gap) / Columns - Gap : room.X;
        var cell = Vector2.Zero;
        var count = 0;
        foreach (var child in Flow)
        {
            count++;
            cell = Vector2.Max(cell, CellSize ?? child.Measure(new Vector2(widest, float.PositiveInfinity)));
            if (child.Width.Fills && CellSize == null && isBounded)
                cell.X = widest;
        }

        if (count == 0)
            return (cell, 1, Vector2.Zero);

        const float roundingSlack = 0.01f;
        var fitting = isBounded ? (int)((room.X + Gap + roundingSlack) / MathF.Max(cell.X + Gap, 1)) : count;
        var columns = Math.Max(Columns > 0 ? Columns : fitting, 1);
        var rows = (count + columns - 1) / columns;
        return (cell, columns, new Vector2(columns, rows) * (cell + new Vector2(Gap)) - new Vector2(Gap));
    }
}
