/*
 * Checks a player's way in: what a new account starts with, what survives a restart, how a second
 * login displaces the first, and what ends up in the cookie and the database file. Players come
 * from Join, which signs in a fresh device, or from NewDevice followed by SignIn and LogIn. The
 * base class supplies the server, its clock and Restart, so each test acts through the player's
 * requests and then compares replies or stored bytes.
 */
using System.Net;
using System.Text;

namespace Halvorn.Server.Tests;

public sealed class LoginTests : ServerTest
{
    [Fact]
    public async Task ANewAccountHasWhatTheStartingFilesHave()
    {
        var user = await (await Join()).LogIn();
        var extra = Json.Read<ServerUserExtraData>(user.userinfo.extra);

        Assert.Equal((1000, 0, 100, 15), (user.userinfo.gold, user.userinfo.diamond, extra.bag, extra.hm));
        // The hero is compared as text, so the order of the fields and decimals written as 11.0
        // count as well as the values.
        Assert.Equal(
            """{"uid":1,"n":"多米尼","na":0,"j":0,"jl":0,"ra":0,"s":0,"q":5,"lv":1,"mt":0,"md":8,""" +
            "\"att\":[11.0,10.0,16.0,15.0],\"sk\":[[10101,0]],\"bgsk\":null}",
            user.heros[0]);
        Assert.Equal(2, user.heros.Count);
        Assert.InRange(user.userinfo.nickname.Length, Limits.MinNickname, Limits.MaxNickname);
        Assert.Equal([3, 4, 5, 6, 7, 9, 10], user.gcf.Select(entry => entry.typeid));
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), user.time);
    }

    [Fact]
    public async Task AccountLoginAndCertificateOutliveARestart()
    {
        // A new account has 0 diamonds, so finding 7 after the restart shows that the change was
        // stored.
        var player = await Join(account => account.Diamonds.Add(7));
        var fingerprint = Server.Fingerprint;

        await Restart();

        Assert.Equal(fingerprint, Server.Fingerprint);
        Assert.Equal(Status.ServerTime, (await player.Post(Scripts.Timer, "timer")).status);
        Assert.Equal(7, (await player.LogIn()).userinfo.diamond);
    }

    [Fact]
    public async Task ANewLoginEndsTheEarlierOneAndItsKey()
    {
        var first = await Join();
        // Reusing the first player's store id leads the second device to the same account, hence
        // equal ids but different session keys.
        var second = NewDevice(first.StoreId);
        await second.SignIn();
        await second.LogIn();

        Assert.Equal(first.Id, second.Id);
        Assert.NotEqual(first.SessionKey, second.SessionKey);
        Assert.Equal(HttpStatusCode.Unauthorized, await first.HttpStatus(Scripts.Timer, "timer"));

        var keys = new Keys();
        var data = Cipher.Seal(new SimpleUserLogin { userid = first.Id, ukey = first.Key }, keys.LoginRequest);
        Assert.Equal("", Cipher.Decrypt(await first.Text(Scripts.User, "ul", new { data }), keys.LoginReply));
        Assert.Equal(HttpStatusCode.OK, await second.HttpStatus(Scripts.Timer, "timer"));
    }

    [Fact]
    public async Task TheCookieIsProtectedAndNoSecretIsStoredInClear()
    {
        var player = await Join();
        var data = Cipher.Seal(new SimpleUserLogin { userid = player.Id, ukey = player.Key }, new Keys().LoginRequest);
        using var reply = await player.Send(Scripts.User, "ul", new { data });
        var cookie = reply.Headers.GetValues("Set-Cookie").Single().Split("; ");
        await Restart();

        Assert.Contains("secure", cookie);
        Assert.Contains("httponly", cookie);
        var path = Path.Combine(Options.DataFolder, "server.db");
        // The restarted server has the database open, so the test must share it for reading and
        // writing.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Latin-1 turns each byte into exactly one character, so plain text can be searched for in
        // a binary file.
        var stored = await new StreamReader(file, Encoding.Latin1).ReadToEndAsync(TestContext.Current.CancellationToken);
        // The first cookie part has the form name=value, and the split keeps only the value.
        Assert.All([player.Key, player.StoreId, cookie[0].Split('=')[1]], secret => Assert.DoesNotContain(secret, stored));
    }
}
