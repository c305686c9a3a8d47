/*
 * Turns text from a client into records that the actions can use. Both Read overloads deserialize
 * with the same settings and hand the result to Sound, which writes it back to a JSON tree and
 * lets IsSound walk that tree. Parse instead yields a bare tree under a depth bound and answers
 * null for bad text, where Decrypt throws a Rejection.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvorn.Server;

/// <summary>Reads what a client sent, so that an action meets no null that its records do not declare, and no NaN.</summary>
internal static class Untrusted
{
    /// <summary>
    /// An explicit null is skipped, so a property keeps the value that its record initializes it
    /// with. Replace stops a sent list from being appended to an initialized one: a default of [1]
    /// and a sent [2] give [2]. Date-like strings stay as they were sent.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
    };

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    public static T Read<T>(string json)
    {
        T? record;
        try
        {
            record = JsonConvert.DeserializeObject<T>(json, Settings);
        }
        catch (Exception error) when (IsMalformed(error))
        {
            record = default;
        }

        return Sound(record);
    }

    /// <summary>A record from a text that was parsed before.</summary>
    public static T Read<T>(Parsed parsed)
    {
        T? record;
        try
        {
            record = parsed.Token is { } token ? token.ToObject<T>(Serializer) : default;
        }
        catch (Exception error) when (IsMalformed(error))
        {
            record = default;
        }

        return Sound(record);
    }

    /// <summary>The tree of a JSON text, or none when it is not JSON or nests deeper than the bound.</summary>
    public static JToken? Parse(string json, int maxDepth)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(json))
            {
                DateParseHandling = DateParseHandling.None,
                MaxDepth = maxDepth,
            };
            var token = JToken.ReadFrom(reader);
            // A second successful read means that something follows the first value, so a text
            // such as {} {} counts as malformed.
            return reader.Read() ? null : token;
        }
        catch (Exception error) when (IsMalformed(error))
        {
            return null;
        }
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

    private static bool IsMalformed(Exception error) =>
        error is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException;

    private static T Sound<T>(T? record) =>
        record is not null && IsSound(JToken.FromObject(record))
            ? record
            : throw Rejection.Malformed("A record is not of the form that its action takes.");

    /// <summary>
    /// Skipping nulls while reading does not cover array elements, so they are refused here, while
    /// a null property passes as one that its record allows. The cast to float also refuses a
    /// double beyond float's range: 1e39 becomes infinity.
    /// </summary>
    private static bool IsSound(JToken token) => token.Type switch
    {
        JTokenType.Null => token.Parent is not JArray,
        JTokenType.Float => float.IsFinite((float)token),
        _ => token.Children().All(IsSound),
    };
}
