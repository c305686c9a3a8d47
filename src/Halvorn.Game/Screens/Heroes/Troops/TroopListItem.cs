/*
 * Serves both kinds of row with one class: an unlocked row carries editOpener, a locked one
 * unlockOpener, and absent parts are skipped by null checks. InitData must run first, since the
 * clicks and the edit handler read troopData, and it may run again to redraw the row. While
 * enabled, the row redraws when its own troop has been edited and refreshes the levels on its
 * cards when a hero levels up.
 */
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
        // The old cards must go first, or a repeated call would show the heroes twice.
        RemoveAllObject();
        // OfType drops nulls, so a uid for which no hero is found leaves no card.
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
        // The editor reads this tid when it starts, so it has to be set before the popup opens.
        State.currentSelectedTroopByTroopMode = troopData.tid;
        editOpener?.OpenPopup();
    }

    public void ClickUnlock()
    {
        unlockOpener?.Subtitle = MyAPI.GetStrHadStuff("unlocktroop", troopData.nd);
        unlockOpener?.OpenPopup();
    }

    public void UnlockTroop() => DiamondPayment.Request(troopData.nd, () => State.UnlockTroop(troopData.tid));

    protected override void OnEnable()
    {
        MyEventHandler.UpdateTroopEditDone += MyEventHandler_UpdateTroopEditDone;
        MyEventHandler.UpdateHeroLevelUp += MyEventHandler_UpdateHeroLevelUp;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateTroopEditDone -= MyEventHandler_UpdateTroopEditDone;
        MyEventHandler.UpdateHeroLevelUp -= MyEventHandler_UpdateHeroLevelUp;
    }

    /// <summary>
    /// The first arm relies on the order of HeroQuality, and a value that no arm names gets the
    /// last colour, a yellow.
    /// </summary>
    private static Colour BackgroundOf(HeroQuality quality) => quality switch
    {
        <= HeroQuality.E => new(0.5f, 0.5f, 0.5f),
        HeroQuality.D => Colour.White,
        HeroQuality.C => new(0, 1, 0),
        HeroQuality.B => new(0, 0, 1),
        HeroQuality.A => new(1, 0, 0),
        _ => new(1, 235 / 255f, 4 / 255f),
    };

    private void MyEventHandler_UpdateTroopEditDone(JsonTroopData troop)
    {
        if (troop.tid == troopData.tid)
            InitData(troop);
    }

    /// <summary>
    /// The cards are all refreshed, whichever hero rose.
    /// </summary>
    private void MyEventHandler_UpdateHeroLevelUp(MyHeros hero) => objectList.ForEach(card => card.ShowLevel());
}
