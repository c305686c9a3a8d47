/*
 * Keeps the world chat in the ChatLines table, shared by all senders. Send checks a line, stores
 * it and trims the table, and then answers like Poll, through Newest, with the lines above the id
 * that the client names in "uid". Poll runs as a read-only action, so neither it nor Newest may
 * write.
 */
using Microsoft.AspNetCore.Http;

namespace Halvorn.Server;

/// <summary>The world chat. Its replies have no status, so a line that is not allowed gets an HTTP error.</summary>
internal static class ChatScript
{
    private const int LinesPerReply = 30;
    private const int LinesKept = 1000;

    /// <summary>Less than the game's own pause, so that a slow connection cannot make an honest line too early.</summary>
    private const int SecondsBetweenLines = 10;

    /// <summary>The game's input fields end their text with it.</summary>
    private const char ZeroWidthSpace = '\u200B';

    public static string Poll(Call call)
    {
        Gates.RequireChat(call);
        return Newest(call);
    }

    public static string Send(Call call)
    {
        call.RequireSelf(call.Form.Int("userid"));
        Gates.RequireChat(call);
        Require.That(call.Form.Int("ty") == Protocol.WorldChannel, "Only the world channel is served.");
        // The trailing marks are cut before the length check, so they neither count towards the
        // limits nor reach the table.
        var text = call.Form.Record<ChatDesStruct>("des").c.TrimEnd(ZeroWidthSpace);
        Require.InRange(text.Length, Limits.MinChatLine, Limits.MaxChatLine, "c");
        Require.That(PlayerText.IsChatLine(text), "A line shows something, and holds no controls or direction marks.");

        var transaction = call.Transaction;
        var lastSent = transaction.Find<long>(
            "SELECT Sent FROM ChatLines WHERE Sender = @Id ORDER BY Id DESC",
            new { call.Account.Id });
        // A gap of 9 seconds is refused and one of 10 passes. The absolute value matters when the
        // clock is set back: a signed difference would stay negative and silence the sender until
        // the clock had caught up.
        if (Math.Abs(transaction.Now - lastSent) < SecondsBetweenLines)
            throw new Rejection(StatusCodes.Status429TooManyRequests, "The last line was too recent.");

        // Both statements share one command, because last_insert_rowid() must refer to the line
        // just added. When that line has id 1500, the ids up to 500 go.
        transaction.Execute(
            """
            INSERT INTO ChatLines (Sender, Text, Sent) VALUES (@Id, @text, @Now);
            DELETE FROM ChatLines WHERE Id <= last_insert_rowid() - @LinesKept
            """,
            new { call.Account.Id, text, transaction.Now, LinesKept });
        return Newest(call);
    }

    private static string Newest(Call call)
    {
        var lines = call.Transaction.Query<(int Id, int Sender, string Text, long Sent)>(
            "SELECT Id, Sender, Text, Sent FROM ChatLines WHERE Id > @seen ORDER BY Id DESC LIMIT @LinesPerReply",
            new { seen = call.Form.Int("uid"), LinesPerReply });
        // Name and picture are looked up at each reply, so older lines show the sender's present
        // ones.
        var shown =
            from line in lines
            let sender = call.Transaction.FindAccount(line.Sender)!
            select new ChatContextData
            {
                uid = line.Id,
                userid = sender.Id,
                type = Protocol.WorldChannel,
                des = Json.Write(new ChatDesStruct { n = sender.Nickname, p = sender.Picture, c = line.Text }),
                times = call.Transaction.TimeText(line.Sent),
            };
        return Json.Write(new ServerChatData { ct = [.. shown] });
    }
}
