namespace Halvorn.Content;

/// <summary>A column with a title and a close button.</summary>
public abstract class TitledFrame : Column
{
    private protected TitledFrame(string title)
    {
        BlocksInput = true;
        Gap = 24;
        TitleLabel = new Heading(title) { Name = "Title" };
        CloseButton = new CloseButton { Clicked = Close };
    }

    public Label TitleLabel { get; }

    public Button CloseButton { get; }

    public bool Closable
    {
        get => CloseButton.Active;
        set => CloseButton.Active = value;
    }

    /// <summary>
    /// Replaces what the close button does, which is to close the popup around the frame, or else to hide the frame.
    /// </summary>
    public Action? OnClose { get; set; }

    private void Close()
    {
        if (OnClose != null)
            OnClose();
        else if (GetInParents<Popup>() is { } popup)
            popup.Close();
        else
            Active = false;
    }
}

/// <summary>The ornate frame of a popup, with its title on a plate across the top edge.</summary>
public class Window : TitledFrame
{
    private const float PlateHeight = 76;

    private readonly Widget plate;

    public Window(string title = "")
        : base(title)
    {
        Background = Skins.Window;
        Padding = (48, 72, 48, 44);
        (MinWidth, MaxWidth, MaxHeight) = (640, Screen.Width - 96, Screen.Height - 96);
        plate = AddChild(new Widget("TitlePlate")
        {
            Floating = true,
            Anchor = Engine.Anchor.Top,
            Margin = (120, -PlateHeight / 2, 120, 0),
            Height = PlateHeight,
            MinWidth = 340,
            Padding = (56, 0),
            Background = Skins.TitlePlate,
            Children = [TitleLabel],
        });
        (CloseButton.Floating, CloseButton.Anchor, CloseButton.Margin) = (true, Engine.Anchor.TopRight, -26);
        AddChild(CloseButton);
    }

    /// <summary>Of windows that lie on each other only the front one keeps its plate and cross, so that none peep out.</summary>
    protected override void OnShownChanged()
    {
        var pile = Parent?.Children.OfType<Window>().Where(window => window.IsShown).ToList() ?? [];
        foreach (var window in pile)
            window.plate.Opacity = window.CloseButton.Opacity = window == pile[^1] ? 1 : 0;
    }
}

/// <summary>A panel that takes the whole screen, under a header bar.</summary>
public class FullPanel : TitledFrame
{
    private readonly Row extras = new("Header") { Gap = 24 };

    public FullPanel(string title = "")
        : base(title)
    {
        Size = Stretch;
        Background = Skins.FullPanel;
        IsOpaqueScreen = true;
        Padding = (48, Skins.HeaderHeight + 40, 48, 44);
        TitleLabel.FontSize = 52;
        AddChild(new Row
        {
            Floating = true,
            Anchor = Engine.Anchor.Top,
            Size = (Fill, Skins.HeaderHeight),
            Padding = (64, 0, 32, 4),
            Gap = 32,
            Children = [TitleLabel, new Spacer(), extras, CloseButton],
        });
    }

    /// <summary>What stands in the header, left of the close button.</summary>
    public IReadOnlyList<Widget> Header
    {
        init
        {
            foreach (var widget in value)
                extras.AddChild(widget);
        }
    }
}
