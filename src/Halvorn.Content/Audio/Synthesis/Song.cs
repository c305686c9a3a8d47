namespace Halvorn.Content;

/// <summary>A passage of a song: one chord a bar, and what is played over them.</summary>
internal sealed record Passage(string Chords, params Voice[] Voices)
{
    public int Bars => Notation.Chords(Chords, octave: 0).Count();

    public Passage With(params Voice[] more) => this with { Voices = [.. Voices, .. more] };
}

/// <summary>One player's notes in a passage, given its chords and the beats in a bar.</summary>
internal sealed record Voice(Instrument Instrument, float Gain, float Pan, Func<string, int, IEnumerable<Note>> Notes)
{
    public static Voice Melody(Instrument instrument, float gain, string line, int shift = 0, float pan = 0) =>
        new(instrument, gain, pan, (_, _) => Notation.Notes(line).Select(note => note with { Pitch = note.Pitch + shift }));

    /// <summary>Holds each chord for its bar.</summary>
    public static Voice Pad(Instrument instrument, float gain, int octave) => new(instrument, gain, 0, (chords, beats) =>
        Notation.Chords(chords, octave)
            .SelectMany((chord, bar) => chord[..3].Select(pitch => new Note(bar * beats, beats, pitch))));

    /// <summary>
    /// Repeats a figure in each bar. A digit picks a note of the chord, <c>-</c> holds it and <c>.</c> rests.
    /// </summary>
    public static Voice Figure(Instrument instrument, float gain, int octave, string figure, float pan = 0) =>
        new(instrument, gain, pan, (chords, beats) =>
            Notation.Chords(chords, octave).SelectMany((chord, bar) => Steps(figure, chord, bar, beats)));

    /// <summary>As <see cref="Figure"/>, for a drum that keeps its tuning whatever the chord.</summary>
    public static Voice Beat(Instrument instrument, float gain, int pitch, string figure, float pan = 0) =>
        new(instrument, gain, pan, (chords, beats) =>
            Notation.Chords(chords, 0).SelectMany((_, bar) => Steps(figure, [pitch, pitch + 7, pitch + 17], bar, beats)));

    private static IEnumerable<Note> Steps(string figure, int[] pitches, int bar, int beats)
    {
        var step = (float)beats / figure.Length;
        for (var i = 0; i < figure.Length; i++)
        {
            if (!char.IsDigit(figure[i]))
                continue;

            var held = 1 + figure.Skip(i + 1).TakeWhile(mark => mark == '-').Count();
            yield return new Note(bar * beats + i * step, held * step, pitches[figure[i] - '0']);
        }
    }
}

/// <summary>Passages in a row.</summary>
internal sealed record Song(string Name, float Tempo, int BeatsPerBar, params Passage[] Form)
{
    private const float RingOut = 4;
    private const float Peak = 0.7f;

    private float BeatSeconds => 60 / Tempo;

    private float Seconds => Form.Sum(passage => passage.Bars) * BeatsPerBar * BeatSeconds + RingOut;

    public AudioClip ToClip() => new(Name, Seconds, Render, stereo: true);

    private short[] Render()
    {
        Signal left = new(Seconds), right = new(Seconds);
        var sounded = new Dictionary<(Instrument, int, float), Signal>();
        var firstBeat = 0;
        foreach (var passage in Form)
        {
            foreach (var voice in passage.Voices)
            {
                foreach (var note in voice.Notes(passage.Chords, BeatsPerBar))
                {
                    var key = (voice.Instrument, note.Pitch, note.Beats);
                    if (!sounded.TryGetValue(key, out var sound))
                        sounded[key] = sound = voice.Instrument(Notation.Hz(note.Pitch), note.Beats * BeatSeconds);

                    var accent = note.Beat % BeatsPerBar == 0 ? 1 : 0.82f;
                    var at = (firstBeat + note.Beat) * BeatSeconds;
                    left.Add(sound, voice.Gain * accent * (1 - voice.Pan), at);
                    right.Add(sound, voice.Gain * accent * (1 + voice.Pan), at);
                }
            }

            firstBeat += passage.Bars * BeatsPerBar;
        }

        return Signal.Master(Peak, left.Reverberate(0.4f, size: 1.3f), right.Reverberate(0.4f, size: 1.37f));
    }
}
