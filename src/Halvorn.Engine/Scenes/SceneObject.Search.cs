namespace Halvorn.Engine;

public partial class SceneObject
{
    /// <summary>The first behaviour of this type on this object, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return this as T;
    }

    /// <summary>As <see cref="Get{T}"/>, for a behaviour that must be there.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' carries no {typeof(T).Name}.");

    /// <summary>The nearest behaviour or object of this type at or above this object, or none.</summary>
    public T? GetInParents<T>()
        where T : class =>
        Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first behaviour or object of this type at or below this object, or none.</summary>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeHidden || child.active) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every behaviour or object of this type at or below this object, in hierarchy order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeHidden = false)
        where T : class =>
        Tree(includeHidden).SelectMany(node => node.behaviours.Prepend<object>(node)).OfType<T>();

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Tree(bool includeHidden = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeHidden || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>The object at a path of child names such as "Content/Text", or none.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
            node = node?.children.Find(child => child.Name == step);
        return node;
    }
}
