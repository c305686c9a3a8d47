/*
 * Makes four pictures, each from its own sample of skills on a grid of three rows of four. Sample
 * picks one skill per element or emblem, and Show spawns the effects, runs the viewer for a
 * fraction of a second and shoots while they play. Projectiles fly alone and are moved by hand;
 * other effects play around a skeleton.
 */
namespace Halvorn.Dev;

/// <summary>The skills' effects side by side, one of each form and element, caught at their height.</summary>
internal sealed class EffectsLeg : ITourLeg
{
    private const int Columns = 4;
    private const float FlightSpeed = 16;

    private static readonly Vector3 Chest = Vector3.UnitY;

    public void Run(Tour tour)
    {
        Show(tour, "areas", Sample(skill => skill.Element, SkillKind.Area), spacing: 8, seconds: 0.4f);
        Show(tour, "blows", Sample(skill => skill.Emblem, SkillKind.Melee), spacing: 5, seconds: 0.12f);
        Show(tour, "missiles", Sample(skill => skill.Element, SkillKind.Projectile, SkillKind.Arrow), spacing: 5, seconds: 0.2f);
        var blessings = Sample(skill => skill.Emblem, SkillKind.Healing, SkillKind.Summoning, SkillKind.Buff);
        Show(tour, "blessings", blessings, spacing: 4.5f, seconds: 0.4f);
    }

    /// <summary>One skill of these kinds for each value of a trait, the heroes' before the enemies'.</summary>
    private static IEnumerable<SkillRow> Sample(Func<SkillRow, Enum> trait, params SkillKind[] kinds) =>
        GameData.Skills.Where(skill => kinds.Contains(skill.Kind)).OrderByDescending(skill => skill.Id).DistinctBy(trait);

    private static void Show(Tour tour, string name, IEnumerable<SkillRow> skills, float spacing, float seconds)
    {
        using var viewer = new ArtViewer(ArtViewer.Floor());
        var dummy = GameData.Enemies.First(row => row.Body == BodyPlan.Skeleton && !row.IsBoss);
        List<SceneObject> missiles = [];
        // The grid holds twelve, and skills beyond that are left out.
        foreach (var (i, skill) in skills.Take(3 * Columns).Index())
        {
            // With a spacing of 8, index 0 lands at x -12, z 8 and index 6 at x 4, z 0.
            var place = new Vector3(i % Columns - (Columns - 1) / 2f, 0, 1 - i / Columns) * spacing;
            var effects = CombatEffects.OfSkill(skill);
            // A skill with a projectile shows that alone: the continue skips the skeleton and the
            // cast, ground and impact effects.
            if (effects.Projectile is { } missile)
            {
                missiles.Add(missile.Instantiate(viewer.Root, place + Chest - Vector3.UnitX * 2, Maths.Yaw(90)));
                continue;
            }

            viewer.Root.AddChild(EnemyModels.Model(dummy)).Position = place;
            effects.Cast?.Instantiate(viewer.Root, place);
            effects.Ground?.Instantiate(viewer.Root, place);
            effects.Impact?.Instantiate(viewer.Root, place + Chest);
        }

        viewer.Look(Vector3.Zero, distance: 3.5f * spacing, pitch: 48);
        // Drawing on each frame, not just for the picture, matters for trails, which only drawn
        // frames leave.
        viewer.Run(seconds, () =>
        {
            // In the 0.2 seconds given to missiles, a speed of 16 covers 3.2 units, more than the
            // 2 by which they start short of their place.
            missiles.ForEach(missile => missile.Position += missile.Forward * FlightSpeed * Time.Delta);
            tour.Window.Draw();
        });
        tour.Shoot($"effects-{name}");
    }
}
