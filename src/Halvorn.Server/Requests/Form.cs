using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Halvorn.Server;

/// <summary>The fields of a request. A field that is missing, repeated or of the wrong kind rejects the request.</summary>
internal sealed class Form(IFormCollection fields)
{
    public const int MaxBytes = 1 << 20;

    private const int MaxFields = 16;

    private static readonly FormOptions Bounds = new() { ValueCountLimit = MaxFields, MemoryBufferThreshold = MaxBytes };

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

    public string Text(string name) =>
        fields[name] is [{ } value] ? value : throw Rejection.Malformed($"The field \"{name}\" must be given once.");

    public int Int(string name, int least = 0, int most = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? Require.InRange(value, least, most, name)
            : throw Rejection.Malformed($"The field \"{name}\" must be an integer.");

    /// <summary>A field of plain JSON.</summary>
    public T Record<T>(string name) => Untrusted.Read<T>(Text(name));
}
