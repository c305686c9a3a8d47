/*
 * Builds one dungeon site from grounds and props placed by hand. The shared Build first claims the
 * spots that the map's data needs, then runs LayOut, which records each ground and furnishes it at
 * once. Only afterwards does it raise the floors, calling Pave, Span and Rim on the way, and it
 * ends with Surround. Litter is drawn while the floors go up, so whatever LayOut has claimed by
 * then stays clear of it. Room methods such as Colonnade measure from the centre of their room,
 * with the floor at height 0.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>The last dry terraces of a sunken temple, joined by boardwalks, and the god who looks out of the water.</summary>
public sealed class DrownedTemple() : DungeonSite(101)
{
    /// <summary>
    /// The flood, the rim plants, the hands and the idol take their height from this, so they move
    /// together. The bridge posts and the sunken domes have heights of their own and need checking
    /// if it changes.
    /// </summary>
    private const float WaterLevel = -0.45f;

    private static readonly Colour Lagoon = Colour.Hex(0x1C7078);
    private static readonly Colour Verdigris = Colour.Hex(0x5CA898);
    private static readonly Colour Coral = Colour.Hex(0xF07888);
    private static readonly Colour Driftwood = Colour.Hex(0x80694C);

    protected override RoomStyle Style { get; } = RoomStyles.Of(WorldTheme.Swamp) with
    {
        Floor = Colour.Hex(0x849890),
        Stain = Colour.Hex(0x3C7048),
        Wall = Colour.Hex(0x74948C),
        Ambient = Colour.Hex(0x88ACC0),
        Fog = Colour.Hex(0x0C2C34),
        Litter = [Geology.Puddle(Lagoon, Pine, glow: 0.25f), Flora.Grass(Moss), Flora.Fern(Pine), Starfish],
    };

    protected override void LayOut()
    {
        // Grounds have to end on the grid lines, and a bridge has to run from one ground's edge to
        // the next. This room reaches from -6 to 6, so its bridge starts at z 6 and stops at 14,
        // where the terrace centred on 20 with a depth of 12 begins.
        Round(0, 0, 12, Landing);
        Bridge((0, 6), (0, 14));
        Terrace(0, 20, 20, 12, Colonnade);
        Bridge((10, 20), (18, 20));
        Round(24, 20, 12, Islet);
        Bridge((-18, 20), (-10, 20));
        Terrace(-24, 24, 12, 20, Cloister);
        Bridge((-38, 28), (-30, 28));
        Round(-44, 28, 12, Islet);
        Bridge((-24, 34), (-24, 42));
        Round(-24, 52, 20, PearlPool);
        Bridge((-14, 52), (-6, 52));
        Terrace(4, 52, 20, 12, Colonnade);
        Bridge((14, 52), (22, 52));
        Round(28, 52, 12, Islet);
        Bridge((4, 58), (4, 66));
        Terrace(4, 72, 12, 12, Watch);
        Bridge((10, 72), (18, 72));
        Round(24, 72, 12, Islet);
        Bridge((4, 78), (4, 86));
        Terrace(4, 92, 20, 12, Shrine);
        // The islets are dead ends, so the way passes them by. Each piece also claims a circle of
        // 1.5, which keeps litter off the path.
        Way(Trails.Runes(Ghostlight), (0, 0), (0, 20), (-24, 20), (-24, 52), (4, 52), (4, 92));

        Stage.Put(SunkenDome, -10, 7).Put(SunkenDome, 12, 8, scale: 0.7f).Put(SunkenDome, -8, 64).Put(SunkenDome, -12, 33);
        Stage.Put(Hand, 0, 30, y: WaterLevel).Put(Hand, 13, 62, yaw: 30, y: WaterLevel);
    }

    /// <summary>
    /// Serves the terrace cells alone: round rooms are paved in rings, and Span lays planks without
    /// calling this.
    /// </summary>
    protected override void Pave(SceneryBuilder s) => Pavings.Octagons(s, Style, inlay: Lagoon.Darken(0.25f));

    /// <summary>
    /// Replaces the whole shared bridge cell, its rims included. It is built to run along z, and a
    /// bridge that runs across gets it turned by 90 degrees.
    /// </summary>
    protected override void Span(SceneryBuilder s)
    {
        Pavings.Planks(s, Driftwood);
        s.Mirrored(() =>
        {
            // The post starts at -1, below the water, and is 1.9 long, so its top is at 0.9, where
            // the lantern stands.
            s.Paint(Timber.Shaded()).Cylinder(new(2.15f, -1, 0), 0.16f, 1.9f, sides: 5).Paint(Burlap);
            // The rope has the same height, 0.4, at both ends of the cell, so that it meets the
            // rope of the next cell.
            s.Tube([new(2.15f, 0.4f, -2), new(2.15f, 0.75f, 0), new(2.15f, 0.4f, 2)], 0.04f, sides: 3);
        });
        // Outside the mirrored part, so each cell carries a lantern on one side only.
        s.Put(Fires.Lantern, 2.15f, 0, y: 0.9f).Light(new(1.8f, 1.6f, 0), Lamplight, range: 6, intensity: 0.7f);
    }

    protected override void Rim(SceneryBuilder s)
    {
        // The floor lies towards -z. At z 0.25 and 0.55 thick, the wall has its inner face about
        // on the edge and the rest of it beyond.
        s.Put(Stonework.Wall(Style.Wall, Cell, s.OneIn(3) ? 0.9f : 0.4f, ruin: 0.9f, thickness: 0.55f), 0, 0.25f, y: -0.2f);
        // At z 1 the plants stand in the water outside the wall, and the limit of 1.5 keeps them
        // within the cell's length of 4.
        s.Drop(s.OneIn(2) ? Flora.Reeds : Corals, new(s.Random(-1.5f, 1.5f), WaterLevel, 1));
    }

    /// <summary>
    /// The ground lies at -1.8 and the water at -0.45, so the lagoon is 1.35 deep. Lilies are
    /// listed three times to outweigh the other two props.
    /// </summary>
    protected override void Surround(Outskirts outskirts) => outskirts
        .Land(Lagoon.Darken(0.7f), Lagoon.Darken(0.3f), level: -1.8f)
        .Flood(Material.Water, Lagoon, WaterLevel)
        .Scatter([Lilies, Lilies, Lilies, Stonework.BrokenColumn(Style.Wall), Corals], WaterLevel, spacing: 4, (1.2f, 12));

    private static void Starfish(SceneryBuilder s) =>
        s.Paint(Coral.Lighten(0.3f)).Patch(new(0, 0.03f, 0), Outline.Star(5, 0.3f, 0.11f));

    private static void Corals(SceneryBuilder s) => s.Paint(Paint.Gradient(Crimson, Coral).Glowing(0.35f)).Around(5, _ =>
        s.Tube([Vector3.Zero, new(0, 0.45f, s.Random(0.2f, 0.5f)), new(0.1f, s.Random(0.8f, 1.3f), 0.45f)], 0.12f, 0.04f, 3));

    private static void Lilies(SceneryBuilder s)
    {
        // The paint is chosen inside the loop, so each pad draws a shade of its own.
        s.Around(3, _ => s.Paint(Leaf.Darken(s.Random(0, 0.3f)))
            .Patch(new(0, 0.04f, s.Random(0.6f, 1)), Outline.Circle(s.Random(0.3f, 0.55f), 7)));
        s.Paint(Paint.Gradient(Coral, Snow).Glowing(0.7f));
        s.Around(5, _ => s.Spike(Vector3.Zero, new(0, 0.3f, 0.28f), 0.12f, sides: 3));
    }

    private static void SunkenDome(SceneryBuilder s)
    {
        // Claimed before the tilt, so the circle is centred on the upright origin.
        s.Claim(Vector3.Zero, 3);
        using var tilt = s.At(0, -1, 0, pitch: -10, roll: 12);
        // The columns end at 1.3, where the slab begins; the slab ends at 1.6, where the dome
        // begins. A change to one height has to be carried up through the others.
        s.Paint(Granite.Shaded()).Around(8, _ => s.Cylinder(new(0, -1, 2.2f), 0.25f, 2.3f, sides: 5));
        s.Cylinder(new(0, 1.3f, 0), 2.7f, 0.3f, sides: 12);
        s.Paint(Verdigris.Shaded().Jittered()).Dome(new(0, 1.6f, 0), new(2.4f, 1.7f, 2.4f), sides: 12);
        s.Paint(Gold).Lathe(new(0, 3.2f, 0), [(0.35f, 0), (0.1f, 0.2f), (0.25f, 0.5f), (0, 1.1f)], sides: 6);
    }

    /// <summary>A stone hand that holds a light above the water.</summary>
    private static void Hand(SceneryBuilder s)
    {
        s.Paint(Verdigris.Shaded(0.4f).Jittered()).Loft([new(-0.5f, 1.3f, 1.1f), new(0.8f, 1, 0.9f), new(1.5f, 1.9f, 1.6f)]);
        // Four fingers fan out around +z, while the fifth bearing, 150, lies past 90 and makes the
        // shorter thumb.
        foreach (var bearing in (float[])[-65, -22, 22, 65, 150])
        {
            var isThumb = bearing > 90;
            using (s.Turned(bearing))
                s.Tube([new(0, 1.3f, 0.6f), new(0, 1.9f, 1.25f), new(0, isThumb ? 2.3f : 2.9f, 1.05f)], 0.3f, 0.18f, sides: 5);
        }

        // With a radius of 0.55 the pearl clears the fingertips, which end 1.05 from the middle
        // and are 0.18 thick in radius.
        s.Put(Pearl, 0, 0, y: 2.1f).Claim(Vector3.Zero, 1.5f);
    }

    private static void Pearl(SceneryBuilder s)
    {
        // A soft sheen, not a lamp: lit as brightly as this, it would bloom into a flat white disc and pale its shell.
        s.Paint(Paint.Gradient(Ghostlight.Darken(0.25f), Snow.Darken(0.1f)).Glowing(0.4f)).Sphere(Vector3.Zero, 0.55f, sides: 10);
        s.Emit(PlumeKind.Halo, Vector3.Zero, Ghostlight, size: 1.1f).Light(new(0, 1, -1), Ghostlight, range: 6, intensity: 0.45f);
    }

    private static void Clam(SceneryBuilder s)
    {
        foreach (var gape in (float[])[78, 8])
        {
            // Both valves hinge on the same point at the back. The scope ends with each pass, so
            // the second valve is not tilted on top of the first.
            using var valve = s.At(0, 0.15f, 0.9f, pitch: -gape);
            // Seven ribs make a valve. At a length of 1.8 they are about 0.63 apart but 0.76 wide,
            // so they overlap into a closed shell.
            for (var rib = -60; rib <= 60; rib += 20)
            {
                using (s.Turned(roll: rib))
                {
                    s.Paint(Coral.Darken(0.35f), Coral.Lighten(0.3f))
                        .Tube([Vector3.Zero, new(0, 1.8f, 0.1f), new(0, 2.2f, -0.1f)], [0.1f, 0.38f, 0.1f], 5);
                }
            }
        }

        s.Put(Pearl, 0, -0.2f, y: 1.05f).Solid(1.6f);
    }

    /// <summary>The head of the god, drowned up to the chin.</summary>
    private static void Idol(SceneryBuilder s)
    {
        s.Paint(Verdigris.Shaded(0.4f).Jittered(0.05f));
        s.Loft([new(-0.5f, 2, 2), new(0.5f, 3, 2.7f), new(2, 3.5f, 3), new(2.9f, 3.2f, 2.8f), new(3.4f, 1.8f, 1.6f)]);
        s.Paint(Verdigris.Lighten(0.1f)).Block(new(0, 1, -1.5f), new(0.7f, 1.1f, 0.6f), taper: 0.4f);
        // Brow, ear, eye, tear and halo come in pairs; nose, mouth, crown and the single light lie
        // on the middle line and stay outside.
        s.Mirrored(() =>
        {
            s.Paint(Verdigris.Darken(0.2f)).Beam(new(0.15f, 2.1f, -1.55f), new(1.3f, 2.35f, -1.3f), 0.26f, 0.4f);
            s.Extrude(new(1.6f, 0.9f, 0), [new(0, 0), new(0.9f, 0.4f), new(0.6f, 0.8f), new(1.2f, 1.5f), new(0, 1.3f)], 0.3f);
            s.Paint(Ghostlight.Glowing()).Ellipsoid(new(0.72f, 1.8f, -1.38f), new(0.36f, 0.17f, 0.2f), sides: 6);
            s.Paint(Ice.Glowing(0.5f)).Beam(new(0.72f, 1.7f, -1.5f), new(0.7f, 0, -1.4f), 0.1f);
            s.Emit(PlumeKind.Halo, new(0.72f, 1.8f, -1.7f), Ghostlight);
        });
        // The head is 2.7 deep at this height, so its face is at -1.35 and the mouth lies half
        // sunk in it.
        s.Paint(Gloom).Box(new(0, 0.55f, -1.35f), new(1, 0.2f, 0.2f));
        s.Put(Regalia.Crown, 0, 0, scale: 1.6f, y: 2.6f);
        s.Light(new(0, 2.5f, -3.5f), Ghostlight, range: 8, intensity: 0.7f).Claim(Vector3.Zero, 3);
    }

    private static void Lamp(SceneryBuilder s)
    {
        s.Paint(Verdigris.Shaded()).Lathe(Vector3.Zero, [(0.45f, 0), (0.2f, 0.3f), (0.18f, 0.9f), (0.4f, 1.1f)], sides: 6);
        s.Put(Fires.Lantern, 0, 0, scale: 1.3f, y: 1.1f).Light(new(0, 2, 0), Lamplight, range: 7).Solid(0.4f);
    }

    private void Landing(SceneryBuilder s) => s
        .Put(Stonework.Archway(Style.Wall, span: 4), 0, 5)
        .Put(Goods.Barrels, -4, -2)
        .Mirrored(() => s.Put(Lamp, 3.4f, 2.6f));

    /// <summary>
    /// Bridges meet a terrace's side on a strip 4 wide. These pieces keep more than 2 from both
    /// middle lines, so the terrace can take a bridge in the middle of any side.
    /// </summary>
    private void Colonnade(SceneryBuilder s) => s.Put(Stonework.FallenColumn(Style.Wall), 5.5f, -4.2f, yaw: 15).Mirrored(() => s
        .Put(Stonework.Column(Style.Wall), 8.6f, 4.8f)
        .Put(Stonework.BrokenColumn(Style.Wall), 5.4f, 4.8f)
        .Put(Stonework.BrokenColumn(Style.Wall), 8.6f, -4.8f)
        .Put(Lamp, 3.2f, 3.4f));

    /// <summary>
    /// The side bridges arrive off centre, at z -4 and 4 from the middle of this room, so the
    /// pieces stand on the stretch from -2 to 2 between them.
    /// </summary>
    private void Cloister(SceneryBuilder s) => s.Mirrored(() => s
        .Put(Stonework.BrokenColumn(Style.Wall), 4.9f, 2)
        .Put(Flora.Mushrooms(Ghostlight), 4.6f, -1.6f));

    private void Watch(SceneryBuilder s) =>
        s.Mirrored(() => s
            .Put(Graves.Statue(Verdigris), 4.6f, 4.4f, yaw: 20)
            .Put(Stonework.BrokenColumn(Style.Wall), 4.8f, -4.6f));

    private void Islet(SceneryBuilder s) =>
        s.Put(Graves.Statue(Verdigris), 0, 4.6f).Mirrored(() => s.Put(Lamp, 2.6f, 3.4f).Put(Corals, 3.6f, -3.4f));

    private void PearlPool(SceneryBuilder s)
    {
        s.Put(Regalia.RuneCircle(Lagoon, Coral, radius: 4.6f), 0, 0);
        // The clam blocks the far side, where no bridge arrives; the bridges come from -z and +x.
        s.Put(Clam, 0, 6.6f, scale: 1.3f).Mirrored(() => s
            .Put(Corals, 3.4f, 6.8f, scale: 1.6f)
            .Put(Stonework.Column(Style.Wall), 6.2f, 6.2f)
            .Put(Lamp, 6.6f, 3)
            .Put(Lamp, 5.6f, -5.6f));
    }

    private void Shrine(SceneryBuilder s)
    {
        s.Put(Regalia.RuneCircle(Lagoon.Darken(0.2f), Ghostlight, radius: 3.6f), 0, 0);
        // The terrace ends at z 6, so the head stands in the water beyond it. The tilt covers this
        // one statement, which leaves the hands and lamps upright.
        using (s.At(0, WaterLevel - 0.1f, 8.2f, pitch: 10, roll: 5))
            s.Put(Idol, 0, 0, scale: 1.15f);
        s.Mirrored(() => s.Put(Hand, 6, 8, y: WaterLevel).Put(Lamp, 4, 4.6f).Put(Lamp, 7.5f, -4));
    }
}
