/*
 * Tests the chat from typing a line to its row on the screen. Lines go to the server and come back
 * through polling, so the tests run the game until the line appears, then compare rows, requests
 * or the input field. A refused or failed line stays in the field, and several tests build on that
 * by typing more or sending again.
 */
namespace Halvorn.Game.Tests;

public sealed class ChatTests
{
    /// <summary>
    /// Markup and a placeholder in one line: it would come out changed if the chat rendered tags or
    /// used the text as a format.
    /// </summary>
    private const string Tagged = "<color=red>你好{0}</color>";
    private const string TaggedName = "</color>";

    [Fact]
    public void LinesShowOnceInOrderAndExactlyAsWritten()
    {
        using var game = new GameSession();
        game.SignUpRegular(TaggedName);
        game.Click("Menu-Chat");
        game.Say(Tagged);
        game.RunUntil(() => game.Shows(Tagged));

        // The line is sent while the first poll is still on its way, so both replies hold the earlier one.
        game.SignUpRegular("风语者");
        game.Click("Menu-Chat");
        ChatPanel.Instance.inputLabel.Text = "晚上好";
        game.Click("发送");
        game.Run(2);
        var requests = game.Network.Sent.Where(request => request.Script == Scripts.Chat);
        // Both requests ask from 0, so neither knew of the earlier line and both replies contain
        // it. The list below must show it once all the same.
        Assert.Equal(["0", "0"], requests.Select(request => request["uid"]));

        game.Click("RefreshChat");
        game.Run(2);
        Assert.Equal(
            [(TaggedName, Tagged), ("风语者", "晚上好")],
            game.AllOf<ChatItem>().Select(row => (row.nameLabel.ReadText, row.contextLabel.ReadText)));
    }

    [Fact]
    public void ShortAndHastyLinesAreRefusedAndOnlyAnOpenChatPolls()
    {
        using var game = new GameSession();
        game.SignUpRegular("风语者");
        game.Click("Menu-Chat");
        game.Say("好");
        game.ConfirmTip("ctlow");
        // Added to the refused character still in the field, which makes a line of two, long
        // enough to send.
        game.Say("的");
        game.Run(10);
        game.Say("再见");
        game.ConfirmTip("ctfast");
        game.Run(5);
        // The hasty line was kept and goes out unchanged once the wait is over.
        game.Click("发送");
        game.Run(5);
        Assert.Equal(["好的", "再见"], game.AllOf<ChatItem>().Select(row => row.contextLabel.Text));
        Assert.Equal(2, game.Network.CountOf("getwld"));

        game.Click("Close");
        game.Run(25);
        // No poll was added while the chat was closed; reopening it below must bring one within
        // two seconds.
        Assert.Equal(2, game.Network.CountOf("getwld"));
        game.Click("Menu-Chat");
        game.RunUntil(() => game.Network.CountOf("getwld") == 3, withinSeconds: 2);
    }

    [Fact]
    public void ALineOfSpacesIsRefusedAndAFailedOneIsKeptToSendAgainAtOnce()
    {
        using var game = new GameSession();
        game.SignUpRegular("风语者");
        game.Click("Menu-Chat");
        game.Say("   ");
        game.ConfirmTip("ctlow");
        ChatPanel.Instance.inputLabel.Text = "";

        game.ExpectsErrors = true;
        game.Network.FailNext("send");
        game.Say("晚上好");
        game.ConfirmTip("errnet");
        Assert.Equal("晚上好", ChatPanel.Instance.inputLabel.Text);

        // Sent again without a wait: a failed line must not start the cooldown.
        game.Click("发送");
        game.RunUntil(() => game.Shows("晚上好"));
        Assert.Equal(2, game.Network.CountOf("send"));
    }

    [Fact]
    public void OnlyTheLastTwoHundredLinesAreKept()
    {
        using var game = new GameSession();
        game.SignUpRegular("风语者");
        game.Click("Menu-Chat");
        var chat = ChatPanel.Instance;
        // Without the cooldown the lines can follow each other directly.
        chat.cooldownDuration = 0;
        for (var number = 1; number <= 203; number++)
        {
            game.Calendar.Advance(TimeSpan.FromMinutes(1));
            chat.inputLabel.Text = $"第{number}句";
            chat.PostChatMessage();
            // Waits until the line has come back before the next is sent, so the numbers and the
            // server's ids run alike.
            game.RunUntil(() => chat.curMaxChatUid == number);
        }

        // Of 203 lines the oldest three are dropped, which leaves 4 to 203.
        var kept = Enumerable.Range(4, 200).Select(number => $"第{number}句");
        Assert.Equal(kept, game.AllOf<ChatItem>().Select(row => row.contextLabel.Text));
    }
}
