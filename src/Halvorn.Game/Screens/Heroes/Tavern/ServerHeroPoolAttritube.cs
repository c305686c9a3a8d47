using Newtonsoft.Json.Linq;

namespace Halvorn;

/// <summary>A hero who waits in the tavern. It travels as the row [puid, name, eleven attributes].</summary>
/// <param name="attr">Nature, job, race, sex, quality, model type, look, then str, inte, agi and con.</param>
public sealed record ServerHeroPoolAttritube(int puid, string name, int[] attr)
{
    public HeroQuality Quality => MyAPI.Utils.GetHeroQualityType(attr[4]);

    public static ServerHeroPoolAttritube Of(MyHeros hero)
    {
        var stats = hero.baseStats;
        return new(
            hero.uid,
            hero.roleName,
            [
                (int)hero.nature, (int)hero.job, (int)hero.race, (int)hero.sex, (int)hero.quality,
                hero.modelType, hero.modularData,
                (int)stats.str, (int)stats.inte, (int)stats.agi, (int)stats.con,
            ]);
    }

    public static ServerHeroPoolAttritube FromRow(JArray row) =>
        new((int)row[0], row[1].ToString(), [.. row.Skip(2).Values<int>()]);

    public object[] ToRow() => [puid, name, .. attr.Cast<object>()];

    /// <summary>The hero as it would be if hired, under its number in the tavern.</summary>
    public MyHeros ToPreview()
    {
        var hero = DataBaseManager.Instance.GenerateHeroDataBaseonHeroTemplateData();
        hero.InitWithServerPoolHeroAttritube(this);
        hero.uid = puid;
        return hero;
    }
}
