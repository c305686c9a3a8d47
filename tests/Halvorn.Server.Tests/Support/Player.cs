using System.Net;
using System.Security.Cryptography;

namespace Halvorn.Server.Tests;

/// <summary>A plain HTTPS client that speaks for one copy of the game. Forms are written as anonymous objects.</summary>
public sealed class Player(Func<GameServer> server, string storeId) : IDisposable
{
    private const int LargeBody = 100_000;

    private static readonly Keys Keys = new();

    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        Expect100ContinueTimeout = Timeout.InfiniteTimeSpan,
        SslOptions =
        {
            RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                certificate?.GetCertHashString(HashAlgorithmName.SHA256) == server().Fingerprint,
        },
    });

    public string StoreId => storeId;
    public int Id { get; private set; }
    public string Key { get; private set; } = "";
    public string SessionKey { get; private set; } = "";

    public async Task SignIn()
    {
        var reply = await Text(Scripts.User, "taptaplogin", new { tpd = storeId });
        var user = Cipher.Open<UserDataForTapTap>(reply, Keys.StoreLoginReply);
        (Id, Key) = (user.uid, user.ukey);
    }

    /// <summary>Logs in anew, as the game does at each start, and returns the account as the game would see it.</summary>
    public async Task<ServerUserData> LogIn()
    {
        var data = Cipher.Seal(new SimpleUserLogin { userid = Id, ukey = Key }, Keys.LoginRequest);
        var user = Cipher.Open<ServerUserData>(await Text(Scripts.User, "ul", new { data }), Keys.LoginReply);
        SessionKey = user.wode;
        return user;
    }

    /// <summary>Reads the account on the server, without logging in anew.</summary>
    public Task<T> Read<T>(Func<Account, T> read) => server().WithAccount(Id, read);

    public string Encrypt(string text) => Cipher.Encrypt(text, SessionKey);

    public string Seal(object record) => Cipher.Seal(record, SessionKey);

    public T Open<T>(string encrypted) => Cipher.Open<T>(encrypted, SessionKey);

    /// <summary>The field "ek".</summary>
    public string Stamp(long time) => Encrypt($"{Id}:{time}");

    public Task<HttpResponseMessage> Send(string script, HttpContent body)
    {
        // A server may hang up on a large body before it is sent, and then its answer would be lost.
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server().Url, script)) { Content = body };
        request.Headers.ExpectContinue = body.Headers.ContentLength > LargeBody;
        return http.SendAsync(request, TestContext.Current.CancellationToken);
    }

    public Task<HttpResponseMessage> Send(string script, string action, object? fields = null)
    {
        var form = new MultipartFormDataContent { { new StringContent(action), "a" } };
        foreach (var (name, value) in FieldsOf(fields))
            form.Add(new StringContent(value), name);
        return Send(script, form);
    }

    public async Task<HttpStatusCode> HttpStatus(string script, string action, object? fields = null) =>
        (await Send(script, action, fields)).StatusCode;

    /// <summary>The text of a reply that must come with HTTP 200.</summary>
    public async Task<string> Text(string script, string action, object? fields = null)
    {
        using var reply = await Send(script, action, fields);
        var text = await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken);
        Assert.True(reply.IsSuccessStatusCode, $"\"{action}\" got HTTP {(int)reply.StatusCode}: {text}");
        return text;
    }

    /// <summary>A reply in the plain envelope.</summary>
    public async Task<ServerResponse> Post(string script, string action, object? fields = null) =>
        Json.Read<ServerResponse>(await Text(script, action, fields));

    /// <summary>A reply whose whole envelope is encrypted.</summary>
    public async Task<ServerResponse> PostSealed(string script, string action, object? fields = null) =>
        Open<ServerResponse>(await Text(script, action, fields));

    /// <summary>A form that begins with this player's "userid" and "ukey".</summary>
    public Dictionary<string, string> Signed(object? fields = null) =>
        new(FieldsOf(fields)) { ["userid"] = $"{Id}", ["ukey"] = Key };

    public void Dispose() => http.Dispose();

    private static Dictionary<string, string> FieldsOf(object? fields) => fields as Dictionary<string, string>
        ?? fields?.GetType().GetProperties().ToDictionary(field => field.Name, field => $"{field.GetValue(fields)}")
        ?? [];
}
