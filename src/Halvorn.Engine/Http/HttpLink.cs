using System.Net.Security;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Halvorn.Engine;

/// <summary>Where a server is.</summary>
/// <param name="Fingerprint">
/// The SHA-256 of the one certificate to trust, in hexadecimal; without it the chain must be valid.
/// </param>
public sealed record HttpEndpoint(Uri Address, string? Fingerprint = null);

/// <summary>Posts forms to one server, keeping its cookies.</summary>
public sealed class HttpLink : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    private readonly Lazy<Task<HttpClient>> client;

    /// <param name="endpoint">The server, which may still be starting; requests wait for it.</param>
    /// <param name="interceptor">Stands between the game and the network, for tools that watch or break requests.</param>
    public HttpLink(Task<HttpEndpoint> endpoint, DelegatingHandler? interceptor = null) =>
        client = new(async () => Connect(await endpoint.ConfigureAwait(false), interceptor));

    public static HttpLink Current =>
        World.Current.Options.Http ?? throw new InvalidOperationException("This world has no server link.");

    public HttpRequest Post(string path, HttpForm form)
    {
        var exchange = Task.Run(() => Exchange(path, form));
        World.Current.MainThread.Track(exchange);
        return new HttpRequest(exchange);
    }

    public void Dispose()
    {
        if (client is { IsValueCreated: true, Value.IsCompletedSuccessfully: true })
            client.Value.Outcome().Dispose();
    }

    private static HttpClient Connect(HttpEndpoint endpoint, DelegatingHandler? interceptor)
    {
        var network = new SocketsHttpHandler { UseProxy = !endpoint.Address.IsLoopback, AllowAutoRedirect = false };
        if (endpoint.Fingerprint is { Length: > 0 } fingerprint)
            network.SslOptions = TrustOnly(fingerprint.Replace(":", ""));

        interceptor?.InnerHandler = network;
        return new HttpClient(interceptor ?? (HttpMessageHandler)network) { BaseAddress = endpoint.Address, Timeout = Timeout };
    }

    private static SslClientAuthenticationOptions TrustOnly(string fingerprint) => new()
    {
        // The pinned certificate decides alone, which spares loading every root that the system knows.
        CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            RevocationMode = X509RevocationMode.NoCheck,
            DisableCertificateDownloads = true,
        },
        RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            fingerprint.Equals(certificate?.GetCertHashString(HashAlgorithmName.SHA256), StringComparison.OrdinalIgnoreCase),
    };

    private async Task<HttpResponse> Exchange(string path, HttpForm form)
    {
        try
        {
            using var content = form.ToContent();
            using var reply = await (await client.Value).PostAsync(path, content);
            var text = await reply.Content.ReadAsStringAsync();
            return new HttpResponse(HttpState.Finished, (int)reply.StatusCode, reply.ReasonPhrase ?? "", text);
        }
        catch (OperationCanceledException error)
        {
            return new HttpResponse(HttpState.TimedOut, Message: error.Message);
        }
        catch (HttpRequestException error) when (error.InnerException is AuthenticationException refusal)
        {
            return new HttpResponse(HttpState.Untrusted, Message: refusal.Message);
        }
        catch (Exception error)
        {
            return new HttpResponse(HttpState.Error, Message: error.GetBaseException().Message);
        }
    }
}
