namespace Halvorn;

/// <summary>What the buttons of a cell's detail popup do.</summary>
public enum InventoryItemViewType
{
    BagView,
    HeroPanelEquipTo,
    OnlyView,
}

/// <summary>The layers behind an item's icon. One without a colour is left out; the tracery takes the frame's.</summary>
public sealed record CellLook(Colour frame, Colour? spr_Background, Colour? spr_Gradient, bool spr_Tracery = true);

/// <summary>The cell that shows an item anywhere in the game. A click on it opens the item's detail popup.</summary>
public sealed partial class MyInventoryItem : Behaviour
{
    private static readonly Dictionary<ItemQuality, CellLook> Looks = new()
    {
        [ItemQuality.Trash] = new(Colour.Bytes(137, 137, 137), Colour.Bytes(0, 0, 0, 97), spr_Gradient: null, spr_Tracery: false),
        [ItemQuality.Normal] = new(Colour.Bytes(236, 236, 236), spr_Background: null, spr_Gradient: null, spr_Tracery: false),
        [ItemQuality.Best] = new(Colour.Bytes(23, 174, 24), Colour.Bytes(0, 0, 0), Colour.Bytes(66, 145, 64, 10)),
        [ItemQuality.Rare] = new(Colour.Bytes(22, 72, 174), Colour.Bytes(7, 0, 95, 10), Colour.Bytes(0, 0, 0)),
        [ItemQuality.Epic] = new(Colour.Bytes(212, 212, 15), Colour.Bytes(27, 26, 3), Colour.Bytes(110, 114, 34, 23)),
        [ItemQuality.Legend] = new(Colour.Bytes(255, 115, 0), Colour.Bytes(35, 19, 14), Colour.Bytes(150, 72, 30, 20)),
        [ItemQuality.God] = new(Colour.Bytes(255, 20, 0), Colour.Bytes(0, 0, 0), Colour.Bytes(255, 0, 27, 10)),
    };

    public required MyModularPopupOpener opener;
    public required Template popupItemPrefab, popupWeaponPrefab;
    public required Label itemNameTMPLabel, amountTMPLabel;
    public required Image frame, icon, typeBadge;
    public required Func<CellLook, Picture> pictureOfLook;
    public required Widget amountIndicator, typeIndicator, lockMark;

    public MyItem? itemData;
    public InventoryItemViewType viewType;

    /// <summary>Makes a cell for display only, whose detail popup has no buttons.</summary>
    public static MyInventoryItem CreateView(Template cellTemplate, SceneObject parent, MyItem item, int amount = 0)
    {
        var cell = cellTemplate.Instantiate<MyInventoryItem>(parent);
        cell.Show(item, amount);
        return cell;
    }

    /// <summary>Fills the whole cell and its opener. An amount of 0 or less is not shown.</summary>
    public void Show(MyItem item, int amount = 0, InventoryItemViewType view = InventoryItemViewType.OnlyView)
    {
        Object.Name = item.itemId.ToString();
        InitDatas(item, view);
        icon.Picture = item.icon;
        ShowAmount(amount > 0 ? amount.ToString() : "");
        opener.popupPrefab = item.type == ItemType.Equipment ? popupWeaponPrefab : popupItemPrefab;
        opener.Describe(item);
    }

    public void InitDatas(MyItem _itemData, InventoryItemViewType _viewType)
    {
        (itemData, viewType) = (_itemData, _viewType);
        itemNameTMPLabel.Text = _itemData.itemName;
        frame.Picture = pictureOfLook(Looks[_itemData.quality]);
    }

    public void UpdateAmountLabel(int amount) => ShowAmount(amount.ToString());

    /// <summary>Shows any text in the amount's corner; an empty one hides it.</summary>
    public void ShowAmount(string text) => (amountTMPLabel.Text, amountIndicator.Active) = (text, text != "");

    public void ShowTypeBadge(Picture badge) => (typeBadge.Picture, typeIndicator.Active) = (badge, true);
}
