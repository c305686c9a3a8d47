namespace Halvorn.Shared;

/// <summary>Lines of the world chat, newest first.</summary>
public sealed class ServerChatData
{
    public List<ChatContextData> ct = [];
}

/// <summary>One line of the chat.</summary>
public sealed class ChatContextData
{
    public int uid; // line id, rising
    public int userid;
    public int type;
    public int fid;
    public string des = ""; // ChatDesStruct
    public string times = "";
}

/// <summary>What a chat line shows.</summary>
public sealed class ChatDesStruct
{
    public string n = ""; // nickname
    public int p; // head picture
    public string c = ""; // text
    public string ex = "";
}
