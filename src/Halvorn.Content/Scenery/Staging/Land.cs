namespace Halvorn.Content;

/// <summary>The ground of an open place: a flat, walkable rectangle with roads, and hills that rise around it.</summary>
/// <param name="min">The near left corner (x, z) of the walkable part.</param>
/// <param name="max">Its far right corner.</param>
public sealed class Land(SceneryBuilder s, Vector2 min, Vector2 max)
{
    /// <summary>The soil lies a little below the walking plane, so that paving stands out of it.</summary>
    public const float SoilLevel = -0.04f;

    /// <summary>How far the land goes on beyond the walkable part: as far as the camera sees from its edge.</summary>
    private const float Margin = 34;

    private const float RoadHalfWidth = 1.3f;

    /// <summary>Props that ask for this much room are tall enough to hide the troop.</summary>
    private const float TallRoom = 1;
    private const float FootOfHills = 9;

    public RoadMap Roads { get; } = new();

    /// <summary>About how wide the triangles of the ground are.</summary>
    public float Cell { get; init; } = 1.4f;

    /// <summary>The height of the hills at a point (x, z).</summary>
    public required Func<float, float, float> Hills { get; init; }

    public required Func<Vector3, Colour> Soil { get; init; }

    public required Colour RoadColour { get; init; }

    public float HeightAt(float x, float z) =>
        SoilLevel + (Beyond(new Vector3(x, 0, z)) is > 1 and var beyond ? Maths.Ramp(beyond, 1, FootOfHills) * Hills(x, z) : 0);

    /// <summary>Lays the ground itself, once its roads are known.</summary>
    public void Lay()
    {
        var (centre, size) = ((min + max) / 2, max - min);
        var colours = new Dictionary<Vector3, Colour>();
        s.Walkable(new Vector3(centre.X, 0, centre.Y), size.X, size.Y);
        s.CatchTaps(min - new Vector2(Margin), max + new Vector2(Margin));
        s.Paint(Paint.By(Remembered).Jittered(0.022f));
        s.HeightField(min - new Vector2(Margin, Margin / 2), max + new Vector2(Margin), Cell, HeightAt);

        // Six triangles meet at each corner.
        Colour Remembered(Vector3 point) => colours.TryGetValue(point, out var known) ? known : colours[point] = ColourAt(point);
    }

    /// <summary>Sets worn stones into the roads; <paramref name="share"/> of them are still there.</summary>
    public void Pave(Colour stone, float share)
    {
        foreach (var (point, heading) in Roads.Steps)
        {
            using var step = s.At(point, heading);
            for (var lane = -1; lane <= 1; lane++)
            {
                var centre = new Vector3(lane * 0.82f + s.Random(-0.08f, 0.08f), s.Random(0, 0.01f), s.Random(-0.1f, 0.1f));
                var wear = 0.35f * Noise.At(point.X * 0.25f, point.Z * 0.25f) + 0.2f * Math.Abs(lane);
                if (s.Random(0, 1) + wear > share || !s.IsFree(centre, 0))
                    continue;

                var outline = Outline.Rectangle(s.Random(0.6f, 0.8f), s.Random(0.6f, 0.78f));
                s.Paint(Stonework.Weathered(s, stone));
                Stonework.Flagstone(
                    s, centre, Array.ConvertAll(outline, p => p + new Vector2(s.Random(-0.08f, 0.08f), s.Random(-0.08f, 0.08f))));
            }
        }
    }

    /// <summary>Grows props in loose patches over the free, walkable ground.</summary>
    /// <param name="spacing">About how far apart they stand within a patch.</param>
    /// <param name="room">How far they keep from roads and from solid things.</param>
    public void Scatter(float spacing, float room, params Prop[] props)
    {
        var patches = (int)s.Random(0, 1000);
        foreach (var point in Spots(spacing, margin: 2))
        {
            var isInPatch = Noise.At(point.X * 0.16f, point.Z * 0.16f, patches) > -0.3f;
            var isTooTall = room >= TallRoom && s.IsLowGround(point);
            if (isInPatch && !isTooTall && Roads.DistanceAt(point) > RoadHalfWidth + room && s.IsFree(point, room))
                s.Drop(s.Pick(props), point);
        }
    }

    /// <summary>Rings the walkable ground with props, between two distances from its edge.</summary>
    public void Border(float from, float to, float spacing, float scale, params Prop[] props)
    {
        foreach (var point in Spots(spacing, to))
        {
            // On the camera's side tall things stand further off, or they would hide the troop.
            var beyond = Beyond(point) - (point.Z < min.Y ? scale : 0);
            if (beyond >= from && point.Z > min.Y - Margin / 2 && s.IsFree(point, 0) && !s.IsLowGround(point))
                s.Drop(SceneryBuilder.OutOfReach(s.Pick(props)), point, scale);
        }
    }

    private IEnumerable<Vector3> Spots(float spacing, float margin)
    {
        for (var z = min.Y - margin; z < max.Y + margin; z += spacing)
        {
            for (var x = min.X - margin; x < max.X + margin; x += spacing)
            {
                var point = new Vector3(x + spacing * s.Random(-0.4f, 0.4f), 0, z + spacing * s.Random(-0.4f, 0.4f));
                yield return point with { Y = HeightAt(point.X, point.Z) };
            }
        }
    }

    private float Beyond(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Z);
        return Vector2.Distance(flat, Vector2.Clamp(flat, min, max));
    }

    private Colour ColourAt(Vector3 point)
    {
        var distance = Roads.DistanceAt(point) + 0.4f * Noise.At(point.X * 0.7f, point.Z * 0.7f);
        return Colour.Lerp(RoadColour, Soil(point), Maths.Ramp(distance, RoadHalfWidth - 0.4f, RoadHalfWidth + 0.9f));
    }
}
