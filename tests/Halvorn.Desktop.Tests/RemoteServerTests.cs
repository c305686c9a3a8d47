/*
 * Runs the built program as separate processes, a server in the host folder and in one test a
 * player too, and checks what a player or a host would notice. Serve starts a server and turns the
 * two lines that it prints into an address, and LogIn takes a link through both sign-in steps. A
 * World must exist before a link posts, since it is stepped between the request and the reading of
 * its response. Every process goes into the started list, where index 0 is the first server.
 */
using System.Diagnostics;
using Halvorn.Shared;

namespace Halvorn.Desktop.Tests;

/// <summary>The real program as a lone server, and those who play on it.</summary>
public sealed class RemoteServerTests : IDisposable
{
    /// <summary>
    /// Each click follows a wait of up to 500 ms, so 240 of them give the sign-in about two
    /// minutes.
    /// </summary>
    private const int MostClicks = 240;

    private readonly string folder = Directory.CreateTempSubdirectory("gloomreach-").FullName;
    private readonly List<Process> started = [];

    public static bool IsLinux => OperatingSystem.IsLinux();

    public void Dispose()
    {
        // The processes must be gone before the folder is deleted, for they keep their data in it.
        // Killing one that a test has already ended does no harm.
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    [Fact(Skip = "The input is made with xdotool.", SkipUnless = nameof(IsLinux))]
    public void A_player_signs_in_on_a_lone_server_and_keeps_its_saves_apart()
    {
        var (url, fingerprint) = Serve();

        var game = Start("player", "--server", $"{url}", "--set", $"Server:Fingerprint={fingerprint}");
        var saves = Path.Combine(folder, "player", $"saves-{fingerprint}");
        // The save file shows that the player got in. The click is repeated because the window may
        // not be ready for the first ones, and the wait doubles as a check that the game has not
        // exited.
        for (var clicks = 0; !File.Exists(Path.Combine(saves, "player.hvn")); clicks++)
        {
            Assert.True(clicks < MostClicks && !game.WaitForExit(500), "The player was not signed in.");
            var gesture = $"search --name ^{GameWindow.Title}$ mousemove --window %1 640 562 click 1";
            using var click = Process.Start("xdotool", gesture);
            click.WaitForExit();
        }

        var folders = Directory.GetDirectories(Path.GetDirectoryName(saves)!);
        Assert.Equal([Path.Combine(folder, "player", "logs"), saves], folders.Order());
    }

    [Fact]
    public void An_acknowledged_change_survives_a_killed_server()
    {
        const int picture = 7;
        using var world = new World { WaitsForBackgroundWork = true };
        using (var link = new HttpLink(Task.FromResult(Serve())))
        {
            var (user, account) = LogIn(link);
            var wish = new ServerEditPicUserInfo { userid = user.uid, ukey = user.ukey, pic = picture };
            Post(link, Scripts.UserInfo, new() { { "a", "pn" }, { "data", Cipher.Seal(wish, account.wode) } });
            // Post has returned, so the change is acknowledged, and the kill leaves no time to
            // save on the way out. The next Serve uses the same host folder.
            started[0].Kill();
            started[0].WaitForExit();
        }

        using var newLink = new HttpLink(Task.FromResult(Serve()));
        Assert.Equal(picture, LogIn(newLink).Account.userinfo.pic);
    }

    [Fact(Skip = "The server is stopped by a signal.", SkipUnless = nameof(IsLinux))]
    public void The_host_can_read_when_the_server_started_stopped_and_turned_a_request_down()
    {
        using var world = new World { WaitsForBackgroundWork = true };
        using (var link = new HttpLink(Task.FromResult(Serve())))
        {
            var refused = link.Post(Scripts.UserLogin, new() { { "a", "login" }, { "userid", 1 }, { "pwd", "guess" } });
            World.Current.Step(0);
            Assert.Equal(401, refused.Response.StatusCode);
        }

        // Process.Kill would end the server at once on Linux, whereas TERM lets it shut down and
        // write its last line.
        using (var stop = Process.Start("kill", ["-TERM", $"{started[0].Id}"]))
            stop.WaitForExit();
        var ended = started[0].WaitForExit(TimeSpan.FromSeconds(30));
        var log = File.ReadAllText(Directory.GetFiles(Path.Combine(folder, "host", "logs")).Single());
        Assert.True(ended, log);
        Assert.Contains("The server started on https://", log);
        Assert.Contains("Turned down /gloomreach/userlogin.php", log);
        Assert.Contains("The server stopped.", log);
    }

    private static (UserDataForTapTap User, ServerUserData Account) LogIn(HttpLink link)
    {
        var keys = new Keys();
        // The same 32 digits lead to the same account each time, which lets a login after a
        // restart see earlier changes.
        var signIn = Post(link, Scripts.User, new() { { "a", "taptaplogin" }, { "tpd", new string('7', 32) } });
        var user = Cipher.Open<UserDataForTapTap>(signIn, keys.StoreLoginReply);
        var login = Cipher.Seal(new SimpleUserLogin { userid = user.uid, ukey = user.ukey }, keys.LoginRequest);
        var reply = Post(link, Scripts.User, new() { { "a", "ul" }, { "data", login } });
        return (user, Cipher.Open<ServerUserData>(reply, keys.LoginReply));
    }

    private static string Post(HttpLink link, string script, HttpForm form)
    {
        var request = link.Post(script, form);
        World.Current.Step(0);
        Assert.True(request.Response.IsSuccess, request.Response.Message);
        return request.Response.Text;
    }

    private HttpEndpoint Serve()
    {
        // Port 0 lets the system pick a free port, so the address must be read from the output:
        // the last word of the first line, then what follows the last = of the second. ReadLine
        // blocks until they are printed.
        var announcement = Start("host", "serve", "--port", "0").StandardOutput;
        var url = new Uri(announcement.ReadLine()!.Split(' ')[^1]);
        return new HttpEndpoint(url, Fingerprint: announcement.ReadLine()!.Split('=')[^1]);
    }

    private Process Start(string dataFolder, params string[] arguments)
    {
        string[] words = [typeof(GameHost).Assembly.Location, "--data-dir", Path.Combine(folder, dataFolder), .. arguments];
        started.Add(Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!);
        return started[^1];
    }
}
