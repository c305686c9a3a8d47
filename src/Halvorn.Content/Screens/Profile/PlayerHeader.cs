/*
 * Lays out a player's picture, nickname, id and family in a row and exposes them as properties for
 * a behaviour to fill. The constructor can already use those properties as children, because
 * property initialisers run before its body.
 */
namespace Halvorn.Content;

/// <summary>The player's picture beside name, number and family.</summary>
internal sealed class PlayerHeader : Row
{
    public PlayerHeader(float pictureSize)
    {
        Width = Fill;
        Gap = 32;
        Padding = 24;
        Background = Skins.Well;
        // The padding of 10 leaves the card skin visible as a frame: a size of 208 gives a picture
        // of 188.
        AddChild(new Widget
        {
            Size = (pictureSize, pictureSize),
            Padding = 10,
            Background = Skins.CardSelected,
            Children = [Picture],
        });
        AddChild(new Column
        {
            Width = Fill,
            Gap = 4,
            Align = Engine.Anchor.Left,
            Children = [new Row { Children = [Nickname, VipMark] }, Id, Family],
        });
    }

    public Image Picture { get; } = new() { Size = Stretch };

    public Label Nickname { get; } = new Heading { Plain = true };

    public Label Id { get; } = new MutedText { FontSize = Theme.Body };

    public Label Family { get; } = new BodyText { Plain = true, Colour = Theme.Azure };

    /// <summary>
    /// Hidden until its owner switches it on.
    /// </summary>
    public Widget VipMark { get; } = new Image(MenuIcons.Vip) { Size = (56, 56), Active = false };
}
