/*
 * Builds the fighting troop and decides who leads it. SpawnHeros goes through the heroes that
 * TroopControl currently holds, has TroopControl build a model for a clone of each, and calls
 * SetTroopLeader once they are all in. A leader is sought among the tank jobs, then the melee
 * jobs, then at the head of herosList. The camera, the followers and the pet all go by leaderHero.
 */
namespace Halvorn;

/// <summary>The troop in a fight, a dungeon or the family land: copies of the current troop's heroes, behind a leader.</summary>
public sealed partial class HerosControler : TroopMover<HerosControler>
{
    private const float SpawnInterval = 0.1f;
    private const float SpawnRadius = 3;
    private const float PetDistance = 3;

    private static readonly RoleJob[] TankJobs = [RoleJob.SWZ, RoleJob.QS, RoleJob.SQS];

    private static readonly RoleJob[] MeleeJobs =
    [
        RoleJob.ZS, RoleJob.KZS, RoleJob.MJS, RoleJob.ZHS, RoleJob.EMSZ, RoleJob.EMLS,
        RoleJob.DZ, RoleJob.CSZ, RoleJob.QXZ, RoleJob.QS, RoleJob.ZJ, RoleJob.SQS, RoleJob.SWQS,
    ];

    public readonly List<SceneObject> deadHerosList = [];
    public SceneObject? leaderHero;

    /// <summary>A place for a hero to appear, scattered around <paramref name="centre"/>.</summary>
    public static Vector3 RandomSpawnPoint(Vector3 centre) => NavSurface.Scatter(centre, SpawnRadius);

    /// <summary>Brings in a copy of each hero of the camp's troop, one after another, and then chooses the leader.</summary>
    public IEnumerator<Wait> SpawnHeros(Func<Vector3> randomPosition)
    {
        yield return Wait.Seconds(SpawnInterval);
        herosList.Clear();
        // The loop runs over a snapshot because the camp's list may change during the waits
        // between heroes, and changing a list under a foreach makes it throw.
        foreach (var original in TroopControl.Instance.herosList.ToArray())
        {
            var copy = original.Require<RoleStats>().heroData!.Clone();
            var hero = TroopControl.Instance.CreateHero(copy, Object, randomPosition());
            herosList.Add(hero);
            hero.Add(new RoleAutoFightCheck());
            hero.Require<NavAgent>().AvoidsOthers = DataBaseManager.Instance.navQuality is not (2 or 3);
            yield return Wait.Seconds(SpawnInterval);
        }

        SetTroopLeader();
        MyAPI.Utils.TopDownCamera.Snap();
    }

    /// <summary>
    /// An empty troop, as before the first hero has appeared, ignores the order silently, where the
    /// base method would show the "nohero" tip.
    /// </summary>
    public override void MoveTroopTo(Vector3 target)
    {
        if (herosList.Count > 0)
            base.MoveTroopTo(target);
    }

    public void SetTroopLeader()
    {
        // The checks set leaderHero themselves, and the first success stops the search. With a ZS
        // hero first in the list and a living SWZ hero second, the SWZ hero leads.
        if (!CheckIfTJob() && !CheckIfOtherMeleeJob() && herosList.Count > 0)
            leaderHero = herosList[0];
        if (leaderHero != null)
            MyAPI.Utils.SetTopDownCameraTarget(leaderHero);
    }

    public bool CheckIfTJob() => ChooseLeader(HeroesOf(TankJobs).Take(1));

    public bool CheckIfOtherMeleeJob() => ChooseLeader(HeroesOf(MeleeJobs));

    public void MoveToLeader(Unit unit)
    {
        if (leaderHero.Exists())
            unit.Movement.SetDestination(leaderHero.Position);
    }

    public void MovePetToFollow(Unit unit) => unit.Movement.Follow(leaderHero, PetDistance);

    /// <summary>
    /// With checkIdling, a living hero who is merely walking also counts as fighting. An empty
    /// troop never counts.
    /// </summary>
    public bool CheckIfInFight(bool checkIdling) => herosList
        .Where(IsAlive)
        .Select(hero => hero.Require<Unit>())
        .Any(unit => unit.Detection.SeesOpponent || (checkIdling && !unit.IsIdle));

    /// <summary>The first living hero, or none.</summary>
    public SceneObject? GetRandomHero() => herosList.Find(IsAlive);

    public float GetHeroPosY() => herosList.Find(hero => hero.Exists())?.Position.Y ?? 0;

    private static bool IsAlive(SceneObject hero) => !hero.Require<Unit>().IsDead;

    private IEnumerable<SceneObject> HeroesOf(RoleJob[] jobs) =>
        herosList.Where(hero => jobs.Contains(hero.Require<RoleStats>().heroData!.job));

    /// <summary>
    /// Replaces the leader only when a living candidate turns up; otherwise the old one stays, and
    /// false tells SetTroopLeader to try the next group.
    /// </summary>
    private bool ChooseLeader(IEnumerable<SceneObject> candidates)
    {
        var chosen = candidates.FirstOrDefault(IsAlive);
        leaderHero = chosen ?? leaderHero;
        return chosen != null;
    }
}
