using SkiaSharp;

namespace Halvorn.Engine;

/// <summary>
/// Paints a model on the processor, so that it needs neither a graphics card nor the main thread:
/// a warm key light, a cool fill, a rim, shade in the creases and an ink outline.
/// </summary>
public sealed class ModelPainter
{
    private const int Supersampling = 2;

    /// <summary>The share of the picture that a fitted model spans.</summary>
    private const float FitShare = 0.9f;

    // Directions are in the picture's space: x right, y down, z towards the viewer.
    private static readonly Vector3 ToKey = Vector3.Normalize(new(-0.5f, -0.55f, 0.75f));
    private static readonly Vector3 ToRim = Vector3.Normalize(new(0.85f, -0.35f, -0.4f));
    private static readonly Vector3 Glint = Vector3.Normalize(ToKey + Vector3.UnitZ);
    private static readonly Vector3 KeyLight = new(0.66f, 0.6f, 0.5f);
    private static readonly Vector3 SkyLight = new(0.56f, 0.58f, 0.68f);
    private static readonly Vector3 GroundLight = new(0.5f, 0.42f, 0.44f);
    private static readonly Vector4 Ink = new(0.07f, 0.055f, 0.09f, 1);

    private static readonly Vector2[] Compass =
        [.. Outline.Circle(1, sides: 8), .. Outline.Circle(0.55f, sides: 5)];

    // The buffers are megabytes large, so each painting thread reuses its own through a run of pictures. It holds them
    // weakly, or every thread of the pool would come to keep a set for good.
    [ThreadStatic]
    private static WeakReference<DepthCanvas>? spareCanvas;

    private readonly ModelShot shot;
    private readonly DepthCanvas canvas;
    private readonly Vector3[] corners;
    private readonly Vector3[] normals;

    private ModelPainter(ModelShot shot, int side)
    {
        this.shot = shot;
        canvas = CanvasOf(side);
        var view = Matrix4x4.CreateRotationY(float.DegreesToRadians(shot.Yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(shot.Pitch))
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(shot.Roll + 180));
        normals = Array.ConvertAll(shot.Mesh.Vertices, vertex => Vector3.TransformNormal(vertex.Normal, view));
        corners = Array.ConvertAll(shot.Mesh.Vertices, vertex => Vector3.Transform(vertex.Position, view));

        var (centre, radius) = shot.Frame is { } frame ? (Vector3.Transform(frame.Centre, view), frame.Radius) : Fit(corners);
        for (var i = 0; i < corners.Length; i++)
            corners[i] = ((corners[i] - centre) / radius + Vector3.One) * side / 2;
    }

    /// <summary>A square image of <paramref name="size"/> pixels a side.</summary>
    public static SKImage Paint(ModelShot shot, int size)
    {
        var painter = new ModelPainter(shot, size * Supersampling);
        painter.canvas.Draw(painter.corners, shot.Mesh.Indices);

        var pixels = new byte[size * size * 4];
        for (var pixel = 0; pixel < size * size; pixel++)
        {
            var colour = painter.Pixel(pixel % size, pixel / size);
            for (var channel = 0; channel < 4; channel++)
                pixels[pixel * 4 + channel] = Colour.ToByte(colour[channel]);
        }

        return SKImage.FromPixelCopy(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
    }

    private static DepthCanvas CanvasOf(int side)
    {
        if (spareCanvas != null && spareCanvas.TryGetTarget(out var spare) && spare.Side == side)
            return spare;

        var fresh = new DepthCanvas(side);
        spareCanvas = new WeakReference<DepthCanvas>(fresh);
        return fresh;
    }

    private static (Vector3 Centre, float Radius) Fit(Vector3[] points)
    {
        var box = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return (box.Centre, Math.Max(box.Size.X, box.Size.Y) / 2 / FitShare);
    }

    private Vector4 Pixel(int column, int row)
    {
        var sum = Vector4.Zero;
        for (var y = row * Supersampling; y < (row + 1) * Supersampling; y++)
        {
            for (var x = column * Supersampling; x < (column + 1) * Supersampling; x++)
                sum += Sample(x, y);
        }

        return sum / (Supersampling * Supersampling);
    }

    private Vector4 Sample(int x, int y)
    {
        var triangle = canvas.Triangles[y * canvas.Side + x];
        if (triangle != DepthCanvas.Nothing)
            return new Vector4(Surface(triangle, x, y), 1);

        return Overhang(x, y, reach: 0.008f, fullStep: 1) > 0 ? Ink : Backdrop(x, y);
    }

    private Vector3 Surface(int triangle, int x, int y)
    {
        var (vertices, indices) = (shot.Mesh.Vertices, shot.Mesh.Indices);
        int a = indices[triangle], b = indices[triangle + 1], c = indices[triangle + 2];
        var weights = DepthCanvas.Weights(corners[a], corners[b], corners[c], x, y);
        var normal = Vector3.Normalize(normals[a] * weights.X + normals[b] * weights.Y + normals[c] * weights.Z);
        var paint = (Paint(vertices[a]) * weights.X + Paint(vertices[b]) * weights.Y + Paint(vertices[c]) * weights.Z) / 255;
        var colour = paint.AsVector3();

        var crease = 1 - 0.4f * Overhang(x, y, reach: 0.012f, fullStep: 0.09f);
        var light = Vector3.Lerp(SkyLight, GroundLight, (normal.Y + 1) / 2) + KeyLight * Math.Max(0, Vector3.Dot(normal, ToKey));
        var rim = Math.Max(0, Vector3.Dot(normal, ToRim));
        var glint = float.Pow(Math.Max(0, Vector3.Dot(normal, Glint)), 24);
        var lit = colour * light * crease + shot.Rim.ToVector3() * (rim * rim * 0.5f) + new Vector3(glint * 0.07f);
        return Vector3.Min(Vector3.Lerp(lit, colour * 1.1f, paint.W), Vector3.One);
    }

    private static Vector4 Paint(in Vertex vertex) => new(vertex.R, vertex.G, vertex.B, vertex.Glow);

    /// <summary>
    /// How much of a sample's surroundings stands in front of it, from 0 to 1. Lengths are shares of the picture.
    /// </summary>
    private float Overhang(int x, int y, float reach, float fullStep)
    {
        var depth = canvas.DepthAt(x, y);
        var radius = reach * canvas.Side;
        var sum = 0f;
        foreach (var way in Compass)
        {
            var step = canvas.DepthAt(x + (int)(way.X * radius), y + (int)(way.Y * radius)) - depth;
            sum += Math.Clamp((step - radius) / (fullStep * canvas.Side), 0, 1);
        }

        return Math.Min(1, sum / 4.5f);
    }

    private Vector4 Backdrop(int x, int y)
    {
        if (shot.Backdrop is not { } colour)
            return Vector4.Zero;

        var distance = Vector2.Distance(new Vector2(x, y) / canvas.Side, new Vector2(0.5f, 0.42f));
        return new Vector4(
            Colour.Lerp(colour.Lighten(0.15f), colour.Darken(0.72f), Math.Min(1, distance * 1.45f)).ToVector3(), 1);
    }
}
