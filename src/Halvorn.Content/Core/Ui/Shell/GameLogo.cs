/*
 * Stacks the Chinese title, an ornamented line and the Latin title without a gap, leaving only a
 * margin of 8 above the last.
 */
namespace Halvorn.Content;

/// <summary>The game's name.</summary>
public sealed class GameLogo : Column
{
    public GameLogo()
    {
        Name = "Logo";
        Gap = 0;
        AddChild(new Heading("幽 暮 之 境") { FontSize = 152, Outline = Theme.Ink });
        AddChild(new Divider { Width = 760 });
        AddChild(new Heading("G L O O M R E A C H")
        {
            FontSize = 44,
            Colour = Theme.Text,
            Outline = Theme.Ink,
            Margin = (0, 8, 0, 0),
        });
    }
}
