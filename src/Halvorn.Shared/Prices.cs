namespace Halvorn.Shared;

/// <summary>The fixed prices, in diamonds, that the game takes on the device and the server takes from the account.</summary>
public static class Prices
{
    /// <summary>One step of bag slots or of hero places.</summary>
    public const int Expansion = 500;

    public const int Nickname = 50;
    public const int Family = 1000;
    public const int DungeonReset = 600;

    public static int DailyFightsReset(bool vip) => vip ? 600 : 300;
}

/// <summary>The bounds that both ends keep.</summary>
public static class Limits
{
    public const int MaxUid = 1_000_000_000;
    public const int BagStep = 50;
    public const int MaxBag = 200;

    /// <summary>A full bag of the largest size, and what one fight can bring beyond it.</summary>
    public const int MostPiecesPerSale = 2 * MaxBag;
    public const int HeroPlacesStep = 5;
    public const int MaxHeroPlaces = 30;
    public const int MaxHeroesPerCall = 10;
    public const int MinNickname = 3;
    public const int MaxNickname = 8;
    public const int MinFamilyName = 3;
    public const int MaxFamilyName = 6;
    public const int MaxFamilyRequests = 20;
    public const int MinChatLine = 2;
    public const int MaxChatLine = 60;
    public const int MaxRedeemCode = 8;
    public const int HeadPictures = 12;
    public const int FamilyCrests = 8;

    /// <summary>The speed of a VIP's fast fights, the fastest that the game offers.</summary>
    public const float FastestFightSpeed = 2.5f;

    /// <summary>The hero level that opens the families.</summary>
    public const int LevelForFamily = 15;

    /// <summary>The seconds of play that open the chat.</summary>
    public const int PlayTimeForChat = 7200;
}
