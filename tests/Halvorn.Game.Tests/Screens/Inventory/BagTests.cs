/*
 * Exercises the bag: paging, decomposing, using items and buying slots. Each test fills an account
 * before the session starts, opens the bag from the menu and works on the item list by clicks.
 * Most checks read the cells and labels as drawn, and several restart the game to compare them
 * with what the server kept. Replies and tab changes travel through shared events, so some tests
 * also listen to those events or raise them to see who reacts.
 */
using Halvorn.Server;

namespace Halvorn.Game.Tests;

public sealed class BagTests
{
    private const int GoldPouch = 10;
    private const int EnergyPotion = 25;
    private const int MaterialChest = 72;
    private const int IronOre = 601;
    private const int Timber = 801;

    [Fact]
    public void FreePiecesArePagedBestFirstWhileTheCounterIncludesWornOnes()
    {
        // Of 121 pieces one is worn below, which leaves 120 free ones for pages of 50, 50 and 20.
        using var game = GameSession.InCamp(account => GameSession.Hoard(account, 121));
        var worn = game.State.weaponsList.First(piece => piece.equipmentPart == EquipmentPart.Head);
        game.State.SetEquipmentToHero(game.State.herosList[0], worn, HeroEquipSlot.Head);

        game.Click("Menu-Bag");
        var list = game.ItemList;
        var seen = new List<MyEquipableItem>();
        foreach (var (label, cells) in new[] { ("1/3", 50), ("2/3", 50), ("3/3", 20) })
        {
            Assert.Equal((label, cells), (list.weaponPageLabel!.Text, list.listUIItems.Count));
            Assert.Equal(label != "1/3", list.weaponPrevPageButton!.Interactable);
            Assert.Equal(label != "3/3", list.weaponNextPageButton!.Interactable);
            seen.AddRange(list.listUIItems.Select(cell => (MyEquipableItem)cell.itemData!));
            game.Click("Next");
        }

        Assert.Equal("121", list.itemCurrentCount!.Text);
        // The worn piece is the only one that no page showed, so paging skips nothing.
        Assert.Equal([worn], game.State.weaponsList.Except(seen));
        // Pairs compare quality first and the fighting score only between equals, which is the
        // order the pages must keep.
        var ranks = seen.ConvertAll(piece => (piece.quality, piece.GetFightingScore()));
        Assert.Equal(ranks.OrderDescending(), ranks);
    }

    [Fact]
    public void TheBagDrawnOutOfSightHoldsTheFirstPageButWakesAndTellsNoOne()
    {
        using var game = GameSession.InCamp(account => GameSession.Hoard(account, 121));
        var announced = 0;
        void Announce(int tab) => announced++;
        MyEventHandler.UpdateSwitchInventoryTab += Announce;
        // Builds the bag without showing it: the page label is already filled, yet the object
        // stays hidden and no tab change is announced.
        var rehearsed = BagPanel.Rehearsal().GetInChildren<MyInventoryListAll>()!;
        // The event is static, so a handler left on it would go on counting after this test.
        MyEventHandler.UpdateSwitchInventoryTab -= Announce;
        Assert.Equal((0, false, "1/3"), (announced, rehearsed.Object.IsShown, rehearsed.weaponPageLabel!.Text));

        game.Click("Menu-Bag");
        // The cells of the visible bag must hold the same items in the same order as the hidden
        // one.
        Assert.Equal(Shown(game.ItemList), Shown(rehearsed));
        Assert.Equal(game.ItemList.itemCurrentCount!.Text, rehearsed.itemCurrentCount!.Text);

        static List<MyItem?> Shown(MyInventoryListAll list) => list.listUIItems.ConvertAll(cell => cell.itemData);
    }

    [Fact]
    public void DecomposingSparesLockedWornAndBetterPiecesAndAgreesWithTheServer()
    {
        using var game = GameSession.InCamp(account => GameSession.Hoard(account, 40));
        var state = game.State;
        var cheap = state.weaponsList.FindAll(piece => piece is { quality: <= ItemQuality.Rare, roleWeaponType: > 0 });
        var (locked, worn) = (cheap[0], cheap[1]);
        // What must survive the sale: all pieces above rare, and two cheap ones that are protected
        // only by the lock and by being worn.
        var spared = state.weaponsList.FindAll(piece => piece.quality > ItemQuality.Rare || piece == locked || piece == worn);
        state.SetEquipmentToHero(state.herosList[0], worn, HeroEquipSlot.MainHand);

        game.Click("Menu-Bag");
        game.Click("材料");
        Assert.Null(Ui.Find("SellAll"));
        game.Click("装备");
        game.ClickCell(locked);
        game.Click("锁定");
        game.ClickCell(locked);
        game.Click("分解");
        // A locked piece is refused when decomposed by hand as well, not just skipped by the bulk
        // sale.
        game.ConfirmTip("locktip");
        game.Click("Sell-Rare");
        game.Click("SellAll");
        Assert.Equal(spared, state.weaponsList);
        // The worn piece is spared but has no cell in the bag, hence one less.
        Assert.Equal(spared.Count - 1, game.ItemList.listUIItems.Count);

        game.ClickCell(locked);
        game.Click("解锁");
        game.ClickCell(locked);
        game.Click("分解");
        game.Click("材料");
        var materials = StacksShown(game);
        // Each decomposed piece yields one material. With 10 spared, the bulk sale gives 30 and
        // the unlocked piece one more, 31 in all.
        Assert.Equal(40 - spared.Count + 1, materials.Sum(stack => stack.Amount));

        game.Restart();
        game.Click("Menu-Bag");
        Assert.Equal(spared.Count - 1, game.State.GetallWeaponCount());
        // The chosen quality filter is remembered across the restart.
        Assert.True(game.Find<PanelInventory>()!.rareToggle.IsOn);
        game.Click("材料");
        Assert.Equal(materials, StacksShown(game));
    }

    [Fact]
    public void ItemsAreUsedOneAtATimeAndPayOutOnce()
    {
        using var game = GameSession.InCamp(account =>
        {
            foreach (var id in (int[])[GoldPouch, GoldPouch, EnergyPotion, MaterialChest, IronOre, Timber])
                account.Items[id].Add(1);
        });
        var state = game.State;
        game.Click("Menu-Bag");
        game.Click("任务");
        Assert.Equal([(Timber, 1)], StacksShown(game));
        game.Click($"{Timber}");
        // An item of this tab offers no use button, so it can only be looked at.
        Assert.Null(Ui.Find("Button-Primary"));
        game.Click("关闭");

        game.Click("道具");
        Use(EnergyPotion);
        game.ConfirmTip("energyfull");
        // With full energy the potion is refused before any request goes out, so it is not used
        // up.
        Assert.Equal(0, game.Network.CountOf("useinitem"));
        state.AddEnergy(-70);
        Use(EnergyPotion);
        Use(MaterialChest);

        // A second enabled list hears the same reply.
        var second = new ItemList(InventoryListType.Preview, "") { Size = (1, 1) };
        UISceneManager.Instance.mainCanvasTranfrom.AddChild(second).SetSiblingIndex(0);
        Use(GoldPouch);

        // Both lists hear the reply to the pouch, but it may be applied only once: the gold must
        // match the server's, and one of the two pouches must remain.
        Assert.Equal((3000, 80), (state.playerData.gold, state.playerData.energy));
        Assert.Equal(3000, game.ReadAccount(account => account.Gold.Amount));
        Assert.Equal([(GoldPouch, 1)], StacksShown(game).Where(stack => stack.Id < IronOre));
        game.Click("材料");
        Assert.Equal(6, StacksShown(game).Sum(stack => stack.Amount));

        void Use(int itemId)
        {
            game.Click($"{itemId}");
            game.Click("使用");
        }
    }

    [Fact]
    public void SlotsAreBoughtUpToTheLimitAndAFailedRequestCostsNothing()
    {
        using var game = GameSession.InCamp(account => SetDiamonds(account, 1200));
        game.Click("Menu-Bag");
        game.Network.FailNext("usein");
        game.Click("UnlockBag");
        game.ConfirmTip("errnet");

        // The answer to someone else's payment must not be taken for this one's.
        MyEventHandler.CallUpdateUseInServer(PayType.Diamond, 50, Protocol.PaymentAccepted);
        Assert.Equal((100, 1200), (game.State.playerData.bag, game.State.playerData.diamond));

        game.Click("UnlockBag");
        // Lowers only the game's own balance, to put the next price out of reach. The same amount
        // is returned before the next purchase, so that game and server agree again.
        game.State.playerData.diamond -= 300;
        game.Click("UnlockBag");
        game.ConfirmTip("nodiamond");
        game.State.playerData.diamond += 300;
        game.Click("UnlockBag");
        Assert.Null(Ui.Find("UnlockBag"));
        // The button is gone at the limit, so the method is called directly to show that it
        // refuses by itself.
        game.ItemList.UnlockBagCount();
        game.ConfirmTip("max");

        game.Restart();
        // Two paid purchases took the bag from 100 to 200 slots and cost 1000 diamonds together;
        // the failed and refused attempts cost nothing.
        Assert.Equal((200, 200), (game.State.playerData.bag, game.State.playerData.diamond));
    }

    /// <summary>
    /// Add takes a change and not a total, so the difference to the present balance is added: from
    /// 0 to 1200 that is 1200.
    /// </summary>
    private static void SetDiamonds(Account account, int amount) => account.Diamonds.Add(amount - account.Diamonds.Amount);

    /// <summary>
    /// Amounts are parsed from the cell labels, so a stale label fails the test even if the item
    /// behind it is right. Sorting by id makes the result independent of the cell order.
    /// </summary>
    private static List<(int Id, int Amount)> StacksShown(GameSession game) =>
        [.. game.ItemList.listUIItems.Select(cell => (cell.itemData!.itemId, int.Parse(cell.amountTMPLabel.Text))).Order()];
}
