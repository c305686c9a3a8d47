/*
 * Plays out small fights on a Yard to check how units choose targets, strike, move, heal and die.
 * Yard.Fighter builds units with 1000 health and the attacks passed in; those without attacks
 * serve as targets or bystanders. Tests set up the scene, let Yard.Run advance game time, and then
 * read health, positions or the state of the animator. The order of calls within a test matters,
 * since orders, stuns and wounds given between two runs take effect from the next frames on.
 */
using static Halvorn.Engine.Tests.Yard;

namespace Halvorn.Engine.Tests;

public sealed class UnitTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AWallHidesAnOpponentUntilAnAllyCallsForHelp()
    {
        yard.Wall(0, 0, 0.5f, 6);
        var hero = yard.Fighter(Side.Player, -3, 0);
        var hidden = yard.Fighter(Side.Enemy, 3, 0, Melee());
        yard.Run(1);
        Assert.True(hidden.IsIdle);

        // The ally stands past the wall's end at z = 3: its line to the hero crosses x = 0 at z =
        // 4.5, so it can see him. It has no attacks, so the harm checked below has to come from
        // the hidden unit.
        yard.Fighter(Side.Enemy, 1, 6);
        yard.Run(5);
        Assert.Same(hero, hidden.Combat.Target);
        Assert.True(hero.Health.Current < hero.Health.Maximum);
    }

    [Theory]
    [InlineData(1 / 60f, 1)]
    [InlineData(0.1f, 2.5f)]
    public void AttacksFollowTheCooldownsAtAnyGameSpeed(float frame, float timeScale)
    {
        (yard.Frame, Time.Scale) = (frame, timeScale);
        // The id 9 only serves to tell this skill's uses from those of the plain blow when they
        // are counted.
        var skill = new Attack { Ability = new MeleeAbility { SkillId = 9, Cooldown = 10 }, Distance = 3 };
        var fighter = yard.Fighter(Side.Player, 0, 0, Melee(), skill);
        yard.Fighter(Side.Enemy, 1.5f, 0);
        var used = new List<int>();
        fighter.Combat.AbilityUsed += ability => used.Add(ability.SkillId);

        yard.Run(60);

        Assert.InRange(used.Count, 49, 50);
        // A cooldown of 10 allows uses at about 0, 10, 20, 30, 40 and 50 seconds, which makes 6,
        // or 5 if small delays push the last one out. The same counts must hold for coarse frames
        // at 2.5 times the speed, because Run measures game time.
        Assert.InRange(used.Count(id => id == 9), 5, 6);
    }

    [Fact]
    public void MeleeUnitsSpreadRoundTheirTargetAndStandStill()
    {
        var hero = yard.Fighter(Side.Player, 0, 0);
        // Two columns of three at x = 6 and 7, so the whole pack arrives from the right.
        var pack = Enumerable.Range(0, 6).Select(i => yard.Fighter(Side.Enemy, 6 + i / 3, i % 3, Melee())).ToList();
        yard.Run(8);
        var places = pack.ConvertAll(unit => unit.Position);
        yard.Run(2);

        Assert.Equal(places, pack.ConvertAll(unit => unit.Position));
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, hero.Position), 0.8f, 2.3f));
        // At least one unit has to go round to the far side; otherwise the pack has only crowded
        // the near one.
        Assert.Contains(places, place => place.X < hero.Position.X);
    }

    [Fact]
    public void MeleeUnitsRoundAGiantStandFurtherApartAndStillStrikeIt()
    {
        // Twice as wide as they are: they strike from near the edge of their reach, with a body's width between them.
        var giant = yard.Fighter(Side.Player, 0, 0);
        giant.Object.LocalScale = new Vector3(2);
        var pack = Enumerable.Range(0, 4).Select(i => yard.Fighter(Side.Enemy, 7, i - 1.5f, Melee())).ToList();
        yard.Run(10);

        var places = pack.ConvertAll(unit => unit.Position);
        // The range goes beyond the 2.5 set in Melee(), while round a hero of normal size the test
        // above allows no more than 2.3.
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, giant.Position), 2.2f, 2.95f));
        for (var i = 0; i < places.Count; i++)
        {
            // Starts at i + 1 so that a unit is not measured against itself, which would give 0.
            for (var j = i + 1; j < places.Count; j++)
                Assert.InRange(Vector3.Distance(places[i], places[j]), 1.9f, float.MaxValue);
        }

        // At most 999 of 1000 health means that at least one blow has landed from these places.
        Assert.InRange(giant.Health.Current, 0, 999);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1.5f, 0.775f)]
    [InlineData(3, 0.55f)]
    public void TheFlashesOfBlowsOnAGiantAreFaintSoThatItStillShows(float size, float opacity)
    {
        List<ParticleEmitter> flashes = [];
        var impact = new Template("Impact", () =>
        {
            var flash = new ParticleEmitter(new ParticleEffect(new ParticleLayer { Burst = 1 }));
            // The factory keeps hold of the emitters it makes, which gives the test a way to reach
            // the copies spawned by the blows.
            flashes.Add(flash);
            return new SceneObject { Behaviours = [flash] };
        });
        var target = yard.Fighter(Side.Player, 0, 0);
        target.Object.LocalScale = new Vector3(size);
        var striker = new Attack { Ability = new MeleeAbility { Effects = new() { Impact = impact } }, Distance = 2.5f };
        // The distance grows with the target, so the striker does not start inside a large body.
        yard.Fighter(Side.Enemy, 1.5f * size, 0, striker);

        yard.Run(2);

        // Needed because the check of all flashes would also pass on an empty list.
        Assert.NotEmpty(flashes);
        Assert.All(flashes, flash => Assert.Equal(opacity, flash.Opacity, 0.001f));
    }

    [Fact]
    public void AnArcherShootsFromAfarAndStepsBackFromAnOpponentAtItsFeet()
    {
        // At 9 the prey is within the 10 of the bow, so the archer must shoot without taking a
        // step; at 1.2 it is nearer than 1.5, and the archer must back off.
        var bow = new Attack { Ability = new ArrowAbility(), Distance = 10, TooCloseDistance = 1.5f };
        var archer = yard.Fighter(Side.Player, 0, 0, bow);
        var prey = yard.Fighter(Side.Enemy, 9, 0);
        yard.Run(3);
        Assert.Equal(Vector3.Zero, archer.Position);
        Assert.True(prey.Health.Current < prey.Health.Maximum);

        prey.Object.Position = At(1.2f, 0);
        yard.Run(2.5f);
        Assert.True(archer.Position.X < -3);
    }

    [Fact]
    public void AnOrderTakesAUnitOutOfAFightAndOutlastsAStun()
    {
        var hero = yard.Fighter(Side.Player, 0, 0, Melee());
        var enemy = yard.Fighter(Side.Enemy, 1.5f, 0, Melee());
        yard.Run(2);
        // Taken before the order, so that a blow struck by the hero after it shows up as a
        // difference.
        var enemyHealth = enemy.Health.Current;

        // The order comes before the stun on purpose: it has to wait out the stun and still be
        // carried out without being given again.
        hero.Movement.MoveTo(At(-15, 0));
        hero.Combat.Stun(1);
        yard.Run(0.9f);
        Assert.InRange(hero.Position.X, -0.2f, 0.2f);

        // About 3.2 seconds are left once the stun of 1 second ends, enough for the 15 units to
        // the goal.
        yard.Run(3.3f);
        Assert.InRange(hero.Position.X, -15.2f, -14.5f);
        Assert.Equal(enemyHealth, enemy.Health.Current);
    }

    [Fact]
    public void ABlowLandsAtItsClipsStrikeTimeUnlessAStunBreaksItOff()
    {
        var rest = AnimationClip.Looping(1, Pose.Rest);
        // The first argument is the strike time, 0.8 seconds into a clip of 1 second. The poses
        // are all at rest, since only the timing counts here.
        var blow = AnimationClip.Once(0.8f, (0, Pose.Rest), (1, Pose.Rest));
        var profile = new AnimationProfile { Idle = rest, Run = rest, Death = rest, Attacks = [blow] };
        var body = yard.Walker(0, 0).Object;
        // Yard.Fighter adds no Animator, so this hero is put together by hand on the body of a
        // walker, with the Animator in place before the Unit.
        var animator = body.Add(new Animator(new Skeleton(), body, profile));
        var hero = body.Add(new Unit { Side = Side.Player });
        hero.Combat.Attacks.Add(Melee());
        var enemy = yard.Fighter(Side.Enemy, 1.5f, 0).Health;

        yard.Run(0.75f);
        // At 0.75 seconds the swing is under way but its strike is still to come.
        Assert.Equal((true, 1000), (animator.IsActing, enemy.Current));

        yard.Run(0.75f);
        hero.Combat.Stun(2);
        yard.Run(1.9f);
        // The first blow has taken 5 health by 1.5 seconds. The stun of 2 seconds still holds 1.9
        // seconds later, and the total must not have moved, so a swing cut short does no harm.
        Assert.Equal((false, true, 995), (animator.IsActing, animator.IsStunned, enemy.Current));
    }

    [Fact]
    public void AHealerTendsTheWorstHurtAndLeavesTheHealthyAlone()
    {
        var heal = new Attack { Ability = new HealingAbility { BaseAmount = 400 }, Distance = 10 };
        yard.Fighter(Side.Player, 0, 0, heal);
        Unit grazed = yard.Fighter(Side.Player, 2, 0), wounded = yard.Fighter(Side.Player, 4, 0);
        grazed.Health.Damage(50, attacker: null);
        wounded.Health.Damage(700, attacker: null);

        yard.Run(6);

        // The grazed unit starts the run at 950 and the wounded one at 300. The larger loss is
        // made good in full, while a loss of 50 draws no heal even within reach of the healer.
        Assert.Equal((950, 1000), (grazed.Health.Current, wounded.Health.Current));
    }

    [Fact]
    public void AFollowerThatIsSentAfterARunningLeaderDoesNotStutter()
    {
        Unit leader = yard.Fighter(Side.Player, -16, 0), follower = yard.Fighter(Side.Player, -18, 0);
        follower.Every(0.1f, 0.1f, () =>
        {
            // A new destination is given only when the last one is finished, which is the moment
            // at which a stutter would show.
            if (follower.IsIdle)
                follower.Movement.SetDestination(leader.Position);
        });
        leader.Movement.SetDestination(At(19, 0));

        // Gives the follower time to get up to speed before its speed is checked on every frame.
        yard.Run(1.5f);
        yard.Run(4, () => Assert.True(follower.Agent.Velocity.Length() > 3));
    }

    [Fact]
    public void TheDeadDieOnceCannotBeHealedAndAreClearedAway()
    {
        var enemy = yard.Fighter(Side.Enemy, 0, 0);
        var deaths = 0;
        enemy.Died += () => deaths++;

        enemy.Health.Damage(5000, attacker: null);
        // Heal and the second Damage come before the next frame, so death has to take hold inside
        // the first Damage call and not in a later update.
        enemy.Health.Heal(100);
        enemy.Health.Damage(5000, attacker: null);
        // Longer than the CorpseSeconds of 1 that Fighter sets, so the body must be gone.
        yard.Run(3);

        Assert.Equal((1, 0), (deaths, enemy.Health.Current));
        Assert.False(enemy.Exists());
    }

    /// <summary>
    /// Builds a new Attack and ability on each call, so units do not share one.
    /// </summary>
    private static Attack Melee() => new() { Ability = new MeleeAbility(), Distance = 2.5f };
}
