namespace Halvorn;

/// <summary>What the server has told of the game's configuration and of slowly changing shared data, kept for the run.</summary>
public sealed partial class ServerInfoData
{
    private const int SkillRowLength = 7;

    public readonly List<ServerSkillConfigData> serverSkillDataList = [];
    public int[] levelUpExpNeedList = [];
    public List<ServerSuitDetail> suitDetailList = [];

    public void SyncServerSkillData(List<ServerSkillConfigAttr> serverSkillDatas) => serverSkillDataList.AddRange(
        serverSkillDatas.Select(entry => new ServerSkillConfigData(entry.skillid, Json.Read<List<float[]>>(entry.attr))));

    /// <summary>Overwrites a skill's level rows with the server's.</summary>
    public void SyncServerSkillToLocal(MySkill localSkill)
    {
        if (serverSkillDataList.Find(config => config.skillid == localSkill.skId) is not { } tuning)
            return;

        localSkill.skillLevelData = localSkill.skillLevelData.ConvertAll(local =>
        {
            if (tuning.datas.Find(row => row.Length > 0 && (int)row[0] == local.level) is { Length: >= SkillRowLength } found)
                return SkillLevelData.FromRow(found) with { skObject = local.skObject };

            Log.Warning($"未找到技能ID={localSkill.skId}, level={local.level} 的服务器数据");
            return local;
        });
    }

    public void SyncLevelUpExpNeed(string npStr) => levelUpExpNeedList = Json.Read<int[]>(npStr);

    public int GetLevelUpNeedExp(int lv) => levelUpExpNeedList[Math.Min(lv, levelUpExpNeedList.Length - 1)];

    public void SyncSuitSystem(string suStr) => suitDetailList = Json.Read<List<ServerSuitDetail>>(suStr);

    /// <summary>The id of the suit that a piece belongs to, or 0.</summary>
    public int CheckIsSuit(int equipId) => suitDetailList.Find(suit => suit.se.Contains(equipId))?.si ?? 0;

    public ServerSuitDetail? GetSuitDetail(int sid) => suitDetailList.Find(suit => suit.si == sid);

    public List<List<float[]>>? GetSuitEffect(int sid) => sid > 0 ? GetSuitDetail(sid)?.ef : null;
}

/// <param name="datas">One row for each level.</param>
public sealed record ServerSkillConfigData(int skillid, List<float[]> datas);
