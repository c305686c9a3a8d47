/*
 * Sets up a troop before the panel opens, so that the panel's picture includes it. The unlocking
 * is shot first and confirmed afterwards, and the editor comes last.
 */
namespace Halvorn.Dev;

/// <summary>The troop panel and its editor.</summary>
internal sealed class TroopsLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        using var game = GameSession.InCamp(account => Outfitter.Veteran(account));
        game.FieldTroop();
        game.SetTroop(2, 5, 6);
        game.Click("Menu-Troop");
        tour.Shoot("troops");

        game.Click("UnlockTroop");
        tour.Shoot("troop-unlock");
        game.Click("Button-Primary");

        game.OpenTroopEditor(1);
        tour.Shoot("troop-editor");
    }
}
