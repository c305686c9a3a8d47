/*
 * Turns the text of a server reply into changes of the game's state and into events.
 * HandleResponseData parses the text, stores the status and passes it with the extra data to
 * ActOn, which leaves the statuses it does not know to ActOnFamilyReply. The extra data may be
 * plain text, JSON or text encrypted with the session key, so each case has to read it in the form
 * that belongs to its status. Everything runs at once on the caller's stack, listeners included,
 * so an exception from either reaches the request that delivered the reply and makes it fail.
 */
using static Halvorn.ServerRequest;

namespace Halvorn;

public sealed partial class HttpsManager
{
    private const int LongestEmptyReply = 5;

    /// <summary>The status of the last reply handled; 0 when that reply was too short to have one.</summary>
    public int CurrentRespStatus;

    /// <summary>
    /// The one-shot reply callback. Add a handler just before sending: the next request that the player starts takes it
    /// along, and calls it once its reply has been handled.
    /// </summary>
    public EventHandler? OnMessageServerResp;

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <summary>
    /// Called as the reply handler of both Post and Poll, so the replies of background polls also
    /// replace CurrentRespStatus.
    /// </summary>
    public void HandleResponseData(string resp)
    {
        ServerRequest.LogReply("resp = ", resp);

        // A text of five characters or fewer is not parsed and counts as a blank response; from
        // six characters on it must be valid JSON.
        var response = resp.Length > LongestEmptyReply ? Json.Read<ServerResponse>(resp) : new ServerResponse();
        // Stored before acting, so that a listener called from ActOn already reads the new status.
        CurrentRespStatus = response.status;
        ActOn(response.status, response.extraData);
    }

    /// <summary>
    /// Returns the status as it was before any reset, so one call can read and clear it. Resetting
    /// the event drops only handlers that no request has taken along yet.
    /// </summary>
    public int GetCurrentServerResp(bool resetRespEvent, bool resetRespStatus)
    {
        var status = CurrentRespStatus;
        if (resetRespEvent)
            OnMessageServerResp = null;
        if (resetRespStatus)
            CurrentRespStatus = 0;
        return status;
    }

    /// <summary>
    /// Raises the event on which ServerRequest.AwaitPayment puts its listener; the listener hears
    /// it before the request ends and disarms it.
    /// </summary>
    public void UseInServerResponse(UseInServerRespExtraData data) =>
        MyEventHandler.CallUpdateUseInServer(data.type, data.amount, data.status);

    /// <summary>
    /// Null tells the listeners that the server refused the item, so they must be ready for it.
    /// </summary>
    public void UseItemInServerResponse(UseItemInServerRespExtraData? data) => MyEventHandler.CallUpdateUseItemInServer(data);

    private static void Tip(string text) => State.PopupTip("", text);

    private void ActOn(int status, string extraData)
    {
        switch (status)
        {
            case Status.HeroFired:
                DoneRemoveHero(Json.Read<FireHeroRespExtraData>(extraData));
                break;
            case Status.HeroLevelledUp:
                DoneLevelUpHero(Unseal<LevelUpHeroRespExtraData>(extraData));
                break;
            case Status.Payment:
                UseInServerResponse(Unseal<UseInServerRespExtraData>(extraData));
                break;
            case Status.ItemUsed:
                UseItemInServerResponse(Json.Read<UseItemInServerRespExtraData>(extraData));
                break;
            case Status.LootAdded:
                MyEventHandler.CallUpdateAddLootDone();
                break;
            case Status.WeaponsSold:
                HandleSellWeaponResp(Json.Read<List<int[]>>(extraData));
                break;
            // Here the extra data is itself the text to show, not JSON.
            case Status.ServiceInfo or Status.Refused:
                Tip(extraData);
                break;
            // The clock is set before the energy is regenerated. Text that is not a whole number
            // throws first and leaves both untouched.
            case Status.ServerTime:
                State.curTimeStamp = long.Parse(extraData);
                State.RegenerateEnergy();
                break;
            // Only decrypted here; HandleNewMailData parses the list itself because the plain text
            // may be too short to be one.
            case Status.MailIds:
                HandleNewMailData(Unseal(extraData));
                break;
            case Status.DungeonKill:
                Log.Info($"消灭掉一个BOSS或者敌人群返回数据成功, 返回的UID={extraData}");
                break;
            case Status.NoExp:
                RefuseLevelUp("noexp");
                break;
            case Status.NoItem:
                RefuseLevelUp("noitem");
                break;
            case Status.ItemRefused:
                Tip(extraData);
                UseItemInServerResponse(null);
                break;
            case Status.DungeonKillRefused:
                Log.Info($"消灭掉一个BOSS或者敌人群返回数据失败, extraData={extraData}");
                break;
            default:
                ActOnFamilyReply(status, extraData);
                break;
        }
    }

    /// <summary>
    /// A status that matches no case is ignored without a log entry, and the request still counts
    /// as answered.
    /// </summary>
    private static void ActOnFamilyReply(int status, string extraData)
    {
        switch (status)
        {
            case Status.FamilyCreated:
                Tip(MyAPI.GetStr("crefmy"));
                MyEventHandler.CallUpdateCreateFamilySuccess(extraData);
                break;
            case Status.FamilyList:
                MyEventHandler.CallUpdateRefreshFaimlyList(extraData);
                break;
            case Status.FamilyFound:
                MyEventHandler.CallUpdateSerachFamilyResp(extraData);
                break;
            // Summary and detail go into the cached server data, while the other family replies
            // are passed on as events.
            case Status.FamilySummary:
                State.serverInfoData.SyncFamilySampleCacheData(extraData);
                break;
            case Status.FamilyDetail:
                State.serverInfoData.SyncFamilyDetailCacheData(extraData);
                break;
            case Status.FamilyNews:
                MyEventHandler.CallUpdateGetFamilyNews(extraData);
                break;
            case Status.FamilyMembers:
                MyEventHandler.CallUpdateGetFamilyMembers(extraData);
                break;
            case Status.FamilyRequests:
                MyEventHandler.CallUpdateGetFamilyRequest(extraData);
                break;
            case Status.FamilyPlayerDetail:
                MyEventHandler.CallUpdateGetFamilyPlayerDetail(extraData);
                break;
            // If the extra data is not a whole number the case does not match, and no event is
            // raised.
            case Status.Exchanged when int.TryParse(extraData, out var itemId):
                MyEventHandler.CallUpdateExchageSuccess(itemId);
                break;
        }
    }

    /// <summary>
    /// The rewards are given only while the hero is still held, so a repeated reply cannot grant
    /// them twice. The event is raised in either case, so a waiting view gets its answer. With
    /// getexp 120 and itd 0 the pool grows by 120 and no item is added.
    /// </summary>
    private static void DoneRemoveHero(FireHeroRespExtraData dismissal)
    {
        if (State.GetHeroByUid(dismissal.huid) != null)
        {
            if (dismissal.getexp > 0)
                State.AddExpPool(dismissal.getexp, showTip: true);
            if (dismissal.itd > 0)
                State.AddItem(dismissal.itd, 1, showPopupTip: true, needSave: true);
            State.RemoveHero(dismissal.huid);
        }

        MyEventHandler.CallUpdateRemoveHero(dismissal.huid);
    }

    private static void DoneLevelUpHero(LevelUpHeroRespExtraData confirmation)
    {
        // Listeners run before the confirmed exp is written, so they still see the old Player.exp;
        // the save comes last, after both.
        MyEventHandler.CallUpdateLevelUpHeroInServerSuccess(confirmation);
        Player.exp = confirmation.ce;
        State.SaveHerosData();
    }

    private static void RefuseLevelUp(string reasonKey)
    {
        Tip(MyAPI.GetStr(reasonKey));
        MyEventHandler.CallLevelUpHeroInServerFailed();
    }

    /// <param name="sold">Rows of piece uid and the quality by which it is decomposed.</param>
    private void HandleSellWeaponResp(List<int[]> sold)
    {
        // Every row needs at least two entries, uid first and quality second.
        var uids = sold.ConvertAll(row => row[0]);
        var materials = new List<int[]>();
        foreach (var row in sold)
        {
            var material = State.randomAttritubeData.GetStuffItemByDecWeapon((ItemQuality)row[1]);
            // Each sold piece yields one unit: rows {101, 2} and {102, 2} add the material of
            // quality 2 twice, with amount 1 each time.
            MyAPI.Utils.AddIdToItemList(materials, material.itemId, 1);
        }

        // An empty sale skips the save and the second request, but the event below still goes out,
        // with an empty list.
        if (sold.Count > 0)
        {
            State.RemoveWeapons(uids);
            // Saving is held back for each stack and done once after the loop.
            foreach (var stack in materials)
                State.AddItem(stack[0], stack[1], showPopupTip: true, needSave: false);
            State.SaveItemsData();
            // A second request reports the materials without blocking input. The callbacks of the
            // sale were taken when it was sent, so they stay with the sale.
            AddItemsToServer(materials, showLoading: false);
        }

        MyEventHandler.CallUpdateSellWeaponSuccess(uids);
    }

    /// <summary>
    /// Only ever switches the red dot on. The text "[]" is parsed, but an empty list passes
    /// TrueForAll and leaves the dot alone; with [4, 9] and only 9 unread, the dot lights up.
    /// </summary>
    private static void HandleNewMailData(string mailIds)
    {
        if (mailIds.Length >= 2 && !Json.Read<List<int>>(mailIds).TrueForAll(State.CheckMailIsRead))
            UISceneManager.Instance.mailMenuRedDot.Active = true;
    }
}
