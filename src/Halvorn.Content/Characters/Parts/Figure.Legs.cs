/*
 * Draws everything below the waist: belt, skirt, hanging gear, legs and boots. The pieces are
 * spread over the hips, thighs, knees and ankles of the rig so that they follow the moving joints.
 * On sets the part that later pieces attach to and stays in force, which makes the order of calls
 * matter wherever a helper switches parts. Sizes round the hips derive from Waist, so belt, skirt
 * and gear fit both builds.
 */
using static Halvorn.Content.HeroRig;
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

public enum HipsStyle { Tassets, Tunic, Robe, Pelt, Coat }

public enum BeltGear { Pouch, Tome, Flasks, Sash, Skull }

public enum LegStyle { Boots, Greaves, Slippers, FurBoots }

internal sealed partial class Figure
{
    /// <summary>
    /// The belt is common to all styles. FrontPanel must come after Skirt, which ends by selecting
    /// the hips again, and tassets come last because they leave a thigh selected.
    /// </summary>
    public void Model(HipsStyle style)
    {
        On(Hips);
        Belt();
        switch (style)
        {
            case HipsStyle.Tassets:
                Skirt(Cloth, Trim, hem: 0.48f, flare: 0.275f);
                BothSides(Tasset);
                break;
            case HipsStyle.Tunic:
                Skirt(Cloth, Accent, hem: 0.5f, flare: 0.28f);
                break;
            case HipsStyle.Robe:
                Skirt(Cloth, Trim, hem: 0.13f, flare: 0.34f);
                FrontPanel(Accent, length: 0.56f, lean: -14);
                break;
            case HipsStyle.Pelt:
                Skirt(Leather, Fur, hem: 0.52f, flare: 0.28f);
                FrontPanel(Cloth, length: 0.38f, lean: -20);
                break;
            case HipsStyle.Coat:
                Skirt(Cloth, Trim, hem: 0.3f, flare: 0.33f, opensInFront: true);
                break;
        }
    }

    public void Model(BeltGear gear)
    {
        On(Hips);
        // The origin sits just outside the waist at one hip and moves with Waist: x is -0.185 for
        // a woman and -0.225 otherwise. Each item below is laid out round it.
        At(new(-Waist - 0.035f, 0.72f, 0.09f), new(-14, -58, 0), () =>
        {
            switch (gear)
            {
                case BeltGear.Pouch:
                    Loft(Leather.Lighten(0.12f), 6,
                    [
                        new(-0.08f, 0.055f, 0.04f), new(-0.02f, 0.08f, 0.058f, 0, Leather), new(0.06f, 0.07f, 0.045f),
                    ]);
                    Gem(Trim, new(0, -0.015f, 0.05f), 0.018f, 1);
                    break;
                case BeltGear.Tome:
                    // The trinket is modelled at a larger scale, and the final 0.1 shrinks it to
                    // belt size.
                    At(new(0, -0.04f, 0.03f), new(0, 0, 12), () => Trinkets.Tome(this, Leather, Trim, Magic), 0.1f);
                    break;
                case BeltGear.Flasks:
                    BothSides(() => Strand(Magic, 5,
                    [
                        new(0.05f, -0.08f, 0.03f, 0.025f), new(0.05f, -0.03f, 0.03f, 0.048f),
                        new(0.05f, 0.02f, 0.03f, 0.018f, Ivory), new(0.05f, 0.07f, 0.03f, 0.022f),
                    ]));
                    break;
                case BeltGear.Sash:
                    Ball(Accent, new(0, 0.05f, 0), 0.05f, 5);
                    BothSides(() => Strand(Accent, 3,
                    [
                        new(0, 0.04f, 0.01f, 0.025f), new(0.045f, -0.16f, 0.05f, 0.055f), new(0.07f, -0.32f, 0.05f, 0),
                    ], 0.4f));
                    break;
                case BeltGear.Skull:
                    At(new(0, 0, 0.03f), Vector3.Zero, () => Trinkets.Skull(this, Magic), 0.07f);
                    break;
            }
        });
    }

    /// <summary>
    /// Makes a single leg. Nothing here repeats it for the other side, so that is left to the
    /// caller.
    /// </summary>
    public void Model(LegStyle style)
    {
        On(Leg.Thigh);
        Limb(Hose, LegX, (0.35f, 0.076f, null), (0.7f, 0.108f, null));
        Boot(style);
    }

    public void KneeGuard(JointGuard style)
    {
        On(Leg.Knee);
        Guard(style, new(LegX, 0.385f, 0.062f), Vector3.UnitZ);
    }

    /// <summary>
    /// The shank goes on the knee and the foot on the ankle, so the boot bends at both joints.
    /// </summary>
    private void Boot(LegStyle style)
    {
        var (coat, cuff, cuffRadius) = style switch
        {
            LegStyle.Greaves => (Metal, Trim, 0.094f),
            LegStyle.Slippers => (Cloth.Darken(0.15f), Trim, 0.08f),
            LegStyle.FurBoots => (Leather, Fur, 0.122f),
            _ => (Leather, Leather.Lighten(0.22f), 0.106f),
        };
        On(Leg.Knee);
        // The cuff runs from 0.28 to 0.36 and steps from the shank's 0.086 to cuffRadius - 0.006:
        // 0.1 for plain boots, but 0.074 for slippers, which step inwards. The Hose band above
        // closes to 0.06 at 0.42, inside the thigh that starts at 0.35.
        Limb(
            coat, LegX, (0.09f, 0.07f, null), (0.28f, 0.086f, cuff), (0.285f, cuffRadius - 0.006f, cuff),
            (0.36f, cuffRadius, Hose), (0.42f, 0.06f, null));
        On(Leg.Ankle);
        // The origin is at height 0, so scaling by 0.9 leaves the sole on the ground. The top of
        // the foot drops from 0.15 to 0.135, still above the shank's lower end at 0.09.
        At(new(LegX, 0, 0), Vector3.Zero, () => Foot(coat), IsWoman ? 0.9f : 1);
    }

    private void Foot(Coat coat) => Loft(coat, new Barrel(6,
        [
            new(0, 0.078f, 0.15f, 0.045f, Hose), new(0.03f, 0.082f, 0.155f, 0.045f), new(0.09f, 0.074f, 0.13f, 0.035f),
            new(0.15f, 0.062f, 0.07f),
        ])
    { Squareness = 0.25f });

    private void Belt()
    {
        // Stands a little off the trunk, whose half-depth at the waist is Waist * 0.8. A woman's
        // belt comes to 0.184 by 0.15, otherwise 0.224 by 0.182.
        var (width, depth) = (Waist + 0.034f, Waist * 0.8f + 0.03f);
        Loft(Leather, 8,
        [
            new(0.62f, width * 0.8f, depth * 0.7f, 0, Hose), new(0.745f, width + 0.008f, depth + 0.006f),
            new(0.82f, width - 0.006f, depth - 0.004f),
        ]);
        At(new(0, 0.782f, depth - 0.008f), () => Plate(Trim.Darken(0.25f), Trim, Oval(0, 0, 0.062f, 0.052f, 6), 0.04f, 0.02f));
    }

    /// <summary>A skirt in two halves, each on a thigh, so that it swings with the stride and no leg comes through.</summary>
    private void Skirt(Coat coat, Coat border, float hem, float flare, bool opensInFront = false) => BothSides(() =>
    {
        // Gaps count to either side of OpensAt, with 0 in front. A closed skirt is open from -176
        // to -4 (-90 ± 86), so the halves overlap slightly at both seams. With opensInFront it is
        // -176 to 32 (-72 ± 104): the back seam stays and the front parts. Change gap and OpensAt
        // together.
        var gap = opensInFront ? 104 : 86;
        On(Leg.Thigh);
        Hoop[] hoops =
        [
            new(hem, flare, flare * 0.85f, 0, border, gap),
            new(hem + 0.04f, flare - 0.008f, flare * 0.85f - 0.008f, Gap: gap),
            new(0.77f, Waist + 0.02f, Waist * 0.8f + 0.012f, Gap: gap - 6),
        ];
        Loft(IsLeft ? coat : coat.Darken(0.04f), new Barrel(4, hoops) { OpensAt = opensInFront ? -72 : -90 });
        // Without this, whatever is drawn next, such as the front panel, would hang on a thigh.
        On(Hips);
    });

    /// <summary>
    /// Hangs from the thigh so that the plate lifts with the leg. It does not select the hips
    /// again.
    /// </summary>
    private void Tasset()
    {
        On(Leg.Thigh);
        var plate = Symmetric((0, -0.23f), (0.105f, -0.16f), (0.085f, 0));
        At(new(Waist + 0.005f, 0.76f, 0.075f), new(IsWoman ? -29 : -22, 62, 0), () => Plate(Metal, Trim, plate, 0.04f, 0.02f));
    }

    /// <summary>
    /// The outline hangs down from its origin at 0.76, so a length of 0.56 ends at 0.2 before
    /// leaning. A negative lean swings the lower end forward, along the flare of the skirt.
    /// </summary>
    private void FrontPanel(Coat coat, float length, float lean)
    {
        var panel = Symmetric((0, -length), (0.09f, 0.07f - length), (0.06f, 0));
        At(new(0, 0.76f, Waist * 0.8f + 0.03f), new(lean, 0, 0), () => Plate(coat, Trim, panel, 0.016f, 0.016f));
    }
}
