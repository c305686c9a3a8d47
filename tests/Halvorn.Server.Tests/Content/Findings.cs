/*
 * Gathers faults in the data files, so that one test run reports them together instead of stopping
 * at the first. A test gets a Record from At or Rows, states its expectations on it, and the
 * failed ones become lines in the shared list. Nothing fails until AssertNone is called, so a test
 * must end with it.
 */
using System.Text;

namespace Halvorn.Server.Tests;

/// <summary>Collects what is wrong in the data folder, each finding with its file, record and field.</summary>
internal sealed class Findings
{
    private readonly List<string> lines = [];

    /// <summary>The rows of a list file, or of all list files in a folder.</summary>
    public IEnumerable<(T Row, Record At)> Rows<T>(string fileOrFolder, Func<T, object> idOf)
    {
        var files = fileOrFolder.EndsWith(".yaml") ? [fileOrFolder] : DataFiles.In(fileOrFolder);
        // Shared by the files of a folder, so an id must be unique across them. Being an iterator,
        // the method checks rows only as the caller walks through them.
        var seen = new HashSet<object>();
        foreach (var file in files)
        {
            foreach (var row in DataFiles.Read<List<T>>(file))
            {
                var at = At(file, idOf(row));
                at.Expect(seen.Add(idOf(row)), "id", "is used twice");
                yield return (row, at);
            }
        }
    }

    public Record At(string file, object record) => new(this, $"data/{file}, {record}");

    public void AssertNone() => Assert.True(lines.Count == 0, string.Join('\n', lines));

    /// <summary>One record of one file.</summary>
    public sealed class Record(Findings findings, string place)
    {
        public void Expect(bool holds, string field, string otherwise)
        {
            if (!holds)
            {
                findings.lines.Add($"{place}, {field}: {otherwise}");
            }
        }

        public void Refer<T>(string field, IEnumerable<T> ids, Func<T, bool> isKnown)
        {
            foreach (var id in ids)
            {
                Expect(isKnown(id), field, $"{id} names nothing that fits here");
            }
        }

        public void Format(string field, string text, int values)
        {
            try
            {
                // The count is the highest index plus one, so "{0} {2}" needs three values. Using
                // fewer values than the caller gives is accepted.
                var needed = CompositeFormat.Parse(text).MinimumArgumentCount;
                Expect(needed <= values, field, $"needs {needed} values, but its caller gives {values}");
            }
            catch (FormatException)
            {
                Expect(false, field, "is no valid format");
            }
        }
    }
}
