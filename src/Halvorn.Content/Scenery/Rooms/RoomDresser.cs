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
        return rooms.Plus(land) with { Mood = style.Mood };

        Place Stage(Action<RoomDresser> dress)
        {
            var s = new SceneryBuilder(plan.Seed);
            dress(new RoomDresser(s, plan, style));
            return s.ToPlace("Rooms");
        }
    }

    /// <summary>A round mosaic with a ring of glowing runes.</summary>
    public void Seal(Vector3 centre, float radius)
    {
        using var seal = s.At(centre);
        s.Paint(style.Floor.Darken(0.5f)).Patch(new(0, 0.004f, 0), Outline.Circle(radius + 0.1f, 28));
        s.Put(Stonework.RoundPaving(style.Floor.Lighten(0.12f), radius - 0.8f, radius), 0, 0, y: 0.01f);
        s.Claim(Vector3.Zero, radius);
        s.Paint(style.Floor.Darken(0.1f)).Patch(new(0, 0.01f, 0), Outline.Star(8, radius - 1.3f, radius * 0.36f));
        s.Paint(style.Cloth).Patch(new(0, 0.016f, 0), Outline.Star(4, radius * 0.4f, radius * 0.14f));
        s.Paint(style.Magic.Glowing(0.55f)).Around((int)(radius * 5), rune =>
            s.Patch(new(0, 0.016f, radius - 1.08f), Outline.Star(2 + rune % 3, 0.17f, 0.07f)));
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

    private void Entrance(FloorArea room) => Seal(room.Centre, radius: 3);

    private void Chamber(FloorArea room)
    {
        const int SmallestWithColumns = 5;

        using var middle = s.At(room.Centre);
        s.Put(s.Pick<Prop>([Carpet, Grate, _ => Seal(Vector3.Zero, radius: 2.6f)]), 0, 0);
        s.Light(new(0, 3, 0), style.Magic.Lighten(0.5f), range: 8, intensity: 0.3f);
        s.Emit(PlumeKind.Sparkles, Vector3.UnitY, style.Magic, size: 2);

        if (Math.Min(room.Cells.Width, room.Cells.Height) < SmallestWithColumns)
            return;

        var corner = room.Size / 2 - new Vector3(Cell, 0, Cell);
        s.Mirrored(() => s
            .Put(Stonework.BrokenColumn(style.Wall), corner.X, -corner.Z)
            .Put(Fires.Brazier(style.Fire), corner.X, corner.Z));
    }

    private void Carpet(SceneryBuilder _) =>
        s.Put(Furniture.Rug(style.Cloth.Darken(0.25f), style.Floor), 0, 0, scale: 2, y: -0.03f).Claim(Vector3.Zero, 2.4f);

    /// <summary>An iron grating over something that glows.</summary>
    private void Grate(SceneryBuilder _)
    {
        const float Radius = 1.3f;

        s.Put(Stonework.RoundPaving(style.Wall, Radius, Radius + 0.7f), 0, 0, y: 0.02f).Claim(Vector3.Zero, 2);
        s.Paint(style.Magic.Darken(0.45f).Glowing(0.7f)).Patch(new(0, 0.01f, 0), Outline.Circle(Radius + 0.1f));
        s.Paint(SceneryColours.Charcoal).Around(4, _ =>
        {
            for (var x = 0.18f; x < Radius; x += 0.36f)
                s.Patch(new(x, 0.02f, 0), Outline.Rectangle(0.14f, 2 * MathF.Sqrt(Radius * Radius - x * x) + 0.2f));
        });
    }

    private void BossHall(FloorArea room)
    {
        var half = room.Size / 2;
        Seal(room.Centre, radius: MathF.Min(half.X, half.Z) / 2);
        using var middle = s.At(room.Centre);
        s.Put(Throne, 0, half.Z - 1.5f).Emit(PlumeKind.Sparkles, Vector3.UnitY, style.Magic, size: 3);
        s.Mirrored(() =>
        {
            s.Put(Graves.Statue(style.Wall), 3.6f, half.Z - 1.2f, yaw: 15).Put(Goods.Hoard, 2.3f, half.Z - 2.2f);
            s.Put(Fires.Brazier(style.Fire), half.X / 2, half.Z / 2, scale: 1.2f);
            s.Put(Fires.Brazier(style.Fire), half.X / 2, -half.Z / 2, scale: 1.2f);
            s.Put(Furniture.Banner(style.Cloth), 5.6f, half.Z - 0.4f);
        });
    }

    private void Throne(SceneryBuilder _)
    {
        var back = Outline.Symmetric(new(0.85f, 0), new(0.85f, 1.7f), new(1.3f, 2.6f), new(0.55f, 2.15f), new(0, 3.1f));
        s.Put(Stonework.Steps(style.Wall, width: 3.6f, count: 2), 0, -1.4f).Solid(3.6f, 3);
        s.Paint(style.Wall.Shaded()).Block(new(0, 0, 0.35f), new(3.6f, 0.36f, 2.3f));
        s.Paint(style.Wall.Darken(0.3f).Shaded()).Extrude(new(0, 0.36f, 0.8f), back, 0.4f, bevel: 0.08f);
        s.Block(new(0, 0.36f, 0.2f), new(1.6f, 0.5f, 1));
        s.Mirrored(() => s.Block(new(0.85f, 0.36f, 0.15f), new(0.35f, 0.95f, 1.1f), bevel: 0.06f));
        s.Paint(style.Cloth).Block(new(0, 0.86f, 0.15f), new(1.25f, 0.12f, 0.9f));
        s.Extrude(new(0, 0.9f, 0.6f), Stonework.Lancet(1.1f, 1.5f), 0.1f);
        s.Paint(style.Magic.Glowing()).Extrude(new(0, 2.7f, 0.58f), Outline.Star(2, 0.26f, 0.14f), 0.1f);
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
