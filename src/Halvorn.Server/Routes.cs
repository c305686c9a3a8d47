namespace Halvorn.Server;

/// <summary>Every action that the server serves, by script and by the form's field "a". An action returns its reply.</summary>
internal static class Routes
{
    /// <summary>The two actions that lead to a login.</summary>
    public static readonly Dictionary<(string Script, string Action), Func<Visit, Store, string>> Open = new()
    {
        [(Scripts.User, "taptaplogin")] = UserScript.SignIn,
        [(Scripts.User, "ul")] = UserScript.LogIn,
    };

    public static readonly Dictionary<(string Script, string Action), Func<Call, string>> LoggedIn = new()
    {
        [(Scripts.Maps, "world")] = MapSelectionActions.ListWorlds,
        [(Scripts.Maps, "wm2")] = MapSelectionActions.Details,
        [(Scripts.Maps, "wmd")] = MapSelectionActions.Counts,
        [(Scripts.Maps, "ed")] = MapSelectionActions.GrantDailyFight,
        [(Scripts.Maps, "rdm")] = MapSelectionActions.ResetDailyFights,
        [(Scripts.Maps, "rdf")] = MapSelectionActions.ResetDungeon,
        [(Scripts.Maps, "vd")] = MapSelectionActions.PreviewDrops,
        [(Scripts.Maps, "de")] = FightActions.Start,
        [(Scripts.Fight, "fightdone")] = FightActions.Finish,

        [(Scripts.Maps, "lfb")] = DungeonActions.Enter,
        [(Scripts.Maps, "kfe")] = DungeonActions.FinishSpawn,
        [(Scripts.Dungeon, "gbx")] = DungeonActions.ListBoxDrops,
        [(Scripts.Dungeon, "ofb")] = DungeonActions.OpenBox,
        [(Scripts.Dungeon, "ofbd")] = DungeonActions.OpenDoor,

        [(Scripts.Timer, "timer")] = TimerScript.Time,

        [(Scripts.UserInfo, "ttimer")] = ProfileActions.ReportPlayTime,

        [(Scripts.Message, "news")] = MessageScript.ListIds,
        [(Scripts.Message, "getmsgpage")] = MessageScript.Page,
        [(Scripts.Message, "checkreward")] = MessageScript.CheckAttachments,
        [(Scripts.Message, "getreward")] = MessageScript.Claim,
        [(Scripts.Message, "delmsg")] = MessageScript.Delete,
    };
}
