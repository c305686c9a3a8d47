namespace Halvorn.Content;

/// <summary>What a list shows once it is known to be empty.</summary>
internal sealed class EmptyNotice : Column
{
    public EmptyNotice(Picture icon, string text)
    {
        (Active, IgnoresInput) = (false, true);
        AddChild(new Image(icon) { Size = (160, 160), Opacity = 0.45f });
        AddChild(new MutedText(text) { FontSize = Theme.Body });
    }

    /// <summary>A scrolling list with this notice over it.</summary>
    public Widget Over(Widget content) => new() { Size = Stretch, Children = [new ScrollList(content), this] };
}
