namespace Halvorn.Content;

/// <summary>Builds what lies around and below a dungeon's rooms, as far as the fog lets anyone see.</summary>
public sealed class Outskirts(SceneryBuilder s, FloorPlan plan)
{
    private const float Reach = 30;

    private readonly Bounds bounds =
        plan.Areas.Select(area => new Bounds(area.Centre - area.Size / 2, area.Centre + area.Size / 2))
            .Aggregate((a, b) => a.Union(b));

    private Vector2 Min => new(bounds.Min.X - Reach, bounds.Min.Z - Reach / 2);

    private Vector2 Max => new(bounds.Max.X + Reach, bounds.Max.Z + Reach);

    /// <summary>Rolling ground about <paramref name="level"/>.</summary>
    public Outskirts Land(Colour low, Colour high, float level, float relief = 0.5f)
    {
        s.Paint(Paint.By(point => Colour.Lerp(low, high, Maths.Clamp01(0.5f + (point.Y - level) / relief))).Jittered(0.04f));
        s.HeightField(Min, Max, 3, (x, z) => level + relief * Noise.Fractal(x * 0.12f, z * 0.12f, seed: plan.Seed));
        return this;
    }

    /// <summary>A level sheet of water, lava or light.</summary>
    public Outskirts Flood(Material material, Paint paint, float level)
    {
        s.Pour(material, new MeshBuilder().Paint(paint).HeightField(Min, Max, 4, (_, _) => level, scatter: 0).Build());
        return this;
    }

    /// <summary>Drops props about <paramref name="spacing"/> apart, on free spots within a band around the rooms.</summary>
    public Outskirts Scatter(Prop[] props, float level, float spacing, (float Near, float Far) band, float scale = 1)
    {
        for (var z = Min.Y; z < Max.Y; z += spacing)
        {
            for (var x = Min.X; x < Max.X; x += spacing)
            {
                var spot = new Vector3(x + spacing * s.Random(-0.4f, 0.4f), level, z + spacing * s.Random(-0.4f, 0.4f));
                var distance = plan.DistanceTo(spot);
                if (distance < band.Near || distance > band.Far || !s.IsFree(spot, 1))
                    continue;

                // Whatever stands between the camera and a floor has to stay small.
                var isInFront = plan.DistanceTo(spot + new Vector3(0, 0, 3)) < 1.5f;
                s.Drop(SceneryBuilder.OutOfReach(s.Pick(props)), spot, isInFront ? 0.6f * scale : scale);
            }
        }

        return this;
    }
}
