namespace Halvorn.Engine;

// The everyday solids.
public partial class MeshBuilder
{
    /// <summary>A box around its centre.</summary>
    /// <param name="bevel">How much is cut off every edge.</param>
    /// <param name="taper">The top's width and depth as a share of the bottom's.</param>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0, float taper = 1)
    {
        var half = size.Y / 2;
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.Y, MathF.Min(size.X, size.Z)));
        var waist = Outline.Rectangle(size.X, size.Z, bevel);
        if (bevel <= 0)
            return Skin([Ring(waist, -half), Ring(waist, half)]);

        var corner = new Vector2(size.X, size.Z) / 2 - new Vector2(bevel);
        var end = Array.ConvertAll(waist, point => Vector2.Clamp(point, -corner, corner));
        return Skin([Ring(end, -half), Ring(waist, bevel - half), Ring(waist, half - bevel), Ring(end, half)]);

        Vector3[] Ring(Vector2[] outline, float y) =>
            Level(outline, centre + new Vector3(0, y, 0), new Vector2(float.Lerp(1, taper, y / size.Y + 0.5f)));
    }

    /// <summary>A box standing on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0, float taper = 1) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, bevel, taper);

    /// <summary>A box that runs from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? depth = null, float bevel = 0, float taper = 1)
    {
        using (Along(from, to))
            return Block(Vector3.Zero, new Vector3(width, Vector3.Distance(from, to), depth ?? width), bevel, taper);
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8, float? topRadius = null) =>
        Lathe(foot, [(radius, 0), (topRadius ?? radius, height)], sides);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8) => Cylinder(foot, radius, height, sides, 0);

    /// <summary>A cone from the middle of its base to its tip.</summary>
    public MeshBuilder Spike(Vector3 from, Vector3 tip, float radius, int sides = 4) => Tube([from, tip], radius, 0, sides);

    /// <summary>A tapered limb between two joints, with blunt ends that reach past them so that a bend shows no gap.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6)
    {
        const float Blunt = 0.55f;

        var length = Vector3.Distance(from, to);
        using (Along(from, to))
        {
            return Lathe(
                Vector3.Zero,
                [(fromRadius * Blunt, -fromRadius * Blunt), (fromRadius, 0), (toRadius, length),
                    (toRadius * Blunt, length + toRadius * Blunt)],
                sides);
        }
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8) => Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 8) => Globe(centre, radii, sides, halfTurns: 1);

    /// <summary>The upper half of an ellipsoid, standing on <paramref name="foot"/>.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 8) => Globe(foot, radii, sides, halfTurns: 0.5f);

    /// <summary>A lumpy, faceted ellipsoid, different each time: a boulder, a bush, a tuft of fur.</summary>
    public MeshBuilder Rock(Vector3 centre, Vector3 radii, float roughness = 0.22f, int sides = 6)
    {
        var rows = Math.Max(2, sides / 2);
        var top = AddPoint(centre + Vector3.UnitY * radii * (1 - roughness / 2));
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < sides; i++)
            {
                var (across, up) = float.SinCosPi((row + 0.85f + Random(-roughness, roughness)) / (rows + 0.7f));
                var (sin, cos) = float.SinCosPi(2 * (i + row / 2f + Random(-roughness, roughness)) / sides);
                AddPoint(centre + new Vector3(sin * across, up, cos * across) * radii * (1 + Random(-roughness, roughness)));
            }
        }

        var bottom = AddPoint(centre - Vector3.UnitY * radii);
        for (var i = 0; i < sides; i++)
        {
            AddFacet(top, Corner(0, i), Corner(0, i + 1), Corner(0, i + 1));
            AddFacet(Corner(rows - 1, i + 1), Corner(rows - 1, i), bottom, bottom);
            for (var row = 1; row < rows; row++)
            {
                AddFacet(Corner(row - 1, i), Corner(row, i), Corner(row - 1, i + 1), Corner(row - 1, i + 1));
                AddFacet(Corner(row - 1, i + 1), Corner(row, i), Corner(row, i + 1), Corner(row, i + 1));
            }
        }

        return Finish(IsInsideOut());

        int Corner(int row, int i) => 1 + row * sides + i % sides;
    }

    private MeshBuilder Globe(Vector3 centre, Vector3 radii, int sides, float halfTurns)
    {
        var bands = Math.Max(2, (int)MathF.Round((sides / 2 + 1) * halfTurns));
        var profile = new (float, float)[bands + 1];
        for (var i = 0; i <= bands; i++)
            profile[i] = float.SinCosPi(halfTurns * i / bands);

        using (At(centre))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Lathe(Vector3.Zero, profile, sides);
    }
}
