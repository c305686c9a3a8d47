namespace Halvorn.Server;

/// <summary>One mail. Its attachments are the JSON of a <see cref="Reward"/>.</summary>
internal sealed record Mail
{
    /// <summary>The addressee of a mail to every player.</summary>
    public const int Everyone = 0;

    public int Id { get; init; }
    public int Addressee { get; init; }
    public string Title { get; init; } = "";
    public string Body { get; init; } = "";
    public string Attachments { get; init; } = "";
    public long Sent { get; init; }

    public Reward? Gift => Attachments.Length > 0 ? Json.Read<Reward>(Attachments) : null;
}

/// <summary>The mail that an account can see: its own, and that to everyone.</summary>
internal sealed class Mailbox(Transaction transaction, int account)
{
    private const string Visible = "FROM Mails WHERE Addressee IN (0, @account)";

    /// <summary>Posts the welcome mail to everyone, unless this server has done so before.</summary>
    public static void PostWelcome(Transaction transaction)
    {
        var everyone = new Mailbox(transaction, Mail.Everyone);
        if (everyone.Ids().Count == 0)
            everyone.Deliver(ServerData.Mail.Welcome);
    }

    /// <summary>Newest first.</summary>
    public List<int> Ids() => transaction.Query<int>($"SELECT Id {Visible} ORDER BY Id DESC", new { account });

    public Mail? Find(int id) => transaction.Find<Mail>($"SELECT * {Visible} AND Id = @id", new { account, id });

    /// <param name="subject">Fills the placeholder in the letter's body.</param>
    public void Deliver(LetterRow letter, string subject = "") => transaction.Execute(
        "INSERT INTO Mails (Addressee, Title, Body, Attachments, Sent) VALUES (@account, @Title, @body, @gift, @Now)",
        new
        {
            account,
            letter.Title,
            body = string.Format(letter.Body, subject),
            gift = letter.Gift is null ? "" : Json.Write(letter.Gift),
            transaction.Now,
        });

    public bool CanClaim(Mail mail) => mail.Gift is not null
        && !transaction.Find<bool>("SELECT 1 FROM MailClaims WHERE Mail = @Id AND Account = @account", new { mail.Id, account });

    public void MarkClaimed(Mail mail) =>
        transaction.Execute("INSERT INTO MailClaims VALUES (@Id, @account)", new { mail.Id, account });

    public void Delete(Mail mail) => transaction.Execute("DELETE FROM Mails WHERE Id = @Id", new { mail.Id });
}
