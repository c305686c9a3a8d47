namespace Halvorn.Content;

/// <summary>The roads of an open place, and how near each spot is to one.</summary>
public sealed class RoadMap
{
    /// <summary>Distances are kept up to here; anything further is simply off the road.</summary>
    private const int Reach = 5;

    private const int HalfSide = 96;
    private const float StepLength = 0.8f;

    private readonly float[,] nearness = new float[2 * HalfSide, 2 * HalfSide];
    private readonly List<(Vector3 Point, float Heading)> steps = [];

    /// <summary>Points along the middle of all roads, less than a metre apart.</summary>
    public IReadOnlyList<(Vector3 Point, float Heading)> Steps => steps;

    /// <summary>Lays a road that winds through these points (x, z).</summary>
    public RoadMap Add(params (float X, float Z)[] stops)
    {
        var points = Array.ConvertAll(stops, stop => new Vector3(stop.X, 0, stop.Z));
        var fine = Curve.Through(points.Length * 80, points);
        var last = fine[0];
        foreach (var point in fine)
        {
            if (Vector3.Distance(point, last) < StepLength)
                continue;

            steps.Add((point, Maths.YawOf(point - last)));
            Tread(point);
            last = point;
        }

        return this;
    }

    public float DistanceAt(Vector3 point)
    {
        var (x, z) = (Math.Clamp(point.X + HalfSide, 0, 2 * HalfSide - 2), Math.Clamp(point.Z + HalfSide, 0, 2 * HalfSide - 2));
        var (column, row) = ((int)x, (int)z);
        var near = float.Lerp(nearness[column, row], nearness[column + 1, row], x - column);
        var far = float.Lerp(nearness[column, row + 1], nearness[column + 1, row + 1], x - column);
        return Reach - float.Lerp(near, far, z - row);
    }

    private void Tread(Vector3 point)
    {
        for (var x = (int)point.X - Reach; x <= point.X + Reach; x++)
        {
            for (var z = (int)point.Z - Reach; z <= point.Z + Reach; z++)
            {
                ref var cell = ref nearness[x + HalfSide, z + HalfSide];
                cell = MathF.Max(cell, Reach - Vector3.Distance(point, new Vector3(x, 0, z)));
            }
        }
    }
}
