/*
 * Handles who joins and leaves a family: the owner accepts or rejects a request or kicks a member,
 * and a member quits. The owner's three actions go through OwnersOrder, which checks the caller
 * and yields the family with the target's id, while Quit checks the caller against the target id.
 * Refusals are thrown, so a returned string reports success.
 */
namespace Halvorn.Server;

/// <summary>How players enter and leave a family.</summary>
internal static class MemberActions
{
    private const string RequestLapsed = "这份申请已经失效了。";

    public static string Accept(Call call)
    {
        var (family, userId) = OwnersOrder(call, call.Open<FamilyActionsData>());
        // DropRequest removes the request and tells whether there was one, so a second answer to
        // the same request ends here.
        if (!family.DropRequest(userId))
            throw new Refusal(Status.Member.Gone, RequestLapsed);
        if (family.IsFull)
            throw new Refusal(Status.Member.Full, "家族已经满员了，提升家族等级可以容纳更多成员。");

        var member = call.Transaction.FindAccount(userId)!;
        family.Admit(userId);
        member.Mailbox.Deliver(ServerData.Mail.FamilyJoined, family.Name);
        return Announce(family, $"{member.Nickname} 加入了家族。");
    }

    public static string Reject(Call call)
    {
        var (family, userId) = OwnersOrder(call, call.Open<FamilyActionsData>());
        return family.DropRequest(userId)
            ? Reply.Text(Status.Member.Done, "已拒绝这份申请。")
            : throw new Refusal(Status.Member.Gone, RequestLapsed);
    }

    public static string Leave(Call call)
    {
        var order = call.Open<FamilyActionsData>();
        // The type also decides who may ask: quitting needs the caller to be targetUid, kicking
        // needs the family's owner.
        return order.type switch
        {
            LeaveType.Quit => Quit(call, order),
            LeaveType.Kick => Kick(call, order),
            _ => throw Rejection.Malformed("A member quits or is kicked."),
        };
    }

    private static string Quit(Call call, FamilyActionsData order)
    {
        call.RequireSelf(order.targetUid);
        var family = call.OwnFamily(order.fid);
        // Checked before Remove, as in Kick, so neither way out takes the owner from the family.
        if (family.Owner == call.Account.Id)
            throw Refusal.Tip("族长不能退出家族。");

        family.Remove(call.Account.Id);
        family.Announce($"{call.Account.Nickname} 退出了家族。");
        return Reply.Text(Status.FamilyLeft);
    }

    private static string Kick(Call call, FamilyActionsData order)
    {
        var (family, userId) = OwnersOrder(call, order);
        // OwnersOrder has shown that the caller is the owner, so this is an owner kicking
        // themselves.
        if (userId == family.Owner)
            throw new Refusal(Status.Member.Gone, "族长不能移出自己。");
        if (!family.Remove(userId))
            throw new Refusal(Status.Member.Gone, "这位玩家已经不在家族里了。");

        var member = call.Transaction.FindAccount(userId)!;
        member.Mailbox.Deliver(ServerData.Mail.FamilyRemoved, family.Name);
        return Announce(family, $"{member.Nickname} 被移出了家族。");
    }

    /// <summary>
    /// A family that isn't found gets the same refusal as a caller who doesn't own it. The target
    /// id comes back as sent, and the callers test it against the requests or the members.
    /// </summary>
    private static (Family Family, int TargetId) OwnersOrder(Call call, FamilyActionsData order)
    {
        call.RequireSelf(order.ownerUid, order.ownerUkey);
        return call.FindOwnFamily(order.fid) is { } family && family.Owner == call.Account.Id
            ? (family, order.targetUid)
            : throw new Refusal(Status.Member.NotOwner, FamilyAccess.NotTheOwner);
    }

    /// <summary>Tells the family in its news, and the owner in the reply.</summary>
    private static string Announce(Family family, string text)
    {
        family.Announce(text);
        return Reply.Text(Status.Member.Done, text);
    }
}
