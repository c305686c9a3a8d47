/*
 * Sculpts a goblin on the shared hero skeleton, with the hero motions for unarmed fighting. Model
 * builds face, limbs, belly and loincloth, then asks DressForWork for the gear of a trade; only
 * when that returns false does VariantGear dress it by variant. Bosses get a cape on top, and
 * armoured ones a trophy pole. As Bone and Paint hold until they are next set, each method picks
 * its own bone before it draws.
 */
using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>A short, pot-bellied raider: all ears, nose and grin.</summary>
internal sealed partial class Goblin(CreatureLook look) : Humanoid(look)
{
    public static readonly Species Species = new()
    {
        Rig = HeroRig.Skeleton,
        Sculptor = look => new Goblin(look),
        Motions = HeroMotions.For(RoleWeaponType.Unarmed),
        Sounds = CreatureSounds.Beast,
        Height = 1.7f,
        Proportions = new(1, 0.85f, 1),
        Radius = 0.4f,
        Build = BuildOf,
    };

    /// <summary>Goblins are green wherever they live; the palette only tinges them.</summary>
    private Colour Green => Colour.Lerp(Of(CreaturePalette.Moss).Hide, Colours.Hide, 0.3f);

    protected override void Model()
    {
        // Arms, legs and belly share this one paint so that they match; the face makes its own
        // with a weaker shade.
        var skin = Green.Shaded(0.2f);
        Face();
        Arms(skin, (0.075f, 0.06f, 0.075f), fist: 0.18f);
        Legs(skin, (0.085f, 0.065f, 0.06f), Leather.Shaded(), new(0.19f, 0.14f, 0.36f));
        // Each ring gives a height, a width and a depth. The widest one, at 0.9, is also pushed
        // forward by 0.03, which makes the pot belly.
        Bone(HeroRig.Chest).Paint(skin)
            .Loft([new(0.72f, 0.36f, 0.34f), new(0.9f, 0.48f, 0.46f, 0.03f), new(1.16f, 0.46f, 0.3f), new(1.32f, 0.2f, 0.2f)], 6);
        Loincloth(waist: 0.22f);
        // Trades are matched only for goblins that aren't bosses, so a boss always reaches
        // VariantGear. A common mystic in moss colours is an archer and skips it.
        if (!DressForWork())
            VariantGear();

        if (Look.IsBoss)
            Cape();
        if (Look.IsBoss && IsArmoured)
            TrophyPole();
    }

    /// <summary>
    /// The first match wins, so the order ranks the variants, and rags are left for a goblin that
    /// is none of them.
    /// </summary>
    private void VariantGear()
    {
        if (IsArmoured)
            Armour();
        else if (IsMystic)
            Feathers();
        else if (IsCrowned)
            Regalia();
        else
            Rags();
    }

    private void Face()
    {
        Bone(HeroRig.Head).Paint(Green.Shaded(0.15f)).Ellipsoid(new(0, 1.56f, 0.04f), new(0.35f, 0.3f, 0.31f));
        Paint(Green, Green.Lighten(0.25f)).Curl(0.08f, new(0, 1.56f, 0.28f), new(0, 1.55f, 0.44f), new(0, 1.46f, 0.56f));
        Glare(new(0.14f, 1.62f, 0.305f), 0.075f, yaw: 24, pitch: -12);
        Mirrored(() =>
        {
            Paint(Hollow).Beam(new(0, 1.39f, 0.27f), new(0.19f, 1.44f, 0.24f), 0.06f);
            Paint(Ivory).Spike(new(0.12f, 1.39f, 0.28f), new(0.15f, Look.IsBoss ? 1.58f : 1.5f, 0.35f), 0.034f, sides: 3);
            // The ear is outlined standing upright in its own frame, then rolled by -72 to stick
            // out sideways. The inner ear shares the frame, set 0.03 forward to show in front.
            using var ear = At(0.3f, 1.58f, 0, yaw: 12, pitch: -35, roll: -72);
            Paint(Green).Extrude(Vector3.Zero, Outline.Symmetric(new(0.07f, 0), new(0.13f, 0.14f), new(0, 0.5f)), depth: 0.05f);
            Paint(Colour.Lerp(Green, Gullet, 0.45f))
                .Plate(new(0, 0.05f, 0.03f), Outline.Symmetric(new(0.03f, 0), new(0.07f, 0.1f), new(0, 0.3f)));
        });
    }

    private void Rags()
    {
        Bone(HeroRig.Head).Paint(Colours.Cloth, Colours.Cloth.Lighten(0.2f))
            .Spines(new(0, 1.8f, 0.16f), new(0, 1.72f, -0.2f), 4, new(0, 0.28f, -0.08f), 0.08f);
        Bone(HeroRig.Chest).Paint(Leather).Beam(new(0.2f, 1.2f, 0.01f), new(-0.2f, 0.82f, 0.04f), 0.08f, 0.44f);
        Bone(HeroRig.RightArm.Clavicle).Paint(Leather.Shaded()).Dome(Shoulder, new(0.14f, 0.12f, 0.14f), sides: 6);
    }

    private void Armour()
    {
        Helmet(rim: 1.72f, radius: 0.33f);
        Paint(Horn)
            .Mirrored(() =>
                this.Curl(0.06f, new(0.2f, 1.86f, 0), new(0.36f, 1.96f, 0), new(0.36f, Look.IsBoss ? 2.3f : 2.12f, 0.04f)));
        Pauldrons(0.17f, areSpiked: Look.IsBoss);
        Breastplate(0.54f, 0.5f);
    }

    /// <summary>
    /// Worn by mystics without a trade and by archers too, so a change here alters both.
    /// </summary>
    private void Feathers()
    {
        Bone(HeroRig.Head).Paint(Fabric).Cylinder(new(0, 1.71f, 0.03f), 0.32f, 0.09f, topRadius: 0.27f);
        for (var feather = -2; feather <= 2; feather++)
        {
            // Five feathers fan out from -48 to 48 degrees in steps of 24. The middle one is 0.66
            // tall and each step outwards takes off 0.05, while the even ones glow and the odd
            // ones are ivory.
            using var quill = At(0, 1.7f, -0.12f, pitch: -22, roll: feather * 24);
            Paint(Colours.Cloth, feather % 2 == 0 ? Colours.Glow : Ivory)
                .Sheet(Up(0.1f), new(0.09f, 0.42f, 0), Up(0.66f - Math.Abs(feather) * 0.05f), new(-0.09f, 0.42f, 0));
        }

        Bone(HeroRig.Chest).Paint(Fabric).Lathe(Vector3.Zero, [(0.38f, 1.04f), (0.28f, 1.22f), (0.12f, 1.3f)], sides: 6);
    }

    /// <summary>A chieftain's standard strapped to its back: a pole, a torn war flag and the skulls of its rivals.</summary>
    private void TrophyPole()
    {
        Vector3 foot = new(-0.16f, 0.86f, -0.3f), top = new(-0.2f, 2.56f, -0.36f);
        Bone(HeroRig.Chest).Paint(Leather.Shaded()).Tube([foot, top], 0.04f, 0.03f, sides: 5);
        Paint(Leather).Beam(new(-0.5f, 2.36f, -0.36f), new(0.1f, 2.36f, -0.36f), 0.05f);
        // The top edge is straight, but the hem's drop swings with the cosine: 0.5 + 0.14 = 0.64
        // at u = 0 and 0.5 - 0.14 = 0.36 at u = 0.25. With four columns the corners alternate
        // between the two, which gives the torn edge.
        Paint(Colours.Cloth, Colours.Cloth.Darken(0.45f)).Cloth(
            4, 1, (u, v) => new(-0.48f + 0.56f * u, 2.34f - v * (0.5f + 0.14f * float.CosPi(4 * u)), -0.38f - 0.05f * v));
        Paint(Ivory).Extrude(new(-0.2f, 2.08f, -0.35f), Outline.Circle(0.08f, 6), depth: 0.03f);
        Paint(Light).Sphere(new(-0.2f, 2.62f, -0.36f), 0.07f, sides: 4);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.5f, 2.24f), (0.1f, 2.26f)])
        {
            Paint(Ivory.Shaded(0.2f)).Sphere(new(x, y, -0.36f), 0.08f, sides: 5);
            Paint(Hollow).Box(new(x, y - 0.01f, -0.29f), new(0.08f, 0.03f, 0.02f));
        }

        Paint(Horn).Mirrored(() => Spike(new(0.14f, 2.56f, -0.36f), new(0.3f, 2.74f, -0.36f), 0.035f, sides: 3));
    }

    private void Regalia()
    {
        Bone(HeroRig.Head);
        Crown(new(0, 1.78f, 0.03f), 0.24f);
        Bone(HeroRig.Chest).Paint(Ivory.Jittered()).Around(7, _ => Rock(new(0, 1.2f, -0.26f), new(0.16f, 0.1f, 0.13f), sides: 5));
        Paint(Trim).Extrude(new(0, 0.98f, 0.26f), Outline.Circle(0.11f, 6), depth: 0.05f);
    }
}
