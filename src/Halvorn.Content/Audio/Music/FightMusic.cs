/*
 * Builds two songs, each around one array of rhythm voices that its passages share until the last
 * bar. Copies of a passage add melodies to it, so a tune can return on other instruments or in
 * another octave over the same rhythm. Each song opens with the rhythm alone and ends on a held
 * chord with a single drum stroke, which ring on into the seconds that the song adds at its end.
 */
using static Halvorn.Content.Instruments;
using static Halvorn.Content.Voice;

namespace Halvorn.Content;

/// <summary>The driving tracks of fights and dungeons.</summary>
public static class FightMusic
{
    public static AudioClip[] Tracks { get; } = [IronOath().ToClip(), Pursuit().ToClip()];

    /// <summary>A march for horns over hammering strings.</summary>
    private static Song IronOath()
    {
        // Eight bars of four beats, to match the eight chords of the march. The B4 near the end is
        // the third of the closing G chord.
        const string oath = "C4:1.5 G4:0.5 G4:2 | G4 F4:0.5 Eb4:0.5 F4 G4 | Ab4:1.5 Eb4:0.5 C5:2 | Bb4 Ab4:0.5 G4:0.5 F4:2 "
            + "| G4:1.5 C5:0.5 Eb5:2 | C5 Eb5:0.5 D5:0.5 C5 Ab4 | F4 Ab4 C5 D5 | B4:3 G4";
        const string hope = "Eb5:2 Bb4 G4 | F4:1.5 Bb4:0.5 D5:2 | C5:2 Eb5 C5 | Bb4:4 "
            + "| Ab4:1.5 C5:0.5 F5:2 | Eb5 D5 C5 G4 | Ab4 C5 Eb5 C5 | D5:4";
        // A figure is spread over the bar whatever its length: eight marks are worth half a beat
        // each, the drum's sixteen a quarter, about 0.114 seconds.
        Voice[] drive =
        [
            Figure(ShortStrings, 0.3f, octave: 3, "00200212", pan: -0.3f),
            Figure(Bass, 0.26f, octave: 2, "0--0--0-"),
            Beat(Drum, 0.42f, pitch: 36, "0..1..0.0..1.111"),
        ];
        // The hits fall on the second and fourth beats, and once more half a beat after the
        // fourth.
        var snare = Beat(Rattle, 0.14f, pitch: 55, "..0...00", pan: 0.3f);
        var march = new Passage("Cm Cm Ab Bb Cm Ab Fm G", drive).With(snare);
        var rise = new Passage("Eb Bb Ab Eb Fm Cm Ab G", drive).With(Pad(Choir, 0.13f, octave: 3));

        return new Song("iron oath", Tempo: 132, BeatsPerBar: 4,
            new Passage("Cm Cm Ab G", drive),
            march.With(Melody(Horn, 0.36f, oath)),
            rise.With(Melody(Flute, 0.3f, hope, pan: 0.2f)),
            march.With(Melody(Horn, 0.34f, oath), Melody(Reed, 0.16f, oath, shift: 12, pan: 0.3f), Pad(Strings, 0.1f, octave: 4)),
            rise.With(Melody(Horn, 0.34f, hope), snare),
            new Passage("Cm", Pad(Horn, 0.22f, octave: 4), Beat(Drum, 0.6f, pitch: 36, "0")));
    }

    /// <summary>A chase in rolling triplets.</summary>
    private static Song Pursuit()
    {
        const string run = "E5:2 B4 E5 F#5 G5 | F#5:2 D5 A4:3 | G5:2 E5 C5 E5 G5 | F#5:3 B4:3 "
            + "| E5:2 G5 B5:2 G5 | A5:2 E5 C5 D5 E5 | F#5:2 D#5 B4 D#5 F#5 | E5:6";
        const string dread = "C5:3 E5:3 | B4:6 | A4:3 C5:3 | B4:3 G4:3 | E5:3 G5:3 | F#5:3 A5:3 | F#5:6 | D#5:6";
        // Six marks over six beats are worth a beat each. At 290 beats a minute a bar lasts 1.24
        // seconds, so the beats are heard as two groups of three.
        Voice[] gallop =
        [
            Figure(Lute, 0.2f, octave: 3, "023202", pan: 0.4f),
            Figure(ShortStrings, 0.28f, octave: 2, "0.00.0", pan: -0.3f),
            Beat(Drum, 0.4f, pitch: 38, "0.10.2"),
        ];
        var shaker = Beat(Rattle, 0.09f, pitch: 70, "011011", pan: -0.4f);
        // The shared rhythm has no bass; the chase adds its own, three beats on the root and three
        // on the fifth, which is index 2 of the chord.
        var chase = new Passage("Em D C B Em Am B Em", gallop).With(shaker, Figure(Bass, 0.22f, octave: 2, "0--2--"));
        var shadow = new Passage("C G Am Em C D B B", gallop).With(Pad(Choir, 0.13f, octave: 3));

        return new Song("pursuit", Tempo: 290, BeatsPerBar: 6,
            new Passage("Em Em C B", gallop),
            chase.With(Melody(Reed, 0.3f, run)),
            chase.With(Melody(Flute, 0.28f, run), Melody(Horn, 0.2f, run, shift: -12)),
            shadow.With(Melody(Horn, 0.34f, dread, shift: -12)),
            shadow.With(Melody(Horn, 0.3f, dread), Figure(Bell, 0.06f, octave: 5, "0..2.."), shaker),
            chase.With(Melody(Reed, 0.28f, run), Melody(Horn, 0.22f, run, shift: -12), Pad(Strings, 0.1f, octave: 3)),
            new Passage("Em", Pad(Horn, 0.22f, octave: 4), Beat(Drum, 0.6f, pitch: 38, "0")));
    }
}
