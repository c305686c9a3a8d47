/*
 * Builds a card for each hero who is in the selected troop or free to join it, and lets the cards
 * report picks back. A card raises or lowers curSelectedCount itself and calls UpdateSelectedUI,
 * which marks the change. The troop's data stays untouched until ClickTroopEditDone, which reads
 * the picks from the cards, stores them, tells listeners and closes the popup.
 * State.currentSelectedTroopByTroopMode must name a troop before the editor starts.
 */
namespace Halvorn;

/// <summary>The troop editor: the heroes who may join a troop, of whom the player picks up to four.</summary>
public sealed class MyHerosListTroopMode : Behaviour
{
    public required Label selectAmountLabel;
    public required SceneObject listContent;
    public required Template heroItemUIPrefab;
    public int curSelectedCount;
    public bool hadChange;
    public readonly List<MyHerosItem> listHeroItemObject = [];

    public JsonTroopData troopData { get; private set; } = null!;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void ShowAll()
    {
        troopData = State.GetTroopData(State.currentSelectedTroopByTroopMode)!;
        curSelectedCount = GetHeroCountInTroop();
        ShowCount();
        // Quality decides first and level breaks ties; StorePicks keeps this card order.
        foreach (var hero in State.herosList.Where(MayJoin).OrderByDescending(hero => (hero.quality, hero.level)))
        {
            var card = MyHerosItem.Create(heroItemUIPrefab, listContent, hero, ItemPopupType.TroopMode, showTroop: true);
            card.SetTroopMode(this);
            card.SetSelected(InTroop(hero.uid));
            listHeroItemObject.Add(card);
        }

        UISceneManager.Instance.StartTutorUpTo(TutorialSteps.PickHero);
    }

    public void UpdateSelectedUI()
    {
        hadChange = true;
        ShowCount();
    }

    public void ClickTroopEditDone()
    {
        // The flag stays set when a pick is undone, so that troop is still stored.
        if (hadChange)
            StorePicks();

        UISceneManager.Instance.StartTutorUpTo(TutorialSteps.OpenHero);
        Object.GetInParents<Popup>()?.Close();
    }

    /// <summary>A place that names a hero who no longer exists is free: it has no card that could be unpicked.</summary>
    public int GetHeroCountInTroop() => troopData.heros.Count(State.CheckHadHeroByUid);

    public bool InTroop(int heroUid) => troopData.heros.Contains(heroUid);

    protected override void OnStart() => ShowAll();

    private bool MayJoin(MyHeros hero) => InTroop(hero.uid) || State.GetHeroTroopStatus(hero.uid) <= 0;

    private void ShowCount() => selectAmountLabel.Text = $"({curSelectedCount}/{NewPlayer.TroopSize})";

    private void StorePicks()
    {
        var picks = listHeroItemObject.Where(card => card.CheckTroopSelected()).Select(card => card.heroData.uid);
        // Zeros fill the empty places: with a size of 4, picks 7 and 9 give [7, 9, 0, 0]. A member
        // without a card drops out here.
        troopData.heros = [.. picks.Concat(new int[NewPlayer.TroopSize]).Take(NewPlayer.TroopSize)];
        MyEventHandler.CallUpdateTroopEditDone(troopData);
        State.SaveTroopData();
        TroopControl.Instance.RefreshTroop(troopData);
    }
}
