/*
 * Starts a veteran's session in each camp, shoots the fielded troop, then walks it to the markers
 * of worlds 3, 4 and 104. One session serves a camp's pictures, so a walk starts from wherever the
 * last one left the troop.
 */
namespace Halvorn.Dev;

/// <summary>Both camps, and the worlds' markers in them.</summary>
internal sealed class CampLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        foreach (var (camp, name) in new[] { (1, "cathedral"), (2, "desert") })
        {
            using var game = GameSession.InCamp(account => Outfitter.Veteran(account), camp: camp);
            game.FieldTroop();
            game.TapGround(new Vector3(2, 0, 0));
            game.Run(2);
            tour.Shoot($"camp-{name}");

            foreach (var world in (int[])[3, 4, 104])
            {
                TroopControl.Instance.MoveTroopTo(game.MarkerOf(world).buttonObj.Position);
                game.Run(14);
                tour.Shoot($"camp-{name}-world-{world}");
            }
        }
    }
}
