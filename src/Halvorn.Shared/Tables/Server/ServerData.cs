namespace Halvorn.Shared;

/// <summary>The tables of the data folder by which only the server rules. Each is read on first use.</summary>
public static class ServerData
{
    private static readonly Lazy<NicknameTable> NicknameFile = File<NicknameTable>("nicknames");
    private static readonly Lazy<MailTable> MailFile = File<MailTable>("mail");

    public static NicknameTable Nicknames => NicknameFile.Value;
    public static MailTable Mail => MailFile.Value;

    private static Lazy<T> File<T>(string name) => new(() => DataFiles.Read<T>($"server/{name}.yaml"));
}
