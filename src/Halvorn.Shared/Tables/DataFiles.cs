using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Halvorn.Shared;

/// <summary>Reads the YAML files of the data folder, which are embedded in this assembly.</summary>
public static class DataFiles
{
    private const string Root = "data/";

    private static readonly IDeserializer Yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithNodeTypeResolver(new ReadOnlyCollections())
        .WithDuplicateKeyChecking()
        .WithEnforceRequiredMembers()
        .Build();

    // Resource names carry the folder separator of the system that built the assembly.
    private static readonly Dictionary<string, string> ResourceByPath = typeof(DataFiles).Assembly
        .GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/')[Root.Length..]);

    /// <summary>The paths of a folder's files, in the order of their names.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceByPath.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <param name="path">A path within the data folder, such as "items.yaml".</param>
    /// <exception cref="InvalidDataException">The file does not have the shape of <typeparamref name="T"/>.</exception>
    public static T Read<T>(string path)
    {
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(ResourceByPath[path])!);
        try
        {
            return Yaml.Deserialize<T>(reader);
        }
        catch (YamlException error)
        {
            throw new InvalidDataException($"{Root}{path}, line {error.Start.Line}: {error.GetBaseException().Message}", error);
        }
    }

    /// <summary>Lets rows declare read-only collections, which the reader fills as ordinary ones.</summary>
    private sealed class ReadOnlyCollections : INodeTypeResolver
    {
        private static readonly Dictionary<Type, Type> Implementations = new()
        {
            [typeof(IReadOnlyList<>)] = typeof(List<>),
            [typeof(IReadOnlyDictionary<,>)] = typeof(Dictionary<,>),
        };

        public bool Resolve(NodeEvent? nodeEvent, ref Type currentType)
        {
            if (!currentType.IsGenericType || !Implementations.TryGetValue(currentType.GetGenericTypeDefinition(), out var type))
            {
                return false;
            }

            currentType = type.MakeGenericType(currentType.GetGenericArguments());
            return true;
        }
    }
}
