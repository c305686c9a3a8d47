/*
 * Checks the enemy rows of GameData against what is built from them: meshes, stature, outlines,
 * weapons, a boss's aura and the effects of skills. The mesh and outline tests ask EnemyModels and
 * Outlines directly, while those on weapons and the aura put units into an Arena. EnemyModels
 * keeps its meshes between calls, so a mesh seen by one test may have been built for another.
 */
namespace Halvorn.Game.Tests;

public sealed class BestiaryTests
{
    [Fact]
    public void EveryCreatureIsASoundMeshWithinItsBudget() => Assert.All(GameData.Enemies, row =>
    {
        var mesh = EnemyModels.MeshOf(row);

        // Three indices make a triangle, and the lower bound of 1 rules out an empty mesh.
        Assert.InRange(mesh.Indices.Length / 3, 1, row.IsBoss ? 2500 : 950);
        // One NaN or infinite component makes the sum of the lengths non-finite, so a single test
        // covers all six numbers.
        Assert.All(mesh.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Normal.Length())));
    });

    [Fact]
    public void PreparingAFightKeepsTheMeshesOfItsCreaturesAndLetsTheOthersGo()
    {
        // Rows with the same look could share a mesh, and the mesh expected to go would then be
        // kept for the other row. Taking distinct looks prevents that.
        var fighters = GameData.Enemies.Where(row => row.Role != EnemyRole.Summon).DistinctBy(row => (row.Body, row.Variant, row.Palette, row.IsBoss)).ToList();
        var (coming, gone) = (fighters[0], fighters[1]);
        var summon = GameData.Enemies.First(row => row.Role == EnemyRole.Summon);
        var (comingMesh, goneMesh, summonMesh) = (EnemyModels.MeshOf(coming), EnemyModels.MeshOf(gone), EnemyModels.MeshOf(summon));

        EnemyModels.Prepare([coming]);

        Assert.Same(comingMesh, EnemyModels.MeshOf(coming));
        // Summons are kept although Prepare was not told of them.
        Assert.Same(summonMesh, EnemyModels.MeshOf(summon));
        // Asking again for a mesh that was let go builds a new one, so a different instance proves
        // the release.
        Assert.NotSame(goneMesh, EnemyModels.MeshOf(gone));
    }

    [Fact]
    public void EveryBossStandsFarAboveTheTallestOfItsKin() => Assert.All(GameData.Enemies.Where(row => row.IsBoss), boss =>
    {
        // Max throws on an empty sequence, so a body that has a boss also needs an ordinary row
        // that is not a summon.
        var kin = GameData.Enemies.Where(row => row.Body == boss.Body && row is { IsBoss: false, Role: not EnemyRole.Summon });
        var ratio = EnemyModels.Stature(boss) / kin.Max(EnemyModels.Stature);

        Assert.True(ratio >= 1.4f, $"{boss.Name} stands only {ratio:0.00} times as tall as the tallest of its kin");
    });

    /// <summary>
    /// Kin that differ only in colour, or in a trinket too small to see from afar, would share an outline. Bosses are set
    /// against bosses, and the rest against the rest.
    /// </summary>
    [Fact]
    public void NoTwoOfAKindShareAnOutline()
    {
        var kin = GameData.Enemies.GroupBy(row => (row.Body, row.IsBoss)).Select(group => group.ToList());
        // Pairs each row only with those after it: rows a, b and c give ab, ac and bc, never a row
        // with itself.
        var pairs = kin.SelectMany(rows => rows.SelectMany((row, i) => rows.Skip(i + 1).Select(other => (row, other))));

        Assert.All(pairs, pair =>
        {
            var difference = Outlines.Difference(pair.row, pair.other);
            Assert.True(difference >= 0.12f, $"{pair.row.Name} and {pair.other.Name} differ in only {difference:P0} of their outlines");
        });
    }

    /// <summary>
    /// Tests the measure itself, since the limit of 0.12 above means something only if equal
    /// outlines give 0 and unlike ones a large share.
    /// </summary>
    [Fact]
    public void AnOutlineDiffersFromItselfInNothingAndFromAnotherBodyInMuch()
    {
        var goblin = GameData.Enemies.First(row => row.Body == BodyPlan.Goblin);
        var slime = GameData.Enemies.First(row => row.Body == BodyPlan.Slime);

        Assert.Equal(0, Outlines.Difference(goblin, goblin));
        Assert.InRange(Outlines.Difference(goblin, slime), 0.5f, 1);
    }

    [Fact]
    public void AnArmedEnemyHoldsItsWeaponAndMovesAsItsWieldersDo()
    {
        using var arena = new Arena();
        var armed = GameData.Enemies.Where(row => row.Weapon > 0).Select(row => arena.Field.Add(Battlefield.EnemyOf(row)))
            .ToList();

        arena.Run(0.1f);

        Assert.All(armed, enemy =>
        {
            var hands = enemy.Object.Require<RoleWeaponAttachment>();
            // Counting both hands together allows either one to hold the weapon, but not two
            // weapons or none.
            Assert.Single(hands.leftHandPt.Children.Concat(hands.rightHandPt.Children));
            Assert.Same(HeroMotions.For(enemy.enemyData!.weaponType), enemy.Object.Require<Animator>().Profile);
        });
    }

    [Fact]
    public void TheAuraOfABossGoesOutWhenItDies()
    {
        using var arena = new Arena();
        var boss = arena.Field.Add(Battlefield.EnemyOf(GameData.Enemies.First(row => row.IsBoss)));
        var aura = boss.Object.GetInChildren<PointLight>()!;
        arena.Run(0.1f);
        Assert.True(aura.IsLive);

        // Far more than a boss's health, yet only half the integer range, which leaves room for
        // sums.
        boss.Unit!.Health.Damage(int.MaxValue / 2, arena.Hero(RoleJob.ZS).Unit);

        // No frame runs in between, so the light must go out as part of the death itself.
        Assert.False(aura.IsLive);
    }

    [Fact]
    public void NoSkillEffectOutlastsItsTimeOutOfThePool()
    {
        using var arena = new Arena();

        Assert.All(GameData.Skills, skill =>
        {
            var effects = CombatEffects.OfSkill(skill);
            // OfType drops the nulls of skills that lack one of the three effects.
            foreach (var effect in new[] { effects.Cast, effects.Impact, effects.Ground }.OfType<Template>())
                Assert.InRange(effect.Build().Require<ParticleEmitter>().Effect.Duration, 0, AbilityEffects.BriefSeconds);
        });
    }
}
