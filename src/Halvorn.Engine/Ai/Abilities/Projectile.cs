/*
 * Flies a pooled, invisible carrier from shooter to target and strikes on arrival. Launch sets up
 * the carrier and a separate effect as its look; OnUpdate advances the flight and moves only that
 * look; Land releases both and then decides whether the blow counts.
 */
namespace Halvorn.Engine;

/// <summary>A shot in flight. It remembers its skill, since its shooter may use another before it lands.</summary>
internal sealed class Projectile : Behaviour
{
    private const float MuzzleDistance = 0.7f;

    private static readonly Template Carrier = new("Projectile", () => new SceneObject { Behaviours = [new Projectile()] });

    private ProjectileAbility ability = null!;
    private Unit owner = null!;
    private Unit target = null!;
    private SceneObject? look;
    private Vector3 start;
    private Vector3 aim;
    private float progress;
    private int skillId;

    public static void Launch(ProjectileAbility ability, Unit owner, Unit target)
    {
        var start = owner.DamagePosition + owner.Object.Forward * MuzzleDistance;
        // A carrier from the pool may hold its last flight's values, so each field is set again
        // below.
        var shot = owner.Object.Scene!.Pool.Spawn(Carrier, start).Require<Projectile>();
        (shot.ability, shot.owner, shot.target, shot.skillId) = (ability, owner, target, ability.SkillId);
        (shot.start, shot.aim, shot.progress) = (start, target.DamagePosition, 0);
        // Endless, because the flight's length is not known here; Land releases it.
        shot.look = owner.ShowEffect(ability.Effects.Projectile, start, float.PositiveInfinity, Maths.Facing(shot.aim - start));
    }

    protected override void OnUpdate()
    {
        // Follows a moving target; once it is out of play, the shot flies on to the last point.
        if (target.IsInPlay)
            aim = target.DamagePosition;

        // The minimum keeps the division below from a zero length when the two points meet.
        var length = MathF.Max(Vector3.Distance(start, aim), MuzzleDistance);
        progress += ability.Speed * Time.Delta / length;
        if (progress >= 1)
        {
            Land();
            return;
        }

        // The height peaks halfway at a quarter of this, which is Arc times length: an Arc of 0.2
        // over 10 units rises 2.
        var rise = 4 * ability.Arc * length;
        look?.Position = Vector3.Lerp(start, aim, progress) + Vector3.UnitY * (rise * progress * (1 - progress));
        // The slope of the path above, so the look tips up at first, is level halfway and then
        // dips.
        look?.Rotation = Maths.Facing(aim - start + Vector3.UnitY * (rise * (1 - 2 * progress)));
    }

    private void Land()
    {
        if (look != null)
            ObjectPool.Release(look);
        ObjectPool.Release(Object);
        // Checked on landing, as either unit may have gone or the target changed layer during the
        // flight.
        if (!owner.Exists() || !target.IsInPlay || (ability.HitLayerMask & Layers.MaskOf(target.Object.Layer)) == 0)
            return;

        owner.ShowEffect(ability.Effects.Ground, target.Position, AbilityEffects.BriefSeconds);
        owner.Strike(target, ability, skillId);
    }
}
