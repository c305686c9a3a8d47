namespace Halvorn.Content;

/// <summary>
/// The sculpt of one body part for one look. Each file of this class models a family of parts, in the rig's rest pose;
/// parts that come in pairs are modelled for the right side.
/// </summary>
internal sealed partial class Figure(ModularLook look, Garb? garb = null) : Sculpt
{
    private static readonly Coat Ivory = Coat.Hex(0xEFE4C8);
    private static readonly Coat Fur = Coat.Hex(0xD9D0C0);

    private readonly HeroColours colours = HeroColours.FromNumber(look.ColourScheme);

    private Garb Garb => garb ?? colours.Garb;

    private Coat Skin => colours.Skin;

    private Coat Hair => colours.Hair;

    private Coat Cloth => Garb.Cloth;

    private Coat Accent => Garb.Accent;

    private Coat Leather => Garb.Leather;

    private Coat Metal => Garb.Metal;

    private Coat Trim => Garb.Trim;

    private Coat Magic => Garb.Magic;

    /// <summary>Whatever is worn under the outfit: hose and padding.</summary>
    private Coat Hose => Leather.Mix(Coat.Hex(0x2C2C3C), 0.65f);

    private bool IsWoman => look.Gender != Gender.Male;

    /// <summary>How thick the limbs are, a man's being 1.</summary>
    private float Girth => IsWoman ? 0.84f : 1;

    private bool IsHooded => look.Has(BodyPart.HeadCovering);

    private bool IsCrownCovered => IsHooded || look.Has(BodyPart.Helmet) || look.Has(BodyPart.Hat);

    private ArmBones Arm => IsLeft ? HeroRig.LeftArm : HeroRig.RightArm;

    private LegBones Leg => IsLeft ? HeroRig.LeftLeg : HeroRig.RightLeg;

    /// <summary>A round limb about the upright line through <paramref name="x"/>, as thick as the build asks.</summary>
    private void Limb(Coat coat, float x, params ReadOnlySpan<(float Y, float Radius, Coat? Band)> hoops)
    {
        var sized = Array.ConvertAll(
            hoops.ToArray(), hoop => new Hoop(hoop.Y, hoop.Radius * Girth, hoop.Radius * Girth, 0, hoop.Band));
        At(new(x, 0, 0), () => Loft(coat, 6, sized));
    }
}
