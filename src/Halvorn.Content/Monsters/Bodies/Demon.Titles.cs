using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>Demons hold different ranks in the pit, and wear them on their outlines.</summary>
internal sealed partial class Demon
{
    private enum Title
    {
        /// <summary>Great wings and a crown.</summary>
        Tyrant,

        /// <summary>Wings, and a crest of flame that runs from its brow down its back.</summary>
        Flamelord,

        /// <summary>No wings but a long cloak with a towering collar: tall, lean and courtly.</summary>
        Archduke,

        /// <summary>No wings but two smoking chimneys on its back: a thickset smith of the pit.</summary>
        Forgemaster,

        /// <summary>A fallen angel's feathered wings, one of them broken.</summary>
        Seraph,

        /// <summary>A foot soldier of the fire: its hair is a crest of flame.</summary>
        Firebrand,

        /// <summary>An executioner's pointed hood with the horns through it, a leather apron and a hook on a chain.</summary>
        Butcher,
    }

    private Title Rank => RankOf(Look);

    private static Title RankOf(CreatureLook look) => (look.IsBoss, look.Palette) switch
    {
        (_, CreaturePalette.Gilded) => Title.Seraph,
        (true, CreaturePalette.Ember) => Title.Flamelord,
        (true, CreaturePalette.Blood) => Title.Archduke,
        (true, CreaturePalette.Ash) => Title.Forgemaster,
        (false, CreaturePalette.Ember) => Title.Firebrand,
        (false, CreaturePalette.Blood) => Title.Butcher,
        _ => Title.Tyrant,
    };

    private static Vector3 BuildOf(CreatureLook look) => RankOf(look) switch
    {
        Title.Archduke => new(0.88f, 1.08f, 0.9f),
        Title.Forgemaster => new(1.12f, 0.94f, 1.1f),
        Title.Butcher => new(1.1f, 0.95f, 1.12f),
        Title.Firebrand => new(0.94f, 1.04f, 0.94f),
        _ => Vector3.One,
    };

    private void TitleParts()
    {
        switch (Rank)
        {
            case Title.Seraph:
                Mirrored(Pinions);
                break;
            case Title.Flamelord:
                Mirrored(Wing);
                FlameCrest();
                break;
            case Title.Archduke:
                Cape();
                Bone(HeroRig.Chest).Paint(new Paint(Colours.Cloth, Colours.Hide).Glowing(0.15f)).Mirrored(() =>
                    Sheet(new(0.08f, 1.26f, -0.18f), new(0.36f, 1.28f, -0.04f), new(0.66f, 2.16f, -0.06f), new(0.4f, 2.06f, -0.22f),
                        new(0.12f, 2.2f, -0.34f)));
                break;
            case Title.Forgemaster:
                Mirrored(Chimney);
                break;
            case Title.Firebrand:
                Bone(HeroRig.Head).Paint(new Paint(Colours.Glow, Colour.White).Glowing(0.9f));
                foreach (var (x, tip) in (ReadOnlySpan<(float, Vector3)>)[(0, new(0, 2.06f, -0.16f)), (0.1f, new(0.2f, 1.96f, -0.24f)),
                             (-0.1f, new(-0.2f, 1.96f, -0.24f))])
                {
                    Crystal(new(x, 1.7f, -0.02f), tip, 0.1f);
                }

                break;
            case Title.Butcher:
                ExecutionerHood();
                Apron();
                Bone(HeroRig.Chest).Paint(Metal).Tube([new(-0.2f, 1.3f, 0.2f), new(0.05f, 1.0f, 0.3f), new(0.3f, 0.8f, 0.28f)], 0.025f,
                    sides: 3);
                Paint(Trim).Curl(0.035f, new(0.3f, 0.8f, 0.28f), new(0.32f, 0.62f, 0.3f), new(0.22f, 0.6f, 0.34f), new(0.2f, 0.7f, 0.36f));
                break;
            default:
                if (IsCrowned || IsSpiked)
                    Mirrored(Wing);
                if (IsCrowned)
                    DarkHalo();
                break;
        }
    }

    /// <summary>A butcher's leather apron: a bib over the chest and a skirt that swings with the hips.</summary>
    private void Apron()
    {
        var hide = new Paint(Leather.Lighten(0.2f), Leather.Darken(0.2f)).Jittered(0.06f);
        Bone(HeroRig.Chest).Paint(hide).Sheet(new(-0.15f, 1.3f, 0.29f), new(0.15f, 1.3f, 0.29f), new(0.21f, 0.96f, 0.34f),
            new(-0.21f, 0.96f, 0.34f));
        Bone(HeroRig.Hips).Paint(hide)
            .Cloth(2, 1, (u, v) => new((u - 0.5f) * (0.42f + 0.1f * v), 0.98f - 0.6f * v, 0.3f + 0.05f * v + 0.04f * float.SinPi(u)));
    }

    /// <summary>A peaked hood over the whole head, with slits for the eyes.</summary>
    private void ExecutionerHood()
    {
        Bone(HeroRig.Head).Paint(Colours.Cloth.Shaded())
            .Lathe(new(0, 1.3f, 0.04f), [(0.3f, 0), (0.29f, 0.34f), (0.22f, 0.52f), (0.05f, 0.78f), (0, 0.82f)], sides: 6);
        Paint(Light).Mirrored(() => Box(new(0.1f, 1.58f, 0.335f), new(0.11f, 0.035f, 0.03f)));
    }

    /// <summary>A half ring of black blades that stands behind its shoulders, the tallest over its head.</summary>
    private void DarkHalo()
    {
        Bone(HeroRig.Chest).Paint(Horn);
        for (var i = -3; i <= 3; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 7f);
            Vector3 root = new(sin * 0.3f, 1.46f + cos * 0.2f, -0.3f);
            Spike(root, root + new Vector3(sin * 0.5f, cos * (0.56f - 0.04f * MathF.Abs(i)), -0.1f), 0.06f, sides: 3);
        }
    }

    /// <summary>Tongues of fire from the brow over the crown to the small of the back, tallest over the head.</summary>
    private void FlameCrest()
    {
        var flame = new Paint(Colours.Glow, Colour.White).Glowing(0.9f);
        Bone(HeroRig.Head).Paint(flame);
        Crystal(new(0, 1.74f, -0.06f), new(0, 2.3f, -0.22f), 0.13f);
        Crystal(new(0, 1.7f, -0.16f), new(0, 2.1f, -0.42f), 0.11f);
        Bone(HeroRig.Chest);
        foreach (var (y, reach) in (ReadOnlySpan<(float, float)>)[(1.3f, 0.46f), (1.12f, 0.38f), (0.94f, 0.28f)])
            Crystal(new(0, y, -0.22f), new(0, y + reach * 0.7f, -0.22f - reach), 0.1f);
    }

    /// <summary>A stack of iron bands on each shoulder blade, with the fire showing at its mouth.</summary>
    private void Chimney()
    {
        Bone(HeroRig.Chest).Paint(Metal).Cylinder(new(0.22f, 1.1f, -0.3f), 0.11f, 0.95f, sides: 6, topRadius: 0.13f);
        Paint(Trim).Cylinder(new(0.22f, 1.5f, -0.3f), 0.13f, 0.06f, sides: 6).Cylinder(new(0.22f, 2.02f, -0.3f), 0.15f, 0.07f, sides: 6);
        Paint(Light).Cylinder(new(0.22f, 2.09f, -0.3f), 0.1f, 0.02f, sides: 6);
        Paint(new Paint(Colours.Shade, Colours.Pale).Glowing(0.2f)).Sphere(new(0.26f, 2.26f, -0.34f), 0.11f, sides: 4)
            .Sphere(new(0.3f, 2.44f, -0.38f), 0.08f, sides: 4);
    }
}
