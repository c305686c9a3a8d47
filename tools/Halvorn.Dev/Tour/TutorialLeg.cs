namespace Halvorn.Dev;

/// <summary>Each step of the tutorial, in both camps.</summary>
internal sealed class TutorialLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        foreach (var (camp, name) in new[] { (1, "cathedral"), (2, "desert") })
        {
            using var game = new GameSession();
            new TutorialWalk(game) { Reading = step => tour.Shoot($"tutorial-{name}-{step:00}") }.Play(camp);
        }
    }
}
