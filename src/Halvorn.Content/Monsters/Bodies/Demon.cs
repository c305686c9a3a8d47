/*
 * Dresses the heroes' skeleton as a demon, with unarmed hero motions instead of poses of its own.
 * Model lays down the parts common to all demons, then chooses between armour and bare shoulders
 * by variant. TitleParts comes last and adds what marks the rank, which follows from palette and
 * boss status; it calls back to Wing and Pinions here. Bone and Paint stay in force on the builder
 * until they are set again, so the order of calls within a method matters.
 */
using static Halvorn.Content.CreatureColours;

namespace Halvorn.Content;

/// <summary>A horned, hoofed brute with a barbed tail. The greater ones have wings.</summary>
internal sealed partial class Demon(CreatureLook look) : Humanoid(look)
{
    public static readonly Species Species = new()
    {
        Rig = HeroRig.Skeleton,
        Sculptor = look => new Demon(look),
        Motions = HeroMotions.For(RoleWeaponType.Unarmed),
        Sounds = CreatureSounds.Beast,
        Height = 2.1f,
        Proportions = new(1.15f, 1.04f, 1.15f),
        Radius = 0.5f,
        Build = BuildOf,
    };

    protected override void Model()
    {
        Face();
        Torso();
        Arms(Hide, (0.125f, 0.085f, 0.11f), fist: 0.19f);
        Legs(Shade, (0.135f, 0.1f, 0.075f), Hollow.Lighten(0.12f), new(0.19f, 0.14f, 0.24f));
        Loincloth(waist: 0.19f);
        Bone(HeroRig.Hips).Paint(Hide)
            .Tube([new(0, 0.72f, -0.12f), new(0, 0.46f, -0.42f), new(0.12f, 0.5f, -0.72f)], 0.07f, 0.03f, sides: 4);
        // Starts just short of the tail's end at (0.12, 0.5, -0.72), so that the barb overlaps it,
        // and still rides on the hips.
        Crystal(new(0.11f, 0.49f, -0.69f), new(0.2f, 0.7f, -0.9f), 0.08f);
        if (IsArmoured || IsCrowned)
        {
            Pauldrons(0.21f, areSpiked: true);
            Breastplate(0.64f, 0.47f);
        }
        else
        {
            // Pauldrons would cover the shoulders, so only demons without them get the bare,
            // horned ones.
            Mirrored(BareShoulder);
        }

        TitleParts();
    }

    private void Face()
    {
        Bone(HeroRig.Head).Paint(Hide).Box(new(0, 1.53f, 0.05f), new(0.38f, 0.42f, 0.38f), bevel: 0.08f, taper: 1.12f);
        Glare(new(0.1f, 1.56f, 0.24f), 0.06f, yaw: 12, pitch: -4);
        Paint(Shade).Box(new(0, 1.35f, 0.14f), new(0.26f, 0.1f, 0.28f), taper: 1.3f)
            .Spike(new(0, 1.33f, 0.22f), new(0, 1.16f, 0.32f), 0.07f);
        Paint(Light).Box(new(0, 1.415f, 0.235f), new(0.2f, 0.035f, 0.05f));
        // Stretches the horn's bend and tip but not its root, so a boss's horns still sit on the
        // skull while their tips rise 0.55 above the root instead of 0.42.
        var reach = Look.IsBoss ? 1.3f : 1;
        Mirrored(() =>
        {
            Vector3 root = new(0.15f, 1.67f, 0.06f);
            var bend = root + new Vector3(0.24f, 0.08f, -0.02f) * reach;
            Paint(Horn).Curl(0.095f, root, bend, root + new Vector3(0.2f, 0.42f, 0.08f) * reach);
            Paint(Hide).Spike(new(0.18f, 1.52f, 0.02f), new(0.4f, 1.58f, -0.1f), 0.07f, sides: 3);
            Paint(Ivory).Spike(new(0.11f, 1.39f, 0.27f), new(0.13f, 1.5f, 0.3f), 0.028f, sides: 3);
        });
        if (IsCrowned)
            Crown(new(0, 1.73f, 0.05f), 0.14f);
    }

    private void Torso()
    {
        Bone(HeroRig.Chest).Paint(Hide)
            .Loft([new(0.74f, 0.32f, 0.28f), new(0.9f, 0.38f, 0.32f), new(1.12f, 0.58f, 0.42f), new(1.34f, 0.24f, 0.24f)], 6);
        Paint(Light).Mirrored(() => Beam(new(0, 0.96f, 0.175f), new(0.13f, 1.1f, 0.2f), 0.04f));
        // The middle spine has the full reach, and the two beside it have 0.775 of it.
        Paint(Horn).Spines(new(0, 1.26f, -0.12f), new(0, 0.94f, -0.15f), 3, new(0, 0.1f, -0.22f), 0.06f);
        // The cuff hangs on the elbow's bone, so it swings with the forearm.
        Mirrored(side => Bone(Arm(side).Elbow).Paint(Metal).Tube([Wrist + Up(0.12f), Wrist], 0.12f, 0.13f, sides: 5));
    }

    private void BareShoulder(int side)
    {
        Bone(Arm(side).Clavicle).Paint(Hide).Sphere(Shoulder + new Vector3(0.02f, 0.02f, 0), 0.16f, sides: 6);
        Paint(Horn).Spike(Shoulder + new Vector3(0.06f, 0.1f, 0), Shoulder + new Vector3(0.24f, 0.34f, -0.04f), 0.065f);
    }

    /// <summary>The wings ride on the cape's bone, so that they stir with every motion.</summary>
    private void Wing()
    {
        // Wings.Draw makes a right wing of unit length at the origin, so this sets its place, tilt
        // and size, and the caller must mirror it for the left. The cape's bone stands in for both
        // arm and hand, which leaves the wing without a fold at the wrist.
        using var back = At(0.1f, 1.2f, -0.2f, yaw: 18, pitch: -72, roll: 0, scale: Look.IsBoss ? 1.25f : 0.7f);
        Wings.Draw(this, Colours, Horn, HeroRig.Cape, HeroRig.Cape);
    }

    /// <summary>A fallen angel's feathers. The left wing is broken: short, drooping and burnt.</summary>
    private void Pinions(int side)
    {
        const int Feathers = 7;

        // A side above zero is the right wing, the whole one.
        var isWhole = side > 0;
        var tips = isWhole ? Colour.White : Colours.Shade;
        Bone(HeroRig.Cape);
        for (var feather = 0; feather < Feathers; feather++)
        {
            // Feathers shorten from 1.45 to 0.79 across the fan, and the broken wing keeps 0.7 of
            // that, from about 1.02 to 0.55.
            var length = (1.45f - 0.11f * feather) * (isWhole ? 1 : 0.7f);
            // Each feather rolls 13 degrees beyond the last, so the whole wing fans from -28 to
            // -106 and the broken one droops from -58 to -136. The small step back in z keeps
            // overlapping feathers out of one plane.
            using var quill = At(0.12f, 1.15f, -0.24f - 0.01f * feather, pitch: -18, roll: (isWhole ? -28 : -58) - 13 * feather);
            // Odd feathers get darker tips, so that neighbours stand apart.
            Paint(new Paint(Colours.Hide, tips.Darken(feather % 2 * 0.18f)).Glowing(0.35f));
            Extrude(Vector3.Zero, Outline.Symmetric(new(0.03f, 0), new(0.11f, 0.72f * length), new(0, length)), depth: 0.03f);
        }
    }
}
