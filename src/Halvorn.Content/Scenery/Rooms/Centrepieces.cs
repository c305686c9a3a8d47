using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>What lies in the middle of a room, in the room's own style, about so many metres across.</summary>
public delegate void Centrepiece(SceneryBuilder s, RoomStyle style, float radius);

/// <summary>
/// The middles of each world's rooms. They lie flat or stand low, so that a fight over them stays in view, and keep the
/// clutter off.
/// </summary>
public static class Centrepieces
{
    /// <summary>Roots that crawl out of an old stump, in a ring of glowing mushrooms.</summary>
    public static void FairyRing(SceneryBuilder s, RoomStyle style, float radius)
    {
        s.Paint(Moss.Darken(0.35f).Jittered(0.05f)).Patch(new(0, 0.012f, 0), Outline.Circle(radius, 18));
        s.Paint(Moss.Darken(0.1f).Jittered(0.05f)).Patch(new(0, 0.018f, 0), Outline.Circle(radius * 0.62f, 14));
        // The stump is sawn off at the ground, since the fight goes on over it.
        s.Paint(Timber.Shaded(0.3f)).Lathe(Vector3.Zero, [(0.8f, 0), (0.62f, 0.14f)], sides: 7);
        s.Paint(PaleWood.Darken(0.1f)).Patch(new(0, 0.145f, 0), Outline.Circle(0.58f, 7));
        s.Paint(Timber).Patch(new(0, 0.15f, 0), Outline.Circle(0.3f, 7));
        s.Paint(Timber.Shaded(0.3f)).Around(5, root =>
        {
            var reach = radius * s.Random(0.55f, 0.8f);
            var bend = s.Random(-0.5f, 0.5f);
            s.Tube([new(0, 0.08f, 0.6f), new(bend, 0.06f, reach * 0.5f), new(-bend, 0.02f, reach)], radius: 0.11f, endRadius: 0.04f);
        });
        s.Around((int)(radius * 4), ring => s.Put(Flora.Mushrooms(Ghostlight), 0, radius - 0.35f, yaw: ring * 40, scale: 0.55f));
        s.Claim(Vector3.Zero, radius);
        s.Light(new(0, 1, 0), Ghostlight, range: radius * 2.4f, intensity: 0.35f);
    }

    /// <summary>The lid of a sunken tomb, with its cross, its candles and its dead.</summary>
    public static void SunkenTomb(SceneryBuilder s, RoomStyle style, float radius)
    {
        s.Paint(style.Floor.Darken(0.55f)).Patch(new(0, 0.008f, 0), Outline.Rectangle(3.2f, 4.4f, bevel: 0.2f));
        s.Paint(style.Wall.Shaded(0.25f).Jittered(0.03f)).Block(new(0, -0.05f, 0), new(2.6f, 0.2f, 3.8f), bevel: 0.08f);
        s.Paint(style.Wall.Darken(0.35f)).Patch(new(0, 0.16f, 0.3f), Outline.Rectangle(0.3f, 2.3f));
        s.Patch(new(0, 0.16f, 0.75f), Outline.Rectangle(1.3f, 0.3f));
        s.Paint(style.Magic.Glowing(0.6f)).Patch(new(0, 0.165f, -1.45f), Outline.Star(4, 0.3f, 0.1f));
        s.Mirrored(() =>
        {
            s.Put(Fires.Candles, 1.7f, 2.3f, scale: 0.8f).Put(Fires.Candles, 1.8f, -2.3f, scale: 0.8f);
            s.Put(Graves.Skull, 1.9f, 0.4f, yaw: 30);
        });
        s.Put(Graves.Bones, -1.2f, -2.7f, yaw: 40);
        s.Claim(Vector3.Zero, radius);
        s.Light(new(0, 1.2f, 0), style.Magic, range: 6, intensity: 0.3f);
    }

    /// <summary>A gilded sun in a ring of sandstone, half buried by the dunes.</summary>
    public static void SunDisc(SceneryBuilder s, RoomStyle style, float radius)
    {
        s.Put(Stonework.RoundPaving(style.Wall, radius - 0.7f, radius), 0, 0, y: 0.01f);
        s.Paint(style.Cloth.Darken(0.2f)).Patch(new(0, 0.012f, 0), Outline.Circle(radius - 0.7f, 20));
        s.Paint(Gold.Darken(0.15f)).Patch(new(0, 0.018f, 0), Outline.Star(12, radius - 0.95f, radius * 0.42f));
        s.Paint(Gold.Lighten(0.15f).Glowing(0.25f)).Patch(new(0, 0.024f, 0), Outline.Circle(radius * 0.36f, 14));
        s.Paint(style.Cloth).Patch(new(0, 0.03f, 0), Outline.Circle(radius * 0.16f, 10));
        s.Put(Geology.Drift(Sand), radius * 0.55f, -radius * 0.55f, yaw: 30, scale: 1.3f);
        s.Put(Geology.Drift(Sand), -radius * 0.8f, radius * 0.2f, yaw: 100);
        s.Claim(Vector3.Zero, radius);
    }

    /// <summary>A pool of green water that has come up through the floor, with reeds and lily pads.</summary>
    public static void BogPool(SceneryBuilder s, RoomStyle style, float radius)
    {
        s.Put(Geology.Puddle(Colour.Hex(0x4E6E30), Moss.Darken(0.55f), glow: 0.15f), 0, 0, scale: radius * 0.85f);
        s.Paint(Leaf.Darken(0.1f)).Around(5, pad =>
            s.Patch(new(0, 0.04f, radius * s.Random(0.2f, 0.55f)), Outline.Star(7, s.Random(0.22f, 0.32f), 0.2f)));
        s.Around(4, clump => s.Put(Flora.Reeds, radius * 0.8f, 0, yaw: clump * 37));
        s.Emit(PlumeKind.Sparkles, new(0, 0.4f, 0), Venom, size: radius);
        s.Claim(Vector3.Zero, radius);
    }

    /// <summary>A frozen pool, cracked from its middle, with ice growing at its rim.</summary>
    public static void FrozenPool(SceneryBuilder s, RoomStyle style, float radius)
    {
        s.Paint(Snow.Darken(0.1f)).Patch(new(0, 0.01f, 0), Outline.Circle(radius, 18));
        s.Paint(Ice.Darken(0.2f).Glowing(0.2f)).Patch(new(0, 0.016f, 0), Outline.Circle(radius - 0.35f, 18));
        s.Paint(Ice.Lighten(0.3f).Glowing(0.2f)).Patch(new(0.3f, 0.02f, 0.2f), Outline.Circle(radius * 0.45f, 12));
        s.Paint(Indigo.Darken(0.2f)).Around(6, _ =>
            s.Patch(new(0, 0.024f, 0), [new(-0.04f, 0), new(s.Random(-0.3f, 0.3f), radius * 0.6f), new(0.04f, 0)]));
        s.Around(3, cluster => s.Put(Geology.Crystals(Ice), 0, radius - 0.2f, yaw: 60 + cluster * 15, scale: 0.55f));
        s.Claim(Vector3.Zero, radius);
        s.Light(new(0, 1, 0), Ice, range: radius * 2.2f, intensity: 0.3f);
    }

    /// <summary>A forge's pit of molten rock under an iron grate.</summary>
    public static void LavaPit(SceneryBuilder s, RoomStyle style, float radius)
    {
        var pit = radius * 0.55f;
        s.Put(Stonework.RoundPaving(Basalt, pit, radius - 0.3f), 0, 0, y: 0.01f);
        s.Paint(Lava.Glowing(0.9f)).Patch(new(0, 0.01f, 0), Outline.Circle(pit + 0.1f, 16));
        s.Paint(Saffron.Glowing()).Patch(new(0, 0.014f, 0), Outline.Star(6, pit * 0.7f, pit * 0.3f));
        s.Paint(Charcoal).Around(2, _ =>
        {
            for (var x = -pit + 0.2f; x < pit; x += 0.45f)
                s.Block(new(x, 0, 0), new(0.14f, 0.08f, 2 * MathF.Sqrt(pit * pit - x * x) + 0.2f));
        });
        s.Around(3, crack => s.Put(Geology.Fissure(Lava), 0, radius - 0.4f, yaw: 40 + crack * 20, scale: 0.8f));
        s.Emit(PlumeKind.Embers, new(0, 0.3f, 0), Lava, size: pit);
        s.Claim(Vector3.Zero, radius);
        s.Light(new(0, 0.8f, 0), Lava, range: radius * 2.6f, intensity: 0.8f);
    }

    /// <summary>A copper ring that draws the lightning down, its four rods crackling at their tips.</summary>
    public static void Conductor(SceneryBuilder s, RoomStyle style, float radius)
    {
        s.Paint(Slate.Darken(0.3f)).Patch(new(0, 0.008f, 0), Outline.Circle(radius, 20));
        s.Paint(Bronze.Darken(0.1f)).Patch(new(0, 0.012f, 0), Outline.Circle(radius - 0.25f, 20));
        s.Paint(Slate.Darken(0.1f)).Patch(new(0, 0.016f, 0), Outline.Circle(radius - 0.55f, 20));
        s.Paint(Violet.Glowing(0.8f)).Around(8, bolt => s.Patch(new(0, 0.02f, radius * 0.6f),
            [new(-0.14f, -0.5f), new(0.1f, -0.05f), new(-0.04f, 0.02f), new(0.14f, 0.5f), new(-0.1f, 0.05f), new(0.04f, -0.02f)]));
        s.Paint(Bronze.Lighten(0.1f)).Patch(new(0, 0.022f, 0), Outline.Circle(radius * 0.22f, 10));
        s.Paint(Violet.Lighten(0.3f).Glowing()).Patch(new(0, 0.026f, 0), Outline.Star(4, radius * 0.2f, radius * 0.07f));
        s.Around(4, rod =>
        {
            using (s.At(0, 0, radius - 0.1f, yaw: 45))
            {
                s.Paint(Iron.Shaded()).Block(Vector3.Zero, new(0.4f, 0.2f, 0.4f), taper: 0.8f);
                s.Paint(Bronze.Shaded()).Cylinder(new(0, 0.2f, 0), 0.07f, 1.1f, sides: 5);
                s.Paint(Violet.Lighten(0.4f).Glowing()).Sphere(new(0, 1.4f, 0), 0.17f, sides: 5);
                s.Solid(0.3f);
            }
        });
        s.Emit(PlumeKind.Sparkles, new(0, 0.6f, 0), Violet, size: radius);
        s.Claim(Vector3.Zero, radius + 0.3f);
        s.Light(new(0, 1.6f, 0), Violet.Lighten(0.3f), range: radius * 2.6f, intensity: 0.6f);
    }

    /// <summary>A split in the floor that opens onto a light from below, and the shards that it threw up.</summary>
    public static void Rift(SceneryBuilder s, RoomStyle style, float radius)
    {
        var edge = Jagged(s, radius, corners: 13, inner: 0.45f);
        s.Paint(Obsidian.Darken(0.45f)).Patch(new(0, 0.01f, 0), edge);
        s.Paint(Magenta.Darken(0.5f).Glowing(0.6f)).Patch(new(0, 0.016f, 0), Jagged(s, radius * 0.55f, corners: 9, inner: 0.4f));
        s.Paint(Magenta.Lighten(0.25f).Glowing()).Around(4, crack =>
        {
            var (bend, reach) = (s.Random(-0.35f, 0.35f), radius * s.Random(0.7f, 1.05f));
            s.Patch(new(0, 0.022f, 0),
                [new(-0.16f, 0), new(bend - 0.1f, reach / 2), new(-bend, reach), new(bend + 0.1f, reach / 2), new(0.16f, 0)]);
        });
        s.Around(6, shard =>
        {
            using (s.At(0, 0, radius * s.Random(0.75f, 0.95f), yaw: s.Random(-20, 20), pitch: s.Random(-30, -12)))
                Geology.Shard(s, Obsidian.Lighten(0.1f), s.Random(0.16f, 0.26f), s.Random(0.7f, 1.3f));
        });
        s.Emit(PlumeKind.Sparkles, new(0, 0.2f, 0), Magenta, size: radius);
        s.Claim(Vector3.Zero, radius);
        s.Light(new(0, 0.6f, 0), Magenta, range: radius * 2.6f, intensity: 0.6f);
    }

    /// <summary>A ragged outline whose corners reach from a share of the radius to all of it.</summary>
    private static Vector2[] Jagged(SceneryBuilder s, float radius, int corners, float inner)
    {
        var outline = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / corners);
            outline[i] = new Vector2(sin, cos) * radius * (i % 2 == 0 ? s.Random(0.8f, 1) : s.Random(inner, inner + 0.2f));
        }

        return outline;
    }

    /// <summary>The crossing of two cart tracks, over the grated mouth of a shaft.</summary>
    public static void Crossing(SceneryBuilder s, RoomStyle style, float radius)
    {
        const float Gauge = 0.9f;

        s.Paint(Gold.Darken(0.5f).Glowing(0.5f)).Patch(new(0, 0.01f, 0), Outline.Rectangle(1.7f, 1.7f));
        s.Paint(Timber.Shaded(0.2f)).Block(new(0, 0, 0), new(2.1f, 0.1f, 2.1f));
        s.Paint(Charcoal).Around(2, _ =>
        {
            for (var x = -0.75f; x <= 0.76f; x += 0.3f)
                s.Block(new(x, 0.1f, 0), new(0.08f, 0.06f, 1.9f));
        });
        s.Around(4, arm =>
        {
            for (var z = 1.4f; z < radius + 1.5f; z += 0.6f)
                s.Paint(Timber.Jittered(0.06f)).Block(new(0, 0, z), new(Gauge + 0.6f, 0.06f, 0.24f));
            s.Mirrored(() => s.Paint(Iron.Lighten(0.2f)).Block(new(Gauge / 2, 0.06f, radius / 2 + 1.2f), new(0.07f, 0.07f, radius)));
        });
        s.Put(Geology.Pebbles(Gold), 1.6f, 1.5f).Put(Geology.Pebbles(Earth), -1.7f, -1.4f);
        s.Claim(Vector3.Zero, radius);
        s.Light(new(0, 0.6f, 0), Gold, range: 5, intensity: 0.4f);
    }

    /// <summary>A marble labyrinth of rings, with a star of gold at its heart.</summary>
    public static void Labyrinth(SceneryBuilder s, RoomStyle style, float radius)
    {
        var rings = (int)(radius / 0.55f);
        for (var ring = 0; ring < rings; ring++)
        {
            var colour = ring % 2 == 0 ? Marble.Darken(0.12f) : style.Cloth.Lighten(0.1f);
            s.Paint(colour).Patch(new(0, 0.008f + 0.003f * ring, 0), Outline.Circle(radius - 0.55f * ring, 24));
        }

        s.Paint(Gold.Glowing(0.3f)).Patch(new(0, 0.05f, 0), Outline.Star(8, 0.7f, 0.3f));
        s.Around(4, side => s.Put(Fires.Candles, 0, radius + 0.2f, yaw: 45, scale: 0.7f));
        s.Claim(Vector3.Zero, radius + 0.4f);
        s.Light(new(0, 1.2f, 0), Lamplight, range: radius * 2.4f, intensity: 0.35f);
    }
}
