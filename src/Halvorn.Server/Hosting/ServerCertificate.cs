using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Halvorn.Server;

/// <summary>The certificate that a setting names, or else one that the server makes at its first start and keeps.</summary>
internal static class ServerCertificate
{
    private const string OwnFile = "server.pfx";
    private const int YearsValid = 20;

    public static SslStreamCertificateContext Load(ServerOptions options)
    {
        if (options.CertificateFile is { Length: > 0 } file)
        {
            var chain = X509CertificateLoader.LoadPkcs12CollectionFromFile(file, options.CertificatePassword);
            var leaf = chain.FirstOrDefault(certificate => certificate.HasPrivateKey)
                ?? throw new CryptographicException($"The certificate file {file} holds no private key.");
            return SslStreamCertificateContext.Create(leaf, chain);
        }

        var path = Path.Combine(options.DataFolder, OwnFile);
        if (!File.Exists(path))
            WritePrivately(path, MakeSelfSigned());

        // As its own root, it spares the start loading every root that the system knows.
        var own = X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
        return SslStreamCertificateContext.Create(own, null, offline: true, SslCertificateTrust.CreateForX509Collection([own]));
    }

    private static byte[] MakeSelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Gloomreach", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);
        request.CertificateExtensions.Add(names.Build());

        // Validity is judged by the real clock, whichever one the game's days follow.
        var now = TimeProvider.System.GetUtcNow();
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(YearsValid));
        return certificate.Export(X509ContentType.Pkcs12);
    }

    /// <summary>Writes a file that only its owner can read, whole or not at all.</summary>
    private static void WritePrivately(string path, byte[] content)
    {
        var access = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            access.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = path + ".new";
        using (var stream = new FileStream(draft, access))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
