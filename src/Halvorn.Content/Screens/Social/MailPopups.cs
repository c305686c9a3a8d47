/*
 * Builds the mailbox window and the window of one opened mail as templates. The mailbox gives a
 * MailPopupList its column, empty notice, pager and a row template; a row made by MailRow carries
 * an opener that holds the Letter template, which leads from a clicked row to the opened mail. The
 * behaviours receive labels and buttons through their properties, and the buttons get the
 * behaviours' methods as click handlers in return.
 */
namespace Halvorn.Content;

/// <summary>The mailbox and an opened mail.</summary>
public static class MailPopups
{
    /// <summary>An opened mail covers the mailbox exactly.</summary>
    private static readonly (Length, Length) WindowSize = (1200, 872);

    /// <summary>
    /// Static fields are set from top to bottom, and a row needs ReadRow and Letter, which stand
    /// below, so no row may be built while this field is being set.
    /// </summary>
    public static readonly Template Mailbox = new("PopupMailList", () =>
    {
        var rows = new Column { Width = Fill, Gap = 12 };
        var empty = new EmptyNotice(MenuIcons.Mail, "还没有收到邮件");
        var pager = new Pager { Height = 64 };
        var list = new MailPopupList
        {
            listContent = rows,
            mailItemPrefab = new Template("Mail", MailRow),
            noMsgTipObj = empty,
            pageLabel = pager.Label,
            previousPageButton = pager.Previous,
            nextPageButton = pager.Next,
        };
        // The list needs the pager's buttons and the buttons need the list's methods, so clicks
        // are tied only once both exist.
        pager.Previous.Clicked = list.OpenPreviousPage;
        pager.Next.Clicked = list.OpenNextPage;
        return new Window("邮件") { Size = WindowSize, Behaviours = [new Popup(), list], Children = [empty.Over(rows), pager] };
    });

    private static readonly Skin ReadRow = new((s, area) => s.Fill(Shape.Box(area, corner: 8), Colour.Bytes(45, 54, 62)));

    private static readonly Template Letter = new("PopupMail", () =>
    {
        var title = new Heading { Plain = true, FontSize = 38 };
        var body = new Paragraph { Plain = true, FontSize = 30 };
        var cells = new Row();
        // The heading shares a column with the cells, so whatever the behaviour does to
        // itemPreview as a whole reaches both.
        var attachments = new Column { Width = Fill, Children = [new SectionHeading("附件"), cells] };
        var claim = new PrimaryButton("领取附件") { Name = "Claim" };
        var delete = new DangerButton("删除") { Name = "Delete" };
        var letter = new MailPopupContext
        {
            titleLabel = title,
            contextLabel = body,
            itemPreview = attachments,
            itemUIContainer = cells,
            itemUIPrefab = ItemCells.Named,
            claimedMark = MenuIcons.Check,
            getRewardBtn = claim,
            delMessageBtn = delete,
        };
        claim.Clicked = letter.ClickGetReward;
        delete.Clicked = letter.DeleteCurrentMail;
        return new Window("来信")
        {
            Size = WindowSize,
            Behaviours = [new Popup(), letter],
            Children =
            [
                new Well { Padding = (40, 28), Height = Fill, Children = [title, new Divider(), body] },
                attachments,
                new Row { Gap = 40, Children = [delete, claim] },
            ],
        };
    });

    private static SceneObject MailRow()
    {
        var button = new CardButton { Size = (Fill, 116), Padding = (24, 0) };
        var envelope = new Image(MenuIcons.Mail) { Size = (84, 84) };
        var title = new StrongText { Plain = true, FontSize = 32 };
        var time = new MutedText();
        var unread = new Badge("新", Theme.Bad);
        var gift = new Image(MenuIcons.Gifts) { Size = (64, 64) };
        // The inner Add runs first, as part of this initializer, so the opener is on the button
        // before the list item that refers to it. Add hands back what it was given, which is how
        // the click below reaches the item.
        var row = button.Add(new MailListItem
        {
            itemBg = button,
            readBackground = ReadRow,
            itemIcon = envelope,
            titleLabel = title,
            timeLabel = time,
            newIcon = unread,
            giftIcon = gift,
            popupOpener = button.Add(new MyPopupOpener { popupPrefab = Letter }),
        });
        button.Clicked = row.OpenMail;

        var headline = new Row { Children = [title, unread] };
        var texts = new Column { Width = Fill, Gap = 4, Align = Anchor.Left, Children = [headline, time] };
        button.AddChild(new Row { Width = Fill, Gap = 24, Children = [envelope, texts, gift] });
        return button;
    }
}
