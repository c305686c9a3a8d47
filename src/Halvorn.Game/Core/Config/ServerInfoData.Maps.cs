/*
 * Holds the affix pools for new pieces, the daily fight counts of maps and the previews of map
 * drops. SyncServerDropAffix builds the pools from JSON, keyed first by quality and then by the
 * letter of the part. TryGetAffix needs those pools: it finds one through GetListNameByPart and
 * GetListByQuality, picks an affix and scales its value. The daily counts are tied to the day
 * given with them.
 */
namespace Halvorn;

public sealed partial class ServerInfoData
{
    /// <summary>
    /// A response of at most this many characters is taken to hold no entries and is not parsed.
    /// </summary>
    private const int LongestEmptyDailyMap = 6;

    /// <summary>The affix pools of one quality, by the letter of the part.</summary>
    public readonly Dictionary<string, WeightedList<EquipAffixStrc>> rareList = [], epicList = [], legendList = [];

    /// <summary>The share of its pool's value that an affix gets.</summary>
    public readonly WeightedList<float> affixValRateList =
        new([(0.5f, 290), (0.6f, 290), (0.7f, 290), (0.8f, 85), (0.9f, 30), (0.95f, 15)]);

    public readonly List<MapViewDropData> viewDropDataList = [];
    public ServerDropAffixData? affixDatas;
    public List<ServerDailyMap> dailyMapInfo = [];
    public int dailyMapToday;

    /// <summary>Takes the pools that came with a world map, in place of any earlier ones.</summary>
    public void SyncServerDropAffix(string respData)
    {
        affixDatas = Json.Read<ServerDropAffixData>(respData);
        Fill(rareList, affixDatas.rare);
        Fill(epicList, affixDatas.epic);
        Fill(legendList, affixDatas.legend);

        void Fill(Dictionary<string, WeightedList<EquipAffixStrc>> pools, ServerAffixData? rows)
        {
            if (rows == null)
                return;

            ProcessAffixList(rows.w, "w", pools);
            ProcessAffixList(rows.e, "e", pools);
            ProcessAffixList(rows.o, "o", pools);
            ProcessAffixList(rows.r, "r", pools);
        }
    }

    /// <param name="affixList">Rows of level, effect code, value and weight.</param>
    public void ProcessAffixList(
        List<float[]> affixList, string listName, Dictionary<string, WeightedList<EquipAffixStrc>> parent)
    {
        // A row of 3, 12, 20 and 40 becomes an affix of level 3, effect 12 and value 20 with
        // weight 40. The casts cut off any fraction in the other three columns, but the value
        // keeps its own.
        if (affixList.Count > 0)
            parent[listName] = new(affixList.Select(row => (new EquipAffixStrc((int)row[0], (int)row[1], row[2]), (int)row[3])));
    }

    /// <summary>An affix for a new piece; all zeros when its quality or part has no pool.</summary>
    public EquipAffixStrc TryGetAffix(ItemQuality quality, EquipmentPart part)
    {
        if (GetListNameByPart(part) is not { } letter || GetListByQuality(quality, letter) is not { CanPick: true } pool)
            return default;

        var affix = pool.Pick();
        // The weights add up to 1000, so 0.5 has a 29% chance and 0.95 has 1.5%. An affix value of
        // 20 thus becomes 10 or 19.
        var rate = affixValRateList.Pick();
        if (Log.Verbose)
            Log.Info($"affix value rate={rate}");
        // Scaling a copy leaves the pool's entry at full value for later picks.
        return affix with { affixVal = affix.affixVal * rate };
    }

    public string? GetListNameByPart(EquipmentPart part) => part switch
    {
        EquipmentPart.MainHand => "w",
        EquipmentPart.OffHand => "o",
        EquipmentPart.Head or EquipmentPart.Body or EquipmentPart.Cloak or EquipmentPart.Leg => "e",
        EquipmentPart.Ring => "r",
        _ => null,
    };

    /// <summary>
    /// God pieces share the legend pools. Qualities below Rare give null, which TryGetAffix turns
    /// into an affix of zeros.
    /// </summary>
    public WeightedList<EquipAffixStrc>? GetListByQuality(ItemQuality quality, string listName) => (quality switch
    {
        ItemQuality.Rare => rareList,
        ItemQuality.Epic => epicList,
        ItemQuality.Legend or ItemQuality.God => legendList,
        _ => null,
    })?.GetValueOrDefault(listName);

    /// <summary>Logs one random roll, for tuning the pools.</summary>
    public void TestGetAffix()
    {
        var quality = Chance.Game.Pick(Enum.GetValues<ItemQuality>());
        var part = Chance.Game.Pick(Enum.GetValues<EquipmentPart>());
        var (level, type, value) = TryGetAffix(quality, part);
        Log.Info($"randQuality={quality}   randpart={part}  affixLevel={level}  affixType={type}  affixVal={value}");
    }

    public void SyncServerDailyMap(string respData, int today)
    {
        // The day is stored even when the response is too short to parse, so entries kept from an
        // earlier day stop counting.
        dailyMapToday = today;
        if (respData.Length > LongestEmptyDailyMap)
            dailyMapInfo = Json.Read<List<ServerDailyMap>>(respData);
    }

    /// <summary>
    /// Gives 0 for a map without an entry and for an entry of another day: with today at 12, an
    /// entry with d 11 and ct 3 counts as 0.
    /// </summary>
    public int GetServerDailyMapFightCount(int wmid) =>
        dailyMapInfo.Find(entry => entry.wm == wmid) is { } fights && fights.d == dailyMapToday ? fights.ct : 0;

    /// <summary>
    /// The first preview stored for a map stays; later ids for the same map are ignored.
    /// </summary>
    public void SyncViewDropData(int mid, List<int> ids)
    {
        if (GetViewDropData(mid) == null)
            viewDropDataList.Add(new MapViewDropData(mid, [.. ids]));
    }

    public MapViewDropData? GetViewDropData(int mid) => viewDropDataList.Find(preview => preview.mid == mid);
}

/// <summary>The items that a map can drop.</summary>
public sealed record MapViewDropData(int mid, List<int> ids);
