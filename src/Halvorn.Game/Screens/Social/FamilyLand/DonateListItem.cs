/*
 * Shows one donation offer beside the player's stock of its item and passes a click on to the
 * panel. InitDatas must run first, since the item id and count are read from the offer's nd, id
 * first and count second.
 */
namespace Halvorn;

/// <summary>One way to donate.</summary>
public sealed class DonateListItem : Behaviour
{
    public required PanelDonate panelDonate;
    public required MyInventoryItem itemObject;
    public required Label nameLabel, itemCountLabel, ownedLabel, expLabel;
    public required Button exButton;

    public FamilyDonateData donateData = new();

    private int ItemId => donateData.nd[0];

    private int Count => donateData.nd[1];

    public void InitDatas(FamilyDonateData offer, MyItem item)
    {
        donateData = offer;
        Object.Name = $"item{offer.u}";
        itemObject.Show(item, Count);
        (nameLabel.Text, itemCountLabel.Text, expLabel.Text) = (item.itemName, $"{Count}", $"{offer.e}");
        ShowStock();
    }

    public void ClickDonate()
    {
        panelDonate.Donate(donateData);
        // Donate takes the items before it returns, so the stock can be redrawn without waiting
        // for the server.
        ShowStock();
    }

    private void ShowStock()
    {
        var state = DataBaseManager.Instance;
        ownedLabel.Text = $"{state.GetItemById(ItemId)?.curAmount ?? 0}";
        exButton.Interactable = state.CheckHadItem(ItemId, Count);
    }
}
