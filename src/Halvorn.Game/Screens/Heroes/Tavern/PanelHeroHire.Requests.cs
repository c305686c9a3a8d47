/*
 * Exchanges the tavern's requests and replies with the server. StartCallHeros takes the price and
 * asks for the call; the reply reaches HandleServerData, which leads to HandleCallHeroResp, where
 * the heroes are rolled and reported back through SendCalledHeroToServer. A hire starts from the
 * click event and ends in HandleHired, which turns a waiting record into an owned hero. Requests
 * go through Post, so their replies all arrive in HandleServerData and are told apart by status
 * alone.
 */
using Newtonsoft.Json.Linq;

namespace Halvorn;

public sealed partial class PanelHeroHire
{
    private const int ShortestReply = 10;
    private const int HeroTipIcon = 4;

    /// <summary>Calls new heroes in place of the waiting ones, and asks first if that would lose a great one.</summary>
    public void CallHeros(int count)
    {
        // With no cards waiting, Any is false and the call starts without a question.
        if (!herosItemDic.Values.Any(card => State.checkIsHighQuality(card.heroData.quality)))
        {
            StartCallHeros(count);
            return;
        }

        var tip = tipOpener.OpenPopup().Require<PopupTipCallback>();
        tip.InitTip(MyAPI.GetStr("highQualityTip"));
        // The call goes on from the tip's event, so this method returns before anything is paid.
        tip.OnMessageClosed += (_, _) => StartCallHeros(count);
    }

    public void StartCallHeros(int count)
    {
        // Tested before payment, so a refused count costs nothing. The lower bound matters because
        // Pay negates the count: a negative one would turn the price into a gain.
        if (count is < 1 or > Limits.MaxHeroesPerCall || SelectedPool is not { } pool)
            return;

        if (!Pay(pool, count))
        {
            State.PopupTip("", ShortageText(pool));
            return;
        }

        // Payment may have used up tickets, so the stock label is drawn again without waiting for
        // the reply.
        ShowSelectedPool();
        PostSigned(Actions.HeroPub.CallHeroes, new() { { "pid", pool.poolId }, { "ct", count } });
    }

    /// <param name="t">The time stamp of the call that is reported.</param>
    public void SendCalledHeroToServer(string json, long t) =>
        PostSigned(Actions.HeroPub.Report, new() { { "ek", ServerRequest.TimeKey(t) }, { "datas", MyAPI.Utils.Encrypt(json, State.wode) } });

    /// <summary>
    /// Takes the price and tells whether that worked. For gold and diamonds need is a price, so 10
    /// heroes at 100 add -1000; for items need is the item's id and the count is the amount. Other
    /// types cost nothing.
    /// </summary>
    private static bool Pay(HeroPoolStruct pool, int count) => pool.needType switch
    {
        PayType.Gold => State.AddGold(-count * pool.need),
        PayType.Diamond => State.AddDiamond(-count * pool.need),
        PayType.Item => State.ReduceItem(pool.need, count),
        _ => true,
    };

    /// <summary>
    /// Asked only after Pay has failed, which other types cannot do, so the last arm serves items.
    /// </summary>
    private static string ShortageText(HeroPoolStruct pool) => pool.needType switch
    {
        PayType.Gold => MyAPI.GetStr("nogold"),
        PayType.Diamond => MyAPI.GetStr("nodiamond"),
        _ => MyAPI.GetStrHadStuff("noitemis", State.GetStaticItemDetailById(pool.need)?.itemName ?? ""),
    };

    private void PostSigned(ServerAction action, HttpForm fields) => Post(action, HttpsManager.Signed(fields));

    private void Post(ServerAction action, HttpForm fields) =>
        new ServerRequest(action) { Form = { fields }, Owner = this, OnReply = HandleServerData }.Send();

    private void HandleServerData(string text)
    {
        ServerRequest.LogReply("hero pub HandleServerData. resp = ", text);
        // Tested before parsing, so a very short text never reaches the JSON reader.
        if (text.Length < ShortestReply)
            return;

        var reply = Json.Read<ServerHeroPubResponse>(text);
        // The status also settles what extraData holds: the pool list, a call's result, a hero's
        // row or a message to show. A status without a case is ignored.
        switch (reply.status)
        {
            case Status.HeroPub.Pools:
                HandlePools(reply);
                break;
            case Status.HeroPub.Called:
                HandleCallHeroResp(Json.Read<CallHeroSuccessResp>(reply.extraData));
                break;
            case Status.HeroPub.Hired:
                ServerRequest.LogReply("招募成功了！！respStr=", $"{reply.extraData}   uidStr={reply.extraHeros}");
                HandleHired(ServerHeroPoolAttritube.FromRow(JArray.Parse(reply.extraData)), reply.extraHeros);
                break;
            case Status.HeroPub.Stored:
                Log.Info("英雄池子成功");
                break;
            case Status.HeroPub.Refused or Status.HeroPub.HireRefused:
                State.PopupTip("", reply.extraData);
                break;
        }
    }

    private void HandlePools(ServerHeroPubResponse reply)
    {
        var infos = Json.Read<List<ServerHeroPoolInfo>>(reply.extraData);
        var own = Json.Read<ServerHeroPoolExtra>(reply.extraHeros);
        Log.Info($"extraHeros.heropool={own.heropool}");
        Log.Info($"extraHeros.extra={own.extra}");
        // heropool and extra are JSON texts inside the JSON, hence the second parse. The cache
        // must be filled before ShowCache, which reads from it.
        var waiting = Json.Read<List<JArray>>(own.heropool).ConvertAll(ServerHeroPoolAttritube.FromRow);
        Cache.SyncHeroPubPoolForCache(infos, waiting, Json.Read<Dictionary<string, int>>(own.extra));
        ShowCache();
    }

    private void HandleHired(ServerHeroPoolAttritube hired, string uidText)
    {
        // The hero is built from the record kept here, not from the reply's row. As the record is
        // then removed, a repeated reply finds none and adds no second hero.
        if (int.TryParse(uidText, out var uid) && GetAttrInPool(hired.puid) is { } record)
        {
            Log.Info($"maxUid={uid}");
            State.AddHeroByServerAttrInPool(record, uid);
            herosAttrInPoolList.Remove(record);
        }

        Log.Info($"准备招募的英雄PUID={hired.puid}");
        if (herosItemDic.Remove(hired.puid, out var card))
            card.Object.Destroy();
        noheroLabelObject.Active = herosItemDic.Count == 0;
        // The panel works on its own copy of the waiting list, so the cache has to drop the hero
        // as well, or the card would return when the panel is next filled from it.
        Cache.SyncRemoveHiredHero(hired.puid);
        UISceneManager.Instance.PopupGetItemTip(MyAPI.GetStrHadStuff("gethero", $"{hired.Quality}", hired.name), HeroTipIcon);
    }

    /// <summary>
    /// The hero is a preview whose uid is its tavern number, which is why it is sent as puid. It
    /// must have at least one skill. The popup closes without waiting for the reply; the card stays
    /// until HandleHired.
    /// </summary>
    private void MyEventHandler_UpdateClickHireHeroInPool(SceneObject panelObj, MyHeros hero)
    {
        var firstSkill = hero.roleSkill[0].skId;
        PostSigned(Actions.HeroPub.Hire, new() { { "puid", hero.uid }, { "mu", State.GenerateHeroMaxUid() }, { "sk", firstSkill } });
        panelObj.Require<Popup>().Close();
    }
}
