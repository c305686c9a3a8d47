/*
 * Builds the replies in which members see their family. Each action goes through OwnFamily, which
 * refuses a caller who is not a member. News, Members and Applicants also pass the family id from
 * field "f", so a game that still shows a former family is refused too. Roll, Summary and Detail
 * shape the records, which are sealed and then wrapped in a reply with the status of that view.
 */
namespace Halvorn.Server;

/// <summary>What members see of their family.</summary>
internal static class FamilyViews
{
    public static string Info(Call call)
    {
        call.RequireSelf(call.Form.Int("u"));
        var type = call.Form.Int("ty", most: FamilyInfoType.Detail);
        var family = call.OwnFamily();
        return type == FamilyInfoType.Summary
            ? Reply.Text(Status.FamilySummary, call.Seal(Summary(family)))
            : Reply.Text(Status.FamilyDetail, call.Seal(Detail(family)));
    }

    public static string News(Call call)
    {
        var news = call.OwnFamily(call.Form.Int("f")).News.Select(line => new FamilyNewsData
        {
            des = Json.Write(new FamilyNewsDesData { ct = line.Text }),
            times = call.Transaction.TimeText(line.Time),
        });
        return Reply.Text(Status.FamilyNews, call.Seal(news));
    }

    public static string Members(Call call) =>
        Reply.Text(Status.FamilyMembers, Roll(call, call.OwnFamily(call.Form.Int("f")).Members));

    public static string Applicants(Call call)
    {
        // The game knows an empty list by the length of the text, before it decrypts anything.
        var applicants = call.OwnFamily(call.Form.Int("f")).Applicants;
        return Reply.Text(Status.FamilyRequests, applicants.Count > 0 ? Roll(call, applicants) : "");
    }

    public static string PlayerDetail(Call call)
    {
        var userId = call.Form.Int("u");
        var family = call.OwnFamily();
        // Limits the lookup to players who belong to this family or ask to join it, so a member
        // cannot query just any account by its id.
        if (!family.Members.Contains(userId) && !family.Applicants.Contains(userId))
            throw Refusal.Tip("这位玩家已经不在家族里了。");

        var player = call.Transaction.FindAccount(userId)!;
        // The level shown is that of the player's highest hero, so Max needs at least one hero to
        // work on.
        return Reply.Text(Status.FamilyPlayerDetail, call.Seal(new FamilyPlayerInfoData
        {
            lv = player.Heroes.All().Max(hero => hero.lv),
            lg = call.Transaction.TimeText(player.LastLogin),
            gx = family.ContributionOf(userId),
        }));
    }

    /// <summary>
    /// Keeps the order of the ids it is given: members by seniority, applicants by when they asked.
    /// </summary>
    private static string Roll(Call call, List<int> userIds) => call.Seal(
        from id in userIds
        let player = call.Transaction.FindAccount(id)!
        select new ServerFamilyMemberCacheData { uid = id, nickname = player.Nickname, pic = player.Picture });

    private static ServerFamilySampleCacheData Summary(Family family) =>
        new() { fid = family.Id, pic = family.Crest, onwer = family.Owner, name = family.Name, level = family.Level };

    /// <summary>
    /// The two id lists travel as JSON texts inside the record, so members 5 and 9 become the
    /// string [5,9].
    /// </summary>
    private static ServerFamilyDetailCacheData Detail(Family family) => new()
    {
        fid = family.Id,
        pic = family.Crest,
        onwer = family.Owner,
        name = family.Name,
        member = Json.Write(family.Members),
        request = Json.Write(family.Applicants),
        level = family.Level,
        exp = family.Exp,
        maxmem = family.MemberLimit,
    };
}
