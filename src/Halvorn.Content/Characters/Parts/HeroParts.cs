/*
 * Builds the table that turns a body part and a style number into a recipe for that part's
 * geometry. Styles makes one delegate per enumeration value, and WithPair adds two entries for
 * parts that come in pairs, the left being the right one mirrored. Filling the table models
 * nothing: a Figure is made and sculpted only when a delegate is called with a look.
 */
using static Halvorn.Engine.BodyPart;

namespace Halvorn.Content;

/// <summary>Every modular part of the heroes. A part's id is its style's number in the enumeration of its kind.</summary>
public static class HeroParts
{
    public static ModularPartSet Set { get; } = new(HeroRig.Skeleton, new Dictionary<BodyPart, ModularPart[]>
    {
        [Helmet] = Styles<HelmetStyle>((figure, style) => figure.Model(style)),
        [HeadAttachment] = Styles<Ornament>((figure, style) => figure.Model(style)),
        [Head] = Styles<FaceStyle>((figure, style) => figure.Model(style)),
        [Hat] = Styles<HatStyle>((figure, style) => figure.Model(style)),
        [Mask] = Styles<MaskStyle>((figure, style) => figure.Model(style)),
        [HeadCovering] = Styles<HoodStyle>((figure, style) => figure.Model(style)),
        [Hair] = Styles<HairStyle>((figure, style) => figure.Model(style)),
        [Eyebrow] = Styles<BrowStyle>((figure, style) => figure.Model(style)),
        [Ear] = Styles<EarStyle>((figure, style) => figure.Model(style)),
        [FacialHair] = Styles<BeardStyle>((figure, style) => figure.Model(style)),
        [BackAttachment] = Styles<BackStyle>((figure, style) => figure.Model(style)),
        [Torso] = Styles<TorsoStyle>((figure, style) => figure.Model(style)),
        [HipsAttachment] = Styles<BeltGear>((figure, style) => figure.Model(style)),
        [Hips] = Styles<HipsStyle>((figure, style) => figure.Model(style)),
    }
    .WithPair<ShoulderStyle>(ShoulderAttachmentRight, ShoulderAttachmentLeft, (figure, style) => figure.Model(style))
    .WithPair<SleeveStyle>(ArmUpperRight, ArmUpperLeft, (figure, style) => figure.Model(style))
    .WithPair<JointGuard>(ElbowAttachmentRight, ElbowAttachmentLeft, (figure, style) => figure.ElbowGuard(style))
    .WithPair<ForearmStyle>(ArmLowerRight, ArmLowerLeft, (figure, style) => figure.Model(style))
    .WithPair<HandStyle>(HandRight, HandLeft, (figure, style) => figure.Model(style))
    .WithPair<JointGuard>(KneeAttachmentRight, KneeAttachmentLeft, (figure, style) => figure.KneeGuard(style))
    .WithPair<LegStyle>(LegRight, LegLeft, (figure, style) => figure.Model(style)));

    /// <summary>
    /// Enum.GetValues sorts by number, so a style's array index equals its number only while the
    /// enumeration runs 0, 1, 2 without gaps or repeats. With values 0, 1 and 3, style 3 would land
    /// at index 2.
    /// </summary>
    private static ModularPart[] Styles<TStyle>(Action<Figure, TStyle> model)
        where TStyle : struct, Enum =>
        Array.ConvertAll(Enum.GetValues<TStyle>(), style => (ModularPart)(look =>
        {
            // A new Figure per call keeps the bone, placement and side set by one part from
            // leaking into another. Its garb stays null, so the outfit's coats come from the
            // look's colour scheme.
            var figure = new Figure(look);
            model(figure, style);
            return figure.Pieces;
        }));

    /// <summary>
    /// Changes the dictionary it is given and returns that same one, which lets the calls chain.
    /// </summary>
    private static Dictionary<BodyPart, ModularPart[]> WithPair<TStyle>(
        this Dictionary<BodyPart, ModularPart[]> parts, BodyPart right, BodyPart left, Action<Figure, TStyle> model)
        where TStyle : struct, Enum
    {
        parts[right] = Styles(model);
        // OnTheLeft flips IsLeft and mirrors x around the same model, so a point at x = 0.3 lands
        // at -0.3 and Figure's Arm and Leg pick the left bones.
        parts[left] = Styles<TStyle>((figure, style) => figure.OnTheLeft(() => model(figure, style)));
        return parts;
    }
}
