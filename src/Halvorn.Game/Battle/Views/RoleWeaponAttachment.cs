namespace Halvorn;

/// <summary>
/// Puts a hero's or enemy's weapons into its model's hands, and gives the model the motions and sounds that go with them.
/// </summary>
public sealed partial class RoleWeaponAttachment : Behaviour
{
    /// <summary>The turn that the left hand gives to a shield, tome or orb.</summary>
    public static readonly Quaternion OffHandTurn = Maths.Euler(-6, 20, 3);

    /// <summary>The turn that the left hand gives to a bow.</summary>
    public static readonly Quaternion BowTurn = Maths.Euler(-6, -20, 3);

    public MyHeros? heroData;
    public MyEquipableItem? rightHandWeaponData, leftHandWeaponData;

    private static DataBaseManager State => DataBaseManager.Instance;

    private RoleStats Stats => Object.Require<RoleStats>();

    public MyEquipableItem? GetWeaponData(bool mainHand) => mainHand ? rightHandWeaponData : leftHandWeaponData;

    public void EnemyEquipWeapon()
    {
        if (Stats.enemyData is not { weaponPrefab: { } template, weaponType: var weaponType })
            return;

        rightHandPt.DestroyChildren();
        leftHandPt.DestroyChildren();

        // As a child of the model, the weapon grows with it.
        if (weaponType == RoleWeaponType.TwoHandBow)
            Hold(template, leftHandPt, BowTurn);
        else
            Hold(template, rightHandPt);

        ResetEnemyAnimation(weaponType);
        Stats.ResetEnemyBaseAbilityByWeaponType(weaponType);
    }

    protected override void OnCreate() => BuildSlots();

    protected override void OnStart()
    {
        heroData = Stats.heroData;
        if (heroData == null)
        {
            EnemyEquipWeapon();
            return;
        }

        ResetHeroAnimation(RoleWeaponType.Unarmed);
        Equip(heroData.Equipment.MainHand, HeroEquipSlot.MainHand);
        Equip(heroData.Equipment.Offhand, HeroEquipSlot.OffHand);
    }

    protected override void OnEnable()
    {
        MyEventHandler.UpdateEquipWeapon += MyEventHandler_UpdateEquipWeapon;
        MyEventHandler.UpdateUnEquipWeapon += MyEventHandler_UpdateUnEquipWeapon;
    }

    protected override void OnDisable()
    {
        MyEventHandler.UpdateEquipWeapon -= MyEventHandler_UpdateEquipWeapon;
        MyEventHandler.UpdateUnEquipWeapon -= MyEventHandler_UpdateUnEquipWeapon;
    }

    private static void Hold(Template template, SceneObject hand, Quaternion? turn = null)
    {
        var weapon = template.Instantiate(hand);
        weapon.LocalRotation = turn ?? weapon.LocalRotation;
        weapon.SetLayerRecursively(Layers.Preview);
    }

    /// <summary>
    /// Most advanced jobs move like the first job of their line; the warriors, the last two lines and two others have ways of
    /// their own.
    /// </summary>
    private static RoleJob FamilyOf(RoleJob job) =>
        job is >= RoleJob.FS and <= RoleJob.HWY and not (RoleJob.SPZ or RoleJob.SWQS) ? JobLines.BaseOf(job) : job;

    private void Equip(MyEquipableItem? weapon, HeroEquipSlot slot)
    {
        if (weapon?.weaponPrefab is not { } template)
            return;

        if (slot == HeroEquipSlot.MainHand)
            CreateRightWeapon(template, weapon);
        else if (slot == HeroEquipSlot.OffHand)
            CreateLeftWeapon(template, weapon);
    }

    private void CreateRightWeapon(Template template, MyEquipableItem weapon)
    {
        rightHandWeaponData = weapon;
        RemoveOldWeapon(rightHandPt);

        // A bow that is replaced without being taken off would stay in the left hand.
        if (leftHandWeaponData is { roleWeaponType: RoleWeaponType.TwoHandBow })
            leftHandPt.DestroyChildren();

        if (weapon.roleWeaponType == RoleWeaponType.TwoHandBow)
            CreateLeftWeapon(template, weapon);
        else
            Hold(template, rightHandPt);
        ResetHeroAnimation(weapon.roleWeaponType);
    }

    private void CreateLeftWeapon(Template template, MyEquipableItem weapon)
    {
        leftHandWeaponData = weapon;
        RemoveOldWeapon(leftHandPt);
        Hold(template, leftHandPt, weapon.roleWeaponType == RoleWeaponType.TwoHandBow ? BowTurn : OffHandTurn);
    }

    /// <summary>Empties a hand and builds the attack list anew from what the hero wears now.</summary>
    private void RemoveOldWeapon(SceneObject hand)
    {
        hand.DestroyChildren();
        Stats.InitRoleSkills();
    }

    private void ResetHeroAnimation(RoleWeaponType weaponType)
    {
        var family = FamilyOf(heroData!.job);
        var motions = weaponType == RoleWeaponType.Unarmed
            ? State.GetRoleAnimationProfile(weaponType)
            : State.GetRoleAnimationProfileByJob(family, weaponType);
        SetProfiles(motions, State.GetRoleSoundProfileByJob(family, weaponType));
    }

    private void ResetEnemyAnimation(RoleWeaponType weaponType)
    {
        var soundsLike = weaponType switch
        {
            RoleWeaponType.TwoHandBow => RoleJob.LR,
            RoleWeaponType.TwoHandStaff => RoleJob.FS,
            _ => RoleJob.ZS,
        };
        SetProfiles(State.GetRoleAnimationProfile(weaponType), State.GetRoleSoundProfileByJob(soundsLike, weaponType));
    }

    private void SetProfiles(RoleAnimationProfile? motions, SoundProfile sounds)
    {
        if (motions != null)
            Object.Get<Animator>()?.Profile = motions.profile;
        Object.Get<CharacterSounds>()?.Profile = sounds;
    }

    private void MyEventHandler_UpdateEquipWeapon(MyEquipableItem weapon, MyHeros hero, HeroEquipSlot equipSlot)
    {
        if (hero.uid == heroData?.uid)
            Equip(weapon, equipSlot);
    }

    private void MyEventHandler_UpdateUnEquipWeapon(MyEquipableItem weapon, int heroUid, HeroEquipSlot partSlot)
    {
        if (heroUid != heroData?.uid)
            return;

        if (partSlot == HeroEquipSlot.OffHand)
        {
            RemoveOldWeapon(leftHandPt);
        }
        else if (partSlot == HeroEquipSlot.MainHand)
        {
            RemoveOldWeapon(weapon.roleWeaponType == RoleWeaponType.TwoHandBow ? leftHandPt : rightHandPt);
            ResetHeroAnimation(RoleWeaponType.Unarmed);
        }
    }
}
