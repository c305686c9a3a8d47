/*
 * Writes the unsettled loot down as the record that goes to the server. Ordinary fights and
 * dungeons both pass through CreateRecord and differ in their affix attempts and in the status
 * that is logged. It changes the pieces in lootWeapons themselves, so the pieces committed to the
 * player afterwards carry the same uids and affixes as the record.
 */
namespace Halvorn;

public sealed partial class FightSceneManager
{
    private const int LowestLootUid = 2;
    private const float Sure = 100;

    // For each quality, the chance in percent of each attempt at an affix.
    private static readonly Dictionary<ItemQuality, float[]> FightAffixAttempts = new()
    {
        [ItemQuality.Rare] = [Sure],
        [ItemQuality.Epic] = [Sure, Sure],
        [ItemQuality.Legend] = [Sure, Sure, Sure, 21.5f],
        [ItemQuality.God] = [Sure, Sure, Sure, 21.5f],
    };

    /// <summary>
    /// An epic piece makes two sure attempts and a third at 15 percent, so it gains at most three
    /// affixes here. A quality that is not listed makes no attempt.
    /// </summary>
    private static readonly Dictionary<ItemQuality, float[]> DungeonAffixAttempts = new()
    {
        [ItemQuality.Rare] = [Sure],
        [ItemQuality.Epic] = [Sure, Sure, 15],
        [ItemQuality.Legend] = [Sure, Sure, 15, Sure, Sure, 26.5f],
        [ItemQuality.God] = [Sure, Sure, 15, Sure, Sure, 26.5f, Sure, Sure, 36.5f],
    };

    public ServerAddToServerData CreateFuBenLootsData(int gold, int exp) =>
        CreateRecord(gold, exp, DungeonAffixAttempts, status: true);

    public void DropWeaponAffixCheck(MyEquipableItem weapon)
    {
        var affix = State.serverInfoData.TryGetAffix(weapon.quality, weapon.equipmentPart);
        // A null affix, or one with any figure at 0 or below, adds nothing, so even a sure attempt
        // can leave the piece as it was.
        if (affix is { affixLevel: > 0, affixType: > 0, affixVal: > 0 })
            weapon.effList.Add([affix.affixLevel, affix.affixType, affix.affixVal]);
    }

    /// <summary>
    /// Reads the map id, gold and experience from the record, so those must be set first; the
    /// amounts logged already include the VIP doubling.
    /// </summary>
    public void CreateFightLog(ServerAddToServerData record, bool status) => record.log = Json.Write(new FightLogData
    {
        title = MyAPI.GetStr("map") + record.mid,
        des = MyAPI.GetStr(status ? "win" : "failed"),
        huids = Troop.GetHerosUidList(),
        gold = record.gold,
        exp = record.exp,
        dpItems = LootItemRows(),
        dpWeapons = lootWeapons.ConvertAll(piece => piece.itemId),
        killed = killedEnemy,
        allDmg = Troop.GetAllHerosDamage(),
    });

    private List<int[]> LootItemRows() => [.. lootItems.Select(stack => new[] { stack.Key, stack.Value })];

    /// <summary>Gives the unsettled pieces their uids and affixes, and writes down all the unsettled loot.</summary>
    private ServerAddToServerData CreateRecord(int gold, int exp, Dictionary<ItemQuality, float[]> affixAttempts, bool status)
    {
        var vipFactor = State.VIP ? 2 : 1;
        var record = new ServerAddToServerData
        {
            mid = mapData.mapID,
            gold = gold * vipFactor,
            exp = exp * vipFactor,
            items = LootItemRows(),
            start = startTime,
        };

        // Counts on from a single starting value, since the pieces join the player's weapons only
        // when the loot is committed. A generated uid of 1 is raised to 2, and three pieces then
        // get 2, 3 and 4.
        var nextUid = Math.Max(State.GenerateWeaponMaxUid(), LowestLootUid);
        foreach (var piece in lootWeapons)
        {
            piece.uid = nextUid++;
            foreach (var chance in affixAttempts.GetValueOrDefault(piece.quality, []))
            {
                // A sure attempt skips the roll altogether.
                if (chance == Sure || MyAPI.Utils.RateSuccessFloat(chance))
                    DropWeaponAffixCheck(piece);
            }

            // Taken after the uid and affixes are set, so that the saved form is made from the
            // finished piece.
            var saved = MyAPI.Utils.CreateJsonWeaponData(piece);
            record.weapons.Add(new ServerAddToServerDataWeapon { wuid = piece.uid, attr = Json.Write(saved) });
        }

        CreateFightLog(record, status);
        return record;
    }
}
