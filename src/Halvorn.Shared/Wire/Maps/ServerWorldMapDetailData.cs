namespace Halvorn.Shared;

/// <summary>One map of a world map.</summary>
public sealed record ServerWorldMapDetailData
{
    public int mid;
    public int uk; // the map whose clearing unlocks it, or 0
    public string tl = ""; // title
    public string des = "";
    public int q; // grade, 1 to 5
    public int g; // becomes the map's dropGold
    public int e; // becomes the map's dropExp
    public int rc; // rooms
    public int rmi; // least room size
    public int rma; // greatest room size
    public int erc; // enemies per room
    public int prc; // enemies per corridor
    public int brc; // extra enemies per boss room
    public int sp;
    public int en; // energy
    public int dp; // above 0 when it has a drop preview
    public int[] ey = []; // enemy ids
    public int[] bs = []; // boss ids
    public List<FuBenEnemyData>? fb;
    public List<FuBenBoxData>? bx;
    public List<FuBenDoorData>? dr;
    public List<FuBenNpcData>? np;
}
