/*
 * Supplies large props at fixed natural sizes, which rooms fit in through the scale and height
 * they pass to Put. Methods that need settings return a Prop, a function that draws nothing until
 * a builder runs it. Ring and Chain draw at once, and Ring uses whatever paint was set last. Solid
 * is called for the platform and the basin, while crown, sword and chain leave footprints to their
 * users.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The great things that more than one dungeon shows.</summary>
public static class Regalia
{
    /// <summary>A crown of radius 1.</summary>
    public static void Crown(SceneryBuilder s)
    {
        s.Paint(Gold.Shaded().Glowing(0.3f)).Lathe(Vector3.Zero, [(0.95f, 0), (1.05f, 0.45f), (0.85f, 0.45f), (0.8f, 0.05f)]);
        s.Around(8, _ => s.Spike(new(0, 0.35f, 0.9f), new(0, 1.25f, 1.15f), 0.26f));
        s.Paint(Crimson.Lighten(0.15f).Glowing(0.7f)).Around(4, _ => s.Box(new(0, 0.25f, 0.96f), new(0.22f)));
    }

    /// <summary>A sword four metres long that stands on its point.</summary>
    public static Prop Greatsword(Paint blade, Colour hilt) => s =>
    {
        // Half an outline, which Symmetric completes across x = 0. The blade ends at 2.9, where
        // the guard sits, and the grip and pommel follow up to about 4.1.
        var edge = Outline.Symmetric(new(0, 0), new(0.3f, 0.5f), new(0.36f, 2.9f));
        s.Paint(blade).Extrude(Vector3.Zero, edge, 0.16f, bevel: 0.08f);
        var guard = Outline.Symmetric(new(0, -0.2f), new(0.6f, 0), new(0.95f, -0.25f), new(0.85f, 0.2f), new(0, 0.25f));
        s.Paint(hilt.Shaded()).Extrude(new(0, 2.9f, 0), guard, 0.26f, bevel: 0.05f).Sphere(new(0, 3.9f, 0), 0.19f, sides: 6);
        s.Paint(Timber).Cylinder(new(0, 3.1f, 0), 0.1f, 0.7f, sides: 5);
    };

    /// <summary>A chain of heavy links that sags between two points.</summary>
    public static void Chain(SceneryBuilder s, Vector3 from, Vector3 to, float sag, Colour metal)
    {
        // The count comes from the straight distance, so a deeper sag spreads the same links
        // further apart. Ends less than 0.55 m apart give no links.
        var links = (int)(Vector3.Distance(from, to) / 0.55f);
        var path = Curve.Through(links, from, (from + to) / 2 - sag * Vector3.UnitY, to);
        s.Paint(metal);
        for (var link = 0; link < links; link++)
        {
            using (s.Along(path[link], path[link + 1]))
            using (s.At(0, 0.28f, 0, yaw: 90 * link))
            using (s.Scaled(1, 1.7f, 1))
            using (s.Turned(pitch: 90))
                s.Torus(Vector3.Zero, 0.18f, 0.11f, segments: 4, sides: 3);
        }
    }

    /// <summary>A flat band on the floor.</summary>
    public static void Ring(SceneryBuilder s, float radius, float width, float y = 0.03f)
    {
        const int Segments = 32;

        var (sin, cos) = float.SinCosPi(1f / Segments);
        var (near, far) = (radius - width / 2, radius + width / 2);
        s.Around(Segments, _ => s.Patch(new(0, y, 0), Outline.Symmetric(new(sin * near, cos * near), new(sin * far, cos * far))));
    }

    /// <summary>A band of dark stone in the floor, inscribed with runes of light.</summary>
    public static Prop RuneCircle(Colour stone, Colour light, float radius) => s =>
    {
        s.Paint(Bronze);
        Ring(s, radius, width: 1.05f, y: 0.022f);
        s.Paint(stone);
        // The stone band is 0.2 m narrower than the bronze one and lies higher, which leaves 0.1 m
        // of bronze along both edges.
        Ring(s, radius, width: 0.85f);
        s.Claim(Vector3.Zero, radius);
        // The radius is truncated first, so 4.2 gives 24 runes and 5 gives 30. They cycle through
        // stars of two, three and four points.
        s.Paint(light.Glowing(0.8f)).Around(6 * (int)radius, rune =>
            s.Patch(new(0, 0.038f, radius), Outline.Star(2 + rune % 3, 0.3f, 0.12f)));
    };

    /// <summary>A square platform of shallow steps, which nobody climbs.</summary>
    public static Prop Dais(Colour stone, float width, float depth, int steps) => s =>
    {
        // Steps are 0.2 m high and draw in 0.35 m on all sides, so the top is at 0.2 × steps.
        // Users rely on that height. Width and depth have to exceed 0.7 × (steps - 1).
        for (var step = 0; step < steps; step++)
            s.Paint(stone.Shaded()).Block(new(0, 0.2f * step, 0), new(width - 0.7f * step, 0.2f, depth - 0.7f * step));
        s.Solid(width, depth);
    };

    /// <summary>A kerbed basin of water or lava.</summary>
    public static Prop Basin(Colour kerb, Material material, Colour liquid, float width, float depth) => s =>
    {
        // Mirroring in x gives both long kerbs, but the cross kerb sits on x = 0 and needs the
        // side's sign to reach both ends. Its height of 0.23 against 0.24 keeps the tops from
        // coinciding at the corners.
        s.Paint(kerb.Shaded()).Mirrored(side => s
            .Block(new(width / 2, 0, 0), new(0.36f, 0.24f, depth + 0.36f))
            .Block(new(0, 0, side * depth / 2), new(width, 0.23f, 0.36f)));
        s.Paint(liquid.Darken(0.3f)).Patch(new(0, 0.05f, 0), Outline.Rectangle(width, depth));
        s.Pour(material, new MeshBuilder().Paint(liquid).Patch(new(0, 0.12f, 0), Outline.Rectangle(width, depth)).Build());
        s.Solid(width + 0.3f, depth + 0.3f);
    };
}
