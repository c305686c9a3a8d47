/*
 * Lays out a column of troop buttons, all hidden at first, and the TroopSelector that works on
 * them. The constructor shares two arrays with the selector, one of buttons and one of selection
 * marks, and fills them slot by slot as it builds each button. A click passes the troop's number
 * back to the selector.
 */
namespace Halvorn.Content;

/// <summary>One button for each unlocked troop, with a figure for each of its heroes.</summary>
public sealed class TroopSelectorBar : Column
{
    private const int Troops = 6;
    private const int Places = 4;

    /// <summary>
    /// One picture for each count from 0 to 4, hence Places + 1; all the buttons share them.
    /// </summary>
    private static readonly Picture[] CountIcons = [.. Enumerable.Range(0, Places + 1).Select(CountIcon)];

    public TroopSelectorBar()
    {
        Name = "TroopSelector";
        Gap = 8;
        var marks = new SceneObject[Troops];
        var buttons = new SceneObject[Troops];
        // The selector receives the arrays while they are still empty, so it must keep these same
        // arrays and not read their slots before the constructor ends.
        Selector = Add(new TroopSelector { troopBtns = buttons, squareImages = marks });
        for (var i = 0; i < Troops; i++)
        {
            // A fresh variable for each pass. Had the click handler captured i, every button would
            // see its final value and ask for troop 7.
            var troop = i + 1;
            var mark = new Widget { Floating = true, Size = Stretch, Background = Skins.CardSelected };
            marks[i] = mark;
            buttons[i] = AddChild(new Button
            {
                Name = $"SelectTroop{troop}",
                Active = false,
                Size = (128, 72),
                Background = Skins.Card,
                Clicked = () => Selector.SelectorToTroop(troop),
                Children =
                [
                    mark,
                    new Row { Gap = 12, Children = [new StrongText($"{troop}") { FontSize = Theme.Large }, Counts()] },
                ],
            });
        }
    }

    public TroopSelector Selector { get; }

    private static Widget Counts() => new()
    {
        Children =
        [
            .. CountIcons.Select((icon, count) => new Image(icon)
            {
                Name = $"troop{count}",
                Size = (56, 56),
                Behaviours = [new ColourSwapper { EnabledColour = Theme.Muted, DisabledColour = Colour.White }],
            }),
        ],
    };

    private static Picture CountIcon(int count) => new VectorPicture(s =>
    {
        // Places fill a two by two grid row by row: place 3 sits at (73, 73), and a count of 2
        // gilds only the upper pair.
        for (var place = 0; place < Places; place++)
        {
            var colour = place < count ? Theme.Gold : Theme.Ink.WithAlpha(0.7f);
            using (s.Placed(27 + 46 * (place % 2), 27 + 46 * (place / 2), 0.44f))
            {
                s.Fill(Shape.Circle(50, 28, 25), colour);
                s.Fill("M6 98 Q6 56 50 56 Q94 56 94 98 Z", colour);
            }
        }
    });
}
