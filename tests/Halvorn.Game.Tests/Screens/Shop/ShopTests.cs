/*
 * Tests buying in the shop, the gift packs and what the shop writes to the log. Purchases go
 * through the ware's own button, and the holdings before and after a restart show whether game and
 * server booked the same. Failures are arranged by giving the game gold that the server does not
 * know of, or by losing the request. The wares are read from the visible widgets, so the shop must
 * be open when they are asked for.
 */
namespace Halvorn.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Collected anew at each use, because reopening the shop or restarting the game can replace
    /// the widgets.
    /// </summary>
    private static List<DayliyShopUIItem> Wares =>
        [.. Ui.Visible().Select(widget => widget.Get<DayliyShopUIItem>()).OfType<DayliyShopUIItem>()];

    [Theory]
    [InlineData("金币商店")]
    [InlineData("钻石商店")]
    public void WaresSellOutForTheDayAndComeBackWithTheAccount(string tab)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        OpenShop();
        // The first ware is a stackable item and the last a piece of equipment, so both kinds of
        // delivery are covered.
        var (item, piece) = (Wares[0], Wares[^1]);
        var pieces = game.State.weaponsList.Count;
        // Buys the item as often as the day allows and the piece once, which sells out both.
        foreach (var ware in Enumerable.Repeat(item, item.maxAmount).Append(piece))
        {
            game.Click(ware.buttonTransfom);
            game.ConfirmTip("buysuc");
        }

        Assert.Equal(item.maxAmount, game.State.itemsList.Single(stack => stack.itemId == item.id).curAmount);
        Assert.Equal(pieces + 1, game.State.weaponsList.Count);
        game.AssertARestartChangesNothing();
        OpenShop();
        // A ware without an active button is sold out; exactly the two bought ones must still be
        // so after the restart.
        Assert.Equal([item.id, piece.id], Wares.Where(ware => !ware.buttonTransfom.Active).Select(ware => ware.id));
        Assert.True(game.Shows(MyAPI.GetStr("soldout")));

        game.RestartOnTheNextDay();
        OpenShop();
        Assert.All(Wares, ware => Assert.Equal(ware.maxAmount, ware.curAmount));
        game.Click(Wares[0].buttonTransfom);
        game.ConfirmTip("buysuc");

        void OpenShop()
        {
            game.Click("Menu-Shop");
            game.Click(tab);
        }
    }

    [Fact]
    public void ARefusedOrFailedPurchaseGivesNothingAndItsPriceReturnsAtTheNextLogin()
    {
        using var game = GameSession.InCamp();
        var before = game.Holdings();
        game.Click("Menu-Shop");
        var ware = Wares.First(ware => ware.price > game.State.playerData.gold);
        game.Click(ware.buttonTransfom);
        game.ConfirmTip("nogold");
        Assert.Equal(0, game.Network.CountOf("btm"));

        // Only the game's balance grows. It now lets the purchase through, and the server, which
        // still knows the old balance, refuses it.
        game.State.AddGold(2 * ware.price);
        game.Click(ware.buttonTransfom);
        game.ConfirmTip("nogold");
        game.Network.FailNext("btm");
        game.Click(ware.buttonTransfom);
        game.ConfirmTip("errnet");
        // An accepted payment of the same price that arrives now must not deliver the ware of the
        // failed request.
        MyEventHandler.CallUpdateUseInServer(PayType.Gold, ware.price, Protocol.PaymentAccepted);

        Assert.Equal((2, ware.maxAmount), (game.Network.CountOf("btm"), ware.curAmount));
        // Both attempts took their price from the added gold. At a price of 1500 that is 1000 +
        // 3000 - 1500 - 1500 = 1000, the balance at the start and the one the server holds.
        Assert.Equal(before, game.Holdings());
        game.AssertARestartChangesNothing();
    }

    [Fact]
    public void GiftPacksWrapAroundAndBuyingOnlyNamesTheCode()
    {
        using var game = GameSession.InCamp();
        var packs = ServerData.Shop.Packs;
        game.Click("Menu-Gifts");
        var gifts = game.Find<GiftBuy>()!;
        // Going back from the first pack leads to the last, and one step on returns to the first.
        game.Click("Previous");
        Assert.Equal(packs[^1].Title, gifts.titleLabel.Text);
        game.Click("Next");
        Assert.Equal(packs[0].Title, gifts.titleLabel.Text);
        Assert.Equal(packs[0].Contents.Items.Count + 2, gifts.itemContainer.Children.Count);

        game.Click("Buy");
        game.RunUntil(() => game.Shows(ServerData.Service.NoPayments));
        Assert.True(gifts.buyButton.Interactable);
        game.AssertARestartChangesNothing();
    }

    [Fact]
    public void RepliesReachTheLogOnlyWhenEveryReplyIsWanted()
    {
        var log = new List<string>();
        void Hear(LogLevel level, string line) => log.Add(line);
        Log.Written += Hear;
        try
        {
            // Disposed at the end of the try block, before the handler is removed, so lines
            // written while the session closes are heard as well.
            using var game = GameSession.InCamp();
            game.Click("Menu-Shop");
            game.Click(Wares[0].buttonTransfom);
            game.ConfirmTip("buysuc");
            game.Press(Key.Escape);
            game.Click("Menu-Redeem");
            game.Type("WELCOME");
            game.Click("兑换");
            game.RunUntil(() => game.Find<RedeemGifts>() == null);
            game.Click("Menu-Gifts");
            game.Click("Buy");
            game.RunUntil(() => game.Shows(ServerData.Service.NoPayments));
            // Shows that the replies were really asked for; without them a log free of replies
            // would prove nothing.
            Assert.Equal((1, 1), (game.Network.CountOf("redeem"), game.Network.CountOf("buy")));
        }
        finally
        {
            // Runs even if a check fails, so the static event does not keep the handler.
            Log.Written -= Hear;
        }

        Assert.DoesNotContain(log, line => line.Contains("resp = ", StringComparison.Ordinal));
    }

    /// <summary>
    /// 86700 seconds are one day and five minutes: below the largest unit a zero is still written,
    /// here the hours. Less than a minute gets its own wording, and nothing left gives an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(40, "小于 1 分钟")]
    [InlineData(3660, "1小时 1分钟")]
    [InlineData(86700, "1天 0小时 5分钟")]
    public void TheEndOfAnOfferIsToldFromItsLargestUnit(int seconds, string text) =>
        Assert.Equal(text, GiftBuy.FormatTimeDifference(TimeSpan.FromSeconds(seconds)));
}
