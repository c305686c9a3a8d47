/*
 * Turning a tab on, by click or code, reaches Show through the toggle's Changed, which swaps the
 * pages and then reports the index.
 */
namespace Halvorn.Engine;

/// <summary>Shows the page of the selected tab and hides the others. The first tab starts selected.</summary>
public sealed class TabMenu : Behaviour
{
    private readonly ToggleGroup group = new();
    private readonly List<(Toggle Tab, SceneObject? Page)> tabs = [];

    public int Selected { get; private set; }

    public Action<int>? Changed { get; set; }

    public void Add(Toggle tab, SceneObject? page = null)
    {
        var index = tabs.Count;
        tabs.Add((tab, page));
        page?.Active = index == Selected;
        tab.Group = group;
        tab.SetSilently(index == Selected);
        tab.Changed += isOn =>
        {
            // The group also turns the former tab off, and that call must not select it.
            if (isOn)
                Show(index);
        };
    }

    private void Show(int index)
    {
        if (tabs[index].Tab.IsShown)
            Ui.Hooks.TabChanging?.Invoke();

        // Hiding comes first, so a page shared by two tabs ends up active.
        tabs[Selected].Page?.Active = false;
        Selected = index;
        tabs[index].Page?.Active = true;
        Changed?.Invoke(index);
    }
}
