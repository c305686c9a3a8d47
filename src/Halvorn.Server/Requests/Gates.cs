namespace Halvorn.Server;

/// <summary>
/// The menus that the game shows only to some players, closed on the server as well. Each gate lets through every
/// player whom the game could have shown its menu, so an honest game never meets one.
/// </summary>
internal static class Gates
{
    public const string FamiliesClosed = "英雄达到 15 级后，重新进入游戏即可开启家族。";
    public const string ChatClosed = "游戏时间满两小时后才能使用聊天。";

    /// <summary>
    /// The game counts play time on the device, which the server cannot see; but no account has been played for longer
    /// than it has existed.
    /// </summary>
    public static void RequireChat(Call call)
    {
        if (call.Account.Age < Limits.PlayTimeForChat)
            throw Rejection.Forbidden(ChatClosed);
    }

    /// <summary>
    /// The game shows the families at a login with a hero of level 15. A member also sees their family's name, and
    /// the member's own requests are checked by the family.
    /// </summary>
    public static void RequireFamilies(Call call)
    {
        if (!call.Login.FamiliesOpen && !call.Account.HasFamilyLevel && Family.Of(call.Transaction, call.Account.Id) is null)
            throw Refusal.Tip(FamiliesClosed);
    }
}
