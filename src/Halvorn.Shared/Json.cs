using Newtonsoft.Json;

namespace Halvorn.Shared;

/// <summary>The one JSON form of save files and messages: compact, with public fields in declaration order.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        // Texts that merely look like dates must stay texts.
        DateParseHandling = DateParseHandling.None,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is empty, "null" or no JSON of that shape.</exception>
    public static T Read<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonSerializationException($"No {typeof(T).Name} found.");
}
