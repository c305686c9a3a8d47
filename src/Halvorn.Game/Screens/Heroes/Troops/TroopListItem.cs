namespace Halvorn;

/// <summary>One row of the troop panel: a troop's heroes and the way to its editor, or the price of a locked troop.</summary>
public sealed class TroopListItem : Behaviour
{
    public required Label troopNumberLabel;
    public required SceneObject prefabParent;
    public required Template heroIconPrefab;

    /// <summary>Opens the editor from an unlocked row.</summary>
    public PopupOpener? editOpener;

    /// <summary>Opens the confirmation from a locked row.</summary>
    public ModularPopupOpener? unlockOpener;

    public Label? priceLabel;
    public SceneObject? currentMark;
    public readonly List<MyHerosItem> objectList = [];

    public JsonTroopData troopData { get; private set; } = null!;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void InitData(JsonTroopData data)
    {
        troopData = data;
        priceLabel?.Text = data.nd.ToString();
        currentMark?.Active = data.tid == State.playerData.troop;
        RemoveAllObject();
        foreach (var hero in data.heros.Select(State.GetHeroByUid).OfType<MyHeros>())
        {
            var card = MyHerosItem.Create(heroIconPrefab, prefabParent, hero, ItemPopupType.TroopMode, showTroop: true);
            card.Object.Find("Background-Container")!.Require<Image>().Tint = BackgroundOf(hero.quality);
            objectList.Add(card);
        }
    }

    public void RemoveAllObject()
    {
        prefabParent.DestroyChildren();
        objectList.Clear();
    }

    public void ByClick()
    {
        State.currentSelectedTroopByTroopMode = troopData.tid;
        editOpener?.OpenPopup();
    }

    public void ClickUnlock()
    {
        unlockOpener?.Subtitle = MyAPI.GetStrHadStuff("unlocktroop", troopData.nd);
        unlockOpener?.OpenPopup();
    }

    public void UnlockTroop()
    {
        if (State.playerData.diamond < troopData.nd)
        {
            State.PopupTip("nodiamond");
            return;
        }

        HttpsManager.Instance.UseInServer(PayType.Diamond, troopData.nd).AwaitPayment(MyEventHandler_UpdateUseInServer);
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateTroopEditDone += MyEventHandler_UpdateTroopEditDone;
        MyEventHandler.UpdateHeroLevelUp += MyEventHandler_UpdateHero;
        MyEventHandler.UpdateHeroPanelClosed += ShowLevels;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateTroopEditDone -= MyEventHandler_UpdateTroopEditDone;
        MyEventHandler.UpdateHeroLevelUp -= MyEventHandler_UpdateHero;
        MyEventHandler.UpdateHeroPanelClosed -= ShowLevels;
    }

    private static Colour BackgroundOf(HeroQuality quality) => quality switch
    {
        <= HeroQuality.E => new(0.5f, 0.5f, 0.5f),
        HeroQuality.D => Colour.White,
        HeroQuality.C => new(0, 1, 0),
        HeroQuality.B => new(0, 0, 1),
        HeroQuality.A => new(1, 0, 0),
        _ => new(1, 235 / 255f, 4 / 255f),
    };

    /// <summary>Job steps and refused level-ups change a level too, and announce no level-up.</summary>
    private void ShowLevels()
    {
        foreach (var card in objectList)
            card.ShowLevel();
    }

    private void MyEventHandler_UpdateUseInServer(int type, int amount, int status)
    {
        if (status != Protocol.PaymentAccepted)
        {
            State.PopupTip("nodiamond");
            return;
        }

        State.AddDiamond(-amount);
        State.UnlockTroop(troopData.tid);
    }

    private void MyEventHandler_UpdateTroopEditDone(JsonTroopData troop)
    {
        if (troop.tid == troopData.tid)
            InitData(troop);
    }

    private void MyEventHandler_UpdateHero(MyHeros hero) => ShowLevels();
}
