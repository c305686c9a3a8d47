/*
 * Assembles cathedral pieces from walls, buttresses, windows and spires. Bay joins a wall, a
 * Buttress and a StainedWindow; Buttress and Tower are topped with Pinnacle, and both
 * StainedWindow and Gable place Rose at their own scale. The front faces -z, so details meant to
 * be seen have a smaller z than the stone behind them. Glass colours come from one palette, picked
 * at random for panes and by fixed index for the rose.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The parts of a cathedral.</summary>
public static class Gothic
{
    /// <summary>
    /// Bay takes its wall size, buttress position and footprint from these, so bays set this far
    /// apart meet exactly.
    /// </summary>
    public const float BayWidth = 3.2f;
    public const float BayHeight = 5.2f;

    public static readonly Colour Ashlar = Colour.Hex(0x9C9CAA);

    private static readonly Colour[] Glass =
    [
        Colour.Hex(0x3C7CF0), Colour.Hex(0xE83C58), Colour.Hex(0xFFC840), Colour.Hex(0x38C8B0),
        Colour.Hex(0x9C58E8), Colour.Hex(0x4CA8FF),
    ];

    /// <summary>A piece of wall with a tall window of stained glass, and a buttress at its left end.</summary>
    public static void Bay(SceneryBuilder s)
    {
        // With a buttress at the left end alone, neighbouring bays do not double it; the right end
        // of a row is left without one.
        s.Put(Stonework.Wall(Ashlar, BayWidth, BayHeight, ruin: 0.12f), 0, 0).Put(Buttress, -BayWidth / 2, 0);
        s.Put(StainedWindow(width: 1.5f, height: 3.3f), 0, -0.42f, y: 0.9f).Solid(BayWidth, 0.9f);
    }

    public static void Buttress(SceneryBuilder s)
    {
        // Here x is the distance out from the wall and y the height, so the buttress steps back
        // from 1.2 to 0.45 as it rises.
        Vector2[] profile = [new(0, 0), new(1.2f, 0), new(1.2f, 1.5f), new(0.85f, 2), new(0.85f, 3.3f), new(0.45f, 4), new(0, 4)];
        // The profile is drawn across the wall, and the quarter turn makes it stand out from it.
        using (s.Turned(yaw: 90))
            s.Paint(Ashlar.Shaded(0.3f)).Extrude(Vector3.Zero, profile, 0.55f);

        // The pinnacle starts 0.2 below the buttress's top at 4, so the joint is buried.
        s.Put(Pinnacle, 0, -0.1f, y: 3.8f).Solid(0.45f, new(0, 0, -0.8f));
    }

    public static void Pinnacle(SceneryBuilder s)
    {
        s.Paint(Ashlar.Shaded(0.15f)).Block(Vector3.Zero, new(0.7f, 1.3f, 0.8f)).Block(new(0, 1.3f, 0), new(0.85f, 0.14f, 0.95f));
        s.Paint(Slate.Shaded()).Cone(new(0, 1.44f, 0), 0.52f, 1.3f, sides: 4);
    }

    public static Prop StainedWindow(float width, float height) => s =>
    {
        var pane = width / 3;
        // The surround is 0.4 wider than the opening and starts 0.15 lower, which leaves a border
        // of 0.2 at the sides.
        s.Paint(Ashlar.Lighten(0.2f)).Extrude(new(0, -0.15f, 0.05f), Stonework.Lancet(width + 0.4f, height + 0.45f), 0.2f);
        s.Paint(Gloom);
        s.Panel(new(0, 0, -0.06f), Stonework.Lancet(width, height));
        // Rows stop 0.8 of the width below the top to leave room for the rose. In Bay's window
        // they run from 0.35 in steps of 0.34 up to 2.05, six rows in total.
        for (var y = pane * 0.7f; y < height - width * 0.8f; y += pane * 0.68f)
        {
            // The row number is recovered from y, as the loop does not count: the first row gives
            // 0.7 / 0.68, rounded to 1, and is wide. Wide rows hold three panes and the others
            // two, set half a pane over.
            var isWide = (int)MathF.Round(y / (pane * 0.68f)) % 2 == 1;
            for (var x = isWide ? -pane : -pane / 2; x < pane * 1.1f; x += pane)
            {
                s.Paint(s.Pick(Glass).Glowing());
                s.Panel(new(x, y, -0.07f), Outline.Star(2, pane * 0.6f, pane * 0.44f));
            }
        }

        s.Put(Rose, 0, -0.04f, scale: width * 0.36f, y: height - width * 0.58f);
    };

    /// <summary>A round window of radius 1 around the origin.</summary>
    public static void Rose(SceneryBuilder s)
    {
        const int Petals = 8;

        s.Paint(Gloom).Extrude(Vector3.Zero, Outline.Circle(1.04f, 2 * Petals), 0.1f).Paint(Glass[2].Glowing());
        s.Panel(new(0, 0, -0.07f), Outline.Circle(0.22f, Petals));
        for (var petal = 0; petal < 2 * Petals; petal++)
        {
            // Sixteen steps of 22.5 degrees make a full circle; the turn is undone at the end of
            // each pass, so the angles do not add up.
            using var turn = s.Turned(roll: 180f * petal / Petals);
            // Long petals alternate between colours 0 and 4, since petal / 2 % 2 * 4 gives 0 for
            // petal 0 and 4 for petal 2; the short ones between them take colour 1.
            s.Paint(Glass[petal % 2 == 0 ? petal / 2 % 2 * 4 : 1].Glowing());
            s.Panel(new(0, 0, -0.07f), petal % 2 == 0
                ? Outline.Symmetric(new(0.06f, 0.28f), new(0.22f, 0.66f), new(0, 0.97f))
                : Outline.Symmetric(new(0, 0.74f), new(0.13f, 0.95f)));
        }
    }

    /// <summary>The coloured light that a window throws on the floor in front of it.</summary>
    public static void GlassLight(SceneryBuilder s)
    {
        for (var pane = 0; pane < 12; pane++)
        {
            s.Paint(Colour.Lerp(s.Pick(Glass), Ashlar, 0.45f).Glowing(0.3f));
            // Six rows of two. Even rows sit at -0.75 and 0.25 and odd rows at -0.25 and 0.75,
            // before scaling by 0.62, which staggers the panes.
            s.Patch(
                new((pane % 2 - 0.75f + pane / 2 % 2 * 0.5f) * 0.62f, 0.03f, -0.5f * (pane / 2)), Outline.Star(2, 0.44f, 0.27f));
        }
    }

    /// <summary>A gabled front with a great rose window over a pointed door.</summary>
    public static void Gable(SceneryBuilder s)
    {
        s.Paint(Ashlar.Shaded(0.2f)).Extrude(Vector3.Zero, Outline.Symmetric(new(2.6f, 0), new(2.6f, 5.2f), new(0, 7.6f)), 0.6f);
        s.Put(Stonework.Wall(Ashlar, 5.2f, 5.2f), 0, 0).Put(Rose, 0, -0.5f, scale: 1.45f, y: 4.2f).Solid(5.2f, 0.9f);
        // Torus lies flat, so the pitch stands it upright; its radius of 1.6 encloses the rose,
        // which reaches 1.04 * 1.45, or about 1.51.
        using (s.At(0, 4.2f, -0.45f, pitch: 90))
            s.Paint(Ashlar.Lighten(0.2f)).Torus(Vector3.Zero, 1.6f, 0.28f, segments: 16);

        s.Mirrored(() => s.Beam(new(2.8f, 5.1f, 0), new(0, 7.7f, 0), 0.28f, 0.9f));
        s.Paint(Gold.Glowing(0.3f)).Extrude(new(0, 8.3f, 0), Outline.Star(4, 0.65f, 0.17f), 0.12f);
    }

    /// <summary>A square bell tower under a slate spire.</summary>
    public static void Tower(SceneryBuilder s)
    {
        for (var storey = 0; storey < 3; storey++)
        {
            // Storeys are 3, 2.75 and 2.5 wide, and the windows and corner posts are placed from
            // this value so that they follow the walls inwards.
            var side = 3 - 0.25f * storey;
            using var floor = s.At(0, storey * 3, 0);
            s.Paint(Ashlar.Shaded(0.18f)).Block(Vector3.Zero, new(side, 3, side));
            s.Block(new(0, 2.8f, 0), new(side + 0.3f, 0.22f, side + 0.3f));
            s.Around(4, _ => s.Block(new(side / 2, 0, side / 2), new(0.55f, 2.8f, 0.55f), taper: 0.75f));
            s.Around(4, _ => s.Put(StainedWindow(width: 0.8f, height: 1.8f), 0, -side / 2 - 0.05f, y: 0.6f));
        }

        // Three storeys of 3 end at 9, where the spire and the pinnacles begin; another storey
        // would mean moving these and the star.
        s.Paint(Slate.Shaded(0.3f)).Lathe(new(0, 9, 0), [(1.5f, 0), (0.95f, 1), (0, 5.5f)]);
        s.Around(4, _ => s.Put(Pinnacle, 1.15f, 1.15f, scale: 0.7f, y: 9)).Paint(Gold.Glowing(0.3f));
        s.Extrude(new(0, 14.7f, 0), Outline.Star(4, 0.5f, 0.13f), 0.1f);
    }
}
