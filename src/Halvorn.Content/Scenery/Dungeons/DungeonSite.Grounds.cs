/*
 * Turns the grounds recorded during layout into floors, edges and supports. Raise needs the
 * finished FloorPlan, because an edge stays open wherever the plan has floor beyond it. It picks
 * the work by shape: round rooms are built whole, the others cell by cell, with walls for halls
 * and rims for terraces. Sites change the look by overriding Span, Rim and Foundation.
 */
namespace Halvorn.Content;

// The floors and their edges.
public abstract partial class DungeonSite
{
    /// <summary>The cell of a bridge around the origin, to be crossed along z.</summary>
    protected virtual void Span(SceneryBuilder s)
    {
        Bed(s, Outline.Rectangle(Cell, Cell));
        Pave(s);
        s.Paint(Style.Wall.Shaded(0.5f)).Block(new(0, -0.9f, 0), new(Cell + 0.4f, 0.8f, Cell));
        s.Mirrored(() => s.Put(Rim, Cell / 2, 0, yaw: 90));
    }

    /// <summary>A cell's length of open edge along x, with the floor in front of it.</summary>
    protected virtual void Rim(SceneryBuilder s) => s.Put(Stonework.Wall(Style.Wall, Cell, 0.4f, thickness: 0.5f), 0, 0.2f);

    /// <summary>What holds up a terrace or a round room of this outline.</summary>
    protected virtual void Foundation(SceneryBuilder s, Vector2[] outline) =>
        s.Paint(Style.Wall.Darken(0.7f), Style.Wall.Darken(0.2f))
            .Loft([new(-2, 1.06f, 1.06f), new(-0.08f, 1.03f, 1.03f)], outline);

    private void Raise(Ground ground, FloorPlan plan)
    {
        var area = ground.Area;
        if (ground.Shape == Shape.Round)
        {
            RaiseRound(area, plan);
            return;
        }

        Stage.Walkable(area.Centre, area.Size.X, area.Size.Z);
        foreach (var centre in area.AllCells.Select(FloorPlan.CentreOf))
        {
            if (ground.Shape == Shape.Bridge)
                Stage.Put(Span, centre, yaw: ground.RunsAcross ? 90 : 0);
            else
                Stage.Put(LitteredCell, centre);
        }

        if (ground.Shape == Shape.Hall)
            new RoomDresser(Stage, plan, Style).Walls(area);
        else if (ground.Shape == Shape.Terrace)
            EdgeTerrace(area, plan);
    }

    private void LitteredCell(SceneryBuilder s)
    {
        Bed(s, Outline.Rectangle(Cell, Cell));
        Pave(s);
        Litter(new Vector3(s.Random(-1.5f, 1.5f), 0, s.Random(-1.5f, 1.5f)));
    }

    /// <summary>
    /// Succeeds in two of three tries, and only where nothing is claimed, so claims have to be made
    /// before the floors are raised.
    /// </summary>
    private void Litter(Vector3 spot)
    {
        if (Stage.OneIn(1.5f) && Stage.IsFree(spot, 0.6f))
            Stage.Drop(Stage.Pick(Style.Litter), spot with { Y = 0.015f }, scale: 0.9f);
    }

    /// <summary>What shows in the joints of the paving.</summary>
    private void Bed(SceneryBuilder s, Vector2[] outline) => s.Paint(Style.Floor.Darken(0.55f)).Patch(new(0, -0.04f, 0), outline);

    private void EdgeTerrace(FloorArea area, FloorPlan plan)
    {
        using (Stage.At(area.Centre))
            Foundation(Stage, Outline.Rectangle(area.Size.X, area.Size.Z));

        foreach (var centre in area.AllCells.Select(FloorPlan.CentreOf))
        {
            for (var bearing = 0; bearing < 360; bearing += 90)
            {
                // A bridge's cell counts as floor and leaves a gap. For a terrace centred on z 20
                // and 12 deep, the cell at (0, 16) opens to the bridge at (0, 12), while (4, 16)
                // gets a rim at (4, 14).
                if (!plan.IsFloor(centre + SceneryBuilder.Bearing(bearing, Cell)))
                    Stage.Put(Rim, centre + SceneryBuilder.Bearing(bearing, Cell / 2), bearing);
            }
        }
    }

    private void RaiseRound(FloorArea area, FloorPlan plan)
    {
        // A diameter of 12 gives 6.4, enough to cover the bridge's corners, which are 6.32 from
        // the centre.
        var radius = area.Size.X / 2 + RoundOverlap;
        // Rounded up to a multiple of four, so that one side faces each bridge. A radius of 6.4
        // gives 12 sides.
        var sides = 4 * (int)MathF.Ceiling(MathF.Tau * radius / Cell / 4);
        var outline = Outline.Circle(radius + 0.2f, 2 * sides);
        using var middle = Stage.At(area.Centre);
        Stage.Walkable(radius);
        Bed(Stage, outline);
        Stage.Put(Pavings.Rings(Style, radius), Vector3.Zero);
        Foundation(Stage, outline);
        for (var side = 0; side < sides; side++)
        {
            var bearing = 360f * side / sides;
            Litter(SceneryBuilder.Bearing(bearing + 9, radius * Stage.Random(0.6f, 0.9f)));
            // Looks 1 beyond the edge, since only bridges on the four main bearings can open it.
            if (bearing % 90 == 0 && plan.IsFloor(area.Centre + SceneryBuilder.Bearing(bearing, radius + 1)))
                continue;

            // Squeezes a rim of one cell to the side's length, here from 4 to about 3.35.
            using (Stage.At(SceneryBuilder.Bearing(bearing, radius - 0.2f), bearing))
            using (Stage.Scaled(MathF.Tau * radius / sides / Cell, 1, 1))
                Rim(Stage);
        }
    }
}
