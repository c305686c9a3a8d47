namespace Halvorn;

/// <summary>Why the player is still, or again, on the title screen.</summary>
public enum StartProblem
{
    None,
    StoreLoginFailed,
    ServerUnreachable,

    /// <summary>The server answered with a certificate that the settings do not trust.</summary>
    ServerUntrusted,
    SignInRefused,
    LoginRefused,
    CannotSave,
}
