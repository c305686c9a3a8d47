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
        [(Scripts.UserLogin, "login")] = UserScript.RefusePassword,

        [(Scripts.UserInfo, "ttimer")] = ProfileActions.ReportPlayTime,
        [(Scripts.UserInfo, "name")] = ProfileActions.ChangeNickname,
        [(Scripts.UserInfo, "pn")] = ProfileActions.ChangePicture,
        [(Scripts.UserInfo, "usein")] = PaymentActions.Pay,
        [(Scripts.UserInfo, "updateextra")] = PaymentActions.UpdateExtra,
        [(Scripts.UserInfo, "useinitem")] = BagActions.UseItem,
        [(Scripts.UserInfo, "sye")] = BagActions.SyncEquipped,
        [(Scripts.UserInfo, "sellallequip")] = SalvageActions.Sell,
        [(Scripts.UserInfo, "aitms")] = SalvageActions.ClaimMaterials,

        [(Scripts.UserRole, "lvh")] = UserRoleScript.LevelUp,
        [(Scripts.UserRole, "firehero")] = UserRoleScript.Dismiss,

        [(Scripts.HeroPub, "info")] = HeroPubScript.Info,
        [(Scripts.HeroPub, "call")] = HeroPubScript.CallHeroes,
        [(Scripts.HeroPub, "sc")] = HeroPubScript.Report,
        [(Scripts.HeroPub, "hire")] = HeroPubScript.Hire,

        [(Scripts.DailyShop, "ds")] = DailyShopScript.Offer,
        [(Scripts.DailyShop, "btm")] = DailyShopScript.Buy,
        [(Scripts.Gift, "gifts")] = GiftScript.Offer,
        [(Scripts.Gift, "buy")] = GiftScript.Buy,
        [(Scripts.Vip, "cv")] = VipScript.State,
        [(Scripts.Vip, "gr")] = VipScript.Collect,
        [(Scripts.SignIn, "ch")] = SignInScript.State,
        [(Scripts.SignIn, "sn")] = SignInScript.Sign,
        [(Scripts.Service, "getservice")] = ServiceScript.Info,
        [(Scripts.Service, "redeem")] = ServiceScript.Redeem,

        [(Scripts.Family, "cre")] = JoiningActions.Create,
        [(Scripts.Family, "gfl")] = JoiningActions.List,
        [(Scripts.Family, "ser")] = JoiningActions.Search,
        [(Scripts.Family, "req")] = JoiningActions.Apply,
        [(Scripts.Family, "info")] = FamilyViews.Info,
        [(Scripts.Family, "news")] = FamilyViews.News,
        [(Scripts.Family, "gms")] = FamilyViews.Members,
        [(Scripts.Family, "grs")] = FamilyViews.Applicants,
        [(Scripts.Family, "gpd")] = FamilyViews.PlayerDetail,
        [(Scripts.Family, "age")] = MemberActions.Accept,
        [(Scripts.Family, "ret")] = MemberActions.Reject,
        [(Scripts.Family, "kt")] = MemberActions.Leave,
        [(Scripts.Family, "dol")] = FamilyLandActions.ListDonations,
        [(Scripts.Family, "doe")] = FamilyLandActions.Donate,
        [(Scripts.Family, "fex")] = FamilyLandActions.ListExchanges,
        [(Scripts.Family, "exi")] = FamilyLandActions.Exchange,
        [(Scripts.Family, "fen")] = FamilyLandActions.ShowLevel,
        [(Scripts.Family, "flu")] = FamilyLandActions.RaiseLevel,

        [(Scripts.Chat, "getwld")] = ChatScript.Poll,
        [(Scripts.Chat, "send")] = ChatScript.Send,

        [(Scripts.Message, "news")] = MessageScript.ListIds,
        [(Scripts.Message, "getmsgpage")] = MessageScript.Page,
        [(Scripts.Message, "checkreward")] = MessageScript.CheckAttachments,
        [(Scripts.Message, "getreward")] = MessageScript.Claim,
        [(Scripts.Message, "delmsg")] = MessageScript.Delete,
    };
}
