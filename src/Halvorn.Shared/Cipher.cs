using System.Security.Cryptography;
using System.Text;

namespace Halvorn.Shared;

/// <summary>The cipher of save files and messages: Base64 of a random IV followed by the AES-CBC cipher text.</summary>
public static class Cipher
{
    private const int BlockSize = 16;

    /// <exception cref="CryptographicException">The key does not have 16, 24 or 32 bytes.</exception>
    public static string Encrypt(string text, string key)
    {
        using var aes = Create(key);
        var iv = RandomNumberGenerator.GetBytes(BlockSize);
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv)]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was encrypted with another key.</exception>
    public static string Decrypt(string encrypted, string key)
    {
        using var aes = Create(key);
        ReadOnlySpan<byte> bytes = Convert.FromBase64String(encrypted);
        if (bytes.Length < 2 * BlockSize)
            throw new CryptographicException("The encrypted text is too short.");

        ReadOnlySpan<byte> plain = aes.DecryptCbc(bytes[BlockSize..], bytes[..BlockSize]);
        var byteOrderMark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(plain.StartsWith(byteOrderMark) ? plain[byteOrderMark.Length..] : plain);
    }

    /// <summary>Encrypts the JSON of a record.</summary>
    public static string Seal(object? record, string key) => Encrypt(Json.Write(record), key);

    /// <summary>Reads a record from its encrypted JSON.</summary>
    public static T Open<T>(string encrypted, string key) => Json.Read<T>(Decrypt(encrypted, key));

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
