/*
 * Carries out the job change or promotion chosen in the selector. A click passes MayStep,
 * snapshots the hero, applies the step locally, sends the report and then deducts the price. The
 * answer arrives as an event: success closes the popup, failure undoes the step before closing it.
 * The price fields come from the option last shown, so a step needs a block in jobContextList.
 */
namespace Halvorn;

// Taking the chosen step, paying for it and hearing the server's answer.
public sealed partial class JobSelecter
{
    public Popup? popup;

    public void ClickChangeJob(Popup popup)
    {
        this.popup = popup;
        // Until a job is picked, curSelecterJob equals the hero's own job, so this also stops a
        // click made without a choice.
        if (curSelecterJob == heroData.job || !MayStep())
            return;

        // The report clones the hero, so it must be made before State changes it; afterwards the
        // gains would come out as zero and there would be no earlier state to return to.
        var (report, payload) = (new HeroStepReport(heroData), PrepareLevelUpData());
        State.HeroChangeJob(heroData, curSelecterJob);
        payload.nJob = (int)curSelecterJob;
        // Read after the job change, so it lists the skills the hero has now. Skills with ids 7
        // and 9 become [7, 0] and [9, 0].
        payload.nSkills = heroData.roleSkill.ConvertAll<int[]>(skill => [skill.skId, 0]);
        report.Send(payload);
        ReduceReqires();
    }

    public void ClickLevelupJob(Popup popup)
    {
        this.popup = popup;
        if (curSelecterJob != heroData.job || !MayStep())
            return;

        var (report, payload) = (new HeroStepReport(heroData), PrepareLevelUpData());
        State.HeroLevelUpJob(heroData);
        payload.nJobLv = heroData.jobLevel;
        report.Send(payload);
        ReduceReqires();
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateLevelUpHeroInServerSuccess += MyEventHandler_UpdateLevelUpHeroInServerSuccess;
        MyEventHandler.UpdateLevelUpHeroInServerFailed += MyEventHandler_UpdateLevelUpHeroInServerFailed;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateLevelUpHeroInServerSuccess -= MyEventHandler_UpdateLevelUpHeroInServerSuccess;
        MyEventHandler.UpdateLevelUpHeroInServerFailed -= MyEventHandler_UpdateLevelUpHeroInServerFailed;
    }

    /// <summary>
    /// CheckHadRequires comes last because it pops up a tip; the two conditions before it refuse
    /// silently. Refusing while a step is unconfirmed keeps a second step from starting before the
    /// first is settled.
    /// </summary>
    private bool MayStep() => jobContextList.Count > 0 && !heroData.HasUnconfirmedStep && CheckHadRequires();

    private bool CheckHadRequires()
    {
        if (State.playerData.gold < needGold || State.playerData.exp < needExp)
        {
            State.PopupTip("nogoldexp");
            return false;
        }

        // FindIndex gives -1 when nothing is missing. Otherwise the tip names just the first
        // missing item.
        var missing = needItemList.FindIndex(need => !State.CheckHadItem(need.ty, need.val));
        if (missing < 0)
            return true;

        State.PopupTip("", MyAPI.GetStrHadStuff("noitemis", State.GetStaticItemDetailById(needItemList[missing].ty)!.itemName));
        return false;
    }

    private LevelUpHeroInServerData PrepareLevelUpData() =>
        new() { nGold = needGold, nExp = needExp, nItems = needItemList.ConvertAll<int[]>(need => [need.ty, need.val]) };

    private void ReduceReqires()
    {
        State.AddGold(-needGold);
        State.AddExpPool(-needExp);
        foreach (var need in needItemList)
            State.ReduceItem(need.ty, need.val);
    }

    private void MyEventHandler_UpdateLevelUpHeroInServerSuccess(LevelUpHeroRespExtraData confirmation)
    {
        Log.Info(nameof(MyEventHandler_UpdateLevelUpHeroInServerSuccess));
        popup?.Close();
    }

    private void MyEventHandler_UpdateLevelUpHeroInServerFailed()
    {
        // PanelHeroDetail answers the same event with UndoStep too, so one refusal can call it
        // twice on the same hero.
        heroData.UndoStep();
        Log.Info(nameof(MyEventHandler_UpdateLevelUpHeroInServerFailed));
        popup?.Close();
    }
}
