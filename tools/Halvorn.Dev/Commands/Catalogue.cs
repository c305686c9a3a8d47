using System.Text.Json;

namespace Halvorn.Dev;

/// <summary>Finds this tool's commands, tour legs and benches by their interface, so that adding one is adding a file.</summary>
internal static class Catalogue
{
    /// <summary>One of each class, named after it without its last word: <c>HeroListLeg</c> is "hero-list".</summary>
    public static SortedDictionary<string, T> Of<T>() => new(
        typeof(Catalogue).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .ToDictionary(NameOf, type => (T)Activator.CreateInstance(type)!),
        StringComparer.Ordinal);

    /// <summary>The named ones, or all.</summary>
    public static List<KeyValuePair<string, T>> Named<T>(string[] names)
    {
        var all = Of<T>();
        if (names.FirstOrDefault(name => !all.ContainsKey(name)) is { } unknown)
            throw new StartupException($"There is no '{unknown}'. Choose from: {string.Join(", ", all.Keys)}.");

        return [.. all.Where(pair => names.Length == 0 || names.Contains(pair.Key))];
    }

    /// <summary>Runs the named ones, or all. A failure or a logged error is reported, and the rest still run.</summary>
    /// <returns>The exit code.</returns>
    public static int RunEach<T>(string[] names, Action<T> run)
    {
        var chosen = Named<T>(names);
        using var errors = new ErrorWatch();
        foreach (var (name, item) in chosen)
        {
            try
            {
                run(item);
            }
            catch (Exception error) when (error is not StartupException)
            {
                Log.Error($"{name} failed: {error}");
                if (World.IsRunning)
                    World.Current.Dispose();
            }
        }

        return errors.ExitCode;
    }

    private static string NameOf(Type type)
    {
        var words = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name);
        return words.LastIndexOf('-') is > 0 and var last ? words[..last] : words;
    }
}
