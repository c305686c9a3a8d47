namespace Halvorn;

/// <summary>The colours that tell a hero's quality.</summary>
/// <param name="Frame">The card's frame.</param>
/// <param name="Background">The card's ground.</param>
/// <param name="Gradient">The light on the card's ground.</param>
/// <param name="Panel">What lies behind the quality in the detail panel.</param>
public sealed record HeroQualityLook(Colour Frame, Colour Background, Colour Gradient, Colour Panel)
{
    private const float Veiled = 0.39f;

    private static readonly HeroQualityLook Common =
        new(Grey(0.5372549f), Colour.Black, Grey(0.5058824f), Grey(0.5f).WithAlpha(Veiled));

    private static readonly Dictionary<HeroQuality, HeroQualityLook> Looks = new()
    {
        [HeroQuality.C] = new(Grey(0.9254902f), new(0.14509805f, 0.19215687f, 0.27450982f), Grey(0.5882353f), Common.Panel),
        [HeroQuality.B] = new(
            new(0.09019608f, 0.68235296f, 0.09411765f), Colour.Black, new(0.25882354f, 0.5686275f, 0.2509804f),
            new(0, 1, 0, Veiled)),
        [HeroQuality.A] = new(
            new(0.08627451f, 0.28235295f, 0.68235296f), new(0.02745098f, 0, 0.37254903f), Colour.Black, new(0, 0, 1, Veiled)),
        [HeroQuality.S] = new(
            new(0.83137256f, 0.83137256f, 0.05882353f), Colour.Black, new(0.43137255f, 0.44705883f, 0.13333334f),
            new(0.831f, 0.831f, 0.058f)),
        [HeroQuality.SS] = new(
            new(1, 0.4509804f, 0), new(0.11372549f, 0.10980392f, 0.31764707f), new(0.5882353f, 0.28235295f, 0.11764706f),
            new(1, 0.45f, 0)),
        [HeroQuality.SSR] = new(new(1, 0.078431375f, 0), Colour.Black, new(1, 0, 0.105882354f), new(0.678f, 0, 0, Veiled)),
    };

    /// <summary>The frame's colour, light enough to write in.</summary>
    public Colour Lettering => Frame.Lighten(0.4f);

    public static HeroQualityLook Of(HeroQuality quality) => Looks.GetValueOrDefault(quality, Common);

    private static Colour Grey(float level) => new(level, level, level);
}
