/*
 * Shows one dungeon prop, a box or a door switch, and carries out its action. An Init method
 * stores the record and shows its texts, and Open then acts on whichever kind was set last. A door
 * is reported and the popup closes at once. For a box the drop tables are first fetched from the
 * server, and the popup closes only when HandleBoxData has dealt with the reply.
 */
namespace Halvorn;

public enum FuBenPropType
{
    None,
    Box,
    DoorControl,
}

/// <summary>The popup of a dungeon's box or door switch.</summary>
public sealed class FuBenProp : Behaviour
{
    private const int ShortestDropList = 10;

    public required Label Title, Subtitle, ButtonTitle;
    public FuBenPropType propType;

    private readonly List<WeightedList<MyItem?>> boxDropList = [];
    private FuBenBoxData? boxData;
    private FuBenDoorData? doorControlData;

    public void InitBoxData(FuBenBoxData record)
    {
        boxData = record;
        Show(FuBenPropType.Box, record.des, record.bn);
    }

    public void InitDoorControlData(FuBenDoorData record)
    {
        doorControlData = record;
        Show(FuBenPropType.DoorControl, record.des, record.bn);
    }

    /// <summary>The popup's action button.</summary>
    public void Open()
    {
        if (propType == FuBenPropType.DoorControl && doorControlData is { } door)
        {
            MyEventHandler.CallUpdateOpenDoor(door.u, door.i);
            var wmid = DataBaseManager.Instance.currentEnterMapWMID;
            FightSceneManager.Report(link => link.OpenFuBenDoor(wmid, door.u), Status.Done, FightSceneManager.TellNotSaved);
            Close();
        }
        else if (propType == FuBenPropType.Box && boxData is { } box)
        {
            // Raised before the request is sent, so a listener cannot expect the drops to have
            // been rolled yet.
            MyEventHandler.CallUpdateOpenBox(box.u, box.i);
            new ServerRequest(Actions.Dungeon.ListBoxDrops)
            {
                Form = { { "data", MyAPI.Utils.Encrypt(box.i.ToString(), DataBaseManager.Instance.wode) } },
                Overlay = ShowSceneLoadingType.Fight,
                Owner = FightSceneManager.Instance,
                OnReply = HandleBoxData,
            }.Send();
        }
    }

    public void HandleBoxData(string data)
    {
        var text = ServerRequest.Unseal(data);
        if (Log.Verbose)
            Log.Info($"处理副本箱子相关, box={data}\n处理副本箱子相关, resp={text}");

        // A reply shorter than ten characters, such as "[]", counts as having no drops: nothing is
        // rolled or reported and the popup just closes.
        if (text.Length >= ShortestDropList && boxData is { } box)
        {
            Json.Read<List<ServerDropValue>>(text).ForEach(table => AddDropItemToEnemy(table.de, table.it));
            var place = FuBenManager.Instance.GetFuBenBoxProp(box.u)!.Position;
            // Must come before ReadyDropBoxInFuBen, which records and then clears the loot that
            // this roll adds. Passing isBoss as true gives equipment from a box the quality shift
            // of a boss's drop.
            FightSceneManager.Instance.RollDrops(boxDropList, place, isBoss: true);
            FightSceneManager.Instance.ReadyDropBoxInFuBen(box.u);
        }

        Close();
    }

    public void AddDropItemToEnemy(int de, List<int[]> it) => DropTables.AddTo(boxDropList, de, it);

    private void Show(FuBenPropType type, string description, string action)
    {
        propType = type;
        Title.Text = " ";
        Subtitle.Text = description;
        ButtonTitle.Text = action;
    }

    private void Close() => Object.Require<Popup>().Close();
}
