/*
 * Shapes the bow, staffs, shields, tome, orb and finger rings. Staff and Shield are frames that
 * take their varying part as an action and run it inside At, so heads and shield devices are drawn
 * around an origin of their own. Skulls and the tome come from Trinkets, which draws through this
 * armoury at a scale set here. IsHumble and IsGrand vary materials and leave out or add ornaments.
 */
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

internal sealed partial class Armoury
{
    /// <summary>
    /// Origin of the staff heads. The shaft ends at 0.77, which is -0.15 as a head sees it; prongs
    /// that start at -0.18 therefore begin at 0.74, inside the collar.
    /// </summary>
    private const float StaffHeadY = 0.92f;

    /// <param name="recurve">How far the tips curl away from the string.</param>
    private void Bow(float reach, float recurve)
    {
        // Shared by the string and the limbs' notches, both at 0.9 of the reach, so that they stay
        // joined.
        const float stringX = -0.24f;
        var limb = IsHumble ? Wood.Lighten(0.12f) : Metal;
        Strand(Cloth, 5, [new(0, -0.1f, 0, 0.042f), new(0, 0.1f, 0, 0.042f)]);
        Strand(IsGrand ? Magic : Coat.Hex(0xF0E8D0), 3,
        [
            new(stringX, -reach * 0.9f, 0, 0.009f), new(stringX, reach * 0.9f, 0, 0.009f),
        ]);
        // Half a turn about X points the second limb down but leaves x alone, so both limbs bend
        // towards the string.
        foreach (var flip in (ReadOnlySpan<float>)[0, 180])
        {
            At(Vector3.Zero, new(flip, 0, 0), () =>
            {
                // The limb starts at 0.09, just inside the grip's end at 0.1, so no gap shows. The
                // tip lies at -0.29 + 1.4 * recurve: 0 leaves it 0.05 behind the string, 0.1
                // brings it to -0.15, 0.09 in front.
                Knot[] path =
                [
                    new(0, 0.09f, 0, 0.052f, Trim), new(0.012f, 0.16f, 0, 0.045f), new(0, reach * 0.45f, 0, 0.06f),
                    new(-0.11f, reach * 0.72f, 0, 0.044f),
                    new(stringX, reach * 0.9f, 0, 0.032f, Trim), new(stringX - 0.05f + recurve * 1.4f, reach * 1.1f, 0, 0),
                ];
                Strand(limb, 4, path, 0.7f);
                if (!IsHumble)
                    Spike(IsGrand ? Edge : Trim, new(0, reach * 0.36f, 0), new(0.13f, reach * 0.66f, 0), 0.048f);
                Jewel(new(0.02f, 0.14f, 0), 0.048f);
            });
        }
    }

    private void Staff(Action head)
    {
        // The close knots at 0.66, 0.72 and 0.77 swell into a collar under the head.
        Strand(Wood, 5,
        [
            new(0, -0.82f, 0, 0.012f, Trim), new(0, -0.68f, 0, 0.034f), new(0, -0.12f, 0, 0.03f, Cloth), new(0, 0.14f, 0, 0.036f),
            new(0, 0.66f, 0, 0.034f, Trim), new(0, 0.72f, 0, 0.068f, Trim), new(0, 0.77f, 0, 0.04f),
        ]);
        At(new(0, StaffHeadY, 0), head);
        if (!IsHumble)
            Strand(Cloth, 3, [new(0.04f, 0.7f, 0, 0.02f), new(0.12f, 0.54f, 0, 0.04f), new(0.13f, 0.3f, 0, 0)], 0.4f);
    }

    private void OrbHead()
    {
        Ball(Magic with { Glow = 0.6f }, new(0, 0.03f, 0), 0.115f, 8);
        // The crook rises on the right and closes over the orb; the shorter prong below holds the
        // left side, so the head is deliberately uneven and not drawn with BothSides.
        Knot[] crook =
        [
            new(0, -0.18f, 0, 0.04f), new(0.15f, -0.1f, 0, 0.05f), new(0.2f, 0.06f, 0, 0.045f), new(0.12f, 0.2f, 0, 0.034f),
            new(-0.05f, 0.26f, 0, 0),
        ];
        Strand(IsHumble ? Wood : Trim, 4, crook);
        Strand(IsHumble ? Wood : Trim, 4, [new(0, -0.18f, 0, 0.04f), new(-0.14f, -0.1f, 0, 0.04f), new(-0.19f, 0.08f, 0, 0)]);
    }

    private void CrystalHead()
    {
        // The lower point at -0.15 touches the shaft's end exactly; the prongs start lower and
        // hide the join.
        Strand(Magic with { Glow = 0.55f }, 5,
        [
            new(0, -0.15f, 0, 0), new(0, 0, 0, 0.105f), new(0, 0.19f, 0, 0.08f, Magic.Lighten(0.4f)), new(0, 0.34f, 0, 0),
        ]);
        BothSides(() =>
        {
            Strand(Metal, 4, [new(0, -0.18f, 0, 0.04f), new(0.14f, -0.1f, 0, 0.045f), new(0.17f, 0.1f, 0, 0)]);
            if (IsGrand)
                Gem(Magic, new(0.19f, 0.2f, 0), 0.035f, 1.8f);
        });
    }

    private void SunHead() => At(new(0, 0.05f, 0), () =>
    {
        Plate(Metal, Edge, Outline.Star(8, 0.27f, 0.14f), 0.03f, 0.025f);
        Torus(Trim, 0.125f, 0.034f, 8);
        Ball(Magic, Vector3.Zero, 0.085f);
    });

    private void SkullHead()
    {
        // The last argument scales the skull, which SkullRing also draws, at 0.21. A change to the
        // trinket alters both.
        At(new(0, -0.02f, 0), Vector3.Zero, () => Trinkets.Skull(this, Magic), 0.145f);
        BothSides(() => Strand(Trim, 4, [new(0.1f, 0.04f, 0, 0.05f), new(0.23f, 0.11f, 0, 0.042f), new(0.2f, 0.31f, 0, 0)]));
        if (!IsHumble)
            Gem(Magic, new(0, 0.2f, 0), 0.045f, 1.8f);
    }

    private void RoundShield() => Shield(Oval(0, 0, 0.31f, 0.31f, 12), () =>
    {
        Plate(Trim, Trim.Darken(0.15f), Outline.Star(4, 0.27f, 0.06f), 0.02f, 0.012f);
        Ball(Metal, Vector3.Zero, new Vector3(0.1f, 0.1f, 0.07f), 8);
    });

    private void KiteShield() => Shield(Symmetric(
        (0, -0.44f), (0.2f, -0.22f), (0.28f, 0.04f), (0.28f, 0.27f), (0.12f, 0.29f), (0, 0.35f)), () =>
    {
        var bird = Symmetric((0, -0.27f), (0.05f, -0.08f), (0.15f, -0.06f), (0.19f, 0.17f), (0.05f, 0.06f), (0, 0.22f));
        Plate(Trim, Trim.Lighten(0.25f), bird, 0.03f, 0.018f);
    });

    private void TowerShield() => Shield(Symmetric(
        (0, -0.5f), (0.25f, -0.42f), (0.24f, 0.2f), (0.3f, 0.4f), (0.12f, 0.37f), (0, 0.44f)), () =>
    {
        // One half of a battlemented tower. The last points stop at x 0.035 instead of on the
        // axis, so mirroring leaves a flat middle merlon 0.07 wide between two notches.
        var tower = Symmetric(
            (0.13f, -0.3f), (0.09f, 0.08f), (0.14f, 0.13f), (0.14f, 0.27f), (0.075f, 0.27f), (0.075f, 0.2f), (0.035f, 0.2f),
            (0.035f, 0.27f));
        Plate(Trim, Trim.Lighten(0.25f), tower, 0.03f, 0.012f);
    });

    /// <summary>
    /// Layers a shield from back to front. The panel is inset by 0.035 and thicker than the plate
    /// behind it, 0.1 against 0.06, so the plate shows as a rim. The device's origin lies 0.05
    /// further forward, so devices are drawn around z 0.
    /// </summary>
    private void Shield(Vector2[] outline, Action device) => At(new(0, 0, 0.1f), () =>
    {
        Plate(Metal, IsGrand ? Edge : Metal.Darken(0.12f), outline, 0.06f, 0.025f);
        Plate(IsHumble ? Wood.Lighten(0.1f) : Cloth, Cloth.Darken(0.3f), Outline.Inset(outline, 0.035f), 0.1f, 0.03f);
        At(new(0, 0, 0.05f), device);
        Jewel(new(0, 0, 0.04f), 0.05f);
    });

    private void Tome() => At(new(0, 0.1f, 0.09f), new(-12, 0, 0), () => Trinkets.Tome(this, Cloth, Trim, Magic), 0.19f);

    private void Orb() => At(new(0, 0.24f, 0.04f), () =>
    {
        Ball(Magic with { Glow = 0.5f }, Vector3.Zero, 0.135f, 10);
        At(Vector3.Zero, new(68, 0, 22), () => Torus(Trim, 0.19f, 0.018f, 12, 3));
        // Three claws, 120 degrees apart, rise from below and end at 0.145 from the axis, just
        // outside the orb's radius of 0.135.
        Around(3, () => Strand(Metal, 3, [new(0, -0.2f, 0, 0.045f), new(0, -0.12f, 0.11f, 0.036f), new(0, -0.01f, 0.145f, 0)]));
    });

    private void Band()
    {
        Torus(Metal, 0.3f, 0.085f, 16, 6);
        foreach (var z in (ReadOnlySpan<float>)[-0.075f, 0.075f])
            At(new(0, 0, z), () => Torus(Trim, 0.32f, 0.04f, 16, 4));
        // Around repeats about Y, but the band circles Z. The quarter turn about X lines the two
        // up, so the eight jewels sit along the outer face, 0.37 from the centre.
        At(Vector3.Zero, new(90, 0, 0), () => Around(8, () => Jewel(new(0, 0, 0.37f), 0.05f)));
    }

    private void GemRing()
    {
        Torus(Metal, 0.27f, 0.055f, 16, 6);
        // The setting starts at 0.26, within the band, and ends at 0.37, where the stone begins
        // with a smaller section and so appears held by it.
        Loft(Trim, 6, [new(0.26f, 0.1f, 0.09f), new(0.37f, 0.19f, 0.17f)]);
        // The lightened ring sets Glow again because it derives from Magic itself, not from the
        // glowing copy.
        Loft(Magic with { Glow = 0.45f }, 6,
        [
            new(0.37f, 0.15f, 0.135f), new(0.45f, 0.19f, 0.17f, 0, Magic.Lighten(0.3f) with { Glow = 0.45f }),
            new(0.54f, 0.1f, 0.09f),
        ]);
        BothSides(() => Spike(Trim, new(0.12f, 0.28f, 0), new(0.3f, 0.36f, 0), 0.06f));
    }

    private void SkullRing()
    {
        Torus(Metal, 0.27f, 0.065f, 16, 6);
        At(new(0, 0.33f, 0.06f), Vector3.Zero, () => Trinkets.Skull(this, Magic), 0.21f);
        BothSides(() => Strand(Trim, 4, [new(0.14f, 0.36f, 0, 0.07f), new(0.31f, 0.43f, 0, 0.05f), new(0.32f, 0.6f, 0, 0)]));
    }
}
