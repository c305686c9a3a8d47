namespace Halvorn.Content;

/// <summary>
/// Reads written music. Notes are parted by spaces: <c>D4</c> lasts a beat, <c>F#4:2</c> two, <c>-</c> is a rest,
/// <c>D3+A3</c> sounds both, and <c>|</c> marks a bar for the reader. Chords are written <c>Dm</c>, <c>Bb</c>.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C.D.EF.G.A.B";

    public static float Hz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static IEnumerable<Note> Notes(string line)
    {
        var beat = 0f;
        foreach (var word in Words(line))
        {
            var halves = word.Split(':');
            var beats = halves.Length > 1 ? float.Parse(halves[1]) : 1;
            foreach (var name in halves[0].Split('+').Where(name => name != "-"))
                yield return new Note(beat, beats, PitchOf(name[..^1], octave: name[^1] - '0'));
            beat += beats;
        }
    }

    /// <summary>For each chord its root, third, fifth, octave and tenth, upwards from the given octave.</summary>
    public static IEnumerable<int[]> Chords(string line, int octave) =>
        from name in Words(line)
        let root = PitchOf(name.TrimEnd('m'), octave)
        let third = name.EndsWith('m') ? 3 : 4
        select new[] { root, root + third, root + 7, root + 12, root + 12 + third };

    /// <summary>Plays a line into <paramref name="signal"/>.</summary>
    public static Signal Play(this Signal signal, Instrument instrument, string line, float beatSeconds, float gain = 1)
    {
        foreach (var note in Notes(line))
            signal.Add(instrument(Hz(note.Pitch), note.Beats * beatSeconds), gain, note.Beat * beatSeconds);
        return signal;
    }

    private static string[] Words(string line) => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static int PitchOf(string name, int octave) =>
        12 * (octave + 1) + Semitones.IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };
}

internal readonly record struct Note(float Beat, float Beats, int Pitch);
