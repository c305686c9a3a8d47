namespace Halvorn.Desktop;

/// <summary>The folder of everything that the program keeps, held by this one copy of it until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream held;

    /// <param name="path">The folder; without one, the user's own.</param>
    /// <exception cref="StartupException">It cannot be written, or another copy holds it.</exception>
    public DataFolder(string? path)
    {
        Path = path ?? UsersOwn;
        try
        {
            Path = Directory.CreateDirectory(Path).FullName;
            File.Create(Inside($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{Path}' cannot be written (see --data-dir): {error.Message}");
        }

        try
        {
            // The system lets go of the lock however the process ends, so a crash leaves nothing to clean up; a clean
            // close takes the file away too.
            held = new FileStream(
                Inside(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Another copy of Gloomreach is using the data folder '{Path}'.");
        }
    }

    public string Path { get; }

    /// <summary>Holds the server's database and certificate.</summary>
    public string ServerFolder => Inside("server");

    private static string UsersOwn => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gloomreach");

    /// <summary>
    /// Each server has saves of its own, since troops and equipment name the uids of the account there. A server that
    /// the player trusts by its certificate's fingerprint is known by that, however its address is spelled or changes;
    /// one with a valid chain, by the name that its certificate holds.
    /// </summary>
    /// <param name="server">The server, or none for the built-in one.</param>
    /// <param name="fingerprint">The fingerprint that the player trusts it by, in the form that the settings hold.</param>
    public string SavesFor(Uri? server, string? fingerprint = null)
    {
        if (server == null)
            return Inside("saves");

        var byAddress = Inside($"saves-{Uri.EscapeDataString(server.IdnHost)}-{server.Port}");
        if (fingerprint == null)
            return byAddress;

        // Saves of a server that were kept by its address before move to its fingerprint.
        var byCertificate = Inside($"saves-{fingerprint}");
        if (!Directory.Exists(byCertificate) && Directory.Exists(byAddress))
            Directory.Move(byAddress, byCertificate);
        return byCertificate;
    }

    public void Dispose() => held.Dispose();

    private string Inside(string name) => System.IO.Path.Combine(Path, name);
}
