namespace Halvorn.Engine;

/// <summary>Toggles of which at most one is on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup
{
    /// <summary>The toggle that is on, or none.</summary>
    public Toggle? Current
    {
        get => field.Exists() ? field : null;
        internal set;
    }
}

/// <summary>A button that stays on or off.</summary>
public class Toggle(string name = "") : Button(name)
{
    private bool isOn;

    /// <summary>Hears every change, whether by a click, by code or by another toggle of the group.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Current == this)
                field.Current = null;
            field = value;
            UpdateGroup(notify: true);
        }
    }

    /// <summary>A widget that is shown only while the toggle is on. One without a parent becomes its child.</summary>
    public Widget? WhenOn
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
            if (value is { Parent: null })
                AddChild(value);
        }
    }

    /// <summary>Replaces the background while the toggle is on.</summary>
    public Picture? OnBackground { get; set => SetLook(ref field, value); }

    private protected override Picture? DrawnBackground => isOn && OnBackground != null ? OnBackground : base.DrawnBackground;

    /// <summary>Switches it without telling <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnClick()
    {
        IsOn = !isOn || Group != null;
        base.OnClick();
    }

    private void Set(bool on, bool notify)
    {
        if (!SetLook(ref isOn, on))
            return;

        WhenOn?.Active = on;
        OnStateChanged();
        UpdateGroup(notify);
        if (notify)
            Changed?.Invoke(on);
    }

    private void UpdateGroup(bool notify)
    {
        var former = Group?.Current;
        if (isOn && former != this)
        {
            Group?.Current = this;
            former?.Set(false, notify);
        }
        else if (!isOn && former == this)
        {
            Group?.Current = null;
        }
    }
}
