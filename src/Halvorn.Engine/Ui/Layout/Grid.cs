using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// Lays its children in equal cells, row by row. Children that fill their width widen the cells to fill the grid's.
/// </summary>
public class Grid : Widget
{
    private Vector2 origin;
    private Vector2 cellSize;
    private int columnCount;
    private int usedCells;

    public Grid(string name = "")
        : base(name) => Align = Engine.Anchor.Top;

    /// <summary>The cells in a row; 0 means as many as fit.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    public float Gap { get; set => SetLayout(ref field, value); } = 16;

    /// <summary>Without it, a cell is as large as the largest child.</summary>
    public Vector2? CellSize { get; set => SetLayout(ref field, value); }

    /// <summary>Drawn in the cells that the children leave vacant, as far as whole rows fit. An empty grid has none.</summary>
    public Picture? Vacancy { get; init; }

    protected override Vector2 MeasureContent(Vector2 room) => PlanFor(room).Size;

    protected override void ArrangeContent(SKRect area)
    {
        (cellSize, columnCount, var size) = PlanFor(area.Extent());
        origin = area.Corner() + (area.Extent() - size) * Align.Fractions();
        usedCells = 0;
        foreach (var child in Flow)
            child.PlaceIn(CellAt(usedCells++), (child.Anchor ?? Engine.Anchor.Centre).Fractions());
    }

    protected override void OnPaint(SKCanvas canvas, SKRect area, Colour tint)
    {
        if (Vacancy == null || usedCells == 0)
            return;

        for (var index = usedCells; CellAt(index).Bottom <= area.Height; index++)
            DrawPicture(Vacancy, canvas, LayoutGeometry.RectAt(area.Corner() + CellAt(index).Corner(), cellSize), tint);
    }

    private SKRect CellAt(int index)
    {
        var (row, column) = Math.DivRem(index, columnCount);
        return LayoutGeometry.RectAt(origin + new Vector2(column, row) * (cellSize + new Vector2(Gap)), cellSize);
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
