namespace Halvorn.Content;

/// <summary>
/// Turns a floor plan into scenery: tiled floors, walls that hide nobody, torches, clutter and the land around.
/// </summary>
public sealed partial class RoomDresser(SceneryBuilder s, FloorPlan plan, RoomStyle style)
{
    private const float Cell = FloorPlan.CellSize;
    private const int TilesPerCell = 3;
    private const float Tile = Cell / TilesPerCell;

    /// <summary>This many tiles in from its walls, a room has a band of coloured stone.</summary>
    private const int InlayRing = 2;

    /// <summary>Dresses a chain of rooms, the first as its entrance and the last as a boss's hall.</summary>
    public static Place Dress(FloorPlan plan, RoomStyle style)
    {
        // The land touches nothing within the walls, so another core can stage it meanwhile.
        Place rooms = null!, land = null!;
        Parallel.Invoke(
            () => rooms = Stage(dresser => dresser.Rooms()),
            () => land = Stage(dresser => dresser.Surroundings()));
        var dressed = rooms.Plus(land) with { Mood = style.Mood };
        dressed.Geometry.ReadiedForView();
        return dressed;

        Place Stage(Action<RoomDresser> dress)
        {
            var s = new SceneryBuilder(plan.Seed);
            dress(new RoomDresser(s, plan, style));
            return s.ToPlace("Rooms");
        }
    }

    /// <summary>The furnishings come first, since clutter keeps clear of whatever was put down before.</summary>
    private void Rooms()
    {
        Entrance(plan.Areas[0]);
        BossHall(plan.Areas[^1]);
        foreach (var room in plan.Areas.Skip(1).SkipLast(1).Where(area => !area.IsCorridor))
            Chamber(room);

        foreach (var area in plan.Areas)
        {
            Floor(area);
            Walls(area);
        }
    }

    private void Entrance(FloorArea room)
    {
        using var middle = s.At(room.Centre);
        style.Heart(s, style, radius: 2.4f);
    }

    private void Chamber(FloorArea room)
    {
        const int SmallestWithColumns = 5;

        using var middle = s.At(room.Centre);
        style.Heart(s, style, radius: 2.6f);
        s.Light(new(0, 3, 0), style.Magic.Lighten(0.5f), range: 8, intensity: 0.3f);
        s.Emit(PlumeKind.Sparkles, Vector3.UnitY, style.Magic, size: 2);

        if (Math.Min(room.Cells.Width, room.Cells.Height) < SmallestWithColumns)
            return;

        var corner = room.Size / 2 - new Vector3(Cell, 0, Cell);
        s.Mirrored(() => s
            .Put(Stonework.BrokenColumn(style.Wall), corner.X, -corner.Z)
            .Put(Fires.Brazier(style.Fire), corner.X, corner.Z));
    }

    private void BossHall(FloorArea room)
    {
        var half = room.Size / 2;
        var heart = MathF.Min(3.2f, MathF.Min(half.X, half.Z) / 2);
        using var middle = s.At(room.Centre);
        style.Heart(s, style, radius: heart);
        style.Hall(s, style, half);
        Approach(half, heart);

        // The near pair stands back by the walls, where a flame between the camera and the boss would blind the view.
        s.Mirrored(() =>
        {
            s.Put(Fires.Brazier(style.Fire), half.X / 2, half.Z / 2, scale: 1.2f);
            s.Put(Fires.Brazier(style.Fire), half.X - 1.3f, -half.Z / 2);
            s.Put(Furniture.Banner(style.Cloth), half.X - 1.2f, half.Z - 0.4f);
        });
    }

    /// <summary>
    /// A carpet that leads from the door, round the middle, to the foot of the boss's seat, so that a hall tells itself
    /// from the rooms before it at a glance.
    /// </summary>
    private void Approach(Vector3 half, float heart)
    {
        const float Width = 2;
        const float Trim = 0.14f;
        const float Margin = 0.35f;

        var cloth = style.Cloth.Darken(0.15f).Jittered(0.04f);
        var trim = Colour.Lerp(style.Cloth, SceneryColours.Gold, 0.6f);
        foreach (var (from, to) in new[] { (-half.Z + Tile, -heart - Margin), (heart + Margin, half.Z - 3) })
        {
            if (to - from < 1)
                continue;

            var centre = new Vector3(0, 0.02f, (from + to) / 2);
            s.Paint(trim).Patch(centre, Outline.Rectangle(Width + 2 * Trim, to - from));
            s.Paint(cloth).Patch(centre + new Vector3(0, 0.004f, 0), Outline.Rectangle(Width, to - from - 2 * Trim));
            s.Paint(style.Magic.Glowing(0.35f));
            for (var z = from + 1; z < to - 0.6f; z += 1.6f)
            {
                s.Patch(new(0, 0.028f, z), Outline.Star(4, 0.26f, 0.09f));
                s.Claim(new(0, 0, z), Width / 2);
            }
        }
    }

    private void Floor(FloorArea area)
    {
        var (columns, rows) = (area.Cells.Width * TilesPerCell, area.Cells.Height * TilesPerCell);
        s.Walkable(area.Centre, area.Size.X, area.Size.Z);
        s.Paint(Colour.Lerp(style.Stain, style.Floor, 0.5f).Darken(0.45f));
        s.Patch(area.Centre with { Y = -0.05f }, Outline.Rectangle(area.Size.X, area.Size.Z));
        for (var tile = 0; tile < columns * rows; tile++)
        {
            var (column, row) = (tile % columns, tile / columns);
            var centre = area.Centre - area.Size / 2 + new Vector3(column + 0.5f, 0, row + 0.5f) * Tile;
            var ring = Math.Min(Math.Min(column, columns - 1 - column), Math.Min(row, rows - 1 - row));
            var isInlay = ring == InlayRing && rows > TilesPerCell && columns > TilesPerCell;
            var stone = style.Floor.Darken(ring == 0 ? 0.2f : (column + row) % 2 * 0.09f);
            FloorTile(centre, isInlay ? Colour.Lerp(style.Floor.Darken(0.2f), style.Cloth, 0.22f) : stone);
            if (s.OneIn(ring == 0 ? 4 : 16) && s.IsFree(centre, 0.6f))
                s.Drop(s.Pick(style.Litter), centre, scale: 0.8f);
            else if (style.Weed is { } weed && s.Random(0, 1) < StainAt(centre) + 0.12f && s.IsFree(centre, 1))
                s.Strew(weed, 3, centre.X + Tile / 2, centre.Z + Tile / 2, radius: 0.5f);
        }
    }

    private static float StainAt(Vector3 point) =>
        0.8f * Maths.Ramp(Noise.Fractal(point.X * 0.22f, point.Z * 0.22f), 0.05f, 0.55f);

    private void FloorTile(Vector3 centre, Colour stone)
    {
        var weathered = Stonework.Weathered(s, stone);
        s.Paint(Paint.By(point => Colour.Lerp(weathered, style.Stain, StainAt(point))));
        if (!s.OneIn(7))
        {
            Stonework.Flagstone(
                s, centre, Outline.Rectangle(Tile, Tile, bevel: s.Random(0, 4) < style.Ruin ? s.Random(0.1f, 0.3f) : 0));
            return;
        }

        for (var quarter = 0; quarter < 4; quarter++)
        {
            if (s.Random(0, 3) >= style.Ruin)
            {
                Stonework.Flagstone(s, centre + new Vector3(quarter % 2 - 0.5f, 0, quarter / 2 - 0.5f) * Tile / 2,
                    Outline.Rectangle(Tile / 2, Tile / 2));
            }
        }
    }
}
