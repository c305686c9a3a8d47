namespace Halvorn.Game.Tests;

/// <summary>A store that answers as the test tells it to.</summary>
internal sealed class FakeStore : IStoreClient
{
    public event Action<int, string>? ComplianceAnswered;

    public StoreAccount Account { get; init; } = new("union-0123456789", "open-0123456789");

    public bool IsSignedIn { get; set; }

    /// <summary>What the next calls throw, one each.</summary>
    public Queue<Exception> Failures { get; } = [];

    /// <summary>The answers to the next compliance checks; after them everyone may play.</summary>
    public Queue<int> Codes { get; } = [];

    public void Initialise(StoreOptions options)
    {
    }

    public Task<StoreAccount?> GetCurrentAccount() =>
        Failures.TryDequeue(out var failure) ? throw failure : Task.FromResult(IsSignedIn ? Account : null);

    public Task<StoreAccount> LogIn(params string[] scopes) =>
        Failures.TryDequeue(out var failure) ? Task.FromException<StoreAccount>(failure) : Task.FromResult(Account);

    public void StartCompliance(string userIdentifier) =>
        ComplianceAnswered?.Invoke(Codes.TryDequeue(out var code) ? code : ComplianceCode.LoginSuccess, "");

    public void LogOut() => IsSignedIn = false;
}
