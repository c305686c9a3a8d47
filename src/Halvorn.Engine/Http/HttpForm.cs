/*
 * Collects name and value pairs through the Add overloads, and turns them into multipart content
 * when HttpLink posts the form. Repeated names stay separate fields.
 */
using System.Collections;
using System.Globalization;

namespace Halvorn.Engine;

/// <summary>The text fields of a multipart form, in order.</summary>
public sealed class HttpForm : IEnumerable<(string Name, string Value)>
{
    private readonly List<(string Name, string Value)> fields = [];

    public void Add(string name, string? value) => fields.Add((name, value ?? ""));

    /// <summary>
    /// Formats with the invariant culture, so that the player's locale cannot change what the
    /// server reads.
    /// </summary>
    public void Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    public void Add(HttpForm more) => fields.AddRange(more);

    public IEnumerator<(string Name, string Value)> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal MultipartFormDataContent ToContent()
    {
        var content = new MultipartFormDataContent();
        // The quotes are part of the name passed on, so the part's header reads name="score"
        // rather than name=score.
        foreach (var (name, value) in fields)
            content.Add(new StringContent(value), $"\"{name}\"");
        return content;
    }
}
