namespace Halvorn.Content;

/// <summary>A player's head picture in its frame.</summary>
internal sealed class HeadFrame : Widget
{
    public HeadFrame(float side)
    {
        (Size, Padding, Background) = ((side, side), side / 16, Skins.Slot);
        AddChild(Picture);
    }

    public Image Picture { get; } = new() { Size = Stretch };
}
