/*
 * Holds the two shared popup layouts. Message is a template whose widgets are handed to a
 * ModularPopup, which can then fill in title, texts, picture and buttons. Question builds a window
 * at once around a text box, a confirm button and a screen behaviour supplied by the caller.
 */
namespace Halvorn.Content;

/// <summary>The popups that many screens share.</summary>
public static class Dialogs
{
    private const string DefaultTitle = "提示";

    /// <summary>A tip or a question, with up to two buttons.</summary>
    public static readonly Template Message = new("PopupMessage", () =>
    {
        var window = new Window(DefaultTitle) { Width = 860, MinHeight = 320, Align = Anchor.Centre };
        var image = new Image { Size = (144, 144), Padding = 12, Background = Skins.Slot, Active = false };
        var caption = new StrongText { Colour = Theme.Gold, Active = false };

        // The server's tips quote what players wrote, such as their nicknames.
        var subtitle = new Paragraph { Name = "Subtitle", Plain = true, FontSize = 32, Align = Anchor.Centre };
        var message = new Paragraph { Name = "Message", Colour = Theme.Muted, Align = Anchor.Centre, Active = false };
        var accept = new PrimaryButton("确定") { Name = "Button-Primary" };
        var decline = new SecondaryButton("取消") { Name = "Button-Secondary" };

        // Only the subtitle starts active; picture, caption and message stay hidden until
        // something activates them.
        Widget[] body = [image, caption, subtitle, message];
        window.AddChild(new Column { Width = Fill, MinHeight = 112, Align = Anchor.Centre, Children = body });
        // The row puts decline on the left, while the Buttons array below starts with accept.
        // Index 0 is thus the primary button, whatever the layout shows.
        window.AddChild(new Row { Gap = 40, Children = [decline, accept] });
        window.Add(new ModularPopup
        {
            Title = window.TitleLabel,
            DefaultTitle = DefaultTitle,
            Subtitle = subtitle,
            Message = message,
            Caption = caption,
            Image = image,
            Buttons = [accept, decline],
        });
        return window;
    });

    /// <summary>A popup that asks for one line of text.</summary>
    public static Window Question(
        string title, Picture icon, TextBox answer, string hint, Button confirm, Behaviour screen, Action submit)
    {
        // Replaces the full width that TextBox sets for itself.
        answer.Width = 560;
        // Submitting the box and pressing the button run the same action. The assignment replaces
        // handlers that the caller set on either control before.
        answer.Submitted = confirm.Clicked = submit;
        return new Window(title)
        {
            Width = 920,
            Behaviours = [new Popup(), screen, new WhenStarted(answer.Focus)],
            Children = [new Showcase(icon), answer, new MutedText(hint), confirm],
        };
    }
}
