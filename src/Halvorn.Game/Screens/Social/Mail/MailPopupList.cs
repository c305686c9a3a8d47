/*
 * Loads the mailbox page by page and keeps the rows of the page on show. OpenMailByPage empties
 * the list at once, and ShowPage fills it when the reply comes, taking the page numbers from the
 * server. While the mailbox is enabled, events from an opened mail grey its row or remove it.
 */
namespace Halvorn;

/// <summary>The mailbox, one page at a time.</summary>
public sealed class MailPopupList : Behaviour
{
    /// <summary>Game seconds that every request to the mail script waits.</summary>
    public const float RequestDelay = 0.1f;

    public required SceneObject listContent, noMsgTipObj;
    public required Template mailItemPrefab;
    public required Label pageLabel;
    public required Button nextPageButton, previousPageButton;

    public readonly List<MailListItem> mailItemList = [];
    public int curPage, totalPage;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void OpenMailByPage(int page)
    {
        // The visible rows and mailItemList must be emptied together: RowOf searches the list, and
        // its count decides whether the mailbox is shown as empty.
        listContent.DestroyChildren();
        mailItemList.Clear();
        new ServerRequest(Actions.Message.Page)
        {
            Form = { { "uid", State.playerData.myuid }, { "ukey", State.playerData.ukey }, { "p", page } },
            Delay = RequestDelay,
            Owner = this,
            OnReply = reply => ShowPage(Json.Read<ServerMailData>(reply)),
        }.Send();
    }

    public void OpenNextPage()
    {
        // The bounds come from the last reply. Before the first one both numbers are 0, so neither
        // paging method sends anything.
        if (curPage < totalPage)
            OpenMailByPage(curPage + 1);
    }

    public void OpenPreviousPage()
    {
        if (curPage > 1)
            OpenMailByPage(curPage - 1);
    }

    protected override void OnEnable()
    {
        State.curViewPanel = CurrentViewPanelType.MailPanel;
        MyEventHandler.UpdateReadMail += MyEventHandler_UpdateReadMail;
        MyEventHandler.UpdateDeteleMail += MyEventHandler_UpdateDeteleMail;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateReadMail -= MyEventHandler_UpdateReadMail;
        MyEventHandler.UpdateDeteleMail -= MyEventHandler_UpdateDeteleMail;
        // The manager may already be gone when the mailbox is disabled, so it is touched only
        // while present.
        if (DataBaseManager.IsPresent)
            State.curViewPanel = CurrentViewPanelType.None;
    }

    protected override void OnStart()
    {
        // The paging buttons stay hidden until a reply tells of more than one page.
        previousPageButton.Active = nextPageButton.Active = false;
        UISceneManager.Instance.mailMenuRedDot.Active = false;
        OpenMailByPage(1);
    }

    private void ShowPage(ServerMailData page)
    {
        (curPage, totalPage) = (page.page, page.total);
        pageLabel.Text = $"{curPage}/{totalPage}";
        // On page 1 of 3 both buttons show, but only the next one can be clicked. With a single
        // page both are hidden.
        previousPageButton.Active = nextPageButton.Active = totalPage > 1;
        previousPageButton.Interactable = curPage > 1;
        nextPageButton.Interactable = curPage < totalPage;

        foreach (var mail in page.msg)
        {
            var row = mailItemPrefab.Instantiate<MailListItem>(listContent);
            row.InitDatas(mail);
            mailItemList.Add(row);
        }

        noMsgTipObj.Active = mailItemList.Count == 0;
    }

    /// <summary>
    /// Gives null for a mail that is not on the current page, and both event handlers then do
    /// nothing.
    /// </summary>
    private MailListItem? RowOf(int mailId) => mailItemList.Find(row => row.mailData.id == mailId);

    private void MyEventHandler_UpdateReadMail(int mailId) => RowOf(mailId)?.ShowAsRead();

    private void MyEventHandler_UpdateDeteleMail(int mailId)
    {
        if (RowOf(mailId) is not { } row)
            return;

        // Taken off the list before it is destroyed, so that RowOf cannot find a dead row and the
        // count below is right.
        mailItemList.Remove(row);
        row.Object.Destroy();

        // The mails of later pages have moved up, so an emptied page is not an empty mailbox.
        if (mailItemList.Count == 0)
            OpenMailByPage(curPage);
    }
}
