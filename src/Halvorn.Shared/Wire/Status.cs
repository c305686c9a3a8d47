namespace Halvorn.Shared;

/// <summary>
/// The statuses of replies. Those at the top level go through the server link's dispatch;
/// a screen that sends its own requests reads the same numbers in its own way, as the nested classes give them.
/// </summary>
public static class Status
{
    /// <summary>An acknowledgement on which the game does nothing.</summary>
    public const int Done = 100;

    public const int HeroFired = 101;
    public const int HeroLevelledUp = 102;
    public const int Payment = 103;
    public const int ItemUsed = 105;
    public const int LootAdded = 106;
    public const int WeaponsSold = 108;
    public const int ServiceInfo = 109;
    public const int ServerTime = 111;
    public const int NicknameChanged = 112;
    public const int MailIds = 113;
    public const int DungeonKill = 115;
    public const int FamilyCreated = 116;
    public const int FamilyList = 117;
    public const int FamilyFound = 118;
    public const int FamilySummary = 120;
    public const int FamilyDetail = 121;
    public const int FamilyNews = 123;
    public const int FamilyMembers = 125;
    public const int FamilyRequests = 126;
    public const int FamilyPlayerDetail = 127;
    public const int FamilyLeft = 128;
    public const int Exchanged = 129;
    public const int NoExp = 201;
    public const int NoItem = 202;
    public const int ItemRefused = 203;

    /// <summary>A refusal whose text the game shows as a tip.</summary>
    public const int Refused = 204;

    public const int DungeonKillRefused = 205;

    /// <summary>The map selection.</summary>
    public static class Maps
    {
        public const int Details = 100;
        public const int Counts = 101;
        public const int NoFightsLeft = 102;
        public const int FightGranted = 103;
        public const int Refused = 105;
        public const int DailyReset = 106;
        public const int DungeonReset = 107;
    }

    /// <summary>The tavern.</summary>
    public static class HeroPub
    {
        public const int Pools = 100;
        public const int Called = 101;
        public const int Hired = 102;
        public const int Stored = 103;
        public const int Refused = 201;
        public const int HireRefused = 202;
    }

    /// <summary>Kicking, accepting and rejecting. Each of these carries a text.</summary>
    public static class Member
    {
        public const int Done = 101;
        public const int NotOwner = 201;
        public const int Gone = 202;
        public const int Full = 203;
    }

    /// <summary>Donation and exchange, whose lists come with the day of the month as their status.</summary>
    public static class FamilyLand
    {
        public const int FirstDay = 1;
        public const int LastDay = 35;
        public const int Donated = 101;
        public const int Refused = 204;
    }

    /// <summary>The family's level.</summary>
    public static class FamilyLevel
    {
        public const int Table = 101;
        public const int Raised = 102;
        public const int Refused = 200;
    }

    /// <summary>An opened mail.</summary>
    public static class Mail
    {
        public const int Claimable = 100;
        public const int Claimed = 101;
        public const int Deleted = 102;
        public const int AlreadyClaimed = 200;
    }

    /// <summary>The daily shop and the gift packs.</summary>
    public static class Shop
    {
        public const int Offer = 100;
        public const int Notice = 106;
    }

    /// <summary>The VIP panel.</summary>
    public static class Vip
    {
        public const int State = 100;
        public const int AlreadyCollected = 101;
        public const int Collected = 102;
    }

    /// <summary>The daily sign-in.</summary>
    public static class SignIn
    {
        public const int Granted = 1;
        public const int SignedToday = 100;
        public const int NotSignedToday = 101;
    }

    /// <summary>Redeem codes.</summary>
    public static class Redeem
    {
        public const int Known = 100;
        public const int Refused = 101;
    }
}
