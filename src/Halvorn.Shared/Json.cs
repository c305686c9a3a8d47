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

    /// <summary>
    /// Learns the shape of each record type of the assembly that can be made empty, by writing and reading one back,
    /// so that the first real message of a type does not wait on reflection and the compiling of its accessors.
    /// Touches no state beyond the serializer's own cache.
    /// </summary>
    /// <returns>The types that it learned.</returns>
    public static List<Type> LearnShapes(System.Reflection.Assembly assembly)
    {
        List<Type> learned = [];
        foreach (var type in assembly.GetTypes())
        {
            if (!type.IsClass || type.IsAbstract || type.ContainsGenericParameters || !type.IsVisible
                || type.GetConstructor(Type.EmptyTypes) == null || typeof(Delegate).IsAssignableFrom(type))
            {
                continue;
            }

            try
            {
                JsonConvert.DeserializeObject(Write(Activator.CreateInstance(type)), type, Settings);
                learned.Add(type);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException
                or NotSupportedException or System.Reflection.TargetInvocationException or MemberAccessException)
            {
                // A type that is no message is simply not learned.
            }
        }

        return learned;
    }

    /// <exception cref="JsonException">The text is empty, "null" or no JSON of that shape.</exception>
    public static T Read<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonSerializationException($"No {typeof(T).Name} found.");
}
