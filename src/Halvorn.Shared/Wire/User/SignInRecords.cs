namespace Halvorn.Shared;

/// <summary>The reply to a store sign-in.</summary>
public sealed class UserDataForTapTap
{
    public int uid;
    public string ukey = "";
}

/// <summary>The reply to a registration without a store account.</summary>
public sealed class RegisterNewUserData
{
    public int userid;
    public string ukey = "";
}

/// <summary>Names the player in the login, VIP and daily sign-in requests.</summary>
public sealed class SimpleUserLogin
{
    public int userid;
    public string ukey = "";
    public long rdm; // random filler
}

/// <summary>The reply to an accepted login form.</summary>
public sealed class UserLoginRespData
{
    public int id;
    public string key = "";
}
