namespace Halvorn.Shared;

/// <summary>One page of the mailbox.</summary>
public sealed class ServerMailData
{
    public int page; // from 1
    public int total; // pages
    public List<MailMsgData> msg = [];
}

/// <summary>One mail.</summary>
public sealed class MailMsgData
{
    public int id;
    public int fromuid;
    public int touid; // 0 for a mail to everyone
    public string title = "";
    public string context = "";
    public string items = ""; // MailItemData, or an empty object
    public string time = "";
    public int status;
}

/// <summary>The attachments of a mail.</summary>
public sealed class MailItemData
{
    public int ty;
    public int gold;
    public int diamond;
    public List<int[]> items = []; // [item id, count]
    public List<int> top = [];
}
