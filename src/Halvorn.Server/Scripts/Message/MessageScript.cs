/*
 * Serves the player's mailbox: the ids, pages of five mails, the check for attachments, the claim
 * and the deletion. Each request confirms the player first and then works on the account's
 * Mailbox, where NamedMail turns "msgid" into a mail or a rejection. CanClaim ties the last two
 * together: a claim needs it true and a deletion needs it false, so an attachment has to be
 * claimed before its mail can go.
 */
namespace Halvorn.Server;

/// <summary>The mailbox: listing, claiming and deleting.</summary>
internal static class MessageScript
{
    private const int MailsPerPage = 5;

    public static string ListIds(Call call)
    {
        call.RequireSelf(call.Form.Int("user"));
        return Reply.Text(Status.MailIds, call.Seal(call.Account.Mailbox.Ids()));
    }

    public static string Page(Call call)
    {
        call.RequireSelf(call.Form.Int("uid"), call.Form.Text("ukey"));
        var mailbox = call.Account.Mailbox;
        // An empty mailbox still gets one empty page, so the count is at least 1 and the index
        // below stays valid. Seven mails make pages of 5 and 2, and a request for page 4 then
        // shows page 2.
        var pages = mailbox.Ids().Chunk(MailsPerPage).DefaultIfEmpty([]).ToList();

        // Deletions may have emptied the page that the game asks for.
        var page = Math.Min(call.Form.Int("p", least: 1), pages.Count);
        var mails = pages[page - 1].Select(id => Describe(mailbox.Find(id)!, call.Transaction));
        return Json.Write(new ServerMailData { page = page, total = pages.Count, msg = [.. mails] });
    }

    public static string CheckAttachments(Call call)
    {
        call.RequireSelf(call.Form.Int("userid"));
        return Reply.Text(call.Account.Mailbox.CanClaim(NamedMail(call)) ? Status.Mail.Claimable : Status.Mail.AlreadyClaimed);
    }

    public static string Claim(Call call)
    {
        call.RequireSelf();
        var mail = NamedMail(call);
        if (!call.Account.Mailbox.CanClaim(mail))
            throw new Refusal(Status.Mail.AlreadyClaimed, "附件已经领取过了。");

        // Marking the mail is what makes a second claim fail the check above. The grant takes the
        // gift as present, which relies on CanClaim being true only for mails that have one.
        call.Account.Mailbox.MarkClaimed(mail);
        call.Account.Grant(mail.Gift!);
        return Reply.Text(Status.Mail.Claimed);
    }

    public static string Delete(Call call)
    {
        call.RequireSelf(call.Form.Int("userid"));
        var mail = NamedMail(call);
        if (mail.Addressee == Mail.Everyone)
            throw Refusal.Tip("全服邮件不能删除。");
        if (call.Account.Mailbox.CanClaim(mail))
            throw Refusal.Tip("请先领取附件。");

        call.Account.Mailbox.Delete(mail);
        return Reply.Text(Status.Mail.Deleted);
    }

    private static Mail NamedMail(Call call) =>
        call.Account.Mailbox.Find(call.Form.Int("msgid")) ?? throw Rejection.Forbidden("This player has no such mail.");

    /// <summary>
    /// A mail without a gift sends an empty JSON object, so the field items holds valid JSON in
    /// both cases.
    /// </summary>
    private static MailMsgData Describe(Mail mail, Transaction transaction) => new()
    {
        id = mail.Id,
        touid = mail.Addressee,
        title = mail.Title,
        context = mail.Body,
        items = mail.Gift is { } gift
            ? Json.Write(new MailItemData { gold = gift.Gold, diamond = gift.Diamonds, items = gift.Items.ToRows() })
            : "{}",
        time = transaction.TimeText(mail.Sent),
    };
}
