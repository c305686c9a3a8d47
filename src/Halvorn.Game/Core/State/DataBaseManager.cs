namespace Halvorn;

/// <summary>The home panel that is open.</summary>
public enum CurrentViewPanelType
{
    None,
    HeroPanelList,
    ItemBagPanel,
    TroopPanel,
    MailPanel,
    FamilyPanel,
}

/// <summary>
/// The game state. Its operations save what they change at once and then announce it on the event bus;
/// talking to the server is for their callers. This file has the player, the currencies and energy.
/// </summary>
public sealed partial class DataBaseManager : MySingleton<DataBaseManager>
{
    private const string LastRegenerationKey = "lr";

    public required MyModularPopupOpener popupOpener;
    public JsonPlayerData playerData = new();

    /// <summary>The session key.</summary>
    public string wode = "";

    /// <summary>The server's time in Unix seconds, as last told.</summary>
    public long curTimeStamp;

    public bool VIP;
    public int navQuality;
    public CurrentViewPanelType curViewPanel;

    /// <summary>The map that was last cleared for the first time, until the camp has shown what it unlocks.</summary>
    public int hadMapCleared;

    public int currentEnterMapWMID;
    public MyMap? currentEnterMapData;

    /// <summary>The layout of the ordinary fight that the selected map leads to, for its rooms to be dressed ahead.</summary>
    public FightLayout? comingFightLayout;

    public bool autoEnterMapToFight;
    public float syncTimer = 180;
    public int restoreEnergyInterval = 180;
    public int syncGameTimerInterval = 300;

    /// <summary>The seed of the next fight's rooms, drawn from the game's chance when first asked for.</summary>
    private int? nextLayoutSeed;

    public int EnergyCap => VIP ? 200 : 100;

    /// <summary>The seed of the rooms of the fight to come, which stays the same until a fight lays its rooms.</summary>
    public int NextLayoutSeed => nextLayoutSeed ??= Chance.Game.Range(0, int.MaxValue);

    /// <summary>The seed of the rooms that a fight lays now; the next fight draws another.</summary>
    public int TakeLayoutSeed()
    {
        var seed = NextLayoutSeed;
        nextLayoutSeed = null;
        return seed;
    }

    public JsonPlayerData GetPlayerData() => playerData;

    /// <summary>Shows the tip popup; a title shorter than two characters gives way to the usual one.</summary>
    public void PopupTip(string title, string context)
    {
        popupOpener.Title = title.Length < 2 ? MyAPI.GetStr("tip") : title;
        popupOpener.Subtitle = context;
        popupOpener.OpenPopup();
    }

    /// <summary>Shows the text of a key in the tip popup.</summary>
    public void PopupTip(string key) => PopupTip("", MyAPI.GetStr(key));

    /// <returns>False, changing nothing, when a payment cannot be afforded.</returns>
    public bool AddGold(int amount, bool showTip = false) =>
        AddCurrency(ref playerData.gold, amount, showTip ? ("getgold", 0) : null, MyEventHandler.CallUpdateGold);

    /// <inheritdoc cref="AddGold"/>
    public bool AddDiamond(int amount, bool showTip = false) =>
        AddCurrency(ref playerData.diamond, amount, showTip ? ("getdiamond", 1) : null, MyEventHandler.CallUpdateDiamond);

    /// <inheritdoc cref="AddGold"/>
    public bool AddExpPool(int amount, bool showTip = false) =>
        AddCurrency(ref playerData.exp, amount, showTip ? ("getexp", -1) : null, MyEventHandler.CallUpdateExppool);

    public bool AddEnergy(int amount)
    {
        if (playerData.energy + amount < 0)
        {
            PopupTip("noenergy");
            return false;
        }

        playerData.energy = Math.Min(playerData.energy + amount, EnergyCap);
        SavePlayerData();
        MyEventHandler.CallUpdateEnergy(playerData.energy);
        return true;
    }

    public bool CheckEnergyIsFull() => playerData.energy >= EnergyCap;

    /// <summary>Adds a point for each whole interval since the last regeneration; the rest is dropped.</summary>
    public void RegenerateEnergy()
    {
        var last = DeviceStorage.Current.Get(LastRegenerationKey, 0L);
        if (!CheckEnergyIsFull() && last != 0)
        {
            var points = (curTimeStamp - last) / Math.Max(restoreEnergyInterval, 1);
            if (points <= 0)
                return;

            AddEnergy((int)Math.Min(points, EnergyCap));
        }

        DeviceStorage.Current.Set(LastRegenerationKey, curTimeStamp);
    }

    public void SetTutorial(int idx)
    {
        playerData.tutorial = idx;
        SavePlayerData();

        // The troop list announces this step itself, once it has closed and the camp can be seen.
        if (idx != TutorialSteps.NextFight)
            MyEventHandler.CallUpdateAddTutorial(idx);
    }

    public void SetMapCleared(int mapId)
    {
        if (playerData.clearedMap.Contains(mapId))
            return;

        hadMapCleared = mapId;
        HttpsManager.Instance.UpdateExtra(ExtraType.MapCleared, mapId);
        playerData.clearedMap.Add(mapId);
        MyEventHandler.CallUpdateLevelCleared(mapId);
        SavePlayerData();
    }

    /// <summary>Map 0 stands for "needs no other map" and so counts as cleared.</summary>
    public bool CheckMapIsClaered(int mapId) => mapId == 0 || playerData.clearedMap.Contains(mapId);

    public bool CheckCurrentFightMapIsCleared() => currentEnterMapData is { } map && CheckMapIsClaered(map.mapID);

    public int GetToday() => DayOfMonth(curTimeStamp);

    /// <summary>The day of the month of a server time, in this device's time zone.</summary>
    public static int DayOfMonth(long timeStamp) =>
        DateTimeOffset.FromUnixTimeSeconds(timeStamp).ToOffset(Time.LocalNow.Offset).Day;

    private bool AddCurrency(ref int balance, int amount, (string Key, int Icon)? gainTip, Action<int> announce)
    {
        if (amount > 0 && gainTip is var (key, icon))
            UISceneManager.Instance.PopupGetItemTip(MyAPI.GetStrHadStuff(key, amount), icon);

        var total = (long)balance + amount;
        if (total < 0)
            return false;

        balance = (int)Math.Min(total, int.MaxValue);
        SavePlayerData();
        announce(balance);
        return true;
    }
}
