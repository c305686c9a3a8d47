namespace Halvorn.Content;

/// <summary>The panel at the end of a fight or a dungeon visit.</summary>
public static class ResultPanel
{
    public static readonly Template Template = new("LevelCompleted", () =>
    {
        // True of a won fight and of a dungeon's summary, which opens after a defeat too.
        var window = new Window("战斗结算") { Width = 1200 };
        var gold = new IconAmount(MenuIcons.Gold, "");
        var exp = new IconAmount(MenuIcons.Experience, "");
        var loot = new Grid { Width = Fill, Columns = 6 };
        var countdown = new MutedText("") { Active = false };
        var goHome = new PrimaryButton("返回营地") { Name = "GoHome" };
        var panel = new LevelComleted
        {
            TitleLabel = window.TitleLabel,
            goldLabel = gold.Amount,
            expLabel = exp.Amount,
            autoFightTipLabel = countdown,
            rewardListContainer = loot,
            itemPrefab = ItemCells.Named,
            goHomeButton = goHome,
        };
        window.OnClose = goHome.Clicked = panel.Close;
        window.AddChild(new Row { Gap = 96, Children = [gold, exp] });
        window.AddChild(new SectionHeading("战利品"));
        window.AddChild(new ScrollList(loot, "这一次没有拾到物品") { Height = 408 });
        window.AddChild(countdown);
        window.AddChild(goHome);
        window.Add(new Popup());
        window.Add(panel);
        return window;
    });
}
