namespace Halvorn.Content;

// The walls, which stand just outside the floor, and the land below them.
public sealed partial class RoomDresser
{
    private const float WallThickness = 0.7f;
    private const float LandLevel = -1.1f;
    private const float FloodLevel = -1;

    /// <summary>How far the land reaches beyond the floor: further than the fog lets anyone see.</summary>
    private const float LandReach = 26;

    private const float WildsReach = 13;

    /// <summary>Wall heights clockwise from the far side. The wall nearest the camera is a mere kerb.</summary>
    private static readonly float[] WallHeights = [2.2f, 1.3f, 0.8f, 1.3f];

    private readonly HashSet<Vector3> pillars = [];

    /// <summary>Walls in every side of an area that borders on no floor.</summary>
    public void Walls(FloorArea area)
    {
        foreach (var cell in area.AllCells)
        {
            var centre = FloorPlan.CentreOf(cell);
            for (var side = 0; side < WallHeights.Length; side++)
            {
                var outwards = Vector3.Round(SceneryBuilder.Bearing(90 * side, 1));
                if (plan.IsFloor(centre + outwards * Cell))
                    continue;

                var along = new Vector3(outwards.Z, 0, -outwards.X) * Cell / 2;
                var edge = centre + outwards * Cell / 2;
                Pillar(edge + along);
                Pillar(edge - along);
                using (s.At(edge, yaw: 90 * side))
                    WallPiece(WallHeights[side], isFar: side == 0, hasClutter: !area.IsCorridor);
            }
        }
    }

    /// <summary>One cell's length of wall along x, with the floor in front of it.</summary>
    private void WallPiece(float height, bool isFar, bool hasClutter)
    {
        var middle = new Vector3(0, 0, WallThickness / 2);
        s.Paint(style.Wall.Darken(0.75f), style.Wall.Darken(0.3f));
        s.Block(middle with { Y = -1.8f }, new(Cell, 1.8f, WallThickness + 0.2f));
        s.Put(Stonework.Wall(style.Wall, Cell, height, isFar ? style.Ruin / 2 : style.Ruin, WallThickness), middle);
        if (isFar && s.OneIn(2))
            s.Put(Furniture.Hanging(style.Cloth), 0, -0.08f, scale: 0.9f, y: 1.8f);

        var spot = new Vector3(s.Random(-0.6f, 0.6f), 0, -0.8f);
        if (hasClutter && s.IsFree(spot, 0.5f) && s.OneIn(isFar ? 1.1f : 1.4f))
            s.Put(s.Pick(style.Clutter), spot, yaw: s.Random(-15, 15));
        else if (s.OneIn(2))
            s.Drop(Stonework.Rubble(style.Wall), spot with { Z = -0.3f }, scale: 0.8f);

        s.Solid(Cell, WallThickness, middle, ColliderKind.Wall);
    }

    /// <summary>Stands at a corner of the grid, drawn back from the floor. Every other one bears a fire.</summary>
    private void Pillar(Vector3 corner)
    {
        if (!pillars.Add(corner))
            return;

        var away = Vector3.Zero;
        for (var bearing = 45; bearing < 360; bearing += 90)
        {
            var diagonal = SceneryBuilder.Bearing(bearing, 1);
            away += plan.IsFloor(corner + diagonal) ? -diagonal : Vector3.Zero;
        }

        var height = away.Z switch { > 0.1f => 2.3f, < -0.1f => 1, _ => 1.5f };
        using var pillar = s.At(corner + away.Normalised() * 0.45f);
        s.Paint(style.Wall.Darken(0.6f), style.Wall).Block(new(0, -1.8f, 0), new(1.2f, 2.15f, 1.2f), taper: 0.92f);
        s.Paint(style.Wall.Shaded(0.2f)).Block(Vector3.Zero, new(0.92f, height, 0.92f));
        s.Block(new(0, height, 0), new(1.12f, 0.2f, 1.12f), taper: 0.92f);
        s.Solid(1, 1, kind: ColliderKind.Wall);
        if ((int)MathF.Round((corner.X + corner.Z) / Cell) % 2 == 0)
            Fires.Bowl(s, new(0, height + 0.2f, 0), style.Fire);
        else
            s.Paint(style.Wall.Shaded()).Cone(new(0, height + 0.2f, 0), 0.55f, 0.35f, sides: 4);
    }

    private void Surroundings()
    {
        const float Spacing = 3.6f;

        var bounds = plan.Areas.Select(area => new Bounds(area.Centre - area.Size / 2, area.Centre + area.Size / 2))
            .Aggregate((a, b) => a.Union(b));
        var min = new Vector2(bounds.Min.X - LandReach, bounds.Min.Z - LandReach / 2);
        var max = new Vector2(bounds.Max.X + LandReach, bounds.Max.Z + LandReach);
        s.Paint(Paint.By(point => style.Ground.Darken(Maths.Clamp01(-0.3f - 0.38f * point.Y))).Jittered());
        s.HeightField(min, max, 2.8f, LandHeight);
        s.CatchTaps(min, max);
        if (style.Flood is var (material, colour))
            s.Pour(material, new MeshBuilder().Paint(colour).HeightField(min, max, 8, (_, _) => FloodLevel, scatter: 0).Build());

        for (var z = min.Y; z < max.Y; z += Spacing)
        {
            for (var x = min.X; x < max.X; x += Spacing)
                Wild(new Vector3(x + s.Random(-1.3f, 1.3f), 0, z + s.Random(-1.3f, 1.3f)));
        }
    }

    private void Wild(Vector3 spot)
    {
        var distance = plan.DistanceTo(spot);
        if (distance is < 2.2f or > WildsReach)
            return;

        spot.Y = LandHeight(spot.X, spot.Z);
        if (style.Flood != null && spot.Y < FloodLevel - 0.1f)
            return;

        // Whatever stands between the camera and a floor has to stay small.
        var isInFront = plan.DistanceTo(spot + new Vector3(0, 0, 3)) < 1.5f;
        s.Drop(SceneryBuilder.OutOfReach(s.Pick(style.Wilds)), spot - new Vector3(0, 0.1f, 0), isInFront ? 0.6f : 1.1f);
    }

    private static float LandHeight(float x, float z) => LandLevel + 0.95f * Noise.Fractal(x * 0.14f, z * 0.14f, seed: 3);
}
