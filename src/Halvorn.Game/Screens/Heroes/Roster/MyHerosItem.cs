namespace Halvorn;

/// <summary>The hero card, which shows a hero wherever heroes are listed.</summary>
public sealed partial class MyHerosItem : Behaviour
{
    private const char TitleSeparator = '·';

    private static readonly Vector3 DaggerIconAngles = new(0, 37, 89);

    /// <summary>From troop 1 on.</summary>
    private static readonly Colour[] TroopColours =
        [Colour.White, new(1, 0, 0), new(0, 0, 1), new(1, 0.92156863f, 0.015686275f), new(0, 1, 0), new(1, 0, 1)];

    /// <summary>For a card too narrow for the title before a legend's name.</summary>
    public bool omitsTitle;

    public required Label heroNameTMPLabel, troopNumTMPLabel;
    public Label? levelLabel, qualityLabel;
    public required Image frame, spr_Background, spr_Gradient, spr_Tracery, spr_Tracery2, spr_Tracery3;
    public required Image heroPic, jobIcon;
    public required Picture jobIcon_ZS, jobIcon_FS, jobIcon_MS, jobIcon_ZHS, jobIcon_LR;
    public required Picture jobIcon_DZ, jobIcon_QS, jobIcon_SS, jobIcon_YR, jobIcon_SM;
    public required SceneObject edgeGlow, troopFlagObject, selectedBg;
    public required MyModularPopupOpener modularOpener;

    /// <summary>The click animation, which plays when it is enabled.</summary>
    public required Behaviour animator;

    public bool troopMode, selectedByTroop;

    public MyHeros heroData { get; private set; } = null!;

    /// <summary>Makes a card, named by the hero's uid, whose click opens the hero's detail in the given mode.</summary>
    public static MyHerosItem Create(
        Template cardPrefab, SceneObject parent, MyHeros hero, ItemPopupType mode, bool showTroop = false)
    {
        var card = cardPrefab.Instantiate<MyHerosItem>(parent);
        card.Object.Name = hero.uid.ToString();
        card.InitDatas(hero, showTroop);
        card.modularOpener.Describe(hero);
        card.modularOpener.SetPopupType(mode);
        return card;
    }

    public void InitDatas(MyHeros hero, bool showTroop)
    {
        heroData = hero;
        heroNameTMPLabel.Text = omitsTitle ? hero.roleName.Split(TitleSeparator)[^1] : hero.roleName;
        ShowLevel();
        ShowQuality(hero.quality);
        ShowJob(JobLines.BaseOf(hero.job));
        heroPic.Picture = MyAPI.Utils.GetHeroModelPic(hero);
        if (showTroop)
            ShowTroop(DataBaseManager.Instance.GetHeroTroopStatus(hero.uid));
    }

    public void ShowLevel() => levelLabel?.Text = heroData?.level.ToString();

    public void ByClick()
    {
        if (troopMode)
            ToggleTroopSelection();
        else
            modularOpener.OpenPopup();
    }

    public void SetSelected(bool selected) => selectedBg.Active = selectedByTroop = selected;

    public bool CheckTroopSelected() => selectedByTroop;

    public void ClickByCard() => animator.Enabled = true;

    /// <summary>Dismisses the hero on this device alone. The server hears only of the detail panel's dismissal.</summary>
    public void FireHero() => DataBaseManager.Instance.RemoveHero(heroData.uid);

    // A job step or an undone level may have happened in the panel.
    protected override void OnEnable() => MyEventHandler.UpdateHeroPanelClosed += ShowLevel;

    protected override void OnDisable() => MyEventHandler.UpdateHeroPanelClosed -= ShowLevel;

    private void ShowQuality(HeroQuality quality)
    {
        var look = HeroQualityLook.Of(quality);
        (frame.Tint, spr_Background.Tint, spr_Gradient.Tint) = (look.Frame, look.Background, look.Gradient);
        spr_Tracery.Active = quality < HeroQuality.A;
        spr_Tracery2.Active = quality == HeroQuality.A;
        spr_Tracery3.Active = quality > HeroQuality.A;
        edgeGlow.Active = quality == HeroQuality.SSR;
        qualityLabel?.Text = quality.ToString();
        qualityLabel?.Colour = look.Lettering;
    }

    private void ShowJob(RoleJob line)
    {
        jobIcon.Picture = line switch
        {
            RoleJob.FS => jobIcon_FS,
            RoleJob.MS => jobIcon_MS,
            RoleJob.ZHS => jobIcon_ZHS,
            RoleJob.LR => jobIcon_LR,
            RoleJob.DZ => jobIcon_DZ,
            RoleJob.QS => jobIcon_QS,
            RoleJob.SS => jobIcon_SS,
            RoleJob.YR => jobIcon_YR,
            RoleJob.SM => jobIcon_SM,
            _ => jobIcon_ZS,
        };

        // The interface is flat, so of the three angles only the last one shows.
        jobIcon.Angle = line == RoleJob.DZ ? DaggerIconAngles.Z : 0;
    }

    private void ShowTroop(int troop)
    {
        troopFlagObject.Active = troop > 0;
        troopNumTMPLabel.Text = troop.ToString();
        if (troop > 0 && troop <= TroopColours.Length)
            troopNumTMPLabel.Colour = TroopColours[troop - 1];
    }
}
