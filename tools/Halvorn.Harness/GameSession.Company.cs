namespace Halvorn.Harness;

public sealed partial class GameSession
{
    public PanelHeroHire TavernPanel => Find<PanelHeroHire>() ?? throw new InvalidOperationException("The tavern is not open.");

    /// <summary>The cards of the heroes who wait in the open tavern.</summary>
    public List<MyHerosItem> WaitingHeroes => [.. TavernPanel.herosItemDic.Values];

    /// <summary>Calls one hero or ten from the selected pool, whoever waits, and skips the reveal.</summary>
    public void CallHeroes(bool ten = false)
    {
        Click(ten ? "CallTen" : "CallOne");
        if (Find<PopupTipCallback>() != null)
            Click("继续招募");
        Click("RevealSkip");
        Click("RevealDone");
    }

    public void Hire(MyHerosItem card)
    {
        Click(card.Object);
        Click("Hire");
    }

    /// <summary>Opens the editor of a troop from the open troop panel.</summary>
    public MyHerosListTroopMode OpenTroopEditor(int troopId)
    {
        Click(Find<TroopList>()!.itemUIObjectList[troopId - 1].itemUI.Object.GetAllInChildren<Button>().Single(IsEditButton));
        return Find<MyHerosListTroopMode>()!;

        static bool IsEditButton(Button button) => button.Name == "EditTroop";
    }

    /// <summary>From the camp and back to it, makes a troop of exactly these heroes by clicks.</summary>
    public void EditTroop(int troopId, params int[] heroUids)
    {
        Click("Menu-Troop");
        var changed = OpenTroopEditor(troopId).listHeroItemObject
            .Where(card => card.selectedByTroop != heroUids.Contains(card.heroData.uid));
        foreach (var card in changed.OrderByDescending(card => card.selectedByTroop))
            Click(card.Object);
        Click("TroopEditDone");
        Click("Close");
    }
}
