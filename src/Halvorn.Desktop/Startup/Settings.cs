using System.Net;
using System.Text.Json;
using Halvorn.Server;
using Microsoft.Extensions.Configuration;

namespace Halvorn.Desktop;

/// <summary>The "Server" section: which server to play on, and how to run one.</summary>
public sealed record ServerSettings
{
    public const int UsualPort = 7443;

    /// <summary>The server to play on; without one the game starts its own.</summary>
    public Uri? Url { get; init; }

    /// <summary>The SHA-256 of that server's certificate, where it has no valid chain.</summary>
    public string? Fingerprint { get; init; }

    /// <summary>The fingerprint as 64 capital hexadecimal digits, however it was written, or none.</summary>
    public string? TrustedFingerprint =>
        Fingerprint?.Replace(":", "").Replace(" ", "").ToUpperInvariant() is { Length: > 0 } digits ? digits : null;

    public string Listen { get; init; } = IPAddress.Loopback.ToString();

    public int Port { get; init; } = UsualPort;

    /// <summary>A PKCS #12 file for the server to use in place of a certificate of its own making.</summary>
    public string? CertificateFile { get; init; }

    public string? CertificatePassword { get; init; }

    /// <summary>How many new accounts one address may make in an hour.</summary>
    public int NewAccountsPerHour { get; init; } = ServerOptions.UsualNewAccountsPerHour;

    /// <summary>How many days a family's members must all have been away before a new family may take its id.</summary>
    public int IdleFamilyDays { get; init; } = ServerOptions.UsualIdleFamilyDays;

    // A record would print its values, and the password must stay out of logs.
    public override string ToString() => nameof(ServerSettings);
}

/// <summary>
/// What can be set in the data folder's file, then in the environment, then on the command line; the last wins.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "GLOOMREACH_";

    private const int FingerprintDigits = 64;

    public Keys Keys { get; init; } = new();

    public ServerSettings Server { get; init; } = new();

    public StoreOptions Store { get; init; } = new();

    /// <summary>Whether the log also takes every hit and every reply.</summary>
    public bool Verbose { get; init; }

    /// <exception cref="StartupException">The file is malformed or a value is unusable.</exception>
    public static Settings Read(string folder, IReadOnlyDictionary<string, string?> commandLine)
    {
        var file = Path.Combine(folder, FileName);
        try
        {
            var sources = new ConfigurationBuilder()
                .AddJsonStream(new MemoryStream(File.Exists(file) ? File.ReadAllBytes(file) : "{}"u8.ToArray()))
                .AddEnvironmentVariables(EnvironmentPrefix)
                .AddInMemoryCollection(commandLine);
            var settings = sources.Build().Get<Settings>() ?? new Settings();
            settings.Validate();
            return settings;
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read: {error.Message}");
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            throw new StartupException(error.Message);
        }
    }

    private static bool IsHex(string text) => text.All(Uri.IsHexDigit);

    private void Validate()
    {
        Keys.Validate();
        if (Server.Url is { } url && (!url.IsAbsoluteUri || url.Scheme != Uri.UriSchemeHttps))
            throw new ArgumentException("The setting Server:Url (--server) must have the form https://HOST:PORT.");
        if (Server.Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            throw new ArgumentException($"The setting Server:Port (--port) must be from 0 to {IPEndPoint.MaxPort}.");
        if (Server.TrustedFingerprint is { } fingerprint && (fingerprint.Length != FingerprintDigits || !IsHex(fingerprint)))
        {
            throw new ArgumentException(
                "The setting Server:Fingerprint must be the 64 hexadecimal digits that the server prints when it starts, "
                + "as in --set Server:Fingerprint=3F2A…; colons between them may stay.");
        }

        if (Server.NewAccountsPerHour < 0 || Server.IdleFamilyDays < 0)
            throw new ArgumentException("The settings Server:NewAccountsPerHour and Server:IdleFamilyDays cannot be negative.");
        if (!IPAddress.TryParse(Server.Listen, out _))
            throw new ArgumentException("The setting Server:Listen (--listen) must be an IP address, such as 0.0.0.0.");
    }
}
