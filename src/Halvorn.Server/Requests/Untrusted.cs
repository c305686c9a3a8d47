using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvorn.Server;

/// <summary>Reads what a client sent, so that an action meets no null that its records do not declare, and no NaN.</summary>
internal static class Untrusted
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static T Read<T>(string json)
    {
        T? record;
        try
        {
            record = JsonConvert.DeserializeObject<T>(json, Settings);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or OverflowException)
        {
            record = default;
        }

        return record is not null && IsSound(JToken.FromObject(record))
            ? record
            : throw Rejection.Malformed("A record is not of the form that its action takes.");
    }

    public static string Decrypt(string encrypted, string key)
    {
        try
        {
            return Cipher.Decrypt(encrypted, key);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw Rejection.Malformed("A field does not decrypt.");
        }
    }

    private static bool IsSound(JToken token) => token.Type switch
    {
        JTokenType.Null => token.Parent is not JArray,
        JTokenType.Float => float.IsFinite((float)token),
        _ => token.Children().All(IsSound),
    };
}
