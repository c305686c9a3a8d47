using System.Diagnostics;

namespace Halvorn.Desktop.Tests;

/// <summary>Two copies of the real program: one serves, and the other plays on it through its window.</summary>
public sealed class RemoteServerTests : IDisposable
{
    private const int MostClicks = 240;

    private readonly string folder = Directory.CreateTempSubdirectory("gloomreach-").FullName;
    private readonly List<Process> started = [];

    public static bool IsLinux => OperatingSystem.IsLinux();

    public void Dispose()
    {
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
        var announcement = Start("host", "serve", "--port", "0").StandardOutput;
        var url = new Uri(announcement.ReadLine()!.Split(' ')[^1]);
        var trust = announcement.ReadLine()!.Split(' ')[^1];

        var game = Start("player", "--server", $"{url}", "--set", trust);
        var saves = Path.Combine(folder, "player", $"saves-{url.Host}-{url.Port}");
        for (var clicks = 0; !File.Exists(Path.Combine(saves, "player.hvn")); clicks++)
        {
            Assert.True(clicks < MostClicks && !game.WaitForExit(500), "The player was not signed in.");
            using var click = Process.Start("xdotool", $"search --name ^{GameWindow.Title}$ mousemove --window %1 640 562 click 1");
            click.WaitForExit();
        }

        Assert.Equal([Path.Combine(folder, "player", "logs"), saves], Directory.GetDirectories(Path.GetDirectoryName(saves)!).Order());
    }

    private Process Start(string dataFolder, params string[] arguments)
    {
        string[] words = [typeof(GameHost).Assembly.Location, "--data-dir", Path.Combine(folder, dataFolder), .. arguments];
        started.Add(Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!);
        return started[^1];
    }
}
