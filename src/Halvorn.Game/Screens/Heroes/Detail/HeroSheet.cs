/*
 * Keeps a hero's skill list, level buttons and figures in step with the hero while the sheet is
 * enabled. InitHeroData stores the hero, chooses the button and builds the skills; after that,
 * events subscribed in OnEnable drive the updates. A level-up refreshes the labels and buttons,
 * and a job step also rebuilds the skills. InitHeroData has to run before those events arrive,
 * since the handlers read heroData.
 */
namespace Halvorn;

/// <summary>What the hero detail panel and the older hero popup share: slots, skills, level buttons and marked figures.</summary>
public abstract partial class HeroSheet : Behaviour
{
    public required Button levelupBtn, changeJobBtn, levelupJobBtn;
    public required Template skillItemPrefab;
    public required SceneObject skillItemParentTransform;

    public readonly List<SkillItem> skillUIObjectList = [];

    public MyHeros heroData { get; private set; } = null!;

    protected static DataBaseManager State => DataBaseManager.Instance;

    protected bool NeedsJobChange => heroData.level == HeroGrowth.JobChangeLevel;

    /// <summary>
    /// Excludes the job-change level, so the two needs are never true together. It also holds at
    /// the top level, which is what stops further level-ups there.
    /// </summary>
    protected bool NeedsPromotion => !NeedsJobChange && (HeroGrowth.IsJobStep(heroData.level) || IsAtTopLevel);

    private bool IsAtTopLevel => heroData.level == LevelRow.MaxLevel;

    public virtual void InitHeroData(MyHeros hero)
    {
        heroData = hero;
        ResetLevelupButton();
        BuildSkills();
    }

    public abstract void LevelUp();

    public abstract void ChangeJob();

    public abstract void LevelUpJob();

    protected override void OnEnable()
    {
        // Each handler added here is removed in OnDisable; one left behind would keep a disabled
        // sheet reacting to events.
        MyEventHandler.UpdateEquipWeapon += MyEventHandler_UpdateEquipWeapon;
        MyEventHandler.UpdateUnEquipWeapon += MyEventHandler_UpdateUnEquipWeapon;
        MyEventHandler.UpdateHeroLevelUp += MyEventHandler_UpdateHeroLevelUp;
        MyEventHandler.UpdateHeroChangeJob += OnJobStep;
        MyEventHandler.UpdateHeroLevelupJob += OnJobStep;
    }

    protected override void OnStart() => ShowWornPieces();

    protected override void OnDisable()
    {
        MyEventHandler.UpdateEquipWeapon -= MyEventHandler_UpdateEquipWeapon;
        MyEventHandler.UpdateUnEquipWeapon -= MyEventHandler_UpdateUnEquipWeapon;
        MyEventHandler.UpdateHeroLevelUp -= MyEventHandler_UpdateHeroLevelUp;
        MyEventHandler.UpdateHeroChangeJob -= OnJobStep;
        MyEventHandler.UpdateHeroLevelupJob -= OnJobStep;
    }

    protected virtual void MyEventHandler_UpdateHeroLevelUp(MyHeros hero)
    {
        ResetLabels();
        ResetLevelupButton();
    }

    protected void ResetLevelupButton()
    {
        // At most one of the three buttons shows. At a top level that is not the job-change level,
        // none does: NeedsPromotion hides the first and IsAtTopLevel the last.
        levelupBtn.Active = !NeedsJobChange && !NeedsPromotion;
        changeJobBtn.Active = NeedsJobChange;
        levelupJobBtn.Active = NeedsPromotion && !IsAtTopLevel;
    }

    protected void BuildSkills()
    {
        // Old items go first, so that a rebuild adds no duplicates and ResetLabels does not call
        // ShowDescription on destroyed ones.
        skillUIObjectList.ForEach(item => item.Object.Destroy());
        skillUIObjectList.Clear();
        foreach (var skill in heroData.roleSkill)
        {
            var item = skillItemPrefab.Instantiate<SkillItem>(skillItemParentTransform);
            item.InitSkillData(skill, heroData, showNextLvSkill: false);
            skillUIObjectList.Add(item);
        }
    }

    /// <summary>
    /// Goes through the virtual handler, so what a subclass adds to a level-up also happens on a
    /// job change or promotion.
    /// </summary>
    private void OnJobStep(MyHeros hero)
    {
        MyEventHandler_UpdateHeroLevelUp(hero);
        BuildSkills();
    }
}
