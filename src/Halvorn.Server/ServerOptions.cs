using System.Net;

namespace Halvorn.Server;

/// <summary>What a server is started with.</summary>
public sealed record ServerOptions
{
    public const int UsualNewAccountsPerHour = 100;
    public const int UsualIdleFamilyDays = 30;

    /// <summary>Holds the database and the server's own certificate. It is made when missing.</summary>
    public required string DataFolder { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public Keys Keys { get; init; } = new();

    /// <summary>Gives the time, and by its time zone the day.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the server's rolls repeat from run to run. Secrets never come from it.</summary>
    public int? Seed { get; init; }

    /// <summary>A PKCS #12 file to use in place of the certificate that the server makes for itself.</summary>
    public string? CertificateFile { get; init; }

    public string? CertificatePassword { get; init; }

    /// <summary>
    /// How many new accounts one address may make in an hour; with IPv6, one /64 network. A household or a LAN party
    /// behind one router makes a handful.
    /// </summary>
    public int NewAccountsPerHour { get; init; } = UsualNewAccountsPerHour;

    /// <summary>
    /// How long all members of a family must have stayed away before its id may go to a new family, once every
    /// four-digit id is taken.
    /// </summary>
    public int IdleFamilyDays { get; init; } = UsualIdleFamilyDays;

    /// <summary>Hears of faults within the server, from any thread. A refused or malformed request is none.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears, from any thread, of each request that was refused or malformed, with the answer that it got.</summary>
    public Action<string>? TurnedDown { get; init; }

    /// <summary>Hears, from any thread, where the time of each answered request went.</summary>
    public Action<ServedRequest>? Served { get; init; }
}
