namespace Halvorn;

/// <summary>Reports one level-up, job change or promotion to the server. Make it before the hero takes the step.</summary>
internal sealed class HeroStepReport(MyHeros hero)
{
    private readonly MyHeros before = hero.Clone();

    /// <summary>Adds the hero's gains to the payload and sends it. Whatever is not a confirmation undoes the step.</summary>
    public void Send(LevelUpHeroInServerData payload)
    {
        payload.nLvAttr = CalculateAttributeDifference();
        hero.AwaitConfirmation(before);

        var link = HttpsManager.Instance;
        link.OnMessageServerResp += (_, _) =>
        {
            if (link.CurrentRespStatus == Status.HeroLevelledUp)
                hero.ConfirmStep();
            else
                TakeBack();
        };
        link.LevelUpHero(hero, payload).IfFailed(TakeBack);
    }

    private List<float> CalculateAttributeDifference() =>
        [.. hero.baseStats.Primaries.Zip(before.baseStats.Primaries, (now, then) => MathF.Max(now - then, 0))];

    private void TakeBack()
    {
        // On a refusal the open screens have heard the event and undone the step already.
        if (hero.HasUnconfirmedStep)
        {
            hero.UndoStep();
            MyEventHandler.CallLevelUpHeroInServerFailed();
        }

        DataBaseManager.Instance.SaveHerosData();
    }
}
