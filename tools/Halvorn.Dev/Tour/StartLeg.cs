/*
 * Follows a new player from the title through the camp choice and the intro to the camp. The
 * loading and arrival pictures wait for a state of the game rather than a fixed time, so they hold
 * however long loading takes.
 */
namespace Halvorn.Dev;

/// <summary>A first start, from the title to the camp.</summary>
internal sealed class StartLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        using var game = new GameSession();
        game.Run(1);
        tour.Shoot("title");

        game.Click("Login");
        tour.Shoot("camp-choice");

        game.Click("Camp1");
        game.Run(1.6f);
        tour.Shoot("intro");

        game.RunUntil(() => DataBaseManager.IsPresent);
        tour.Shoot("loading");

        game.RunUntil(() => game.IsAtHome);
        tour.Shoot("first-arrival");
    }
}
