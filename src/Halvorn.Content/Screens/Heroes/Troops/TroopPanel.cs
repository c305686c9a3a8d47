/*
 * Builds the troop window, whose rows come from two templates: one for a troop that can be edited
 * and one that offers an unlock. Both call TroopRow for the shared layout and its TroopListItem,
 * then give that item the opener and label that only their kind of row has. TroopList receives
 * both templates and the column for the rows. Clicks run from a row's button to its item, which
 * holds the opener of the popup.
 */
namespace Halvorn.Content;

/// <summary>The troop panel and its rows. The tutorial points at the first row's first hero and at its edit button.</summary>
public static class TroopPanel
{
    private const float CardWidth = 160;
    private const float ActionsWidth = 416;

    /// <summary>Room above the panel for the currency bar, whose amounts the frame would otherwise cut through.</summary>
    private const float TopMargin = 88;

    /// <summary>
    /// The diamond sits on the middle of the bottom edge and is cut out of the box, which leaves a
    /// cloth with two tails. Its size is half the width, 39 for a banner 78 wide. The shadow is
    /// painted first so that the cloth covers it, and the bleed leaves room for the part that falls
    /// outside the area.
    /// </summary>
    private static readonly Skin Banner = new((s, area) =>
    {
        var cloth = Shape.Box(area) - Shape.Diamond(area.MidX, area.Bottom, area.Width / 2);
        s.Blur(cloth.Moved(0, 5), Colour.Black.WithAlpha(0.6f), 4);
        s.Fill(cloth, Theme.Crimson.Lighten(0.1f), Theme.Crimson.Darken(0.45f));
        s.MetalRim(cloth, 3, Theme.Bronze);
    })
    { Bleed = 16 };

    /// <summary>A hero card whose light the row colours.</summary>
    private static readonly Template HeroIcon = new("HeroIcon", () =>
    {
        var card = new HeroCard(CardWidth);
        (card.Behaviour.spr_Gradient.Name, card.Behaviour.spr_Gradient.Opacity) = ("Background-Container", 0.4f);
        return card;
    });

    private static readonly Template UnlockedRow = new("TroopRow", () =>
    {
        var edit = new SecondaryButton("编辑队伍") { Name = "EditTroop", Width = 320, Icon = MenuIcons.Edit };
        var mark = new IconAmount(MenuIcons.Fight, "当前出战", 56) { Name = "Current" };
        // TroopRow needs the finished button to place it, and the button's handler needs the item
        // that TroopRow returns, so Clicked can only be set afterwards.
        var (row, item) = TroopRow(MenuIcons.Heroes, edit, mark);
        (item.editOpener, item.currentMark) = (row.Add(new PopupOpener { popupPrefab = TroopEditor.Template }), mark);
        edit.Clicked = item.ByClick;
        return row;
    });

    private static readonly Template LockedRow = new("LockedTroopRow", () =>
    {
        var unlock = new PriceButton(MenuIcons.Diamond, text: "解锁") { Name = "UnlockTroop", Width = 320 };
        var (row, item) = TroopRow(MenuIcons.Lock, unlock, new MutedText("多一支队伍，多一种打法"));
        item.priceLabel = unlock.Amount;
        // Unlocking takes two clicks: the row's button calls ClickUnlock, and UnlockTroop is wired
        // only to the confirming button of this message. The cancel button gets no handler here.
        item.unlockOpener = row.Add(new ModularPopupOpener
        {
            popupPrefab = Dialogs.Message,
            Title = "解锁队伍",
            Image = MenuIcons.Troop,
            Buttons = [new("解锁") { Clicked = item.UnlockTroop }, new("取消")],
        });
        unlock.Clicked = item.ClickUnlock;
        return row;
    });

    public static readonly Template Template = new("TroopPanel", () =>
    {
        var rows = new Column { Width = Fill, Gap = 12 };
        return new Window("队伍")
        {
            Width = 1520,
            Anchor = Anchor.Top,
            Margin = (0, TopMargin, 0, 0),
            Behaviours =
            [
                new Popup(),
                new TroopList { itemUIParent = rows, troopItemUIPrefab = UnlockedRow, troopItemUILockedPrefab = LockedRow },
            ],
            Children =
            [
                new ScrollView(rows) { Height = Fit, MaxHeight = 792, BarColour = Theme.Bronze },
                new MutedText("点击英雄查看详情。在营地右上角切换出战的队伍。"),
            ],
        };
    });

    /// <summary>
    /// The item is attached to the row and also returned, because the callers still have to fill in
    /// the fields in which the two kinds of row differ.
    /// </summary>
    private static (Widget Row, TroopListItem Item) TroopRow(Picture vacancy, Button action, Widget note)
    {
        var number = new Heading { FontSize = 60 };
        var cards = new Row { Anchor = Anchor.Left };
        // The empty places lie under the cards in the same widget. Both have width CardWidth and
        // neither row sets a gap, so the first card covers the first place and so on; a gap given
        // to one row must be given to the other.
        var places = new Row { Children = [.. Enumerable.Range(0, NewPlayer.TroopSize).Select(_ => Place(vacancy))] };
        var row = new ListRow
        {
            Padding = (20, 12),
            Gap = 16,
            Children =
            [
                NumberBanner(number),
                new Widget { Children = [places, cards] },
                new Spacer(),
                new Column { Width = ActionsWidth, Anchor = Anchor.Top, Padding = (0, 0, 0, 24), Children = [action, note] },
            ],
        };
        return (row, row.Add(new TroopListItem { troopNumberLabel = number, prefabParent = cards, heroIconPrefab = HeroIcon }));
    }

    /// <summary>
    /// The top margin of -12 cancels the row's vertical padding of 12, so the banner hangs from the
    /// row's upper edge. The bottom padding of 32 lifts the number away from the notch in the
    /// cloth.
    /// </summary>
    private static Widget NumberBanner(Label number) => new()
    {
        Size = (78, 160),
        Anchor = Anchor.Top,
        Margin = (0, -12, 0, 0),
        Padding = (0, 0, 0, 32),
        Background = Banner,
        Children = [number],
    };

    private static Widget Place(Picture vacancy) => new()
    {
        Size = (CardWidth, CardWidth * HeroCards.Aspect),
        Padding = 4,
        Children =
        [
            new Widget { Size = Stretch, Background = Skins.Slot },
            new Image(vacancy) { Size = (80, 80), Opacity = 0.2f },
        ],
    };
}
