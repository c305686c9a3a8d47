/*
 * Builds the web host that listens for HTTPS on one address and port and passes requests to one
 * delegate. Build sets up the services and Kestrel, and UseHttps gives the listener a certificate
 * context that the caller has loaded. The host comes back unstarted, so starting and stopping it
 * are left to the caller.
 */
using System.Net.Security;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Halvorn.Server;

/// <summary>The least of ASP.NET Core that serves HTTPS: no routing, no configuration sources and no log providers.</summary>
internal static class HttpsHost
{
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    public static WebApplication Build(ServerOptions options, SslStreamCertificateContext certificate, RequestDelegate handle)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // A body above this, 1,048,576 bytes, makes Kestrel fail the read with a
            // BadHttpRequestException, whose status Form.Read passes on in a Rejection.
            kestrel.Limits.MaxRequestBodySize = Form.MaxBytes;
            kestrel.Listen(options.Address, options.Port, listener => UseHttps(listener, certificate));
        });

        var host = builder.Build();
        // Given a delegate, Run only adds the end of the pipeline; it neither starts the host nor
        // blocks.
        host.Run(handle);
        return host;
    }

    private static void UseHttps(ListenOptions listener, SslStreamCertificateContext certificate)
    {
        listener.Protocols = HttpProtocols.Http1;
        // Each handshake gets new options but the same context, so the certificate chain is not
        // built again per connection.
        listener.UseHttps(new TlsHandshakeCallbackOptions
        {
            OnConnection = _ => new(new SslServerAuthenticationOptions { ServerCertificateContext = certificate }),
        });
    }

    /// <summary>The default lifetime would take Ctrl+C and SIGTERM away from the program that embeds the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
