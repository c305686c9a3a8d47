using System.Security.Cryptography;

namespace Halvorn.Harness;

/// <summary>A player without the game: an HTTPS client that puts a server under load, or keeps the game company.</summary>
public sealed class BareClient : IDisposable
{
    /// <summary>An item that gives gold. Using one is a write to two tables.</summary>
    public static readonly ItemRow GoldPack = GameData.Items.First(item => item.Use?.Gives == ItemYield.Gold);

    private static readonly Keys Keys = new();

    private readonly HttpClient http;
    private UserDataForTapTap user = new();

    private BareClient(HttpEndpoint server)
    {
        Address = server.Address;
        http = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions =
            {
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                    certificate?.GetCertHashString(HashAlgorithmName.SHA256) == server.Fingerprint,
            },
        });
    }

    /// <summary>Where the server is; a restarted one may be elsewhere.</summary>
    public Uri Address { get; set; }

    public int Id => user.uid;

    public string Key => user.ukey;

    public string SessionKey { get; private set; } = "";

    /// <summary>Makes a new account and logs in to it.</summary>
    public static async Task<BareClient> Join(HttpEndpoint server)
    {
        var client = new BareClient(server);
        var reply = await client.Post(Scripts.User, ("a", "taptaplogin"), ("tpd", Guid.NewGuid()));
        client.user = Cipher.Open<UserDataForTapTap>(reply, Keys.StoreLoginReply);
        await client.LogIn();
        return client;
    }

    /// <summary>Logs in to an account that was made before, as a game that starts again does.</summary>
    public static async Task<BareClient> Return(HttpEndpoint server, int id, string key)
    {
        var client = new BareClient(server) { user = new UserDataForTapTap { uid = id, ukey = key } };
        await client.LogIn();
        return client;
    }

    public async Task<ServerUserData> LogIn()
    {
        var login = Cipher.Seal(new SimpleUserLogin { userid = Id, ukey = Key }, Keys.LoginRequest);
        var account = Cipher.Open<ServerUserData>(await Post(Scripts.User, ("a", "ul"), ("data", login)), Keys.LoginReply);
        SessionKey = account.wode;
        return account;
    }

    public async Task UseGoldPack()
    {
        var reply =
            await Post(Scripts.UserInfo, ("a", "useinitem"), ("userid", Id), ("ukey", Key), ("itd", GoldPack.Id), ("ct", 1));
        if (Json.Read<ServerResponse>(reply).status != Status.ItemUsed)
            throw new InvalidOperationException($"A write was refused: {reply}");
    }

    public async Task<string> Post(string script, params (string Name, object Value)[] fields)
    {
        using var reply = await Send(script, fields);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>Sends a form and reads its reply, whatever its HTTP status. A value given as bytes is sent as it is.</summary>
    public async Task<HttpResponseMessage> Send(string script, params (string Name, object Value)[] fields)
    {
        using var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(value is byte[] bytes ? new ByteArrayContent(bytes) : new StringContent($"{value}"), name);
        var reply = await http.PostAsync(new Uri(Address, script), form);
        await reply.Content.LoadIntoBufferAsync();
        return reply;
    }

    public void Dispose() => http.Dispose();
}
