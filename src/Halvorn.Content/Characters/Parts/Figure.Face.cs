/*
 * Models the head: neck, skull, eyes, mouth, markings, brows, ears and beard. The skull's surface
 * is the common ground, because the face is lofted from it and flat features are laid on the same
 * Barrel as decals, with a layer number to order those that overlap. Model for a face runs the
 * neck, the head and then the eyes, switching rig part between them. Paired features are described
 * for one side and mirrored by BothSides.
 */
using static Halvorn.Content.Outlines;

namespace Halvorn.Content;

public enum FaceStyle { Bold, Gentle, Stern, Sly, Merry, Scarred, Warpaint, Haunted, Fanged, Tusked }

public enum BrowStyle { Level, Fierce, Arched, Bushy }

public enum EarStyle { Round, Pointed }

public enum BeardStyle { Goatee, Moustache, Full, Long }

internal sealed partial class Figure
{
    /// <summary>
    /// Eye outlines are written around their own centre and moved here by Feature. Brows, scar and
    /// warpaint use heights on the head directly, so they do not follow if the eyes are moved.
    /// </summary>
    private const float EyeX = 0.108f;
    private const float EyeY = 1.462f;
    /// <summary>
    /// The mouth and the fangs hang from this height, while tusks and beards have fixed heights of
    /// their own.
    /// </summary>
    private const float MouthY = 1.348f;

    private static readonly Coat Lash = Coat.Hex(0x2A1A22);
    private static readonly Coat EyeWhite = Coat.Hex(0xFFFAF4, 0.55f);
    private static readonly Coat Lip = Coat.Hex(0x8E3A3C, 0.2f);

    /// <summary>
    /// The two skulls are built once and shared by the figures. They differ in chin and jaw alone,
    /// so the upper head has one size and one scalp fits both.
    /// </summary>
    private static readonly Barrel ManSkull = SkullWithJaw(chin: 0.085f, jaw: 0.168f);
    private static readonly Barrel WomanSkull = SkullWithJaw(chin: 0.05f, jaw: 0.145f);

    /// <summary>For each face: how far the eyes are open, and how far their outer corners rise.</summary>
    private static readonly Dictionary<FaceStyle, (float Opening, float Slant)> Gazes = new()
    {
        [FaceStyle.Bold] = (0.85f, 0.009f),
        [FaceStyle.Gentle] = (1, -0.004f),
        [FaceStyle.Stern] = (0.45f, 0.008f),
        [FaceStyle.Sly] = (0.5f, 0.013f),
        [FaceStyle.Merry] = (1.05f, 0.002f),
        [FaceStyle.Scarred] = (0.55f, 0.01f),
        [FaceStyle.Warpaint] = (0.7f, 0.012f),
        [FaceStyle.Haunted] = (0.5f, 0.016f),
        [FaceStyle.Fanged] = (0.65f, 0.014f),
        [FaceStyle.Tusked] = (0.4f, 0.012f),
    };

    /// <summary>
    /// Surface and decals must use the same skull, or features would sink into the face or float
    /// off it.
    /// </summary>
    private Barrel Skull => IsWoman ? WomanSkull : ManSkull;

    public void Model(FaceStyle style)
    {
        On(HeroRig.Neck);
        // The neck reaches 1.33, above the skull's lowest row at 1.262, so the join stays covered
        // when the head turns.
        Strap(Skin.Darken(0.2f), 6, new(1.18f, 0.08f * Girth, 0.08f * Girth), new(1.33f, 0.075f * Girth, 0.075f * Girth));
        On(HeroRig.Head);
        SoftLoft(Skin, Skull);
        Nose();
        Mouth(style);
        Markings(style);
        // Eyes have their own rig part, so they come after everything that belongs to the head. A
        // head feature added below this point would move with the eyes instead.
        On(HeroRig.Eyes);
        BothSides(() => Eye(style));
    }

    public void Model(BrowStyle style)
    {
        // Heights of the lower edge from nose to temple, then the thickness. Fierce runs from
        // 1.524 up to 1.562 and so frowns, while Arched peaks in the middle.
        var (inner, middle, outer, weight) = style switch
        {
            BrowStyle.Fierce => (1.524f, 1.548f, 1.562f, 0.021f),
            BrowStyle.Arched => (1.548f, 1.56f, 1.546f, 0.014f),
            BrowStyle.Bushy => (1.52f, 1.535f, 1.53f, 0.034f),
            _ => (1.538f, 1.549f, 1.546f, 0.018f),
        };
        weight *= IsWoman ? 0.62f : 1;
        // The outline goes out along the lower edge and back along the upper. The outer end has a
        // single point, which makes the brow taper.
        var brow = Of((0.054f, inner), (0.125f, middle), (0.172f, outer), (0.125f, middle + weight), (0.056f, inner + weight));
        On(HeroRig.Head);
        BothSides(() => Decal(Skull, Hair.Darken(0.4f), brow, layer: 3));
    }

    public void Model(EarStyle style)
    {
        On(HeroRig.Head);
        BothSides(() =>
        {
            if (style == EarStyle.Pointed)
            {
                // The first knot lies at 0.21, inside the skull's half width of about 0.226 at
                // that height, which hides the root of the ear.
                Strand(Skin, 4,
                [
                    new(0.21f, 1.43f, 0.03f, 0.025f), new(0.28f, 1.46f, 0.01f, 0.048f), new(0.43f, 1.55f, -0.05f, 0),
                ], 0.4f);
            }
            else
            {
                Ball(Skin, new(0.238f, 1.435f, 0.01f), new Vector3(0.034f, 0.052f, 0.03f), sides: 5);
            }
        });
    }

    public void Model(BeardStyle style)
    {
        On(HeroRig.Head);
        // The moustache belongs to the full beards as well as standing alone. Its halves both
        // start at x 0, so they meet under the nose.
        if (style != BeardStyle.Goatee)
        {
            BothSides(() => Strand(Hair, 3,
            [
                new(0, 1.382f, 0.222f, 0.014f), new(0.06f, 1.372f, 0.215f, 0.028f), new(0.135f, 1.335f, 0.19f, 0),
            ]));
        }

        // Moustache matches neither branch and gets nothing more. Full and Long share one beard
        // that differs in how low its tip hangs.
        if (style == BeardStyle.Goatee)
            Strand(Hair, 4, [new(0, 1.315f, 0.18f, 0.025f), new(0, 1.27f, 0.165f, 0.05f), new(0, 1.18f, 0.19f, 0)], 0.7f);
        else if (style != BeardStyle.Moustache)
            FullBeard(tip: style == BeardStyle.Long ? 0.93f : 1.13f);
    }

    /// <summary>
    /// Rows run from chin to crown as height, width, depth and forward shift. The shift falls from
    /// 0.085 at the chin to nothing at the temples, which gives the face its profile. Keep the jaw
    /// narrower than the fixed 0.224 above it, or the face stops tapering.
    /// </summary>
    private static Barrel SkullWithJaw(float chin, float jaw) => new(12,
    [
        new(1.262f, chin, 0.05f, 0.085f),
        new(1.305f, jaw, 0.15f, 0.035f),
        new(1.395f, 0.224f, 0.21f, 0.006f),
        new(1.585f, 0.234f, 0.218f),
        new(1.69f, 0.15f, 0.15f),
    ])
    { Squareness = 0.16f };

    private void Nose()
    {
        // Size sets both width and height: 0.021 ends the bridge at about 1.452, 0.014 at about
        // 1.436.
        var size = IsWoman ? 0.014f : 0.021f;
        Strand(Skin.Mix(Lip, 0.12f), 3,
        [
            new(0, 1.388f, 0.209f, 0), new(0, 1.402f, 0.214f, size), new(0, 1.402f + size * 2.4f, 0.208f, 0),
        ]);
    }

    private void Eye(FaceStyle style)
    {
        // A face without an entry in Gazes throws here, so a new FaceStyle needs one.
        var (opening, slant) = Gazes[style];
        // Opening scales the upper lid and leaves the lower one alone, so eyes narrow from above.
        // For a man, Stern gives 0.042 * 0.45, about 0.019, over a bottom of -0.038.
        var (top, bottom) = ((IsWoman ? 0.05f : 0.042f) * opening, IsWoman ? -0.045f : -0.038f);
        (float X, float Y) inner = (-0.046f, top * 0.55f - slant), outer = (0.052f, top * 0.55f + slant);
        (float X, float Y) innerLid = (-0.022f, top - slant / 2), outerLid = (0.026f, top + slant / 2);
        // Slant lowers the inner corner and raises the outer by the same amount, and moves the lid
        // points by half of it. A negative slant, as for Gentle, makes the outer corners droop.
        var white = Of(
            inner, (-0.04f, bottom * 0.6f), (-0.02f, bottom), (0.026f, bottom), (0.047f, bottom * 0.5f), outer, outerLid,
            innerLid);
        // A haunted eye is one glowing shape without iris, pupil or glint. The lash below is still
        // drawn.
        if (style == FaceStyle.Haunted)
        {
            Feature(Magic.Lighten(0.4f), white, 2, Magic);
        }
        else
        {
            // The upper edge is taken from the lid points, so a half-closed eye cuts the iris off
            // instead of letting it spill over the lid.
            var iris = Of(
                (-0.033f, bottom * 0.45f), (-0.018f, bottom), (0.01f, bottom), (0.026f, bottom * 0.45f), outerLid,
                (-0.033f, innerLid.Y * 0.85f));
            Feature(EyeWhite.Darken(0.12f), white, 2, EyeWhite);
            Feature(colours.Eyes.Darken(0.65f), iris, 3, colours.Eyes.Lighten(0.2f));
            // The pupil's height follows the opening of the eye, so it flattens as the lids close.
            Feature(Lash, Oval(-0.004f, (top + bottom) / 2 + 0.004f, 0.014f, (top - bottom) * 0.27f, 6), 4);

            // The light falls from one side, so the glint is not mirrored.
            Feature(Coat.Hex(0xFFFFFF, 1), Oval(IsLeft ? -0.016f : 0.008f, top * 0.5f - 0.004f, 0.011f, 0.012f, 5), 5);
        }

        var (weight, flick) = IsWoman ? (0.016f, 0.02f) : (0.012f, 0.007f);
        // The lower edge reuses the eye's own lid points, which leaves no gap between lash and
        // white. The outline then turns at the flick and comes back higher by the lash's weight.
        var lash = Of(
            inner, innerLid, outerLid, (outer.X - 0.002f, outer.Y - 0.012f), (outer.X + flick, outer.Y + flick),
            (outerLid.X + 0.004f, outerLid.Y + weight), (innerLid.X - 0.003f, innerLid.Y + weight * 0.8f));
        Feature(Lash, lash, 5);

        void Feature(Coat coat, Vector2[] shape, int layer, Coat? foot = null) =>
            Decal(Skull, coat, shape.Moved(EyeX, EyeY), layer, foot);
    }

    private void Mouth(FaceStyle style)
    {
        // Symmetric shapes list one half, from the midline out and back to it. Bold, Sly and
        // Fanged share a full outline with one corner at 0.015 and the other at 0.004, a lopsided
        // smile.
        var shape = style switch
        {
            FaceStyle.Merry => Symmetric((0, -0.026f), (0.022f, -0.016f), (0.036f, 0.01f), (0, 0.006f)),
            FaceStyle.Bold or FaceStyle.Sly or FaceStyle.Fanged =>
                Of(
                    (-0.034f, 0.004f), (-0.004f, -0.008f), (0.024f, -0.003f), (0.042f, 0.015f), (0.02f, 0.005f),
                    (-0.004f, 0.001f)),
            FaceStyle.Gentle => Symmetric((0, -0.009f), (0.018f, -0.004f), (0.031f, 0.009f), (0, 0.001f)),
            _ => Symmetric((0, -0.003f), (0.036f, -0.007f), (0.02f, 0.003f), (0, 0.005f)),
        };
        Decal(Skull, Lip, shape.Moved(0, MouthY), 2, style == FaceStyle.Merry ? Coat.Hex(0xF07C80, 0.3f) : null);
    }

    private void Markings(FaceStyle style)
    {
        if (IsWoman || style == FaceStyle.Merry)
            BothSides(() => Decal(Skull, Skin.Mix(Coat.Hex(0xFF6A70), 0.3f), Oval(0.14f, 1.402f, 0.03f, 0.012f, 6)));

        switch (style)
        {
            case FaceStyle.Scarred:
                // Drawn without BothSides, so it marks one side of the face, running from the
                // cheek up past the eye.
                Decal(Skull, Skin.Mix(Lip, 0.6f), Of((0.125f, 1.375f), (0.142f, 1.42f), (0.12f, 1.585f), (0.122f, 1.42f)));
                break;
            case FaceStyle.Warpaint:
                BothSides(() => Decal(Skull, Cloth, Of((0.07f, 1.402f), (0.165f, 1.395f), (0.168f, 1.42f)), 2));
                BothSides(() => Decal(Skull, Cloth, Of((0.085f, 1.378f), (0.15f, 1.362f), (0.16f, 1.386f)), 2));
                break;
            case FaceStyle.Fanged:
                BothSides(() => Decal(Skull, EyeWhite, Of((0.012f, MouthY), (0.021f, MouthY - 0.024f), (0.029f, MouthY)), 3));
                break;
            case FaceStyle.Tusked:
                // Tusks stand out from the face as solid spikes, whereas fangs are flat decals on
                // it.
                BothSides(() => Spike(Ivory, new(0.055f, 1.33f, 0.195f), new(0.072f, 1.405f, 0.245f), 0.02f));
                break;
        }
    }

    private void FullBeard(float tip)
    {
        // The tip moves the end of the beard and leaves its roots in place. The side locks start
        // beside the ears and end 0.05 higher: a tip of 1.13 puts them at 1.18, which narrows the
        // beard to a point.
        Strand(Hair, 4, [new(0, 1.325f, 0.15f, 0.09f), new(0, 1.25f, 0.19f, 0.12f), new(0, tip, 0.24f, 0)], 0.55f);
        BothSides(() =>
        {
            Knot[] cheek =
            [
                new(0.215f, 1.46f, 0.08f, 0.025f), new(0.165f, 1.33f, 0.12f, 0.07f), new(0.1f, 1.23f, 0.17f, 0.06f),
                new(0.06f, tip + 0.05f, 0.21f, 0),
            ];
            Strand(Hair.Darken(0.1f), 4, cheek, 0.7f, new Vector3(1, 0, 1));
        });
    }
}
