/*
 * Builds the choice of a job change or promotion and works out its price. InitDatas picks the mode
 * and adds a toggle per option, each named after its job. OnToggleChanged reads that name back,
 * stores the job and replaces the block of skills and items. In doing so it fills needItemList,
 * needGold and needExp, which ClickChangeJob and ClickLevelupJob later check, send and deduct.
 * Without a selected option there is no price, and no step can be taken.
 */
namespace Halvorn;

/// <summary>Offers a hero's next jobs, or its promotion, with the skills and the price of each.</summary>
public sealed partial class JobSelecter : Behaviour
{
    public required Template toggleItemTemplate, jobContextTemplate;
    public required SceneObject jobContextRoot;
    public required Button changeJobButton, levelupJobButton;
    public required Label getSkillLabel, goldLabel, expLabel;

    /// <summary>Stands in the block's place until a job is chosen.</summary>
    public required Label hintLabel;

    public readonly ToggleGroup toggleGroup = new();
    /// <summary>
    /// Holds one block at most, since OnToggleChanged clears it before adding. MayStep takes an
    /// empty list to mean that nothing has been chosen.
    /// </summary>
    public readonly List<JobContext> jobContextList = [];
    public RoleJob curSelecterJob;
    public LevelupType lvType;
    public List<InventoryItem> needItemList = [];
    public int needGold, needExp;

    public MyHeros heroData { get; private set; } = null!;

    private static DataBaseManager State => DataBaseManager.Instance;

    public void InitDatas(MyHeros hero, LevelupType lvType)
    {
        (heroData, this.lvType, curSelecterJob) = (hero, lvType, hero.job);
        // A plain level-up has no options, so no toggles are made and the buttons are left as they
        // are.
        if (lvType == LevelupType.Levelup)
            return;

        changeJobButton.Active = lvType == LevelupType.ChangeJob;
        levelupJobButton.Active = lvType == LevelupType.LevelupJob;
        if (lvType == LevelupType.LevelupJob)
        {
            OfferPromotion();
            return;
        }

        var jobs = State.GetHeroCanChangeJobs(hero.job);
        hintLabel.Text = MyAPI.GetStr(jobs.Count > 0 ? "choosejob" : "nonewjob");
        // OnToggleChanged enables it once a job is chosen; with no jobs on offer it stays
        // disabled.
        changeJobButton.Interactable = false;
        foreach (var job in jobs)
            AddToggle(job, MyAPI.Utils.GetHeroJobStr(job));
    }

    public void OnToggleChanged(bool isOn)
    {
        // Ignores a toggle that is going off, and a group whose current toggle is missing or has a
        // name that does not parse as a RoleJob.
        if (!isOn || !Enum.TryParse(toggleGroup.Current?.Name, out RoleJob job))
            return;

        curSelecterJob = job;
        (hintLabel.Active, changeJobButton.Interactable) = (false, true);
        jobContextList.ForEach(shown => shown.Object.Destroy());
        jobContextList.Clear();

        var block = jobContextTemplate.Instantiate<JobContext>(jobContextRoot);
        ShowSkills(block);
        ShowPrice(block);
        // Added after ShowPrice, so the list is not filled before the price fields are.
        jobContextList.Add(block);
    }

    /// <summary>
    /// Offers the hero's own job as the sole option. AddToggle has attached the handler by the time
    /// IsOn is set, so selecting the toggle can bring up the skills and price without a click. At
    /// job level 2 the text runs from the name of level 2 to that of level 3.
    /// </summary>
    private void OfferPromotion()
    {
        getSkillLabel.Text = MyAPI.GetStr("skuptip");
        var from = MyAPI.Utils.GetHeroJobLevelStr(heroData.jobLevel);
        var to = MyAPI.Utils.GetHeroJobLevelStr(heroData.jobLevel + 1);

        // There is nothing to choose between.
        AddToggle(heroData.job, $"{MyAPI.Utils.GetHeroJobStr(heroData.job)}({from}->{to})").IsOn = true;
    }

    private Toggle AddToggle(RoleJob job, string text)
    {
        // The name must be the enum's own text, because OnToggleChanged parses it. Name and group
        // are set before the handler is attached, so this setup cannot trigger it.
        var toggle = toggleItemTemplate.Instantiate<Toggle>(Object);
        (toggle.Name, toggle.Text, toggle.Group) = (job.ToString(), text, toggleGroup);
        toggle.Changed += OnToggleChanged;
        return toggle;
    }

    private void ShowSkills(JobContext block)
    {
        // A job change shows the skills the new job can give, with OfType dropping nulls and other
        // types. A promotion shows the skills the hero already has.
        var skills = lvType == LevelupType.ChangeJob
            ? State.roleSkillStaticDataObject.GetNewJobCanGetSkills(curSelecterJob).OfType<MySkill>()
            : heroData.roleSkill;
        foreach (var skill in skills)
            block.skillTemplate.Instantiate<SkillItem>(block.skillParent).InitSkillData(skill, heroData, showNextLvSkill: true);
    }

    private void ShowPrice(JobContext block)
    {
        var prices = State.levelupStaticDataObject;
        var row = prices.GetHeroLevelupData(heroData.level)!;
        // The item price joins two sources: what the current job and job level ask for, and what
        // the row of the current level asks for. Two items from the first and one from the second
        // make three cells. Gold and experience come from the row alone.
        needItemList = prices.GetHeroChangeJobNeedItems(heroData.job, heroData.jobLevel);
        needItemList.AddRange(row.needItems.Select(item => new InventoryItem(item.id, item.ct)));
        (needGold, needExp) = (row.needGold, row.needExp);
        (goldLabel.Text, expLabel.Text) = (needGold.ToString(), needExp.ToString());

        foreach (var need in needItemList)
        {
            Log.Info($"needItemStc.t{need.ty}   needItemStc.v={need.val}");
            // An item the hero's owner lacks counts as 0. Needing 3 and owning 2 shows 3/2 in red;
            // owning exactly 3 is enough and keeps the normal colour.
            var owned = State.GetItemById(need.ty)?.curAmount ?? 0;
            var cell = MyInventoryItem.CreateView(block.itemTemplate, block.itemParent, State.GetStaticItemDetailById(need.ty)!);
            cell.ShowAmount($"{need.val}/{owned}");
            if (owned < need.val)
                cell.amountTMPLabel.Colour = Colour.Red;
        }
    }
}

/// <summary>The block that shows the skills and the items of the chosen job.</summary>
public sealed class JobContext : Behaviour
{
    public required Template skillTemplate, itemTemplate;
    public required SceneObject skillParent, itemParent;
}
