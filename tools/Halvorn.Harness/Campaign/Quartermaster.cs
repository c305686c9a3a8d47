namespace Halvorn.Harness;

/// <summary>Keeps the campaign's bag: opens what can be opened, drinks potions, and decomposes spare pieces.</summary>
internal sealed class Quartermaster(GameSession game, Company company)
{
    // More than any one fight or dungeon drops.
    private const int SlotsKeptFree = 25;

    private DataBaseManager State => game.State;

    private IEnumerable<MyEquipableItem> Spares =>
        State.weaponsList.Where(piece => State.CheckEquipIsInEquippedList(piece.uid) == 0);

    private bool IsCrowded => State.weaponsList.Count > State.playerData.bag - SlotsKeptFree;

    public void UseItems() => UseWhile(() => true, yield => yield != ItemYield.Energy);

    /// <summary>Drinks potions until there is this much energy, and says whether they sufficed.</summary>
    public bool FindEnergy(int energy)
    {
        UseWhile(() => State.playerData.energy < energy, yield => yield == ItemYield.Energy);
        return State.playerData.energy >= energy;
    }

    public void ClearOutBag()
    {
        var lacks = company.Shortfall;
        if (!IsCrowded && !Spares.Any(piece => piece.quality <= ItemQuality.Epic && MaterialsOf(piece).Any(lacks.ContainsKey)))
            return;

        game.Click("Menu-Bag");
        game.Click($"Sell-{ItemQuality.Epic}");
        game.Click("SellAll");

        // The finest pieces can only be decomposed one by one.
        while (IsCrowded)
        {
            game.Click(game.ItemList.listUIItems[^1].Object);
            game.Click("分解");
        }

        game.Click("Close");
    }

    private static IEnumerable<int> MaterialsOf(MyEquipableItem piece) =>
        GameData.Chances.Salvage.GetValueOrDefault(piece.quality)?.Keys ?? [];

    private void UseWhile(Func<bool> isNeeded, Func<ItemYield, bool> isWanted)
    {
        if (Next() == null)
            return;

        game.Click("Menu-Bag");
        game.Click("道具");
        while (Next() is { } stack)
        {
            game.ClickCell(stack);
            game.Click(MyPopupInventoryItem.UseLabel);
        }

        game.Click("Close");

        MyConsumableItem? Next() => isNeeded()
            ? State.itemsList.Find(stack => GameData.FindItem(stack.itemId)!.Use is { } use && isWanted(use.Gives))
            : null;
    }
}
