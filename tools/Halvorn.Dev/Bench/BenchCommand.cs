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
        var command = new Command(Name, "Prints one 'name value unit' line for each figure.") { names };
        command.SetAction(given => given.GetValue(names) switch
        {
            [var only] => RunHere(only),
            { Length: > 1 } several => several.Max(RunApart),
            _ => Catalogue.Of<IBench>().Keys.Max(RunApart),
        });
        return command;
    }

    private static int RunHere(string name)
    {
        using var bench = new Bench();
        return Catalogue.RunEach<IBench>([name], each => each.Run(bench));
    }

    /// <summary>In a process of its own, a bench inherits neither the warm caches nor the memory of the one before.</summary>
    private static int RunApart(string name)
    {
        using var child = new ChildProcess(typeof(BenchCommand).Assembly, LongestBench, Name, name);
        foreach (var line in child.Lines())
            Console.WriteLine(line);
        return child.ExitCode;
    }
}
