/*
 * Draws one mail's row and opens the mail on a click. OpenMail raises the read event, which
 * MailPopupList answers by calling ShowAsRead on this row, and then records the mail as read.
 */
namespace Halvorn;

/// <summary>One row of the mailbox.</summary>
public sealed class MailListItem : Behaviour
{
    private static readonly Colour ReadTitle = new(0.5f, 0.5f, 0.5f, 1);

    public required Label titleLabel, timeLabel;
    public required SceneObject newIcon, giftIcon;
    public required Widget itemIcon, itemBg;
    public required Picture readBackground;
    public required MyPopupOpener popupOpener;

    public MailMsgData mailData = new();

    public void InitDatas(MailMsgData mail)
    {
        mailData = mail;
        Object.Name = $"{mail.id}";
        (titleLabel.Text, timeLabel.Text) = (mail.title, mail.time);
        giftIcon.Active = MailPopupContext.HasAttachments(mail);
        // Whether a mail is read is asked of DataBaseManager by id, so a row built anew for a read
        // mail is grey at once.
        if (DataBaseManager.Instance.CheckMailIsRead(mail.id))
            ShowAsRead();
    }

    public void OpenMail()
    {
        popupOpener.OpenPopup().Require<MailPopupContext>().InitWithMailData(mailData);
        MyEventHandler.CallUpdateReadMail(mailData.id);
        DataBaseManager.Instance.ReadMail(mailData.id);
    }

    public void ShowAsRead()
    {
        newIcon.Active = false;
        titleLabel.Colour = itemIcon.Tint = ReadTitle;
        itemBg.Background = readBackground;
    }
}
