namespace Halvorn;

/// <summary>Why the player is still, or again, on the title screen.</summary>
public enum StartProblem
{
    None,
    StoreLoginFailed,
    ServerUnreachable,
    SignInRefused,
    LoginRefused,
    CannotSave,
}
