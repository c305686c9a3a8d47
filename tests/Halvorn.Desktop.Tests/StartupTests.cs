/*
 * Checks how settings and save folders are resolved, and that a start which cannot succeed ends
 * with a single complaint. The first tests call Settings and DataFolder in this process, while the
 * refusals run the real program through AssertRefused. The temporary folder serves that program as
 * working directory and, unless a test names another, as data folder, so a test prepares a broken
 * file or a held folder there before the call.
 */
using System.Diagnostics;

namespace Halvorn.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloomreach-").FullName;

    public static bool IsLinux => OperatingSystem.IsLinux();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_environment_overrides_the_file_and_the_command_line_overrides_both()
    {
        // SaveFile is set only in the file, LoginRequest also in the environment and LoginReply in
        // all three places, so each assertion has a different winner. StoreLoginReply is set
        // nowhere and keeps its default. The double underscore in a variable's name stands for the
        // colon of the key.
        File.WriteAllText(
            Path.Combine(folder, Settings.FileName),
            """{"Keys":{"SaveFile":"from-the-file-01","LoginRequest":"from-the-file-02","LoginReply":"from-the-file-03"}}""");
        string[] variables = ["GLOOMREACH_Keys__LoginRequest", "GLOOMREACH_Keys__LoginReply"];
        Array.ForEach(variables, name => Environment.SetEnvironmentVariable(name, "from-environment"));
        try
        {
            var keys = Settings.Read(folder, new Dictionary<string, string?> { ["Keys:LoginReply"] = "from-the-command" }).Keys;

            Assert.Equal("from-the-file-01", keys.SaveFile);
            Assert.Equal("from-environment", keys.LoginRequest);
            Assert.Equal("from-the-command", keys.LoginReply);
            Assert.Equal(new Shared.Keys().StoreLoginReply, keys.StoreLoginReply);
        }
        finally
        {
            // A null value removes the variable. Left behind, it would reach later tests and the
            // programs that they start.
            Array.ForEach(variables, name => Environment.SetEnvironmentVariable(name, null));
        }
    }

    [Fact]
    public void Each_server_has_its_own_saves()
    {
        using var data = new DataFolder(folder);
        Uri?[] servers =
            [null, new("https://a.example:1"), new("https://a.example:2"), new("https://b.example:1"), new("https://[::1]:1")];

        Assert.Distinct(servers.Select(server => data.SavesFor(server)));
    }

    [Fact]
    public void A_trusted_server_keeps_its_saves_however_it_is_addressed()
    {
        using var data = new DataFolder(folder);
        var fingerprint = new string('A', 64);
        // Without a fingerprint the saves are filed by address. Once one is given, the call below
        // moves that folder, and from then on the fingerprint decides.
        var before = data.SavesFor(new Uri("https://127.0.0.1:7443"));
        Directory.CreateDirectory(before);
        File.WriteAllText(Path.Combine(before, "account.id"), "kept");

        var saves = data.SavesFor(new Uri("https://127.0.0.1:7443"), fingerprint);

        Assert.Equal("kept", File.ReadAllText(Path.Combine(saves, "account.id")));
        Assert.False(Directory.Exists(before));
        Assert.Equal(saves, data.SavesFor(new Uri("https://localhost:7443"), fingerprint));
        Assert.Equal(saves, data.SavesFor(new Uri("https://game.example:8443"), fingerprint));
        Assert.NotEqual(saves, data.SavesFor(new Uri("https://localhost:7443"), new string('B', 64)));
    }

    /// <summary>
    /// Each row is split at its spaces into arguments. The last one asks for port 0 so that a busy
    /// port cannot cause the refusal, only the certificate file, which the working folder lacks.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--set Keys:SaveFile=short", "Keys:SaveFile")]
    [InlineData("--server http://example.org", "https://")]
    [InlineData("--set Server:Fingerprint=AB:CD:EF", "Server:Fingerprint")]
    [InlineData("--set Server:Fingerprint=ZZ" + "000000000000000000000000000000000000000000000000000000000000" + "00", "Server:Fingerprint")]
    [InlineData("serve --port many", "Server:Port")]
    [InlineData("serve --listen nowhere", "Server:Listen")]
    [InlineData("serve --port 0 --set Server:CertificateFile=absent.pfx", "The server cannot start")]
    public void A_bad_option_is_refused(string arguments, string complaint) => AssertRefused(complaint, arguments);

    [Theory(Skip = "The surroundings are spoilt in ways that only Linux knows.", SkipUnless = nameof(IsLinux))]
    [InlineData("DISPLAY", "", "No display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("FONTCONFIG_FILE", "no-fonts.conf", "No Chinese font")]
    public void Bad_surroundings_are_named(string variable, string value, string complaint)
    {
        File.WriteAllText(Path.Combine(folder, "no-fonts.conf"), "<fontconfig><cachedir>.</cachedir></fontconfig>");
        AssertRefused(complaint, spoil: start =>
        {
            // The relative file name is looked up in FONTCONFIG_PATH. For the other rows null
            // leaves that variable out.
            start.Environment["FONTCONFIG_PATH"] = variable == "FONTCONFIG_FILE" ? folder : null;
            start.Environment[variable] = value;
        });
    }

    [Fact]
    public void An_unusable_data_folder_is_refused()
    {
        using (new DataFolder(folder))
            AssertRefused("Another copy");
        // Neither the holder nor the refused copy may leave a file behind.
        Assert.Equal([], Directory.GetFiles(folder));

        var settings = Path.Combine(folder, Settings.FileName);
        File.WriteAllText(settings, "{ broken");
        AssertRefused(Settings.FileName);
        // A path below a file cannot become a folder, whatever rights the user has.
        AssertRefused("cannot be written", dataFolder: Path.Combine(settings, "below-a-file"));
    }

    private void AssertRefused(
        string complaint, string arguments = "", string? dataFolder = null, Action<ProcessStartInfo>? spoil = null)
    {
        string[] words = [typeof(GameHost).Assembly.Location, "--data-dir", dataFolder ?? folder];
        var start = new ProcessStartInfo("dotnet", words.Concat(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };

        // A desktop session has a runtime folder; without one a display library may complain before the game does.
        start.Environment.TryAdd("XDG_RUNTIME_DIR", folder);
        spoil?.Invoke(start);
        using var game = Process.Start(start)!;
        // A refused start must end by itself. One still running after a minute is killed, and if
        // it wrote nothing, the split yields one empty line, in which the complaint is not found.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        Assert.Contains(complaint, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.NotEqual(0, game.ExitCode);
    }
}
