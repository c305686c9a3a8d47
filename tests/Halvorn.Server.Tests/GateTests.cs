using System.Net;

namespace Halvorn.Server.Tests;

public sealed class GateTests : ServerTest
{
    private const int AccountsPerHour = 3;

    protected override ServerOptions Options => base.Options with { NewAccountsPerHour = AccountsPerHour };

    [Fact]
    public async Task ChatAndFamiliesOpenOnlyWhenTheGameWouldShowThem()
    {
        var owner = await JoinRegular(account => account.Diamonds.Add(Prices.Family));
        var family = await owner.FoundFamily("灰烬骑士团");
        var newcomer = await Join(account => account.Diamonds.Add(Prices.Family));
        var chat = new[] { ("send", newcomer.ChatLine("大家好")), ("getwld", (object)new { uid = 0, ty = 1 }) };
        var families = new (string Action, object Form)[]
        {
            ("cre", newcomer.TextForm("长夜守望")),
            ("gfl", new { }),
            ("ser", new { fid = family }),
            ("req", new { fi = family, ud = newcomer.Id }),
        };
        async Task<(int, string)[]> AskFamilies() => [.. await Task.WhenAll(families.Select(async request =>
        {
            var reply = await newcomer.Post(Scripts.Family, request.Action, request.Form);
            return (reply.status, reply.extraData);
        }))];

        Assert.All(await AskFamilies(), reply => Assert.Equal((Status.Refused, "英雄达到 15 级后，重新进入游戏即可开启家族。"), reply));
        foreach (var (action, form) in chat)
            Assert.Equal(HttpStatusCode.Forbidden, await newcomer.HttpStatus(Scripts.Chat, action, form));

        // Play time cannot outrun the account's age, so the chat opens two hours after it was made, and not before.
        Clock.Advance(TimeSpan.FromSeconds(Limits.PlayTimeForChat - 1));
        Assert.Equal(HttpStatusCode.Forbidden, await newcomer.HttpStatus(Scripts.Chat, "send", newcomer.ChatLine("大家好")));
        Clock.Advance(TimeSpan.FromSeconds(1));
        foreach (var (action, form) in chat)
            Assert.Equal(HttpStatusCode.OK, await newcomer.HttpStatus(Scripts.Chat, action, form));

        // A hero who reaches the level opens the families at once; the game shows them from the next login on.
        await SetLevel(newcomer, Limits.LevelForFamily);
        Assert.Equal(Status.FamilyFound, await newcomer.Post(Scripts.Family, "ser", new { fid = family }).Status());

        // Whatever happens to the heroes later, the menu that a login showed stays open until the next one.
        await newcomer.LogIn();
        await SetLevel(newcomer, 1);
        Assert.Equal(Status.FamilyFound, await newcomer.Post(Scripts.Family, "ser", new { fid = family }).Status());
        await newcomer.LogIn();
        Assert.Equal(Status.Refused, await newcomer.Post(Scripts.Family, "ser", new { fid = family }).Status());
    }

    [Fact]
    public async Task OneAddressMakesOnlySoManyAccountsAnHour()
    {
        var devices = Enumerable.Range(0, AccountsPerHour + 1).Select(_ => NewDevice()).ToList();
        var keys = new Keys();

        // The game reads a reply that decrypts to almost nothing as a refusal to sign up, and offers to start again.
        async Task<int?> SignIn(Player device)
        {
            var text = Cipher.Decrypt(await device.Text(Scripts.User, "taptaplogin", new { tpd = device.StoreId }), keys.StoreLoginReply);
            return text.Length > 0 ? Json.Read<UserDataForTapTap>(text).uid : null;
        }

        var made = new List<int?>();
        foreach (var device in devices.Take(AccountsPerHour))
            made.Add(await SignIn(device));
        Assert.Null(await SignIn(devices[^1]));
        Assert.Equal(made[0], await SignIn(devices[0]));

        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(made[^1] + 1, await SignIn(devices[^1]));
    }

    private Task SetLevel(Player player, int level) => Server.WithAccount(player.Id, account =>
    {
        var heroes = account.Heroes.All();
        heroes.ForEach(hero => hero.lv = level);
        heroes.ForEach(account.Heroes.Put);
    });
}
