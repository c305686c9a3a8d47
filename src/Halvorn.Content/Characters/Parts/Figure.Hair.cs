/*
 * Builds hair as a scalp sheet with locks and tufts laid over it. Model runs scalp, fringe, back
 * and crown in that order, leaving out the back under a hood and the crown under headgear that
 * covers it. OverScalp turns a bearing and an elevation into a point, and Scalp, Lock and Tuft
 * rest on it. Strands take their shade from a running count, so adding a lock shifts the shades of
 * those made after it.
 */
namespace Halvorn.Content;

public enum HairStyle { Spiky, Swept, Ponytail, Long, Bob, TwinTails, Braid, Topknot, Mohawk, Mane, Buns }

internal sealed partial class Figure
{
    /// <summary>
    /// Slightly larger than the skull's widest half, 0.234, so the hair lies outside the skin.
    /// Lifts are measured from this radius.
    /// </summary>
    private const float ScalpRadius = 0.258f;
    /// <summary>
    /// Turns degrees below zero into a straight drop: an elevation of -100 hangs 0.45 below the
    /// scalp's widest ring.
    /// </summary>
    private const float UnitsPerDegree = 0.0045f;

    private static readonly Vector3 ScalpCentre = new(0, 1.54f, -0.008f);

    /// <summary>How high the hair begins, in degrees, at every 30 degrees from the brow round to the nape.</summary>
    private static readonly float[] Hairline = [24, 20, 4, -10, -30, -42, -45];

    /// <summary>
    /// Counts on through the whole hairstyle and is not reset between its parts, so neighbouring
    /// locks keep differing in shade.
    /// </summary>
    private int locksMade;

    public void Model(HairStyle style)
    {
        On(HeroRig.Head);
        Scalp(style == HairStyle.Mohawk ? Hair.Mix(Skin, 0.55f) : Hair.Darken(0.16f));
        Fringe(style);
        if (!IsHooded)
            BackOfHead(style);
        if (!IsCrownCovered)
            Crown(style);
    }

    /// <summary>
    /// A point over the scalp by its bearing from the front and its elevation; below 0 the hair hangs straight.
    /// </summary>
    private static Vector3 OverScalp(float bearing, float elevation, float lift = 0)
    {
        // The direction stops at the horizontal, and what remains below zero becomes a drop
        // straight down. Bearing 0 with elevation -60 is the front of the scalp lowered by 0.27,
        // to a height of 1.27. Without the clamp long hair would curl in under the chin.
        var direction = Vector3.Transform(Vector3.UnitZ, Maths.Euler(-Math.Max(0, elevation), bearing, 0));
        return ScalpCentre + direction * (ScalpRadius + lift) + Vector3.UnitY * Math.Min(0, elevation) * UnitsPerDegree;
    }

    private void Scalp(Coat coat)
    {
        // Thirteen points go round in steps of 30 degrees, and the last repeats the first to close
        // the ring. Hairline covers half the circle, so the index is mirrored: point 9, at 270
        // degrees, uses entry 3, which is -10.
        Vector3[] Row(Func<float, float> elevation, float lift) =>
            [.. Enumerable.Range(0, 13).Select(i => OverScalp(i * 30, elevation(Hairline[Math.Min(i, 12 - i)]), lift))];

        // Rows rise from the hairline to the top, where the points at 90 degrees coincide. The
        // first is sunk by 0.03 so that the sheet's edge disappears into the head.
        Vector3[][] rows =
        [
            Row(edge => edge, -0.03f), Row(edge => Math.Max(edge + 6, -5), 0.004f), Row(_ => 38, 0), Row(_ => 64, 0),
            Row(_ => 90, 0),
        ];
        // Under headgear the sheet stops at 38 degrees, so the upper scalp cannot poke through.
        Sheet(coat, IsCrownCovered ? rows[..3] : rows);
    }

    /// <summary>A lock that follows the scalp from its root to its tip, both as (bearing, elevation).</summary>
    private void Lock((float Bearing, float Elevation) root, (float Bearing, float Elevation) tip, float width, float flare = 0)
    {
        // Under headgear a lock starts at the brim and lies flat.
        var (top, bulge) = IsCrownCovered ? (Math.Min(root.Elevation, 32), -0.004f) : (root.Elevation, 0.018f);
        // Share runs from 0 at the root to 1 at the tip. Bearings are blended as plain numbers
        // with no wrap at 180, so a lock across the back needs values that continue past it.
        Knot Along(float share, float lift, float radius) =>
            new(OverScalp(float.Lerp(root.Bearing, tip.Bearing, share), float.Lerp(top, tip.Elevation, share), lift), radius);

        // The root is sunk to hide its start, the lock is widest a third of the way along, and it
        // ends in a point. Flare lifts the tip off the head, or draws it in when negative.
        Knot[] path =
        [
            Along(0, -0.012f, width * 0.5f), Along(0.33f, bulge, width), Along(0.68f, bulge + flare * 0.3f, width * 0.85f),
            Along(1, flare, 0),
        ];
        // The outward direction at the second knot orients the flattened strand, so that its broad
        // side lies on the scalp.
        Strand(NextShade(), 3, path, 0.5f, path[1].At - ScalpCentre);
    }

    /// <summary>A tuft that stands away from the scalp and bends along <paramref name="sweep"/>.</summary>
    private void Tuft(float bearing, float elevation, float length, Vector3 sweep, float width = 0.085f)
    {
        // The root is buried by 0.04. The middle takes 0.35 of the sweep and the tip all of it,
        // which bends the tuft instead of tilting it.
        Knot[] path =
        [
            new(OverScalp(bearing, elevation, -0.04f), width),
            new(OverScalp(bearing, elevation, length * 0.45f) + sweep * 0.35f, width * 0.75f),
            new(OverScalp(bearing, elevation, length) + sweep, 0),
        ];
        Strand(NextShade(), 4, path, 0.75f, Vector3.UnitX + Vector3.UnitZ * 0.3f);
    }

    /// <summary>
    /// Repeats plain, lighter, darker, starting with plain. The two halves of a mirrored pair ask
    /// separately and so get different shades.
    /// </summary>
    private Coat NextShade() => (locksMade++ % 3) switch
    {
        0 => Hair,
        1 => Hair.Lighten(0.09f),
        _ => Hair.Darken(0.07f),
    };

    private void Fringe(HairStyle style)
    {
        switch (style)
        {
            // Returns instead of breaking, to skip the side locks added after the switch for the
            // other styles.
            case HairStyle.Mohawk:
                return;
            case HairStyle.Spiky or HairStyle.Mane:
                Lock((5, 68), (-6, -1), 0.075f, 0.012f);
                Lock((18, 64), (30, 9), 0.075f, 0.035f);
                Lock((-16, 64), (-36, 8), 0.075f, 0.035f);
                BothSides(() => Lock((45, 60), (60, -4), 0.07f, 0.035f));
                break;
            case HairStyle.Swept or HairStyle.Ponytail or HairStyle.Braid:
                // These locks are not mirrored: the first three start near one side of the parting
                // and cross the brow towards negative bearings.
                Lock((30, 66), (-10, 3), 0.08f);
                Lock((14, 72), (-38, 5), 0.09f, 0.01f);
                Lock((-10, 74), (-62, -4), 0.085f, 0.025f);
                Lock((30, 62), (22, 10), 0.055f);
                Lock((34, 66), (54, 0), 0.075f, 0.015f);
                break;
            case HairStyle.Long or HairStyle.Topknot:
                BothSides(() => Lock((2, 62), (26, 9), 0.07f));
                BothSides(() => Lock((8, 72), (56, -4), 0.09f, 0.012f));
                break;
            // Used by Bob, TwinTails and Buns.
            default:
                Lock((0, 72), (0, 3), 0.085f);
                BothSides(() => Lock((20, 70), (25, 6), 0.085f));
                BothSides(() => Lock((42, 68), (50, 2), 0.08f));
                break;
        }

        // Locks in front of the ears. A woman's hang 62 degrees below level, a drop of about 0.28,
        // and a man's 34, about 0.15. The negative flare draws the tips in towards the face.
        BothSides(() => Lock((66, 50), IsWoman ? (58, -62) : (72, -34), IsWoman ? 0.062f : 0.05f, -0.022f));
    }

    private void BackOfHead(HairStyle style)
    {
        // Topknot, Mohawk and Buns have no case, so the bare scalp sheet serves as their back.
        switch (style)
        {
            case HairStyle.Long:
                HangingLocks(end: -135, flare: 0.05f, from: 112);
                break;
            case HairStyle.Mane:
                HangingLocks(end: -80, flare: 0.12f, from: 108);
                break;
            case HairStyle.Bob:
                HangingLocks(end: -60, flare: 0.01f, from: 88);
                break;
            case HairStyle.Spiky or HairStyle.Swept:
                HangingLocks(end: -44, flare: 0.045f, from: 112);
                break;
            case HairStyle.Ponytail:
                Ponytail();
                break;
            case HairStyle.TwinTails:
                BothSides(SideTail);
                break;
            case HairStyle.Braid:
                Braid();
                break;
        }
    }

    private void HangingLocks(float end, float flare, float from)
    {
        // Dividing by 2.5 spaces the locks evenly across the nape once mirrored. From 112 the step
        // is 27.2, giving 112, 139.2 and 166.4. The last is half a step short of 180, so it stands
        // a full step from its mirror image.
        var step = (180 - from) / 2.5f;
        for (var i = 0; i < 3; i++)
        {
            var bearing = from + step * i;
            BothSides(() => Lock((bearing, end < -100 ? 50 : 66), (bearing, end), 0.105f, flare));
        }
    }

    private void Crown(HairStyle style)
    {
        switch (style)
        {
            case HairStyle.Spiky or HairStyle.Mane:
                Tuft(10, 62, 0.15f, new(0.05f, 0.03f, -0.03f));
                Tuft(-60, 66, 0.14f, new(-0.05f, 0.01f, -0.06f));
                Tuft(150, 72, 0.13f, new(0.02f, 0, -0.1f));
                BothSides(() => Tuft(88, 42, 0.11f, new(0.02f, 0.01f, -0.09f)));
                BothSides(() => Tuft(150, 36, 0.12f, new(0, 0.01f, -0.04f)));
                break;
            case HairStyle.Mohawk:
                // The tufts follow the midline from the brow over the top and down to the nape,
                // switching from bearing 0 to 180 past the crown.
                foreach (var (bearing, elevation) in (ReadOnlySpan<(float, float)>)
                [
                    (0, 36), (0, 60), (0, 85), (180, 68), (180, 42), (180, 14),
                ])
                {
                    Tuft(bearing, elevation, 0.2f, new(0, 0.02f, -0.06f), 0.08f);
                }

                break;
            case HairStyle.Topknot:
                Strand(Hair, 6,
                [
                    new(0, 1.76f, -0.08f, 0.05f, Cloth), new(0, 1.84f, -0.1f, 0.045f), new(0, 1.9f, -0.12f, 0.09f),
                    new(0, 1.95f, -0.2f, 0.06f), new(0, 1.9f, -0.32f, 0),
                ]);
                break;
            case HairStyle.Buns:
                // Lifted by 0.06 with a radius of 0.105, so the bun sinks partly into the scalp
                // and does not float.
                BothSides(() => Ball(Hair, OverScalp(105, 44, 0.06f), 0.105f, 8));
                BothSides(() => Spike(Accent, OverScalp(95, 30, 0.02f), OverScalp(98, -28, 0.09f), 0.04f));
                break;
            case HairStyle.Bob or HairStyle.TwinTails:
                // One lock that never lies down.
                Strand(Hair, 3, [new(0, 1.78f, 0.03f, 0.022f), new(0.02f, 1.87f, 0.06f, 0.024f), new(0.09f, 1.88f, 0.12f, 0)]);
                break;
        }
    }

    private void Ponytail()
    {
        // With the crown covered the whole tail moves down by 0.22 and back by 0.055, which brings
        // its tie from 1.7 to 1.48, below the headgear.
        var drop = IsCrownCovered ? -0.22f : 0;
        On(HeroRig.Tresses);
        At(new(0, drop, drop / 4), () =>
        {
            Strand(Hair, 6,
            [
                new(0, 1.7f, -0.17f, 0.055f, Cloth), new(0, 1.77f, -0.24f, 0.05f), new(0, 1.82f, -0.32f, 0.085f),
                new(-0.02f, 1.79f, -0.42f, 0.11f), new(-0.06f, 1.63f, -0.47f, 0.125f), new(-0.12f, 1.38f, -0.44f, 0.1f),
                new(-0.2f, 1.08f, -0.47f, 0),
            ], 1, Vector3.UnitX);
            Strand(Hair.Lighten(0.1f), 3,
            [
                new(0, 1.8f, -0.3f, 0.05f), new(0.08f, 1.66f, -0.44f, 0.07f), new(0.08f, 1.28f, -0.44f, 0),
            ]);
        });
        // Model goes on to Crown, which does not choose a rig part itself and relies on the head
        // being current.
        On(HeroRig.Head);
    }

    private void SideTail() => Strand(Hair, 5,
    [
        new(0.2f, 1.62f, -0.1f, 0.05f, Accent), new(0.29f, 1.66f, -0.13f, 0.042f), new(0.38f, 1.61f, -0.16f, 0.085f),
        new(0.41f, 1.4f, -0.19f, 0.09f), new(0.37f, 1.2f, -0.23f, 0.055f), new(0.43f, 1.02f, -0.26f, 0),
    ]);

    private void Braid()
    {
        // The braid hangs over one shoulder and is not mirrored. Its beads shrink from 0.082 to
        // 0.055, and taking a new shade for each keeps the plaits apart to the eye.
        Vector3[] beads =
        [
            new(-0.2f, 1.36f, -0.04f), new(-0.19f, 1.28f, 0.07f), new(-0.17f, 1.2f, 0.16f), new(-0.155f, 1.11f, 0.21f),
        ];
        for (var i = 0; i < beads.Length; i++)
            Ball(NextShade(), beads[i], 0.082f - i * 0.009f);
        // Starts at 1.07, inside the last bead, so the tie joins the braid without a gap.
        Strand(Hair, 4,
        [
            new(-0.15f, 1.07f, 0.22f, 0.03f, Trim), new(-0.15f, 1.035f, 0.225f, 0.028f), new(-0.15f, 1, 0.23f, 0.045f),
            new(-0.14f, 0.92f, 0.23f, 0),
        ]);
    }
}
