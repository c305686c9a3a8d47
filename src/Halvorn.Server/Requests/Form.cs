using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvorn.Server;

/// <summary>
/// The fields of a request. A field that is missing, repeated or of the wrong kind rejects the request.
/// <see cref="Prepare"/> decrypts and parses them before the request waits for the database, so that the one thread
/// that works on it spends no time on a large body.
/// </summary>
internal sealed class Form(IFormCollection fields)
{
    public const int MaxBytes = 1 << 20;

    private const int MaxFields = 16;

    /// <summary>The Base64 of an IV and one block.</summary>
    private const int ShortestEncrypted = 44;

    /// <summary>Well above the longest field of the game: a fight's loot with its pieces, encrypted.</summary>
    private const int MaxFieldBytes = 64 << 10;

    /// <summary>A field that is too long rejects the request while it is read, before its text is made.</summary>
    private static readonly FormOptions Bounds = new()
    {
        ValueCountLimit = MaxFields,
        ValueLengthLimit = MaxFieldBytes,
        MultipartBodyLengthLimit = MaxFieldBytes,
        MemoryBufferThreshold = MaxBytes,
    };

    /// <summary>The plain text of each encrypted field, or null for one that does not decrypt with the key.</summary>
    private readonly Dictionary<string, string?> decrypted = [];

    private readonly Records records = new();
    private string? decryptedWith;

    public static async Task<Form> Read(HttpRequest request)
    {
        try
        {
            return new Form(await request.ReadFormAsync(Bounds));
        }
        catch (BadHttpRequestException error)
        {
            throw new Rejection(error.StatusCode, error.Message);
        }
        catch (Exception)
        {
            // The parser has many ways to fail, and all of them are the sender's doing.
            throw Rejection.Malformed("The body is not a form.");
        }
    }

    /// <summary>Decrypts each field that the key opens, and parses the JSON in them and in their plain text.</summary>
    /// <exception cref="Rejection">A record holds more than an honest one can.</exception>
    public void Prepare(string? key)
    {
        decryptedWith = key;
        foreach (var (name, values) in fields)
        {
            if (values is not [{ } value])
                continue;

            records.Parse(value);

            // Ids, counts and keys are too short to be encrypted; the action reads them as they are.
            if (key is null || value.Length < ShortestEncrypted)
                continue;

            var text = TryDecrypt(value, key);
            decrypted[name] = text;
            if (text is not null)
                records.Parse(text);
        }
    }

    public string Text(string name) =>
        fields[name] is [{ } value] ? value : throw Rejection.Malformed($"The field \"{name}\" must be given once.");

    public int Int(string name, int least = 0, int most = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? Require.InRange(value, least, most, name)
            : throw Rejection.Malformed($"The field \"{name}\" must be an integer.");

    /// <summary>A field of plain JSON.</summary>
    public T Record<T>(string name) => Read<T>(Text(name));

    /// <summary>The text of a field that is encrypted with the key.</summary>
    public string Decrypt(string name, string key)
    {
        var text = Text(name);
        if (key != decryptedWith || !decrypted.TryGetValue(name, out var plain))
            return Untrusted.Decrypt(text, key);
        return plain ?? throw Rejection.Malformed("A field does not decrypt.");
    }

    /// <summary>A record in JSON that came with the request: a field, its plain text or a text within either.</summary>
    public T Read<T>(string json) => records.Find(json) is { } parsed ? Untrusted.Read<T>(parsed) : Untrusted.Read<T>(json);

    private static string? TryDecrypt(string encrypted, string key)
    {
        try
        {
            return Cipher.Decrypt(encrypted, key);
        }
        catch (Exception error) when (error is FormatException or System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }

    /// <summary>The JSON texts of a request, parsed, each with the rows and texts within it bounded.</summary>
    private sealed class Records
    {
        /// <summary>More than any list of the game: a bag of the largest size and what one fight brings beyond it.</summary>
        private const int MaxRows = 2 * Limits.MaxBag;

        private const int MaxProperties = 64;
        private const int MaxDepth = 16;

        /// <summary>A text within a record, such as a piece's attributes or a fight's log.</summary>
        private const int MaxInnerText = 8 << 10;

        private readonly Dictionary<string, Parsed> parsed = new(StringComparer.Ordinal);

        public Parsed? Find(string json) => parsed.GetValueOrDefault(json);

        public void Parse(string text)
        {
            if (!LooksLikeJson(text) || parsed.ContainsKey(text))
                return;

            // The bounds are checked as the text is read, so that a long list costs only its first rows.
            CheckBounds(text);
            var token = Untrusted.Parse(text, MaxDepth);
            parsed[text] = new Parsed(token);
            foreach (var inner in (token as JContainer)?.Descendants().OfType<JValue>() ?? [])
            {
                if (inner.Value is string innerText)
                    Parse(innerText);
            }
        }

        private static bool LooksLikeJson(string text) => text.AsSpan().TrimStart() is ['[' or '{', ..];

        private static void CheckBounds(string text)
        {
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
                MaxDepth = MaxDepth,
            };
            var counts = new Stack<int>();
            try
            {
                while (reader.Read())
                {
                    if (reader.TokenType is JsonToken.EndArray or JsonToken.EndObject)
                    {
                        counts.Pop();
                        continue;
                    }

                    var isMember = reader.TokenType == JsonToken.PropertyName;
                    if (counts.Count > 0 && (isMember || counts.Peek() >= 0))
                        Count(counts, isMember);
                    if (reader.TokenType == JsonToken.StartArray)
                        counts.Push(0);
                    else if (reader.TokenType == JsonToken.StartObject)
                        counts.Push(-1);
                    else if (reader.Value is string inner)
                        Require.That(inner.Length <= MaxInnerText, "A text within a record is too long.");
                }
            }
            catch (JsonException)
            {
                // Not JSON: the action that reads it rejects it.
            }
        }

        /// <summary>Counts a row of a list, which holds a count from 0 up, or a field of a record, from -1 down.</summary>
        private static void Count(Stack<int> counts, bool isMember)
        {
            var count = counts.Pop();
            if (isMember)
            {
                Require.That(-count <= MaxProperties, "A record in the request has too many fields.");
                counts.Push(count - 1);
            }
            else
            {
                Require.That(count < MaxRows, $"A list in the request has more than {MaxRows} rows.");
                counts.Push(count + 1);
            }
        }
    }
}

/// <summary>A JSON text parsed ahead of its use; no token when it is not JSON.</summary>
internal sealed record Parsed(JToken? Token);
