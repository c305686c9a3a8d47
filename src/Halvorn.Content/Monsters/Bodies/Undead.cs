using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>A walking skeleton with a big skull, a soul burning in its ribs, and what it was buried in.</summary>
internal sealed class Undead(CreatureLook look) : Humanoid(look)
{
    public static readonly Species Species = new()
    {
        Rig = HeroRig.Skeleton,
        Sculptor = look => new Undead(look),
        Motions = HeroMotions.For(RoleWeaponType.Unarmed),
        Sounds = CreatureSounds.Bones,
        Height = 2,
        Proportions = new(1.15f, 1.03f, 1.15f),
        Build = BuildOf,
    };

    /// <summary>
    /// A boss's bones are older and stained with its palette's shade, so that they still read under bright spells and
    /// against pale floors.
    /// </summary>
    private Paint OldBone => Colour.Lerp(Colour.Lerp(Ivory, Colours.Pale, 0.3f), Colours.Shade, Look.IsBoss ? 0.32f : 0)
        .Shaded(Look.IsBoss ? 0.3f : 0.18f);

    private bool IsPharaoh => Look.Palette == CreaturePalette.Gilded;

    /// <summary>A lich of the crypts: it wears a sorcerer's robe to the floor, not a king's armour.</summary>
    private bool IsLich => IsCrowned && Look.Palette == CreaturePalette.Shadow;

    /// <summary>A duellist of the trials: light on its feet, with one pauldron and a headband instead of a helm.</summary>
    private bool IsDuellist => IsArmoured && !Look.IsBoss && Look.Palette == CreaturePalette.Frost;

    /// <summary>A guard of the city in the sky: a winged helm with a tall plume, broad pauldrons and a long tabard.</summary>
    private bool IsSkyGuard => IsArmoured && !Look.IsBoss && Look.Palette == CreaturePalette.Storm;

    /// <summary>How the build of a skeleton differs from its variant's: the duellist is lean, the sky guard broad.</summary>
    private static Vector3 BuildOf(CreatureLook look) => look switch
    {
        { Variant: BodyVariant.Armoured, IsBoss: false, Palette: CreaturePalette.Frost } => new(0.9f, 1, 0.92f),
        { Variant: BodyVariant.Armoured, IsBoss: false, Palette: CreaturePalette.Storm } => new(1.1f, 1, 1.06f),
        _ => Vector3.One,
    };

    protected override void Model()
    {
        Skull();
        Arms(OldBone, (0.05f, 0.04f, 0.055f), fist: 0.14f);
        Legs(OldBone, (0.05f, 0.045f, 0.055f), OldBone, new(0.15f, 0.1f, 0.27f));
        Loincloth(waist: 0.16f);
        Bone(HeroRig.Chest).Paint(OldBone).Beam(new(0, 0.76f, -0.05f), new(0, 1.36f, -0.03f), 0.07f);
        if (IsArmoured)
            Breastplate(0.48f, 0.36f);
        else
            Ribs();
        if (IsSpiked)
            BoneSpurs();

        if (IsMystic)
            Hood(middle: 1.56f, radius: 0.26f);
        else if (Look.Variant != BodyVariant.Plain)
            WarGear();
        if (Look.IsBoss)
            Cape();
        if (IsLich)
            LichRobes();
    }

    private void Skull()
    {
        Bone(HeroRig.Head).Paint(OldBone).Ellipsoid(new(0, 1.59f, 0.01f), new(0.27f, 0.24f, 0.26f))
            .Box(new(0, 1.42f, 0.12f), new(0.24f, 0.12f, 0.24f), taper: 1.25f)
            .Box(new(0, 1.3f, 0.11f), new(0.21f, 0.06f, 0.22f), taper: 1.15f);
        Paint(Hollow).Box(new(0, 1.345f, 0.11f), new(0.21f, 0.04f, 0.22f))
            .Spike(new(0, 1.45f, 0.255f), new(0, 1.53f, 0.26f), 0.035f, sides: 3);
        Mirrored(() =>
        {
            Paint(OldBone).Box(new(0.045f, 1.35f, 0.23f), new(0.05f, 0.05f, 0.03f));
            using var socket = At(0.11f, 1.575f, 0.225f, yaw: 22, pitch: -6, roll: 14);
            Paint(Hollow).Extrude(Vector3.Zero, Outline.Rectangle(0.16f, 0.14f, 0.04f), depth: 0.05f);
            Paint(Light).Plate(new(-0.005f, -0.005f, 0.03f), Outline.Circle(0.042f, 6));
        });
    }

    private void Ribs()
    {
        Paint(OldBone).Beam(Shoulder, Shoulder with { X = -Shoulder.X }, 0.07f)
            .Box(new(0, 1.06f, 0.15f), new(0.06f, 0.2f, 0.04f));
        using (Scaled(1, 1, 0.8f))
        {
            for (var rib = 0; rib < 3; rib++)
                Torus(Up(1.1f - rib * 0.095f), 0.19f - rib * rib * 0.012f, 0.04f, segments: 6, sides: 3);
        }

        Paint(Light).Sphere(Up(1.02f), 0.09f, sides: 4);
    }

    private void WarGear()
    {
        if (IsDuellist)
        {
            DuellistGear();
            return;
        }

        Pauldrons(Look.IsBoss || IsSkyGuard ? 0.2f : 0.16f, areSpiked: Look.IsBoss && !IsArmoured);
        Mirrored(side => Bone(Leg(side).Knee).Paint(Metal).Tube([Knee, Ankle], 0.09f, 0.07f, sides: 5));
        Bone(HeroRig.Head);
        if (IsPharaoh)
            Headcloth();
        else if (IsSpiked)
            RamHorns();
        else if (IsArmoured && Look.IsBoss)
            GreatHelm();
        else if (IsSkyGuard)
            WingedHelm();
        else if (!IsCrowned)
            Helmet(rim: 1.68f, radius: 0.28f);

        if (IsCrowned)
            Crown(Up(1.74f), 0.21f);
        else if (!IsPharaoh && !IsSpiked && !Look.IsBoss && !IsSkyGuard)
            Paint(Fabric).Spines(new(0, 1.86f, 0.12f), new(0, 1.8f, -0.22f), 4, new(0, 0.26f, -0.1f), 0.08f);
    }

    /// <summary>A warden's closed helm with a burning slit, a tall crest and a tabard down to its knees.</summary>
    private void GreatHelm()
    {
        Paint(Metal).Box(new(0, 1.6f, 0.02f), new(0.5f, 0.46f, 0.52f), bevel: 0.06f, taper: 0.9f);
        Paint(Light).Box(new(0, 1.6f, 0.28f), new(0.34f, 0.045f, 0.02f));
        Paint(Trim).Box(new(0, 1.6f, 0.285f), new(0.05f, 0.4f, 0.03f)).Cylinder(Up(1.36f), 0.28f, 0.06f, sides: 6);
        Paint(Colours.Cloth, Colours.Cloth.Lighten(0.3f))
            .Sheet(new(0, 1.8f, 0.2f), new(0, 2.38f, 0.04f), new(0, 2.3f, -0.36f), new(0, 1.9f, -0.5f), new(0, 1.78f, -0.2f));
        Bone(HeroRig.Chest).Paint(Fabric)
            .Sheet(new(-0.17f, 1.2f, 0.2f), new(0.17f, 1.2f, 0.2f), new(0.15f, 0.86f, 0.22f), new(-0.15f, 0.86f, 0.22f));
        Bone(HeroRig.Hips).Paint(Fabric)
            .Sheet(new(-0.16f, 0.78f, 0.2f), new(0.16f, 0.78f, 0.2f), new(0.13f, 0.36f, 0.26f), new(0, 0.3f, 0.27f), new(-0.13f, 0.36f, 0.26f));
        Bone(HeroRig.Head);
    }

    /// <summary>Wings of steel on either side of the helm, a plume that stands high and a tabard to the knees.</summary>
    private void WingedHelm()
    {
        Helmet(rim: 1.68f, radius: 0.3f);
        Paint(Trim).Mirrored(() => Sheet(
            new(0.24f, 1.74f, 0.02f), new(0.5f, 2.02f, -0.12f), new(0.46f, 1.9f, -0.2f), new(0.4f, 1.82f, -0.16f),
            new(0.26f, 1.7f, -0.1f)));
        Paint(Colours.Cloth, Colours.Glow).Tube([new(0, 1.88f, 0.08f), new(0, 2.06f, -0.06f), new(0, 2.08f, -0.4f)],
            [0.07f, 0.09f, 0], sides: 4);
        Bone(HeroRig.Chest).Paint(Fabric)
            .Sheet(new(-0.18f, 1.22f, 0.21f), new(0.18f, 1.22f, 0.21f), new(0.16f, 0.86f, 0.23f), new(-0.16f, 0.86f, 0.23f));
        Bone(HeroRig.Hips).Paint(Fabric)
            .Sheet(new(-0.17f, 0.78f, 0.21f), new(0.17f, 0.78f, 0.21f), new(0.15f, 0.3f, 0.27f), new(0, 0.24f, 0.28f),
                new(-0.15f, 0.3f, 0.27f));
        Paint(Light).Extrude(new(0, 1.04f, 0.235f), Outline.Star(4, 0.08f, 0.03f), depth: 0.02f);
        Bone(HeroRig.Head);
    }

    /// <summary>One pauldron on the sword arm's far side, a sash across the chest and a headband whose tails stream out.</summary>
    private void DuellistGear()
    {
        using (Scaled(-1, 1, 1))
        {
            using var shoulder = At(Shoulder + new Vector3(0.02f, 0, 0), roll: -20, scale: 0.19f);
            Bone(HeroRig.LeftArm.Clavicle).Paint(Metal).Dome(Vector3.Zero, new(1, 0.8f, 1), sides: 6);
            Paint(Trim).Torus(new(0, 0.1f, 0), 1, 0.14f, segments: 8, sides: 3);
        }

        Bone(HeroRig.Chest).Paint(Colours.Cloth.Shaded())
            .Beam(new(0.2f, 1.3f, 0.2f), new(-0.2f, 0.86f, 0.2f), 0.1f, 0.03f)
            .Beam(new(0.2f, 1.3f, -0.16f), new(-0.2f, 0.86f, -0.16f), 0.1f, 0.03f);
        Bone(HeroRig.Head).Paint(Colours.Cloth.Shaded()).Torus(new(0, 1.66f, 0.01f), 0.27f, 0.03f, segments: 9, sides: 3);
        Paint(Colours.Cloth, Colours.Glow).Mirrored(side => Sheet(
            new(0.04f, 1.68f, -0.25f), new(0.3f + 0.06f * side, 1.56f, -0.62f), new(0.24f + 0.06f * side, 1.48f, -0.6f),
            new(0, 1.62f, -0.26f)));
        Mirrored(side => Bone(Leg(side).Knee).Paint(Metal).Tube([Knee, Ankle], 0.07f, 0.06f, sides: 5));
        Bone(HeroRig.Head);
    }

    /// <summary>A robe that falls from the waist to the floor, a collar that stands behind the skull and two souls in jars.</summary>
    private void LichRobes()
    {
        Bone(HeroRig.Hips).Paint(Colours.Cloth, Colours.Cloth.Darken(0.45f))
            .Lathe(Vector3.Zero, [(0.2f, 0.92f), (0.3f, 0.7f), (0.44f, 0.32f), (0.56f, 0.04f)], sides: 7);
        Paint(Trim).Torus(Up(0.06f), 0.55f, 0.035f, segments: 7, sides: 3);
        Bone(HeroRig.Chest).Paint(Fabric).Mirrored(() =>
            Sheet(new(0.06f, 1.3f, -0.18f), new(0.3f, 1.32f, -0.06f), new(0.44f, 1.96f, -0.12f), new(0.12f, 2.0f, -0.3f)));
        Mirrored(() =>
        {
            Paint(Light).Sphere(new(0.62f, 1.44f, -0.1f), 0.1f, sides: 5);
            Paint(Trim).Cylinder(new(0.62f, 1.52f, -0.1f), 0.06f, 0.06f, sides: 5);
        });
    }

    /// <summary>Great curled horns grown out of a bare skull.</summary>
    private void RamHorns() => Paint(Horn).Mirrored(() => this.Curl(
        0.085f, new(0.2f, 1.7f, -0.02f), new(0.42f, 1.86f, -0.16f), new(0.54f, 1.68f, -0.1f), new(0.46f, 1.5f, 0.1f),
        new(0.56f, 1.42f, 0.26f)));

    /// <summary>Spurs of bone burst from the spine and the shoulders, as if the dead had grown in the dark.</summary>
    private void BoneSpurs()
    {
        Bone(HeroRig.Chest).Paint(Horn).Spines(new(0, 1.38f, -0.16f), new(0, 0.94f, -0.16f), 5, new(0, 0.42f, -0.46f), 0.07f);
        Mirrored(side => Bone(Arm(side).Clavicle).Paint(Horn)
            .Spines(Shoulder + new Vector3(-0.04f, 0.06f, 0.08f), Shoulder + new Vector3(0.06f, 0.06f, -0.1f), 3, new(0.22f, 0.5f, 0), 0.06f));
        Bone(HeroRig.Head);
    }

    /// <summary>The striped headdress of the desert's dead.</summary>
    private void Headcloth()
    {
        Paint(Trim).Dome(new(0, 1.67f, -0.01f), new(0.3f, 0.22f, 0.29f));
        for (var stripe = 0; stripe < 4; stripe++)
        {
            Paint(stripe % 2 == 0 ? Fabric : Trim)
                .Box(new(0, 1.69f - stripe * 0.11f, -0.12f), new(0.66f + stripe * 0.06f, 0.11f, 0.26f), taper: 0.92f);
        }
    }
}
