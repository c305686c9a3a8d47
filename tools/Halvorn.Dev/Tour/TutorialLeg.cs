namespace Halvorn.Dev;

/// <summary>Each step of the tutorial.</summary>
internal sealed class TutorialLeg : ITourLeg
{
    public void Run(Tour tour)
    {
        using var game = new GameSession();
        new TutorialWalk(game) { Reading = step => tour.Shoot($"tutorial-{step:00}") }.Play();
    }
}
