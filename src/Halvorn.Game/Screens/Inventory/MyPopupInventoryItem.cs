namespace Halvorn;

/// <summary>The detail popup of an item: which buttons it offers and, for a piece, all that it demands and gives.</summary>
public sealed class MyPopupInventoryItem : Behaviour
{
    /// <summary>The label by which an opener asks for its second button to lock or unlock the piece.</summary>
    public const string LockButtonMarker = "close";

    public const string UseLabel = "使用";


    private static readonly Dictionary<ItemQuality, Colour> QualityColours = new()
    {
        [ItemQuality.Trash] = new(0.5f, 0.5f, 0.5f),
        [ItemQuality.Normal] = Colour.White,
        [ItemQuality.Best] = Colour.Green,
        [ItemQuality.Rare] = new(0, 0, 1),
        [ItemQuality.Epic] = Colour.Bytes(255, 235, 4),
        [ItemQuality.Legend] = Colour.Bytes(150, 72, 30),
        [ItemQuality.God] = Colour.Bytes(255, 0, 27),
    };

    public required Button primaryButton, secondaryButton;
    public required Label qualityLabel;

    /// <summary>The large picture of the item.</summary>
    public required MyInventoryItem showcase;

    /// <summary>Only the popup for equipment has one.</summary>
    public PieceSheet? sheet;

    public MyItem? itemData;

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <param name="suitList">Rows of suit id and item id for what the hero wears, when the popup is opened from a hero.</param>
    public void InitItemData(MyItem _itemData, List<int[]>? suitList)
    {
        itemData = _itemData;
        showcase.Show(_itemData);
        SetLabelColorBasedOnItemQuality(qualityLabel);
        if (_itemData is MyEquipableItem piece)
            ShowPiece(piece, suitList ?? []);
        else if (IsUsable(_itemData))
            primaryButton.Text = UseLabel;
        else
            primaryButton.Active = false;
    }

    public void SetLabelColorBasedOnItemQuality(Label Subtitle) => Subtitle.Colour = QualityColours[itemData?.quality ?? default];

    private static bool IsUsable(MyItem item) =>
        item.type == ItemType.Useable && State.GetStaticItemDetailById(item.itemId)?.ft == ItemRow.UsableFromBag;

    private void ShowPiece(MyEquipableItem piece, List<int[]> suitList)
    {
        UISceneManager.Instance.StartTutorAt(TutorialSteps.UseWeapon);
        if (secondaryButton.Text == LockButtonMarker)
            secondaryButton.Text = MyAPI.GetStr(State.CheckWeaponIsLock(piece.uid) ? "unlock" : "lock");
        sheet?.Write(piece, State.storedTempLastEquip, suitList);
    }
}
