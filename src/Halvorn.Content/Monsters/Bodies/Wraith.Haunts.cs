namespace Halvorn.Content;

/// <summary>The common wraiths, which carry no magic: each is told by where it haunts, in its outline as in its colour.</summary>
internal sealed partial class Wraith
{
    private enum Haunt
    {
        /// <summary>Its robe and hood alone.</summary>
        Common,

        /// <summary>A lost soul: tall and stooped, a drooping hood, a lantern on a chain and a long wisp that trails behind.</summary>
        Wanderer,

        /// <summary>A thing of the snow: squat and broad, antlers of ice, a shaggy mantle and icicles under its sleeves.</summary>
        Snowwisp,
    }

    private Haunt Place => HauntOf(Look);

    private static Haunt HauntOf(CreatureLook look) => (look.Variant, look.Palette) switch
    {
        (BodyVariant.Plain, CreaturePalette.Ash) => Haunt.Wanderer,
        (BodyVariant.Plain, CreaturePalette.Frost) => Haunt.Snowwisp,
        _ => Haunt.Common,
    };

    /// <summary>The wanderer stands tall and thin, the snowwisp low and wide.</summary>
    private static Vector3 BuildOf(CreatureLook look) => HauntOf(look) switch
    {
        Haunt.Wanderer => new(0.86f, 1.08f, 0.9f),
        Haunt.Snowwisp => new(1.16f, 0.92f, 1.12f),
        _ => Vector3.One,
    };

    private void HauntParts()
    {
        switch (Place)
        {
            case Haunt.Wanderer:
                Lantern();
                Bone(Head).Paint(Colours.Hide, Colours.Shade)
                    .Curl(0.13f, new(0, 1.86f, -0.12f), new(0, 1.8f, -0.42f), new(0.06f, 1.5f, -0.56f), new(0.1f, 1.2f, -0.5f));
                Bone(Shroud).Paint(Mist).Curl(
                    0.24f, new(0, 0.6f, -0.16f), new(0.2f, 0.36f, -0.5f), new(0.6f, 0.36f, -0.78f), new(0.86f, 0.66f, -0.86f));
                break;
            case Haunt.Snowwisp:
                Antlers();
                Bone(Body).Paint(new Paint(Colours.Pale, Colours.Hide).Jittered(0.08f))
                    .Around(9, i => Spike(new(0, 1.4f, 0.2f), new(0, 1.08f + i % 2 * 0.08f, 0.56f), 0.15f, sides: 3));
                Mirrored(side => Bone(Arms[side]).Paint(Colours.Pale.Glowing(0.3f))
                    .Spines(new(0.28f, 1.22f, 0.02f), new(0.44f, 1.04f, 0.12f), 3, new(0, -0.3f, 0), 0.045f));
                break;
        }
    }

    /// <summary>A lantern that swings from its right claw, lit with the last of its warmth.</summary>
    private void Lantern()
    {
        Bone(Arms.Right).Paint(Metal).Tube([new(0.5f, 1.0f, 0.32f), new(0.54f, 0.8f, 0.4f)], 0.02f, sides: 3);
        Paint(Colours.Shade.Shaded()).Box(new(0.54f, 0.78f, 0.4f), new(0.22f, 0.05f, 0.22f))
            .Box(new(0.54f, 0.48f, 0.4f), new(0.24f, 0.05f, 0.24f));
        Paint(Light).Box(new(0.54f, 0.63f, 0.4f), new(0.17f, 0.26f, 0.17f));
        Paint(Colours.Shade.Shaded()).Cone(new(0.54f, 0.8f, 0.4f), 0.13f, 0.12f, sides: 4);
    }

    /// <summary>Two branching horns of ice that stand out of the hood.</summary>
    private void Antlers()
    {
        Bone(Head);
        Mirrored(() =>
        {
            Vector3 root = new(0.16f, 1.82f, -0.02f), fork = new(0.36f, 2.06f, -0.06f);
            Crystal(root, fork, 0.07f);
            Crystal(fork - new Vector3(0.04f, 0.04f, 0), new(0.62f, 2.18f, -0.1f), 0.06f);
            Crystal(fork - new Vector3(0.02f, 0.04f, 0), new(0.38f, 2.38f, -0.12f), 0.06f);
        });
    }
}
