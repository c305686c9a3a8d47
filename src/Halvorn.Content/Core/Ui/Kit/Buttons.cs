namespace Halvorn.Content;

/// <summary>A key with a caption, and perhaps an icon before it.</summary>
public abstract class TextButton : Button
{
    private protected static readonly Colour InkOnGold = Colour.Hex(0x38200A);

    private readonly Image icon = new() { Name = "Icon", Size = (44, 44), Active = false };
    private readonly Label caption;
    private readonly Colour ink;

    private protected TextButton(string text, Picture skin, Colour ink)
    {
        (Background, DisabledBackground) = (skin, ControlSkins.Disabled);
        (Height, MinWidth, Padding) = (80, 232, (32, 0));
        this.ink = ink;
        caption = new StrongText(text) { Name = "Label", FontSize = 32, Colour = ink };
        Content = AddChild(new Row { Gap = 10, Align = Engine.Anchor.Centre, Children = [icon, caption] });
    }

    public Label Caption => caption;

    public Picture? Icon
    {
        get => icon.Picture;
        set => (icon.Picture, icon.Active) = (value, value != null);
    }

    /// <summary>The smaller size, for the rows of a list.</summary>
    public bool Compact
    {
        init
        {
            if (value)
                (Height, MinWidth, Padding, caption.FontSize, icon.Size) = (60, 144, (24, 0), 26, (36, 36));
        }
    }

    private protected Row Content { get; }

    protected override void OnStateChanged()
    {
        foreach (var label in Content.Children.OfType<Label>())
            label.Colour = Interactable ? ink : Colour.White;
    }
}

/// <summary>The one gold button of a popup.</summary>
public class PrimaryButton(string text = "") : TextButton(text, ControlSkins.Primary, InkOnGold);

public class SecondaryButton(string text = "") : TextButton(text, ControlSkins.Secondary, Theme.Text);

/// <summary>For what cannot be undone.</summary>
public class DangerButton(string text = "") : TextButton(text, ControlSkins.Danger, Theme.Text);

/// <summary>A button that names its price.</summary>
public sealed class PriceButton : TextButton
{
    public PriceButton(Picture? currency, string amount = "", string text = "", bool primary = true)
        : base(text, primary ? ControlSkins.Primary : ControlSkins.Secondary, primary ? InkOnGold : Theme.Text)
    {
        Label?.Active = text != "";
        Currency = Content.AddChild(new Image(currency) { Size = (42, 42) });
        Amount = Content.AddChild(new StrongText(amount) { FontSize = 30, Colour = Caption.Colour });
    }

    public Image Currency { get; }

    public Label Amount { get; }
}

/// <summary>A round button with an icon, which all but fades while it cannot be pressed.</summary>
public class IconButton : Button
{
    private const float DisabledOpacity = 0.3f;

    private readonly Image icon;

    public IconButton(Picture? icon, float size = 72)
    {
        (Background, Size) = (Skins.Medallion, (size, size));
        this.icon = AddChild(new Image(icon) { Name = "Icon", Size = (size * 0.62f, size * 0.62f) });
    }

    protected override void OnStateChanged() => icon.Opacity = Interactable ? 1 : DisabledOpacity;
}

/// <summary>The red cross that Escape also presses.</summary>
public sealed class CloseButton : IconButton
{
    public CloseButton()
        : base(MenuIcons.Close) => (Name, Background, IsCancel) = ("Close", ControlSkins.Close, true);
}

/// <summary>A medallion of the home or fight screen, with its name across the foot.</summary>
public sealed class MenuButton : Button
{
    private const float CaptionDrop = 18;

    public MenuButton(Picture icon, string caption, float size = 112)
    {
        Size = (size, size + CaptionDrop);
        Medallion = AddChild(new Widget { Size = (size, size), Anchor = Engine.Anchor.Top, Background = Skins.Medallion });
        Medallion.AddChild(new Image(icon) { Name = "Icon", Size = (size * 0.8f, size * 0.8f) });
        AddChild(new HudText(caption) { Floating = true, Anchor = Engine.Anchor.Bottom, Margin = (-24, 0), FontSize = 26 });
        Dot = AddChild(new RedDot { Active = false, Margin = 0 });
    }

    public Widget Medallion { get; }

    public RedDot Dot { get; }
}

/// <summary>A card to click.</summary>
public class CardButton : Button
{
    public CardButton() => (Background, Padding) = (Skins.Card, 16);
}
