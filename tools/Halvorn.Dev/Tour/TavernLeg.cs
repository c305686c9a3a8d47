/*
 * Visits the tavern once and photographs a call of ten from the empty table to the finished
 * reveal, then a single call that asks for confirmation first.
 */
namespace Halvorn.Dev;

/// <summary>Calling, revealing and hiring heroes.</summary>
internal sealed class TavernLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        using var game = GameSession.InCamp(account =>
        {
            Outfitter.Veteran(account);
            // Comes on top of whatever Veteran put in the account.
            account.Items[ServerData.Tavern.Pools[1].Ticket].Add(12);
        });
        game.FieldTroop();
        game.Visit(game.Tavern);
        tour.Shoot("tavern-empty");

        game.Click("重金悬赏");
        game.Click("CallTen");
        tour.Shoot("tavern-deal");
        game.Run(2);
        tour.Shoot("tavern-reveal");
        // The button is missing until the reveal is over, so its appearance marks the end.
        game.RunUntil(() => Ui.Find("RevealDone") != null);
        tour.Shoot("tavern-revealed");
        game.Click("RevealDone");
        game.Click("招募令");
        tour.Shoot("tavern");

        game.Click("传说之约");
        game.Click("CallOne");
        tour.Shoot("tavern-confirm");
        game.Click("继续招募");
        // A fixed time instead of a wait for RevealDone, to catch this reveal partway.
        game.Run(1.45f);
        tour.Shoot("tavern-legend");
    }
}
