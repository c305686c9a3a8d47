namespace Halvorn;

/// <summary>The descriptions of affixes and suit effects.</summary>
public sealed class WeaponEffectDataSO
{
    public List<WeaponEffectData> effectDataList = [];

    /// <summary>An unknown code gets an empty description.</summary>
    public WeaponEffectData GetEffectDataByType(int effType) =>
        effectDataList.Find(effect => effect.effType == effType)
        ?? new WeaponEffectData(0, WeaponEffectPartType.None, "", "", "");
}

/// <param name="des">The format of an affix line.</param>
/// <param name="ex">The format of a suit's line.</param>
public sealed record WeaponEffectData(int effType, WeaponEffectPartType partType, string name, string des, string ex);

/// <summary>Forging designs.</summary>
public sealed class FmStaticData
{
    public FmDetailsSO fmList = new();

    public FmDesignData? GetFmData(int fmId) => fmList.GetFmDetail(fmId);
}

public sealed class FmDetailsSO
{
    public List<FmDesignData> fmDetailsList = [];

    public FmDesignData? GetFmDetail(int fmId) => fmDetailsList.Find(design => design.fmId == fmId);
}

public sealed record FmDesignData(
    int fmId, string fmName, int needGold, List<JsonItemData> stf, List<JsonItemData> attr, string des);

/// <summary>Descriptions of fight maps.</summary>
public sealed class FightMapDetailsSO
{
    public List<FightMapDetails> fightMapDetailsList = [];

    public FightMapDetails? GetFightMapDetails(int mapId) => fightMapDetailsList.Find(details => details.mapId == mapId);
}

public sealed record FightMapDetails(int mapId, string mapName, string mapDes);
