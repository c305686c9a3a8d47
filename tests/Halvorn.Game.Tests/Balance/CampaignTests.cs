/*
 * Plays whole stretches of the game to check its balance and its bookkeeping: how fast a new
 * account advances, whether equipment decides a lord fight, and whether gold that the server does
 * not know of is noticed.
 */
namespace Halvorn.Game.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void ANewAccountPlaysIntoTheSecondWorldWithATroopOfFourInGoodTime()
    {
        using var campaign = new Campaign(seed: 1);

        campaign.PlayThrough(GameData.FindWorld(2)!.Maps[0].Id);

        var chronicle = campaign.Chronicle;
        var troopOfFour = Milestone.All[0];
        Assert.InRange(chronicle.Reached[troopOfFour], TimeSpan.Zero, troopOfFour.Within);
        Assert.InRange(chronicle.Entries.Count(entry => !entry.Fight.IsWon), 0, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALordBeatsATroopOfItsLevelUnlessThatIsEquipped(bool equipped)
    {
        var lair = GameData.FindWorld(3)!.Maps[^1];
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account, lair.Level));
        // The account is the same in both cases; only the way the troop is fielded differs, and
        // that must decide the fight.
        if (equipped)
            game.FieldTroop();
        else
            game.SetTroop(1, 1, 2, 3, 4);

        game.EnterMap(lair.Id);

        Assert.Equal(equipped, game.FightToTheEnd());
    }

    [Fact]
    public void TheAuditAndTheServerBothCatchGoldThatOnlyTheGameHas()
    {
        using var game = GameSession.InCamp();
        // Makes a refusal by the server throw, which the last assert relies on.
        game.ForbidsRefusals = true;
        AccountAudit.Check(game);

        game.State.AddGold(1_000_000);

        // The account starts with 1000 gold, so the local million makes 1001000.
        Assert.Contains("Gold = 1001000", Assert.Throws<InvalidOperationException>(() => AccountAudit.Check(game)).Message);
        HttpsManager.Instance.UseInServer(PayType.Gold, 500_000);
        Assert.Contains("turned down", Assert.Throws<InvalidOperationException>(() => game.Run(1)).Message);
    }
}
