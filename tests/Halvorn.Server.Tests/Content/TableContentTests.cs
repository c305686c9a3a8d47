/*
 * Checks the game's own tables for references that lead nowhere and for gaps in what a job needs.
 * The first three tests collect their faults in the shared findings and report them at the end,
 * with IsItem, IsSkill and IsSummon as the lookups. The last two assert directly on the tutorial
 * weapon and on how a curve reads between its points.
 */
namespace Halvorn.Server.Tests;

/// <summary>The content check of items, equipment, skills and enemies: no id dangles, and no job is left out.</summary>
public sealed class TableContentTests
{
    private const int LongestWaitForAWeapon = 10;

    private static readonly RoleJob[] Jobs = [.. JobLines.BaseJobs.SelectMany(JobLines.LineOf)];

    private readonly Findings findings = new();

    [Fact]
    public void ItemsAndEquipmentNameOnlyWhatExists()
    {
        foreach (var (item, at) in findings.Rows<ItemRow>("items", row => row.Id))
        {
            // Items and equipment share one range of numbers, split at FirstId: items lie below
            // it, and equipment starts there.
            at.Expect(item.Id < EquipmentRow.FirstId, "id", "lies among the equipment ids");
            at.Refer("use.contents", item.Use?.Contents.Keys ?? [], IsItem);
            // Applies only to a use that gives items. An item without a use, or one that gives
            // something else, passes with no contents.
            at.Expect(item.Use is not { Gives: ItemYield.Items, Contents.Count: 0 }, "use.contents", "is empty");
        }

        foreach (var (piece, at) in findings.Rows<EquipmentRow>("equipment", row => row.Id))
        {
            at.Expect(piece.Id >= EquipmentRow.FirstId, "id", "lies among the item ids");
            at.Refer("shape", [piece.Shape], GameData.Shapes.ContainsKey);
            at.Refer("quality", [piece.Quality], GameData.Balance.GearQuality.ContainsKey);
        }

        foreach (var (suit, at) in findings.Rows<SuitRow>("suits.yaml", row => row.Id))
        {
            at.Refer("pieces", suit.Pieces, id => GameData.FindEquipment(id) is not null);
            at.Expect(suit.Tiers.Count is >= 1 and <= 3, "tiers", "must be one to three");
        }

        foreach (var step in GameData.Balance.JobSteps)
        {
            findings.At("balance.yaml", $"job step {step.Level}").Refer("items", step.Items.Keys, IsItem);
        }

        // Skips the lowest quality, which needs no salvage entry.
        foreach (var quality in Enum.GetValues<ItemQuality>()[1..])
        {
            // A quality without an entry is looked up as id 0, so the gap is reported as long as
            // no item has that id.
            var yields = GameData.Chances.Salvage.GetValueOrDefault(quality)?.Keys ?? [0];
            findings.At("chances.yaml", "salvage").Refer(quality.ToString(), yields, IsItem);
        }

        findings.AssertNone();
    }

    [Fact]
    public void SkillsAndEnemiesNameOnlyWhatExists()
    {
        foreach (var (skill, at) in findings.Rows<SkillRow>("skills", row => row.Id))
        {
            // The summon is checked for summoning skills alone; in other kinds its value is
            // ignored.
            at.Refer("summon", skill.Kind == SkillKind.Summoning ? [skill.Summon] : Array.Empty<int>(), IsSummon);
            at.Expect(skill.Kind != SkillKind.Area || skill.Radius > 0, "radius", "is missing");
        }

        foreach (var (buff, at) in findings.Rows<BuffRow>("buffs.yaml", row => row.Id))
        {
            at.Expect(buff.Id != 2000, "id", "is stored as a buff but looked up as a debuff");
        }

        foreach (var (enemy, at) in findings.Rows<EnemyRow>("enemies", row => row.Id))
        {
            at.Refer("role", [enemy.Role], GameData.Balance.EnemyRoles.ContainsKey);
            at.Refer("skills", enemy.Skills, IsSkill);
            // 0 means unarmed. An unknown id yields null, which is not MainHand, so it is reported
            // like a piece of the wrong part.
            at.Refer("weapon", [enemy.Weapon], id => id == 0 || GameData.FindEquipment(id)?.Part == EquipmentPart.MainHand);
            // Relies on the order of BodyPlan: the bodies up to Demon can hold a weapon.
            at.Expect(enemy.Weapon == 0 || enemy.Body <= BodyPlan.Demon, "weapon", "needs a body with hands");
            // The > binds tighter than the ==, so this asks that a boss has a berserk value above
            // 0 and that others have none.
            at.Expect(enemy.IsBoss == enemy.Berserk > 0, "berserk", "is for every boss and no one else");
        }

        findings.AssertNone();
    }

    [Fact]
    public void EveryJobHasItsSkillsItsTokenAndANewWeaponEveryTenLevels()
    {
        foreach (var job in Jobs)
        {
            // A base job must have its first skill, any other job the full set from SkillsOf.
            var skills = JobLines.IsBase(job) ? [JobLines.FirstSkillOf(job)] : JobLines.SkillsOf(job);
            findings.At("skills", job).Refer("id", skills, IsSkill);
            findings.At("items", job).Refer("id", [JobLines.TokenOf(job)], IsItem);

            // Adding 0 and MaxLevel counts the wait before the first weapon and after the last. It
            // also keeps the list from being empty, so a job without weapons is reported with a
            // wait of MaxLevel levels instead of making Max throw.
            var levels = GameData.Equipment
                .Where(piece => piece.Part == EquipmentPart.MainHand && piece.Jobs.Contains(job))
                .Select(piece => piece.Level)
                .Concat([0, LevelRow.MaxLevel])
                .Order()
                .ToList();
            // Pairs each level with the next: 0, 1, 10, 20 gives waits of 1, 9 and 10, which is
            // still within the limit.
            var longestWait = levels.Zip(levels.Skip(1), (from, to) => to - from).Max();
            findings.At("equipment", job).Expect(longestWait <= LongestWaitForAWeapon, "level", $"waits {longestWait} levels");
        }

        findings.AssertNone();
    }

    [Fact]
    public void TheFirstHeroCanWieldTheTutorialWeapon()
    {
        // The tutorial hands this weapon to a hero of level 1, so its level, job and requirements
        // must not stand in the way.
        var sword = GameData.FindEquipment(EquipmentRow.TutorialWeaponId)!;

        Assert.Equal((EquipmentPart.MainHand, 1), (sword.Part, sword.Level));
        Assert.Contains((RoleJob)NewPlayer.Heroes()[0].j, sword.Jobs);
        Assert.Empty(sword.Requires);
    }

    /// <summary>
    /// At 15, halfway from 10 to 20, the value is 10 + 100 * 5 / 10 = 60. Levels outside keep the
    /// value of the nearest point, and the points are given out of order on purpose of the case.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 10)]
    [InlineData(15, 60)]
    [InlineData(99, 110)]
    public void ACurveIsStraightBetweenItsPointsAndFlatBeyondThem(int level, float value) =>
        Assert.Equal(value, new LevelCurve { [20] = 110, [10] = 10 }.At(level));

    private static bool IsItem(int id) => GameData.FindItem(id) is not null;

    private static bool IsSkill(int id) => GameData.FindSkill(id) is not null;

    private static bool IsSummon(int id) => GameData.FindEnemy(id)?.Role == EnemyRole.Summon;
}
