using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>Measures something in a world of its own and reports the figures.</summary>
public interface IBench
{
    void Run(Bench bench);
}

internal sealed class BenchCommand : IDevCommand
{
    public Command Describe()
    {
        var names = new Argument<string[]>("name") { Description = "The benches to run; all if none is named." };
        var command = new Command("bench", "Prints one 'name value unit' line for each figure.") { names };
        command.SetAction(given =>
        {
            using var bench = new Bench();
            return Catalogue.RunEach<IBench>(given.GetValue(names) ?? [], each => each.Run(bench));
        });
        return command;
    }
}
