namespace Halvorn.Engine;

/// <summary>Describes one button of a modular popup.</summary>
public sealed class PopupButton(string label = "")
{
    public string Label { get; set; } = label;

    public Action? Clicked { get; set; }

    public bool ClosesPopup { get; set; } = true;
}

/// <summary>An opener that writes its own texts, picture and buttons into the <see cref="ModularPopup"/> that it opens.</summary>
public class ModularPopupOpener : PopupOpener
{
    public string? Title { get; set; }

    public string? Subtitle { get; set; }

    public string? Message { get; set; }

    public string? Caption { get; set; }

    public Picture? Image { get; set; }

    public Colour TintColour { get; set; } = Colour.White;

    public List<PopupButton> Buttons { get; set; } = [];

    protected override void OnOpened(SceneObject popup) => popup.Get<ModularPopup>()?.Fill(this);
}

/// <summary>A popup whose parts an opener fills. Each part is optional, and one that gets no content is hidden.</summary>
public sealed class ModularPopup : Popup
{
    public Label? Title { get; init; }

    /// <summary>Stands in for an empty title, in a frame that would look bare without one.</summary>
    public string? DefaultTitle { get; init; }

    public Label? Subtitle { get; init; }

    public Label? Message { get; init; }

    public Label? Caption { get; init; }

    public Image? Image { get; init; }

    public IReadOnlyList<Button> Buttons { get; init; } = [];

    internal void Fill(ModularPopupOpener source)
    {
        Write(Title, string.IsNullOrEmpty(source.Title) ? DefaultTitle : source.Title);
        Write(Subtitle, source.Subtitle);
        Write(Message, source.Message);
        Write(Caption, source.Caption);
        if (Image != null)
            (Image.Picture, Image.Tint, Image.Active) = (source.Image, source.TintColour, source.Image != null);

        for (var i = 0; i < Buttons.Count; i++)
        {
            Buttons[i].Active = i < source.Buttons.Count;
            if (Buttons[i].Active)
                Bind(Buttons[i], source.Buttons[i]);
        }
    }

    private static void Write(Label? label, string? text)
    {
        label?.Text = text;
        label?.Active = !string.IsNullOrEmpty(text);
    }

    private void Bind(Button button, PopupButton description)
    {
        button.Text = description.Label;
        button.Clicked += description.Clicked;
        if (description.ClosesPopup)
            button.Clicked += Close;
    }
}
