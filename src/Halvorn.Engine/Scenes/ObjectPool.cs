namespace Halvorn.Engine;

/// <summary>Keeps copies of templates for reuse. A reused copy is shown again, so it resets itself when enabled.</summary>
public sealed class ObjectPool
{
    private readonly SceneObject root;
    private readonly Dictionary<Template, Stack<Pooled>> spares = [];

    internal ObjectPool(SceneObject root) => this.root = root;

    /// <summary>Shows a copy at a world place; with a <paramref name="lifetime"/> in game seconds it returns by itself.</summary>
    public SceneObject Spawn(
        Template template, Vector3 position, Quaternion? rotation = null, float lifetime = float.PositiveInfinity)
    {
        var pooled = TakeSpare(template);
        pooled.SecondsLeft = lifetime;

        var copy = pooled.Object;
        if (copy.Parent != root)
            copy.SetParent(root);
        copy.Position = position;
        copy.Rotation = rotation ?? pooled.TemplateRotation;
        copy.Active = true;
        return copy;
    }

    /// <summary>Hides a copy and keeps it for the next spawn. An object from no pool is destroyed.</summary>
    public static void Release(SceneObject copy)
    {
        if (copy.Get<Pooled>() is { } pooled)
            pooled.Release();
        else
            copy.Destroy();
    }

    private Pooled TakeSpare(Template template)
    {
        if (!spares.TryGetValue(template, out var stack))
            spares[template] = stack = [];

        while (stack.TryPop(out var spare))
        {
            if (spare.Exists())
                return spare;
        }

        var copy = template.Build();
        copy.Active = false;
        return copy.Add(new Pooled(stack, copy.LocalRotation));
    }

    private sealed class Pooled(Stack<Pooled> home, Quaternion templateRotation) : Behaviour
    {
        public Quaternion TemplateRotation => templateRotation;

        public float SecondsLeft { get; set; }

        public void Release()
        {
            if (!Object.Active)
                return;

            Object.Active = false;
            home.Push(this);
        }

        protected override void OnUpdate()
        {
            SecondsLeft -= Time.Delta;
            if (SecondsLeft <= 0)
                Release();
        }
    }
}
