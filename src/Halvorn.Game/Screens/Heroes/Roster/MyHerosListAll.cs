/*
 * Shows the player's heroes as cards, sorted by quality and level, beside a counter of used and
 * owned places. Show rebuilds the cards from the saved hero list, and between rebuilds the add,
 * remove and level-up events change single cards. UnlockHeroMaxCount hands AddPlaces to the
 * payment as its callback, and that method raises the limit, saves it and reports it.
 * UpdatePlusButton must run after each change to the heroes or the limit, because it reads both
 * afresh.
 */
namespace Halvorn;

public enum HeroListType
{
    All,
    Melee,
    Ranged,
    Control,
    Heal,
}

/// <summary>The list of the player's heroes, and the purchase of more places in it.</summary>
public sealed class MyHerosListAll : Behaviour
{
    /// <summary>What "updateextra" is told; the server knows the true step.</summary>
    private const int ReportedStep = 50;

    public required SceneObject listContent, plusButtonObj;
    public required Template heroItemUIPrefab;
    public required Label heroCurrentCount, heroCurrentCountMax;

    /// <summary>Lies under the cards, and holds an outline for each place.</summary>
    public required SceneObject placesContent;

    public required Template placePrefab;

    /// <summary>
    /// The filter that OnStart applies; the Show methods do not write their choice back here.
    /// </summary>
    public HeroListType heroListType;
    /// <summary>
    /// Mirrors the cards under listContent, so a card must enter and leave both together.
    /// </summary>
    public readonly List<MyHerosItem> listHeroItemObject = [];

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ShowAll() => Show(HeroListType.All);

    public void ShowMelee() => Show(HeroListType.Melee);

    public void ShowRanged() => Show(HeroListType.Ranged);

    public void ShowControl() => Show(HeroListType.Control);

    public void ShowHeal() => Show(HeroListType.Heal);

    /// <summary>
    /// The limit is tested before payment is requested, so a player who already has the maximum is
    /// not asked to pay.
    /// </summary>
    public void UnlockHeroMaxCount()
    {
        if (State.playerData.heroMax >= Limits.MaxHeroPlaces)
            State.PopupTip("max");
        else
            DiamondPayment.Request(Prices.Expansion, AddPlaces);
    }

    /// <summary>
    /// Each subscription here has its counterpart in OnDisable; without that, reopening the list
    /// would handle one event several times.
    /// </summary>
    protected override void OnEnable()
    {
        MyEventHandler.UpdateRemoveHero += MyEventHandler_UpdateRemoveHero;
        MyEventHandler.UpdateAddNewHero += MyEventHandler_UpdateAddNewHero;
        MyEventHandler.UpdateHeroLevelUp += MyEventHandler_UpdateHeroLevelUp;
        State.curViewPanel = CurrentViewPanelType.HeroPanelList;
    }

    protected override void OnStart()
    {
        Show(heroListType);
        UpdatePlusButton();
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateRemoveHero -= MyEventHandler_UpdateRemoveHero;
        MyEventHandler.UpdateAddNewHero -= MyEventHandler_UpdateAddNewHero;
        MyEventHandler.UpdateHeroLevelUp -= MyEventHandler_UpdateHeroLevelUp;
        // The list can be disabled when the manager is already gone, so its presence is checked
        // before Instance is used.
        if (DataBaseManager.IsPresent)
            State.curViewPanel = CurrentViewPanelType.None;
    }

    /// <summary>Heroes have no roles to filter by, so only the whole list has cards.</summary>
    private void Show(HeroListType filter)
    {
        listContent.DestroyChildren();
        listHeroItemObject.Clear();
        if (filter != HeroListType.All)
            return;

        // Tuples compare their first member first, so quality decides and level only breaks ties:
        // of two A heroes, level 30 comes before level 10.
        foreach (var hero in State.herosList.OrderByDescending(hero => (hero.quality, hero.level)))
            CreateListItemObject(hero);
    }

    private void CreateListItemObject(MyHeros hero) =>
        listHeroItemObject.Add(MyHerosItem.Create(heroItemUIPrefab, listContent, hero, ItemPopupType.Inventory, showTroop: true));

    /// <summary>
    /// Gives null when the hero has no card, as under a filter that shows none, so callers must
    /// allow for that.
    /// </summary>
    private MyHerosItem? CardOf(int heroUid) => listHeroItemObject.Find(card => card.heroData.uid == heroUid);

    private void UpdatePlusButton()
    {
        var places = State.playerData.heroMax;
        heroCurrentCount.Text = State.herosList.Count.ToString();
        heroCurrentCountMax.Text = places.ToString();
        plusButtonObj.Active = places < Limits.MaxHeroPlaces;
        // Adds only the missing outlines, so repeated calls are harmless: with 15 outlines and 20
        // places it makes 5. The loop ends because each new outline raises the child count.
        while (placesContent.Children.Count < places)
            placePrefab.Instantiate(placesContent);
    }

    /// <summary>
    /// The limit has to rise before UpdatePlusButton runs, as the label, the button and the
    /// outlines are all drawn from it.
    /// </summary>
    private void AddPlaces()
    {
        Log.Info("MyHeroListAll UnlockHeroMaxCount MyEventHandler_UpdateUseInServer???");
        State.playerData.heroMax += Limits.HeroPlacesStep;
        State.SavePlayerData();
        UpdatePlusButton();
        HttpsManager.Instance.UpdateExtra(ExtraType.HeroPlaces, ReportedStep);
    }

    private void MyEventHandler_UpdateAddNewHero(MyHeros hero)
    {
        // The card is appended without sorting; it takes its ranked place at the next Show of the
        // whole list.
        CreateListItemObject(hero);
        UpdatePlusButton();
    }

    private void MyEventHandler_UpdateRemoveHero(int heroUid)
    {
        if (CardOf(heroUid) is not { } card)
            return;

        listHeroItemObject.Remove(card);
        card.Object.Destroy();
        UpdatePlusButton();
    }

    private void MyEventHandler_UpdateHeroLevelUp(MyHeros hero) => CardOf(hero.uid)?.ShowLevel();
}
