/*
 * Leads a player into a family: Create founds one, List and Search describe existing ones, and
 * Apply leaves a request with one. All four pass the families gate first or right after the check
 * of the caller. Create and Apply also demand that the player has no family yet. Apply makes no
 * member; it only adds to the family's applicants.
 */
namespace Halvorn.Server;

/// <summary>What a player without a family can do: found one, look for one, and ask to join.</summary>
internal static class JoiningActions
{
    private const int FamiliesListed = 30;

    public static string Create(Call call)
    {
        var request = call.Open<ServerCreateFamilyData>();
        call.RequireSelf(request.userid, request.ukey);
        Gates.RequireFamilies(call);
        RequireNoFamily(call);
        // The name is composed before the checks, so that the length, the uniqueness and the
        // stored name all concern the same text.
        var name = PlayerText.Composed(request.n);
        if (!PlayerText.IsName(name, Limits.MinFamilyName, Limits.MaxFamilyName))
            throw Refusal.Tip($"家族名称需要{Limits.MinFamilyName}到{Limits.MaxFamilyName}个字，首尾不能是空格。");
        if (Family.IsNameTaken(call.Transaction, name))
            throw Refusal.Tip("这个家族名称已经有人使用了。");
        if (!call.Account.Diamonds.TryPay(Prices.Family))
            throw Refusal.Tip("钻石不足。");

        // Found may end a long-idle family to free an id, so it comes after the checks of the name
        // and the payment. It gives none when all ids belong to families with a recent login.
        var family = Family.Found(call.Transaction, name, call.Account, call.Options.IdleFamilyDays) ?? throw Refusal.Tip("家族数量已达上限。");
        family.Announce($"{call.Account.Nickname} 创建了家族。");
        return Reply.Record(Status.FamilyCreated, family.Id);
    }

    public static string List(Call call)
    {
        Gates.RequireFamilies(call);
        // Full families are dropped before the cut, so up to 30 that have room are listed, the
        // highest level first. IsFull queries the members of each family it looks at.
        var open = Family.All(call.Transaction).Where(family => !family.IsFull).Take(FamiliesListed);
        return Reply.Text(Status.FamilyList, call.Seal(open.Select(Describe)));
    }

    public static string Search(Call call)
    {
        Gates.RequireFamilies(call);
        return Reply.Text(Status.FamilyFound, call.Seal(Describe(NamedFamily(call, "fid"))));
    }

    public static string Apply(Call call)
    {
        call.RequireSelf(call.Form.Int("ud"));
        Gates.RequireFamilies(call);
        var family = NamedFamily(call, "fi");
        RequireNoFamily(call);
        if (family.IsFull)
            throw Refusal.Tip("这个家族已经满员了。");
        // Bounds the list of applicants, which Describe and the family's detail view send in full.
        if (family.Applicants.Count >= Limits.MaxFamilyRequests)
            throw Refusal.Tip("这个家族收到的申请太多了，请稍后再试。");

        family.Apply(call.Account.Id);
        return Reply.Done;
    }

    private static void RequireNoFamily(Call call)
    {
        if (call.FindOwnFamily() is { } family)
            throw Refusal.Tip($"你已经是「{family.Name}」的成员了，重新进入游戏后即可查看。");
    }

    /// <summary>The id may be whatever the player typed.</summary>
    private static Family NamedFamily(Call call, string field) =>
        (int.TryParse(call.Form.Text(field), out var id) ? Family.Find(call.Transaction, id) : null) ?? throw Refusal.Tip("没有找到这个家族。");

    private static FamilyRequestListData Describe(Family family) => new()
    {
        fid = family.Id,
        pic = family.Crest,
        name = family.Name,
        member = Json.Write(family.Members),
        request = Json.Write(family.Applicants),
        level = family.Level,
        maxmem = family.MemberLimit,
    };
}
