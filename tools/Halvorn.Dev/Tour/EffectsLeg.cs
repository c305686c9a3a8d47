namespace Halvorn.Dev;

/// <summary>The skills' effects side by side, one of each form and element, caught at their height.</summary>
internal sealed class EffectsLeg : ITourLeg
{
    private const int Columns = 4;
    private const float FlightSpeed = 16;

    private static readonly Vector3 Chest = Vector3.UnitY;

    public void Run(Tour tour)
    {
        var skills = GameData.Skills.DistinctBy(skill => (skill.Kind, skill.Element)).ToLookup(skill => skill.Kind);
        Show(tour, "areas", GameData.Skills.Where(IsEruption).DistinctBy(skill => skill.Element), spacing: 8, seconds: 0.4f);
        Show(tour, "blows", GameData.Skills.Where(skill => skill.Kind == SkillKind.Melee).DistinctBy(skill => skill.Emblem), 5, 0.12f);
        Show(tour, "missiles", [.. skills[SkillKind.Projectile], .. skills[SkillKind.Arrow]], spacing: 5, seconds: 0.2f);
        Show(tour, "blessings", [.. skills[SkillKind.Healing], .. skills[SkillKind.Summoning], .. skills[SkillKind.Buff]], 4.5f, 0.4f);
    }

    private static bool IsEruption(SkillRow skill) => skill.Kind == SkillKind.Area && skill.Emblem != Emblem.Axe;

    private static void Show(Tour tour, string name, IEnumerable<SkillRow> skills, float spacing, float seconds)
    {
        using var viewer = new ArtViewer(ArtViewer.Floor());
        List<SceneObject> missiles = [];
        foreach (var (i, skill) in skills.Take(3 * Columns).Index())
        {
            var place = new Vector3(i % Columns - (Columns - 1) / 2f, 0, 1 - i / Columns) * spacing;
            var effects = CombatEffects.OfSkill(skill);
            if (effects.Projectile is { } missile)
            {
                missiles.Add(missile.Instantiate(viewer.Root, place + Chest - Vector3.UnitX * 2, Maths.Yaw(90)));
                continue;
            }

            viewer.Root.AddChild(EnemyModels.Model(GameData.Enemies.First(row => row.Body == BodyPlan.Skeleton && !row.IsBoss))).Position = place;
            effects.Cast?.Instantiate(viewer.Root, place);
            effects.Ground?.Instantiate(viewer.Root, place);
            effects.Impact?.Instantiate(viewer.Root, place + Chest);
        }

        viewer.Look(Vector3.Zero, distance: 3.5f * spacing, pitch: 48);
        viewer.Run(seconds, () =>
        {
            missiles.ForEach(missile => missile.Position += missile.Forward * FlightSpeed * Time.Delta);
            tour.Window.Draw();
        });
        tour.Shoot($"effects-{name}");
    }
}
