/*
 * Draws the clothing and armour of the upper body. Each style builds the same trunk in its own
 * coats through Trunk, keeps the returned barrel, and then lays stripes, brooches and buckles on
 * it. Decals and FrontAt take their place from that barrel, so details stay on the surface for
 * both builds. Model selects the chest once, and the style helpers rely on that.
 */
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

public enum TorsoStyle { Cuirass, Tabard, Jerkin, Robe, Vestment, Harness, Wrap, Doublet }

internal sealed partial class Figure
{
    /// <summary>
    /// Half the width of the waist, shared with the belt, skirt and hanging gear, so a change here
    /// moves all of them.
    /// </summary>
    private float Waist => IsWoman ? 0.15f : 0.19f;

    public void Model(TorsoStyle style)
    {
        On(HeroRig.Chest);
        switch (style)
        {
            case TorsoStyle.Cuirass:
                Cuirass();
                break;
            case TorsoStyle.Tabard:
                Tabard();
                break;
            case TorsoStyle.Jerkin:
                Jerkin();
                break;
            case TorsoStyle.Robe:
                Robe();
                break;
            case TorsoStyle.Vestment:
                Vestment();
                break;
            case TorsoStyle.Harness:
                Harness();
                break;
            case TorsoStyle.Wrap:
                Wrap();
                break;
            case TorsoStyle.Doublet:
                Doublet();
                break;
        }
    }

    /// <summary>Models the trunk in three bands from the waist up and returns it, to be painted on.</summary>
    private Barrel Trunk(Coat belly, Coat chest, Coat yoke)
    {
        // Half-width and half-depth at the chest; the waist below and the shoulders above are set
        // from Waist and from these.
        var (width, depth) = IsWoman ? (0.205f, 0.165f) : (0.245f, 0.172f);
        // Each coat colours from its hoop up to the next: belly from 0.76 to 0.92, chest to 1.16,
        // yoke to 1.225. Stripe and the details placed by height depend on these values.
        var trunk = new Barrel(8,
        [
            new(0.76f, Waist, Waist * 0.8f, 0, belly),
            new(0.92f, Waist + 0.008f, Waist * 0.82f, 0, chest),
            new(1.05f, width, depth, 0.014f, chest),
            new(1.16f, width + 0.01f, depth * 0.82f, 0, yoke),
            new(1.225f, 0.11f, 0.09f),
        ])
        { Squareness = 0.15f };
        Loft(chest, trunk);
        return trunk;
    }

    /// <summary>A stripe up the trunk's front, between two distances from the middle at the waist and at the shoulder.</summary>
    private void Stripe(Barrel trunk, Coat coat, (float From, float To) waist, (float From, float To) shoulder, int layer = 2)
    {
        // Leaves out the top hoop at the neck, so on the trunk the heights are 0.76, 0.92, 1.05
        // and 1.16.
        var heights = trunk.Hoops[..^1].Select(hoop => hoop.Y).ToArray();
        // Finds a stripe edge at height y on the straight line from waist to shoulder. An edge
        // from 0.07 to 0.09 is at 0.078 when y is 0.92, since that is 40% of the way up.
        Vector2 Edge(float low, float high, float y) =>
            new(float.Lerp(low, high, (y - heights[0]) / (heights[^1] - heights[0])), y);

        // One four-cornered decal for each pair of neighbouring hoops, so that no piece spans a
        // bend in the trunk. The trunk gives three.
        for (var i = 1; i < heights.Length; i++)
        {
            var (low, high) = (heights[i - 1], heights[i]);
            Vector2[] stretch =
            [
                Edge(waist.From, shoulder.From, low), Edge(waist.To, shoulder.To, low), Edge(waist.To, shoulder.To, high),
                Edge(waist.From, shoulder.From, high),
            ];
            Decal(trunk, coat, stretch, layer);
        }
    }

    private void Collar(Coat coat, float width = 0.17f) =>
        Loft(coat, 8,
        [
            new(1.15f, width * 0.85f, width * 0.8f, 0.02f), new(1.215f, width, width * 0.95f),
            new(1.275f, width * 0.8f, width * 0.75f, -0.01f),
        ]);

    private void Brooch(Barrel trunk, float y) => At(trunk.FrontAt(new(0, y)), () =>
    {
        Plate(Trim, Trim.Lighten(0.25f), Symmetric((0, -0.075f), (0.062f, 0), (0, 0.06f)), 0.04f, 0.018f);
        Gem(Magic, new(0, 0, 0.014f), 0.028f);
    });

    private void Baldric(Barrel trunk)
    {
        // Layer 5 lifts the strap over the front stripe, which uses layer 2.
        Stripe(trunk, Leather.Darken(0.3f), (-0.14f, -0.085f), (0.1f, 0.16f), 5);
        // The buckle lies on the strap: at height 1, 60% of the way up, the strap runs from 0.004
        // to 0.062, with its middle near 0.033.
        Box(Trim, trunk.FrontAt(new(0.035f, 1)), new(0.062f, 0.062f, 0.035f));
    }

    private void Cuirass()
    {
        var trunk = Trunk(Cloth.Darken(0.15f), Metal, Metal.Lighten(0.12f));
        var (width, depth) = (Waist + 0.032f, Waist * 0.82f + 0.03f);
        Loft(Metal, 8,
        [
            new(0.905f, width, depth, 0, Trim), new(0.935f, width + 0.008f, depth + 0.006f, 0.004f),
            new(0.96f, Waist, Waist * 0.8f),
        ]);
        // The top of this strap, at 0.91 and 0.014 narrower, tucks under the flange that begins at
        // 0.905.
        Strap(Metal.Darken(0.12f), 8, new(0.85f, width, depth), new(0.91f, width - 0.014f, depth - 0.014f));
        Brooch(trunk, 1.055f);
        Collar(Cloth);
    }

    private void Tabard()
    {
        var trunk = Trunk(Metal.Darken(0.25f), Metal.Darken(0.15f), Metal);
        Stripe(trunk, Cloth, (-0.07f, 0.07f), (-0.09f, 0.09f));
        // The inner edges, 0.07 and 0.09, repeat the outer edges of the cloth stripe above. Change
        // both together or a gap opens.
        BothSides(() => Stripe(trunk, Trim, (0.07f, 0.09f), (0.09f, 0.115f), 3));
        At(trunk.FrontAt(new(0, 1.03f)), () => Plate(Trim, Trim.Lighten(0.25f), Outline.Star(4, 0.095f, 0.036f), 0.04f, 0.014f));
        Collar(Metal, 0.15f);
    }

    private void Jerkin()
    {
        var trunk = Trunk(Leather, Leather.Lighten(0.08f), Cloth);
        Stripe(trunk, Accent, (-0.012f, 0.012f), (-0.06f, 0.06f));
        Baldric(trunk);
        Collar(Cloth, 0.19f);
    }

    private void Robe()
    {
        var trunk = Trunk(Cloth, Cloth, Cloth);
        Stripe(trunk, Accent, (-0.03f, 0.03f), (-0.07f, 0.07f));
        BothSides(() => Stripe(trunk, Trim, (0.03f, 0.048f), (0.07f, 0.092f), 3));
        Brooch(trunk, 1.11f);
        // A standing collar that opens wider towards the top, from a gap of 35 to 68. Its inside
        // can be seen, hence the lining.
        Loft(Cloth, new Barrel(6,
        [
            new(1.18f, 0.16f, 0.14f, Gap: 35), new(1.3f, 0.24f, 0.22f, -0.02f, Trim, 65),
            new(1.33f, 0.27f, 0.25f, -0.025f, Gap: 68),
        ]), lining: Accent);
    }

    private void Vestment()
    {
        var trunk = Trunk(Cloth, Cloth, Accent);
        BothSides(() => Stripe(trunk, Accent, (0.04f, 0.095f), (0.07f, 0.14f), 4));
        At(trunk.FrontAt(new(0, 1.04f)), () =>
        {
            Plate(Trim, Trim.Lighten(0.25f), Outline.Star(6, 0.07f, 0.038f), 0.03f, 0.012f);
            Gem(Magic, new(0, 0, 0.012f), 0.022f, 1);
        });
        Collar(Cloth, 0.14f);
    }

    private void Harness()
    {
        var trunk = Trunk(Skin with { Glow = 0 }, IsWoman ? Cloth : Skin with { Glow = 0 }, Skin);
        // The straps cross in the middle of the chest, so each side has its own layer, and one
        // passes cleanly over the other.
        BothSides(() => Stripe(trunk, Leather, (-0.14f, -0.085f), (0.1f, 0.16f), IsLeft ? 5 : 4));
        // Covers the crossing; the middle lines of the straps meet at a height of about 0.95.
        Ball(Trim, trunk.FrontAt(new(0, 0.965f)), new Vector3(0.06f, 0.06f, 0.03f));
        BothSides(() => Spike(Ivory, new(0.06f, 1.19f, 0.13f), new(0.05f, 1.1f, 0.2f), 0.022f));
    }

    private void Wrap()
    {
        var trunk = Trunk(Accent, Cloth, Cloth);
        // The neckline, a triangle from 1.05 to 1.16, which fits exactly between two hoops of the
        // trunk.
        Decal(trunk, Hose, Symmetric((0, 1.05f), (0.08f, 1.16f)));
        Stripe(trunk, Trim, (-0.11f, -0.085f), (0.07f, 0.1f), 4);
        Collar(Accent);
    }

    private void Doublet()
    {
        var trunk = Trunk(Leather, Cloth, Cloth);
        Stripe(trunk, Accent, (-0.04f, 0.04f), (-0.075f, 0.075f));
        // Two rows of two buttons. At x = 0.055 they sit near the edge of the front stripe, which
        // is about 0.052 from the middle at 0.9 and 0.058 at 0.97.
        foreach (var y in (ReadOnlySpan<float>)[0.9f, 0.97f])
            BothSides(() => Gem(Trim, trunk.FrontAt(new(0.055f, y)), 0.02f, 1));
        Strand(Coat.Hex(0xF6F2EA), 4,
        [
            new(0, 1.22f, 0.11f, 0.04f), new(0, 1.13f, 0.17f, 0.065f), new(0, 1.02f, 0.205f, 0),
        ], 0.5f);
        Collar(Trim, 0.13f);
    }
}
