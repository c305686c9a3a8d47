using System.CommandLine;

namespace Halvorn.Dev;

/// <summary>Ill-treats the game in one way, and notes what it does not withstand.</summary>
internal interface ITrial
{
    void Run(Share share);
}

/// <summary>Runs the trials. There is one world to a process, so each trial is shared out among copies of this program.</summary>
internal sealed class FaultsCommand : IDevCommand
{
    private static readonly TimeSpan LongestShare = TimeSpan.FromHours(1);

    private readonly Argument<string[]> names = new("name") { Description = "The trials to run; all if none is named." };
    private readonly Option<int> percent = new("--percent") { Description = "How much of each trial to run.", DefaultValueFactory = _ => 100 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string> only = new("--only") { Description = "Plays only the scenarios whose name holds this text." };
    private readonly Option<int> jobs = new("--jobs") { DefaultValueFactory = _ => Math.Max(Environment.ProcessorCount / 2, 1) };
    private readonly Option<int?> shareIndex = new("--share") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("faults", "Kills the game, fails and mutates its requests, clicks at random, and prints the figures.")
        {
            names, percent, seed, only, jobs, shareIndex,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var trials = Catalogue.Named<ITrial>(given.GetValue(names) ?? []);
        if (given.GetValue(shareIndex) is not { } index)
            return trials.Count(trial => !Passes(trial.Key, given));

        var share = new Share(index, given.GetValue(jobs), given.GetValue(percent), given.GetValue(seed), given.GetValue(only) ?? "");
        trials.Single().Value.Run(share);
        return 0;
    }

    private bool Passes(string trial, ParseResult given)
    {
        var tally = new Tally();
        var shares = Enumerable.Range(0, given.GetValue(jobs))
            .Select(index => Task.Factory.StartNew(() => RunShare(index), TaskCreationOptions.LongRunning));
        Task.WaitAll(shares);
        tally.Print(trial);
        return tally.Findings == 0;

        void RunShare(int index)
        {
            object[] options = [.. new Option[] { percent, seed, jobs }.SelectMany(option => new object[] { option.Name, given.GetValue<int>(option.Name) })];
            object[] arguments = ["faults", trial, .. options, only.Name, given.GetValue(only) ?? "", shareIndex.Name, index];
            using var copy = new ChildProcess(typeof(FaultsCommand).Assembly, LongestShare, arguments);
            foreach (var line in copy.Lines())
                tally.Add(Json.Read<Entry>(line));
            if (copy.ExitCode != 0)
                tally.Add(new Entry(EntryKind.Finding, $"Share {index} ended with the exit code {copy.ExitCode}."));
        }
    }
}
