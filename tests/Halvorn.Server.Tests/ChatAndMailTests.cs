/*
 * Tests the chat and mail scripts as a client sees them, through status codes and the pages it can
 * fetch. Poll reads chat lines newer than a given uid, and Page reads one page of a player's mail.
 * The chat tests move the shared Clock forward between lines, because a line sent too soon is
 * answered with TooManyRequests. The mail tests use the welcome letter that each new player finds,
 * and letters caused by joining and leaving a family.
 */
using System.Net;

namespace Halvorn.Server.Tests;

public sealed class ChatAndMailTests : ServerTest
{
    [Fact]
    public async Task ALineCarriesItsRealSenderAndIsBoundedInLengthAndRate()
    {
        var player = await JoinRegular(account => account.Nickname = "守夜人");
        var reader = await JoinRegular();
        Task<HttpStatusCode> Say(string text) => player.HttpStatus(Scripts.Chat, "send", player.ChatLine(text));

        // A single character is too short. The two refused lines do not use up the sender's turn,
        // since the clock stands still and the next line is still accepted.
        Assert.Equal(HttpStatusCode.BadRequest, await Say("短"));
        Assert.Equal(HttpStatusCode.BadRequest, await Say(new string('长', Limits.MaxChatLine + 1)));
        Assert.Single(await Race(() => Say("<b>你好</b>{0}")), status => status != HttpStatusCode.TooManyRequests);

        var line = (await Poll(reader, seen: 0)).Single();
        // Markup and braces travel unchanged, and the name comes from the account.
        Assert.Equal("""{"n":"守夜人","p":1,"c":"<b>你好</b>{0}","ex":""}""", line.des);
        Assert.Empty(await Poll(reader, line.uid));

        // With the first line this makes uids 1 to 41. A reader who has seen none gets the latest
        // 30, newest first: 41 down to 12.
        for (var count = 0; count < 40; count++)
        {
            Clock.Advance(TimeSpan.FromSeconds(15));
            Assert.Equal(HttpStatusCode.OK, await Say($"第{count}句"));
        }

        Assert.Equal(Enumerable.Range(12, 30).Reverse(), (await Poll(reader, seen: 0)).Select(shown => shown.uid));
    }

    [Fact]
    public async Task ALineMustShowSomethingAndCannotTurnTheTextAroundIt()
    {
        // The refused lines consist of nothing visible, or hold a control character or a mark that
        // overrides or isolates text direction. Joiners inside an emoji and a plain right-to-left
        // mark are allowed, because real writing needs them.
        var player = await JoinRegular();
        (string Line, HttpStatusCode Answer)[] lines =
        [
            ("\u2060\u2060\u2060", HttpStatusCode.BadRequest),
            ("\u200D\u200D", HttpStatusCode.BadRequest),
            ("\u200B\uFEFF\u00AD", HttpStatusCode.BadRequest),
            ("  \u3000 ", HttpStatusCode.BadRequest),
            ("\u3164\u3164", HttpStatusCode.BadRequest),
            ("\u202E你好", HttpStatusCode.BadRequest),
            ("看\u2067这里\u2069", HttpStatusCode.BadRequest),
            ("你好\u0007", HttpStatusCode.BadRequest),
            ("👨\u200D👩\u200D👧 一家人", HttpStatusCode.OK),
            ("مرحبا\u200F 你好", HttpStatusCode.OK),
        ];

        foreach (var (line, answer) in lines)
        {
            Clock.Advance(TimeSpan.FromSeconds(15));
            // The line stands on both sides so that a failure tells which one was answered
            // wrongly.
            Assert.Equal((line, answer), (line, await player.HttpStatus(Scripts.Chat, "send", player.ChatLine(line))));
        }

        Assert.Equal(2, (await Poll(player, seen: 0)).Count);
    }

    [Fact]
    public async Task EachPlayerClaimsTheWelcomeGiftOnce()
    {
        // Two players take part, so a claim by the first must not use up the gift of the second.
        foreach (var player in new[] { await JoinRegular(), await JoinRegular() })
        {
            var mail = (await Page(player, 1)).msg.Single();
            var gift = Json.Read<MailItemData>(mail.items);
            Task<int> Send(string action) =>
                player.Post(Scripts.Message, action, player.Signed(new { msgid = mail.id })).Status();

            var news = await player.Post(Scripts.Message, "news", new { user = player.Id });
            Assert.Equal([mail.id], player.Open<int[]>(news.extraData));
            Assert.Equal(Status.Mail.Claimable, await Send("checkreward"));
            Assert.Single(await Race(() => Send("getreward")), status => status == Status.Mail.Claimed);
            Assert.Equal(Status.Mail.AlreadyClaimed, await Send("checkreward"));
            // The welcome letter cannot be deleted, even once its gift has been claimed.
            Assert.Equal(Status.Refused, await Send("delmsg"));

            var user = await player.LogIn();
            Assert.Equal((1000 + gift.gold, gift.diamond), (user.userinfo.gold, user.userinfo.diamond));
            Assert.All(gift.items, row => Assert.Equal(row[1], user.CountOf(row[0])));
        }
    }

    [Fact]
    public async Task PersonalMailIsPagedAndOnlyItsAddresseeDeletesIt()
    {
        var owner = await JoinRegular(account => account.Diamonds.Add(Prices.Family));
        var family = await owner.FoundFamily("灰烬骑士团");
        var player = await JoinRegular();
        // Each round brings the player two letters, one for joining and one for removal. With the
        // welcome letter that makes seven, so the pages hold five and two, and total counts pages,
        // not letters.
        for (var round = 0; round < 3; round++)
        {
            await player.AskToJoin(family);
            await owner.Post(Scripts.Family, "age", owner.Order(family, player.Id));
            await owner.Post(Scripts.Family, "kt", owner.Order(family, player.Id, LeaveType.Kick));
        }

        var (first, second) = (await Page(player, 1), await Page(player, 2));
        Assert.Equal((2, 5, 2), (first.total, first.msg.Count, second.msg.Count));
        Assert.Single((await Page(owner, 1)).msg);
        foreach (var mail in first.msg[..2])
        {
            var fields = new { msgid = mail.id };
            // The owner tries first, while the letter still exists, so the refusal is about whose
            // letter it is.
            Assert.Equal(HttpStatusCode.Forbidden, await owner.HttpStatus(Scripts.Message, "delmsg", owner.Signed(fields)));
            Assert.Equal(Status.Mail.Deleted, await player.Post(Scripts.Message, "delmsg", player.Signed(fields)).Status());
        }

        // Five letters are left and fill one page. Asking for page 2 is answered with page 1, the
        // last there is.
        var rest = await Page(player, 2);
        Assert.Equal((1, 1, 5), (rest.page, rest.total, rest.msg.Count));
    }

    private static async Task<List<ChatContextData>> Poll(Player player, int seen) =>
        Json.Read<ServerChatData>(await player.Text(Scripts.Chat, "getwld", new { uid = seen, ty = 1 })).ct;

    private static async Task<ServerMailData> Page(Player player, int page) =>
        Json.Read<ServerMailData>(
            await player.Text(Scripts.Message, "getmsgpage", new { uid = player.Id, ukey = player.Key, p = page }));
}
