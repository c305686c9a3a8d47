/*
 * Builds the window in which heroes are picked for a troop: a grid of hero cards above a foot that
 * holds the count, the done button and a hint. The grid and the count label are made first, handed
 * to a MyHerosListTroopMode and then placed in the window, so behaviour and layout share the same
 * objects. The done button's click goes back into that behaviour.
 */
namespace Halvorn.Content;

/// <summary>The troop editor. The tutorial points at its second card and at its done button.</summary>
public static class TroopEditor
{
    private const int Columns = 5;
    private const float CardWidth = 176;

    private static readonly Template HeroCard = HeroCards.OfWidth(CardWidth);

    public static readonly Template Template = new("TroopEditor", () =>
    {
        // Cell and hero card both take their width from CardWidth, so one change moves both and
        // the vacancy art keeps the size of a card.
        var cardSize = new Vector2(CardWidth, CardWidth * HeroCards.Aspect);
        var cards = new Grid { Columns = Columns, CellSize = cardSize, Vacancy = CardSkins.Vacancy };
        var count = new StrongText { FontSize = Theme.Large, Colour = Theme.Gold };
        var editor = new MyHerosListTroopMode { selectAmountLabel = count, listContent = cards, heroItemUIPrefab = HeroCard };
        return new Window("编辑队伍")
        {
            Size = (1088, 792),
            Anchor = Anchor.Top,
            Margin = (0, 96, 0, 0),
            Behaviours = [new Popup(), editor],
            Children =
            [
                new ScrollList(cards, "所有英雄都已编入其他队伍，去酒馆招募新的同伴吧。") { Padding = 24 },
                new Widget
                {
                    Width = Fill,
                    Children =
                    [
                        new Row { Anchor = Anchor.Left, Gap = 8, Children = [new BodyText("已选英雄"), count] },
                        new PrimaryButton("确认") { Name = "TroopEditDone", Width = 280, Clicked = editor.ClickTroopEditDone },
                        new MutedText("点击英雄选入或移出") { Anchor = Anchor.Right },
                    ],
                },
            ],
        };
    });
}
