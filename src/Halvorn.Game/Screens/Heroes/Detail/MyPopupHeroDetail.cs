/*
 * Shows a hero as a generated column of labels and applies level steps directly through State,
 * without a server report. InitHeroData walks Lines, making and registering one label per entry;
 * later refreshes print the same entries through TextOf and MarkOf. The three step methods check
 * the level rules of HeroSheet before changing the hero.
 */
using static Halvorn.HeroDetailLabelType;

namespace Halvorn;

/// <summary>The older hero popup, which works on the device alone. No screen opens it.</summary>
public sealed class MyPopupHeroDetail : HeroSheet
{
    private const string FallColour = "#797979";

    /// <summary>Each line's first caption, and the key of the text with which it is printed again.</summary>
    private static readonly OrderedDictionary<HeroDetailLabelType, (string Caption, string Key)> Lines = new()
    {
        [Level] = ("等级:{0}", "lv"),
        [HeroDetailLabelType.Attack] = ("攻击力:{0} - {1}", "attrp"),
        [Str] = ("力量:{0}", "strrp"),
        [Inte] = ("智力:{0}", "interp"),
        [Agi] = ("敏捷:{0}", "agirp"),
        [Con] = ("体力:{0}", "conrp"),
        [AllCount] = ("总点数:{0}", "allrp"),
        [Armor] = ("护甲:{0}", "armorrp"),
        [Resist] = ("魔抗:{0}", "resistrp"),
    };

    public required Template attLabelPrefab;
    public required SceneObject attLabelParentTransform;

    public override void InitHeroData(MyHeros hero)
    {
        base.InitHeroData(hero);
        // Labels are created in the order of Lines, so reordering its entries reorders the column.
        foreach (var (type, line) in Lines)
        {
            // The attack caption has two placeholders and the others one. An attack of 10 to 14
            // fills {0} with 10 and {1} with 14.
            object[] values = type == HeroDetailLabelType.Attack ? [AttackMin, AttackMax] : [(int)ValueOf(type)];
            Register(type, AddLabel(isRed: type is Level or AllCount), string.Format(line.Caption, values));
        }

        // Left unregistered, because a job has no number to compare or mark.
        AddLabel(isRed: true).Text = "职业:" + MyAPI.Utils.GetHeroJobStr(hero.job);
    }

    public override void LevelUp()
    {
        // NeedsPromotion is also true at the top level, so the last branch is not reached there.
        if (NeedsJobChange)
            Log.Info("已达到20级，需要转职后才能再升级！");
        else if (NeedsPromotion)
            Log.Info("已达到40+级，需要升职后才能再升级！");
        else
            State.HeroLevelUp(heroData);
    }

    public override void ChangeJob()
    {
        if (!NeedsJobChange)
            return;

        Log.Info($"转职开始，等级={heroData.level}");
        // The job is fixed here; no JobSelecter takes part.
        State.HeroChangeJob(heroData, RoleJob.KZS);
    }

    public override void LevelUpJob()
    {
        if (!NeedsPromotion)
            return;

        Log.Info($"升职开始，等级={heroData.level}");
        State.HeroLevelUpJob(heroData);
    }

    /// <summary>
    /// A type needs an entry in Lines to be printed. Health has none, and since it is not
    /// registered either, ResetLabels does not ask for it.
    /// </summary>
    protected override string TextOf(HeroDetailLabelType type) => type switch
    {
        HeroDetailLabelType.Attack => MyAPI.GetStrHadStuff(Lines[type].Key, $"{AttackMin}", $"{AttackMax}"),
        Level or AllCount => MyAPI.GetStrHadStuff(Lines[type].Key, (int)ValueOf(type)),

        // These texts are prefixes, which the item popup uses too.
        _ => MyAPI.GetStr(Lines[type].Key) + (int)ValueOf(type),
    };

    /// <summary>
    /// The format writes the sign itself: 5 becomes +5 and -3 stays -3. ResetLabels asks for a mark
    /// only when the value differs, so change is not 0.
    /// </summary>
    protected override string MarkOf(HeroDetailLabelType type, int change) =>
        $"       <color={(change > 0 ? RiseColour : FallColour)}>{change:+0;-0}</color>";

    protected override void RemoveMarks()
    {
        Log.Info("重置红字计时器已到时间！！重置Labels!!!");
        base.RemoveMarks();
    }

    protected override void SetSlotWeaponData(HeroEquipSlot slot, MyEquipableItem item)
    {
        base.SetSlotWeaponData(slot, item);
        // Runs after the base has handled the item. A slot without a button is skipped.
        ButtonOf(slot)?.opener.Caption = null;
    }

    protected override void OnEquipmentChanged(bool putOn) =>
        Log.Info($"{(putOn ? "装备了新装备" : "卸载了装备")}heroData.equipedStats.armor={heroData.equipedStats.armor}");

    private Label AddLabel(bool isRed)
    {
        var label = attLabelPrefab.Instantiate<Label>(attLabelParentTransform);
        if (isRed)
            label.Colour = Colour.Red;
        return label;
    }
}
