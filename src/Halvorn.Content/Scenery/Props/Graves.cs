/*
 * Builds graves, remains and a statue, mostly from mirrored half-shapes with small random tilts.
 * Grave combines Headstone with a mound and sometimes candles, while Bones and Ribcage both reuse
 * Skull, the second at 3.6 times its size. Faces and ornaments look towards -z. Shapes drawn
 * inside an At block share its tilt and scale, so details must stay in the same block as the body
 * they belong to.
 */
using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>Graves, bones and monuments.</summary>
public static class Graves
{
    /// <summary>
    /// These points give one side from the foot up to the middle, and Symmetric completes the
    /// other; the last outline is a cross.
    /// </summary>
    private static readonly Vector2[][] Headstones =
    [
        Outline.Symmetric(new(0.36f, 0), new(0.36f, 0.72f), new(0.25f, 0.94f), new(0, 1.03f)),
        Outline.Symmetric(new(0.32f, 0), new(0.38f, 0.8f), new(0.22f, 0.8f), new(0, 1.15f)),
        Outline.Symmetric(new(0.22f, 0), new(0.11f, 0.3f), new(0.11f, 0.75f), new(0.4f, 0.72f),
            new(0.4f, 1), new(0.11f, 0.97f), new(0.13f, 1.3f)),
    ];

    public static void Headstone(SceneryBuilder s)
    {
        // Sunk by 0.04 so that a leaning stone does not show a gap under its foot.
        using (s.At(0, -0.04f, 0, pitch: s.Random(-5, 12), roll: s.Random(-8, 8)))
        {
            s.Paint(Colour.Lerp(Granite, Moss, 0.5f).Darken(0.2f), Stonework.Weathered(s, Granite.Lighten(0.2f)));
            s.Extrude(Vector3.Zero, s.Pick(Headstones), depth: 0.2f, bevel: 0.03f).Paint(Slate.Darken(0.2f));
            // The stone is 0.2 deep, so its face is at z = -0.1 and the star lies just in front of
            // it.
            s.Panel(new(0, 0.62f, -0.105f), Outline.Star(4, 0.13f, 0.04f));
        }
    }

    public static void Grave(SceneryBuilder s)
    {
        // The footprint is centred on the stone at z = 0.7, so the mound is not part of it.
        s.Put(Headstone, 0, 0.7f).Solid(0.35f, new(0, 0, 0.7f));
        s.Paint(Earth.Jittered(0.1f)).Rock(new(0, -0.03f, -0.2f), new(0.48f, 0.2f, 0.85f), roughness: 0.1f);
        if (s.OneIn(3))
            s.Put(Fires.Candles, 0.45f, 0.35f, scale: 0.8f);
    }

    public static Prop Tomb(Colour stone) => s =>
    {
        s.Paint(stone.Shaded(0.35f)).Block(Vector3.Zero, new(1.25f, 0.15f, 2.25f)).Block(Vector3.Zero, new(1, 0.65f, 2));
        // The lid rests on the body's top at 0.65 and is turned by up to 7 degrees, so it looks
        // shifted. The cross is drawn in the same scope to turn with it.
        using (s.At(0, 0.65f, 0, yaw: s.Random(-7, 7)))
        {
            s.Paint(stone.Lighten(0.1f)).Block(Vector3.Zero, new(1.2f, 0.2f, 2.2f), bevel: 0.07f);
            // The two bars differ in height by 0.005, so their tops do not coincide where they
            // cross.
            s.Paint(Bronze).Block(new(0, 0.2f, 0), new(0.13f, 0.04f, 1.5f)).Block(new(0, 0.2f, 0.35f), new(0.6f, 0.045f, 0.13f));
        }

        s.Solid(1.2f, 2.2f);
    };

    /// <summary>Three metres of spiked iron railing along x.</summary>
    public static void Railing(SceneryBuilder s)
    {
        // The post stands at the left end alone, so sections set 3 apart in a row share their
        // posts.
        s.Paint(Granite.Shaded()).Block(new(-1.5f, 0, 0), new(0.36f, 1.2f, 0.36f));
        s.Cone(new(-1.5f, 1.2f, 0), 0.33f, 0.3f, sides: 4);
        s.Paint(Iron).Box(new(0, 0.3f, 0), new(3, 0.05f, 0.05f)).Box(new(0, 0.85f, 0), new(3, 0.05f, 0.05f));
        // Seven bars, from -1.1 to 1.12. The radius widens from 0.03 to 0.07 just above height 1
        // and then falls to zero, which forms the spike.
        for (var x = -1.1f; x < 1.4f; x += 0.37f)
            s.Tube([new(x, 0, 0), new(x, 1, 0), new(x, 1.04f, 0), new(x, 1.25f, 0)], [0.03f, 0.03f, 0.07f, 0], sides: 3);

        s.Solid(3, 0.3f);
    }

    public static void Skull(SceneryBuilder s)
    {
        s.Paint(Ivory.Shaded()).Ellipsoid(new(0, 0.2f, 0), new(0.19f, 0.17f, 0.2f), sides: 6);
        s.Block(new(0, 0, -0.08f), new(0.2f, 0.14f, 0.2f));
        s.Paint(Gloom).Mirrored(() => s.Box(new(0.075f, 0.2f, -0.15f), new(0.085f, 0.085f, 0.06f)));
    }

    public static void Bones(SceneryBuilder s) => s.Put(Skull, 0.1f, 0).Paint(Ivory.Darken(0.1f)).Around(3, _ =>
    {
        Vector3 from = new(-0.3f, 0.05f, s.Random(0.2f, 0.6f)), to = new(0.3f, 0.05f, s.Random(0.2f, 0.6f));
        // The radii at the two ends are twice those at 20% and 80% of the length, which gives a
        // bone its knuckles.
        s.Tube([from, Vector3.Lerp(from, to, 0.2f), Vector3.Lerp(from, to, 0.8f), to], [0.07f, 0.035f, 0.035f, 0.07f], sides: 3);
    });

    /// <summary>The skeleton of a great beast, lying along x.</summary>
    public static void Ribcage(SceneryBuilder s)
    {
        s.Paint(Ivory.Darken(0.25f), Ivory.Lighten(0.3f));
        for (var rib = 0; rib < 6; rib++)
        {
            // Ribs stand 0.75 apart from x = -2 to 1.75. The sine makes the chest swell: the scale
            // is about 0.78 at the first rib, 1.05 at the fourth and 0.87 at the last. The yaw
            // spreads the mirrored ribs across the spine.
            using (s.At(rib * 0.75f - 2, 0, 0, yaw: 90, scale: 0.6f + 0.45f * float.SinPi((rib + 1) / 7.5f)))
            {
                s.Mirrored(() => s.Tube(Curve.Through(5, new(0, 0, 0), new(1.25f, 0.6f, 0),
                    new(1.2f, 1.6f, 0), new(0.5f, 2.2f, 0)), 0.17f, 0.03f, 4));
                s.Box(new(0, 0.1f, 0), new(0.5f, 0.4f, 0.6f), taper: 0.6f);
            }
        }

        using (s.At(-3.5f, -0.1f, -0.3f, yaw: 50, scale: 3.6f))
        {
            // The horns are drawn in the skull's scope, so their small sizes are enlarged with it.
            s.Put(Skull, 0, 0)
                .Mirrored(() => s.Tube([new(0.13f, 0.28f, 0), new(0.34f, 0.32f, 0), new(0.36f, 0.55f, -0.08f)], 0.06f, 0, 5));
        }

        // Shifted by -1 so that the length of 6 covers x from -4 to 2, taking in the skull as well
        // as the ribs.
        s.Solid(6, 2.4f, new(-1, 0, 0));
    }

    /// <summary>A hooded, winged figure that leans on a sword.</summary>
    public static Prop Statue(Colour stone) => s =>
    {
        Vector2[] wing =
        [
            new(0, 0), new(0.45f, 0.75f), new(0.85f, 0.95f), new(0.95f, 0.2f),
            new(0.75f, -0.75f), new(0.6f, -0.35f), new(0.45f, -0.6f),
        ];
        s.Paint(stone.Darken(0.15f).Shaded()).Block(Vector3.Zero, new(1.4f, 0.25f, 1.4f));
        s.Block(Vector3.Zero, new(1.1f, 0.8f, 1.1f), bevel: 0.08f);
        s.Paint(stone.Shaded(0.2f).Jittered(0.05f));
        // Sections run upwards from the plinth's top at 0.8: hem, waist, shoulders, neck. The hood
        // starts at 2.35, below the neck's 2.42, so that no gap opens between them.
        s.Loft([new(0.8f, 0.9f, 0.75f), new(1.75f, 0.52f, 0.42f), new(2.25f, 0.78f, 0.45f), new(2.42f, 0.3f, 0.3f)]);
        s.Loft([new(2.35f, 0.42f, 0.44f), new(2.65f, 0.46f, 0.5f, Z: -0.04f), new(2.95f, 0.05f, 0.05f, Z: 0.08f)], sides: 6);
        s.Mirrored(() =>
        {
            // The arm ends at x = 0.03 and z = -0.48, so the mirrored hands meet at the sword's
            // hilt.
            s.Tube([new(0.35f, 2.2f, 0), new(0.42f, 1.85f, -0.2f), new(0.03f, 1.85f, -0.48f)], 0.13f, 0.1f, sides: 5);
            using (s.At(0.12f, 2.05f, 0.25f, yaw: -20))
                s.Extrude(Vector3.Zero, wing, depth: 0.14f, bevel: 0.05f);
        });
        s.Paint(Gloom);
        // The hood's front is at -0.04 - 0.25 = -0.29, so the dark face lies just in front of it.
        s.Panel(new(0, 2.45f, -0.295f), Stonework.Lancet(0.2f, 0.28f));
        s.Paint(Bronze).Box(new(0, 1.68f, -0.5f), new(0.5f, 0.07f, 0.08f));
        // The blade ends at 0.8, level with the plinth's top, so it appears to rest there.
        s.Beam(new(0, 2, -0.5f), new(0, 0.8f, -0.5f), 0.14f, 0.05f, taper: 0.5f);
        s.Solid(0.85f);
    };
}
