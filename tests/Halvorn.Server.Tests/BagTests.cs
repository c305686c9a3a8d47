/*
 * Tests what an account owns after payments, used items and sales, by posting to the server and
 * then logging in again to read the stored result. Several requests are sent through Race to show
 * that simultaneous copies cannot be counted twice. Players start with 1000 gold and no diamonds
 * or items beyond what the Join callback adds, and the expected totals rest on that.
 */
namespace Halvorn.Server.Tests;

public sealed class BagTests : ServerTest
{
    [Fact]
    public async Task PlacesComeOnlyAgainstAPaymentAndAnUnusedOneIsRefunded()
    {
        // Paying 50 leaves 2000 diamonds, enough for four expansions at 500. Three are used and
        // the fourth is refunded, so the login shows 500.
        var player = await Join(account => account.Diamonds.Add(2050));
        Task<int> Expand(int type) =>
            player.Post(Scripts.UserInfo, "updateextra", new { userid = player.Id, type, tid = 50 }).Status();
        async Task<bool> Pay(int amount)
        {
            var reply = await player.Post(Scripts.UserInfo, "usein", player.Signed(new { type = PayType.Diamond, amount }));
            return player.Open<UseInServerRespExtraData>(reply.extraData).status == Protocol.PaymentAccepted;
        }

        Assert.False(await Pay(7));
        Assert.True(await Pay(50));
        // The accepted payment of 50 does not open the bag, because its amount is not the price of
        // an expansion.
        Assert.Equal(Status.Refused, await Expand(ExtraType.BagSlots));
        Assert.Equal(4, (await Race(() => Pay(Prices.Expansion))).Count(paid => paid));
        Assert.Equal(Status.Done, await Expand(ExtraType.HeroPlaces));
        // Three payments are left and at least four calls race, yet two succeed, so it is not a
        // lack of payments that stops the others.
        Assert.Equal(2, (await Race(() => Expand(ExtraType.BagSlots))).Count(status => status == Status.Done));

        var user = await player.LogIn();
        var extra = Json.Read<ServerUserExtraData>(user.userinfo.extra);
        Assert.Equal((200, 20, 500), (extra.bag, extra.hm, user.userinfo.diamond));
        // The refunded payment can no longer be spent on a place.
        Assert.Equal(Status.Refused, await Expand(ExtraType.HeroPlaces));
    }

    [Fact]
    public async Task EveryUsableItemGivesTheAccountWhatTheReplyTellsTheGame()
    {
        foreach (var item in GameData.Items.Where(item => item.Use is not null))
        {
            var player = await Join(account => account.Items[item.Id].Add(1));
            var form = player.Signed(new { itd = item.Id, ct = 1 });
            // The same signed form is sent in each racing call. The account holds one such item,
            // so one reply may differ from ItemRefused.
            var replies = await Race(() => player.Post(Scripts.UserInfo, "useinitem", form));
            var told = Assert.Single(replies, reply => reply.status != Status.ItemRefused)
                .Content<UseItemInServerRespExtraData>();
            // Yields the told amount for the kind named in the reply and 0 for the others, so a
            // gift of the wrong kind shows up in the comparison below.
            int Gain(ItemYield kind) => told.type == (int)kind ? told.amount : 0;

            var user = await player.LogIn();
            Assert.Equal(((int)item.Use!.Gives, item.Use.Amount), (told.type, told.amount));
            Assert.Equal(
                (1000 + Gain(ItemYield.Gold), Gain(ItemYield.Diamonds), Gain(ItemYield.Exp), Gain(ItemYield.Items)),
                (user.userinfo.gold, user.userinfo.diamond, user.userinfo.exp, user.items.Sum(stack => stack.ct)));
            Assert.All(told.items, row => Assert.Equal(row[1], user.CountOf(row[0])));
        }
    }

    [Fact]
    public async Task ABalanceStopsAtItsGreatestValue()
    {
        const int GoldPouch = 10;
        var player = await Join(account =>
        {
            // With the starting 1000 this makes int.MaxValue - 1, so the pouch would overflow the
            // balance if it were not capped.
            account.Gold.Add(int.MaxValue - 1001);
            account.Items[GoldPouch].Add(1);
        });

        await player.Post(Scripts.UserInfo, "useinitem", player.Signed(new { itd = GoldPouch, ct = 1 }));

        Assert.Equal(int.MaxValue, (await player.LogIn()).userinfo.gold);
    }

    [Fact]
    public async Task MaterialsAreGrantedOnlyForWhatWasSoldAndEvenWithoutAClaim()
    {
        ItemQuality[] qualities = [ItemQuality.Trash, ItemQuality.Rare, ItemQuality.Epic, ItemQuality.Normal];
        var player = await Join(account =>
        {
            // The pieces get uids 1 to 4 in the order of the qualities, and those are the first
            // numbers in the sale below.
            foreach (var (index, quality) in qualities.Index())
                account.Pieces.Put(new JsonWeaponData { uid = index + 1, id = EquipmentRow.TutorialWeaponId, qu = (int)quality });
        });
        Task<ServerResponse> Send(string action, string datas) =>
            player.Post(Scripts.UserInfo, action, player.Signed(new { datas }));

        // The reply lists what was really sold: the repeated [2,3] counts once, [4,6] states a
        // wrong quality for piece 4, and piece 9 does not exist.
        Assert.Equal("[[1,0],[2,3],[3,4]]", (await Send("sellallequip", "[[1,0],[2,3],[2,3],[3,4],[4,6],[9,1]]")).extraData);
        Assert.Equal(Status.Refused, await Send("sellallequip", "[[2,3]]").Status());
        // A claim is taken whole or not at all: 601 is refused here along with 611, but can still
        // be claimed two lines later.
        Assert.Equal(Status.Refused, await Send("aitms", "[[601,1],[611,1]]").Status());
        Assert.Equal(Status.Refused, await Send("aitms", "[[605,1],[606,1]]").Status());
        Assert.Equal(Status.Done, await Send("aitms", "[[601,1],[606,1]]").Status());
        Assert.Equal(Status.Refused, await Send("aitms", "[[601,1]]").Status());

        var user = await player.LogIn();
        // Three sales give three materials. Two were claimed; the third arrives unclaimed by the
        // login and may be 607 or 608.
        Assert.Equal((1, 1, 1), (user.CountOf(601), user.CountOf(606), user.CountOf(607) + user.CountOf(608)));
        Assert.Equal((3, 1), (user.items.Sum(stack => stack.ct), user.weapons.Count));
    }
}
