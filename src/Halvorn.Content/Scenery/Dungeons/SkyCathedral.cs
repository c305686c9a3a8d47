/*
 * Builds a cathedral of round and rectangular islands joined by bridges, with the rocks, clouds
 * and light around them. LayOut names a furnishing method for each island, and that method works
 * about the island's centre. Props placed by hand leave gaps where bridges arrive, so a moved
 * bridge means checking the furnishing at both its ends. Frames opened with using last to the end
 * of their block and move everything drawn after them.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Nave, rose, garden, organ and bell, each on a rock of its own above the clouds.</summary>
public sealed class SkyCathedral() : DungeonSite(105)
{
    private static readonly Colour Azure = Colour.Hex(0x5C9CE8);
    private static readonly Colour Blossom = Colour.Hex(0xF8B8CC);
    /// <summary>
    /// Static fields are set in the order they are written, so Azure has to stand above this array.
    /// Crossing picks panes by index, which makes the order and the length of the array matter.
    /// </summary>
    private static readonly Colour[] Panes = [Azure, Colour.Hex(0xD8506C), Gold, Colour.Hex(0x48B8A8), Colour.Hex(0x8C68D8)];

    protected override RoomStyle Style { get; } = RoomStyles.Of(WorldTheme.Sanctum) with
    {
        // The floor is a shade darker than the marble that stands on it, so that pale monsters and walls read against it.
        Floor = Colour.Hex(0xB4ACA0),
        Stain = Colour.Hex(0x98A4C0),
        Wall = Marble,
        Ambient = Colour.Hex(0x8498C8),
        Fog = Colour.Hex(0xB8D8F8),
        Litter = [FallenFeather],
    };

    /// <summary>
    /// Round takes a centre and a diameter, Terrace a centre, width and depth. Bridges end on the
    /// islands' edges: the nave, centred on z 28 and 28 deep, ends at 42, where the bridge to the
    /// Crossing begins.
    /// </summary>
    protected override void LayOut()
    {
        Round(0, 0, 12, Parvis);
        Bridge((0, 6), (0, 14));
        Terrace(0, 28, 20, 28, Nave);
        Bridge((10, 32), (18, 32));
        Round(24, 32, 12, Chapel);
        Bridge((-18, 32), (-10, 32));
        Round(-24, 32, 12, Chapel);
        Bridge((0, 42), (0, 50));
        Round(0, 60, 20, Crossing);
        Bridge((10, 60), (18, 60));
        Terrace(24, 68, 12, 28, Garden);
        Bridge((30, 68), (38, 68));
        Round(44, 68, 12, Chapel);
        Bridge((24, 82), (24, 90));
        Terrace(24, 96, 20, 12, Choir);
        Bridge((6, 96), (14, 96));
        Round(0, 96, 12, Belfry);
        Bridge((-14, 96), (-6, 96));
        Terrace(-20, 100, 12, 20, AngelWalk);
        Bridge((-34, 104), (-26, 104));
        Round(-40, 104, 12, Chapel);
        Bridge((-20, 110), (-20, 118));
        Round(-20, 128, 20, HighAltar);

        var carpet = Trails.Carpet(Crimson, Gold);
        // Two carpets instead of one keep the rose window clear. The first stops 6 m before the
        // centre of the Crossing at (0, 60), and the second begins 8 m beyond it in x. The second
        // ends 5 m before the middle of the High Altar, just outside its circle of runes.
        Way(carpet, (0, 0), (0, 54));
        Way(carpet, (8, 60), (24, 60), (24, 96), (-20, 96), (-20, 123));
    }

    protected override void Pave(SceneryBuilder s) => Pavings.Chequer(s, Style.Floor, Colour.Hex(0x4C5C8C));

    /// <summary>A low, warm sun, whose long shadows give the white stone its shape.</summary>
    protected override Atmosphere Mood()
    {
        // Starts from the noon atmosphere, so settings not named here keep its values.
        var air = Noon();
        (air.Exposure, air.Vignette, air.SunPitch, air.SunColour) = (1.02f, 0.34f, 44, Colour.Hex(0xFFE2B8));
        air.AmbientGround = Colour.Hex(0x5C5870);
        return air;
    }

    protected override void Rim(SceneryBuilder s)
    {
        s.Paint(Marble.Shaded(0.15f)).Block(new(0, -0.3f, 0.2f), new(Cell, 0.42f, 0.5f));
        s.Box(new(0, 0.75f, 0.2f), new(Cell, 0.12f, 0.3f));
        // Gives four balusters, at -1.2, -0.4, 0.4 and 1.2. The limit of 1.3 leaves room for
        // rounding in the repeated sum. Their open ends are hidden, the lower in the base and the
        // upper in the rail.
        for (var x = -1.2f; x < 1.3f; x += 0.8f)
            s.Lathe(new(x, 0.1f, 0.2f), [(0.08f, 0), (0.16f, 0.2f), (0.06f, 0.6f)], sides: 4, capped: false);
        // A post stands at the +x end alone. Where lengths follow one another, the post of the
        // neighbour closes the other end.
        s.Block(new(Cell / 2, 0, 0.2f), new(0.42f, 0.95f, 0.42f));
        s.Paint(Gold).Cone(new(Cell / 2, 0.95f, 0.2f), 0.22f, 0.3f, sides: 4);
    }

    protected override void Foundation(SceneryBuilder s, Vector2[] outline) => s
        .Paint(Paint.Gradient(Azure.Lighten(0.3f), Granite.Lighten(0.3f)).Jittered(0.1f))
        .Loft([new(-7, 0.4f, 0.4f), new(-3, 0.92f, 0.92f), new(-0.8f, 1.04f, 1.04f), new(-0.08f, 1.04f, 1.04f)], outline);

    /// <summary>
    /// The glowing sheet at -10 lies below the rocks' tips at -7, and the clouds at -5 drift
    /// between the two and hide part of the rock.
    /// </summary>
    protected override void Surround(Outskirts outskirts) => outskirts
        .Flood(Material.Lit, Azure.Glowing(), level: -10)
        .Scatter([Cloud], level: -5, spacing: 6.5f, (0.5f, 17), scale: 1.3f);

    private static void Cloud(SceneryBuilder s)
    {
        var radii = new Vector3(1.2f, 0.9f, 1.2f);
        s.Paint(Paint.Gradient(Azure.Lighten(0.55f), Colour.White).Glowing(0.75f));
        // Four domes, a quarter turn apart, move outwards by 0.6 m and shrink from 1.6 to 0.85
        // times the radii, which gives a lopsided heap.
        s.Around(4, puff => s.Dome(new(0, s.Random(-0.3f, 0.3f), puff * 0.6f), radii * (1.6f - 0.25f * puff)));
    }

    private static void FallenFeather(SceneryBuilder s) => s.Paint(Snow).Patch(new(0, 0.02f, 0), Outline.Star(2, 0.3f, 0.08f));

    private static void Window(SceneryBuilder s) => s
        .Put(Gothic.StainedWindow(width: 1.7f, height: 3.2f), 0, 0, y: 0.3f)
        .Put(Gothic.GlassLight, 0, -0.8f)
        .Solid(2.1f, 0.4f);

    private static void Parvis(SceneryBuilder s) => s.Mirrored(() => s.Put(Graves.Statue(Marble), 3.6f, 3.8f, yaw: 20));

    private static void Nave(SceneryBuilder s) => s.Mirrored(() =>
    {
        foreach (var z in (float[])[-11, -8.5f, -6, -3.5f, -1])
            s.Put(Furniture.Pew, 5, z, yaw: 180, scale: 1.2f);
        // The side bridges arrive at local z 4, so the windows skip from 0 to 9. Columns stand 2.4
        // m before each window, and the one at 6.6 also keeps clear of the opening.
        foreach (var z in (float[])[-10, -5, 0, 9])
            s.Put(Window, 9.2f, z, yaw: 55).Put(Stonework.Column(Marble, height: 3.4f), 9.2f, z - 2.4f);
        s.Put(Window, 4, 13.2f).Put(Window, 7, 13.2f);
    });

    /// <summary>
    /// Serves islands entered from +x or -x. The window fills the middle of the far side, where no
    /// bridge may arrive.
    /// </summary>
    private static void Chapel(SceneryBuilder s) => s.Put(Window, 0, 5.2f).Mirrored(() =>
        s.Put(Stonework.Column(Marble), 1.9f, 5).Put(Fires.Candles, 2.4f, 3.4f, scale: 1.4f).Put(Goods.Urn(Azure), 3.9f, 3.6f));

    /// <summary>A rose window that has become a floor.</summary>
    private static void Crossing(SceneryBuilder s)
    {
        const int Petals = 12;

        s.Paint(Indigo.Darken(0.3f)).Patch(new(0, 0.022f, 0), Outline.Circle(6.4f, 2 * Petals));
        // Claims the whole disc, so that code which asks for free spots leaves the rose alone.
        s.Claim(Vector3.Zero, 6.4f);
        s.Paint(Gold.Glowing(0.3f)).Patch(new(0, 0.03f, 0), Outline.Circle(1.1f, Petals));
        // Ring sets no paint and so takes the gold from the line above. It spans 6.25 to 6.55,
        // outside the outer petals, which end at 6.1.
        Regalia.Ring(s, radius: 6.4f, width: 0.3f);
        s.Around(Petals, petal =>
        {
            // Even petals take pane 0 and odd ones pane 4. The outer petals below use 1 and 3,
            // which leaves 2, the gold, to the eye and the ring. An even number of petals is
            // needed for the colours to alternate all the way round.
            s.Paint(Panes[petal % 2 * 4].Glowing(0.3f));
            s.Patch(new(0, 0.03f, 0), Outline.Symmetric(new(0.26f, 1.3f), new(0.82f, 3.5f), new(0, 4.6f)));
            // Half a petal's step, 15 degrees, sets the outer petals between the inner ones. The
            // turn lasts to the end of this petal.
            using var between = s.Turned(180f / Petals);
            s.Paint(Panes[1 + petal % 2 * 2].Glowing(0.3f));
            s.Patch(new(0, 0.03f, 0), Outline.Symmetric(new(0, 3.8f), new(1.1f, 4.8f), new(0.7f, 5.7f), new(0, 6.1f)));
        });
        // The statues leave out bearings 90 and 180, where the bridges to the garden and the nave
        // meet the island.
        foreach (var bearing in (float[])[-90, -55, -20, 20, 55])
            s.Put(Graves.Statue(Marble), SceneryBuilder.Bearing(bearing, 8.4f), bearing / 2);
    }

    private static void Garden(SceneryBuilder s) => s.Mirrored(() =>
    {
        // Bridges arrive at local z -8 on one side and 0 on the other, between the beds. As the
        // beds are mirrored, both gaps stay open on both sides.
        foreach (var z in (float[])[-12, -4, 4.5f, 11])
        {
            using var bed = s.At(4.5f, 0, z);
            s.Paint(Marble.Shaded()).Cylinder(Vector3.Zero, 1.25f, 0.25f);
            s.Paint(Leaf).Patch(new(0, 0.26f, 0), Outline.Circle(1.1f, 8));
            s.Put(Flora.Broadleaf(Blossom), 0, 0, scale: 0.75f).Put(Flora.Flowers(Snow), -0.5f, -0.5f, y: 0.25f).Solid(1.2f);
            s.Emit(PlumeKind.Sparkles, new(0, 1.5f, 0), Blossom, size: 1.6f);
        }
    });

    private static void Choir(SceneryBuilder s)
    {
        s.Mirrored(() => s
            .Put(Window, 8, 5.2f, yaw: 20)
            .Put(Furniture.Pew, 6, -4, yaw: 180)
            .Put(Fires.Candles, 2.6f, 3.6f, scale: 1.5f));
        // From here on z 0 is the organ's middle. The windows, pews and candles above had to be
        // placed first, in the room's own frame.
        using var organ = s.At(0, 0, 5.2f);
        s.Paint(Oak.Shaded()).Block(Vector3.Zero, new(11.6f, 0.8f, 1.2f), bevel: 0.08f);
        s.Solid(11.6f, 1.6f);
        s.Block(new(0, 0, -0.9f), new(2.8f, 0.7f, 0.9f)).Paint(Snow).Block(new(0, 0.7f, -1.05f), new(2.5f, 0.05f, 0.45f));
        s.Mirrored(() =>
        {
            for (var pipe = 0; pipe < 11; pipe++)
            {
                // Pipes stand 0.51 m apart and begin 0.26 m from the middle, so that the two
                // innermost ones just clear each other. One wave of the cosine spans nine steps:
                // the height falls from 2.9 to about 1.1 at pipe 5, rises to 2.45 at pipe 9 and
                // drops again at pipe 10.
                var (x, height) = (0.26f + 0.51f * pipe, 2.1f + 0.8f * float.CosPi(pipe / 4.5f) - 0.05f * pipe);
                s.Paint(Gold.Shaded()).Lathe(new(x, 0.8f, 0), [(0.08f, 0), (0.23f, 0.35f), (0.23f, height)], sides: 6);
                s.Paint(Gloom).Box(new(x, 1.35f, -0.2f), new(0.18f, 0.2f, 0.08f));
                // One dark key per pipe, at a fifth of the pipe's offset, so that all of them fit
                // on the 2.5 m keyboard.
                s.Box(new(x / 5, 0.77f, -0.95f), new(0.05f, 0.04f, 0.25f));
            }
        });
    }

    private static void Belfry(SceneryBuilder s)
    {
        using var frame = s.At(0, 0, 4.4f);
        s.Mirrored(() => s.Put(Stonework.Column(Marble, height: 3.4f), 2.2f, 0));
        s.Paint(Oak).Box(new(0, 3.55f, 0), new(5.4f, 0.35f, 0.5f));
        s.Solid(1.3f);
        // The bell's profile runs downwards from y 0, so the roll swings it about the point where
        // it hangs from the beam. Solid comes before this frame and stays level.
        using var swing = s.At(0, 3.4f, 0, roll: 12);
        s.Paint(Bronze, Gold);
        s.Lathe(Vector3.Zero, [(1.35f, -2.4f), (1.3f, -2.2f), (0.9f, -1.7f), (0.72f, -0.6f), (0.4f, -0.25f), (0.12f, 0)], 12);
    }

    private static void AngelWalk(SceneryBuilder s) => s.Mirrored(() => s
        .Put(Graves.Statue(Marble), 4.6f, 8.2f, yaw: 25)
        .Put(Graves.Statue(Marble), 4.6f, 0, yaw: 50)
        .Put(Goods.Urn(Azure), 4.8f, -8.6f));

    /// <summary>A halo between two wings, one of which has lost its feathers.</summary>
    private static void HighAltar(SceneryBuilder s)
    {
        s.Paint(Indigo.Darken(0.2f)).Patch(new(0, 0.02f, 0), Outline.Circle(4.2f, 32));
        s.Paint(Azure.Darken(0.2f)).Patch(new(0, 0.028f, 0), Outline.Star(8, 3.5f, 1.1f));
        // Raised by 8 mm, the bronze band lies at 0.03, clear of the disc at 0.02 and the star at
        // 0.028.
        s.Put(Regalia.RuneCircle(Indigo, Gold, radius: 4.2f), 0, 0, y: 0.008f);
        s.Mirrored(() => s.Put(Stonework.Column(Marble), 8, 3).Put(Stonework.BrokenColumn(Marble), 7.4f, -4));
        // Strewn outside Mirrored, so that the fallen feathers lie on one side of the room.
        s.Strew(FallenFeather, 9, 5.6f, 3, radius: 2.2f, scale: 2.6f);

        using var altar = s.At(0, 0, 6.4f);
        s.Put(Regalia.Dais(Marble, 6, 3.4f, steps: 3), 0, 0);
        // The dais is 0.6 m high and the sword starts at 0.2, so the tapered 0.4 m of its point is
        // sunk in the stone.
        s.Put(Regalia.Greatsword(Snow.Glowing(0.7f), Gold), 0, -0.3f, scale: 0.8f, y: 0.2f);
        using (s.At(0, 2.3f, 0.2f, pitch: 90))
            s.Paint(Gold.Glowing(0.9f)).Torus(Vector3.Zero, 1.35f, 0.22f, segments: 20);
        s.Emit(PlumeKind.Halo, new(0, 2.3f, -0.4f), Lamplight, size: 1.5f).Emit(PlumeKind.Sparkles, new(0, 2, -1), Gold, size: 3);
        s.Mirrored(side =>
        {
            for (var feather = 0; feather < 9; feather++)
            {
                // Feathers fan out from a roll of -38 to -94 degrees around one root. Each lies 4
                // cm in front of the last, so that overlapping faces do not coincide.
                using var quill = s.At(0.9f, 0.9f, 0.6f - 0.04f * feather, roll: -38 - 7 * feather);
                // The pattern reads as 1 to 3, or 5, and is tested together with the side. On that
                // wing these four feathers are stubs of 1.8 m, and the rest run from 4.4 m to
                // nearly 5.4 m at feather 4. A length has to stay well above 0.7, which the next
                // outline subtracts for the tip.
                var length = side > 0 && feather is (> 0 and < 4) or 5 ? 1.8f : 4.4f + float.SinPi(feather / 9f);
                s.Paint(Paint.Gradient(Saffron, feather % 2 == 0 ? Colour.White : Gold));
                var vane = Outline.Symmetric(new(0.1f, 0), new(0.36f, length - 0.7f), new(0, length));
                s.Extrude(Vector3.Zero, vane, 0.14f, bevel: 0.06f);
            }
        });
    }
}
