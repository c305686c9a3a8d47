/*
 * Converts world and map rows into the short-named records that the game reads. Marker packs a
 * world's data as JSON text inside its record, while Detail returns a plain object that
 * MapSelectionActions serialises as part of a list. Spawn, Box and Door convert the rows nested in
 * a map. No player data enters here, which is what lets MapSelectionActions keep the markers as
 * one shared text.
 */
namespace Halvorn.Server;

/// <summary>Turns the rows of worlds and maps into the records that the camp and the map selection read.</summary>
internal static class MapRecords
{
    private const int OrdinaryMarker = 1;
    private const int DungeonMarker = 2;

    /// <summary>
    /// IsDungeon sets two fields: a dungeon gets na 1 and ty 2, an ordinary world na 0 and ty 1.
    /// </summary>
    public static ServerWorldMap Marker(WorldRow world) => new()
    {
        wmid = world.Id,
        info = Json.Write(new ServerWorldMapData
        {
            n = world.Name,
            d = world.Description,
            c1pos = [.. world.Cathedral],
            c2pos = [.. world.Desert],
            uk = world.UnlockedBy,
            pi = (int)world.Landmark,
            li = world.DailyLimit,
            na = world.IsDungeon ? 1 : 0,
            ty = world.IsDungeon ? DungeonMarker : OrdinaryMarker,
        }),
    };

    /// <summary>
    /// The field dp carries just the number of boss tables; their contents travel in the records of
    /// FightRecords.
    /// </summary>
    public static ServerWorldMapDetailData Detail(MapRow map) => new()
    {
        mid = map.Id,
        uk = map.UnlockedBy,
        tl = map.Name,
        des = map.Description,
        q = map.Grade,

        // Not a slip: the game pays experience from "g" and gold from "e".
        g = map.Exp,
        e = map.Gold,
        rc = map.Layout.Rooms,
        rmi = map.Layout.MinSize,
        rma = map.Layout.MaxSize,
        erc = map.Layout.InRooms,
        prc = map.Layout.InCorridors,
        brc = map.Layout.Escorts,
        en = map.Energy,
        dp = map.BossDrops.Count,
        ey = [.. map.Enemies],
        bs = [.. map.Bosses],
        fb = [.. map.Spawns.Select(Spawn)],
        bx = [.. map.Boxes.Select(Box)],
        dr = [.. map.Doors.Select(Door)],
    };

    /// <summary>
    /// The flag ib follows from Boss: a value of 7 gives i 7 and ib 1, while 0 gives i 0 and ib 0.
    /// </summary>
    private static FuBenEnemyData Spawn(SpawnRow spawn) => new()
    {
        u = spawn.Uid,
        i = spawn.Boss,
        ib = spawn.Boss > 0 ? 1 : 0,
        gc = spawn.Count,
        p = [.. spawn.At],
    };

    private static FuBenBoxData Box(BoxRow box) => new()
    {
        u = box.Uid,
        i = box.Id,
        ix = box.Model,
        bn = box.Label,
        des = box.Description,
        p = [.. box.At],
        ry = box.Turn,
        sc = box.Scale,
    };

    /// <summary>
    /// A box sends an id of its own in "i", but a door sends its uid in both "u" and "i". The
    /// fields cix, cr, cry and csc describe the door's switch, which has its own place, turn and
    /// scale.
    /// </summary>
    private static FuBenDoorData Door(DoorRow door) => new()
    {
        u = door.Uid,
        i = door.Uid,
        cix = door.SwitchModel,
        bn = door.Label,
        des = door.Description,
        p = [.. door.At],
        ry = door.Turn,
        sc = door.Scale,
        cr = [.. door.SwitchAt],
        cry = door.SwitchTurn,
        csc = door.SwitchScale,
    };
}
