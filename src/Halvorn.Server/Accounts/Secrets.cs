using System.Security.Cryptography;
using System.Text;

namespace Halvorn.Server;

/// <summary>
/// User keys, cookies and store identifiers. They are long and random, so a fast hash is enough to store them by.
/// </summary>
internal static class Secrets
{
    private const int HexDigits = 64;

    public static string Make() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>A session key, which follows from its cookie but not from the cookie's stored hash.</summary>
    public static string SessionKey(string cookie)
    {
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(cookie), "session key"u8);
        return Convert.ToBase64String(digest)[..Keys.Length];
    }
}
