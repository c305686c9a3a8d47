/*
 * Draws floor patterns in flat patches and stones at the builder's current transform. The cell
 * patterns span -2 to 2 on both axes, so that copies side by side join up, and several build one
 * quarter and repeat it with Around. Most stones go through Stone, which mixes in the stain before
 * it lays them. Where patches overlap, small differences in height decide which one shows.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The floors of the dungeons. All but the rings cover one cell around the origin.</summary>
public static class Pavings
{
    private const float Cell = FloorPlan.CellSize;

    /// <summary>Long slabs in running bond.</summary>
    public static void Slabs(SceneryBuilder s, RoomStyle style)
    {
        for (var course = 0; course < Cell; course++)
        {
            // Even courses have two slabs that meet near the middle, odd ones have slabs of 1, 2
            // and 1 m, so the inner joints of neighbouring courses stay apart. The outer joints
            // stay at -2 and 2, where the next cell begins.
            float[] joints = course % 2 == 0 ? [-2, s.Random(-0.3f, 0.3f), 2] : [-2, -1, 1, 2];
            // Pairs each joint with the next: -2, -1, 1, 2 gives slabs centred on -1.5, 0 and 1.5.
            foreach (var (left, right) in joints.Zip(joints.Skip(1)))
                Stone(s, style, style.Floor, new((left + right) / 2, 0, course - 1.5f), Outline.Rectangle(right - left, 1));
        }
    }

    /// <summary>Eight-sided stones with small coloured ones between them.</summary>
    public static void Octagons(SceneryBuilder s, RoomStyle style, Colour inlay)
    {
        const float Corner = 0.4f;

        // The inlay lies under the whole cell and shows where the cut corners of four stones meet,
        // at the centre and along the cell's edge.
        s.Paint(inlay).Patch(new(0, -0.025f, 0), Outline.Rectangle(Cell, Cell));
        s.Around(4, _ => Stone(s, style, style.Floor, new(1, 0, 1), Outline.Rectangle(2, 2, bevel: Corner)));
    }

    /// <summary>Four long stones that turn about a coloured one.</summary>
    public static void Pinwheel(SceneryBuilder s, RoomStyle style, Colour inlay)
    {
        const float Eye = 0.9f;

        // With a cell of 4 the stone measures 2.45 by 1.55 and covers x -0.45 to 2 and z 0.45 to
        // 2. Its three turned copies then leave a square of exactly 0.9 free in the middle.
        var oblong = Outline.Rectangle((Cell + Eye) / 2, (Cell - Eye) / 2);
        s.Around(4, _ => Stone(s, style, style.Floor, new((Cell - Eye) / 4, 0, (Cell + Eye) / 4), oblong));
        s.Paint(inlay).Patch(Vector3.Zero, Outline.Rectangle(Eye - 0.1f, Eye - 0.1f));
        s.Paint(Gold).Patch(new(0, 0.005f, 0), Outline.Star(4, 0.34f, 0.14f));
    }

    /// <summary>A chequer that stands on its points.</summary>
    public static void Chequer(SceneryBuilder s, Colour light, Colour dark)
    {
        s.Paint(dark).Patch(new(0, -0.01f, 0), Outline.Rectangle(Cell, Cell));
        // A two-pointed star with equal radii is a square on its point. Four of them touch at
        // their tips and leave a dark square of the same size in the middle.
        s.Around(4, _ => s.Paint(Stonework.Weathered(s, light)).Patch(new(1, 0, 1), Outline.Star(2, 1, 1)));
        s.Paint(Gold).Patch(new(0, 0.002f, 0), Outline.Star(4, 0.42f, 0.13f));
    }

    /// <summary>Riveted iron, with a vent here and there that shows the fire below.</summary>
    public static void Plates(SceneryBuilder s, RoomStyle style) => s.Around(4, _ =>
    {
        using var plate = s.At(1, 0, 1);
        Stone(s, style, style.Floor, Vector3.Zero, Outline.Rectangle(2, 2));
        s.Paint(style.Floor.Lighten(0.25f)).Around(4, _ => s.Patch(new(0.74f, 0.004f, 0.74f), Outline.Circle(0.08f, 4)));
        // The return ends this plate alone, and the other three still get their turn. A vent also
        // needs a free spot, so that it does not open under a prop.
        if (!s.OneIn(11) || !s.IsFree(Vector3.Zero, 0.5f))
            return;

        s.Paint(Charcoal).Patch(new(0, 0.004f, 0), Outline.Rectangle(1.3f, 1.1f)).Paint(Lava.Glowing(0.9f));
        for (var slot = -1.5f; slot < 2; slot++)
            s.Patch(new(slot * 0.29f, 0.01f, 0), Outline.Rectangle(0.12f, 0.85f));
    });

    /// <summary>Boards that lie along x.</summary>
    public static void Planks(SceneryBuilder s, Colour wood)
    {
        for (var z = -1.75f; z < Cell / 2; z += 0.5f)
        {
            using (s.At(s.Random(-0.15f, 0.15f), -0.12f, z, yaw: s.Random(-2, 2)))
                s.Paint(Stonework.Weathered(s, wood)).Block(Vector3.Zero, new(Cell + 0.2f, 0.11f, 0.44f));
        }
    }

    /// <summary>A whole round floor: bands of wedges, every third one darker.</summary>
    public static Prop Rings(RoomStyle style, float radius) => s =>
    {
        // Aims at bands of about 1.3 m and then fits them exactly: a radius of 6 gives five of 1.2
        // m. The radius has to be greater than 0.65, or the count rounds to zero and is then
        // divided by.
        var bands = (int)MathF.Round(radius / 1.3f);
        s.Paint(style.Floor).Patch(Vector3.Zero, Outline.Circle(radius / bands));
        for (var band = 1; band < bands; band++)
        {
            var (near, far, count) = (radius * band / bands, radius * (band + 1) / bands, 4 + 4 * band);
            var (sin, cos) = float.SinCosPi(1f / count);
            Vector2[] wedge =
            [
                new(sin * near, cos * near), new(sin * far, cos * far), new(0, far),
                new(-sin * far, cos * far), new(-sin * near, cos * near),
            ];
            var stone = style.Floor.Darken(band % 3 == 2 ? 0.22f : 0);
            // Every band lies 2 mm above the one inside it, because the wedges' straight inner
            // edges reach a little over that band.
            s.Around(count, _ => Stone(s, style, stone, new(0, 0.002f * band, 0), wedge));
        }
    };

    private static void Stone(SceneryBuilder s, RoomStyle style, Colour stone, Vector3 centre, Vector2[] outline)
    {
        var (clean, toWorld) = (Stonework.Weathered(s, stone), s.Transform);
        // The first corner stands for the stone, since all wedges of a ring share one centre and
        // would otherwise get one stain. Taking it through the transform lets stains run on from
        // cell to cell.
        var middle = Vector3.Transform(centre + new Vector3(outline[0].X, 0, outline[0].Y), toWorld);
        s.Paint(Colour.Lerp(clean, style.Stain, 0.6f * Maths.Ramp(Noise.Fractal(middle.X * 0.2f, middle.Z * 0.2f), 0, 0.6f)));
        Stonework.Flagstone(s, centre, outline);
    }
}
