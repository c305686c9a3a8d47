namespace Halvorn.Server;

/// <summary>Ends a request that the rules do not allow with a reply that the game handles, and undoes what it changed.</summary>
/// <param name="reply">The whole text of the reply.</param>
internal sealed class Refusal(string reply) : Exception
{
    /// <summary>A refusal in the plain envelope, with a text for the player.</summary>
    public Refusal(int status, string text)
        : this(Server.Reply.Text(status, text))
    {
    }

    public string Reply => reply;

    /// <summary>Refuses with the status whose text the server link shows as a tip.</summary>
    public static Refusal Tip(string text) => new(Status.Refused, text);
}
