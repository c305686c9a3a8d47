/*
 * Covers its parent with a dimmed, input-blocking layer and offers two camp cards in a window that
 * can't be closed. A click on a card passes its camp number, 1 or 2, to Chosen; the widget neither
 * stores the choice nor removes itself, which is left to the handler.
 */
namespace Halvorn.Content;

/// <summary>The two camps between which a new player chooses.</summary>
internal sealed class CampChoice : Widget
{
    public CampChoice()
        : base("CampChoice")
    {
        Size = Stretch;
        BlocksInput = true;
        Background = new Solid(Theme.Ink.WithAlpha(0.72f));
        AddChild(new Window("选择你的营地")
        {
            Closable = false,
            Children =
            [
                new Row
                {
                    Gap = 40,
                    Children =
                    [
                        Camp(1, CampPostcards.Cathedral, "暗堡教堂", "古老的钟声回荡在墓园上空，\n彩窗后的烛火从未熄灭。"),
                        Camp(2, CampPostcards.Desert, "流沙绿洲", "商队在沙丘与废墟之间歇脚，\n棕榈树下总有新的传闻。"),
                    ],
                },
                new MutedText("营地是你的家园，只影响风景，不影响战斗。"),
            ],
        });
    }

    /// <summary>
    /// Read at the moment of the click, so it may be set after construction; while it is null a
    /// click does nothing.
    /// </summary>
    public Action<int>? Chosen { get; set; }

    private CardButton Camp(int number, Picture postcard, string name, string description) => new()
    {
        Name = $"Camp{number}",
        Padding = 20,
        Clicked = () => Chosen?.Invoke(number),
        Children =
        [
            new Column
            {
                // The image's 600 by 400 matches the postcards' aspect of 1.5, so the strip they
                // cut out fills it exactly.
                Children =
                [
                    new Image(postcard) { Size = (600, 400) },
                    new Heading(name),
                    new BodyText(description) { Align = Engine.Anchor.Centre, Margin = (0, 0, 0, 12) },
                ],
            },
        ],
    };
}
