using System.Runtime.InteropServices;

namespace Halvorn.Engine;

/// <summary>
/// A node of a scene: a name, a place, children and behaviours. A new object is dormant, so a whole tree can be built and
/// wired first; its behaviours come to life when the tree is put under an object of a loaded scene.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];
    private bool active = true;

    public string Name { get; set; } = name;

    /// <summary>The layer, from 0 to 31, by which cameras pick what they show.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The loaded scene that holds this object; none while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The children in order. An initialiser adds to them.</summary>
    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                AddChild(child);
        }
    }

    /// <summary>The children, for loops that must not allocate and do not change them.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The behaviours in order. An initialiser adds to them.</summary>
    public IReadOnlyList<Behaviour> Behaviours
    {
        get => behaviours;
        init
        {
            foreach (var behaviour in value)
                Add(behaviour);
        }
    }

    /// <summary>This object's own switch. Switching it off hides everything below it too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshShown();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Whether this object is in a loaded scene, and it and all above it are active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        behaviour.Create();
        behaviour.RefreshEnabled();
        return behaviour;
    }

    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves this object to the end of another's children. With no parent it leaves its scene and lies dormant.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        var (position, rotation) = keepWorldPlace ? (Position, Rotation) : default;
        var oldParent = Parent;
        oldParent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (keepWorldPlace)
            (Position, Rotation) = (position, rotation);

        EnterScene(parent?.Scene);
        oldParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        RefreshShown();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;

        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.OnChildrenChanged();
    }

    /// <summary>Makes this the last of its siblings, which the interface draws on top.</summary>
    public void MoveToFront() => SetSiblingIndex(int.MaxValue);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtEndOfFrame(this);

    /// <summary>Takes every child out at once and destroys it at the end of the frame.</summary>
    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var child = children[^1];
            child.SetParent(null);
            child.Destroy();
        }
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, changed its place among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary><see cref="IsShown"/> changed. Runs before the behaviours hear of it and must not change the tree.</summary>
    protected virtual void OnShownChanged()
    {
    }

    /// <summary>The engine's own hook for <see cref="IsShown"/>, which no override can forget to pass on.</summary>
    private protected virtual void NoteShownChanged()
    {
    }

    /// <summary>This object was destroyed.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
