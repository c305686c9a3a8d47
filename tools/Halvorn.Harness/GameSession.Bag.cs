using Halvorn.Server;

namespace Halvorn.Harness;

public sealed partial class GameSession
{
    /// <summary>The front-most list of items: the open tab of the bag, or the pieces on offer for a hero's slot.</summary>
    public MyInventoryListAll ItemList =>
        Find<MyInventoryListAll>() ?? throw new InvalidOperationException("No list of items is open.");

    /// <summary>Opens the detail popup of an owned item by a click on its cell.</summary>
    public void ClickCell(MyItem item) => Click(ItemList.listUIItems.Single(cell => cell.itemData == item).Object);

    /// <summary>An opener as a hero's equipment slot has it, for trying the item popups without the hero screens.</summary>
    public MyModularPopupOpener SlotOpener(MyHeros hero, HeroEquipSlot slot) =>
        UISceneManager.Instance.mainCanvasTranfrom.AddChild(new Widget()).Add(new MyModularPopupOpener
        {
            heroData = hero,
            equipSlot = slot,
            equipToPrefab = EquipPicker.Template,
            weaponDetailPrefab = ItemDetails.Piece,
        });

    /// <summary>Fills the bag with pieces from all over the equipment table, until the account owns that many.</summary>
    public static void Hoard(Account account, int pieces)
    {
        account.BagSlots = Math.Max(account.BagSlots, pieces);
        var rows = GameData.Equipment;
        var missing = pieces - account.Pieces.Count;
        for (var i = 0; i < missing; i++)
            Outfitter.GivePiece(account, rows[i * rows.Count / missing]);
    }
}
