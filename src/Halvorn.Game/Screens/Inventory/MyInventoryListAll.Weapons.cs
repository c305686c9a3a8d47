/*
 * Pages the player's weapons through the grid and handles the bag's size and bulk decomposing.
 * ShowWeapon takes a sorted copy of the weapons, and FreePieces filters it by usedWeaponList each
 * time it is read, so both lists must be set before AddPage or CountPage runs. AddPage sets
 * currentPage, CountPage derives totalPages, and UpdatePageControls shows both. Turning a page
 * reuses the copy and does not sort again.
 */
namespace Halvorn;

public sealed partial class MyInventoryListAll
{
    private const int PageSize = 50;

    public Label? itemCurrentCount, itemCurrentCountMax, weaponPageLabel;
    public Button? weaponPrevPageButton, weaponNextPageButton;
    public SceneObject? plusButtonObj, PageButtonGameObject;

    /// <summary>All owned pieces, best first, as they were when the grid was last filled.</summary>
    public List<MyEquipableItem> curWeaponList = [];

    /// <summary>The uids that heroes wore when the list started.</summary>
    public List<int> usedWeaponList = [];

    public int currentPage;
    public int totalPages = 1;

    private IEnumerable<MyEquipableItem> FreePieces => curWeaponList.Where(piece => !checkIsUsed(piece.uid));

    public bool checkIsUsed(int weaponUid) => usedWeaponList.Contains(weaponUid);

    public int GetUsedWeaponCount() => usedWeaponList.Count;

    public void ShowWeapon()
    {
        MyEventHandler.CallUpdateSwitchInventoryTab((int)InventoryListType.Weapon);
        curWeaponList = [.. BestFirst(State.weaponsList)];
        AddPage(0);
        CountPage();
        UpdatePlusButton();
    }

    /// <summary>Fills a copy that is never shown with the first page, as the list's start would, but tells no one.</summary>
    public void FillFirstPageQuietly()
    {
        usedWeaponList = State.GetUsedWeaponList();
        curWeaponList = [.. BestFirst(State.weaponsList)];
        AddPage(0);
        CountPage();
        UpdatePlusButton();
    }

    public void ShowWeaponPage(int page)
    {
        RemoveAllCells();
        // CountPage keeps totalPages at 1 or more, so the upper bound does not fall below 0, which
        // Math.Clamp would reject.
        AddPage(Math.Clamp(page, 0, totalPages - 1));
        UpdatePageControls();
        listContent.GetInParents<ScrollView>()?.NormalisedPosition = 0;
    }

    public void ShowWeaponNextPage()
    {
        if (currentPage < totalPages - 1)
            ShowWeaponPage(currentPage + 1);
    }

    public void ShowWeaponPrevPage()
    {
        if (currentPage > 0)
            ShowWeaponPage(currentPage - 1);
    }

    public void CountPage()
    {
        // Rounds up: 100 free pieces give 149 / 50 = 2 pages, and 101 give 150 / 50 = 3. With
        // none, 49 / 50 = 0 is raised to 1.
        totalPages = Math.Max(1, (FreePieces.Count() + PageSize - 1) / PageSize);
        PageButtonGameObject?.Active = totalPages > 1;
        UpdatePageControls();
    }

    public void UpdatePageControls()
    {
        weaponPageLabel?.Text = $"{currentPage + 1}/{totalPages}";
        weaponPrevPageButton?.Interactable = currentPage > 0;
        weaponNextPageButton?.Interactable = currentPage < totalPages - 1;
    }

    /// <summary>Shows how full the bag is; worn pieces take room in it too.</summary>
    public void UpdatePlusButton()
    {
        itemCurrentCount?.Text = State.GetallWeaponCount().ToString();
        itemCurrentCountMax?.Text = State.playerData.bag.ToString();
        if (State.playerData.bag >= Limits.MaxBag)
            plusButtonObj?.Active = false;
    }

    public void UnlockBagCount()
    {
        if (State.playerData.bag >= Limits.MaxBag)
            State.PopupTip("max");
        else
            DiamondPayment.Request(Prices.Expansion, AddSlots);
    }

    /// <summary>Decomposes every free, unlocked piece up to the quality that the player chose.</summary>
    public void SellAllEquip()
    {
        if (curWeaponList.Count == 0)
        {
            State.PopupTip("nofj");
            return;
        }

        var highest = PanelInventory.HighestSoldQuality;
        // Covers all pages, not just the one on show, and relies on the qualities being ordered
        // from low to high. If nothing matches, no request is sent.
        var pieces = FreePieces.Where(piece => piece.quality <= highest && !State.CheckWeaponIsLock(piece.uid)).ToList();
        if (pieces.Count > 0)
            MyInventoryItem.Decompose(pieces);
    }

    /// <summary>
    /// Adds to the grid without clearing it, so a caller that replaces a page must clear the cells
    /// first. Page 2 skips 100 pieces and shows the 101st to the 150th.
    /// </summary>
    private void AddPage(int page)
    {
        currentPage = page;
        foreach (var piece in FreePieces.Skip(page * PageSize).Take(PageSize))
            CreateListItemObject(piece, 0);
    }

    /// <summary>
    /// Passed to DiamondPayment as the callback of the purchase. The server is sent the step, not
    /// the new total.
    /// </summary>
    private void AddSlots()
    {
        State.playerData.bag += Limits.BagStep;
        State.SavePlayerData();
        UpdatePlusButton();
        HttpsManager.Instance.UpdateExtra(ExtraType.BagSlots, Limits.BagStep);
    }
}
