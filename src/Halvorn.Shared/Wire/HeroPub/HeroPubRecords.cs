namespace Halvorn.Shared;

/// <summary>The envelope of the tavern's replies.</summary>
public sealed class ServerHeroPubResponse
{
    public int status;
    public string extraData = "";
    public string extraHeros = "";
}

/// <summary>One pool of the tavern.</summary>
public sealed record ServerHeroPoolInfo
{
    public int poolid;
    public string title = "";
    public string des = "";
    public int icon;
    public int needtype; // PayType
    public int need; // the price per hero, or the id of the ticket
    public string pool = "";
    public string extra = "";
    public int status;
}

/// <summary>The player's side of the tavern.</summary>
public sealed class ServerHeroPoolExtra
{
    public string heropool = ""; // one [puid, name, eleven attributes] per waiting hero
    public string extra = ""; // call counts by currency key
}

/// <summary>A paid call, with what the game needs to roll its heroes.</summary>
public sealed class CallHeroSuccessResp
{
    public int pid;
    public int ct;
    public string pool = ""; // [units, HeroQuality, weight] rows
    public string extra = ""; // CallHeroRespExtra
    public string des = "";
    public long t; // the time stamp that the report must carry
}

/// <summary>How a pool's heroes are rolled.</summary>
public sealed class CallHeroRespExtra
{
    public int ty; // RollMode
    public int[] idx = []; // the special models to choose from
    public int[] exidx = []; // the special models never to roll
}
