/*
 * Checks that a model's hands and motions follow the weapon of the hero or enemy it stands for,
 * and that bones are found by name. Models are built from templates into a World, given their data
 * through RoleStats, and stepped one frame so that the weapon is in place before the hands are
 * read. Later changes come through MyEventHandler or DataBaseManager, and those checks need no
 * further frame.
 */
namespace Halvorn.Game.Tests;

public sealed class WeaponAttachmentTests : IDisposable
{
    private readonly World world = new();

    /// <summary>
    /// Field initialisers run first, so the world already exists here. The battlefield is built
    /// only for what its constructor sets up, and is not kept.
    /// </summary>
    public WeaponAttachmentTests() => _ = new Battlefield();

    private static DataBaseManager State => DataBaseManager.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheHandsAndTheMotionsFollowTheHerosOwnEquipment()
    {
        // The two uids must differ, because the uid is what tells a model whether an event
        // concerns its own hero.
        var (archer, other) = (Battlefield.HeroOf(RoleJob.YX, 50), Battlefield.HeroOf(RoleJob.ZS, 50));
        (archer.uid, other.uid) = (1, 2);
        var bow = archer.Equipment.MainHand!;
        var sword = other.Equipment.MainHand!;
        var model = Scenes.Add(HeroTemplates.Scene.Build()).Root;
        model.Require<RoleStats>().SetHeroData(archer, needInitCombatDatas: true);
        var (hands, animator) = (model.Require<RoleWeaponAttachment>(), model.Require<Animator>());
        (int Left, int Right) Held() => (hands.leftHandPt.Children.Count, hands.rightHandPt.Children.Count);

        world.Step(GameSession.FrameSeconds);
        Assert.Equal((1, 0), Held());
        Assert.Same(animator.Bones[HeroRig.LeftArm.Hand], hands.leftHandPt.Parent);
        Assert.Same(HeroMotions.For(RoleWeaponType.TwoHandBow), animator.Profile);

        // Both events belong to the other hero. The second even names the archer's own bow, so
        // only the uid can show that it must be ignored.
        MyEventHandler.CallUpdateEquipWeapon(sword, other, HeroEquipSlot.MainHand);
        MyEventHandler.CallUpdateUnEquipWeapon(bow, other.uid, HeroEquipSlot.MainHand);
        Assert.Equal((1, 0), Held());

        Equip(archer, sword);
        Assert.Equal((0, 1), Held());

        Equip(archer, bow);
        // Raises only the event, leaving the hero's equipment as it is, so the hands are shown to
        // react to the event itself.
        MyEventHandler.CallUpdateUnEquipWeapon(bow, archer.uid, HeroEquipSlot.MainHand);
        Assert.Equal((0, 0), Held());
        Assert.Same(HeroMotions.For(RoleWeaponType.Unarmed), animator.Profile);
    }

    [Fact]
    public void EveryJobMovesLikeAWeaponThatItMayHold()
    {
        foreach (var job in Enum.GetValues<RoleJob>().Except([RoleJob.NULLJOB]))
        {
            var model = Scenes.Add(HeroTemplates.Preview.Build()).Root;
            model.Require<RoleStats>().SetHeroData(Battlefield.HeroOf(job, 50), needInitCombatDatas: false);
            world.Step(GameSession.FrameSeconds);

            var weapons = GameData.Equipment.Where(row => row.Part == EquipmentPart.MainHand && row.Jobs.Contains(job));
            // A job may hold several kinds of weapon, so the motions of any one of them will do.
            Assert.Contains(model.Require<Animator>().Profile, weapons.Select(row => HeroMotions.For(row.WeaponType)));
        }
    }

    [Fact]
    public void AnArmedEnemyHoldsOneWeaponThatGrowsWithIt()
    {
        // A clone is used so that the model does not work on the row shared through State.
        var enemy = State.enemyStaticDatas.First(kind => kind.weaponType == RoleWeaponType.TwoHandBow).Clone();
        var model = Scenes.Add(enemy.EnemyPrefab!.Build()).Root;
        model.Require<RoleStats>().SetEnemyData(enemy);
        world.Step(GameSession.FrameSeconds);

        var hands = model.Require<RoleWeaponAttachment>();
        // The length of the world matrix's Y axis is the bow's scale in the world, parents
        // included. Each reading also checks that the left hand holds exactly one thing.
        float BowSize() => Assert.Single(hands.leftHandPt.Children).WorldMatrix.Y.Length();
        var ownSize = BowSize();
        model.LocalScale = new Vector3(1.5f);
        // Equipping again must replace the bow and not add a second one, and the new bow takes on
        // the model's scale of 1.5.
        hands.EnemyEquipWeapon();

        Assert.Empty(hands.rightHandPt.Children);
        Assert.Equal(1.5f * ownSize, BowSize(), 0.001f);
        Assert.Same(HeroMotions.For(RoleWeaponType.TwoHandBow), model.Require<Animator>().Profile);
    }

    [Fact]
    public void BonesAreFoundByTheFirstRuleThatTheirNamesMeet()
    {
        SceneObject spine = new("Hiphop_Spine_03"), hand = new("Headsman_Hand_R"), hips = new("pelvis");
        var bones = new RoleWeaponAttachment();
        // "Hips" comes first among the children, yet "pelvis" is expected as the hip, so the order
        // of the rules outweighs that of the bones. "Headsman_Hand_R" is a hand and must not pass
        // for a head, which stays null.
        Scenes.Add(new SceneObject { Children = [new("Hips"), hips, spine, hand], Behaviours = [bones] });

        Assert.Equal([hips, spine, hand, null], [bones.hipBone, bones.spineBone, bones.rightHand, bones.headBone]);
    }

    /// <summary>
    /// Goes through State, as a real change of equipment does, but without saving the game.
    /// </summary>
    private static void Equip(MyHeros hero, MyEquipableItem weapon) =>
        State.EquipmentToHero(hero, weapon, HeroEquipSlot.MainHand, needSaveData: false, needCalAllEquipPart: true);
}
