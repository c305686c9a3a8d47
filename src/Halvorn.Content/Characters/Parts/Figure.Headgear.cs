/*
 * Draws the headgear of a hero: a helmet, a hat or a hood, picked by enum through one Model
 * overload for each kind. An overload selects the head with On, then draws the pieces of the
 * chosen style, partly inline and partly through private helpers. The helpers return nothing and
 * draw onto whichever part and frame are current, so they depend on the overload having set those
 * first. Helmets and hoods are laid out in the head's own heights, from about 1.1 to 2.04, whereas
 * hats use small heights round an origin that their overload places on the head.
 */
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

public enum HelmetStyle { Nasal, Horned, Winged, Plumed, Great, Dread }

public enum HatStyle { Wizard, Mitre, Feathered, Straw, Tricorn }

public enum HoodStyle { Hood, Horned, Veil, WolfPelt }

internal sealed partial class Figure
{
    /// <summary>
    /// The bowl comes first because each style only adds to it. The switch has no default, so a new
    /// style without a case would come out as the bare bowl.
    /// </summary>
    public void Model(HelmetStyle style)
    {
        On(HeroRig.Head);
        HelmetBowl();
        switch (style)
        {
            case HelmetStyle.Nasal:
                Spike(Trim, new(0, 1.83f, 0), new(0, 1.98f, 0), 0.045f);
                Strand(Metal, 4, [new(0, 1.62f, 0.285f, 0.032f), new(0, 1.47f, 0.262f, 0.022f), new(0, 1.43f, 0.255f, 0)], 0.5f);
                break;
            case HelmetStyle.Horned:
                BothSides(() => Strand(Ivory, 5,
                [
                    new(0.22f, 1.7f, 0, 0.075f, Trim), new(0.29f, 1.71f, 0, 0.07f), new(0.41f, 1.78f, 0.02f, 0.055f),
                    new(0.44f, 1.9f, 0.05f, 0.035f), new(0.39f, 2.02f, 0.08f, 0),
                ]));
                break;
            case HelmetStyle.Winged:
                BothSides(() => Winglet(new(0.285f, 1.63f, 0.04f), 1));
                break;
            case HelmetStyle.Plumed:
                RaisedVisor();
                Plume();
                break;
            case HelmetStyle.Great:
                // Great and Dread share one face plate and differ by the coat that fills the eye
                // slit.
                FacePlate(Lash);
                Plume();
                break;
            case HelmetStyle.Dread:
                FacePlate(Magic);
                // Around repeats about the current origin, so At lifts that origin to the brow
                // first. The seven spikes then stand 0.25 from the axis and rise from 1.62 to
                // 2.04, leaning out to 0.3.
                At(new(0, 1.62f, 0), () => Around(7, () => Spike(Trim, new(0, 0, 0.25f), new(0, 0.42f, 0.3f), 0.055f)));
                break;
        }
    }

    /// <summary>
    /// The frame set here puts height 0 at 1.655 on the head, so the hat helpers must use local
    /// heights. The mitre alone gets no sideways tilt.
    /// </summary>
    public void Model(HatStyle style)
    {
        On(HeroRig.Head);

        // Hats sit on the back of the head, so that the face shows to a camera above.
        At(new(0, 1.655f, -0.02f), new(-13, 0, style == HatStyle.Mitre ? 0 : 5), () =>
        {
            switch (style)
            {
                case HatStyle.Wizard:
                    WizardHat();
                    break;
                case HatStyle.Mitre:
                    Mitre();
                    break;
                case HatStyle.Feathered:
                    FeatheredCap();
                    break;
                case HatStyle.Straw:
                    var straw = Coat.Hex(0xD8B46A);
                    Loft(straw, 12,
                    [
                        new(-0.03f, 0.47f, 0.47f, 0, straw.Darken(0.25f)), new(0, 0.43f, 0.43f),
                        new(0.14f, 0.17f, 0.17f, 0, Accent), new(0.17f, 0.12f, 0.12f), new(0.24f, 0, 0),
                    ]);
                    break;
                case HatStyle.Tricorn:
                    Tricorn();
                    break;
            }
        });
    }

    public void Model(HoodStyle style)
    {
        // Picks the main coat and the edge together. Hood and Horned share the last arm, and so
        // would any new style.
        var (coat, edge) = style switch
        {
            HoodStyle.WolfPelt => (Coat.Hex(0x8C909C), Fur),
            HoodStyle.Veil => (Accent, Cloth),
            _ => (Cloth, Trim),
        };
        On(HeroRig.Head);
        // Only the veil falls to 1.1, which also takes it past the 1.2 limit in Cowl that opens
        // the hem wide.
        Cowl(coat, edge, hem: style == HoodStyle.Veil ? 1.1f : 1.24f);
        if (style == HoodStyle.Horned)
            BothSides(RamHorn);
        if (style == HoodStyle.WolfPelt)
            WolfHead(coat);
        // The veil and the pelt go without this hanging point. It starts inside the back of the
        // cowl with radius 0.15, which hides the joint, and tapers to nothing at the nape.
        if (style is HoodStyle.Hood or HoodStyle.Horned)
        {
            Strand(coat, 4,
            [
                new(0, 1.7f, -0.16f, 0.15f), new(0, 1.66f, -0.37f, 0.08f), new(0, 1.45f, -0.46f, 0),
            ], 1, Vector3.UnitX);
        }
    }

    private void HelmetBowl()
    {
        // A coat on a hoop colours the band up to the next hoop, so Trim covers 1.595 to 1.645.
        // The radius then drops from 0.296 to 0.28 within 0.005 of height, which makes the rim
        // stand out as a ledge.
        Loft(Metal, 10,
        [
            new(1.595f, 0.292f, 0.292f, 0, Trim), new(1.645f, 0.296f, 0.296f), new(1.65f, 0.28f, 0.28f),
            new(1.76f, 0.225f, 0.225f), new(1.83f, 0.12f, 0.12f), new(1.85f, 0, 0),
        ]);
        // Guards the cheeks and the neck. The gap leaves the face open, and the top hoop at 1.6
        // reaches just above the bowl's lower edge at 1.595, so no slit shows between the two.
        Loft(Metal.Darken(0.1f), new Barrel(7,
        [
            new(1.36f, 0.31f, 0.32f, Gap: 66), new(1.44f, 0.288f, 0.292f, Gap: 58), new(1.6f, 0.286f, 0.286f, Gap: 62),
        ]));
        Strand(Trim, 3,
        [
            new(0, 1.64f, 0.27f, 0.03f), new(0, 1.77f, 0.21f, 0.028f), new(0, 1.845f, 0.08f, 0.028f), new(0, 1.84f, -0.1f, 0.02f),
        ]);
        Gem(Magic, new(0, 1.63f, 0.288f), 0.032f);
    }

    /// <summary>
    /// OpensAt = 180 turns the opening to the back, so what remains is a shell across the front.
    /// The gap grows from 90 to 110 at the top, which narrows the visor there.
    /// </summary>
    private void RaisedVisor() => Loft(Metal.Lighten(0.15f), new Barrel(4,
        [new(1.63f, 0.32f, 0.37f, Gap: 90), new(1.7f, 0.31f, 0.39f, Gap: 90), new(1.79f, 0.25f, 0.26f, Gap: 110)])
    { OpensAt = 180 });

    /// <summary>
    /// Closes the front of the helmet. The top radius of 0.284 stays inside both the cheek guard
    /// (0.286) and the bowl's rim (0.292), so the plate tucks under them; widening it would make it
    /// poke through.
    /// </summary>
    private void FacePlate(Coat slit)
    {
        var plate = new Barrel(10, [new(1.25f, 0.22f, 0.24f, 0.04f), new(1.38f, 0.28f, 0.285f), new(1.6f, 0.284f, 0.284f)]);
        Loft(Metal, plate);
        BothSides(() =>
        {
            Decal(
                plate, slit,
                Of((0.025f, 1.465f), (0.088f, 1.465f), (0.2f, 1.49f), (0.21f, 1.54f), (0.088f, 1.52f), (0.025f, 1.505f)), 2);
            Decal(plate, Lash, Of((0.055f, 1.31f), (0.075f, 1.31f), (0.075f, 1.38f), (0.055f, 1.38f)), 2);
        });
        // Covers the middle, where the two eye slits stop 0.025 short of the centre on either
        // side. Its radius of 0.024 to 0.028 is what bridges that space.
        Strand(Trim, 4, [new(0, 1.25f, 0.27f, 0.02f), new(0, 1.4f, 0.278f, 0.028f), new(0, 1.61f, 0.278f, 0.024f)]);
    }

    /// <summary>
    /// Starts in a Trim socket near the top of the bowl, swells to 0.125 behind it and falls to a
    /// point at 1.55.
    /// </summary>
    private void Plume() => Strand(Cloth, 4,
    [
        new(0, 1.82f, 0, 0.04f, Trim), new(0, 1.91f, -0.01f, 0.035f), new(0, 2.02f, -0.09f, 0.1f),
        new(0, 2, -0.29f, 0.125f), new(0, 1.82f, -0.44f, 0.085f), new(0, 1.55f, -0.47f, 0),
    ], 0.65f, Vector3.UnitX);

    /// <summary>Three feathers that fan up and back from a stud.</summary>
    private void Winglet(Vector3 root, float size) => At(root, new(0, -42, 0), () =>
    {
        Ball(Trim, Vector3.Zero, 0.045f, 5);
        // Each vector is the tip of one feather, measured from the stud. At size 0.72 the tallest,
        // 0.36, comes out about 0.26 high.
        foreach (var tip in (ReadOnlySpan<Vector3>)
        [
            new(0.05f, 0.36f, -0.1f), new(0.05f, 0.25f, -0.23f), new(0.04f, 0.11f, -0.26f),
        ])
        {
            // The middle knot lies at 60% of the way to the tip, pushed 0.025 forward so that the
            // feather bows. The tip (0.05, 0.36, -0.1) gives (0.03, 0.216, -0.035).
            Strand(Coat.Hex(0xFAF8F2, 0.4f), 4,
            [
                new(Vector3.Zero, 0.025f), new(tip * 0.6f + new Vector3(0, 0, 0.025f), 0.058f), new(tip, 0),
            ], 0.3f, Vector3.UnitX);
        }
    }, size);

    private void WizardHat()
    {
        // The brim is a thin fold: the hoops run outward along the dark underside to 0.45, up the
        // Trim edge and back in along the top. Their order makes the surface, not their height.
        Loft(Cloth, 12,
        [
            new(-0.005f, 0.25f, 0.25f, 0, Cloth.Darken(0.3f)), new(-0.035f, 0.45f, 0.43f, 0, Trim), new(-0.018f, 0.45f, 0.43f),
            new(0.04f, 0.25f, 0.25f),
        ]);
        // The crown begins at radius 0.262, wider than the 0.25 where the brim ends, so it covers
        // the hole. Its last knots bend sideways and droop from 0.5 to 0.42.
        Strand(Cloth, 8,
        [
            new(0, 0.02f, 0, 0.262f, Accent), new(0, 0.11f, 0, 0.228f), new(0, 0.3f, -0.02f, 0.13f),
            new(0.03f, 0.44f, -0.06f, 0.08f), new(0.14f, 0.5f, -0.12f, 0.045f), new(0.26f, 0.42f, -0.15f, 0),
        ]);
        At(
            new(0, 0.085f, 0.245f), new(-18, 0, 0),
            () => Plate(Trim, Trim.Lighten(0.2f), Outline.Star(4, 0.085f, 0.035f), 0.03f, 0.015f));
        // Hangs 0.04 below the last knot of the crown, so the two must be moved together.
        Gem(Magic, new(0.265f, 0.38f, -0.15f), 0.035f);
    }

    private void Mitre()
    {
        // Depth shrinks faster than width, 0.2 against 0.27 at height 0.2, which flattens the hat
        // from front to back towards its peak.
        var mitre = new Barrel(10,
        [
            new(-0.03f, 0.272f, 0.272f, 0, Trim), new(0.04f, 0.275f, 0.27f), new(0.2f, 0.27f, 0.2f), new(0.33f, 0.16f, 0.11f),
            new(0.44f, 0, 0),
        ]);
        Loft(Cloth, mitre);
        Decal(mitre, Accent, Symmetric((0.05f, 0.04f), (0.05f, 0.2f), (0.04f, 0.33f), (0, 0.42f)));
        Decal(mitre, Trim, Outline.Star(4, 0.075f, 0.028f).Moved(0, 0.125f), 3);
    }

    private void FeatheredCap()
    {
        // Heights go up to 0.06, back to 0.04 and up again, which folds the brim upwards round the
        // crown.
        Loft(Cloth, 7,
        [
            new(-0.03f, 0.28f, 0.3f, 0, Cloth.Darken(0.25f)), new(0.06f, 0.32f, 0.34f), new(0.04f, 0.27f, 0.28f),
            new(0.17f, 0.16f, 0.2f, -0.04f), new(0.25f, 0, 0, -0.2f),
        ]);
        Strand(Cloth.Darken(0.15f), 4, [new(0, 0.02f, 0.2f, 0.2f), new(0, 0, 0.46f, 0)], 0.3f, Vector3.UnitY);
        Strand(Coat.Hex(0xE04A3A), 4,
        [
            new(0.27f, 0.04f, 0.08f, 0.012f), new(0.32f, 0.22f, -0.04f, 0.062f, Fur), new(0.33f, 0.31f, -0.16f, 0.05f),
            new(0.32f, 0.35f, -0.32f, 0),
        ], 0.3f, Vector3.UnitX);
    }

    private void Tricorn()
    {
        Loft(Hose, 8, [new(-0.02f, 0.28f, 0.28f), new(0.14f, 0.22f, 0.22f), new(0.2f, 0.1f, 0.1f)]);
        var brim = Symmetric((0.4f, -0.03f), (0.42f, 0.04f), (0.2f, 0.12f), (0, 0.2f));
        // Three flaps stand 120 degrees apart. The turn of 60 puts them at 60, 180 and 300, so a
        // corner of the hat points forward instead of a flat side.
        At(
            Vector3.Zero, new(0, 60, 0),
            () => Around(3, () => At(new(0, 0, 0.25f), new(12, 0, 0), () => Plate(Hose, Trim, brim, 0.04f, 0.022f))));
        Strand(Accent, 4,
        [
            new(0.15f, 0.12f, 0.1f, 0.02f), new(0.24f, 0.3f, -0.05f, 0.08f), new(0.28f, 0.28f, -0.34f, 0),
        ], 0.4f, Vector3.UnitX);
    }

    /// <summary>
    /// The hem must stay below 1.38, the height of the next hoop. Below 1.2 its gap is 85 instead
    /// of 30, so a long veil hangs open over the chest.
    /// </summary>
    private void Cowl(Coat coat, Coat edge, float hem)
    {
        var cowl = new Barrel(10,
        [
            new(hem, 0.24f, 0.22f, -0.03f, Gap: hem < 1.2f ? 85 : 30),
            new(1.38f, 0.315f, 0.31f, Gap: 54),
            new(1.58f, 0.315f, 0.32f, Gap: 50),
            new(1.71f, 0.26f, 0.31f, 0.01f, Gap: 24),
            new(1.76f, 0.215f, 0.29f, 0.02f, Gap: 0.01f),
            new(1.85f, 0, 0, -0.02f, Gap: 0.01f),
        ]);
        Loft(coat, cowl, lining: coat.Darken(0.6f));
        // Trims the opening by running a strand through the first corner of each hoop, and
        // BothSides gives the opposite edge. The last hoop is left out because it has radius 0 and
        // is only the tip.
        BothSides(() => Strand(edge, 3, [.. cowl.Hoops[..^1].Select(hoop => new Knot(cowl.CornersOf(hoop)[0], 0.021f))]));
    }

    /// <summary>
    /// Lies on top of a cowl that is already drawn in the same pelt. The snout ends bluntly at z =
    /// 0.45, where the nose ball sits, and the fangs hang below it, so these move together.
    /// </summary>
    private void WolfHead(Coat pelt)
    {
        Strand(pelt, 5,
        [
            new(0, 1.76f, 0.1f, 0.17f), new(0, 1.75f, 0.3f, 0.115f, Fur), new(0, 1.72f, 0.45f, 0.07f),
        ], 0.65f, Vector3.UnitY);
        Ball(Lash, new(0, 1.745f, 0.455f), 0.035f, 5);
        BothSides(() =>
        {
            Strand(pelt, 3, [new(0.16f, 1.76f, 0.02f, 0.095f, pelt.Darken(0.2f)), new(0.23f, 2, 0.02f, 0)], 0.6f);
            Gem(Magic, new(0.1f, 1.8f, 0.26f), 0.028f, 0.7f);
            Spike(Ivory, new(0.05f, 1.69f, 0.39f), new(0.05f, 1.61f, 0.39f), 0.018f);
        });
    }
}
