namespace Halvorn.Content;

/// <summary>The panel at the end of a fight or a dungeon visit.</summary>
public static class ResultPanel
{
    public static readonly Template Template = new("LevelCompleted", () =>
    {
        // True of a won fight and of a dungeon's summary, which opens after a defeat too.
        var window = new Window("战斗结算") { Width = 1120 };
        var gold = new IconAmount(MenuIcons.Gold, "");
        var exp = new IconAmount(MenuIcons.Experience, "");
        var countdown = new MutedText("") { Active = false };
        var goHome = new PrimaryButton("返回营地") { Name = "GoHome" };
        var panel = new LevelComleted
        {
            TitleLabel = window.TitleLabel,
            goldLabel = gold.Amount,
            expLabel = exp.Amount,
            autoFightTipLabel = countdown,
            goHomeButton = goHome,
        };
        window.OnClose = goHome.Clicked = panel.Close;
        window.AddChild(new Row { Gap = 96, Children = [gold, exp] });
        window.AddChild(countdown);
        window.AddChild(goHome);
        window.Add(new Popup());
        window.Add(panel);
        return window;
    });
}
