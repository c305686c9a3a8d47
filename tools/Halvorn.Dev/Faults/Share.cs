namespace Halvorn.Dev;

internal enum EntryKind
{
    Count,
    Sighting,
    Finding,
}

/// <summary>One line of what a share reports.</summary>
internal sealed record Entry(EntryKind Kind, string Text, long Amount = 0, string Thing = "");

/// <summary>One process's part of a trial. It reports by printing entries.</summary>
internal sealed class Share(int index, int shares, int percent, int seed, string only)
{
    private const int SeedsPerRun = 100_000;

    /// <summary>The scenarios that the command line lets play.</summary>
    public List<Scenario> Scenarios { get; } = [.. Scenario.All.Where(scenario => scenario.Name.Contains(only))];

    /// <summary>Whether it falls to this share to do what the trial does only once.</summary>
    public bool IsFirst => index == 0;

    /// <summary>This share's part of a trial's rounds. A round's seed is the same however they are shared out.</summary>
    public IEnumerable<(int Number, int Seed)> Rounds(int total) =>
        from number in Enumerable.Range(0, Math.Max(total * percent / 100, 1))
        where Owns(number)
        select (number, SeedOf(number));

    /// <summary>Whether round <paramref name="number"/> falls to this share.</summary>
    public bool Owns(int number) => number % shares == index;

    /// <summary>The seed of round <paramref name="number"/>, the same however the rounds are shared out.</summary>
    public int SeedOf(int number) => seed * SeedsPerRun + number;

    /// <summary>
    /// The part of <paramref name="ways"/> that round <paramref name="number"/> tries: all of them in a whole run, and in a
    /// shorter one at least one, taken in turn so that the rounds between them still try every way.
    /// </summary>
    public IEnumerable<T> Portion<T>(IReadOnlyList<T> ways, int number)
    {
        var count = Math.Clamp(ways.Count * percent / 100, 1, ways.Count);
        return Enumerable.Range(number * count, count).Select(i => ways[i % ways.Count]);
    }

    /// <summary>Adds to a figure.</summary>
    public void Count(string figure, long amount = 1) => Print(new Entry(EntryKind.Count, figure, amount));

    /// <summary>Adds to a figure that counts different things.</summary>
    public void Sight(string figure, string thing) => Print(new Entry(EntryKind.Sighting, figure, Thing: thing));

    /// <summary>Counts a finding under <paramref name="figure"/> unless all is well; the figure is printed either way.</summary>
    public bool Expect(bool allIsWell, string figure, string finding)
    {
        Count(figure, allIsWell ? 0 : 1);
        if (!allIsWell)
            Print(new Entry(EntryKind.Finding, $"{figure}: {finding}"));
        return allIsWell;
    }

    /// <summary>Runs one round. What it throws is a finding, and the other rounds still run.</summary>
    public void Try(string round, Action run)
    {
        try
        {
            run();
            Count("broken_rounds", 0);
        }
        catch (Exception error)
        {
            Expect(false, "broken_rounds", $"{round}: {error}");
        }
    }

    private static void Print(Entry entry) => Console.WriteLine(Json.Write(entry));
}
