namespace Halvorn.Shared;

/// <summary>Today's offer, in rows of [item id, daily limit, price].</summary>
public sealed class DayliyShopData
{
    public List<int[]> g = []; // for gold
    public List<int[]> d = []; // for diamonds
    public long now; // Unix seconds
}

/// <summary>The offer of gift packs.</summary>
public sealed class GiftBuyContextData
{
    public string context = ""; // GiftBuyData list
    public long exp_time;
    public long now_time;
}

/// <summary>One gift pack.</summary>
public sealed class GiftBuyData
{
    public string title = "";
    public int before; // old price
    public int icon;
    public int now; // current price
    public int diamond;
    public int gold;
    public List<int[]> items = []; // [item id, count]
}

/// <summary>The answer to a known code.</summary>
public sealed class ServerRedeemExtraData
{
    public string items = ""; // RedeemItemsData
    public int extract;
    public int used; // above 0 when the player has redeemed it before
}

/// <summary>What a code gives.</summary>
public sealed class RedeemItemsData
{
    public int gold;
    public int diamond;
    public List<int[]> item = []; // [item id, count]
}
