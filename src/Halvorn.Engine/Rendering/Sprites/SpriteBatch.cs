using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>One corner of a sprite, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpriteVertex(Vector3 Position, Vector2 AtlasPoint, Vector4 Ink);

/// <summary>A cut across a ribbon, from its left edge to its right.</summary>
public readonly record struct RibbonEdge(Vector3 Left, Vector3 Right, Vector4 Ink);

/// <summary>
/// Collects every sprite and ribbon of a view as quads, which are then drawn in a call for each layer: those that lie under
/// the figures before them, the rest after, and what flies over the figures last of all.
/// </summary>
public sealed class SpriteBatch
{
    public const int MostQuads = 8192;

    // How far a sprite that flies over the figures may reach, as a share of its distance from the eye: a little under a
    // fifth of the screen's height across. A larger one is drawn at that size and fainter, so that a great burst beside
    // the camera cannot wash out the fighters that it covers.
    private const float MostReach = 0.08f;

    private readonly SpriteVertex[] vertices = new SpriteVertex[MostQuads * 4];
    private readonly SpriteVertex[] under = new SpriteVertex[MostQuads];
    private readonly SpriteVertex[] over = new SpriteVertex[MostQuads * 2];
    private Frustum frustum;
    private int count;
    private int underCount;
    private int overCount;

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<SpriteVertex> Vertices => vertices.AsSpan(0, count);

    /// <summary>The quads that lie under the figures: on the ground, where a figure that stands there hides them.</summary>
    public ReadOnlySpan<SpriteVertex> Underneath => under.AsSpan(0, underCount);

    /// <summary>
    /// The quads of what flies: missiles and the bursts where they strike. Scenery in front hides them, figures do not, so
    /// that a bolt is not lost in the body that it hits or passes behind.
    /// </summary>
    public ReadOnlySpan<SpriteVertex> Overhead => over.AsSpan(0, overCount);

    /// <summary>While set, what is added lies under the figures, as rings and fire on the ground do.</summary>
    public bool LiesUnder { get; set; }

    /// <summary>While set, what is added that does not lie under the figures is drawn over them.</summary>
    public bool FliesOver { get; set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>
    /// A premultiplied colour that covers what is behind it at a <paramref name="glow"/> of 0 and adds to it at 1.
    /// </summary>
    public static Vector4 Ink(Colour colour, float glow) => new Vector4(colour.ToVector3(), 1 - glow) * colour.A;

    public bool Sees(Vector3 centre, float radius) => frustum.Touches(centre, radius);

    /// <summary>A sprite that reaches from its centre by <paramref name="right"/> and <paramref name="up"/>.</summary>
    public void Sprite(SpriteShape shape, Vector3 centre, Vector3 right, Vector3 up, Vector4 ink)
    {
        if (FliesOver && !LiesUnder)
        {
            var most = MostReach * Vector3.Distance(centre, Eye);
            var reach = MathF.Sqrt(MathF.Max(right.LengthSquared(), up.LengthSquared()));
            if (reach > most)
            {
                var share = most / reach;
                (right, up, ink) = (right * share, up * share, ink * share);
            }
        }

        var (min, max) = SpriteAtlas.AreaOf(shape);
        Quad(
            new(centre - right - up, min, ink),
            new(centre - right + up, new(min.X, max.Y), ink),
            new(centre + right + up, max, ink),
            new(centre + right - up, new(max.X, min.Y), ink));
    }

    /// <summary>A glow, drawn a little towards the eye so that the wall or floor beside its source does not slice it.</summary>
    public void Halo(Vector3 centre, float radius, Colour colour)
    {
        var nearer = Maths.MoveTowards(centre, Eye, radius * 0.7f);
        Sprite(SpriteShape.Glow, nearer, Right * radius, Up * radius, Ink(colour, 1));
    }

    /// <summary>A stretch of ribbon, whose shading across is the middle row of <paramref name="profile"/>.</summary>
    public void Ribbon(in RibbonEdge from, in RibbonEdge to, SpriteShape profile = SpriteShape.Band)
    {
        var (min, max) = SpriteAtlas.AreaOf(profile);
        var middle = (min.Y + max.Y) / 2;
        Vector2 left = new(min.X, middle), right = new(max.X, middle);
        Quad(
            new(from.Left, left, from.Ink),
            new(to.Left, left, to.Ink),
            new(to.Right, right, to.Ink),
            new(from.Right, right, from.Ink));
    }

    /// <summary>A ribbon's cut at a point of its path; it lies flat or faces the eye.</summary>
    public RibbonEdge EdgeAt(Vector3 point, Vector3 heading, float width, Vector4 ink, bool flat = false)
    {
        var side = Vector3.Cross(flat ? Vector3.UnitY : Eye - point, heading).Normalised() * (width / 2);
        return new RibbonEdge(point - side, point + side, ink);
    }

    internal void Begin(Camera camera, in Frustum view)
    {
        (Eye, Right, Up) = (camera.Object.Position, camera.Object.Right, camera.Object.Up);
        frustum = view;
        (count, underCount, overCount, LiesUnder, FliesOver) = (0, 0, 0, false, false);
    }

    private void Quad(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d)
    {
        ref var used = ref LiesUnder ? ref underCount : ref FliesOver ? ref overCount : ref count;
        var target = LiesUnder ? under : FliesOver ? over : vertices;
        if (used == target.Length)
            return;

        target[used] = a;
        target[used + 1] = b;
        target[used + 2] = c;
        target[used + 3] = d;
        used += 4;
    }
}
