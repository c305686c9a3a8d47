/*
 * Fills the panel's fixed labels and switches its tabs. InitHeroData writes the name, race,
 * quality and nature, then registers the figures so that ResetLabels can refresh and mark them.
 * Job, job level and needed experience carry no marks; ShowCareer rewrites them at the start and
 * after each refresh. SwitchTab works apart from all this and touches only which objects are
 * active.
 */
using static Halvorn.HeroDetailLabelType;

namespace Halvorn;

// What the panel prints, and its three tabs.
public sealed partial class PanelHeroDetail
{
    private const string FallColour = "#5AE75C";

    public required SceneObject attritubeObj, skillsObj, natureObj;
    public required SceneObject attritubeTabActive, attritubeTabInActive, skillsTabActive, skillsTabInActive;
    public required SceneObject natureTabActive, natureTabInActive;
    public required Label nameLabel, jobLabel, jobLevelLabel, raceLabel, qualityLabel, levelLabel, needExpLabel;
    public required Label attackLabel, strLabel, intLabel, agiLabel, conLabel, healthLabel, armorLabel, resisLabel;
    public required Label natureQualityLabel, natureDescriptLabel, natureRaceLabel;
    public required Image qualityImageBg, jobIcon;
    public required Func<RoleJob, Picture> jobIconOf;

    /// <summary>
    /// Follows the hero's level at the moment of reading, so the price of a level must be read
    /// before the hero gains it.
    /// </summary>
    private int NeededExp => State.serverInfoData.GetLevelUpNeedExp(heroData.level);

    public override void InitHeroData(MyHeros hero)
    {
        // Has to come first: ShowCareer, Register and TextOf all read the heroData it sets.
        base.InitHeroData(hero);
        nameLabel.Text = hero.roleName;
        raceLabel.Text = MyAPI.Utils.GetHeroRaceStr(hero.race);
        qualityLabel.Text = hero.quality.ToString();
        qualityImageBg.Tint = HeroQualityLook.Of(hero.quality).Panel;
        ShowCareer();

        // Registered apart from the other figures because its first text uses another key than the
        // one TextOf prints on a refresh.
        Register(Level, levelLabel, MyAPI.GetStrHadStuff("level", hero.level));
        (HeroDetailLabelType, Label)[] figures =
        [
            (HeroDetailLabelType.Attack, attackLabel), (Str, strLabel), (Inte, intLabel), (Agi, agiLabel), (Con, conLabel),
            (HeroDetailLabelType.Health, healthLabel), (Armor, armorLabel), (Resist, resisLabel),
        ];
        foreach (var (type, label) in figures)
            Register(type, label, TextOf(type));

        // These three append to the text already in the label, which serves as a prefix. Call
        // InitHeroData once per panel: a second call would append again and register every figure
        // twice.
        natureQualityLabel.Text += qualityLabel.Text;
        natureDescriptLabel.Text += MyAPI.Utils.GetNatureStr(hero.nature);
        natureRaceLabel.Text += raceLabel.Text;
    }

    /// <param name="tab">0 attributes, 1 skills, 2 nature.</param>
    public void SwitchTab(int tab)
    {
        (SceneObject Page, SceneObject Active, SceneObject Inactive)[] tabs =
        [
            (attritubeObj, attritubeTabActive, attritubeTabInActive),
            (skillsObj, skillsTabActive, skillsTabInActive),
            (natureObj, natureTabActive, natureTabInActive),
        ];
        // An index outside 0 to 2 leaves the current tab showing.
        if (tab < 0 || tab >= tabs.Length)
            return;

        // For tab 1, the skills page and its active marker go on and its inactive marker off; the
        // other two tabs get the reverse.
        foreach (var (index, (page, active, inactive)) in tabs.Index())
            (page.Active, active.Active, inactive.Active) = (index == tab, index == tab, index != tab);
    }

    /// <summary>
    /// Other races build their key from the enum name in lower case plus "tip". The invariant form
    /// keeps that key the same under every system language.
    /// </summary>
    public void ClickRaceTip() =>
        State.PopupTip(heroData.race == RoleRace.FallenAngel ? "fangeltip" : $"{heroData.race}tip".ToLowerInvariant());

    /// <summary>
    /// Figures print unrounded here, while changes are compared as whole numbers. A move from 12.4
    /// to 12.9 alters the text but brings no mark.
    /// </summary>
    protected override string TextOf(HeroDetailLabelType type) => type switch
    {
        Level => MyAPI.GetStrHadStuff("lv", heroData.level),
        HeroDetailLabelType.Attack => $"{AttackMin} - {AttackMax}",
        _ => $"{ValueOf(type)}",
    };

    /// <summary>
    /// Level and attack return an empty string, so a change in them alone does not start the
    /// countdown. Strength going from 12 to 15 is followed by +3 in RiseColour.
    /// </summary>
    protected override string MarkOf(HeroDetailLabelType type, int change) =>
        type is Level or HeroDetailLabelType.Attack
            ? ""
            : $"   <color={(change > 0 ? RiseColour : FallColour)}>{change:+0;-0}</color>";

    protected override void ResetLabels(bool markChanges = true)
    {
        base.ResetLabels(markChanges);
        ShowCareer();
    }

    private void ShowCareer()
    {
        jobIcon.Picture = jobIconOf(heroData.job);
        jobLabel.Text = MyAPI.Utils.GetHeroJobStr(heroData.job);
        jobLevelLabel.Text = MyAPI.Utils.GetHeroJobLevelStr(heroData.jobLevel);
        // N0 groups the digits by the current culture, so 12500 reads 12,500 in English.
        needExpLabel.Text = $"{NeededExp:N0}";
    }
}
