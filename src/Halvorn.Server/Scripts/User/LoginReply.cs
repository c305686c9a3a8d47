/*
 * Builds the one large record that UserScript.LogIn sends when a login succeeds. Build joins the
 * player's own data, read from the account at each login, with tables and switches that are the
 * same for everyone. Those are made once and shared by later logins, so they must not be changed
 * once built. The Describe overloads convert the account, a skill and a suit into the game's
 * records.
 */
namespace Halvorn.Server;

/// <summary>Everything from which the game rebuilds its state: the account, the tables and the switches.</summary>
internal static class LoginReply
{
    private const int On = 1;
    private const int SecondsPerEnergy = 180;
    private const int SecondsPerTimeSync = 180;

    private static readonly int[] Menus =
    [
        SwitchType.SignMenu, SwitchType.VipMenu, SwitchType.DailyShopMenu,
        SwitchType.GiftsMenu, SwitchType.ChatMenu, SwitchType.RedeemMenu,
    ];

    /// <summary>
    /// Static fields are initialised in the order of the text, so Menus has to stay above this
    /// list. In the Timers entry, status and exp_time are lengths in seconds and not an on/off
    /// state.
    /// </summary>
    private static readonly List<ServerGameConfigData> Switches =
    [
        .. Menus.Select(menu => new ServerGameConfigData { typeid = menu, status = On }),
        new() { typeid = SwitchType.Timers, status = SecondsPerEnergy, exp_time = SecondsPerTimeSync },
    ];

    /// <summary>
    /// These three read GameData at the first login that needs them, not when the class is
    /// initialised, and do not follow later changes to it.
    /// </summary>
    private static readonly Lazy<string> ExpTable = new(() => Json.Write(GameData.Levels.Select(level => level.Exp)));
    private static readonly Lazy<string> Suits = new(() => Json.Write(GameData.Suits.Select(Describe)));
    private static readonly Lazy<List<ServerSkillConfigAttr>> Skills = new(() => [.. GameData.Skills.Select(Describe)]);

    public static ServerUserData Build(Transaction transaction, Login login) => new()
    {
        wode = login.SessionKey,
        time = transaction.Now,
        ver = Protocol.ClientVersion,
        aver = Protocol.ClientVersion,
        user = login.Account.Id,
        userinfo = Describe(transaction, login.Account),
        items = login.Account.Items.All(),
        heros = login.Account.Heroes.Texts(),
        weapons = login.Account.Pieces.Texts(),
        np = ExpTable.Value,
        su = Suits.Value,
        gcf = Switches,
        skc = Skills.Value,
    };

    /// <summary>
    /// The field extra is JSON text within the record, and the picture goes out both there and
    /// beside it. A player without a family gets fid 0.
    /// </summary>
    private static UserInfoData Describe(Transaction transaction, Account account) => new()
    {
        gold = account.Gold.Amount,
        diamond = account.Diamonds.Amount,
        exp = account.Exp.Amount,
        extra = Json.Write(new ServerUserExtraData
        {
            pic = account.Picture,
            bag = account.BagSlots,
            hm = account.HeroPlaces,
            cm = account.ClearedMaps.All(),
            tt = account.PlayTime,
        }),
        nickname = account.Nickname,
        fid = Family.Of(transaction, account.Id)?.Id ?? 0,
        pic = account.Picture,
        vip_timeout = account.VipUntil,
        loginidx = account.LoginCount,
    };

    /// <summary>
    /// The text in attr has one row for each skill level, with the levels counted from 0 to
    /// LevelCount - 1.
    /// </summary>
    private static ServerSkillConfigAttr Describe(SkillRow skill) => new()
    {
        skillid = skill.Id,
        attr = Json.Write(Enumerable.Range(0, SkillRow.LevelCount).Select(skill.ToArray)),
    };

    /// <summary>
    /// The field ef has one list for each tier, in the order of the tiers, made of pairs of effect
    /// number and value.
    /// </summary>
    private static ServerSuitDetail Describe(SuitRow suit) => new()
    {
        si = suit.Id,
        t = suit.Name,
        d = suit.Description,
        se = [.. suit.Pieces],
        ef = [.. suit.Tiers.Select(tier => tier.Select(effect => new[] { (int)effect.Key, effect.Value }).ToList())],
    };
}
