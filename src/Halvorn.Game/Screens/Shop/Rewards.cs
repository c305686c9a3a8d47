namespace Halvorn;

/// <summary>What the reward screens have in common.</summary>
public static class Rewards
{
    private static DataBaseManager State => DataBaseManager.Instance;

    /// <summary>Adds what the server has granted, with a tip for each thing.</summary>
    /// <param name="items">Rows of item id and count.</param>
    public static void Grant(int gold, int diamonds, List<int[]> items)
    {
        if (gold > 0)
            State.AddGold(gold, showTip: true);
        if (diamonds > 0)
            State.AddDiamond(diamonds, showTip: true);
        foreach (var row in items)
            State.AddItem(row[0], row[1], showPopupTip: true, needSave: false);
        if (items.Count > 0)
            State.SaveItemsData();
    }

    /// <summary>Makes a cell for gold and for diamonds, where there are any, and one for each item that has a template.</summary>
    public static List<MyInventoryItem> Show(
        Template cell, SceneObject container, int gold, int diamonds, List<int[]> items, string amountFormat = "D")
    {
        var cells = new List<MyInventoryItem>();
        CreateItemUI(ItemRow.GoldId, gold);
        CreateItemUI(ItemRow.DiamondId, diamonds);
        foreach (var row in items)
            CreateItemUI(row[0], row[1]);
        return cells;

        void CreateItemUI(int itemId, int amount)
        {
            if (amount <= 0 || State.GetStaticItemDetailById(itemId) is not { } item)
                return;

            var view = MyInventoryItem.CreateView(cell, container, item);
            view.ShowAmount(amount.ToString(amountFormat));
            cells.Add(view);
        }
    }

    /// <summary>A request that only says who is asking.</summary>
    public static ServerRequest Ask(ServerAction action, Action<ServerResponse> onReply)
    {
        var who = new SimpleUserLogin
        {
            userid = State.playerData.myuid,
            ukey = State.playerData.ukey,
            rdm = Chance.Game.Range(1_000_000, 9_999_999),
        };
        return new ServerRequest(action)
        {
            Form = { { "data", ServerRequest.Seal(who) } },
            OnReply = reply => onReply(ServerRequest.UnsealReply(reply)),
        }.Send();
    }

    /// <summary>Shows the server's answer to a purchase after a wait behind the overlay, and frees its button.</summary>
    public static IEnumerator<Wait> TellAfter(float seconds, string info, Button asker)
    {
        using (UISceneManager.Instance.HoldOverlay(ShowSceneLoadingType.Main))
            yield return Wait.RealSeconds(seconds);

        State.PopupTip("", info);
        asker.Interactable = true;
    }
}
