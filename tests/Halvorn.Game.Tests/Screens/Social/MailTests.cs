/*
 * Checks the mailbox through its windows: paging and deleting in the first test, and claiming
 * attachments in the second. Both rely on the welcome letter that the camp account already holds,
 * which is the oldest letter and the one with a gift.
 */
namespace Halvorn.Game.Tests;

public sealed class MailTests
{
    private static readonly LetterRow Welcome = ServerData.Mail.Welcome;

    [Fact]
    public void LaterPagesCanBeReachedAndAnEmptiedPageGivesWayToTheRest()
    {
        using var game = GameSession.InCamp(account =>
        {
            for (var number = 1; number <= 10; number++)
                account.Receive(new LetterRow { Title = $"第{number}封", Body = "你好" });
        });
        Assert.True(UISceneManager.Instance.mailMenuRedDot.Active);

        game.Click("Menu-Mail");
        var list = game.Find<MailPopupList>()!;
        // Ten letters and the welcome make eleven, newest first and five to a page: 10 to 6, 5 to
        // 1, then the welcome alone. The click on Next at the last page must lead nowhere.
        foreach (var (page, first) in new[] { (1, "第10封"), (2, "第5封"), (3, Welcome.Title) })
        {
            game.RunUntil(() => game.Shows($"{page}/3"));
            Assert.Equal(first, list.mailItemList[0].titleLabel.Text);
            Assert.Equal((page > 1, page < 3), (list.previousPageButton.Interactable, list.nextPageButton.Interactable));
            game.Click("Next");
        }

        game.Click("Previous");
        // Letters 1 to 5 are the whole second page, so deleting them must pull the welcome letter
        // forward to 2/2.
        for (var number = 1; number <= 5; number++)
        {
            game.Click($"第{number}封");
            Assert.False(game.Find<MailPopupContext>()!.getRewardBtn.Active);
            game.Click("Delete");
        }

        game.RunUntil(() => game.Shows("2/2"));
        Assert.Equal(Welcome.Title, Assert.Single(list.mailItemList).titleLabel.Text);
        // Deleting letters without attachments must not ask the server about rewards.
        Assert.Equal(0, game.Network.CountOf("checkreward"));
    }

    [Fact]
    public void AttachmentsArriveOnceAndOnlyWhenTheServerGrantsThem()
    {
        using var game = GameSession.InCamp();
        var gold = game.State.playerData.gold;
        game.Click("Menu-Mail");
        game.Click(Welcome.Title);

        game.Network.FailNext("getreward");
        game.Click("Claim");
        game.ConfirmTip("errnet");
        // The refused claim leaves the gold alone and the letter open, so Claim can be clicked
        // again.
        Assert.Equal(gold, game.State.playerData.gold);

        game.Click("Claim");
        game.RunUntil(() => game.Find<MailPopupContext>() == null);
        Assert.Equal(gold + Welcome.Gift!.Gold, game.State.playerData.gold);
        Assert.Equal(game.ReadAccount(account => account.Diamonds.Amount), game.State.playerData.diamond);
        Assert.All(Welcome.Gift.Items, gift => Assert.True(game.State.CheckHadItem(gift.Key, gift.Value)));

        game.Restart();
        Assert.False(UISceneManager.Instance.mailMenuRedDot.Active);
        game.Click("Menu-Mail");
        game.Click(Welcome.Title);
        Assert.False(game.Find<MailListItem>()!.newIcon.Active);
        var letter = game.Find<MailPopupContext>()!;
        Assert.False(letter.getRewardBtn.Active || letter.delMessageBtn.Active);
        // The claimed gift stays on show: one cell for each item and two more.
        Assert.Equal(2 + Welcome.Gift.Items.Count, game.AllOf<MyInventoryItem>().Count(cell => cell.typeIndicator.Active));
    }
}
