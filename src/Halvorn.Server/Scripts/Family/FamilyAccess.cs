namespace Halvorn.Server;

/// <summary>
/// Who may see and use a family. A removed member's game learns of it late, so these are refusals, not rejections.
/// </summary>
internal static class FamilyAccess
{
    public const string NotAMember = "你不是这个家族的成员。";
    public const string NotTheOwner = "只有族长才能这样做。";

    /// <param name="namedId">The family that the request names, if it names one.</param>
    /// <returns>None unless the caller is a member of that family.</returns>
    public static Family? FindOwnFamily(this Call call, int? namedId = null) =>
        Family.Of(call.Transaction, call.Account.Id) is { } family && family.Id == (namedId ?? family.Id) ? family : null;

    /// <summary>As <see cref="FindOwnFamily"/>, for a request of the server link.</summary>
    public static Family OwnFamily(this Call call, int? namedId = null) =>
        call.FindOwnFamily(namedId) ?? throw Refusal.Tip(NotAMember);
}
