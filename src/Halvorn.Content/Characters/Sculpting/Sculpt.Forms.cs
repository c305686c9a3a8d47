namespace Halvorn.Content;

public partial class Sculpt
{
    private const float DecalLift = 0.0022f;

    public void Loft(Coat coat, int sides, Hoop[] hoops) => Loft(coat, new Barrel(sides, hoops));

    /// <summary>A barrel: capped when it is closed, lined when it is open.</summary>
    public void Loft(Coat coat, Barrel barrel, Coat? lining = null)
    {
        var rows = barrel.Rows();
        Cover(rows, band => barrel.Hoops[band].Band ?? coat);
        if (barrel.IsOpen)
            Line(rows, lining ?? coat.Darken(LiningShade));
        else
            Cap(rows, coat.Darken(LiningShade), barrel.Hoops[^2].Band ?? coat);
    }

    /// <summary>A closed barrel that shows no facets and is lit as its decals are: a face.</summary>
    public void SoftLoft(Coat coat, Barrel barrel)
    {
        var rows = barrel.Rows();
        Cover(rows, _ => coat, normalAt: (row, i) => SoftNormal(rows[row][i]), shaded: false);
        Cap(rows, coat.Darken(FootShade), coat);
    }

    /// <summary>A strap round a body, which needs no caps.</summary>
    public void Strap(Coat coat, int sides, Hoop lower, Hoop upper) => Cover(new Barrel(sides, [lower, upper]).Rows(), _ => coat);

    /// <summary>A tube that swells and tapers along a path: a lock of hair, a horn, a haft, a feather.</summary>
    /// <param name="flatSide">The direction in which the tube is squashed to <paramref name="thickness"/> of its radius.</param>
    public void Strand(Coat coat, int sides, Knot[] path, float thickness = 1, Vector3? flatSide = null)
    {
        var rows = new Vector3[path.Length][];
        var facing = flatSide ?? Vector3.Normalize(new Vector3(0.001f, 0.002f, 1));
        for (var k = 0; k < path.Length; k++)
        {
            var along = (path[Math.Min(k + 1, path.Length - 1)].At - path[Math.Max(k - 1, 0)].At).Normalised();
            var across = Vector3.Normalize(Vector3.Cross(along, facing));
            facing = Vector3.Cross(across, along);
            rows[k] = new Vector3[sides + 1];
            for (var i = 0; i <= sides; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / sides);
                rows[k][i] = path[k].At + (across * sin + facing * cos * thickness) * path[k].Radius;
            }
        }

        Cover(rows, band => path[band].Band ?? coat);
        Cap(rows, path[0].Band ?? coat, path[^2].Band ?? coat);
    }

    public void Spike(Coat coat, Vector3 foot, Vector3 tip, float radius) => Strand(coat, 4, [new(foot, radius), new(tip, 0)]);

    public void Ball(Coat coat, Vector3 centre, float radius, int sides = 6) => Ball(coat, centre, new Vector3(radius), sides);

    public void Ball(Coat coat, Vector3 centre, Vector3 radii, int sides = 6)
    {
        var bands = Math.Max(2, sides / 2);
        var hoops = new Hoop[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / bands);
            hoops[i] = new Hoop(-cos * radii.Y, sin * radii.X, sin * radii.Z);
        }

        At(centre, () => Loft(coat, sides, hoops));
    }

    /// <summary>A cut stone: two pyramids foot to foot.</summary>
    public void Gem(Coat coat, Vector3 centre, float radius, float stretch = 1.3f)
    {
        var reach = Vector3.UnitY * radius * stretch;
        Strand(coat, 4, [new(centre - reach, 0), new(centre, radius) { Band = coat.Lighten(0.25f) }, new(centre + reach, 0)]);
    }

    public void Box(Coat coat, Vector3 centre, Vector3 size)
    {
        var corner = size / float.Sqrt(2);
        At(centre, () => Loft(coat, 4, [new(-size.Y / 2, corner.X, corner.Z), new(size.Y / 2, corner.X, corner.Z)]));
    }

    /// <summary>A ring that stands in the xy plane about the origin.</summary>
    public void Torus(Coat coat, float radius, float tube, int steps = 10, int sides = 4) =>
        At(Vector3.Zero, new(90, 0, 0), () => Cover(TorusRows(radius, tube, steps, sides), _ => coat, shaded: false));

    /// <summary>A flat shape in the xy plane whose bevel runs out to a sharp rim: a blade, a shield, a wing.</summary>
    public void Plate(Coat coat, Coat rim, Vector2[] outline, float thickness, float bevel)
    {
        outline = Outlines.Anticlockwise(outline);
        var inner = Outline.Inset(outline, bevel);
        var triangles = Outline.Triangulate(inner);
        foreach (var z in (ReadOnlySpan<float>)[thickness / 2, -thickness / 2])
        {
            for (var i = 0; i < outline.Length; i++)
            {
                var next = (i + 1) % outline.Length;
                Side(rim, z, [new(outline[i], 0), new(outline[next], 0), new(inner[next], z), new(inner[i], z)]);
            }

            foreach (var (a, b, c) in triangles)
                Side(coat, z, [new(inner[a], z), new(inner[b], z), new(inner[c], z)]);
        }

        void Side(Coat paint, float z, Span<Vector3> corners)
        {
            if (z < 0)
                corners.Reverse();
            Facet(paint, corners);
        }
    }

    /// <summary>A shape painted on the front of a barrel. A higher layer covers a lower one.</summary>
    /// <param name="footCoat">The coat that the shape fades to at its lowest point.</param>
    public void Decal(Barrel surface, Coat coat, Vector2[] outline, int layer = 1, Coat? footCoat = null)
    {
        outline = Outlines.Anticlockwise(outline);
        var (foot, top) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        var corners = Array.ConvertAll(outline, point =>
        {
            var spot = surface.FrontAt(point) + Vector3.UnitZ * DecalLift * layer;
            return Point(spot, SoftNormal(spot), coat.Mix(footCoat ?? coat, (top - point.Y) / (top - foot)));
        });
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Triangle(corners[a], corners[b], corners[c]);
    }

    /// <summary>A surface over rows of corners worked out by the caller, from the bottom up.</summary>
    public void Sheet(Coat coat, Vector3[][] rows) => Cover(rows, _ => coat);

    private static Vector3 SoftNormal(Vector3 point) => Vector3.Normalize(point.Flat() + Vector3.UnitY * 0.01f);

    private static Vector3[][] TorusRows(float radius, float tube, int steps, int sides)
    {
        var round = new Barrel(steps, []);
        return
        [
            .. Enumerable.Range(0, sides + 1)
                .Select(i => float.SinCosPi(2f * i / sides))
                .Select(turn => (Height: turn.SinPi * tube, Reach: radius + turn.CosPi * tube))
                .Select(hoop => round.CornersOf(new Hoop(hoop.Height, hoop.Reach, hoop.Reach))),
        ];
    }

    private void Cap(Vector3[][] rows, Coat bottom, Coat top)
    {
        Facet(bottom, [.. rows[0].Skip(1).Reverse()]);
        Facet(top, rows[^1].AsSpan(1));
    }
}
