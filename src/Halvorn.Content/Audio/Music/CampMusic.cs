/*
 * Writes three songs as text and turns them into stereo clips. A passage names one chord a bar,
 * and its pads and figures take their notes from those chords, while a melody is read as written.
 * The beats of a melody therefore have to add up to the bars of its passage, or it runs on into
 * the next one. ToClip works out the length at once and hands over Render to make the samples.
 */
using static Halvorn.Content.Instruments;
using static Halvorn.Content.Voice;

namespace Halvorn.Content;

/// <summary>The quiet tracks of the camp, and the fanfare of the intro.</summary>
public static class CampMusic
{
    public static AudioClip[] Tracks { get; } = [Embers().ToClip(), Caravan().ToClip()];

    /// <summary>
    /// Four bars of two beats at 132 a minute last 3.6 seconds; the song adds four more for the
    /// last notes to ring.
    /// </summary>
    public static AudioClip Intro { get; } = new Song("intro", Tempo: 132, BeatsPerBar: 2, new Passage(
        "Dm Bb C D",
        Melody(Horn, 0.5f, "D4:0.5 A4:1.5 | Bb4:0.5 F4:0.5 D5 | C5:0.5 G4:0.5 E5 | D5:2"),
        Pad(Choir, 0.2f, octave: 3),
        Figure(Harp, 0.16f, octave: 4, "01234321"),
        Beat(Drum, 0.5f, pitch: 38, "0..1"))).ToClip();

    /// <summary>A slow air in three, for flute and harp.</summary>
    private static Song Embers()
    {
        // Eight bars of three beats, one for each chord of the verse. The bar marks are skipped
        // when the line is read.
        const string air =
            "A4:2 D5 | F5:1.5 E5:0.5 D5 | C5:2 A4 | G4:2 C5 | D5:1.5 E5:0.5 F5 | G5:1.5 F5:0.5 D5 | E5:2 C#5 | D5:3";
        const string answer = "F5:2 A5 | G5:1.5 E5:0.5 C5 | D5 F5 Bb5 | A5:3 | G5:1.5 A5:0.5 Bb5 | A5 F5 D5 | D5 E5 G5 | E5:3";
        Voice[] backing = [Figure(Harp, 0.26f, octave: 3, "023432", pan: -0.35f), Figure(Bass, 0.2f, octave: 2, "0--")];
        // With returns a copy, so the verse and the bridge can be reused below without collecting
        // each other's melodies.
        var verse = new Passage("Dm Bb F C Dm Gm A Dm", backing);
        var bridge = new Passage("F C Bb F Gm Dm Gm A", backing).With(Pad(Strings, 0.1f, octave: 3));

        return new Song("embers", Tempo: 84, BeatsPerBar: 3,
            new Passage("Dm Bb Gm A", backing),
            verse.With(Melody(Flute, 0.3f, air, pan: 0.2f)),
            bridge.With(Melody(Flute, 0.3f, answer, pan: 0.2f)),
            verse.With(Melody(Horn, 0.26f, air, shift: -12), Pad(Choir, 0.1f, octave: 3), Figure(Bell, 0.05f, 5, "2..3..", 0.5f)),
            bridge.With(Melody(Flute, 0.26f, answer, pan: 0.2f), Melody(Horn, 0.16f, answer, shift: -12, pan: -0.2f)),
            new Passage("Bb Gm A Dm", backing).With(Melody(Flute, 0.28f, "F5:2 D5 | Bb4:2 D5 | C#5:2 E5 | D5:3")));
    }

    /// <summary>A desert road, for reed, lute and hand drum.</summary>
    private static Song Caravan()
    {
        const string call = "E4 F4:0.5 G#4:0.5 B4:2 | C5 B4:0.5 A4:0.5 F4:2 | G#4 A4:0.5 B4:0.5 E5 B4 | A4:0.5 G#4:0.5 F4 E4:2";
        const string climb = "A4 C5 E5:1.5 F5:0.5 | D5 F5:0.5 E5:0.5 D5 A4 | C5:1.5 D5:0.5 C5 A4 | B4:3 -";
        // Eight marks over four beats are worth half a beat each, so the bass holds its root for
        // 1.5 beats and then for 2.5.
        Voice[] backing =
        [
            Figure(Lute, 0.2f, octave: 3, "0.202.32", pan: -0.4f),
            Figure(Bass, 0.22f, octave: 2, "0--0----"),
            Beat(Drum, 0.2f, pitch: 43, "0..20.2.", pan: 0.2f),
        ];
        var shaker = Beat(Rattle, 0.07f, pitch: 72, "01010111", pan: 0.5f);
        var road = new Passage("E F E E", backing);
        var dune = new Passage("Am Dm F E", backing).With(Pad(Strings, 0.09f, octave: 3), shaker);

        // In the closing bar the lute's sixteen marks are worth a quarter beat each: it runs up
        // the chord and holds the top note for twelve of them, three beats.
        return new Song("caravan", Tempo: 92, BeatsPerBar: 4,
            road,
            road.With(Melody(Reed, 0.28f, call)),
            dune.With(Melody(Reed, 0.28f, climb)),
            road.With(Melody(Lute, 0.3f, call, shift: 12, pan: 0.3f), shaker),
            dune.With(Melody(Flute, 0.26f, climb, pan: 0.2f), Melody(Reed, 0.16f, climb, shift: -12, pan: -0.2f)),
            road.With(Melody(Reed, 0.28f, call), Pad(Choir, 0.08f, octave: 3)),
            new Passage("E", Figure(Lute, 0.24f, octave: 3, "01234-----------"), Figure(Bass, 0.22f, octave: 2, "0")));
    }
}
