namespace Halvorn;

/// <summary>One ware of the daily shop.</summary>
public sealed class DayliyShopUIItem : Behaviour
{
    public required MyInventoryItem cell;
    public required Label nameLabel, amountLabel, priceLabel;

    /// <summary>The price, which is also the buy button.</summary>
    public required Button buttonTransfom;

    public int uiIdx;
    public int id;
    public int price;

    /// <summary>How many can still be bought today, and how many a day.</summary>
    public int curAmount, maxAmount;

    /// <summary>The piece on offer, or the copy of it that is being bought.</summary>
    public MyEquipableItem? weaponData;

    public void Show(MyItem ware)
    {
        weaponData = ware as MyEquipableItem;
        cell.Show(ware);
        nameLabel.Text = ware.itemName;
        priceLabel.Text = $"{price}";
        ShowRemaining();
    }

    public void ShowRemaining()
    {
        buttonTransfom.Active = curAmount > 0;
        amountLabel.Text = curAmount > 0 ? MyAPI.GetStrHadStuff("remain", curAmount) : MyAPI.GetStr("soldout");
        if (curAmount <= 0)
            amountLabel.Colour = Colour.Red;
    }
}
