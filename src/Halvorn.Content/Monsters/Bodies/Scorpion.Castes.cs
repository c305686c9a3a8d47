using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>The great scorpions rule different nests, and each carries the sign of its own.</summary>
internal sealed partial class Scorpion
{
    private enum Caste
    {
        /// <summary>The variant's own plates.</summary>
        Common,

        /// <summary>A mother of the nest, long in the body: a brood of shining eggs rides on her back.</summary>
        Queen,

        /// <summary>A broad brawler of the lava fields: a forked sting and a tall blade on each pincer.</summary>
        King,

        /// <summary>The temple's sacred beast: a wheel of the sun rides on its sting and pennants hang from its flanks.</summary>
        Sunbearer,
    }

    private Caste Rank => CasteOf(Look);

    private static Caste CasteOf(CreatureLook look) => (look.IsBoss, look.Palette) switch
    {
        (true, CreaturePalette.Gilded) => Caste.Queen,
        (true, CreaturePalette.Ember) => Caste.King,
        (true, CreaturePalette.Sand) => Caste.Sunbearer,
        _ => Caste.Common,
    };

    private static Vector3 BuildOf(CreatureLook look) => CasteOf(look) switch
    {
        Caste.Queen => new(0.92f, 0.96f, 1.16f),
        Caste.King => new(1.16f, 1.04f, 0.94f),
        _ => Vector3.One,
    };

    private void CasteParts()
    {
        switch (Rank)
        {
            case Caste.Queen:
                Bone(Body);
                foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)
                         [(0, -0.12f, 0.13f), (0.16f, -0.2f, 0.1f), (-0.15f, -0.22f, 0.11f), (0.05f, -0.36f, 0.12f), (-0.1f, -0.04f, 0.09f)])
                {
                    Paint(new Paint(Colours.Pale, Colours.Glow).Glowing(0.45f))
                        .Ellipsoid(new(x, 0.6f + size * 0.6f, z), new(size, size * 1.2f, size), sides: 5);
                }

                break;
            case Caste.King:
                Bone(Sting).Paint(Horn).Mirrored(() => this.Curl(0.07f, new(0.06f, 1.3f, -0.36f), new(0.2f, 1.26f, -0.16f),
                    new(0.24f, 1.08f, -0.02f)));
                Mirrored(side => Bone(Arms[side]).Paint(Horn)
                    .Tube([new(0.52f, 0.46f, 0.62f), new(0.6f, 0.82f, 0.6f), new(0.56f, 1.04f, 0.5f)], [0.1f, 0.06f, 0], sides: 4));
                break;
            case Caste.Sunbearer:
                Bone(Sting);
                // Held high over the tail and kept small enough that the fight camera still sees the body below it.
                using (At(0, 1.62f, -0.74f, pitch: -45))
                {
                    Paint(Gold.Glowing(0.3f)).Extrude(Vector3.Zero, Outline.Star(12, 0.44f, 0.3f), depth: 0.08f);
                    Paint(Light).Extrude(Vector3.Zero, Outline.Circle(0.19f, 8), depth: 0.14f);
                }

                Bone(Body).Paint(Colours.Cloth, Colours.Cloth.Darken(0.4f)).Mirrored(() =>
                    Sheet(new(0.3f, 0.42f, 0.1f), new(0.3f, 0.42f, -0.3f), new(0.42f, 0.02f, -0.28f), new(0.42f, 0.06f, 0.08f)));
                break;
        }
    }
}
