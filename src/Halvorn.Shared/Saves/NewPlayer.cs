namespace Halvorn.Shared;

/// <summary>
/// What a new player starts with, in the first save files and in a new account alike. Each call makes new records.
/// </summary>
public static class NewPlayer
{
    public const int TroopSize = 4;
    public const int EquippedListLength = 10;

    /// <summary>The diamonds that unlock each of the six troops.</summary>
    public static IReadOnlyList<int> TroopPrices { get; } = [0, 50, 100, 300, 600, 600];

    public static JsonPlayerData Player(int userId, string userKey) => new()
    {
        pic = 1,
        myuid = userId,
        ukey = userKey,
        gold = 1000,
        energy = 100,
        bag = 100,
        heroMax = 15,
        troop = 1,
        wMaxUid = 1,
        hMaxUid = 1,
    };

    public static List<JsonRoleData> Heroes() =>
    [
        Hero(uid: 1, "多米尼", RoleSex.Man, HeroQuality.A, look: 8, skillId: 10101),
        Hero(uid: 2, "安克", RoleSex.Woman, HeroQuality.B, look: 16, skillId: 30101),
    ];

    public static List<EquippedJsonData> Equipped() => [.. Heroes().Select(hero => NothingEquipped(hero.uid))];

    public static EquippedJsonData NothingEquipped(int heroUid) => new() { hu = heroUid, eql = [.. new int[EquippedListLength]] };

    /// <summary>The six troops. The first is unlocked and holds the first hero.</summary>
    public static List<JsonTroopData> Troops()
    {
        var troops = TroopPrices
            .Select((price, index) => new JsonTroopData { tid = index + 1, heros = [.. new int[TroopSize]], nd = price })
            .ToList();
        troops[0].lk = 1;
        troops[0].heros[0] = 1;
        return troops;
    }

    private static JsonRoleData Hero(int uid, string name, RoleSex sex, HeroQuality quality, int look, int skillId) => new()
    {
        uid = uid,
        n = name,
        s = (int)sex,
        q = (int)quality,
        lv = 1,
        md = look,
        att = [11, 10, 16, 15],
        sk = [[skillId, 0]],
    };
}
