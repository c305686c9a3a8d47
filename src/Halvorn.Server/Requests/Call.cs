using System.Globalization;
using System.Net;

namespace Halvorn.Server;

/// <summary>A request that comes before a login.</summary>
internal sealed record Visit(Form Form, ServerOptions Options, IPAddress? Address)
{
    public Keys Keys => Options.Keys;

    /// <summary>Counts the accounts that addresses make.</summary>
    public required SignUps SignUps { get; init; }

    /// <summary>The cookie of a login that the request began.</summary>
    public string? NewCookie { get; set; }
}

/// <summary>A request of a logged-in player, within its transaction. The cookie, never the form, says who that is.</summary>
internal sealed record Call(Form Form, Transaction Transaction, Login Login)
{
    public Account Account => Login.Account;

    public required ServerOptions Options { get; init; }

    /// <summary>The text of a field that is encrypted with the session key.</summary>
    public string Decrypt(string field) => Form.Decrypt(field, Login.SessionKey);

    /// <summary>The record in a field that is encrypted with the session key.</summary>
    public T Open<T>(string field = "data") => Form.Read<T>(Decrypt(field));

    /// <summary>A record in JSON within another that the request holds.</summary>
    public T Read<T>(string json) => Form.Read<T>(json);

    public string Encrypt(string text) => Cipher.Encrypt(text, Login.SessionKey);

    /// <summary>The JSON of a record, encrypted with the session key.</summary>
    public string Seal(object record) => Cipher.Seal(record, Login.SessionKey);

    /// <summary>A refusal for a screen that decrypts its replies as a whole.</summary>
    public Refusal SealedRefusal(int status, string text) => new(Encrypt(Reply.Text(status, text)));

    /// <summary>Rejects a request that names another player.</summary>
    public void RequireSelf(int userId)
    {
        if (userId != Account.Id)
            throw Rejection.Forbidden("The request names another player.");
    }

    /// <summary>Rejects a request that names another player, or does not carry this one's key.</summary>
    public void RequireSelf(int userId, string userKey)
    {
        RequireSelf(userId);
        if (!Account.HasKey(userKey))
            throw Rejection.Forbidden("The user key is not this player's.");
    }

    /// <summary>Checks the plain fields "userid" and "ukey".</summary>
    public void RequireSelf() => RequireSelf(Form.Int("userid"), Form.Text("ukey"));

    /// <summary>Checks a field "data" that holds nothing but the player's id and key.</summary>
    public void RequireSelfInData()
    {
        var user = Open<SimpleUserLogin>();
        RequireSelf(user.userid, user.ukey);
    }

    /// <summary>The time stamp in the field "ek", which must name this player.</summary>
    public long ReadStamp()
    {
        if (Decrypt("ek").Split(':') is not [var user, var time]
            || !int.TryParse(user, CultureInfo.InvariantCulture, out var userId)
            || !long.TryParse(time, CultureInfo.InvariantCulture, out var stamp))
        {
            throw Rejection.Malformed("The field \"ek\" must hold a user id and a time stamp.");
        }

        RequireSelf(userId);
        return stamp;
    }
}
