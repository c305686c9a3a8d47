using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Halvorn.Dev;

/// <summary>Spoils requests at random. Encrypted fields are spoilt from within, so that the damage gets to the rules.</summary>
internal sealed partial class Mutator(Random random, string cipherKey, int victimId, string victimKey)
{
    private const int MostChanges = 3;
    private const int OneInForBrokenBody = 20;

    private readonly string[] poisons =
    [
        "", " ", "null", "true", "\"\"", "[]", "{}", "[null]", "[[]]", "[[1]]", "\"NaN\"", "-Infinity", "1e39", "1e-320", "0.5",
        "-1", "0", "1", "2", "999", "1000000000", "2147483647", "-2147483648", "9223372036854775807", "99999999999999999999",
        "\0", "\"\\ud800\"", "😀😀😀", "' OR 1=1; --", "{0}", "<color=red>", "../../server.db",
        new string('[', 2000), new string('9', 5000), $"{victimId}", victimKey, $"\"{victimKey}\"",
    ];

    /// <returns>The request, and its fields in plain text.</returns>
    public (HttpRequestMessage Request, string Description) Spoil(SentRequest honest, Uri server)
    {
        var fields = honest.Fields.Select(field => Open(field.Name, field.Value)).ToList();
        for (var changes = random.Next(1, MostChanges + 1); changes > 0 && fields.Count > 0; changes--)
            Change(fields);

        var form = new MultipartFormDataContent();
        foreach (var field in fields)
            form.Add(new StringContent(field.IsEncrypted ? Cipher.Encrypt(field.Text, cipherKey) : field.Text), field.Name);
        var body = random.Next(OneInForBrokenBody) == 0 ? Break(form) : form;
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, honest.Script)) { Content = body };
        return (request, Json.Write(fields));
    }

    /// <summary>A number, a text or a list without lists in it, at any depth of JSON within JSON.</summary>
    [GeneratedRegex("""-?\d+(\.\d+)?|(?<=:)\\*"[^"\\]*\\*"|\[[^\[\]]*\]|\b[0-9a-fA-F]{32,}\b""")]
    private static partial Regex Values();

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Numbers();

    private Field Open(string name, string value)
    {
        try
        {
            return new Field(name, Cipher.Decrypt(value, cipherKey), IsEncrypted: true);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            return new Field(name, value, IsEncrypted: false);
        }
    }

    private void Change(List<Field> fields)
    {
        // The action is left alone while there is anything else to spoil.
        var index = random.Next(Math.Min(1, fields.Count - 1), fields.Count);
        var field = fields[index];
        switch (random.Next(20))
        {
            case 0:
                fields.RemoveAt(index);
                break;
            case 1:
                fields.Add(field);
                break;
            case 2:
                fields[index] = field with { IsEncrypted = !field.IsEncrypted };
                break;
            case 3:
                fields[index] = field with { Text = field.Text[..random.Next(field.Text.Length + 1)] };
                break;
            case 4:
                fields[index] = field with { Text = Pick(poisons) };
                break;
            case < 9:
                fields[index] = field with { Text = ReplaceOne(field.Text, Numbers(), Nudge) };
                break;
            default:
                fields[index] = field with { Text = ReplaceOne(field.Text, Pick([Values(), Numbers()]), _ => Pick(poisons)) };
                break;
        }
    }

    /// <summary>A neighbour of a number, which is more likely than a wild one to pass the first checks.</summary>
    private string Nudge(string number) =>
        long.TryParse(number, out var value) ? $"{Pick([value + 1, value - 1, -value, value * 2])}" : "0";

    private string ReplaceOne(string text, Regex pattern, Func<string, string> replace)
    {
        if (pattern.Matches(text) is not { Count: > 0 } matches)
            return replace(text);

        var match = matches[random.Next(matches.Count)];
        return text.Remove(match.Index, match.Length).Insert(match.Index, replace(match.Value));
    }

    /// <summary>The form's bytes with a few of them overwritten, and perhaps cut short.</summary>
    private HttpContent Break(MultipartFormDataContent form)
    {
        var bytes = form.ReadAsByteArrayAsync().Result;
        for (var i = 0; i < MostChanges; i++)
            bytes[random.Next(bytes.Length)] = (byte)random.Next(byte.MaxValue + 1);
        var length = Pick([bytes.Length, random.Next(bytes.Length)]);
        return new ByteArrayContent(bytes, 0, length) { Headers = { ContentType = form.Headers.ContentType } };
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private sealed record Field(string Name, string Text, bool IsEncrypted);
}
