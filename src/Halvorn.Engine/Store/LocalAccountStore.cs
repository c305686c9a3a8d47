using System.Security.Cryptography;

namespace Halvorn.Engine;

/// <summary>
/// A store whose one account lives on this device: a random 128-bit identifier in a file that only its owner can read.
/// It asks for nothing and lets everyone play.
/// </summary>
public sealed class LocalAccountStore(DeviceStorage files) : IStoreClient
{
    private const string AccountFile = "account.id";
    private const string SignedOutKey = "signedOut";
    private const int IdentifierDigits = 32;

    public event Action<int, string>? ComplianceAnswered;

    /// <summary>A local account has nothing to set up.</summary>
    public void Initialise(StoreOptions options)
    {
    }

    public Task<StoreAccount?> GetCurrentAccount() => Task.FromResult(files.Get(SignedOutKey, false) ? null : ReadAccount());

    public Task<StoreAccount> LogIn(params string[] scopes)
    {
        files.Set(SignedOutKey, false);
        return Task.FromResult(ReadAccount() ?? CreateAccount());
    }

    public void StartCompliance(string userIdentifier) => ComplianceAnswered?.Invoke(ComplianceCode.LoginSuccess, "");

    // The identifier stays: it is the only way back into the account.
    public void LogOut() => files.Set(SignedOutKey, true);

    private static StoreAccount? Parse(string? text) =>
        text?.Trim() is { Length: IdentifierDigits } id && id.All(char.IsAsciiHexDigit) ? new StoreAccount(id, id) : null;

    private StoreAccount? ReadAccount() => Parse(files.Read(AccountFile)) ?? Parse(files.ReadBackup(AccountFile));

    private StoreAccount CreateAccount()
    {
        var id = RandomNumberGenerator.GetHexString(IdentifierDigits, lowercase: true);
        files.SetAside(AccountFile);

        // The second write turns the first into a backup.
        files.Write(AccountFile, id);
        files.Write(AccountFile, id);
        return new StoreAccount(id, id);
    }
}
