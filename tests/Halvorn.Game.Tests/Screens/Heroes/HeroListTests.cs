/*
 * Works through the hero list and the cards that open the hero panel. Dismissals and bought places
 * go through the server, so those tests restart the game and compare the reloaded state with the
 * one before. The preview and mode tests instead set a card's modularOpener directly and then
 * click the card, which opens the panel in that mode.
 */
namespace Halvorn.Game.Tests;

/// <summary>The hero list, dismissal, and the panel's other modes.</summary>
public sealed class HeroListTests
{
    [Fact]
    public void HeroesAreListedByQualityAndLevelAndDismissedThroughTheServer()
    {
        using var game = GameSession.InCamp(account =>
        {
            account.Heroes.Put(Outfitter.Hero(1, RoleJob.ZS, HeroQuality.SS, level: 5));
            account.Heroes.Put(Outfitter.Hero(2, RoleJob.YX, HeroQuality.S, level: 60));
            account.Heroes.Put(Outfitter.Hero(3, RoleJob.KZS, HeroQuality.SS, level: 30));
        });
        game.Click("Menu-Heroes");
        var list = game.Find<MyHerosListAll>()!;
        // Quality outranks level: both SS heroes come before the level 60 S hero, and between them
        // level 30 precedes level 5.
        Assert.Equal([3, 1, 2], list.listHeroItemObject.Select(card => card.heroData.uid));
        Assert.Equal([false, true, false], list.listHeroItemObject.Select(card => card.troopFlagObject.Active));

        game.OpenHero(3);
        game.Click("Dismiss");
        game.Click("取消");
        // Cancelling the question must not send the request.
        Assert.Equal(0, game.Network.CountOf("firehero"));
        game.Click("Dismiss");
        game.Click("确定解雇");
        // The panel closes some time after the confirmation, so the list is read only once it is
        // gone.
        game.RunUntil(() => game.Find<PanelHeroDetail>() == null);
        Assert.Equal([1, 2], list.listHeroItemObject.Select(card => card.heroData.uid));
        Assert.Equal("2", list.heroCurrentCount.Text);

        // Read after the dismissal and compared after the restart, so the local amount must agree
        // with the stored one.
        var exp = game.State.playerData.exp;
        game.Restart();
        Assert.Equal((2, exp), (game.State.herosList.Count, game.State.playerData.exp));
    }

    [Fact]
    public void PlacesAreBoughtUpToTheLimitAndALostPaymentBuysNone()
    {
        using var game = GameSession.InCamp(account => account.Diamonds.Add(5000));
        var (places, diamonds) = (game.State.playerData.heroMax, game.State.playerData.diamond);
        // The number of purchases that reach the limit: going from 20 to 50 places by 5, for
        // example, would take 6.
        var steps = (Limits.MaxHeroPlaces - places) / Limits.HeroPlacesStep;
        game.Click("Menu-Heroes");
        // This first click is lost and is not among the steps, so the diamond sum at the end also
        // proves that it cost nothing.
        game.Network.FailNext("usein");
        game.Click("MorePlaces");
        game.ConfirmTip("errnet");
        Assert.Equal(places, game.State.playerData.heroMax);

        for (var step = 0; step < steps; step++)
            game.Click("MorePlaces");
        Assert.False(game.Find<MyHerosListAll>()!.plusButtonObj.Active);

        game.Restart();
        var player = game.State.playerData;
        Assert.Equal((Limits.MaxHeroPlaces, diamonds - steps * Prices.Expansion), (player.heroMax, player.diamond));
    }

    [Fact]
    public void APreviewedHeroIsNotHiredIntoAFullListAndLeavesNoRecord()
    {
        using var game = GameSession.InCamp();
        game.Click("Menu-Heroes");
        // The record count is taken before the random hero is generated, so a record left by the
        // preview would show up.
        var (card, records) = (game.Find<MyHerosListAll>()!.listHeroItemObject[0], game.State.heroEquippedList.Count);
        card.modularOpener.Describe(game.State.GenerateRandomHero());
        card.modularOpener.SetPopupType(ItemPopupType.HeroPreviewAndHire);
        // Lowering the limit to the present count makes the list full without adding heroes.
        game.State.playerData.heroMax = game.State.herosList.Count;

        game.Click(card.Object);
        game.Click("Hire");
        game.ConfirmTip("herofull");
        Assert.Equal(records, game.State.heroEquippedList.Count);
    }

    /// <summary>
    /// The names in offered must keep the order of the controls array, because the test joins the
    /// controls it finds and compares the two strings. An empty string means that none is offered.
    /// </summary>
    [Theory]
    [InlineData(ItemPopupType.Inventory, "Slot-MainHand LevelUp AutoEquip Dismiss")]
    [InlineData(ItemPopupType.TroopMode, "Slot-MainHand LevelUp AutoEquip")]
    [InlineData(ItemPopupType.HeroOnlyPreview, "")]
    [InlineData(ItemPopupType.HeroPreviewAndHire, "Hire")]
    public void EachModeOffersItsOwnControlsWhereTheTutorialPoints(ItemPopupType mode, string offered)
    {
        Dictionary<string, Vector2> tutorialPoints = new()
        {
            ["Slot-MainHand"] = new(0.2f, 0.8f),
            ["LevelUp"] = new(0.195f, 0.1f),
            ["Hire"] = new(0.37f, 0.1f),
        };
        using var game = GameSession.InCamp();
        game.Click("Menu-Heroes");
        var card = game.Find<MyHerosListAll>()!.listHeroItemObject[0];
        card.modularOpener.SetPopupType(mode);
        game.Click(card.Object);

        string[] controls = ["Slot-MainHand", "LevelUp", "ChangeJob", "Promote", "AutoEquip", "Dismiss", "Hire"];
        Assert.Equal(offered, string.Join(' ', controls.Where(name => Ui.Find(name) != null)));
        // The points are fractions of the screen, so (0.2, 0.8) on a 1280 by 720 screen is (256,
        // 576). A control may lie up to 10 units from its point.
        foreach (var (name, point) in tutorialPoints.Where(pair => offered.Contains(pair.Key)))
            Assert.InRange(Vector2.Distance(Ui.Find(name)!.ScreenPoint, point * Screen.Size), 0, 10);
    }
}
