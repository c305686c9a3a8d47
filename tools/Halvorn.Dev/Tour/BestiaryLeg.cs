/*
 * Splits the enemy rows into ordinary ones and bosses, sorts each set by body and photographs it
 * in pages of twelve. A page gets its own viewer and battlefield, is posed, runs briefly and is
 * shot before its viewer is disposed.
 */
namespace Halvorn.Dev;

/// <summary>Every monster, summon and boss, a dozen to a picture, with its weapon in its hand.</summary>
internal sealed class BestiaryLeg : ITourLeg
{
    private const int Columns = 6;
    private const int PerPicture = 2 * Columns;

    public void Run(Tour tour)
    {
        Parade(tour, "monsters", GameData.Enemies.Where(row => !row.IsBoss), spacing: 2.4f);
        Parade(tour, "bosses", GameData.Enemies.Where(row => row.IsBoss), spacing: 4.8f);
    }

    private static void Parade(Tour tour, string name, IEnumerable<EnemyRow> rows, float spacing)
    {
        foreach (var (page, group) in rows.OrderBy(row => row.Body).Chunk(PerPicture).Index())
        {
            using var viewer = new ArtViewer(ArtViewer.Floor());
            var field = new Battlefield();
            foreach (var (i, row) in group.Index())
            {
                // With a spacing of 2.4, index 0 lands at x 6, z -2.64 and index 7 at x 3.6, z
                // 2.64.
                var place = new Vector3((Columns - 1) / 2f - i % Columns, 0, i < Columns ? -1.1f : 1.1f) * spacing;
                var creature = field.Add(Battlefield.EnemyOf(row), place).Object;
                creature.Require<Unit>().Enabled = false;
                creature.LocalScale = new Vector3(row.Scale);
                creature.LocalRotation = Maths.Yaw(-22);
            }

            // Target and distance grow with the spacing, so both sets are framed alike: 24 units
            // away at 2.4, 48 at 4.8.
            viewer.Look(new Vector3(0, 0.3f, 0.1f) * spacing, distance: 10 * spacing, pitch: 32, yaw: 180);
            viewer.Camera.FieldOfView = 22;
            viewer.Run(2);
            tour.Shoot($"{name}-{page + 1}");
        }
    }
}
