/*
 * Holds one Lazy per server table, so initialising the class reads nothing. The tables load
 * independently: a broken file fails only its own property, and Lazy rethrows that failure until
 * the process restarts.
 */
namespace Halvorn.Shared;

/// <summary>The tables of the data folder by which only the server rules. Each is read on first use.</summary>
public static class ServerData
{
    private static readonly Lazy<NicknameTable> NicknameFile = File<NicknameTable>("nicknames");
    private static readonly Lazy<MailTable> MailFile = File<MailTable>("mail");
    private static readonly Lazy<FamilyTable> FamilyFile = File<FamilyTable>("family");
    private static readonly Lazy<TavernTable> TavernFile = File<TavernTable>("tavern");
    private static readonly Lazy<ShopTable> ShopFile = File<ShopTable>("shop");
    private static readonly Lazy<DailyTable> DailyFile = File<DailyTable>("daily");
    private static readonly Lazy<ServiceTable> ServiceFile = File<ServiceTable>("service");

    public static NicknameTable Nicknames => NicknameFile.Value;
    public static MailTable Mail => MailFile.Value;
    public static FamilyTable Family => FamilyFile.Value;
    public static TavernTable Tavern => TavernFile.Value;
    public static ShopTable Shop => ShopFile.Value;
    public static DailyTable Daily => DailyFile.Value;
    public static ServiceTable Service => ServiceFile.Value;

    /// <summary>
    /// Takes the bare name, so "mail" becomes server/mail.yaml; a misspelt name shows up only when
    /// the table is first used.
    /// </summary>
    private static Lazy<T> File<T>(string name) => new(() => DataFiles.Read<T>($"server/{name}.yaml"));
}
