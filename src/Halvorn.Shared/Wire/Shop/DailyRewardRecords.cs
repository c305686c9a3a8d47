namespace Halvorn.Shared;

/// <summary>The player's VIP state and the daily VIP reward.</summary>
public sealed class CheckVipRespData
{
    public bool isvip;
    public int vg; // gold
    public int vd; // diamonds
    public long timeout;
    public long ct;
    public int signed; // above 0 once collected today
    public List<int[]> items = []; // [item id, count]
}

/// <summary>The state of the daily sign-in.</summary>
public sealed class SinginRespData
{
    public int days; // signed so far
    public string reward = ""; // SinginRewardData
}

/// <summary>The rewards of the daily sign-in.</summary>
public sealed class SinginRewardData
{
    public string title = "";
    public List<int[]> reward = []; // one [PayType, item id, amount] per day
}

/// <summary>Today's sign-in reward.</summary>
public sealed class SigninedData
{
    public int days;
    public int type; // PayType
    public int itd;
    public int ct;
}
