/*
 * Runs fault trials by starting this program again, several copies to a trial, and gathering what
 * they print. Without the hidden share option, Run is the parent: Passes starts the copies for one
 * trial after another, and RunShare feeds their output into a common Tally. With the option, Run
 * is a copy and plays its own share in this process.
 */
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
    private readonly Option<int> percent = new("--percent")
    {
        Description = "How much of each trial to run. Failures play every action, and fewer of the ways that each can fail.",
        DefaultValueFactory = _ => 100,
    };

    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string> only = new("--only") { Description = "Plays only the scenarios whose name holds this text." };
    private readonly Option<int> jobs = new("--jobs") { DefaultValueFactory = _ => Math.Max(Environment.ProcessorCount / 2, 1) };
    /// <summary>
    /// Its presence alone tells a copy from the parent, so it has no default.
    /// </summary>
    private readonly Option<int?> shareIndex = new("--share") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("faults", "Kills game and server, fails and mutates requests, and clicks at random.")
        {
            names, percent, seed, only, jobs, shareIndex,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var trials = Catalogue.Named<ITrial>(given.GetValue(names) ?? []);
        // The parent's exit code is the number of trials that had findings.
        if (given.GetValue(shareIndex) is not { } index)
            return trials.Count(trial => !Passes(trial.Key, given));

        var filter = given.GetValue(only) ?? "";
        // Single holds because the parent names exactly one trial to each copy.
        trials.Single().Value.Run(new Share(index, given.GetValue(jobs), given.GetValue(percent), given.GetValue(seed), filter));
        return 0;
    }

    private bool Passes(string trial, ParseResult given)
    {
        var tally = new Tally();
        var count = given.GetValue(jobs);
        // The options are passed on by their own names, so renaming one needs no change here.
        object[] arguments =
        [
            "faults", trial,
            percent.Name, given.GetValue(percent),
            seed.Name, given.GetValue(seed),
            only.Name, given.GetValue(only) ?? "",
            jobs.Name, count,
        ];
        // Each task blocks on its copy's output for as long as that runs, hence threads of their
        // own. With 4 jobs the copies get the shares 0 to 3.
        Task.WaitAll(Enumerable.Range(0, count).Select(index => Task.Factory.StartNew(
            () => RunShare([.. arguments, shareIndex.Name, index], tally),
            TaskCreationOptions.LongRunning)));
        tally.Print(trial);
        return tally.Findings == 0;
    }

    private static void RunShare(object[] arguments, Tally tally)
    {
        using var copy = new ChildProcess(typeof(FaultsCommand).Assembly, LongestShare, arguments);
        // Each line is parsed as an entry, so a copy must print nothing else to standard output.
        foreach (var line in copy.Lines())
            tally.Add(Json.Read<Entry>(line));
        // A copy that crashes or outlives its hour cannot report that itself, so its exit code
        // becomes a finding.
        if (copy.ExitCode != 0)
            tally.Add(new Entry(EntryKind.Finding, $"'{string.Join(' ', arguments)}' ended with the exit code {copy.ExitCode}."));
    }
}
