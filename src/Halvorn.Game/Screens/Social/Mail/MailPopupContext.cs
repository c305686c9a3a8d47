/*
 * Shows a mail and, if it has attachments, asks the server at once whether they can be claimed.
 * Checking, claiming and deleting share Post and HandleServerData, where the reply's status picks
 * the outcome. InitWithMailData must run first: the requests carry its mail's id, and a claim
 * grants the items it has read.
 */
namespace Halvorn;

/// <summary>An opened mail. The server decides whether its attachments can be claimed.</summary>
public sealed class MailPopupContext : Behaviour
{
    private const int Everyone = 0;
    /// <summary>
    /// Measured in characters of the items text, not in items. MailListItem uses the same test for
    /// its gift icon, so row and popup agree.
    /// </summary>
    private const int LongestWithoutAttachments = 6;

    public required Button getRewardBtn, delMessageBtn;
    public required Label titleLabel, contextLabel;
    public required SceneObject itemPreview, itemUIContainer;
    public required Template itemUIPrefab;
    public required Picture claimedMark;

    public MailMsgData mailData = new();
    public MailItemData itemsData = new();

    private List<MyInventoryItem> itemUIList = [];

    private static JsonPlayerData Player => DataBaseManager.Instance.playerData;

    public static bool HasAttachments(MailMsgData mail) => mail.items.Length > LongestWithoutAttachments;

    public void InitWithMailData(MailMsgData mail)
    {
        mailData = mail;
        (titleLabel.Text, contextLabel.Text) = (mail.title, mail.context);
        // A mail addressed to everyone gets no delete button.
        delMessageBtn.Active = mail.touid != Everyone;
        // The claim button shows before the server has answered; a reply of AlreadyClaimed hides
        // it again.
        itemPreview.Active = getRewardBtn.Active = HasAttachments(mail);
        if (!HasAttachments(mail))
            return;

        itemsData = Json.Read<MailItemData>(mail.items);
        itemUIList = Rewards.Show(itemUIPrefab, itemUIContainer, itemsData.gold, itemsData.diamond, itemsData.items, "N0");
        Post(Actions.Message.CheckAttachments, []);
    }

    public void ClickGetReward() => Post(Actions.Message.Claim, new() { { "ukey", Player.ukey } });

    public void DeleteCurrentMail() => Post(Actions.Message.Delete, []);

    /// <summary>The request has no owner: what the server granted is added even when the popup is gone.</summary>
    private void Post(ServerAction action, HttpForm credentials) => new ServerRequest(action)
    {
        Form = { { "userid", Player.myuid }, credentials, { "msgid", mailData.id } },
        Delay = MailPopupList.RequestDelay,
        OnReply = HandleServerData,
    }.Send();

    private void HandleServerData(string reply)
    {
        switch (Json.Read<ServerResponse>(reply).status)
        {
            // While there is something to claim, the delete button is hidden, so the mail cannot
            // be deleted here with its reward still inside.
            case Status.Mail.Claimable:
                (getRewardBtn.Active, delMessageBtn.Active) = (true, false);
                break;
            case Status.Mail.Claimed:
                // The amounts are those read when the mail was opened, as only the status is taken
                // from the reply.
                Rewards.Grant(itemsData.gold, itemsData.diamond, itemsData.items);
                Object.Require<Popup>().Close();
                break;
            case Status.Mail.Deleted:
                // Tells the mailbox, which removes the row and asks for the page again if it is
                // now empty.
                MyEventHandler.CallUpdateDeteleMail(mailData.id);
                Object.Require<Popup>().Close();
                break;
            case Status.Mail.AlreadyClaimed:
                getRewardBtn.Active = false;
                itemUIList.ForEach(cell => cell.ShowTypeBadge(claimedMark));
                break;
        }
    }
}
