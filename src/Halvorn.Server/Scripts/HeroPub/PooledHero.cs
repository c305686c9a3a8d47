using Newtonsoft.Json.Linq;

namespace Halvorn.Server;

/// <summary>A called hero who waits in the tavern. It travels as the row [puid, name, eleven integers].</summary>
internal sealed record PooledHero(
    int Puid,
    string Name,
    RoleNature Nature,
    RoleJob Job,
    RoleRace Race,
    RoleSex Sex,
    HeroQuality Quality,
    int ModelType,
    int Model,
    int[] Attributes)
{
    private const int SpecialModel = 1;
    private const int MaxNameLength = 12;
    private const int MaxModel = 99;

    public static PooledHero FromRow(JArray row)
    {
        const string Shape = "A hero's row must hold its number, its name and eleven integers.";

        static int Integer(JToken token) =>
            token is JValue { Value: long value and >= 0 and <= int.MaxValue } ? (int)value : throw Rejection.Malformed(Shape);

        if (row is not [var puid, JValue { Value: string name }, ..]
            || row.Skip(2).Select(Integer).ToArray() is not [var nature, var job, var race, var sex, var quality, var type, var model, .. var rest])
        {
            throw Rejection.Malformed(Shape);
        }

        return new PooledHero(
            Integer(puid), name, (RoleNature)nature, (RoleJob)job, (RoleRace)race, (RoleSex)sex, (HeroQuality)quality, type, model, rest);
    }

    public object[] ToRow() => [Puid, Name, Nature, Job, Race, Sex, Quality, ModelType, Model, .. Attributes.Cast<object>()];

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
        md = Model,
        att = [.. Attributes.Select(value => (float)value)],
        sk = [[JobLines.FirstSkillOf(Job), 0]],
    };

    /// <summary>Whether the game could have rolled this hero from a pool.</summary>
    public bool CouldComeFrom(PoolRow pool)
    {
        var ranges = HeroGrowth.StartAttributes(Job, Quality);
        return PlayerText.IsName(Name, 1, MaxNameLength)
            && Enum.IsDefined(Nature)
            && Enum.IsDefined(Race)
            && Enum.IsDefined(Sex)
            && JobLines.IsBase(Job)
            && pool.Qualities.ContainsKey(Quality)
            && LookFits(pool)
            && Attributes.Length == ranges.Count
            && ranges.Zip(Attributes).All(pair => pair.First.Contains(pair.Second));
    }

    private bool LookFits(PoolRow pool) => Model <= MaxModel && pool.Mode switch
    {
        RollMode.Ordinary => ModelType < SpecialModel,
        RollMode.SometimesSpecial => ModelType <= SpecialModel,
        RollMode.AnySpecial => ModelType == SpecialModel,
        _ => ModelType == SpecialModel && pool.Featured.Contains(Model),
    };
}
