/*
 * Connects each action's key to the method that serves it. The methods in Open take a Visit and a
 * Transaction, because no account is logged in yet; those in LoggedIn take a Call, through which
 * they reach the account, the form and the transaction. OnlyRead holds no methods: it marks keys
 * that also stand in LoggedIn and whose methods may run beside the writer. The two must be kept in
 * step, so an action that begins to write, even through a helper, has to leave OnlyRead.
 */
namespace Halvorn.Server;

/// <summary>Every action that the server serves, by script and by the form's field "a". An action returns its reply.</summary>
internal static class Routes
{
    /// <summary>The two actions that lead to a login.</summary>
    public static readonly Dictionary<ServerAction, Func<Visit, Transaction, string>> Open = new()
    {
        [Actions.User.SignIn] = UserScript.SignIn,
        [Actions.User.LogIn] = UserScript.LogIn,
    };

    /// <summary>
    /// The group of a key does not tell which class serves it: Maps.Start goes to FightActions, and
    /// Maps.Enter and Maps.FinishSpawn go to DungeonActions beside the Dungeon keys. The entries
    /// are set through the indexer, so a second entry with an equal key would silently replace the
    /// first instead of throwing. Whether a method belongs in OnlyRead as well depends on
    /// everything it calls. Maps.Enter looks like a query, but it can forget a dungeon's progress
    /// that is due for a reset, so it is left out; Dungeon.ListBoxDrops only looks up game data, so
    /// it is in.
    /// </summary>
    public static readonly Dictionary<ServerAction, Func<Call, string>> LoggedIn = new()
    {
        [Actions.Maps.ListWorlds] = MapSelectionActions.ListWorlds,
        [Actions.Maps.Details] = MapSelectionActions.Details,
        [Actions.Maps.Counts] = MapSelectionActions.Counts,
        [Actions.Maps.GrantDailyFight] = MapSelectionActions.GrantDailyFight,
        [Actions.Maps.ResetDailyFights] = MapSelectionActions.ResetDailyFights,
        [Actions.Maps.ResetDungeon] = MapSelectionActions.ResetDungeon,
        [Actions.Maps.PreviewDrops] = MapSelectionActions.PreviewDrops,
        [Actions.Maps.Start] = FightActions.Start,
        [Actions.Fight.Finish] = FightActions.Finish,

        [Actions.Maps.Enter] = DungeonActions.Enter,
        [Actions.Maps.FinishSpawn] = DungeonActions.FinishSpawn,
        [Actions.Dungeon.ListBoxDrops] = DungeonActions.ListBoxDrops,
        [Actions.Dungeon.OpenBox] = DungeonActions.OpenBox,
        [Actions.Dungeon.OpenDoor] = DungeonActions.OpenDoor,

        [Actions.Timer.Time] = TimerScript.Time,
        [Actions.UserLogin.PasswordLogIn] = UserScript.RefusePassword,

        [Actions.UserInfo.ReportPlayTime] = ProfileActions.ReportPlayTime,
        [Actions.UserInfo.ChangeNickname] = ProfileActions.ChangeNickname,
        [Actions.UserInfo.ChangePicture] = ProfileActions.ChangePicture,
        [Actions.UserInfo.Pay] = PaymentActions.Pay,
        [Actions.UserInfo.UpdateExtra] = PaymentActions.UpdateExtra,
        [Actions.UserInfo.UseItem] = BagActions.UseItem,
        [Actions.UserInfo.SyncEquipped] = BagActions.SyncEquipped,
        [Actions.UserInfo.Sell] = SalvageActions.Sell,
        [Actions.UserInfo.ClaimMaterials] = SalvageActions.ClaimMaterials,

        [Actions.UserRole.LevelUp] = UserRoleScript.LevelUp,
        [Actions.UserRole.Dismiss] = UserRoleScript.Dismiss,

        [Actions.HeroPub.Info] = HeroPubScript.Info,
        [Actions.HeroPub.CallHeroes] = HeroPubScript.CallHeroes,
        [Actions.HeroPub.Report] = HeroPubScript.Report,
        [Actions.HeroPub.Hire] = HeroPubScript.Hire,

        [Actions.DailyShop.Offer] = DailyShopScript.Offer,
        [Actions.DailyShop.Buy] = DailyShopScript.Buy,
        [Actions.Gift.Offer] = GiftScript.Offer,
        [Actions.Gift.Buy] = GiftScript.Buy,
        [Actions.Vip.State] = VipScript.State,
        [Actions.Vip.Collect] = VipScript.Collect,
        [Actions.SignIn.State] = SignInScript.State,
        [Actions.SignIn.Sign] = SignInScript.Sign,
        [Actions.Service.Info] = ServiceScript.Info,
        [Actions.Service.Redeem] = ServiceScript.Redeem,

        [Actions.Family.Create] = JoiningActions.Create,
        [Actions.Family.List] = JoiningActions.List,
        [Actions.Family.Search] = JoiningActions.Search,
        [Actions.Family.Apply] = JoiningActions.Apply,
        [Actions.Family.Info] = FamilyViews.Info,
        [Actions.Family.News] = FamilyViews.News,
        [Actions.Family.Members] = FamilyViews.Members,
        [Actions.Family.Applicants] = FamilyViews.Applicants,
        [Actions.Family.PlayerDetail] = FamilyViews.PlayerDetail,
        [Actions.Family.Accept] = MemberActions.Accept,
        [Actions.Family.Reject] = MemberActions.Reject,
        [Actions.Family.Leave] = MemberActions.Leave,
        [Actions.Family.ListDonations] = FamilyLandActions.ListDonations,
        [Actions.Family.Donate] = FamilyLandActions.Donate,
        [Actions.Family.ListExchanges] = FamilyLandActions.ListExchanges,
        [Actions.Family.Exchange] = FamilyLandActions.Exchange,
        [Actions.Family.ShowLevel] = FamilyLandActions.ShowLevel,
        [Actions.Family.RaiseLevel] = FamilyLandActions.RaiseLevel,

        [Actions.Chat.Poll] = ChatScript.Poll,
        [Actions.Chat.Send] = ChatScript.Send,

        [Actions.Message.ListIds] = MessageScript.ListIds,
        [Actions.Message.Page] = MessageScript.Page,
        [Actions.Message.CheckAttachments] = MessageScript.CheckAttachments,
        [Actions.Message.Claim] = MessageScript.Claim,
        [Actions.Message.Delete] = MessageScript.Delete,
    };

    /// <summary>
    /// The logged-in actions that change nothing in any case. They run beside the writer, and wait for no commit;
    /// one that tried to write would fail.
    /// </summary>
    public static readonly HashSet<ServerAction> OnlyRead =
    [
        Actions.Maps.ListWorlds,
        Actions.Maps.PreviewDrops,
        Actions.Dungeon.ListBoxDrops,
        Actions.Timer.Time,
        Actions.UserLogin.PasswordLogIn,
        Actions.HeroPub.Info,
        Actions.Gift.Offer,
        Actions.Gift.Buy,
        Actions.Service.Info,
        Actions.Chat.Poll,
        Actions.Message.ListIds,
        Actions.Message.Page,
        Actions.Message.CheckAttachments,
    ];
}
