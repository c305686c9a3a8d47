/*
 * Lays out the hero detail stage and joins its widgets to PanelHeroDetail, which carries the
 * actions. Field initialisers make the banner, the pages, the name and two buttons; BuildRules
 * then hands these and further widgets to the panel, and Wire connects the clicks and opens the
 * first tab. The constructor places the results on one stage, in screen measures that At turns
 * into spots. From then on NamePlacement moves the name plate according to the state of the hire
 * button.
 */
namespace Halvorn.Content;

/// <summary>
/// The hero detail panel. The tutorial points at the main-hand slot, the level-up button and the hire button, and the stage is
/// laid out around those three.
/// </summary>
public sealed class HeroDetail : FullPanel
{
    public static readonly Template Template = new("PanelHeroDetail", () => new HeroDetail());

    private const float SlotColumnOffset = 326;
    private const float SlotColumnY = 492;
    private const float ButtonRowY = 972;
    /// <summary>
    /// The step between neighbouring buttons. With a minimum width of 300 it leaves a gap of 36; a
    /// button wider than 336 would run into its neighbour.
    /// </summary>
    private const float ButtonPitch = 336;
    private const float PagesX = 1520;

    private const float DaisPlateY = 878;
    private const float ArchPlateY = 158;

    private readonly HeroBanner banner = new() { Spot = At(160, 500) };
    private readonly HeroPages pages = new() { Size = (704, 744), Spot = At(PagesX, 524) };
    private readonly Label name = new Heading { Name = "Name", FontSize = 44 };
    /// <summary>
    /// Kept as a field because the rules need two things from it: the button itself and its Amount
    /// label, which shows the experience needed.
    /// </summary>
    private readonly PriceButton levelUp = InButtonRow(new PriceButton(MenuIcons.Experience, text: "升级"), "LevelUp", place: -1);
    private readonly Button close = new SecondaryButton("关闭") { Name = "Back", Width = 312, Spot = At(PagesX, ButtonRowY) };

    private HeroDetail()
        : base("英雄详情")
    {
        // This must come first: the header, the popup, the wiring and the stage below take their
        // widgets from the panel's fields.
        var panel = Add(BuildRules());
        Header = [(Widget)panel.creditsTransform];
        Add(new ModularPopup { Buttons = [panel.fireBtn, close] });
        Wire(panel);

        (Padding, Background) = (0, HeroHall.Backdrop);
        var plate = new Widget("NamePlate")
        {
            Size = (380, 68),
            Spot = At(HeroHall.Axis, DaisPlateY),
            Background = Skins.TitlePlate,
            Children = [name],
        };
        // The plate starts on the dais; this behaviour moves it whenever the hire button's state
        // calls for the other place.
        Add(new NamePlacement(plate, panel.hireBtn));
        AddChild(new Widget("Stage")
        {
            Size = Stretch,
            Children =
            [
                new ModelView { Size = (780, 780), Spot = At(HeroHall.Axis, HeroHall.DaisY - 284) },
                plate,
                banner, panel.leftWeaponSlotParentTransform, panel.rightWeaponSlotParentTransform, pages,
                panel.levelupBtn, panel.changeJobBtn, panel.levelupJobBtn,
                panel.autoEquipBtn, panel.hireBtn, panel.fireBtn, close,
            ],
        });
    }

    /// <summary>A point of the screen, from its top left, as a spot.</summary>
    private static Vector2 At(float x, float y) => new(x / Screen.Width, 1 - y / Screen.Height);

    /// <param name="place">0 is under the model.</param>
    private static T InButtonRow<T>(T button, string name, int place)
        where T : Button
    {
        (button.Name, button.MinWidth, button.Padding) = (name, 300, (16, 0));
        // Place -1 gives x = 710 - 336 = 374, and place 1 gives 1046. Level up, change job and
        // promote share -1, while auto-equip and hire share 0, so buttons of one place overlap if
        // they are active together.
        button.Spot = At(HeroHall.Axis + place * ButtonPitch, ButtonRowY);
        return button;
    }

    /// <summary>
    /// Side is -1 for left and 1 for right, which puts the columns at 384 and 1036, the same x as
    /// the first two pillars of HeroHall.
    /// </summary>
    private static Widget SlotColumn(int side, HeroEquipSlot[] slots)
    {
        var column = EquipSlotButton.Column(slots);
        column.Spot = At(HeroHall.Axis + side * SlotColumnOffset, SlotColumnY);
        return column;
    }

    /// <summary>
    /// Fills the panel's fields with live widgets, so that what the rules write to a label or
    /// switch on a tab shows on the stage at once. It also adds the job popup's opener to this
    /// panel, so it has a side effect and belongs in the constructor alone.
    /// </summary>
    private PanelHeroDetail BuildRules() => new()
    {
        jobOpener = Add(new MyModularPopupOpener { popupPrefab = JobPopup.Template }),
        creditsTransform = new CurrencyBar(Currencies.Gold | Currencies.Diamonds | Currencies.Experience),
        leftWeaponSlotParentTransform = SlotColumn(-1, EquipSlotButton.Hands),
        rightWeaponSlotParentTransform = SlotColumn(1, EquipSlotButton.Clothes),
        levelupBtn = levelUp,
        needExpLabel = levelUp.Amount,
        changeJobBtn = InButtonRow(new PrimaryButton("转职") { Icon = MenuIcons.Star }, "ChangeJob", place: -1),
        levelupJobBtn = InButtonRow(new PrimaryButton("升职") { Icon = MenuIcons.Crown }, "Promote", place: -1),
        autoEquipBtn = InButtonRow(new SecondaryButton("一键装备") { Icon = MenuIcons.Auto }, "AutoEquip", place: 0),
        hireBtn = InButtonRow(new PrimaryButton("雇佣") { Icon = MenuIcons.Tavern, Active = false }, "Hire", place: 0),
        fireBtn = InButtonRow(new DangerButton("解雇"), "Dismiss", place: 1),
        nameLabel = name,
        qualityImageBg = banner.QualityDisc,
        qualityLabel = banner.Quality,
        levelLabel = banner.Level,
        jobIcon = banner.JobIcon,
        jobIconOf = JobIcons.For,
        jobLabel = banner.Job,
        jobLevelLabel = banner.JobLevel,
        raceLabel = banner.Race.Label!,
        attritubeObj = pages.Attributes.Page,
        attritubeTabActive = pages.Attributes.WhenActive,
        attritubeTabInActive = pages.Attributes.WhenInactive,
        skillsObj = pages.Skills.Page,
        skillsTabActive = pages.Skills.WhenActive,
        skillsTabInActive = pages.Skills.WhenInactive,
        natureObj = pages.Nature.Page,
        natureTabActive = pages.Nature.WhenActive,
        natureTabInActive = pages.Nature.WhenInactive,
        skillItemPrefab = SkillEntry.Template,
        skillItemParentTransform = pages.SkillList,
        attackLabel = pages.Attack.Value,
        healthLabel = pages.Health.Value,
        armorLabel = pages.Armour.Value,
        resisLabel = pages.Resistance.Value,
        strLabel = pages.Strength.Value,
        intLabel = pages.Intelligence.Value,
        agiLabel = pages.Agility.Value,
        conLabel = pages.Constitution.Value,
        natureQualityLabel = pages.Quality,
        natureDescriptLabel = pages.Temper,
        natureRaceLabel = pages.Race,
    };

    /// <summary>
    /// Needs the panel from BuildRules, since it reads the buttons from its fields and SwitchTab
    /// works on the tab widgets given there.
    /// </summary>
    private void Wire(PanelHeroDetail panel)
    {
        panel.levelupBtn.Clicked = panel.LevelUp;
        panel.changeJobBtn.Clicked = panel.ChangeJob;
        panel.levelupJobBtn.Clicked = panel.LevelUpJob;
        panel.autoEquipBtn.Clicked = panel.AutoEquipAll;
        panel.hireBtn.Clicked = panel.HireHero;
        // The dismiss button merely opens the question. FireHero hangs on the confirming button
        // inside it, and the cancelling one is given no action here.
        panel.fireBtn.Clicked = Add(new ModularPopupOpener
        {
            popupPrefab = Dialogs.Message,
            Title = "解雇英雄",
            Subtitle = "英雄离开后就不会再回来了。确定要解雇吗？",
            Message = "部分经验会退还，装备会放回背包。",
            Buttons = [new("确定解雇") { Clicked = panel.FireHero }, new("取消")],
        }).OpenPopup;
        banner.Race.Clicked = pages.RaceTip.Clicked = panel.ClickRaceTip;
        // The index is the tab's position in HeroPages.Tabs and is what SwitchTab receives, so
        // reordering that array changes which page a click asks for. Each pass has its own index
        // variable, so the handlers do not share the last value.
        foreach (var (index, tab) in pages.Tabs.Index())
            tab.Clicked = () => panel.SwitchTab(index);
        panel.SwitchTab(0);
    }

    /// <summary>
    /// A hero who waits in the tavern shows no equipment, and the name stands over the arch instead of on the dais, clear of
    /// the tutorial's arrow that comes down onto the hire button.
    /// </summary>
    private sealed class NamePlacement(Widget plate, Widget hire) : Behaviour
    {
        /// <summary>
        /// Reads the button's state at each late update instead of waiting for an event, so the
        /// plate follows whichever code shows or hides the button: y is 158 with it active and 878
        /// without.
        /// </summary>
        protected override void OnLateUpdate() => plate.Spot = At(HeroHall.Axis, hire.Active ? ArchPlateY : DaisPlateY);
    }
}
