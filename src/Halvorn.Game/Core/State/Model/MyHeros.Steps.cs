namespace Halvorn;

// A level-up, job change or promotion is taken on the device first, and taken back unless the server confirms it.
public sealed partial class MyHeros
{
    private MyHeros? beforeStep;

    public bool HasUnconfirmedStep => beforeStep != null;

    /// <summary>Notes what the hero was before the step that it has just taken.</summary>
    public void AwaitConfirmation(MyHeros before) => beforeStep = before;

    public void ConfirmStep() => beforeStep = null;

    /// <summary>Takes back the unconfirmed step, if there is one.</summary>
    public void UndoStep()
    {
        if (beforeStep is not { } before)
            return;

        beforeStep = null;
        (level, job, jobLevel) = (before.level, before.job, before.jobLevel);
        (baseStats, equipedStats, roleSkill) = (before.baseStats, before.equipedStats, before.roleSkill);
    }
}
