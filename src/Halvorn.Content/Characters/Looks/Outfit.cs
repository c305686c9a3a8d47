/*
 * Describes a hero as a set of named parts and turns them into the part numbers that the hero
 * model takes. A suit starts without a person: Man or Woman copies it and fills in face, brows,
 * hair and colours, and callers adjust the copy with `with`. Reading Look runs ToPreset, which
 * puts the parts through Id, and lays the result over a new ModularLook.
 */
namespace Halvorn.Content;

/// <summary>A hero's look in the words of the part catalogue. A part left out is not worn.</summary>
public sealed record Outfit
{
    /// <summary>
    /// The properties that cannot be null fall back to their enum's zero member when a suit leaves
    /// them out, so they still yield a part number; only the nullable ones can mean "not worn".
    /// </summary>
    public Gender Gender { get; init; }
    public HeroColours Colours { get; init; }
    public FaceStyle Face { get; init; }
    public BrowStyle Brows { get; init; }
    public EarStyle Ears { get; init; }
    public HairStyle? Hair { get; init; }
    public BeardStyle? Beard { get; init; }
    public HelmetStyle? Helmet { get; init; }
    public HatStyle? Hat { get; init; }
    public HoodStyle? Hood { get; init; }
    public Ornament? Ornament { get; init; }
    public MaskStyle? Mask { get; init; }
    public BackStyle? Back { get; init; }
    public TorsoStyle Torso { get; init; }
    public ShoulderStyle? RightShoulder { get; init; }
    public ShoulderStyle? LeftShoulder { get; init; }
    public SleeveStyle Sleeves { get; init; }
    public JointGuard? Elbows { get; init; }
    public ForearmStyle Forearms { get; init; }
    public HandStyle Hands { get; init; }
    public BeltGear? Belt { get; init; }
    public HipsStyle Hips { get; init; }
    public JointGuard? Knees { get; init; }
    public LegStyle Legs { get; init; }

    /// <summary>
    /// Sets both sides at once and cannot be read. Initialisers run in written order, so a single
    /// shoulder must come after this one to differ from it.
    /// </summary>
    public ShoulderStyle? Shoulders
    {
        init => RightShoulder = LeftShoulder = value;
    }

    public ModularLook Look => ToPreset().Over(new ModularLook());

    /// <summary>These clothes on a man.</summary>
    public Outfit Man(FaceStyle face, HairStyle? hair, SkinTone skin, HairColour hairColour, Livery livery) => this with
    {
        Face = face,
        Brows = BrowsFor(face),
        Hair = hair,
        Colours = new HeroColours(skin, hairColour, livery),
    };

    /// <summary>These clothes on a woman.</summary>
    public Outfit Woman(FaceStyle face, HairStyle? hair, SkinTone skin, HairColour hairColour, Livery livery) =>
        Man(face, hair, skin, hairColour, livery) with { Gender = Gender.Female };

    public HeroModularData ToPreset() => new()
    {
        basePreset = Colours.Number,
        GenderType = Gender,
        helmet = Id(Helmet),
        headAttachment = Id(Ornament),
        head = Id(Face),
        hat = Id(Hat),
        mask = Id(Mask),
        headCovering = Id(Hood),
        hair = Id(Hair),
        eyebrow = Id(Brows),
        ear = Id(Ears),
        facialHair = Id(Beard),
        backAttachment = Id(Back),
        torso = Id(Torso),
        shoulderAttachmentRight = Id(RightShoulder),
        shoulderAttachmentLeft = Id(LeftShoulder),
        armUpperRight = Id(Sleeves),
        armUpperLeft = Id(Sleeves),
        elbowAttachmentRight = Id(Elbows),
        elbowAttachmentLeft = Id(Elbows),
        armLowerRight = Id(Forearms),
        armLowerLeft = Id(Forearms),
        handRight = Id(Hands),
        handLeft = Id(Hands),
        hipsAttachment = Id(Belt),
        hips = Id(Hips),
        kneeAttachmentRight = Id(Knees),
        kneeAttachmentLeft = Id(Knees),
        legRight = Id(Legs),
        legLeft = Id(Legs),
    };

    /// <summary>
    /// An empty nullable boxes to null, so one helper serves optional and required parts alike. The
    /// enum's numeric value is itself the part id, so renumbering a style changes what is worn.
    /// </summary>
    private static int Id(Enum? style) => style is null ? ModularLook.NoPart : Convert.ToInt32(style);

    /// <summary>
    /// Runs only inside Man, so changing Face later with `with` keeps the old brows. Faces not
    /// listed, such as Bold or Haunted, get Fierce.
    /// </summary>
    private static BrowStyle BrowsFor(FaceStyle face) => face switch
    {
        FaceStyle.Gentle or FaceStyle.Merry => BrowStyle.Arched,
        FaceStyle.Stern or FaceStyle.Tusked => BrowStyle.Bushy,
        FaceStyle.Sly => BrowStyle.Level,
        _ => BrowStyle.Fierce,
    };
}
