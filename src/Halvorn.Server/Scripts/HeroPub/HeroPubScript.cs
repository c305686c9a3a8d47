/*
 * Runs the tavern as a sequence of steps kept in the account's notes. CallHeroes takes the price
 * and records a PaidCall, the game rolls, and Report matches the result with that record, checks
 * it against the pool and stores the heroes as waiting. Hire then moves one of them to the
 * account's heroes. Info shows the pools with the waiting heroes and the counts. A paid call stays
 * open until it is reported or refunded, and nobody can be hired meanwhile.
 */
using Newtonsoft.Json.Linq;

namespace Halvorn.Server;

/// <summary>The tavern. A call is paid here and rolled by the game, whose report then stands if the pool allows it.</summary>
internal static class HeroPubScript
{
    /// <summary>
    /// Present while a call is paid but not yet reported. Report and RefundOpenCall both take it
    /// out.
    /// </summary>
    private static readonly NoteKey<PaidCall> OpenCall = new("open call");
    /// <summary>
    /// Each accepted report replaces the whole list, so heroes not hired by then are gone.
    /// </summary>
    private static readonly NoteKey<List<PooledHero>> Waiting = new("waiting heroes");
    /// <summary>
    /// Heroes called so far by the pool's CounterKey; pools with the same key share a count.
    /// </summary>
    private static readonly NoteKey<Dictionary<string, int>> CallCounts = new("call counts");

    public static string Info(Call call)
    {
        call.RequireSelf(call.Form.Int("userid"));
        var notes = call.Account.Notes;
        var own = new ServerHeroPoolExtra
        {
            heropool = Json.Write((notes.Get(Waiting) ?? []).Select(hero => hero.ToRow())),
            extra = Json.Write(notes.Get(CallCounts) ?? []),
        };
        return Answer(Status.HeroPub.Pools, ServerData.Tavern.Pools.Select(Describe), own);
    }

    public static string CallHeroes(Call call)
    {
        call.RequireSelf();
        var count = call.Form.Int("ct", least: 1, most: Limits.MaxHeroesPerCall);
        var pool = FindPool(call.Form.Int("pid")) ?? throw Refuse("这个英雄池已经关闭了。");

        // A call that is still open was never reported, and now never will be.
        RefundOpenCall(call.Account);
        // The record holds all that a refund needs, so it doesn't depend on the pool still being
        // there. Price is the total: 10 heroes at 100 each are kept as 1000. The time goes to the
        // game as t, and Report expects it back as the stamp.
        var paid = new PaidCall(pool.Id, count, call.Transaction.Now, pool.PayType, pool.Ticket, pool.Price * count);
        if (!call.Account.BalanceOf(paid.PayType, paid.Ticket).TryPay(paid.Price))
            throw Refuse("招募所需的费用不足。");

        // Noted only once the payment has gone through, because this note entitles the account to
        // get the price back.
        call.Account.Notes.Set(OpenCall, paid);
        return Answer(Status.HeroPub.Called, new CallHeroSuccessResp
        {
            pid = pool.Id,
            ct = count,
            pool = QualityRows(pool),
            extra = RollRules(pool),
            des = pool.Description,
            t = paid.Time,
        });
    }

    public static string Report(Call call)
    {
        call.RequireSelf();
        var stamp = call.ReadStamp();
        var heroes = call.Open<List<JArray>>("datas").ConvertAll(PooledHero.FromRow);
        var notes = call.Account.Notes;
        // Taking the note closes the call, so one payment can't be reported twice. The stamp ties
        // the report to this call and not to an earlier one.
        if (notes.Take(OpenCall) is not { } paid || paid.Time != stamp || FindPool(paid.PoolId) is not { } pool)
            throw Refuse("没有找到这次招募的记录。");
        if (!CouldBeRolled(heroes, paid.Count, pool))
            throw Refuse("招募结果无效，费用将在下次登录时退还。");

        var counts = notes.Get(CallCounts) ?? [];
        // Counts heroes, not calls: a count of 3 becomes 13 after a call for ten.
        counts[pool.CounterKey] = counts.GetValueOrDefault(pool.CounterKey) + paid.Count;
        notes.Set(CallCounts, counts);
        notes.Set(Waiting, heroes);
        return Answer(Status.HeroPub.Stored, heroes.Count);
    }

    public static string Hire(Call call)
    {
        call.RequireSelf();
        var account = call.Account;
        var puid = call.Form.Int("puid");
        // The larger number wins, so the uid is never below the account's next one: 7 from the
        // game and 12 here give 12, while 20 and 12 give 20. The reply tells the game which it is.
        var uid = Math.Max(call.Form.Int("mu", least: 1, most: Limits.MaxUid), account.Heroes.NextUid);

        // With a call open, the game's numbers may name other heroes than those that wait here.
        if (account.Notes.Get(OpenCall) is not null)
            throw Refuse("上一次招募没有保存成功，请重新招募或重新登录，费用会退还。", Status.HeroPub.HireRefused);

        var waiting = account.Notes.Get(Waiting) ?? [];
        var hero = waiting.Find(hero => hero.Puid == puid) ?? throw Refuse("这位英雄已经离开了酒馆。", Status.HeroPub.HireRefused);
        if (account.Heroes.Count >= account.HeroPlaces)
            throw Refuse("英雄数量已达上限。", Status.HeroPub.HireRefused);

        // The hero leaves the list only after the check for room, so one refused for lack of it
        // goes on waiting.
        waiting.Remove(hero);
        account.Notes.Set(Waiting, waiting);
        account.Heroes.Put(hero.ToHero(uid));
        return Answer(Status.HeroPub.Hired, hero.ToRow(), uid);
    }

    /// <summary>Gives back the price of a call whose report never came.</summary>
    public static void RefundOpenCall(Account account)
    {
        // Take removes the note as it reads it, so calling this again pays nothing more.
        if (account.Notes.Take(OpenCall) is { } paid)
            account.BalanceOf(paid.PayType, paid.Ticket).Add(paid.Price);
    }

    /// <summary>
    /// The numbers must run from 1 to count in order, so a call for three needs exactly 1, 2, 3.
    /// That also makes them unique, which Hire relies on to find a hero. No quality may occur more
    /// often than the pool stocks it.
    /// </summary>
    private static bool CouldBeRolled(List<PooledHero> heroes, int count, PoolRow pool) =>
        heroes.Select(hero => hero.Puid).SequenceEqual(Enumerable.Range(1, count))
        && heroes.TrueForAll(hero => hero.CouldComeFrom(pool))
        && heroes.CountBy(hero => hero.Quality).All(picks => picks.Value <= pool.StockOf(picks.Key));

    private static PoolRow? FindPool(int id) => ServerData.Tavern.Pools.FirstOrDefault(pool => pool.Id == id);

    /// <summary>
    /// For a pool paid with an item, need carries the ticket instead of the price.
    /// </summary>
    private static ServerHeroPoolInfo Describe(PoolRow pool) => new()
    {
        poolid = pool.Id,
        title = pool.Title,
        des = pool.Description,
        icon = pool.Icon,
        needtype = pool.PayType,
        need = pool.PayType == PayType.Item ? pool.Ticket : pool.Price,
        pool = QualityRows(pool),
        extra = RollRules(pool),
    };

    /// <summary>
    /// Each row is stock, quality and the pool's value for that quality, in this order.
    /// </summary>
    private static string QualityRows(PoolRow pool) =>
        Json.Write(pool.Qualities.Select(row => new[] { pool.StockOf(row.Key), (int)row.Key, row.Value }));

    private static string RollRules(PoolRow pool) =>
        Json.Write(new CallHeroRespExtra { ty = (int)pool.Mode, idx = [.. pool.Featured] });

    /// <summary>
    /// Data and heroes are JSON strings within the JSON reply, so they are serialized twice.
    /// Without heroes the field is an empty string, not null.
    /// </summary>
    private static string Answer(int status, object data, object? heroes = null) => Json.Write(new ServerHeroPubResponse
    {
        status = status,
        extraData = Json.Write(data),
        extraHeros = heroes is null ? "" : Json.Write(heroes),
    });

    /// <summary>
    /// The text goes into extraData as it is, whereas Answer writes JSON there.
    /// </summary>
    private static Refusal Refuse(string text, int status = Status.HeroPub.Refused) =>
        new(Json.Write(new ServerHeroPubResponse { status = status, extraData = text }));

    private sealed record PaidCall(int PoolId, int Count, long Time, int PayType, int Ticket, int Price);
}
