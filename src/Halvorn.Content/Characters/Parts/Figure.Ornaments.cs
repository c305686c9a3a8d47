/*
 * Draws what is worn on the head besides headgear proper: bands, crowns, horns, ears, a halo or a
 * flower, and coverings for the face. Two Model overloads select the head and draw one style,
 * either inline or through a helper. Horns, ears and antlers are written for one side only and
 * doubled by BothSides. RamHorn and Winglet also serve the hoods and helmets, so a change to
 * either shows there too.
 */
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

public enum Ornament { Headband, Circlet, WingedCirclet, Crown, Horns, RamHorns, Halo, Antlers, Flower, FoxEars }

public enum MaskStyle { Scarf, Spectacles, EyePatch }

internal sealed partial class Figure
{
    public void Model(Ornament style)
    {
        On(HeroRig.Head);
        switch (style)
        {
            case Ornament.Headband:
                Headband();
                break;
            case Ornament.Circlet:
                Circlet();
                break;
            case Ornament.WingedCirclet:
                Circlet();
                BothSides(() => Winglet(new(0.285f, 1.61f, 0.03f), 0.72f));
                break;
            case Ornament.Crown:
                // RoyalCrown is laid out round its own axis, so this frame supplies its height and
                // its backward tilt.
                At(new(0, 1.76f, -0.02f), new(-8, 0, 0), RoyalCrown);
                break;
            case Ornament.Horns:
                BothSides(() => Strand(Hose, 5,
                [
                    new(0.13f, 1.7f, 0.11f, 0.062f), new(0.23f, 1.81f, 0.13f, 0.052f), new(0.25f, 1.93f, 0.08f, 0.034f, Accent),
                    new(0.18f, 2.05f, 0.02f, 0),
                ]));
                break;
            case Ornament.RamHorns:
                BothSides(RamHorn);
                break;
            case Ornament.Halo:
                At(new(0, 1.95f, -0.07f), new(66, 0, 0), () => Torus(Coat.Hex(0xFFE488, 1), 0.2f, 0.02f, 12, 3));
                break;
            case Ornament.Antlers:
                BothSides(Antler);
                break;
            case Ornament.Flower:
                At(OverScalp(52, 30, 0.06f), new(-20, 45, 0), Blossom);
                break;
            case Ornament.FoxEars:
                BothSides(FoxEar);
                break;
        }
    }

    public void Model(MaskStyle style)
    {
        On(HeroRig.Head);
        switch (style)
        {
            case MaskStyle.Scarf:
                // The lowest hoop has radius 0.1 and is moved 0.1 forward, so it spans z = 0 to
                // 0.2. That brings the scarf to a point over the chest instead of round the neck.
                Loft(Accent, 10,
                [
                    new(1.2f, 0.1f, 0.1f, 0.1f), new(1.29f, 0.205f, 0.19f, 0.035f), new(1.39f, 0.25f, 0.245f, 0.008f),
                    new(1.415f, 0.2f, 0.2f, 0.045f),
                ]);
                break;
            case MaskStyle.Spectacles:
                BothSides(() => At(new(EyeX, EyeY, 0.228f), new(0, 16, 0), () => Torus(Trim, 0.072f, 0.008f, 10, 3)));
                // The bridge between the rims, placed by EyeY just as they are, so it follows if
                // the eyes move.
                Box(Trim, new(0, EyeY + 0.01f, 0.245f), new(0.08f, 0.012f, 0.012f));
                break;
            case MaskStyle.EyePatch:
                // Covers the eye at negative x only. The patch has layer 8 and its strap layer 6,
                // which keeps the patch on top where they overlap.
                Decal(Skull, Lash, Oval(-EyeX, EyeY, 0.068f, 0.064f), 8);
                Decal(Skull, Lash, Of((-0.08f, 1.5f), (0.06f, 1.59f), (0.06f, 1.61f), (-0.08f, 1.52f)), 6);
                break;
        }
    }

    private void Headband()
    {
        Strap(Cloth, 12, new(1.585f, 0.272f, 0.262f, -0.012f), new(1.645f, 0.258f, 0.25f, -0.012f));
        // The loose ends hang from the hair part, while the band itself stays on the head. The
        // hair part is still selected on return, so anything drawn afterwards must call On first.
        On(HeroRig.Tresses);
        BothSides(() => Strand(Cloth, 3,
        [
            new(0, 1.61f, -0.27f, 0.025f), new(0.08f, 1.54f, -0.39f, 0.045f), new(0.15f, 1.32f, -0.45f, 0),
        ], 0.4f));
    }

    private void Circlet()
    {
        Strap(Trim, 12, new(1.625f, 0.304f, 0.306f, -0.004f), new(1.66f, 0.295f, 0.298f, -0.004f));
        // The strap's front lies at about z = 0.3, so the ornament sits on its surface; a change
        // to the strap's depth must be matched here.
        At(new(0, 1.655f, 0.3f), new(-8, 0, 0), () =>
        {
            Plate(Trim, Trim.Lighten(0.25f), Symmetric((0, -0.05f), (0.065f, -0.005f), (0, 0.085f)), 0.02f, 0.012f);
            Gem(Magic, new(0, 0.004f, 0.008f), 0.026f);
        });
    }

    private void RoyalCrown()
    {
        // The Accent band slopes inwards from radius 0.205 to 0.1 and fills the inside of the
        // crown like a cap.
        Loft(Trim, 10, [new(-0.03f, 0.19f, 0.19f), new(0.06f, 0.205f, 0.205f, 0, Accent), new(0.1f, 0.1f, 0.1f)]);
        // Repeats one point and its gem five times round the axis. The point starts at 0.04, below
        // the top of the ring, so no gap shows at its foot.
        Around(5, () =>
        {
            Strand(Trim, 4, [new(0, 0.04f, 0.185f, 0.075f), new(0, 0.22f, 0.23f, 0)], 0.3f);
            Gem(Magic, new(0, 0.035f, 0.2f), 0.026f);
        });
    }

    /// <summary>
    /// Curls out and down beside the face, then forward and up to a tip at z = 0.21.
    /// </summary>
    private void RamHorn() => Strand(Ivory.Darken(0.12f), 5,
    [
        new(0.16f, 1.72f, 0.08f, 0.07f), new(0.3f, 1.8f, 0.02f, 0.075f, Ivory), new(0.41f, 1.71f, -0.05f, 0.065f),
        new(0.42f, 1.56f, 0, 0.05f, Ivory), new(0.39f, 1.51f, 0.12f, 0.034f), new(0.39f, 1.59f, 0.21f, 0),
    ]);

    private void Antler()
    {
        Strand(Ivory, 4,
        [
            new(0.14f, 1.72f, 0.04f, 0.034f), new(0.27f, 1.87f, 0.02f, 0.03f), new(0.37f, 1.96f, -0.02f, 0.025f),
            new(0.38f, 2.15f, -0.05f, 0),
        ]);
        // Both tines start on the main beam: at x = 0.24 it has a height of about 1.84, and at
        // 0.35 about 1.94. If the beam's knots move, these roots must follow.
        Spike(Ivory, new(0.24f, 1.84f, 0.02f), new(0.19f, 2.02f, 0.08f), 0.026f);
        Spike(Ivory, new(0.35f, 1.94f, -0.01f), new(0.52f, 2, 0), 0.024f);
    }

    private void Blossom()
    {
        Plate(Coat.Hex(0xFF9CB8), Coat.Hex(0xFFF0F4), Outline.Star(5, 0.095f, 0.055f), 0.02f, 0.018f);
        Gem(Coat.Hex(0xFFD24A), new(0, 0, 0.01f), 0.026f, 1);
    }

    private void FoxEar()
    {
        Strand(Hair, 4, [new(0.14f, 1.7f, 0.02f, 0.09f), new(0.2f, 1.86f, 0.02f, 0.095f), new(0.27f, 2.04f, 0.02f, 0)], 0.5f);
        // The inner ear is a narrower strand set forward, at z = 0.055 against 0.02, so that it
        // shows in front of the outer one.
        Strand(Coat.Hex(0xF5A0A8), 4,
        [
            new(0.165f, 1.77f, 0.055f, 0.04f), new(0.2f, 1.86f, 0.055f, 0.052f), new(0.25f, 1.98f, 0.04f, 0),
        ], 0.5f);
    }
}
