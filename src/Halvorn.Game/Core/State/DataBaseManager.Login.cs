/*
 * Brings the local state in line with the account on the server. LogIn reads the player file and
 * sends its id and key; SyncUserData decrypts the answer, applies configuration, player, items,
 * pieces and heroes, and then reads the local files. After them come the server's switches, which
 * open menus and start the two timer routines. Only then is IsLoggedIn set and the camp loaded. A
 * failed request, a refusal or a required update ends the path before any of the reply is applied.
 */
namespace Halvorn;

public sealed partial class DataBaseManager
{
    /// <summary>The server refuses a sign-in or a login with a text no longer than this.</summary>
    public const int LongestRefusal = 10;

    private const int PlayTimeStep = 30;
    /// <summary>
    /// Counted down in steps of PlayTimeStep, so an upload follows every tenth step: 300 / 30.
    /// </summary>
    private const int PlayTimeUploadInterval = 300;

    /// <summary>Whether the login has been applied, so that the state mirrors the account.</summary>
    public bool IsLoggedIn { get; private set; }

    /// <summary>
    /// A timeout of 0 or less means no VIP. With a timeout of 1000, time 999 gives true and 1001
    /// gives false, while at exactly 1000 the earlier value stays.
    /// </summary>
    public bool CheckVipStatus(long vipTimeOut, long curTimeStamp)
    {
        if (vipTimeOut <= 0 || vipTimeOut != curTimeStamp)
            VIP = vipTimeOut > 0 && curTimeStamp < vipTimeOut;
        return VIP;
    }

    /// <summary>Reads the player file and asks the server for the account.</summary>
    public void LogIn()
    {
        World.Current.KeepScreenAwake = true;
        // Has to come first, since the id and key sent below are taken from playerData.
        InitPlayerData();

        var login = new SimpleUserLogin { userid = playerData.myuid, ukey = playerData.ukey };
        var request = new ServerRequest(Actions.User.LogIn)
        {
            Form = { { "data", MyAPI.Utils.Encrypt(Json.Write(login), GameSettings.Keys.LoginRequest) } },
            Overlay = null,
            Owner = this,
            TellsFailure = false,
            OnReply = SyncUserData,
        };
        // Set after the request is built, because the handler needs the request itself to tell
        // what went wrong.
        request.OnFailure = () => GameStartManager.ReturnToTitle(GameStartManager.UnreachableProblem(request));
        request.Send();
    }

    private void SyncUserData(string data)
    {
        var text = MyAPI.Utils.Decrypt(data, GameSettings.Keys.LoginReply);
        // A refusal is a short text and not an account, so the length is tested before the text is
        // parsed as JSON.
        if (text.Length <= LongestRefusal)
        {
            GameStartManager.ReturnToTitle(StartProblem.LoginRefused);
            return;
        }

        var reply = Json.Read<ServerUserData>(text);
        // A newer server version alone does not stop the login; afst must also be 1. Otherwise the
        // older client carries on.
        if (reply.aver > Protocol.ClientVersion && reply.afst == 1)
        {
            UISceneManager.Instance.ShowVersionTip();
            return;
        }

        SyncConfiguration(reply);
        SyncPlayer(reply.userinfo, reply.time);
        SyncItemsData(reply.items);
        SyncWeaponData(reply.weapons);
        SyncHerosData(reply.heros);
        // The equipment records hold only the uids of heroes and pieces, so these files are read
        // after both lists have been synced.
        LoadLocalFiles();
        foreach (var entry in reply.gcf)
            ApplySwitch(entry);

        IsLoggedIn = true;
        RegenerateEnergy();
        MyEventHandler.CallUpdateEnergy(playerData.energy);
        UISceneManager.Instance.troopSelector.Init();
        SceneTransitionManager.Instance.LoadingFirstScene();
        HttpsManager.Instance.CheckNewMail();
    }

    private void SyncConfiguration(ServerUserData reply)
    {
        serverInfoData.SyncServerSkillData(reply.skc);
        SyncServerItems(reply.its);
        serverInfoData.SyncLevelUpExpNeed(reply.np);
        serverInfoData.SyncSuitSystem(reply.su);
        wode = reply.wode;
        curTimeStamp = reply.time;
    }

    private void SyncPlayer(UserInfoData info, long serverTime)
    {
        CheckVipStatus(info.vip_timeout, serverTime);
        playerData.nickName = info.nickname;
        playerData.gold = info.gold;
        playerData.diamond = info.diamond;
        playerData.exp = info.exp;
        playerData.fid = info.fid;
        playerData.pic = info.pic;
        playerData.loginidx = info.loginidx;
        if (info.pic > 1)
            MyEventHandler.CallUpdateEditPlayerPic(info.pic);

        var extra = Json.Read<ServerUserExtraData>(info.extra);
        playerData.bag = extra.bag;
        playerData.heroMax = extra.hm;
        // Without a list from the server, the cleared maps already in playerData stay. Otherwise
        // they are replaced, not merged.
        if (extra.cm != null)
            playerData.clearedMap = [.. extra.cm];

        // The currency bar was filled from the player file, which the server's copy has just overruled.
        MyEventHandler.CallUpdateGold(info.gold);
        MyEventHandler.CallUpdateDiamond(info.diamond);
        MyEventHandler.CallUpdateExppool(info.exp);
    }

    private void LoadLocalFiles()
    {
        InitEquippedData();
        InitLockedData();
        InitTroopData();
        LoadMailDatas();
        LoadDayliyShopBuyedDatas();
        if (SaveFiles.HasUntoldRecovery)
            PopupTip("saverestored");
        // Cleared after the tip, so that one recovery is told only once.
        SaveFiles.HasUntoldRecovery = false;
    }

    private void ApplySwitch(ServerGameConfigData entry)
    {
        var ui = UISceneManager.Instance;
        var menu = entry.typeid switch
        {
            SwitchType.SignMenu => ui.signMenu,
            SwitchType.VipMenu => ui.vipMenu,
            SwitchType.DailyShopMenu => ui.dayliShopMenu,
            SwitchType.GiftsMenu => ui.giftsMenu,
            SwitchType.ChatMenu when playerData.tt >= Limits.PlayTimeForChat => ui.chatMenu,
            SwitchType.RedeemMenu => ui.redeemMenu,
            _ => null,
        };
        // This only ever opens a menu: any other status leaves it as it was. Chat also needs
        // enough play time, and without it the entry yields no menu at all.
        if (entry.status == 1)
            menu?.Active = true;

        switch (entry.typeid)
        {
            case SwitchType.Timers:
                // This entry carries two settings: its status is the interval for restoring
                // energy, and its exp_time is the number of seconds between requests for the
                // server's time.
                restoreEnergyInterval = entry.status;
                syncTimer = entry.exp_time;
                StartRoutine(SyncServerTime(syncTimer));
                StartRoutine(CountAllGameTime(PlayTimeStep));
                break;
            case SwitchType.AndroidMenus when OperatingSystem.IsAndroid() && entry.status is 1 or 2:
                // 1 shows all three menus and 2 hides them. Entries apply in the order of the
                // reply, so this overrides what earlier ones did to the same menus.
                ui.vipMenu.Active = ui.dayliShopMenu.Active = ui.chatMenu.Active = entry.status == 1;
                break;
            case SwitchType.NavigationQuality:
                navQuality = entry.status;
                break;
        }
    }

    private static IEnumerator<Wait> SyncServerTime(float interval)
    {
        while (true)
        {
            // Real seconds, and the wait comes first, so the first request goes out one full
            // interval after login.
            yield return Wait.RealSeconds(interval);
            HttpsManager.Instance.GetServerTime();
        }
    }

    private IEnumerator<Wait> CountAllGameTime(float interval)
    {
        while (true)
        {
            yield return Wait.RealSeconds(interval);
            // Adds the constant and not the interval, so the routine must be started with
            // PlayTimeStep for tt to match the time that has passed.
            playerData.tt += PlayTimeStep;
            syncGameTimerInterval -= PlayTimeStep;
            if (syncGameTimerInterval > 0)
                continue;

            syncGameTimerInterval = PlayTimeUploadInterval;
            HttpsManager.Instance.SyncAllGameTime();
        }
    }
}
