namespace Halvorn.Server;

/// <summary>The pools from which the game rolls the affixes of dropped pieces.</summary>
internal static class AffixPools
{
    public const int HighestAffixLevel = 4;

    /// <summary>The weight of each affix level, from level 1 on.</summary>
    private static readonly int[] RareLevels = [8, 2];
    private static readonly int[] EpicLevels = [4, 5, 1];
    private static readonly int[] LegendLevels = [0, 4, 4, 2];

    public static ServerDropAffixData For(Account account)
    {
        var level = GearLevel(account);
        return new ServerDropAffixData
        {
            rare = Pools(RareLevels, level),
            epic = Pools(EpicLevels, level),
            legend = Pools(LegendLevels, level),
        };
    }

    /// <summary>
    /// The level that the affixes' plain attributes are meant for: the end of the furthest ordinary world that the player
    /// may enter. It cannot follow the world asked for, as the game keeps one set of pools for all its fights.
    /// </summary>
    public static int GearLevel(Account account) => GameData.Worlds
        .Where(world => !world.IsDungeon && world.DailyLimit == 0 && StartedFights.MayEnter(account, world.Maps[0]))
        .Max(world => world.Maps[^1].Level);

    private static ServerAffixData Pools(int[] levelWeights, int level)
    {
        List<float[]> Pool(Func<WeaponEffectPartType, bool> fits) =>
        [
            .. from affix in GameData.Affixes
               where affix.Part == WeaponEffectPartType.All || fits(affix.Part)
               from affixLevel in Enumerable.Range(1, levelWeights.Length)
               let weight = affix.Weight * levelWeights[affixLevel - 1]
               where weight > 0
               select new[] { affixLevel, (int)affix.Effect, affix.ValueAt(affixLevel, level), weight },
        ];

        return new ServerAffixData
        {
            w = Pool(part => part == WeaponEffectPartType.Weapon),
            e = Pool(part => part == WeaponEffectPartType.Equip),
            o = Pool(part => part == WeaponEffectPartType.Offhand),
            r = Pool(_ => true),
        };
    }
}
