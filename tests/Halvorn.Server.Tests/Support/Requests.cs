/*
 * Builds the anonymous objects that Player.Send turns into forms, where each property name becomes
 * a field name. Most records are sealed with the player's session key, which LogIn replaces, so
 * log in first and build the form afterwards. The two family helpers at the end send their request
 * themselves.
 */
namespace Halvorn.Server.Tests;

/// <summary>The encrypted forms that several tests send, filled as the game fills them.</summary>
public static class Requests
{
    public static object Login(this Player player) =>
        new { data = player.Seal(new SimpleUserLogin { userid = player.Id, ukey = player.Key }) };

    public static object TextForm(this Player player, string text) =>
        new { data = player.Seal(new ServerCreateFamilyData { userid = player.Id, ukey = player.Key, n = text }) };

    /// <summary>
    /// The order names its giver with uid and key, while the target is a bare uid.
    /// </summary>
    public static object Order(this Player player, int family, int target, int type = 0) => new
    {
        data = player.Seal(
            new FamilyActionsData
            {
                fid = family,
                ownerUid = player.Id,
                ownerUkey = player.Key,
                targetUid = target,
                type = type,
            }),
    };

    /// <summary>
    /// This record has no fields named for a donation: the family travels in "wmid" and the offer
    /// in "spawnuid".
    /// </summary>
    public static object Donation(this Player player, int family, int offer) => new
    {
        data = player.Seal(
            new ServerKillFuBenEnemyData { userid = player.Id, ukey = player.Key, wmid = family, spawnuid = offer }),
    };

    /// <summary>
    /// The family goes in "wmid" here too.
    /// </summary>
    public static object FamilyLevelUp(this Player player, int family) =>
        new { data = player.Seal(new ServerGetMapUserInfo { userid = player.Id, ukey = player.Key, wmid = family }) };

    /// <summary>
    /// Buys one at a time; the id of the goods travels in "hadAttach" and the piece's uid in "rdm".
    /// </summary>
    public static object Purchase(this Player player, int payType, int id, int pieceUid = 0) => new
    {
        data = player.Seal(
            new ServerUseInUserData
            {
                userid = player.Id,
                ukey = player.Key,
                type = payType,
                amount = 1,
                hadAttach = id,
                rdm = pieceUid,
            }),
    };

    public static object Picture(this Player player, int picture) =>
        new { data = player.Seal(new ServerEditPicUserInfo { userid = player.Id, ukey = player.Key, pic = picture }) };

    /// <summary>
    /// Two records sealed apart: "ud" says who asks and for which hero, "ld" carries the report.
    /// </summary>
    public static object LevelUp(this Player player, int heroUid, LevelUpHeroInServerData report) => new
    {
        ud = player.Seal(new HeroLevelupUserDataStruct { userid = player.Id, ukey = player.Key, huid = heroUid }),
        ld = player.Seal(report),
    };

    /// <summary>
    /// Goes unsealed. The name and the 9 are fixed, not taken from the account, and a zero-width
    /// space follows the text, so a test can tell what the server keeps of them.
    /// </summary>
    public static object ChatLine(this Player player, string text, int seen = 0) => new
    {
        uid = seen,
        userid = player.Id,
        ty = 1,
        des = Json.Write(new ChatDesStruct { n = "冒名者", p = 9, c = text + "\u200B" }),
    };

    /// <summary>
    /// Returns the family's id, which the reply carries as its content.
    /// </summary>
    public static async Task<int> FoundFamily(this Player owner, string name) =>
        (await owner.Post(Scripts.Family, "cre", owner.TextForm(name))).Content<int>();

    public static Task<ServerResponse> AskToJoin(this Player player, int family) =>
        player.Post(Scripts.Family, "req", new { fi = family, ud = player.Id });
}
