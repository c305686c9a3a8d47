/*
 * Models what hangs from the back: capes, a scarf, a quiver, wings and fox tails. Model starts on
 * the chest, where the quiver and wings stay, while capes, scarf and tails call On again to move
 * with other rig parts. The last part chosen stays current afterwards, so whatever is modelled
 * next has to choose its own. Negative Z is behind the body.
 */
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

public enum BackStyle { Cape, Cloak, ShortCape, Scarf, Quiver, FeatherWings, DarkWings, BatWings, FoxTails }

internal sealed partial class Figure
{
    public void Model(BackStyle style)
    {
        On(HeroRig.Chest);
        switch (style)
        {
            case BackStyle.Cape:
                Cape(Cloth, Cloth.Darken(0.45f), hem: 0.26f);
                break;
            case BackStyle.Cloak:
                Cape(Cloth.Darken(0.2f), Accent, hem: 0.16f);
                break;
            case BackStyle.ShortCape:
                Cape(Accent, Accent.Darken(0.45f), hem: 0.56f);
                break;
            case BackStyle.Scarf:
                On(HeroRig.Cape);
                // The shape is built once per side, so IsLeft is read afresh and the left end
                // hangs down to 0.42 while the other stops at 0.55.
                BothSides(() => Strand(Accent, 4,
                [
                    new(0.03f, 1.23f, -0.13f, 0.05f), new(0.1f, 1.05f, -0.28f, 0.07f), new(0.13f, 0.78f, -0.33f, 0.08f),
                    new(0.22f, IsLeft ? 0.42f : 0.55f, -0.42f, 0),
                ], 0.25f));
                break;
            case BackStyle.Quiver:
                At(new(0.04f, 1, -0.24f), new(-8, 0, -32), Quiver);
                break;
            case BackStyle.FeatherWings:
                BothSides(() => Wing(() => Feathers(Coat.Hex(0xFFFBF0, 0.25f))));
                break;
            case BackStyle.DarkWings:
                BothSides(() => Wing(() => Feathers(Coat.Hex(0x3A3452))));
                break;
            case BackStyle.BatWings:
                BothSides(() => Wing(Membrane));
                break;
            case BackStyle.FoxTails:
                FoxTails();
                break;
        }
    }

    /// <summary>Two lengths of pleated cloth, the lower of which trails behind the upper.</summary>
    private void Cape(Coat coat, Coat lining, float hem)
    {
        // Both lengths are cut from this hoop. The upper one ends at 0.72 and the lower begins at
        // 0.8, slightly narrower and shallower, so it tucks inside. The two follow different rig
        // parts, and without that overlap a gap would open as they swing.
        var middle = new Hoop(0.76f, 0.33f, 0.22f, -0.07f, Gap: 100);
        // A longer cape spreads wider: a hem at 0.26 gives a width of 0.43, one at 0.56 gives
        // 0.37. The hem must stay below about 0.75 so that its second hoop remains under the one
        // at 0.8.
        var flare = 0.33f + (0.76f - hem) * 0.2f;
        On(HeroRig.Cape);
        Drape(
        [
            middle with { Y = 0.72f, Depth = 0.228f }, new(1.13f, 0.25f, 0.16f, -0.04f, Gap: 98),
            new(1.23f, 0.14f, 0.12f, Gap: 80),
        ]);
        On(HeroRig.CapeHem);
        Drape(
        [
            new(hem, flare, 0.27f, -0.11f, Trim, 102), new(hem + 0.045f, flare - 0.008f, 0.266f, -0.107f, Gap: 102),
            middle with { Y = 0.8f, Width = 0.31f, Depth = 0.2f },
        ]);

        void Drape(Hoop[] hoops) => Loft(coat, new Barrel(6, hoops) { Pleat = 0.14f }, lining: lining);
    }

    private void Quiver()
    {
        Loft(Leather, 6, [new(-0.3f, 0.06f, 0.06f), new(0.18f, 0.085f, 0.08f, 0, Trim), new(0.24f, 0.095f, 0.09f)]);
        // The shafts start at 0.22, just inside the quiver's mouth at 0.24, and lean outwards as
        // they rise.
        Around(3, () => Strand(Fur, 3,
        [
            new(0, 0.22f, 0.035f, 0.01f), new(0, 0.35f, 0.05f, 0.01f, Accent), new(0, 0.39f, 0.055f, 0.04f),
            new(0, 0.5f, 0.065f, 0.015f),
        ]));
    }

    /// <summary>
    /// Wings are modelled flat with their root at the origin, then set on the shoulder blade and
    /// swung by 24 degrees. Callers wrap this in BothSides for the pair.
    /// </summary>
    private void Wing(Action model) => At(new(0.08f, 1.08f, -0.18f), new(0, 24, 0), model);

    private void Feathers(Coat coat)
    {
        Strand(coat, 4,
        [
            new(0, 0, 0, 0.05f), new(0.2f, 0.24f, 0, 0.09f), new(0.42f, 0.46f, 0, 0.08f), new(0.82f, 0.6f, 0, 0),
        ], 0.5f);
        for (var i = 0; i < 5; i++)
        {
            // Feathers go from the wing's outer end back to its root. The first points 8 degrees
            // down with a length of 0.52, the fifth 68 degrees down with a length of 0.42, and
            // each is a little darker than the one before.
            var root = Vector3.Lerp(new(0.42f, 0.44f, 0), new(0.14f, 0.14f, 0), i / 4f);
            var reach = Vector3.Transform(Vector3.UnitX, Maths.Euler(0, 0, -8 - i * 15)) * (0.52f - i * 0.025f);
            Strand(coat.Darken(i * 0.035f), 4, [new(root, 0.04f), new(root + reach * 0.6f, 0.1f), new(root + reach, 0)], 0.25f);
        }
    }

    private void Membrane()
    {
        // This is also the second point of the membrane's outline, so the bones meet on its edge.
        // Change both together.
        Vector3 wrist = new(0.36f, 0.5f, 0);
        var skin = Of(
            (0, 0), (0.36f, 0.5f), (0.86f, 0.24f), (0.64f, 0.14f), (0.66f, -0.16f), (0.44f, -0.05f), (0.32f, -0.32f),
            (0.18f, -0.1f));
        Plate(Accent, Accent.Darken(0.3f), skin, 0.012f, 0.02f);
        Strand(Hose, 4, [new(Vector3.Zero, 0.04f), new(wrist, 0.035f), new(0.38f, 0.66f, 0, 0)]);
        // These indices pick the outline's outward tips and skip the notches between them, so they
        // must follow any change to the order of points. The factor of 1.04 lets the bones poke
        // just past the skin.
        foreach (var finger in (ReadOnlySpan<int>)[2, 4, 6])
            Spike(Hose, wrist, new(skin[finger] * 1.04f, 0), 0.028f);
    }

    private void FoxTails()
    {
        Knot[] tail =
        [
            new(0, 0, 0, 0.04f), new(0, 0.12f, -0.26f, 0.13f), new(0, 0.44f, -0.4f, 0.16f), new(0, 0.58f, -0.38f, 0.12f, Ivory),
            new(0, 0.8f, -0.46f, 0),
        ];
        On(HeroRig.Hips);
        // One tail shape is used three times, fanned by leaning it to either side about its root.
        // The array is shared, so a change to it alters all three.
        foreach (var lean in (ReadOnlySpan<float>)[-50, 0, 50])
            At(new(0, 0.66f, -0.14f), new(0, 0, lean), () => Strand(Hair, 6, tail, 1, Vector3.UnitX), 1.2f);
    }
}
