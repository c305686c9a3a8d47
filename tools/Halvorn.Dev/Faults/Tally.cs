namespace Halvorn.Dev;

/// <summary>Adds up what the shares of a trial report. Findings are printed as they come.</summary>
internal sealed class Tally
{
    private readonly OrderedDictionary<string, long> figures = [];
    private readonly HashSet<Entry> sighted = [];

    public int Findings { get; private set; }

    public void Add(Entry entry)
    {
        lock (figures)
        {
            if (entry.Kind == EntryKind.Finding)
            {
                Findings++;
                Console.Error.WriteLine(entry.Text);
            }
            else if (entry.Kind == EntryKind.Count || sighted.Add(entry))
            {
                figures[entry.Text] = figures.GetValueOrDefault(entry.Text) + (entry.Kind == EntryKind.Count ? entry.Amount : 1);
            }
        }
    }

    public void Print(string trial)
    {
        foreach (var (figure, value) in figures)
            Console.WriteLine($"{trial} {figure} {value}");
    }
}
