/*
 * InitRewardDatas announces the result, fills the labels and the loot list, and starts a countdown
 * when autoEnterMapToFight is set. The countdown and the player's own way out both end in GoHome,
 * which fades the panel and only then changes the scene. The flag lives in DataBaseManager, not
 * here: Close clears it, and the countdown reads it again before each second.
 */
namespace Halvorn;

/// <summary>The result panel of a fight or dungeon, with the countdown of a repeat fight and the way back to the camp.</summary>
public sealed class LevelComleted : Behaviour
{
    private const float ClosingSeconds = 0.6f;
    private const string VipMark = " (+100%)";

    public required Label goldLabel, expLabel, TitleLabel, autoFightTipLabel;
    public required SceneObject rewardListContainer, goHomeButton;
    public required Template itemPrefab, combatInfoPrefab;
    public float countdownDuration = 10;

    /// <summary>
    /// Once set it stays set for the life of the panel, so a click during the fade, or a countdown
    /// that runs out after a click, cannot start a second trip home.
    /// </summary>
    private bool isGoingHome;

    private static DataBaseManager State => DataBaseManager.Instance;

    /// <param name="status">Whether the fight was won.</param>
    public void InitRewardDatas(
        int gold, int exp, IReadOnlyDictionary<int, int> items, List<MyEquipableItem> weapons, bool status)
    {
        MyEventHandler.CallUpdateLevelComplete(status);
        if (!status)
        {
            TitleLabel.Text = MyAPI.GetStr("failed");
            (TitleLabel.Colour, TitleLabel.Outline) = (Colour.Red, Colour.White);
        }

        BackgroundMusicManager.Instance.StopBackgroundMusic(curIsCamp: true);
        UISoundManager.Instance.PlayFightDone(status);
        // The mark is only appended to the number that was passed in: 120 gold reads "120 (+100%)"
        // and is not doubled here.
        goldLabel.Text = gold + (State.VIP ? VipMark : "");
        expLabel.Text = exp + (State.VIP ? VipMark : "");
        ShowLoot(items, weapons);
        if (State.autoEnterMapToFight)
            StartRoutine(CountDownToNextFight());
    }

    public void ClickCombatInfo()
    {
        var statistics = combatInfoPrefab.Instantiate<CombatInfo>(UISceneManager.Instance.fightCanvasTranfrom);
        statistics.InitDatas(HerosControler.Instance.GetHerosStatsList());
    }

    /// <summary>Goes home and ends a repeat fight.</summary>
    public void Close()
    {
        // Has to be cleared here because GoHome leaves it alone; the countdown relies on that to
        // go home with the repetition still on.
        State.autoEnterMapToFight = false;
        GoHome();
    }

    public void GoHome()
    {
        if (isGoingHome)
            return;

        isGoingHome = true;
        goHomeButton.Active = false;
        UISoundManager.Instance.PlayLoading();
        var panel = Object.Require<Widget>();
        Tween.Run(panel, ClosingSeconds, progress => panel.Opacity = 1 - progress).Eased(Ease.In).Then(() =>
        {
            SceneTransitionManager.Instance.EnterToHome();
            UISceneManager.Instance.JustShowLoadingUI(true);
        });
    }

    private void ShowLoot(IReadOnlyDictionary<int, int> items, List<MyEquipableItem> weapons)
    {
        foreach (var (itemId, amount) in items)
        {
            // Gold and diamonds get no tile in the list, and an id without static details is
            // passed over silently.
            if (itemId is not (ItemRow.GoldId or ItemRow.DiamondId) && State.GetStaticItemDetailById(itemId) is { } item)
                MyInventoryItem.CreateView(itemPrefab, rewardListContainer, item, amount);
        }

        foreach (var piece in weapons)
            MyInventoryItem.CreateView(itemPrefab, rewardListContainer, piece);
    }

    private IEnumerator<Wait> CountDownToNextFight()
    {
        autoFightTipLabel.Active = true;
        // The cast drops any fraction, so 10.9 counts from 10 down to 1, one step per real second.
        // A duration below 1 skips the loop and goes home at once.
        for (var left = (int)countdownDuration; left > 0 && State.autoEnterMapToFight; left--)
        {
            autoFightTipLabel.Text = MyAPI.GetStrHadStuff("autofighttip", left);
            yield return Wait.RealSeconds(1);
        }

        // Loot that the server did not take ends the repetition, and the player should have time to read why.
        autoFightTipLabel.Active = false;
        // The loop also ends when the flag is cleared midway. Then the panel stays open until the
        // player leaves it.
        if (State.autoEnterMapToFight)
            GoHome();
    }
}
