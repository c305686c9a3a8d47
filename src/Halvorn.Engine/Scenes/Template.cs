namespace Halvorn.Engine;

/// <summary>A function that builds an object tree and wires its references, under a name.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A dormant copy, for a caller who has more to set before its behaviours come to life.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = Name + "(Clone)";
        return copy;
    }

    /// <summary>A copy under <paramref name="parent"/>, at the template's own local place.</summary>
    public SceneObject Instantiate(SceneObject parent) => parent.AddChild(Build());

    /// <summary>A copy under <paramref name="parent"/> that stands at a world place before its behaviours come to life.</summary>
    public SceneObject Instantiate(SceneObject parent, Vector3 position, Quaternion? rotation = null)
    {
        var copy = Build();
        copy.LocalPosition = parent.ToLocal(position);
        if (rotation is { } turn)
            copy.LocalRotation = Quaternion.Conjugate(parent.Rotation) * turn;
        return parent.AddChild(copy);
    }

    /// <summary>Makes a copy under <paramref name="parent"/> and returns its behaviour of this type.</summary>
    public T Instantiate<T>(SceneObject parent)
        where T : class =>
        Instantiate(parent).Require<T>();
}
