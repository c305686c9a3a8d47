namespace Halvorn.Server;

/// <summary>Replies in the plain envelope. <see cref="Call"/> encrypts them, or their content.</summary>
internal static class Reply
{
    /// <summary>Acknowledges a request whose answer the game does not read.</summary>
    public static readonly string Done = Text(Status.Done);

    public static string Text(int status, string text = "") =>
        Json.Write(new ServerResponse { status = status, extraData = text });

    /// <summary>An envelope whose text is the JSON of a record or a number.</summary>
    public static string Record(int status, object record) => Text(status, Json.Write(record));
}
