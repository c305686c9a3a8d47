using System.Collections.Concurrent;

namespace Halvorn.Engine;

/// <summary>Models one part for a look, in the model's space, as pieces and the bones that carry them.</summary>
public delegate IEnumerable<(int Bone, Mesh Mesh)> ModularPart(ModularLook look);

/// <summary>All the parts that fit one skeleton. Characters of the same look share one mesh.</summary>
public sealed class ModularPartSet(Skeleton skeleton, IReadOnlyDictionary<BodyPart, ModularPart[]> parts)
{
    private readonly ConcurrentDictionary<ModularLook, Mesh> meshes = [];

    /// <summary>The part with an id; the last of its kind for an id past the end; none when the kind has no parts.</summary>
    public ModularPart? Find(BodyPart kind, int id)
    {
        if (parts.GetValueOrDefault(kind) is not { Length: > 0 } choices)
        {
            Log.Error($"There are no modular parts of the kind {kind}.");
            return null;
        }

        if (id < choices.Length)
            return choices[id];

        Log.Error($"There is no modular part {id} of the kind {kind}; the last one is shown instead.");
        return choices[^1];
    }

    /// <summary>The look's parts as one rigidly skinned mesh. Safe on any thread.</summary>
    public Mesh MeshOf(ModularLook look) => meshes.GetOrAdd(look, Assemble);

    private Mesh Assemble(ModularLook look) =>
        skeleton.Bind(Enum.GetValues<BodyPart>().Where(look.Has).SelectMany(kind => Find(kind, look[kind])?.Invoke(look) ?? []));
}
