namespace Halvorn.Shared;

/// <summary>The player record, held by the game state and saved as the player file.</summary>
public sealed class JsonPlayerData
{
    public string nickName = "";
    public int pic; // the head picture, counted from 1
    public int myuid;
    public string ukey = "";
    public int camp; // 1 or 2, and 0 until the first login
    public int gold;
    public int diamond;
    public int exp; // the experience pool that all heroes share
    public int energy;
    public int bag; // how many pieces the bag holds
    public int heroMax;
    public int troop; // the id of the current troop
    public int wMaxUid;
    public int hMaxUid;
    public List<int> clearedMap = [];
    public List<int> clearedMission = [];
    public int tt; // seconds of play
    public int tutorial;
    public int fid; // the family id, or 0
    public int loginidx;
}
