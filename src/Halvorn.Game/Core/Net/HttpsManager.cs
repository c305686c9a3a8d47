/*
 * Builds the forms of the shared requests and sends them in one of two ways. Post serves what the
 * player starts: it can raise an overlay and takes the callbacks waiting in OnMessageServerResp
 * along. Poll runs in the background and leaves those callbacks where they are. Signed, Named and
 * Seal put the player's id and key, or an encrypted record, into the form, reading the player data
 * at the moment of the call. The methods return before the reply is there; it is handled in a
 * later frame.
 */
using static Halvorn.ServerRequest;

namespace Halvorn;

/// <summary>
/// The requests that several screens share. Their replies go through <see cref="HandleResponseData"/>; each operation
/// returns its request, so that a caller who waits for an event can disarm its listener when the request fails.
/// </summary>
public sealed partial class HttpsManager : MySingleton<HttpsManager>
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// Needs a live DataBaseManager, since nearly every form is filled from here.
    /// </summary>
    private static JsonPlayerData Player => DataBaseManager.Instance.playerData;

    public ServerRequest CheckNewMail() => Poll(Actions.Message.ListIds, new() { { "user", Player.myuid } });

    public ServerRequest GetServerTime() => Poll(Actions.Timer.Time, []);

    public ServerRequest SyncAllGameTime() =>
        Poll(Actions.UserInfo.ReportPlayTime, new() { { "userid", Player.myuid }, { "tt", FormatTime(Player.tt) } });

    public ServerRequest GetServiceInfo() => Post(Actions.Service.Info, []);

    public ServerRequest UseInServer(int useType, int amount) =>
        Post(Actions.UserInfo.Pay, Signed(new() { { "type", useType }, { "amount", amount } }));

    /// <summary>
    /// The random rdm makes two equal purchases very likely to differ in their sealed records.
    /// </summary>
    public ServerRequest UseInServerWithAttach(int useType, int _amount, string _attach) =>
        PostSealed(Actions.UserInfo.PayWithAttachment, new ServerUseInUserData
        {
            userid = Player.myuid,
            ukey = Player.ukey,
            type = useType,
            amount = _amount,
            hadAttach = 1,
            attach = _attach,
            rdm = Chance.Game.Range(1_000_000, 9_999_999),
        });

    /// <summary>
    /// Uses the payment record with other meanings: hadAttach carries the item id and rdm the
    /// weapon's uid instead of a random number. The amount is fixed at one.
    /// </summary>
    public ServerRequest BuyDailyItems(int payType, int itemId, int weaponUid) =>
        PostSealed(Actions.DailyShop.Buy, new ServerUseInUserData
        {
            userid = Player.myuid,
            ukey = Player.ukey,
            type = payType,
            amount = 1,
            hadAttach = itemId,
            attach = "",
            rdm = weaponUid,
        });

    public ServerRequest EditUserNickname(string name) => Post(Actions.UserInfo.ChangeNickname, Signed(new() { { "nickname", name } }));

    public ServerRequest UseItemInServer(int itemId, int amount) =>
        Post(Actions.UserInfo.UseItem, Signed(new() { { "itd", itemId }, { "ct", amount } }));

    public ServerRequest FireHero(MyHeros heroData) => Post(Actions.UserRole.Dismiss, Signed(new()
    {
        { "huid", heroData.uid },
        { "lv", heroData.level },
        { "qua", (int)heroData.quality },
    }));

    /// <summary>
    /// Hero identity and new level data are sealed as two separate fields. Nothing changes locally
    /// here; DoneLevelUpHero applies the result once the server confirms it.
    /// </summary>
    public ServerRequest LevelUpHero(MyHeros heroData, LevelUpHeroInServerData newLevelDatas)
    {
        var hero = new HeroLevelupUserDataStruct { userid = Player.myuid, ukey = Player.ukey, huid = heroData.uid };
        return Post(Actions.UserRole.LevelUp, new() { { "ud", Seal(hero) }, { "ld", Seal(newLevelDatas) } });
    }

    /// <summary>
    /// Each row holds an item id and an amount. Without showLoading there is no overlay, so the
    /// player can go on while the request is under way, as after a sale of weapons.
    /// </summary>
    public ServerRequest AddItemsToServer(List<int[]> items, bool showLoading)
    {
        var json = Json.Write(items);
        Log.Info($"AddItemsToServer str = {json}");
        var form = Signed(new() { { "datas", json } });
        return Post(Actions.UserInfo.ClaimMaterials, form, showLoading ? ShowSceneLoadingType.Main : null);
    }

    public ServerRequest UpdateExtra(int type, int tid) =>
        Post(Actions.UserInfo.UpdateExtra, new() { { "userid", Player.myuid }, { "type", type }, { "tid", tid } });

    public ServerRequest SellWeapon(List<int[]> uids) =>
        Post(Actions.UserInfo.Sell, Signed(new() { { "datas", Json.Write(uids) } }));

    /// <summary>
    /// The record's n holds the equipped list as JSON here, where CreateFamily puts a name.
    /// </summary>
    public ServerRequest SyncAllEquipped() =>
        PostSealed(Actions.UserInfo.SyncEquipped, Named(Json.Write(DataBaseManager.Instance.heroEquippedList)));

    /// <summary>
    /// The time stamp is not sent as it is: TimeKey turns it, together with the player's id, into
    /// the encrypted field "ek".
    /// </summary>
    public ServerRequest AddLootsToServer(ServerAddToServerData datas, long timeStamp) =>
        Post(Actions.Fight.Finish, Signed(new() { { "ek", TimeKey(timeStamp) }, { "datas", Seal(datas) } }));

    public ServerRequest KilledFuBenEnemys(int _wmid, int _spawnUid, ServerAddToServerData lootDatas, long timeStamp) =>
        Post(Actions.Maps.FinishSpawn, DungeonLoot(_wmid, _spawnUid, lootDatas, timeStamp));

    public ServerRequest OpenFuBenBox(int _wmid, int boxUid, ServerAddToServerData lootDatas, long timeStamp) =>
        Post(Actions.Dungeon.OpenBox, DungeonLoot(_wmid, boxUid, lootDatas, timeStamp));

    /// <summary>
    /// Carries no loot and no time key, and raises no overlay, so play is not interrupted.
    /// </summary>
    public ServerRequest OpenFuBenDoor(int _wmid, int doorUid) =>
        Post(Actions.Dungeon.OpenDoor, new() { { "data", DungeonSpawn(_wmid, doorUid) } }, overlay: null);

    /// <summary>Play time as the server keeps it, such as "1H2M5S".</summary>
    public static string FormatTime(int totalSeconds)
    {
        // A unit of zero is left out altogether, so the text holds only the units that count.
        static string Unit(int amount, char letter) => amount > 0 ? $"{amount}{letter}" : "";

        // Each remainder strips the larger units before the division. For 86405 seconds that is 1
        // day, 0 hours, 0 minutes and 5 seconds, giving "1D5S".
        var text = Unit(totalSeconds / SecondsPerDay, 'D')
            + Unit(totalSeconds % SecondsPerDay / SecondsPerHour, 'H')
            + Unit(totalSeconds % SecondsPerHour / SecondsPerMinute, 'M')
            + Unit(totalSeconds % SecondsPerMinute, 'S');
        // Zero or a negative total yields no unit at all, so a fixed text stands in for the empty
        // one.
        return text.Length > 0 ? text : "0秒";
    }

    /// <summary>
    /// Puts the player's id and key in front of the given fields; these travel as plain form
    /// fields, unlike those of a sealed record.
    /// </summary>
    internal static HttpForm Signed(HttpForm fields) => new() { { "userid", Player.myuid }, { "ukey", Player.ukey }, fields };

    private static ServerCreateFamilyData Named(string text) => new() { userid = Player.myuid, ukey = Player.ukey, n = text };

    /// <summary>
    /// The same field, spawnuid, names an enemy group, a box or a door, depending on the action it
    /// is sent with.
    /// </summary>
    private static string DungeonSpawn(int wmid, int uid) =>
        Seal(new ServerKillFuBenEnemyData { userid = Player.myuid, ukey = Player.ukey, wmid = wmid, spawnuid = uid });

    private static HttpForm DungeonLoot(int wmid, int uid, ServerAddToServerData loot, long timeStamp) =>
        new() { { "ek", TimeKey(timeStamp) }, { "datas", Seal(loot) }, { "data", DungeonSpawn(wmid, uid) } };

    private ServerRequest PostSealed(ServerAction action, object record) =>
        Post(action, new() { { "data", Seal(record) } });

    /// <summary>
    /// An overlay of null means none; leaving the argument out raises the main one.
    /// </summary>
    private ServerRequest Post(
        ServerAction action, HttpForm fields, ShowSceneLoadingType? overlay = ShowSceneLoadingType.Main)
    {
        // The request takes its waiters with it, so that no other reply can reach them and a failure drops them.
        var waiters = OnMessageServerResp;
        OnMessageServerResp = null;
        return new ServerRequest(action)
        {
            Form = { fields },
            Overlay = overlay,
            Owner = this,
            OnReply = reply =>
            {
                // The reply is handled before the waiters are called, so they find the new status
                // and the updated data. If handling throws, they are not called and the request
                // fails.
                HandleResponseData(reply);
                waiters?.Invoke(this, EventArgs.Empty);
            },
        }.Send();
    }

    /// <summary>
    /// Does not touch OnMessageServerResp, so a poll sent between adding a handler and the player's
    /// own request cannot carry that handler off.
    /// </summary>
    private ServerRequest Poll(ServerAction action, HttpForm fields) => new ServerRequest(action)
    {
        Form = { fields },
        InBackground = true,
        Owner = this,
        OnReply = HandleResponseData,
    }.Send();
}
