/*
 * Builds the results window and, as a second template, the statistics window reached from it.
 * Build makes the labels, loot grid and buttons first, hands them to a LevelComleted behaviour,
 * binds the buttons to its methods and then stacks the widgets from top to bottom. The behaviour
 * and the layout share the same widget instances, so what it writes to a label shows in the
 * window.
 */
namespace Halvorn.Content;

/// <summary>The panel at the end of a fight or a dungeon visit, and the damage statistics behind it.</summary>
public static class ResultPanel
{
    /// <summary>
    /// Build reads Statistics, which is initialised after this field, so it must not run before the
    /// class's initialisers are done.
    /// </summary>
    public static readonly Template Template = new("LevelCompleted", Build);

    private static readonly Template Statistics = new("CombatInfo", () =>
    {
        var heroes = new Row { Gap = 32 };
        var info = new CombatInfo { contontTransform = heroes, heroItemTempalte = new Template("HeroDamage", HeroDamage) };
        return new Window("伤害统计") { OnClose = info.Close, Behaviours = [new Popup(), info], Children = [heroes] };
    });

    private static SceneObject Build()
    {
        // True of a won fight and of a dungeon's summary, which opens after a defeat too.
        var window = new Window("战斗结算") { Width = 1200 };
        var (gold, exp) = (Figure(), Figure());
        var loot = new Grid { Width = Fill, Columns = 6, Vacancy = ItemCells.Vacancy };
        // Hidden at first; the panel holds it as autoFightTipLabel.
        var countdown = new StrongText { Colour = Theme.Azure, Active = false };
        var statistics = new SecondaryButton("伤害统计") { Name = "Statistics", Icon = MenuIcons.Statistics };
        var goHome = new PrimaryButton("返回营地") { Name = "GoHome", Icon = MenuIcons.Home };
        var panel = new LevelComleted
        {
            TitleLabel = window.TitleLabel,
            goldLabel = gold,
            expLabel = exp,
            autoFightTipLabel = countdown,
            rewardListContainer = loot,
            itemPrefab = ItemCells.Named,
            combatInfoPrefab = Statistics,
            goHomeButton = goHome,
        };
        // Closing the window and pressing the home button run the same method, so both ways out
        // have the same effect.
        window.OnClose = goHome.Clicked = panel.Close;
        statistics.Clicked = panel.ClickCombatInfo;

        window.AddChild(new Row
        {
            Width = Fill,
            Gap = 24,
            Children = [Pay(MenuIcons.Gold, "金币", gold), Pay(MenuIcons.Experience, "经验", exp)],
        });
        window.AddChild(new SectionHeading("战利品"));
        window.AddChild(new ScrollList(loot, "这一次没有拾到物品") { Height = 408 });
        window.AddChild(countdown);
        window.AddChild(new Row { Gap = 40, Children = [statistics, goHome] });
        window.Add(new Popup());
        window.Add(panel);
        return window;
    }

    private static Label Figure() => new StrongText { FontSize = Theme.Heading, Colour = Theme.PaleGold };

    /// <summary>
    /// Places the given label instead of making one, because the panel already holds it and writes
    /// the amount there.
    /// </summary>
    private static ListRow Pay(Picture icon, string name, Label amount) => new()
    {
        Height = 128,
        Children =
        [
            new Showcase(new Image(icon) { Size = (80, 80) }, 120),
            new MutedText(name) { FontSize = Theme.Body },
            amount,
        ],
    };

    /// <summary>
    /// One hero's entry in the statistics. Only the root is returned, so code that fills the entry
    /// must reach the card, damage label and bar through the tree; keep their names and order.
    /// </summary>
    private static SceneObject HeroDamage() => new Column
    {
        Children =
        [
            new HeroCard(232) { IgnoresInput = true },
            new Row
            {
                Name = "Title",
                Gap = 8,
                Children =
                [
                    new Image(MenuIcons.Fight) { Size = (40, 40) },
                    new StrongText { Name = "Label_damage", FontSize = Theme.Large },
                ],
            },
            new Bar(Theme.Bad) { Size = (232, 20) },
        ],
    };
}
