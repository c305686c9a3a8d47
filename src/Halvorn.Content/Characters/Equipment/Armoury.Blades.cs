/*
 * Shapes swords, axes, a mace, a warhammer and a scythe out of flat plates, tapered strands and
 * lofted bodies. Weapons stand along Y with the hand near the origin, so grips reach below zero
 * and heads lie above. The bladed ones finish with Hilt, while the long-handled ones start with
 * Haft, and some add a Socket where the head sits. IsHumble and IsGrand switch to plainer or
 * richer shapes and colours.
 */
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

internal sealed partial class Armoury
{
    /// <summary>
    /// Height of the crossguard, shared by the blades' lower ends and Hilt so that they meet. It
    /// must stay below 0.21, where the next points of the Kris outline lie.
    /// </summary>
    private const float GuardY = 0.11f;

    private void Sword(float length, float width, float grip)
    {
        // Symmetric takes one half, from the guard up to the tip on the axis. With width 0.1 and
        // length 1, a humble blade keeps 0.085 up to 0.82, a common one widens to 0.115, and a
        // grand one swells to 0.145, narrows to 0.085 and ends at 1.06.
        var blade = IsGrand
            ? Symmetric(
                (width * 0.7f, GuardY), (width * 1.45f, length * 0.27f), (width * 0.85f, length * 0.33f),
                (width * 1.2f, length * 0.8f), (0, length * 1.06f))
            : Symmetric((width * 0.85f, GuardY), (width * (IsHumble ? 0.85f : 1.15f), length * 0.82f), (0, length));
        Plate(Metal, Edge, blade, width * 0.5f, width * 0.42f);
        Strand(IsGrand ? Magic : Metal.Darken(0.3f), 4,
        [
            new(0, GuardY, 0, width * 0.42f), new(0, length * 0.7f, 0, width * 0.26f), new(0, length * 0.76f, 0, 0),
        ]);
        Hilt(width, grip);
    }

    private void Sabre()
    {
        // The curve has no mirror half, so the whole rim is listed: up one side to the tip at
        // (-0.17, 1) and back down the other.
        var blade = Of(
            (-0.045f, GuardY), (0.05f, GuardY), (0.095f, 0.45f), (0.085f, 0.72f), (-0.02f, 0.9f), (-0.17f, 1), (-0.09f, 0.76f),
            (-0.04f, 0.7f), (-0.025f, 0.45f));
        Plate(Metal, Edge, blade, 0.036f, 0.03f);
        Hilt(0.06f, 0.1f);
    }

    private void Kris()
    {
        // The sides swell at different heights, the right at 0.3 and the left at 0.21 and 0.4,
        // which makes the blade wave.
        var blade = Of(
            (0.06f, GuardY), (0.03f, 0.21f), (0.08f, 0.3f), (0.03f, 0.4f), (0.06f, 0.49f), (-0.01f, 0.64f), (-0.015f, 0.5f),
            (-0.065f, 0.4f), (-0.025f, 0.3f), (-0.08f, 0.21f), (-0.05f, GuardY));
        Plate(Metal, Edge, blade, 0.032f, 0.024f);
        Hilt(0.055f, 0.09f);
    }

    private void Hilt(float bladeWidth, float grip)
    {
        // A blade width of 0.06 gives a span of 0.17. The guard's ends stay level when humble,
        // rise by 0.11 when grand and otherwise droop by 0.05.
        var (span, curl) = (bladeWidth * 1.5f + 0.08f, IsHumble ? 0 : IsGrand ? 0.11f : -0.05f);
        Strand(Wood, 5, [new(0, -grip, 0, 0.03f), new(0, GuardY, 0, 0.034f)]);
        Gem(Trim, new(0, -grip - 0.025f, 0), 0.052f, 1.1f);
        BothSides(() => Strand(Trim, 4,
        [
            new(0, GuardY, 0, 0.04f), new(span * 0.7f, GuardY, 0, 0.036f), new(span, GuardY + curl, 0, IsGrand ? 0 : 0.04f),
        ]));
        Jewel(new(0, GuardY + 0.01f, 0), 0.03f + bladeWidth * 0.35f);
    }

    /// <summary>
    /// The grip ends at foot + 0.5 but no higher than 0.14: a foot of -0.16 gives 0.14, one of -0.5
    /// gives 0. The top must lie above that, or the strand would double back.
    /// </summary>
    private void Haft(float foot, float top, float radius = 0.034f) => Strand(Wood, 5,
    [
        new(0, foot - 0.05f, 0, radius * 0.8f, Trim), new(0, foot, 0, radius * 1.45f, Cloth),
        new(0, foot + 0.02f, 0, radius * 1.1f, Cloth),
        new(0, Math.Min(foot + 0.5f, 0.14f), 0, radius * 1.1f), new(0, top, 0, radius),
    ]);

    /// <summary>
    /// Centred on y. At 0.6 with height 0.18 it spans 0.51 to 0.69, past the axe haft's top at
    /// 0.66, so the haft's end is hidden inside.
    /// </summary>
    private void Socket(float y, float height)
    {
        Loft(Trim, 6, [new(y - height / 2, 0.058f, 0.058f), new(y + height / 2, 0.062f, 0.062f)]);
        Jewel(new(0, y, 0), 0.075f);
        Spike(IsGrand ? Edge : Metal, new(0, y + height / 2, 0), new(0, y + height / 2 + (IsHumble ? 0.08f : 0.2f), 0), 0.048f);
    }

    /// <summary>
    /// The bit is drawn around its own origin towards +X, then moved to y and scaled. Greataxe
    /// mirrors it for a double head.
    /// </summary>
    private void AxeBit(float y, float size)
    {
        var bit = Of(
            (0.03f, -0.07f), (0.15f, -0.09f), (0.19f, -0.25f), (0.31f, -0.13f), (0.35f, 0.03f), (0.31f, 0.17f), (0.22f, 0.26f),
            (0.15f, 0.1f), (0.03f, 0.07f));
        Plate(Metal, Edge, bit.Moved(0, y, size), 0.06f, 0.04f * size);
    }

    private void Axe()
    {
        Haft(-0.16f, 0.66f);
        AxeBit(0.6f, 1);
        Socket(0.6f, 0.18f);
        Spike(Metal, new(-0.04f, 0.6f, 0), new(IsHumble ? -0.14f : -0.24f, 0.56f, 0), 0.055f);
    }

    private void Greataxe()
    {
        Haft(-0.36f, 1, 0.038f);
        BothSides(() => AxeBit(0.88f, 1.2f));
        Socket(0.88f, 0.26f);
    }

    private void Mace()
    {
        Haft(-0.16f, 0.6f);
        Ball(Trim, new(0, 0.62f, 0), new Vector3(0.1f, 0.16f, 0.1f));
        // The inner edge lies 0.03 from the axis, so the six repeated flanges meet at the haft.
        var flange = Of((0.03f, 0.44f), (0.15f, 0.53f), (0.2f, 0.68f), (0.03f, 0.8f));
        Around(6, () => Plate(Metal, Edge, flange, 0.045f, 0.025f));
        Jewel(new(0, 0.82f, 0), 0.055f);
    }

    private void Warhammer()
    {
        Haft(-0.36f, 0.95f, 0.038f);
        // The barrel is lofted along Y and then turned 90 degrees about Z to lie across the haft.
        // Rings only 0.01 apart, as at -0.1 and -0.09, make the sharp step of the raised middle
        // band.
        At(new(0, 0.92f, 0), new(0, 0, 90), () => Loft(Metal, new Barrel(8,
        [
            new(-0.33f, 0.15f, 0.13f, 0, Edge), new(-0.28f, 0.19f, 0.165f), new(-0.1f, 0.145f, 0.125f, 0, Trim),
            new(-0.09f, 0.17f, 0.145f, 0, Trim),
            new(0.09f, 0.17f, 0.145f, 0, Trim), new(0.1f, 0.145f, 0.125f), new(0.28f, 0.19f, 0.165f, 0, Edge),
            new(0.33f, 0.15f, 0.13f),
        ])
        { Squareness = 0.3f }));
        Around(2, () => Jewel(new(0, 0.92f, 0.13f), 0.06f));
        Spike(Metal, new(0, 1.06f, 0), new(0, 1.26f, 0), 0.06f);
    }

    private void Scythe()
    {
        Haft(-0.5f, 1.15f);
        var blade = Of(
            (0, 1.2f), (0.3f, 1.25f), (0.58f, 1.14f), (0.76f, 0.92f), (0.8f, 0.68f), (0.64f, 0.9f), (0.42f, 1.02f), (0.2f, 1.03f),
            (0, 0.98f));
        Plate(Metal, Edge, blade, 0.04f, 0.036f);
        Socket(1.1f, 0.22f);
        Spike(Trim, new(-0.04f, 1.1f, 0), new(-0.26f, 1.02f, 0), 0.05f);
    }
}
