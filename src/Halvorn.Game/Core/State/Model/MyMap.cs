namespace Halvorn;

/// <summary>The definition of a map, from which its scene is filled.</summary>
public class MyMap
{
    public int mapID;
    public string mapName = "";
    public MyMapType mapType;
    public int levelRoomCount;
    public int levelRoomSizeMin = 3;
    public int levelRoomSizeMax = 6;

    /// <summary>Enemies for each spawn point of a room.</summary>
    public int enemyRoomEnemyCount = 1;

    /// <summary>Enemies for each spawn point of a corridor.</summary>
    public int pathRoomEnemyCount = 1;

    /// <summary>Escorts for each boss.</summary>
    public int bossRoomEnemyCount;

    public int levelRoomSpace = 10;
    public string des = "";
    public int needEnergy;
    public int dropGold;
    public int dropExp;
    public List<MyEnemy> enemysList = [];
    public List<WeightedList<MyItem?>> enemyDropList = [];
    public List<FuBenEnemyData> fubenDataList = [];
    public List<FuBenBoxData> fubenBoxDataList = [];
    public List<FuBenDoorData> fubenDoorDataList = [];
    public List<FuBenNpcData> fubenNpcDataList = [];
    public List<BossData> bossInfoList = [];

    public MyMap Clone()
    {
        var copy = (MyMap)MemberwiseClone();
        copy.enemysList = [.. enemysList];
        copy.enemyDropList = [.. enemyDropList];
        copy.fubenDataList = [.. fubenDataList];
        copy.fubenBoxDataList = [.. fubenBoxDataList];
        copy.fubenDoorDataList = [.. fubenDoorDataList];
        copy.fubenNpcDataList = [.. fubenNpcDataList];
        copy.bossInfoList = bossInfoList.ConvertAll(
            info => new BossData { bossData = info.bossData, bossDropList = [.. info.bossDropList] });
        return copy;
    }
}

public sealed class MyFightMap : MyMap;

public sealed class MyFuBenMap : MyMap
{
    public int difficultyAmount;
}

/// <summary>A boss of a map, with its drop tables.</summary>
public sealed class BossData
{
    public MyEnemy? bossData;
    public List<WeightedList<MyItem?>> bossDropList = [];
}

public sealed class MyMission
{
    public int uid;
    public string missionName = "";
    public string missionDes = "";
    public List<MyItem> rewardItems = [];
}
