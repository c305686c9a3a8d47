/*
 * Models shoulders, sleeves, forearms, hands and elbow guards for one arm at a time. The type of
 * the style enum picks the Model overload. These methods first call On to choose the rig part that
 * the following shapes belong to, so On has to come before any shape. Coordinates are written for
 * the side where x is positive, and a caller that wants a pair wraps the call in BothSides, as
 * Suit does.
 */
using static Halvorn.Content.HeroRig;

namespace Halvorn.Content;

public enum ShoulderStyle { Round, Layered, Spiked, Leather, Fur, Mantle, Skull }

public enum SleeveStyle { Bare, Cloth, Puffed, Mail }

public enum ForearmStyle { Wrapped, Bracer, Vambrace, Bell }

public enum HandStyle { Bare, Glove, Gauntlet }

public enum JointGuard { Round, Spiked }

internal sealed partial class Figure
{
    public void Model(ShoulderStyle style)
    {
        On(Arm.Clavicle);
        // Pauldron works around its own origin, and this placement moves it to the shoulder, tilts
        // it and shrinks it for women. The numbers inside Pauldron are therefore local offsets,
        // not heights on the body.
        At(new(ArmX + 0.005f, 1.15f, 0), new(0, 0, -24), () => Pauldron(style), IsWoman ? 0.86f : 1);
    }

    /// <summary>
    /// Rows run upwards as height, radius and an optional coat. The sleeve starts at 0.88 while the
    /// forearm shapes end at 0.93, and that overlap of 0.05 keeps the elbow closed when it bends,
    /// so move the two ends together.
    /// </summary>
    public void Model(SleeveStyle style)
    {
        On(Arm.Shoulder);
        switch (style)
        {
            case SleeveStyle.Bare:
                Limb(
                    Skin, ArmX, (0.88f, 0.058f, null), (1, 0.08f, Trim), (1.04f, 0.084f, null), (1.15f, 0.09f, null),
                    (1.2f, 0.05f, null));
                break;
            case SleeveStyle.Puffed:
                Limb(
                    Cloth, ArmX, (0.88f, 0.062f, null), (1, 0.07f, Trim), (1.03f, 0.1f, null), (1.14f, 0.122f, null),
                    (1.22f, 0.06f, null));
                break;
            // Cloth and Mail share one shape and differ in coat alone. A style added to the enum
            // without a case of its own would also land here and be made of cloth.
            default:
                var coat = style == SleeveStyle.Mail ? Metal.Darken(0.4f) : Cloth;
                Limb(coat, ArmX, (0.88f, 0.064f, null), (1.14f, 0.088f, null), (1.2f, 0.05f, null));
                break;
        }
    }

    public void Model(ForearmStyle style)
    {
        On(Arm.Elbow);
        switch (style)
        {
            case ForearmStyle.Wrapped:
                Limb(Skin, ArmX, (0.69f, 0.062f, Fur), (0.8f, 0.074f, null), (0.93f, 0.062f, null));
                break;
            case ForearmStyle.Bell:
                Limb(Cloth, ArmX, (0.7f, 0.125f, Trim), (0.735f, 0.115f, null), (0.93f, 0.066f, null));
                break;
            default:
                // Bracer and Vambrace share one shape. It widens from 0.062 at the wrist to 0.096
                // near the elbow, then narrows sharply to 0.05, which leaves a flared rim with the
                // narrow end tucked under the sleeve.
                var (coat, cuff) = style == ForearmStyle.Bracer ? (Leather, Leather.Lighten(0.25f)) : (Metal, Trim);
                Limb(coat, ArmX, (0.69f, 0.062f, null), (0.84f, 0.088f, cuff), (0.875f, 0.096f, Hose), (0.93f, 0.05f, null));
                break;
        }
    }

    public void Model(HandStyle style)
    {
        var coat = style switch
        {
            HandStyle.Glove => Leather.Darken(0.12f),
            HandStyle.Gauntlet => Metal.Darken(0.12f),
            _ => Skin,
        };
        On(Arm.Hand);
        // The origin is the wrist, so scaling for women shrinks the hand towards it. The top row
        // at 0.02 lands at 0.72, or about 0.717 when scaled, and still reaches inside the forearm,
        // which starts at 0.69 or 0.7.
        At(new(ArmX, 0.7f, 0), Vector3.Zero, () =>
        {
            Loft(coat, 6,
            [
                new(-0.14f, 0.05f, 0.06f), new(-0.095f, 0.074f, 0.088f), new(-0.035f, 0.07f, 0.08f), new(0.02f, 0.042f, 0.045f),
            ]);
            Strand(coat, 4, [new(-0.02f, -0.015f, 0.045f, 0.034f), new(-0.05f, -0.085f, 0.085f, 0.024f)]);
        }, IsWoman ? 0.86f : 1);
    }

    public void ElbowGuard(JointGuard style)
    {
        On(Arm.Elbow);
        // The face looks along positive Z, so negative Z makes the elbow guard point backwards.
        Guard(style, new(ArmX + 0.01f, 0.91f, -0.035f), -Vector3.UnitZ);
    }

    private void Guard(JointGuard style, Vector3 centre, Vector3 outwards)
    {
        // The reach decides between a low boss and a spike, since the last knot has no radius and
        // closes to a point there. It has to stay above the middle knot's 0.035 or the shape folds
        // back on itself. Girth widens the guard without lengthening it.
        var reach = style == JointGuard.Spiked ? 0.15f : 0.06f;
        Knot[] boss =
        [
            new(centre, 0.082f * Girth) { Band = Trim }, new(centre + outwards * 0.035f, 0.062f * Girth),
            new(centre + outwards * reach, 0),
        ];
        Strand(Metal, 5, boss, 1, Vector3.UnitY);
    }

    private void Pauldron(ShoulderStyle style)
    {
        switch (style)
        {
            case ShoulderStyle.Round:
                Dome(Metal, Trim, 0.145f);
                break;
            case ShoulderStyle.Layered:
                Dome(Metal, Trim, 0.16f);
                // The second plate spans -0.115 to -0.02 before its tilt. Its top lies above the
                // dome's rim at -0.045 and is narrower than the dome, so it tucks underneath.
                At(
                    new(0.025f, -0.07f, 0), new(0, 0, -10),
                    () => Loft(Metal.Darken(0.1f), 8, [new(-0.045f, 0.135f, 0.135f), new(0.05f, 0.105f, 0.11f)]));
                Gem(Trim, new(0.01f, 0.03f, 0.135f), 0.032f, 1);
                break;
            case ShoulderStyle.Spiked:
                Dome(Metal, Trim, 0.16f);
                Spike(Ivory, new(0.02f, 0.07f, 0), new(0.08f, 0.27f, 0), 0.05f);
                Spike(Ivory, new(0.1f, 0.02f, 0), new(0.25f, 0.11f, 0), 0.04f);
                break;
            case ShoulderStyle.Leather:
                Dome(Leather, Leather.Lighten(0.25f), 0.128f);
                Gem(Trim, new(0.01f, 0.03f, 0.105f), 0.022f, 1);
                break;
            case ShoulderStyle.Fur:
                Ball(Fur, new(0, 0.02f, 0), new Vector3(0.14f, 0.09f, 0.15f));
                // One spike is described, pointing forwards and down, and Around repeats it six
                // times about the upright axis to make the shaggy edge.
                Around(6, () => Spike(Fur.Darken(0.08f), new(0, 0.03f, 0.08f), new(0, -0.07f, 0.2f), 0.065f));
                break;
            case ShoulderStyle.Mantle:
                Loft(Accent, 6,
                [
                    new(-0.025f, 0.17f, 0.145f, 0, Trim), new(0, 0.16f, 0.138f), new(0.06f, 0.09f, 0.1f), new(0.08f, 0, 0),
                ]);
                break;
            case ShoulderStyle.Skull:
                Dome(Accent, Trim, 0.135f);
                At(new(0.03f, 0.09f, 0.03f), new(0, 25, 15), () => Trinkets.Skull(this, Magic), 0.105f);
                break;
        }
    }

    /// <summary>
    /// The upper rows scale with the radius while the rim keeps its height of 0.03. A radius of
    /// 0.16 puts the shoulder of the dome at 0.067 and its top at 0.106, where a row of no width
    /// closes it.
    /// </summary>
    private void Dome(Coat coat, Coat rim, float radius) => Loft(coat, 8,
    [
        new(-0.045f, radius, radius, 0, rim), new(-0.015f, radius, radius),
        new(radius * 0.42f, radius * 0.74f, radius * 0.76f), new(radius * 0.66f, 0, 0),
    ]);
}
