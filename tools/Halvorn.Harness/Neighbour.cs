/*
 * Plays a second player against a running session's server, with no world or screens of its own.
 * The constructor joins through a bare client and then enriches the new account directly on the
 * server. Family actions go out as posts through AskFamily, and Describe joins account, mail and
 * family replies into one text that can be compared before and after.
 */
using Halvorn.Server;

namespace Halvorn.Harness;

/// <summary>Another well-off player on the game's server.</summary>
public sealed class Neighbour : IDisposable
{
    private readonly GameServer server;
    private readonly BareClient client;

    public Neighbour(GameSession game, string nickname)
    {
        server = game.Server;
        client = BareClient.Join(new HttpEndpoint(server.Url, server.Fingerprint)).Result;
        // Id comes from the joined client, so the join has to finish first.
        server.WithAccount(Id, account =>
        {
            Outfitter.Veteran(account);
            account.Nickname = nickname;
            account.Receive(ServerData.Mail.Welcome);
        }).Wait();
    }

    public int Id => client.Id;

    public string Key => client.Key;

    /// <returns>The family's id.</returns>
    public int FoundFamily(string name) =>
        int.Parse(AskFamily("cre", Sealed(new ServerCreateFamilyData { userid = Id, ukey = Key, n = name })).extraData);

    public void AskToJoin(int family) => AskFamily("req", ("fi", family), ("ud", Id));

    /// <summary>
    /// The neighbour signs as owner. The reply is dropped, so a caller learns the outcome only from
    /// later state.
    /// </summary>
    public void Accept(int family, int applicant) =>
        AskFamily("age", Sealed(new FamilyActionsData { fid = family, ownerUid = Id, ownerUkey = Key, targetUid = applicant }));

    public void Kick(int family, int member) => AskFamily("kt", Sealed(new FamilyActionsData
    {
        fid = family,
        ownerUid = Id,
        ownerUkey = Key,
        targetUid = member,
        type = LeaveType.Kick,
    }));

    /// <summary>Everything of theirs that no other player may change: the account, the mail and the family.</summary>
    public string Describe(int family) => string.Join(
        '\n',
        server.WithAccount(Id, Describe).Result,
        client.Post(Scripts.Message, ("a", "getmsgpage"), ("uid", Id), ("ukey", Key), ("p", 1)).Result,
        Cipher.Decrypt(AskFamily("gms", ("f", family)).extraData, client.SessionKey),
        Cipher.Decrypt(AskFamily("fen", Sealed(new ServerGetMapUserInfo { wmid = family })).extraData, client.SessionKey));

    /// <summary>
    /// Ends only the client; the server belongs to the session.
    /// </summary>
    public void Dispose() => client.Dispose();

    /// <summary>
    /// Values are written by position, so a field of the account missing from this list can change
    /// without altering the text.
    /// </summary>
    private static string Describe(Account account) => Json.Write(new object[]
    {
        account.Nickname, account.Picture, account.PlayTime, account.LoginCount,
        account.BagSlots, account.HeroPlaces, account.VipUntil,
        account.Gold.Amount, account.Diamonds.Amount, account.Exp.Amount,
        account.Items.All(), account.Heroes.All(), account.Pieces.All(), account.ClearedMaps.All(),
    });

    private (string, object) Sealed(object record) => ("data", Cipher.Seal(record, client.SessionKey));

    /// <summary>
    /// Blocks until the reply is read; a failed post surfaces as an AggregateException.
    /// </summary>
    private ServerResponse AskFamily(string action, params (string, object)[] fields) =>
        Json.Read<ServerResponse>(client.Post(Scripts.Family, [("a", action), .. fields]).Result);
}
