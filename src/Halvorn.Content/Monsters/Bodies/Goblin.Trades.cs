using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>Goblins that share a variant still follow different trades, and carry the tools of them.</summary>
internal sealed partial class Goblin
{
    private enum Trade
    {
        /// <summary>The variant's own headgear.</summary>
        Common,

        /// <summary>A feathered cap and a quiver of arrows that stands up over one shoulder.</summary>
        Archer,

        /// <summary>A long wooden mask with painted eyes, tall curved horns and a necklace of bones.</summary>
        Shaman,

        /// <summary>A turban, a veil over the mouth and a scarf that streams behind; leather, not iron.</summary>
        Bandit,

        /// <summary>A brimmed hat with a lamp on the front, and a pack of ore with a pick stuck in it on its back.</summary>
        Miner,
    }

    private Trade Work => TradeOf(Look);

    private static Trade TradeOf(CreatureLook look) => (look.IsBoss, look.Variant, look.Palette) switch
    {
        (false, BodyVariant.Mystic, CreaturePalette.Moss) => Trade.Archer,
        (false, BodyVariant.Mystic, CreaturePalette.Venom) => Trade.Shaman,
        (false, BodyVariant.Armoured, CreaturePalette.Sand) => Trade.Bandit,
        (false, BodyVariant.Armoured, CreaturePalette.Ash) => Trade.Miner,
        _ => Trade.Common,
    };

    /// <summary>The bandit is lean and the miner thickset; the shaman stoops under its mask.</summary>
    private static Vector3 BuildOf(CreatureLook look) => TradeOf(look) switch
    {
        Trade.Bandit => new(0.9f, 1.05f, 0.92f),
        Trade.Miner => new(1.1f, 0.93f, 1.08f),
        Trade.Shaman => new(1.02f, 0.94f, 1.04f),
        _ => Vector3.One,
    };

    /// <summary>The gear of its trade, or false when it follows none and wears its variant's.</summary>
    private bool DressForWork()
    {
        switch (Work)
        {
            case Trade.Archer:
                Feathers();
                Quiver(new(0.16f, 0.92f, -0.3f), new(-0.24f, 1.62f, -0.34f));
                return true;
            case Trade.Shaman:
                Mask();
                Bone(HeroRig.Chest).Paint(Fabric).Lathe(Vector3.Zero, [(0.38f, 1.04f), (0.28f, 1.22f), (0.12f, 1.3f)], sides: 6);
                Paint(Ivory.Jittered(0.08f)).Around(8, i =>
                    Spike(new(0, 1.2f, 0.3f), new(0, 1.06f - i % 2 * 0.04f, 0.36f), 0.035f, sides: 3));
                return true;
            case Trade.Bandit:
                Turban();
                Bone(HeroRig.Chest).Paint(Leather).Beam(new(0.2f, 1.2f, 0.01f), new(-0.2f, 0.82f, 0.04f), 0.08f, 0.44f);
                Mirrored(side =>
                    Bone(Arm(side).Clavicle).Paint(Leather.Shaded()).Dome(Shoulder, new(0.14f, 0.12f, 0.14f), sides: 6));
                Quiver(new(-0.14f, 0.9f, -0.3f), new(0.18f, 1.5f, -0.32f));
                return true;
            case Trade.Miner:
                HardHat();
                Pauldrons(0.15f, areSpiked: false);
                Breastplate(0.54f, 0.5f);
                Pack();
                return true;
            default:
                return false;
        }
    }

    private void Quiver(Vector3 foot, Vector3 mouth)
    {
        Bone(HeroRig.Chest).Paint(Leather.Shaded()).Tube([foot, mouth], 0.09f, 0.1f, sides: 5);
        var up = Vector3.Normalize(mouth - foot);
        for (var i = -1; i <= 1; i++)
        {
            var nock = mouth + up * (0.44f + 0.06f * i) + new Vector3(0.06f * i, 0, 0);
            Paint(Leather.Lighten(0.3f)).Beam(mouth - up * 0.1f, nock, 0.02f);
            Paint(Colours.Cloth, Ivory).Spike(nock - up * 0.22f, nock, 0.07f, sides: 3);
        }
    }

    /// <summary>A mask that hides the whole face, with eyes painted on it that glow.</summary>
    private void Mask()
    {
        Bone(HeroRig.Head);
        using (At(0, 1.56f, 0.33f, pitch: -4))
        {
            var wood = Colour.Lerp(Leather, Ivory, 0.35f);
            Paint(wood.Shaded()).Extrude(
                Vector3.Zero, Outline.Symmetric(new(0, -0.36f), new(0.14f, -0.3f), new(0.24f, 0.02f), new(0.2f, 0.3f), new(0, 0.4f)),
                depth: 0.08f);
            Paint(Colours.Cloth.Shaded()).Box(new(0, -0.16f, 0.05f), new(0.3f, 0.05f, 0.02f))
                .Box(new(0, 0.22f, 0.05f), new(0.05f, 0.2f, 0.02f));
            Paint(Light).Mirrored(() => Plate(new(0.1f, 0.06f, 0.05f), Outline.Circle(0.06f, 6)));
        }

        Paint(Horn).Mirrored(() =>
            this.Curl(0.06f, new(0.14f, 1.84f, 0.18f), new(0.26f, 2.1f, 0.06f), new(0.24f, 2.34f, -0.16f), new(0.1f, 2.42f, -0.34f)));
    }

    private void Turban()
    {
        Bone(HeroRig.Head).Paint(Fabric).Ellipsoid(new(0, 1.74f, -0.01f), new(0.37f, 0.2f, 0.36f), sides: 7)
            .Torus(new(0, 1.7f, 0), 0.33f, 0.07f, segments: 8, sides: 3);
        Paint(Colours.Cloth.Lighten(0.25f)).Box(new(0, 1.43f, 0.25f), new(0.44f, 0.15f, 0.14f), taper: 0.8f);
        Paint(Light).Sphere(new(0, 1.74f, 0.35f), 0.05f, sides: 4);
        Bone(HeroRig.Tresses).Paint(Colours.Cloth, Colours.Cloth.Darken(0.35f))
            .Cloth(1, 2, (u, v) => new(0.06f + (u - 0.5f) * 0.2f + 0.5f * v, 1.72f - 0.36f * v - (u - 0.5f) * 0.1f, -0.3f - 0.36f * v));
    }

    private void HardHat()
    {
        Bone(HeroRig.Head).Paint(Metal).Dome(Up(1.74f), new(0.33f, 0.3f, 0.33f), sides: 7);
        Paint(Trim).Cylinder(new(0, 1.72f, -0.03f), 0.38f, 0.03f, sides: 8);
        using var lamp = At(0, 1.88f, 0.28f, pitch: 80);
        Paint(Leather.Shaded()).Cylinder(Vector3.Zero, 0.09f, 0.1f, sides: 5);
        Paint(Light).Cylinder(Up(0.1f), 0.07f, 0.03f, sides: 5);
    }

    /// <summary>A basket of ore on its back, with the pick that dug it.</summary>
    private void Pack()
    {
        Bone(HeroRig.Chest).Paint(Leather).Box(new(0, 1.06f, -0.38f), new(0.46f, 0.5f, 0.26f), taper: 1.15f);
        Paint(Colours.Shade.Shaded()).Rock(new(-0.08f, 1.36f, -0.38f), new(0.16f, 0.1f, 0.12f), sides: 5)
            .Rock(new(0.12f, 1.34f, -0.4f), new(0.12f, 0.09f, 0.1f), sides: 5);
        Crystal(new(0.02f, 1.36f, -0.38f), new(0.06f, 1.58f, -0.42f), 0.06f);
        Paint(Leather.Lighten(0.2f)).Beam(new(0.28f, 0.86f, -0.52f), new(-0.3f, 1.86f, -0.5f), 0.05f);
        Paint(Metal).Beam(new(-0.52f, 1.66f, -0.5f), new(-0.12f, 1.98f, -0.5f), 0.06f, taper: 0.4f);
    }
}
