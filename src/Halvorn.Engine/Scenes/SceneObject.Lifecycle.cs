namespace Halvorn.Engine;

public partial class SceneObject
{
    // Showing one object may show others from inside its calls, so each level of nesting borrows a list of its own.
    [ThreadStatic]
    private static Stack<List<Behaviour>>? spareLists;

    /// <summary>Counts the hidings, by which a routine notices that its object was hidden since it began.</summary>
    internal int TimesHidden { get; private set; }

    private bool ShouldBeShown => active && !IsDestroyed && (Parent?.IsShown ?? Scene?.Root == this);

    internal void BecomeRootOf(Scene scene)
    {
        EnterScene(scene);
        RefreshShown();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        DestroyTree();
        SetParent(null);
    }

    private void DestroyTree()
    {
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].Destroy();
        IsDestroyed = true;
        OnDestroyed();
        for (var i = 0; i < children.Count; i++)
            children[i].DestroyTree();
    }

    private void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;

        Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }

    private void RefreshShown()
    {
        if (IsShown == ShouldBeShown)
            return;

        spareLists ??= [];
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        SpreadShown(affected);

        // The whole tree is created before any of it is enabled, so that an enabling call finds every manager.
        foreach (var behaviour in affected)
            behaviour.Create();
        foreach (var behaviour in affected)
            behaviour.RefreshEnabled();

        affected.Clear();
        spareLists.Push(affected);
    }

    private void SpreadShown(List<Behaviour> affected)
    {
        if (IsShown == ShouldBeShown)
            return;

        IsShown = !IsShown;
        if (!IsShown)
            TimesHidden++;

        NoteShownChanged();
        OnShownChanged();
        affected.AddRange(behaviours);
        foreach (var child in children)
            child.SpreadShown(affected);
    }
}
