/*
 * Turns a called hero's row into a record, back into a row, and on hiring into the account's hero.
 * FromRow checks only the row's shape, and CouldComeFrom then judges the values against a pool, so
 * both are needed before a reported hero is stored. The traits stay in the row's order and the
 * properties read them by position.
 */
using Newtonsoft.Json.Linq;

namespace Halvorn.Server;

/// <summary>A called hero who waits in the tavern. It travels as the row [puid, name, eleven traits].</summary>
internal sealed record PooledHero(int Puid, string Name, int[] Traits)
{
    /// <summary>
    /// Seven single traits at 0 to 6, then the attributes from 7 on, which leaves four of them.
    /// </summary>
    private const int TraitCount = 11;
    private const int SpecialModel = 1;
    private const int MaxNameLength = 12;
    private const int MaxLook = 99;

    internal HeroQuality Quality => (HeroQuality)Traits[4];

    private RoleNature Nature => (RoleNature)Traits[0];
    private RoleJob Job => (RoleJob)Traits[1];
    private RoleRace Race => (RoleRace)Traits[2];
    private RoleSex Sex => (RoleSex)Traits[3];
    private int ModelType => Traits[5];
    private int Look => Traits[6];
    private int[] Attributes => Traits[7..];

    public static PooledHero FromRow(JArray row)
    {
        // Leaves out the name at index 1, so that everything else can be held to one rule for
        // integers.
        var numbers = row.Where((_, index) => index != 1).ToList();
        Require.That(
            numbers.Count == 1 + TraitCount
            && row[1].Type == JTokenType.String
            && numbers.TrueForAll(number => number is JValue { Value: long and >= 0 and <= int.MaxValue }),
            "A hero's row must hold its number, its name and eleven integers.");
        // The range check above makes these casts to int fit. Skipping number and name shifts row
        // index 2 to trait 0.
        return new PooledHero((int)row[0], row[1].ToString(), [.. row.Skip(2).Values<int>()]);
    }

    /// <summary>
    /// The reverse of FromRow: 13 entries in the same order.
    /// </summary>
    public object[] ToRow() => [Puid, Name, .. Traits.Cast<object>()];

    /// <summary>
    /// The hero starts at level 1 with the first skill of the job. Puid is dropped, and the given
    /// uid identifies the hero from here on.
    /// </summary>
    public JsonRoleData ToHero(int uid) => new()
    {
        uid = uid,
        n = Name,
        na = (int)Nature,
        j = (int)Job,
        ra = (int)Race,
        s = (int)Sex,
        q = (int)Quality,
        lv = 1,
        mt = ModelType,
        md = Look,
        att = [.. Attributes.Select(value => (float)value)],
        sk = [[JobLines.FirstSkillOf(Job), 0]],
    };

    /// <summary>Whether the game could have rolled this hero from a pool.</summary>
    public bool CouldComeFrom(PoolRow pool) =>
        PlayerText.IsName(Name, 1, MaxNameLength)
        && Enum.IsDefined(Nature)
        && Enum.IsDefined(Race)
        && Enum.IsDefined(Sex)
        && JobLines.IsBase(Job)
        && pool.Qualities.ContainsKey(Quality)
        && LookFits(pool)
        && HeroGrowth.StartAttributes(Job, Quality).Zip(Attributes, (range, value) => range.Contains(value)).All(fits => fits);

    /// <summary>
    /// The limit on Look holds in every mode. FromRow admits no negative traits, so an ordinary
    /// pool leaves only model type 0. Modes not named here need a special model whose look is
    /// featured.
    /// </summary>
    private bool LookFits(PoolRow pool) => Look <= MaxLook && pool.Mode switch
    {
        RollMode.Ordinary => ModelType < SpecialModel,
        RollMode.SometimesSpecial => ModelType <= SpecialModel,
        RollMode.AnySpecial => ModelType == SpecialModel,
        _ => ModelType == SpecialModel && pool.Featured.Contains(Look),
    };
}
