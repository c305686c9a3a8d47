namespace Halvorn;

public enum LevelupType
{
    Levelup,
    ChangeJob,
    LevelupJob,
}

/// <summary>The popup of a job change or a promotion.</summary>
public sealed class PopupChangeJob : Behaviour
{
    public required JobSelecter jobSelecter;

    public MyHeros? heroData;
    public LevelupType lvType;

    public void InitDatas(MyHeros hero, LevelupType lvType)
    {
        (heroData, this.lvType) = (hero, lvType);
        jobSelecter.InitDatas(hero, lvType);
    }
}
