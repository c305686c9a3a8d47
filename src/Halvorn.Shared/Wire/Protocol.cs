namespace Halvorn.Shared;

/// <summary>Small conventions of the messages.</summary>
public static class Protocol
{
    public const int ClientVersion = 28;

    /// <summary>The form of time texts, which are in the server's time zone.</summary>
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The status within the outcome of a payment that was accepted.</summary>
    public const int PaymentAccepted = 1;

    /// <summary>The chat channel that every player reads.</summary>
    public const int WorldChannel = 1;
}

/// <summary>What a price is paid in, or a sign-in reward is made of.</summary>
public static class PayType
{
    public const int Gold = 1;
    public const int Diamond = 2;
    public const int Item = 3;
}

/// <summary>What "updateextra" reports.</summary>
public static class ExtraType
{
    public const int BagSlots = 1;
    public const int HeroPlaces = 2;
    public const int MapCleared = 3;
}

/// <summary>The switches of the login reply.</summary>
public static class SwitchType
{
    public const int SignMenu = 3;
    public const int VipMenu = 4;
    public const int DailyShopMenu = 5;
    public const int GiftsMenu = 6;
    public const int ChatMenu = 7;
    public const int RedeemMenu = 9;
    public const int Timers = 10;
    public const int AndroidMenus = 19;
    public const int NavigationQuality = 20;
}

/// <summary>How the heroes of a tavern call are rolled.</summary>
public enum RollMode
{
    Ordinary = 1,
    SometimesSpecial,
    AnySpecial,
    ListedSpecial,
}

/// <summary>Why a player leaves a family, in "kt".</summary>
public static class LeaveType
{
    public const int Quit = 1;
    public const int Kick = 2;
}

/// <summary>How much the family's "info" tells.</summary>
public static class FamilyInfoType
{
    public const int Summary = 0;
    public const int Detail = 1;
}
