namespace Halvorn.Content;

/// <summary>Hides a scene while it is being built: a night sky over a far keep, the game's name and a word of advice.</summary>
public sealed class LoadingCover : Widget
{
    private static readonly string[] Advice =
    [
        "队伍里带上一名牧师，战斗会轻松得多。",
        "英雄升到 20 级后可以转职，学会全新的技能。",
        "用不上的装备可以分解成材料。",
        "首领久攻不下就会狂暴，务必速战速决。",
        "地下城的进度会被保留，随时可以离开再回来。",
        "滚动鼠标滚轮可以拉近或拉远视角。",
    ];

    private readonly Label advice = new MutedText("") { Spot = new(0.5f, 0.085f) };

    public LoadingCover()
        : base("LoadingCover")
    {
        Size = Stretch;
        BlocksInput = IsOpaqueScreen = true;
        Background = NightVista.Picture;
        AddChild(new GameLogo { Spot = new(0.5f, 0.7f) });
        AddChild(new Row { Spot = new(0.5f, 0.16f), Children = [new Spinner { Size = (56, 56) }, new BodyText("正在前行……")] });
        AddChild(advice);
    }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (IsShown)
            advice.Text = Chance.Cosmetic.Pick(Advice);
    }
}
