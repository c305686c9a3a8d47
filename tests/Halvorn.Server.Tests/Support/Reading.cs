/*
 * Unpacks what a reply or a logged-in user carries as JSON inside JSON, and turns accounts into
 * values that tests can compare.
 */
namespace Halvorn.Server.Tests;

/// <summary>Short ways to read replies and accounts.</summary>
public static class Reading
{
    /// <summary>
    /// A second parse: the envelope holds its content as JSON text of its own.
    /// </summary>
    public static T Content<T>(this ServerResponse reply) => Json.Read<T>(reply.extraData);

    public static async Task<int> Status(this Task<ServerResponse> reply) => (await reply).status;

    /// <summary>
    /// An item without a stack counts as 0, just like an empty stack.
    /// </summary>
    public static int CountOf(this ServerUserData user, int itemId) => user.items.Find(stack => stack.itd == itemId)?.ct ?? 0;

    /// <summary>
    /// Each entry is a separate JSON text.
    /// </summary>
    public static List<JsonRoleData> Heroes(this ServerUserData user) => user.heros.ConvertAll(Json.Read<JsonRoleData>);

    /// <summary>Everything that an account owns, as one text to compare.</summary>
    public static string Snapshot(this Account account) => Json.Write(new object[]
    {
        account.Nickname, account.Picture, account.BagSlots, account.HeroPlaces, account.VipUntil, account.PlayTime,
        account.Gold.Amount, account.Diamonds.Amount, account.Exp.Amount,
        account.Items.All(), account.Heroes.Texts(), account.Pieces.Texts(), account.ClearedMaps.All(),
    });
}
