/*
 * Brings text into one form, so that an accented letter typed as one character or as a letter and
 * a mark compares equal. Compose splits the text into its smallest parts with Decompose, sorts the
 * marks with Reorder, and joins what it can with Recompose; each step relies on the one before.
 * The tables come from an embedded resource, loaded once at the first need and only read after
 * that.
 */
using System.Globalization;
using System.Text;

namespace Halvorn.Server;

/// <summary>
/// The composed normal form of Unicode text. The runtime leaves text as it is when it runs without its globalization
/// data, as the game does, so the server keeps the few tables that this takes.
/// </summary>
internal static class Composition
{
    // Hangul syllables are composed by arithmetic, not by table.
    private const int SyllableBase = 0xAC00;
    private const int LeadBase = 0x1100;
    private const int VowelBase = 0x1161;
    /// <summary>
    /// One below the first trailing consonant, U+11A8, so that offset 0 stands for a syllable
    /// without one; TrailCount includes that case.
    /// </summary>
    private const int TrailBase = 0x11A7;
    private const int LeadCount = 19;
    private const int VowelCount = 21;
    private const int TrailCount = 28;
    private const int SyllablesPerLead = VowelCount * TrailCount;
    /// <summary>
    /// 19 * 588 = 11,172 syllables, from U+AC00 to U+D7A3.
    /// </summary>
    private const int SyllableCount = LeadCount * SyllablesPerLead;

    /// <summary>Below it, every text is already composed.</summary>
    private const char FirstChange = '\u0300';

    private static readonly Lazy<Tables> Data = new(Load);

    public static string Compose(string text)
    {
        if (text.All(unit => unit < FirstChange))
            return text;

        var decomposed = new List<int>(text.Length);
        // An unpaired surrogate is enumerated as U+FFFD, so it comes out replaced, not kept.
        foreach (var rune in text.EnumerateRunes())
            Decompose(rune.Value, decomposed);
        Reorder(decomposed);

        var composed = new StringBuilder(text.Length);
        foreach (var code in Recompose(decomposed))
            composed.Append(new Rune(code).ToString());
        return composed.ToString();
    }

    private static void Decompose(int code, List<int> into)
    {
        // U+D55C has index 10588: lead 10588 / 588 = 18, vowel 4 / 28 = 0, trail 10588 % 28 = 4,
        // which gives U+1112, U+1161 and U+11AB.
        if (code - SyllableBase is >= 0 and < SyllableCount and var index)
        {
            into.Add(LeadBase + index / SyllablesPerLead);
            into.Add(VowelBase + index % SyllablesPerLead / TrailCount);
            if (index % TrailCount > 0)
                into.Add(TrailBase + index % TrailCount);
        }
        else if (Data.Value.Parts.TryGetValue(code, out var parts))
        {
            // A part may have parts of its own: U+1EBF is U+00EA with U+0301, and U+00EA is "e"
            // with U+0302. The table must hold no cycle, or this would not end.
            foreach (var part in parts)
                Decompose(part, into);
        }
        else
        {
            into.Add(code);
        }
    }

    /// <summary>Puts each run of combining marks in the order of their classes, keeping the order within a class.</summary>
    private static void Reorder(List<int> codes)
    {
        for (var end = 1; end < codes.Count; end++)
        {
            // An insertion sort in which a starter, of class 0, neither moves nor is passed. After
            // "a", U+0301 (class 230) and U+0323 (220) change places; the strict comparison leaves
            // equal classes as they came.
            for (var at = end; at > 0 && ClassOf(codes[at]) is > 0 and var later && ClassOf(codes[at - 1]) > later; at--)
                (codes[at - 1], codes[at]) = (codes[at], codes[at - 1]);
        }
    }

    /// <summary>Joins each mark to the starter before it, unless a mark of the same or a higher class stands between.</summary>
    private static List<int> Recompose(List<int> codes)
    {
        List<int> result = [];
        var starter = -1;
        var lastClass = 0;
        foreach (var code in codes)
        {
            var codeClass = ClassOf(code);
            // A lastClass of 0 means that the starter is the last code kept, so nothing stands
            // between. In "a", U+0305, U+0301, both marks have class 230: the first finds no
            // composite and stays, and so blocks the second. A mark that is joined leaves
            // lastClass alone, since it no longer stands between.
            if (starter >= 0 && (lastClass < codeClass || lastClass == 0) && Pair(result[starter], code) is { } composite)
            {
                result[starter] = composite;
                continue;
            }

            if (codeClass == 0)
                starter = result.Count;
            lastClass = codeClass;
            result.Add(code);
        }

        return result;
    }

    private static int? Pair(int first, int second)
    {
        if (first - LeadBase is >= 0 and < LeadCount && second - VowelBase is >= 0 and < VowelCount)
            return SyllableBase + (((first - LeadBase) * VowelCount) + second - VowelBase) * TrailCount;
        // Only a syllable that has no trailing consonant yet can take one: U+D558 and U+11AB give
        // U+D55C.
        if (first - SyllableBase is >= 0 and < SyllableCount && (first - SyllableBase) % TrailCount == 0
            && second - TrailBase is > 0 and < TrailCount)
        {
            return first + second - TrailBase;
        }

        // A code point fits in 21 bits, so no two pairs share a key. Load must build its keys in
        // the same way.
        return Data.Value.Composites.TryGetValue(((long)first << 21) | (uint)second, out var composite) ? composite : null;
    }

    /// <summary>
    /// A code without an entry gets 0, the class of a starter.
    /// </summary>
    private static int ClassOf(int code) => Data.Value.Classes.GetValueOrDefault(code);

    private static Tables Load()
    {
        var tables = new Tables();
        using var stream = typeof(Composition).Assembly.GetManifestResourceStream("Composition.txt")!;
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#'))
                continue;

            var fields = line.Split(' ');
            var values = fields.Skip(1).Select(field => int.Parse(field, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            // A line that fits no case is skipped, but its fields after the first must still be
            // hexadecimal, as they are parsed before the match.
            switch (fields[0], values.ToArray())
            {
                case ("c", [var code, _]):
                    // The class is decimal, unlike the codes, so it is read again from the field:
                    // "230" as hexadecimal would be 560.
                    tables.Classes[code] = int.Parse(fields[2], CultureInfo.InvariantCulture);
                    break;
                case ("d", [var code, var first, var second]):
                    tables.Parts[code] = [first, second];
                    tables.Composites[((long)first << 21) | (uint)second] = code;
                    break;
                // Such a code is only taken apart: with no entry in Composites, it is never put
                // together again.
                case ("s", [var code, .. var parts]):
                    tables.Parts[code] = parts;
                    break;
            }
        }

        return tables;
    }

    private sealed class Tables
    {
        public Dictionary<int, int> Classes { get; } = [];
        public Dictionary<int, int[]> Parts { get; } = [];
        public Dictionary<long, int> Composites { get; } = [];
    }
}
