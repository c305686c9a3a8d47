namespace Halvorn.Engine;

/// <summary>The account service of the store that the game came from.</summary>
public interface IStoreClient
{
    /// <summary>A result of the age-compliance check: one of <see cref="ComplianceCode"/>, and a message.</summary>
    event Action<int, string>? ComplianceAnswered;

    void Initialise(StoreOptions options);

    /// <summary>The signed-in account, or none.</summary>
    Task<StoreAccount?> GetCurrentAccount();

    /// <exception cref="OperationCanceledException">The player cancelled.</exception>
    Task<StoreAccount> LogIn(params string[] scopes);

    void StartCompliance(string userIdentifier);

    void LogOut();
}

public sealed record StoreAccount(string UnionId, string OpenId);

/// <summary>How the game introduces itself to the store. The local account needs no credentials.</summary>
public sealed record StoreOptions
{
    public string ClientId { get; init; } = "";

    public string ClientToken { get; init; } = "";

    public string Region { get; init; } = "CN";

    public string Language { get; init; } = "zh-Hans";

    public bool UseAgeRanges { get; init; } = true;

    public bool OffersAccountSwitch { get; init; }

    public bool WritesLog { get; init; }

    // A record would print its values, and the token must stay out of logs.
    public override string ToString() => nameof(StoreOptions);
}

/// <summary>The answers of the check on who may play, and when.</summary>
public static class ComplianceCode
{
    public const int LoginSuccess = 500;
    public const int PeriodLimit = 1030;
    public const int DurationLimit = 1050;
    public const int AgeLimit = 1100;
    public const int IdentityCheckStopped = 9002;
}
