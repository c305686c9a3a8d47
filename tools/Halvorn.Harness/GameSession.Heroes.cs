namespace Halvorn.Harness;

public sealed partial class GameSession
{
    /// <summary>Opens the hero list, unless it is open, and from it a hero's detail panel.</summary>
    public PanelHeroDetail OpenHero(int uid)
    {
        if (Find<MyHerosListAll>() == null)
            Click("Menu-Heroes");
        Click(Find<MyHerosListAll>()!.listHeroItemObject.Single(card => card.heroData.uid == uid).Object);
        return Find<PanelHeroDetail>()!;
    }

    /// <summary>Opens the older hero popup, which no button of the game does.</summary>
    public MyPopupHeroDetail OpenOlderHeroPopup(int uid)
    {
        var popup = OlderHeroPopup.Template.Instantiate<MyPopupHeroDetail>(UISceneManager.Instance.mainCanvasTranfrom);
        popup.InitHeroData(State.GetHeroByUid(uid)!);
        Run(SettleSeconds);
        return popup;
    }
}
