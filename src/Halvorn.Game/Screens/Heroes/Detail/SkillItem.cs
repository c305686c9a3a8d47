namespace Halvorn;

/// <summary>A skill in a list. A click shows its description, with the numbers of the hero whose panel is open.</summary>
public sealed class SkillItem : Behaviour
{
    private const int FirstPromotionLevel = 40;

    public required Image icon;
    public required Label titleLabel, descriptionLabel;

    public bool showNextLvSkill;

    public MySkill skillData { get; private set; } = null!;

    public MyHeros heroData { get; private set; } = null!;

    private int ShownLevel => skillData.curLevel + (showNextLvSkill && heroData.level >= FirstPromotionLevel ? 1 : 0);

    private string Title => $"{skillData.skName}({ShownLevel + 1}{MyAPI.GetStr("lvsk")})";

    public void InitSkillData(MySkill skill, MyHeros hero, bool showNextLvSkill)
    {
        (skillData, heroData, this.showNextLvSkill) = (skill, hero, showNextLvSkill);
        icon.Picture = skill.Icon;
        titleLabel.Text = Title;
    }

    public void ClickSkill() => DataBaseManager.Instance.PopupTip(Title, GetSkillDes(skillData.skId, ShownLevel));

    /// <summary>Prints the description under the title, as the hero's stats are now.</summary>
    public void ShowDescription() => descriptionLabel.Text = GetSkillDes(skillData.skId, ShownLevel);

    /// <param name="skillLv">Counted from 0; a level beyond the table takes its last row.</param>
    public string GetSkillDes(int skillId, int skillLv)
    {
        var row = skillData.skillLevelData[Math.Min(skillLv, skillData.skillLevelData.Count - 1)];
        var stats = TroopControl.Instance.GetTempHeroForUIRoleStats() ?? StatsOfHero();
        var figures = new SkillFigures(row, stats, heroData.getHpMax());
        return figures.For(skillId) is { Length: > 0 } values ? string.Format(skillData.skDes, values) : skillData.skDes;
    }

    protected override void OnStart() => ShowDescription();

    /// <summary>For a screen without a preview model.</summary>
    private RoleStats StatsOfHero()
    {
        var stats = new RoleStats();
        stats.SetHeroData(heroData, needInitCombatDatas: false);
        return stats;
    }
}
