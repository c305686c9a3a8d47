/*
 * Joins Root to a file name at compile time, so the paths are constants. Assemblies that use them
 * hold copies, and must be rebuilt after a change here.
 */
namespace Halvorn.Shared;

/// <summary>The paths of the server's scripts. The form field "a" picks one of a script's actions.</summary>
public static class Scripts
{
    /// <summary>
    /// Ends with the slash because the file names below are appended without one.
    /// </summary>
    public const string Root = "/gloomreach/";

    public const string User = Root + "user.php";
    public const string UserInfo = Root + "userinfo.php";
    public const string UserRole = Root + "userrole.php";
    public const string UserLogin = Root + "userlogin.php";
    public const string Timer = Root + "timer.php";
    public const string Maps = Root + "maps.php";
    public const string Fight = Root + "fight.php";
    public const string Dungeon = Root + "fbs.php";
    public const string HeroPub = Root + "heropub.php";
    public const string Family = Root + "fa.php";
    public const string Chat = Root + "chatlist.php";
    public const string Message = Root + "message.php";
    /// <summary>
    /// The spelling is part of the path on the wire, so both sides must agree on it.
    /// </summary>
    public const string DailyShop = Root + "daylishop.php";
    public const string Gift = Root + "gift.php";
    public const string Vip = Root + "vip.php";
    public const string SignIn = Root + "signin.php";
    public const string Service = Root + "service.php";
}
