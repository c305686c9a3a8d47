using static Halvorn.Content.SceneryColours;

namespace Halvorn.Content;

/// <summary>What shows the way through a dungeon. Each piece lies around the origin and leads towards +z.</summary>
public static class Trails
{
    /// <summary>The length of a piece.</summary>
    public const float Pace = 2;

    public static Prop Carpet(Colour field, Colour trim) => s =>
    {
        s.Paint(trim).Patch(Vector3.Zero, Outline.Rectangle(Pace, Pace));
        s.Paint(field.Darken(s.Random(0, 0.07f))).Patch(new(0, 0.005f, 0), Outline.Rectangle(Pace - 0.24f, Pace));
        Chevron(s, trim.Glowing(0.25f), 0.45f);
    };

    /// <summary>Glowing arrowheads between two rows of sparks.</summary>
    public static Prop Runes(Colour light) => s =>
    {
        Chevron(s, light.Glowing(0.9f), 0.5f);
        s.Paint(light.Glowing(0.6f)).Mirrored(() => s.Patch(new(0.75f, 0.01f, 0), Outline.Star(2, 0.2f, 0.09f)));
    };

    /// <summary>A track for ore carts.</summary>
    public static void Rails(SceneryBuilder s)
    {
        s.Paint(Timber).Around(2, _ => s.Patch(new(0, 0, Pace / 4), Outline.Rectangle(1.9f, 0.32f)));
        s.Paint(Steel).Mirrored(() => s.Block(new(0.68f, 0, 0), new(0.1f, 0.07f, Pace)));
        Chevron(s, Lamplight.Glowing(0.9f), 0.36f);
    }

    /// <summary>A beaded line of light in a groove of the floor.</summary>
    public static void Conduit(SceneryBuilder s, Vector3 from, Vector3 to, Colour light)
    {
        var length = Vector3.Distance(from, to);
        using var along = s.At(from.Flat() + new Vector3(0, 0.04f, 0), Maths.YawOf(to - from));
        s.Paint(Iron).Patch(new(0, 0, length / 2), Outline.Rectangle(0.22f, length + 0.22f));
        s.Paint(light.Glowing(0.7f)).Patch(new(0, 0.006f, length / 2), Outline.Rectangle(0.1f, length));
        for (var z = length; z > 0; z -= Pace)
        {
            s.Claim(new(0, 0, z), 0.8f);
            s.Paint(Iron).Patch(new(0, 0.012f, z), Outline.Star(2, 0.3f, 0.3f));
            s.Paint(light.Glowing()).Patch(new(0, 0.018f, z), Outline.Star(2, 0.18f, 0.18f));
        }
    }

    private static void Chevron(SceneryBuilder s, Paint paint, float size)
    {
        using (s.At(0, 0.01f, 0, scale: size))
            s.Paint(paint).Patch(Vector3.Zero, Outline.Symmetric(new(0, 0.05f), new(1, -0.7f), new(1, -0.15f), new(0, 0.7f)));
    }
}
