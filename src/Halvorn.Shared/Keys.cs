using System.Text;

namespace Halvorn.Shared;

/// <summary>
/// The "Keys" section of the settings. The game and its server must agree on the three login keys.
/// The defaults are public and hide nothing: HTTPS and the login cookie are what protect an account.
/// </summary>
public sealed record Keys
{
    public const int Length = 16;

    public string SaveFile { get; init; } = "gloom-save-file1";
    public string StoreLoginReply { get; init; } = "gloom-store-rep1";
    public string LoginRequest { get; init; } = "gloom-login-req1";
    public string LoginReply { get; init; } = "gloom-login-rep1";

    /// <exception cref="ArgumentException">A key has the wrong length; the message names its setting.</exception>
    public void Validate()
    {
        Validate(nameof(SaveFile), SaveFile);
        Validate(nameof(StoreLoginReply), StoreLoginReply);
        Validate(nameof(LoginRequest), LoginRequest);
        Validate(nameof(LoginReply), LoginReply);
    }

    // A record would print its values, and these must stay out of logs.
    public override string ToString() => nameof(Keys);

    private static void Validate(string name, string? key)
    {
        if (key is not { Length: Length } || !Ascii.IsValid(key))
            throw new ArgumentException($"The setting {nameof(Keys)}:{name} must have exactly {Length} ASCII characters.");
    }
}
