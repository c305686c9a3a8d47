namespace Halvorn.Engine;

/// <summary>Opens a popup from a template.</summary>
public class PopupOpener : Behaviour
{
    public Template? popupPrefab;

    /// <summary>Where popups go when the game's hook names no parent; by default the canvas above the opener.</summary>
    public Widget? CachedCanvas { get; set; }

    public SceneObject? LastPopup { get; private set; }

    public virtual void OpenPopup() => Open(prepare: null);

    /// <summary>Opens a popup that <paramref name="prepare"/> may fill before its behaviours come to life.</summary>
    protected SceneObject Open(Action<SceneObject>? prepare)
    {
        var template = popupPrefab ?? throw new InvalidOperationException($"The opener on '{Object}' has no popup template.");
        var parent = Ui.Hooks.PopupParent?.Invoke()
            ?? (CachedCanvas ??= Object.GetInParents<Canvas>())
            ?? throw new InvalidOperationException($"The opener on '{Object}' has no canvas.");

        var popup = LastPopup = template.Build();
        prepare?.Invoke(popup);
        popup.Active = true;
        parent.AddChild(popup).Get<Popup>()?.Open();
        Ui.Hooks.PopupOpened?.Invoke();
        OnOpened(popup);
        return popup;
    }

    protected virtual void OnOpened(SceneObject popup)
    {
    }
}
