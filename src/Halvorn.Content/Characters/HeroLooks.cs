/*
 * Turns the outfits of HeroOutfits and SpecialOutfits into preset tables, special heroes and
 * pictures, and sets out the sound profiles beside them. Table walks each outfit array in order,
 * so a preset keeps its place, and gives each entry a Portrait from a cache keyed by outfit. A
 * picture is handed a delegate to Shot, not a finished mesh, so listing every hero does not model
 * every hero. HeadPictures and Sounds are built once, with the class, and their order carries
 * meaning.
 */
namespace Halvorn.Content;

/// <summary>The tables of looks, portraits and sounds that the game state hands to the rules.</summary>
public static class HeroLooks
{
    private const int PortraitSize = 320;

    /// <summary>
    /// Read and written only under a lock on the dictionary itself, since Dictionary does not allow
    /// reads during a write.
    /// </summary>
    private static readonly Dictionary<Outfit, Picture> Portraits = [];

    /// <summary>The twelve pictures from which a player chooses their own.</summary>
    public static IReadOnlyList<Picture> HeadPictures { get; } =
    [
        Head(HeroOutfits.Warriors[8], 0xB04A3A),
        Head(HeroOutfits.Warriors[16], 0x3A78B0),
        Head(HeroOutfits.Mages[0], 0x6A4AB0),
        Head(HeroOutfits.Priests[1], 0xB0943A),
        Head(HeroOutfits.Hunters[0], 0x3A9058),
        Head(HeroOutfits.Rogues[1], 0x5A5A80),
        Head(HeroOutfits.Knights[0], 0x4A88A0),
        Head(HeroOutfits.Warriors[1], 0xB0703A),
        Head(SpecialOutfits.ById[1], 0xC0A050),
        Head(SpecialOutfits.ById[2], 0x902840),
        Head(SpecialOutfits.ById[3], 0xC06080),
        Head(SpecialOutfits.ById[4], 0x608040),
    ];

    /// <summary>For bare hands, daggers, swords, staves, bows and great weapons.</summary>
    public static IReadOnlyList<SoundProfile> Sounds { get; } =
    [
        Sounding(FightSounds.LightSwing, FightSounds.BluntHit),
        Sounding(FightSounds.LightSwing, FightSounds.BladeHit),
        Sounding(FightSounds.HeavySwing, FightSounds.BladeHit),
        Sounding(FightSounds.SpellCast, FightSounds.BluntHit),
        Sounding(FightSounds.BowShot, FightSounds.ArrowHit),
        Sounding(FightSounds.HeavySwing, FightSounds.BluntHit),
    ];

    /// <summary>
    /// Each call builds new tables and new special templates, but the portraits in them come from
    /// the cache.
    /// </summary>
    public static RoleModelStaticData Table() => new()
    {
        zsModular = Presets(HeroOutfits.Warriors),
        fsModular = Presets(HeroOutfits.Mages),
        msModular = Presets(HeroOutfits.Priests),
        zhsModular = Presets(HeroOutfits.Summoners),
        lrModular = Presets(HeroOutfits.Hunters),
        dzModular = Presets(HeroOutfits.Rogues),
        qsModular = Presets(HeroOutfits.Knights),
        specialModels = new() { modelList = [.. SpecialHeroRow.All.Select(Special)] },
    };

    /// <summary>Head and shoulders, painted from the model when first shown.</summary>
    public static Picture Portrait(Outfit outfit)
    {
        lock (Portraits)
        {
            if (!Portraits.TryGetValue(outfit, out var portrait))
                Portraits[outfit] = portrait = new ModelPicture(() => Shot(outfit, radius: 0.57f), PortraitSize);
            return portrait;
        }
    }

    /// <summary>
    /// The frame's centre sits one radius below top, so changing the radius zooms without moving
    /// the upper edge: a portrait centres on 2.04 - 0.57 = 1.47, a head picture on 1.98 - 0.44 =
    /// 1.54.
    /// </summary>
    private static ModelShot Shot(Outfit outfit, float radius, float top = 2.04f)
    {
        var pose = HeroMotions.For(RoleWeaponType.Unarmed).Idle.PoseAt(0, HeroRig.Skeleton);
        return new ModelShot(HeroRig.Skeleton.Freeze(HeroParts.Set.MeshOf(outfit.Look), pose))
        {
            Yaw = 18,
            Pitch = 4,
            Frame = (new Vector3(0, top - radius, 0), radius),
        };
    }

    private static Picture Head(Outfit outfit, uint backdrop) =>
        new ModelPicture(() => Shot(outfit, radius: 0.44f, top: 1.98f) with { Backdrop = Colour.Hex(backdrop) });

    private static RoleModularDataSO Presets(Outfit[] outfits) => new()
    {
        roleModularDataList = [.. outfits.Select(outfit =>
        {
            var preset = outfit.ToPreset();
            preset.pic = Portrait(outfit);
            return preset;
        })],
    };

    /// <summary>
    /// Every special row needs an outfit under its id. A row without a quality sets randomQuality,
    /// and SS then merely fills the field.
    /// </summary>
    private static HeroSpecialModelData Special(SpecialHeroRow row) => new()
    {
        roleId = row.Id,
        roleName = row.Name,
        description = row.Description,
        roleSex = row.Sex,
        race = row.Race,
        job = [.. row.Jobs],
        randomNature = true,
        randomQuality = row.Quality == null,
        quality = row.Quality ?? HeroQuality.SS,
        Pic = Portrait(SpecialOutfits.ById[row.Id]),
        modelPrefab = HeroTemplates.Special(row.Name, SpecialOutfits.ById[row.Id]),
    };

    /// <summary>
    /// Only attack and impact vary; hurt and death sound alike in every profile.
    /// </summary>
    private static SoundProfile Sounding(AudioClip attack, AudioClip impact) =>
        new() { Attack = [attack], Impact = [impact], Hurt = [FightSounds.Hurt], Death = [FightSounds.Fall] };
}
