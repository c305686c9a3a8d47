/*
 * Shows passing notices: gains in the side layer, lines of text at the top, the level-up animation
 * and a boss's timer. Side tips appear at once, while top tips wait in tipStrList, which a single
 * routine empties at the pace of delayTipStr.
 */
namespace Halvorn;

public sealed partial class UISceneManager
{
    private const float LevelUpScale = 0.6f;

    public required SceneObject mainCanvasGetItemTopTip, leftSlideCanvasGetItemTip;
    public required Template getItemTipPrefab, getItemTopTipPrefab, levelUpAnimationUIPrefab, bossViolentTipPrefab;
    public float delayTipStr = 1.5f;

    private readonly Queue<string> tipStrList = [];
    private bool createPrefabCoroutinRunning;

    /// <param name="iconIdx">0 gold, 1 diamonds, 2 an item, 4 a hero, -1 none.</param>
    public void PopupGetItemTip(string context, int iconIdx)
    {
        UISoundManager.Instance.PlayGetRewardTipSound(iconIdx);
        leftSlideCanvasGetItemTip.MoveToFront();
        var tip = getItemTipPrefab.Instantiate(leftSlideCanvasGetItemTip);
        tip.Find("Content/Text/Label_Action")!.Require<Label>().Text = context;
        // The number is used directly as a child index, so the order of the children under Icons
        // must match it; -1 leaves them as the template has them.
        if (iconIdx >= 0)
            tip.Find("Content/Text/Icons")!.Children[iconIdx].Active = true;
    }

    public void PopupTopGetItemTip(string context)
    {
        // Queued before the routine is started, so that its first look finds the text; a routine
        // already running picks it up by itself.
        tipStrList.Enqueue(context);
        if (!createPrefabCoroutinRunning)
            StartRoutine(ShowTopTips());
    }

    public void PlayLevelup()
    {
        levelUpAnimationUIPrefab.Instantiate<Widget>(mainCanvasTranfrom).Scale = LevelUpScale;
        UISoundManager.Instance.PlayLevelup();
    }

    public void CreateBossViolentTip(SceneObject boss, float timer) =>
        bossViolentTipPrefab.Instantiate<BossViolentTip>(GetCurrentMainCanvas()).InitWithBoss(boss, timer);

    private IEnumerator<Wait> ShowTopTips()
    {
        createPrefabCoroutinRunning = true;
        // With a delay of 1.5, three texts queued together show at about 0, 1.5 and 3 seconds. A
        // text that arrives during the last wait still joins this loop.
        while (tipStrList.TryDequeue(out var text))
        {
            getItemTopTipPrefab.Instantiate(mainCanvasGetItemTopTip).GetInChildren<Label>()!.Text = text;
            yield return Wait.Seconds(delayTipStr);
        }

        createPrefabCoroutinRunning = false;
    }
}
