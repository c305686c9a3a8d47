/*
 * Decides what a golem is made of and draws the parts that set it apart. KindOf turns boss rank,
 * variant and palette into a Make, which BuildOf uses for the body's proportions and KindHead,
 * KindShoulder and KindParts use to choose shapes. The head and shoulder methods set no bone, so
 * their caller must have chosen one first, whereas KindParts picks its own. A make without a case
 * in one of these methods adds nothing there, and Common adds nothing in any of them.
 */
namespace Halvorn.Content;

/// <summary>Golems that share a variant are still made of different things, for different masters.</summary>
internal sealed partial class Golem
{
    /// <summary>
    /// The first four special makes belong to ordinary golems, and the last three, Hoard, Core and
    /// Saint, to crowned bosses.
    /// </summary>
    private enum Make
    {
        /// <summary>The variant's own shoulders and head.</summary>
        Common,

        /// <summary>A cathedral's statue: folded stone wings, a spired helm and a slab of a shield on one fist.</summary>
        Statue,

        /// <summary>Carved with runes: standing stones that float over its shoulders, and a lightning rod for a crest.</summary>
        Runes,

        /// <summary>A heap of peat: caps of fungus for shoulders, moss that hangs from it, a sapling on its head.</summary>
        Peat,

        /// <summary>Torn from a mine: veins of ore burst out of it in clusters, and a pick is stuck fast in its back.</summary>
        Ore,

        /// <summary>A mine's lord: gold bars heaped on its shoulders and a wheel of great coins that turns behind it.</summary>
        Hoard,

        /// <summary>A walking volcano: a cone that smokes on each shoulder, and its molten heart bursting from its chest.</summary>
        Core,

        /// <summary>A cathedral's saint come down from its niche: great stone wings raised high and a halo behind its head.</summary>
        Saint,
    }

    private Make Kind => KindOf(Look);

    /// <summary>
    /// All three values must match at once. Bone gives a Statue on an ordinary armoured golem and a
    /// Saint on a crowned boss, but an armoured boss in bone colours is Common.
    /// </summary>
    private static Make KindOf(CreatureLook look) => (look.IsBoss, look.Variant, look.Palette) switch
    {
        (false, BodyVariant.Armoured, CreaturePalette.Bone) => Make.Statue,
        (false, BodyVariant.Armoured, CreaturePalette.Storm) => Make.Runes,
        (false, BodyVariant.Spiked, CreaturePalette.Moss) => Make.Peat,
        (false, BodyVariant.Spiked, CreaturePalette.Gilded) => Make.Ore,
        (true, BodyVariant.Crowned, CreaturePalette.Gilded) => Make.Hoard,
        (true, BodyVariant.Crowned, CreaturePalette.Ember) => Make.Core,
        (true, BodyVariant.Crowned, CreaturePalette.Bone) => Make.Saint,
        _ => Make.Common,
    };

    /// <summary>The statue stands tall and narrow, the heap of peat low and broad.</summary>
    private static Vector3 BuildOf(CreatureLook look) => KindOf(look) switch
    {
        Make.Statue => new(0.9f, 1.04f, 0.92f),
        Make.Peat => new(1.12f, 0.92f, 1.1f),
        Make.Ore => new(1.06f, 0.97f, 1.04f),
        Make.Hoard => new(1.1f, 0.95f, 1.06f),
        Make.Core => new(0.96f, 1.06f, 0.98f),
        Make.Saint => new(0.9f, 1.06f, 0.92f),
        _ => Vector3.One,
    };

    /// <summary>
    /// Hoard, Core and Saint have no case here; what marks them out is drawn by the shoulders and
    /// KindParts.
    /// </summary>
    private void KindHead()
    {
        switch (Kind)
        {
            case Make.Statue:
                Paint(Stone).Box(new(0, 1.8f, 0.25f), new(0.46f, 0.14f, 0.44f), bevel: 0.04f);
                // The spire takes the stone paint set for the slab. Its base at 1.86 is sunk just
                // below the slab's top, 1.8 + 0.14 / 2 = 1.87, so no gap shows.
                Cone(new(0, 1.86f, 0.24f), 0.2f, 0.24f, sides: 4);
                Paint(Trim).Box(new(0, 1.66f, 0.45f), new(0.05f, 0.3f, 0.02f));
                break;
            case Make.Runes:
                Paint(Metal).Cylinder(new(0, 1.82f, 0.24f), 0.07f, 0.12f, sides: 4);
                Paint(Trim).Spike(new(0, 1.9f, 0.24f), new(0, 2.1f, 0.18f), 0.05f);
                // The rod leans back as it rises, so the ring is centred at z = 0.23 rather than
                // 0.24 to stay around it.
                Paint(Light).Torus(new(0, 1.96f, 0.23f), 0.08f, 0.02f, segments: 5, sides: 3);
                break;
            case Make.Peat:
                Paint(Colours.Shade).Tube([new(0, 1.82f, 0.2f), new(0.04f, 1.98f, 0.16f), new(-0.02f, 2.06f, 0.1f)], 0.03f, 0.015f,
                    sides: 4);
                Paint(Colours.Glow.Shaded()).Mirrored(() =>
                    Sheet(new(0.01f, 2.0f, 0.14f), new(0.18f, 2.08f, 0.12f), new(0.12f, 1.98f, 0.16f)));
                break;
            case Make.Ore:
                Crystal(new(0.08f, 1.8f, 0.2f), new(0.16f, 2.04f, 0.12f), 0.07f);
                Crystal(new(-0.1f, 1.8f, 0.22f), new(-0.2f, 1.96f, 0.22f), 0.06f);
                break;
        }
    }

    /// <summary>
    /// Only the shoulder at positive x is drawn, around x = 0.7, so the other one depends on the
    /// caller mirroring this method.
    /// </summary>
    private void KindShoulder()
    {
        switch (Kind)
        {
            case Make.Statue:
                Paint(Stone).Dome(new(0.7f, 1.52f, 0), new(0.38f, 0.26f, 0.38f), sides: 6);
                break;
            case Make.Runes:
                // Stone and rune share one tilted frame whose origin is above the shoulder, so the
                // stone floats and the strokes stay on its face when the tilt is changed.
                using (At(0.78f, 1.72f, -0.06f, roll: -10))
                {
                    Paint(Stone).Box(new(0, 0.22f, 0), new(0.22f, 0.48f, 0.16f), bevel: 0.03f, taper: 0.8f);
                    // The stone's front is at 0.16 / 2 = 0.08, so the strokes at 0.085 lie just
                    // clear of it. The two slanted strokes that follow keep this light paint.
                    Paint(Light).Sheet(new(-0.05f, 0.08f, 0.085f), new(-0.02f, 0.08f, 0.085f), new(-0.02f, 0.42f, 0.085f),
                        new(-0.05f, 0.42f, 0.085f));
                    Sheet(new(-0.02f, 0.4f, 0.085f), new(0.07f, 0.28f, 0.085f), new(0.05f, 0.25f, 0.085f), new(-0.02f, 0.34f, 0.085f));
                    Sheet(new(-0.02f, 0.27f, 0.085f), new(0.07f, 0.1f, 0.085f), new(0.04f, 0.1f, 0.085f), new(-0.02f, 0.21f, 0.085f));
                }

                break;
            case Make.Peat:
                // The stalk rises from 1.58 to 1.76 and the cap starts at 1.74, an overlap of 0.02
                // that joins them. The small mushroom is built the same way, from 1.62 to 1.74
                // with its cap at 1.72.
                Paint(Colours.Pale).Cylinder(new(0.7f, 1.58f, 0), 0.07f, 0.18f, sides: 5);
                Paint(Colours.Glow.Shaded()).Dome(new(0.7f, 1.74f, 0), new(0.3f, 0.16f, 0.3f), sides: 7);
                Paint(Colours.Pale).Cylinder(new(0.5f, 1.62f, -0.14f), 0.04f, 0.12f, sides: 4);
                Paint(Colours.Glow.Shaded()).Dome(new(0.5f, 1.72f, -0.14f), new(0.15f, 0.09f, 0.15f), sides: 6);
                Paint(Colours.Shade, Colours.Hide).Sheet(
                    new(0.5f, 1.44f, 0.2f), new(0.92f, 1.44f, 0.16f), new(0.84f, 1.12f, 0.2f), new(0.62f, 1.02f, 0.22f));
                break;
            case Make.Hoard:
                // The heights go up by 0.12, exactly a bar's thickness, so each bar rests on the
                // one below. The yaw differs for each so that they look heaped rather than
                // stacked.
                foreach (var (y, yaw) in (ReadOnlySpan<(float, float)>)[(1.66f, 0f), (1.78f, 90f), (1.9f, 20f)])
                {
                    using var bar = At(0.7f, y, -0.02f, yaw: yaw);
                    Paint(CreatureColours.Gold.Shaded().Glowing(0.3f)).Box(Vector3.Zero, new(0.36f, 0.12f, 0.18f), taper: 0.8f);
                }

                break;
            case Make.Saint:
                Paint(Stone).Dome(new(0.7f, 1.52f, 0), new(0.36f, 0.24f, 0.36f), sides: 6);
                Paint(Trim).Cylinder(new(0.7f, 1.46f, 0), 0.38f, 0.06f, sides: 6);
                break;
            case Make.Core:
                Paint(Stone).Cylinder(new(0.7f, 1.6f, -0.04f), 0.34f, 0.5f, sides: 6, topRadius: 0.12f);
                // The cone ends at 1.6 + 0.5 = 2.1 with a radius of 0.12. This disc starts a
                // little lower and is slightly wider, at 0.13, so it shows as a glowing rim.
                Paint(Light).Cylinder(new(0.7f, 2.08f, -0.04f), 0.13f, 0.06f, sides: 6);
                // The second puff is smaller, higher and further out and back than the first, so
                // the smoke seems to drift as it thins.
                Paint(new Paint(Colours.Shade, Colours.Pale).Glowing(0.2f)).Sphere(new(0.74f, 2.3f, -0.1f), 0.14f, sides: 4)
                    .Sphere(new(0.8f, 2.52f, -0.16f), 0.1f, sides: 4);
                break;
            case Make.Ore:
                Crystal(new(0.62f, 1.62f, -0.04f), new(0.74f, 2.02f, -0.14f), 0.13f);
                Crystal(new(0.78f, 1.6f, 0.06f), new(1.02f, 1.86f, 0.08f), 0.1f);
                Crystal(new(0.56f, 1.6f, 0.12f), new(0.6f, 1.84f, 0.26f), 0.08f);
                break;
        }
    }

    private void KindParts()
    {
        switch (Kind)
        {
            case Make.Statue:
                Bone(Chest).Mirrored(() =>
                {
                    Paint(Pale).Sheet(new(0.14f, 1.5f, -0.3f), new(0.5f, 1.96f, -0.44f), new(0.9f, 1.9f, -0.5f),
                        new(0.84f, 1.2f, -0.46f), new(0.46f, 0.86f, -0.38f), new(0.2f, 1.1f, -0.32f));
                    Paint(Stone).Beam(new(0.14f, 1.5f, -0.31f), new(0.9f, 1.9f, -0.5f), 0.1f, 0.08f, taper: 0.4f);
                });
                // Drawn after the mirrored wings and at negative x, so that only the left fist
                // carries a shield.
                Bone(Fists.Left).Paint(Stone).Box(new(-0.96f, 0.72f, 0.14f), new(0.12f, 0.9f, 0.6f), bevel: 0.03f);
                // The shield's outer face is at -0.96 - 0.06 = -1.02, and the trim covers -1.04 to
                // -1.02, so the cross lies on the surface.
                Paint(Trim).Box(new(-1.03f, 0.78f, 0.14f), new(0.02f, 0.5f, 0.08f))
                    .Box(new(-1.03f, 0.86f, 0.14f), new(0.02f, 0.08f, 0.36f));
                break;
            case Make.Peat:
                // Strips of moss hang around the body from height 1.0. Even ones reach down to
                // 0.66 and odd ones to 0.6, which keeps the fringe uneven.
                Bone(Chest).Paint(Colours.Shade, Colours.Hide).Around(5, i => Sheet(
                    new(-0.12f, 1.0f, 0.32f), new(0.12f, 1.0f, 0.32f), new(0.06f, 0.66f - 0.06f * (i % 2), 0.36f)));
                break;
            case Make.Hoard:
                Bone(Chest).Paint(CreatureColours.Gold.Shaded().Glowing(0.35f));
                for (var i = 0; i < 8; i++)
                {
                    // Steps of an eighth of a turn: coin 0 is at (0.74, 1.46) and coin 2 at the
                    // top, (0, 2.2). Neighbours are about 0.57 apart and each coin is 0.4 wide, so
                    // gaps remain between them.
                    var (sin, cos) = float.SinCosPi(i / 4f);
                    // A cylinder stands upright by default; the pitch of 90 turns its flat face to
                    // the front.
                    using var coin = At(0.74f * cos, 1.46f + 0.74f * sin, -0.56f, pitch: 90);
                    // A cylinder grows from its base, so starting at half its thickness below zero
                    // centres the coin on the ring's plane.
                    Cylinder(new(0, -0.025f, 0), 0.2f, 0.05f, sides: 8);
                }

                break;
            case Make.Saint:
                Bone(Chest).Mirrored(() =>
                {
                    Paint(Pale).Sheet(new(0.16f, 1.5f, -0.34f), new(0.6f, 2.2f, -0.5f), new(1.1f, 2.62f, -0.6f),
                        new(1.24f, 2.04f, -0.6f), new(0.96f, 1.36f, -0.5f), new(0.3f, 1.06f, -0.36f));
                    Paint(Stone).Beam(new(0.16f, 1.5f, -0.35f), new(1.1f, 2.62f, -0.6f), 0.12f, 0.1f, taper: 0.35f);
                    // The roots climb by 0.25 for each feather but the tips by 0.3, so the
                    // feathers shorten towards the wing's end: they drop 0.66, then 0.61, then
                    // 0.56.
                    for (var feather = 0; feather < 3; feather++)
                    {
                        Paint(Stone).Spike(new(0.54f + 0.17f * feather, 1.86f + 0.25f * feather, -0.52f),
                            new(0.7f + 0.2f * feather, 1.2f + 0.3f * feather, -0.54f), 0.08f, sides: 3);
                    }
                });
                // The chest is still the chosen bone here; switching to the head makes the halo
                // follow the head when it turns. The ring lies flat by default, so the frame's
                // pitch of 90 stands it upright.
                Bone(Head);
                using (At(0, 1.9f, 0.02f, pitch: 90))
                    Paint(Light).Torus(Vector3.Zero, 0.4f, 0.045f, segments: 12, sides: 3);
                break;
            case Make.Core:
                Bone(Chest).Paint(Light).Ellipsoid(new(0, 1.2f, 0.3f), new(0.26f, 0.3f, 0.16f), sides: 6);
                break;
            case Make.Ore:
                Bone(Chest);
                // The two clusters differ in size and height and aren't mirrored, so the ore seems
                // to break out at random.
                Crystal(new(0.1f, 1.4f, -0.34f), new(0.26f, 1.72f, -0.66f), 0.12f);
                Crystal(new(-0.18f, 1.2f, -0.32f), new(-0.4f, 1.34f, -0.6f), 0.1f);
                // Handle and head are drawn in one tilted frame, so the pick keeps its shape if
                // its angle is changed. The handle starts at the origin, at the golem's back, and
                // the head crosses it near the far end, at -0.68 of its 0.7 length.
                using (At(-0.04f, 1.24f, -0.3f, pitch: -30, roll: 20))
                {
                    Paint(Colours.Shade).Beam(Vector3.Zero, new(0, 0, -0.7f), 0.05f);
                    Paint(Metal).Beam(new(-0.26f, 0, -0.68f), new(0.26f, 0, -0.68f), 0.06f, taper: 0.3f);
                }

                break;
        }
    }
}
