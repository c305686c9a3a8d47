using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>Wolves that share a variant are still of different breeds, and their outlines say which.</summary>
internal sealed partial class Wolf
{
    private enum Breed
    {
        /// <summary>The variant's own marks.</summary>
        Common,

        /// <summary>A boulder-backed giant: heaps of snow and stone on its shoulders and a beard of icicles.</summary>
        Avalanche,

        /// <summary>A lord's hound, long in the leg: a spiked collar, a broken chain and a saddle-cloth.</summary>
        Hound,

        /// <summary>A hero's war wolf: a saddle and a pennant on a pole.</summary>
        Warhorse,

        /// <summary>A spirit of the ancestors: antlers of light and a tail that trails away into mist.</summary>
        Ancestor,

        /// <summary>A hound of the fire pits: a mane of flame down its neck and a burning tail.</summary>
        Hellhound,
    }

    private Breed Kind => BreedOf(Look);

    private static Breed BreedOf(CreatureLook look) => (look.IsBoss, look.Variant, look.Palette) switch
    {
        (true, BodyVariant.Crowned, CreaturePalette.Frost) => Breed.Avalanche,
        (true, BodyVariant.Crowned, CreaturePalette.Void) => Breed.Hound,
        (false, BodyVariant.Armoured, CreaturePalette.Sand) => Breed.Warhorse,
        (false, BodyVariant.Mystic, CreaturePalette.Storm) => Breed.Ancestor,
        (false, BodyVariant.Armoured, CreaturePalette.Ember) => Breed.Hellhound,
        _ => Breed.Common,
    };

    /// <summary>The avalanche is massive and low, the hound lean and long.</summary>
    private static Vector3 BuildOf(CreatureLook look) => BreedOf(look) switch
    {
        Breed.Avalanche => new(1.14f, 0.94f, 1),
        Breed.Hound => new(0.88f, 1.04f, 1.16f),
        Breed.Ancestor => new(0.94f, 1.06f, 1.04f),
        _ => Vector3.One,
    };

    private void BreedParts()
    {
        switch (Kind)
        {
            case Breed.Avalanche:
                Bone(Body);
                foreach (var (x, y, z, size) in (ReadOnlySpan<(float, float, float, float)>)
                         [(0.22f, 0.98f, 0.12f, 0.2f), (-0.2f, 0.96f, 0.04f, 0.18f), (0.04f, 0.94f, -0.3f, 0.22f)])
                {
                    Paint(Colours.Shade.Shaded()).Rock(new(x, y, z), new(size, size * 0.7f, size), sides: 5);
                    Paint(Colours.Pale.Shaded()).Dome(new(x, y + size * 0.35f, z), new(size * 0.9f, size * 0.5f, size * 0.9f), sides: 5);
                }

                Bone(Jaw).Paint(Colours.Pale.Glowing(0.3f))
                    .Spines(new(-0.12f, 0.78f, 0.7f), new(0.12f, 0.78f, 0.7f), 4, new(0, -0.26f, 0), 0.04f);
                break;
            case Breed.Hound:
                Barding();
                Collar();
                break;
            case Breed.Warhorse:
                Vector3 foot = new(-0.06f, 0.96f, -0.36f), top = new(-0.1f, 1.78f, -0.42f);
                Bone(Body).Paint(Leather.Shaded()).Tube([foot, top], 0.025f, 0.02f, sides: 4);
                Paint(Colours.Cloth, Colours.Cloth.Lighten(0.3f))
                    .Cloth(2, 1, (u, v) => new(-0.1f - 0.02f * v, 1.76f - 0.3f * v, -0.44f - 0.5f * u + 0.1f * u * v));
                Paint(Trim).Sphere(top + new Vector3(0, 0.03f, 0), 0.04f, sides: 4);
                break;
            case Breed.Hellhound:
                FlameMane();
                break;
            case Breed.Ancestor:
                Bone(Head);
                Mirrored(() =>
                {
                    Vector3 root = new(0.12f, 1.14f, 0.52f), fork = new(0.3f, 1.44f, 0.42f);
                    Crystal(root, fork, 0.06f);
                    Crystal(fork, new(0.5f, 1.62f, 0.36f), 0.05f);
                    Crystal(fork, new(0.28f, 1.72f, 0.3f), 0.05f);
                });
                Bone(Tail).Paint(new Paint(Colours.Hide, Colours.Glow).Glowing(0.6f))
                    .Curl(0.14f, new(0, 1.02f, -1.06f), new(0.1f, 1.2f, -1.36f), new(0.3f, 1.16f, -1.64f), new(0.5f, 1.3f, -1.8f));
                break;
        }
    }

    private void FlameMane()
    {
        var flame = new Paint(Colours.Glow, Colour.White).Glowing(0.9f);
        Bone(Head).Paint(flame);
        Crystal(new(0, 1.1f, 0.44f), new(0, 1.5f, 0.2f), 0.1f);
        Bone(Body);
        foreach (var (z, reach) in (ReadOnlySpan<(float, float)>)[(0.3f, 0.44f), (0.1f, 0.36f), (-0.12f, 0.26f)])
            Crystal(new(0, 0.9f, z), new(0, 0.9f + reach, z - reach * 0.6f), 0.09f);
        Bone(Tail).Paint(flame);
        Crystal(new(0, 0.9f, -0.94f), new(0, 1.36f, -1.24f), 0.12f);
    }

    /// <summary>An iron collar with spikes, and the links of a chain that it has broken.</summary>
    private void Collar()
    {
        Bone(Body);
        using (At(0, 0.86f, 0.4f, pitch: 62))
        {
            Paint(Metal).Torus(Vector3.Zero, 0.26f, 0.06f, segments: 8, sides: 3);
            Paint(Trim).Around(6, _ => Spike(new(0, 0, 0.27f), new(0, 0, 0.44f), 0.04f, sides: 3));
        }

        Paint(Metal);
        for (var link = 0; link < 4; link++)
        {
            using var ring = At(0.02f * link, 0.6f - 0.1f * link, 0.62f + 0.04f * link, yaw: link * 90);
            Torus(Vector3.Zero, 0.05f, 0.016f, segments: 5, sides: 3);
        }
    }
}
