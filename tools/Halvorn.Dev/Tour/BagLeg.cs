using Halvorn.Server;

namespace Halvorn.Dev;

/// <summary>The bag's tabs, the item popups and the choice of a piece for a hero.</summary>
internal sealed class BagLeg : ITourLeg
{
    private const int ChestId = 72;

    public void Run(Tour tour)
    {
        using var game = GameSession.InCamp(Stock);
        game.FieldTroop();
        var state = game.State;
        var suitPiece = state.weaponsList.Last(piece => state.serverInfoData.CheckIsSuit(piece.itemId) > 0);
        (suitPiece.quality, suitPiece.effList) = (ItemQuality.God, [[3, (int)StatEffect.CriDamage, 16.2f]]);

        game.Click("Menu-Bag");
        game.ClickCell(suitPiece);
        tour.Shoot("bag-piece");
        game.Click("Button-Secondary");
        tour.Shoot("bag-equipment");
        game.Click("道具");
        tour.Shoot("bag-items");
        game.ClickCell(state.GetItemById(ChestId)!);
        tour.Shoot("bag-item");
        game.Click("关闭");
        game.Click("材料");
        tour.Shoot("bag-materials");
        game.Click("Close");

        var hero = state.herosList[0];
        var weapons = state.GetWeaponByEquipSlot(hero, EquipmentPart.MainHand);
        state.storedTempLastEquip = weapons.First(piece => piece.quality < ItemQuality.Rare);
        game.SlotOpener(hero, HeroEquipSlot.MainHand).OpenEquipToBag();
        game.Run(1);
        tour.Shoot("bag-pick-for-hero");
        game.Click(game.ItemList.listUIItems[0].Object);
        tour.Shoot("bag-comparison");
    }

    private static void Stock(Account account)
    {
        Outfitter.Veteran(account);
        GameSession.Hoard(account, 150);
        foreach (var item in GameData.Items.Where(item => item.Id > ItemRow.DiamondId))
            account.Items[item.Id].Add(1 + item.Id * 7 % 40);
    }
}
