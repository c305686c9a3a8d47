/*
 * Pairs a script path with the short name sent in the form field "a", so that one value stands for
 * a whole action. The nested classes follow the constants in Scripts, and their readonly fields
 * keep their values once initialised. ServerAction is a record struct, so two values are equal
 * when both strings match exactly, case included. The name alone does not tell actions apart:
 * "info" belongs to the tavern and the family, "news" to the family and the mailbox. A new action
 * needs its path in Scripts first, then a field here.
 */
namespace Halvorn.Shared;

/// <summary>One action of a server script: the path of the script and the form's field "a".</summary>
public readonly record struct ServerAction(string Script, string Name)
{
    /// <summary>
    /// Replaces the text that a record struct generates with the two parts and a space:
    /// Fight.Finish reads "/gloomreach/fight.php fightdone". A default ServerAction holds null in
    /// both parts and gives just the space.
    /// </summary>
    public override string ToString() => $"{Script} {Name}";
}

/// <summary>
/// Every action that the game asks of the server, by script and by what it does. The names on the wire stand here and
/// nowhere else, so that a misspelt action does not build.
/// </summary>
public static class Actions
{
    public static class User
    {
        /// <summary>
        /// C# has no constants of a struct type, so these are static readonly fields. They cannot
        /// serve as case labels; compare them with == instead.
        /// </summary>
        public static readonly ServerAction SignIn = new(Scripts.User, "taptaplogin");
        public static readonly ServerAction LogIn = new(Scripts.User, "ul");

        // The start paths of other devices ask for these; this server serves neither.
        public static readonly ServerAction NewUser = new(Scripts.User, "newuser");
        public static readonly ServerAction NewAndroidUser = new(Scripts.User, "newuserard");
    }

    public static class UserLogin
    {
        /// <summary>
        /// "login" goes to userlogin.php, while User.LogIn sends "ul" to user.php, so neither value
        /// can stand in for the other.
        /// </summary>
        public static readonly ServerAction PasswordLogIn = new(Scripts.UserLogin, "login");
    }

    public static class UserInfo
    {
        public static readonly ServerAction ReportPlayTime = new(Scripts.UserInfo, "ttimer");
        public static readonly ServerAction ChangeNickname = new(Scripts.UserInfo, "name");
        public static readonly ServerAction ChangePicture = new(Scripts.UserInfo, "pn");
        public static readonly ServerAction Pay = new(Scripts.UserInfo, "usein");
        /// <summary>
        /// One action for several reports, told apart by ExtraType: 1 for bag slots, 2 for hero
        /// places, 3 for a cleared map.
        /// </summary>
        public static readonly ServerAction UpdateExtra = new(Scripts.UserInfo, "updateextra");
        public static readonly ServerAction UseItem = new(Scripts.UserInfo, "useinitem");
        public static readonly ServerAction SyncEquipped = new(Scripts.UserInfo, "sye");
        public static readonly ServerAction Sell = new(Scripts.UserInfo, "sellallequip");
        public static readonly ServerAction ClaimMaterials = new(Scripts.UserInfo, "aitms");
        public static readonly ServerAction PayWithAttachment = new(Scripts.UserInfo, "ui2");
    }

    public static class UserRole
    {
        public static readonly ServerAction LevelUp = new(Scripts.UserRole, "lvh");
        public static readonly ServerAction Dismiss = new(Scripts.UserRole, "firehero");
    }

    public static class Timer
    {
        public static readonly ServerAction Time = new(Scripts.Timer, "timer");
    }

    public static class Maps
    {
        public static readonly ServerAction ListWorlds = new(Scripts.Maps, "world");
        public static readonly ServerAction Details = new(Scripts.Maps, "wm2");
        public static readonly ServerAction Counts = new(Scripts.Maps, "wmd");
        /// <summary>
        /// The map selection reads its statuses by Status.Maps, where 103 is a granted fight; at
        /// the top level of Status the same 103 is a payment.
        /// </summary>
        public static readonly ServerAction GrantDailyFight = new(Scripts.Maps, "ed");
        public static readonly ServerAction ResetDailyFights = new(Scripts.Maps, "rdm");
        public static readonly ServerAction ResetDungeon = new(Scripts.Maps, "rdf");
        public static readonly ServerAction PreviewDrops = new(Scripts.Maps, "vd");
        public static readonly ServerAction Start = new(Scripts.Maps, "de");
        public static readonly ServerAction Enter = new(Scripts.Maps, "lfb");
        /// <summary>
        /// Stands here because it goes to maps.php, while boxes and doors go to fbs.php: the
        /// grouping follows the script, not the subject.
        /// </summary>
        public static readonly ServerAction FinishSpawn = new(Scripts.Maps, "kfe");
    }

    public static class Fight
    {
        public static readonly ServerAction Finish = new(Scripts.Fight, "fightdone");
    }

    public static class Dungeon
    {
        public static readonly ServerAction ListBoxDrops = new(Scripts.Dungeon, "gbx");
        public static readonly ServerAction OpenBox = new(Scripts.Dungeon, "ofb");
        public static readonly ServerAction OpenDoor = new(Scripts.Dungeon, "ofbd");
    }

    public static class HeroPub
    {
        public static readonly ServerAction Info = new(Scripts.HeroPub, "info");
        public static readonly ServerAction CallHeroes = new(Scripts.HeroPub, "call");
        /// <summary>
        /// Must follow a paid call, because the report has to carry the time stamp t from that
        /// call's CallHeroSuccessResp.
        /// </summary>
        public static readonly ServerAction Report = new(Scripts.HeroPub, "sc");
        public static readonly ServerAction Hire = new(Scripts.HeroPub, "hire");
    }

    public static class Family
    {
        public static readonly ServerAction Create = new(Scripts.Family, "cre");
        public static readonly ServerAction List = new(Scripts.Family, "gfl");
        public static readonly ServerAction Search = new(Scripts.Family, "ser");
        public static readonly ServerAction Apply = new(Scripts.Family, "req");
        /// <summary>
        /// FamilyInfoType sets how much comes back: 0 for the summary (status 120), 1 for the
        /// detail (status 121).
        /// </summary>
        public static readonly ServerAction Info = new(Scripts.Family, "info");
        public static readonly ServerAction News = new(Scripts.Family, "news");
        public static readonly ServerAction Members = new(Scripts.Family, "gms");
        public static readonly ServerAction Applicants = new(Scripts.Family, "grs");
        public static readonly ServerAction PlayerDetail = new(Scripts.Family, "gpd");
        public static readonly ServerAction Accept = new(Scripts.Family, "age");
        public static readonly ServerAction Reject = new(Scripts.Family, "ret");
        /// <summary>
        /// Serves both ways out of a family by LeaveType: 1 when a player quits, 2 for a kick. A
        /// kick is answered by Status.Member, as Accept and Reject are.
        /// </summary>
        public static readonly ServerAction Leave = new(Scripts.Family, "kt");
        /// <summary>
        /// The list's status is the day of the month, so a status from 1 to 35 means a list and 101
        /// an accepted donation. ListExchanges answers in the same way.
        /// </summary>
        public static readonly ServerAction ListDonations = new(Scripts.Family, "dol");
        public static readonly ServerAction Donate = new(Scripts.Family, "doe");
        public static readonly ServerAction ListExchanges = new(Scripts.Family, "fex");
        /// <summary>
        /// The request is a FamilyActionsData that names the wanted item as its target, where
        /// Accept and Reject name a player.
        /// </summary>
        public static readonly ServerAction Exchange = new(Scripts.Family, "exi");
        public static readonly ServerAction ShowLevel = new(Scripts.Family, "fen");
        public static readonly ServerAction RaiseLevel = new(Scripts.Family, "flu");
    }

    public static class Chat
    {
        public static readonly ServerAction Poll = new(Scripts.Chat, "getwld");
        public static readonly ServerAction Send = new(Scripts.Chat, "send");
    }

    public static class Message
    {
        public static readonly ServerAction ListIds = new(Scripts.Message, "news");
        public static readonly ServerAction Page = new(Scripts.Message, "getmsgpage");
        public static readonly ServerAction CheckAttachments = new(Scripts.Message, "checkreward");
        public static readonly ServerAction Claim = new(Scripts.Message, "getreward");
        public static readonly ServerAction Delete = new(Scripts.Message, "delmsg");
    }

    public static class DailyShop
    {
        public static readonly ServerAction Offer = new(Scripts.DailyShop, "ds");
        /// <summary>
        /// The daily shop and the gift packs share Status.Shop but not their names: buying is "btm"
        /// here and "buy" in gift.php.
        /// </summary>
        public static readonly ServerAction Buy = new(Scripts.DailyShop, "btm");
    }

    public static class Gift
    {
        public static readonly ServerAction Offer = new(Scripts.Gift, "gifts");
        public static readonly ServerAction Buy = new(Scripts.Gift, "buy");
    }

    public static class Vip
    {
        public static readonly ServerAction State = new(Scripts.Vip, "cv");
        public static readonly ServerAction Collect = new(Scripts.Vip, "gr");
    }

    public static class SignIn
    {
        /// <summary>
        /// By Status.SignIn, 100 means already signed today and 101 not yet signed.
        /// </summary>
        public static readonly ServerAction State = new(Scripts.SignIn, "ch");
        public static readonly ServerAction Sign = new(Scripts.SignIn, "sn");
    }

    public static class Service
    {
        public static readonly ServerAction Info = new(Scripts.Service, "getservice");
        /// <summary>
        /// Status 100 says just that the code is known; the player may have redeemed it before,
        /// which ServerRedeemExtraData shows by a used above 0.
        /// </summary>
        public static readonly ServerAction Redeem = new(Scripts.Service, "redeem");
    }
}
