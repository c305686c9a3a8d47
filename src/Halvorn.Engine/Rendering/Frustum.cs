namespace Halvorn.Engine;

/// <summary>The part of the world that a projection shows.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="viewProjection">A projection with depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.Z;
        planes[5] = columns.W - columns.Z;
    }

    /// <summary>False only for a box that is wholly out of view.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }

        return true;
    }

    public bool Touches(Vector3 centre, float radius) =>
        Touches(new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)));

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
