using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>A stretch of the tour, which plays a part of the game in a world of its own and takes pictures on the way.</summary>
public interface ITourLeg
{
    void Run(Tour tour);
}

/// <summary>The window that a tour plays in, and the folder that its pictures go to.</summary>
public sealed class Tour(GameWindow window, string folder)
{
    public GameWindow Window { get; } = window;

    /// <summary>Draws the running world and saves it under a plain name, and names the texts that lack room.</summary>
    public void Shoot(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        Window.SaveScreenshot(path);
        while (ModelPicture.FinishPending())
            Window.SaveScreenshot(path);
        Console.WriteLine(path);
        foreach (var label in Ui.Visible().OfType<Label>().Where(label => label.IsCut))
            Console.WriteLine($"  cut short: {label.ReadText}");
    }
}

internal sealed class TourCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var legs = new Argument<string[]>("name") { Description = "The legs to play; all if none is named." };
        var height = new Option<int>("--height") { Description = "Of the window, in pixels.", DefaultValueFactory = _ => 720 };
        var command = new Command("tour", "Plays the game in the real window and saves a picture of each scene and screen.")
        {
            folder,
            legs,
            height,
        };
        command.SetAction(given =>
        {
            using var window = new GameWindow((int)MathF.Round(given.GetValue(height) * Screen.Aspect), given.GetValue(height));
            var tour = new Tour(window, given.GetRequiredValue(folder));
            return Catalogue.RunEach<ITourLeg>(given.GetValue(legs) ?? [], leg => leg.Run(tour));
        });
        return command;
    }
}
