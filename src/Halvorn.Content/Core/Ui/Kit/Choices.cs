namespace Halvorn.Content;

/// <summary>A card that wears a gold frame while it is chosen.</summary>
public class CardToggle : Toggle
{
    public CardToggle() => (Background, OnBackground, Padding) = (Skins.Card, Skins.CardSelected, 16);
}

public sealed class TabButton : Toggle
{
    /// <summary>Brighter than the muted grey of a disabled control, so that a tab not chosen still reads as one to click.</summary>
    private static readonly Colour OffColour = Colour.Lerp(Theme.Muted, Theme.Text, 0.5f);

    public TabButton(string text = "")
    {
        (Background, OnBackground) = (ControlSkins.Tab, ControlSkins.TabSelected);
        (Height, MinWidth, Padding) = (68, 168, (28, 0));
        AddChild(new StrongText(text) { FontSize = 30, Colour = OffColour });
    }

    protected override void OnStateChanged() => Label?.Colour = IsOn ? Theme.PaleGold : OffColour;
}

/// <summary>A row of tabs. The pages that they switch stand elsewhere in the screen.</summary>
public sealed class Tabs : Row
{
    public Tabs(params (string Text, Widget? Page)[] tabs)
    {
        Gap = 8;
        Menu = Add(new TabMenu());
        foreach (var (text, page) in tabs)
            Menu.Add(AddChild(new TabButton(text)), page);
    }

    public TabMenu Menu { get; }

    public Action<int>? Changed
    {
        get => Menu.Changed;
        set => Menu.Changed = value;
    }
}

/// <summary>A box to tick, with its caption.</summary>
public sealed class CheckBox : Toggle
{
    public CheckBox(string text = "")
    {
        var tick = new Image(MenuIcons.Check) { Size = (44, 44) };
        var box = new Widget { Size = (44, 44), Background = Skins.Slot, Children = [tick] };
        AddChild(new Row { Gap = 12, Padding = 4, Children = [box, new BodyText(text)] });
        WhenOn = tick;
    }
}

public sealed class Switch : Toggle
{
    public Switch() => (Background, OnBackground, Size) = (ControlSkins.SwitchOff, ControlSkins.SwitchOn, (108, 56));
}

public sealed class TextBox : InputField
{
    public TextBox(string placeholder = "")
    {
        (Background, FocusedBackground, Colour, CaretColour) = (Skins.Field, Skins.FieldFocused, Theme.Text, Theme.Gold);
        (Size, Padding, Placeholder) = ((Fill, 72), (24, 14), placeholder);
        PlaceholderLabel.Colour = Theme.Muted.WithAlpha(0.7f);
    }
}

/// <summary>Arrows on both sides of a page number.</summary>
public sealed class Pager : Row
{
    public Pager()
    {
        Previous = AddChild(new IconButton(MenuIcons.Left, 64) { Name = "Previous" });
        Label = AddChild(new StrongText("1/1") { MinWidth = 128, Height = 48, Padding = (16, 0), Background = Skins.Pill });
        Next = AddChild(new IconButton(MenuIcons.Right, 64) { Name = "Next" });
    }

    public Button Previous { get; }

    public Label Label { get; }

    public Button Next { get; }
}
