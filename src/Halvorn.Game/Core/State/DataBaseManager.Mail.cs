namespace Halvorn;

public sealed partial class DataBaseManager
{
    public List<int> mailAlreadyReadList = [];

    /// <summary>Today's purchases, which the daily shop and the family exchange share.</summary>
    public DayliyShopBuyedData dayliyShopBuyed = new();

    public bool CheckMailIsRead(int _id) => mailAlreadyReadList.Contains(_id);

    public void ReadMail(int _id)
    {
        if (CheckMailIsRead(_id))
            return;

        mailAlreadyReadList.Add(_id);
        SaveMailDatas();
    }

    public int GetDayliyShopBuyedCount(int itemId) => dayliyShopBuyed.buyed.Find(row => row[0] == itemId)?[1] ?? 0;

    public void AddDayliyShop(int itemId, int amount)
    {
        MyAPI.Utils.AddIdToItemList(dayliyShopBuyed.buyed, itemId, amount);
        SaveDayliyShop();
    }

    /// <summary>Starts the counts afresh when the server's day is not theirs.</summary>
    public void CheckDayliyShopDays(int day)
    {
        if (day == dayliyShopBuyed.day)
            return;

        dayliyShopBuyed = new DayliyShopBuyedData { day = day };
        SaveDayliyShop();
    }
}
