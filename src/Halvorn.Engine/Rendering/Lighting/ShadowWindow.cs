namespace Halvorn.Engine;

/// <summary>
/// The square of the world, as the sun sees it, that a shadow map covers. It moves and grows in coarse steps only,
/// so that shadow edges never crawl and the shadows of standing things can be kept from frame to frame.
/// </summary>
/// <param name="Extent">The side of the square in metres.</param>
/// <param name="X">The place of the square's middle, in steps.</param>
/// <param name="Depth">The middle of the depth range, along the sunlight.</param>
public readonly record struct ShadowWindow(Vector3 SunDirection, float Extent, int X, int Y, float Depth)
{
    /// <summary>The steps along one side.</summary>
    public const int Steps = 16;

    private const float DepthRange = 300;
    private const float TallestReceiver = 3;
    private const float GrowthStep = 1.2f;

    /// <summary>Takes the world to the window: x and y from -1 to 1, depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        SunView(SunDirection)
        * Matrix4x4.CreateTranslation(-X * Extent / Steps, -Y * Extent / Steps, DepthRange / 2 - Depth)
        * Matrix4x4.CreateScale(2 / Extent, 2 / Extent, 1 / DepthRange);

    /// <summary>Whether the other window is this one slid sideways, so that what both cover looks the same in each.</summary>
    public bool Overlaps(in ShadowWindow other) =>
        other with { X = X, Y = Y } == this && Math.Abs(other.X - X) < Steps && Math.Abs(other.Y - Y) < Steps;

    /// <summary>A window over the ground that the camera sees, as like this one as it can be.</summary>
    public ShadowWindow Following(Camera camera, Vector3 focus, Vector3 sunDirection)
    {
        var seen = GroundInView(camera, focus, SunView(sunDirection));
        var needed = MathF.Max(seen.Size.X, seen.Size.Y) * Steps / (Steps - 2);
        var fits = sunDirection == SunDirection && needed <= Extent && needed > Extent / (GrowthStep * GrowthStep)
            && MathF.Abs(seen.Centre.Z - Depth) < DepthRange / 4;
        var window = fits ? this : new ShadowWindow(sunDirection, needed * GrowthStep, 0, 0, seen.Centre.Z);
        var middle = seen.Centre * Steps / window.Extent;
        return window with { X = Settled(window.X, middle.X), Y = Settled(window.Y, middle.Y) };
    }

    private static int Settled(int step, float wanted) => MathF.Abs(wanted - step) < 1 ? step : (int)MathF.Round(wanted);

    private static Matrix4x4 SunView(Vector3 direction) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Maths.Facing(direction)));

    private static Bounds GroundInView(Camera camera, Vector3 focus, in Matrix4x4 sunView)
    {
        // Shadows end some way behind the focus, so that a view of the horizon does not spread the map too thin.
        var eye = camera.Object.Position;
        var furthest = MathF.Min(Vector3.Distance(eye, focus) * 1.6f + 6, 40 + MathF.Abs(eye.Y));
        var middle = Vector3.Transform(focus, sunView);
        var seen = new Bounds(middle, middle);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var (origin, direction) = camera.ScreenPointToRay(corner * Screen.Size);
            foreach (var height in (ReadOnlySpan<float>)[0, TallestReceiver])
            {
                var distance = direction.Y < 0 ? Math.Clamp((origin.Y - height) / -direction.Y, 0, furthest) : furthest;
                var point = Vector3.Transform(origin + direction * distance, sunView);
                seen = seen.Union(new Bounds(point, point));
            }
        }

        return seen;
    }
}
