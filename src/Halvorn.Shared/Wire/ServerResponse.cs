namespace Halvorn.Shared;

/// <summary>The envelope of most replies. The status says what the text holds, and whether it is encrypted.</summary>
public sealed class ServerResponse
{
    public int status;
    public string extraData = "";
}
