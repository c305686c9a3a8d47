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
}
