/*
 * Defines what a bench is and the command that chooses and runs benches. A single chosen bench
 * without a floor runs in this process. Otherwise each gets a child process, started with this
 * same command and just its own name, so that the child takes the first way and starts no further
 * ones. A child's lines are printed through a function that adds the ratio to the floor when one
 * was given.
 */
using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>Measures something in a world of its own and reports the figures.</summary>
public interface IBench
{
    void Run(Bench bench);
}

internal sealed class BenchCommand : IDevCommand
{
    private const string Name = "bench";

    private static readonly TimeSpan LongestBench = TimeSpan.FromMinutes(20);

    public Command Describe()
    {
        var names = new Argument<string[]>("name") { Description = "The benches to run; all if none is named." };
        var floor = new Option<string?>("--floor")
        {
            Description = "A folder with the bare program on our stack: it runs first, and each figure is shown beside its own.",
        };
        var command = new Command(Name, "Prints one 'name value unit' line for each figure.") { names, floor };
        command.SetAction(given =>
        {
            var chosen = given.GetValue(names) is { Length: > 0 } some ? some : [.. Catalogue.Of<IBench>().Keys];
            // Max runs the benches one after another, goes on when one returns a failing code, and
            // gives back the highest code.
            if (given.GetValue(floor) is not { } folder)
                return chosen is [var only] ? RunHere(only) : chosen.Max(name => RunApart(name, line => line));

            var measured = Floor.Measure(folder);
            foreach (var line in measured.Lines())
                Console.WriteLine(line);
            return chosen.Max(name => RunApart(name, measured.Compare));
        });
        return command;
    }

    private static int RunHere(string name)
    {
        using var bench = new Bench();
        return Catalogue.RunEach<IBench>([name], each => each.Run(bench));
    }

    /// <summary>In a process of its own, a bench inherits neither the warm caches nor the memory of the one before.</summary>
    private static int RunApart(string name, Func<string, string> annotate)
    {
        using var child = new ChildProcess(typeof(BenchCommand).Assembly, LongestBench, Name, name);
        // The output is read to its end before the exit code is asked for.
        foreach (var line in child.Lines())
            Console.WriteLine(annotate(line));
        return child.ExitCode;
    }
}
