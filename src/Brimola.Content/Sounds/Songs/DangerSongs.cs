/*
 * Composes the chase and zombie songs from tunes, chord lists and repeating patterns. Each song
 * alternates two eight-bar ideas as first, second, first, and the return brings the opening tune
 * back in new instruments. A shared band array is spread into each section, so a change to it is
 * heard throughout the song. Patterns of one, two or four bars all divide the eight bars evenly.
 */
using Brimola.Content.Sounds.Synth;
using static Brimola.Content.Sounds.Synth.Instruments;
using static Brimola.Content.Sounds.Synth.Line;

namespace Brimola.Content.Sounds.Songs;

/// <summary>The music of trouble at school: urgent or spooky, but in a cartoon's way.</summary>
static class DangerSongs
{
    /// <summary>A breathless run in E minor.</summary>
    public static Score Chase()
    {
        const string Riff = """
            E5 - E5 G5 - E5 B5 . | A5 G5 F#5 G5 E5 . - - | E5 - E5 G5 - E5 C6 . | B5 A5 G5 A5 F#5 . - - |
            E5 - E5 G5 - E5 B5 . | D6 B5 A5 B5 G5 . E5 . | G5 . E5 G5 C6 . G5 . | F#5 . D#5 . B4 . - -
            """;
        const string RiffChords = "Em Em C D Em Em C B7";
        // The last bar spells out B7, which leads to the E minor of the returning riff.
        const string Alarm = """
            A5 . . C6 . . B5 A5 | G5 . . B5 . . E5 . | A5 . . C6 . . D6 C6 | B5 . . . . . - - |
            C6 . G5 . E5 . G5 . | D6 . A5 . F#5 . A5 . | B5 . A5 . F#5 . D#5 . | B4 - B4 - D#5 - F#5 -
            """;

        // The snare's pattern lasts four bars, so its fill lands in the fourth and eighth bars of
        // a section.
        Line[] band =
        [
            Bass("1 1 8 1 1 8 5 8"),
            Figure(Guitar, "x - - x - - x -", "G3", 0.35f, pan: -0.4f),
            Beat(Kick, "x - - x x - - -", 0.65f),
            Beat(Snare, "- - x - - - x - | - - x - - - x - | - - x - - - x - | - - x - x x x x", 0.42f),
            Beat(HiHat, "x x x x x x x x", 0.2f, pan: 0.4f),
        ];
        // The brass plays the riff an octave below its notation. In the last section the marimba
        // has it as written, so the two sound in octaves.
        return new Score(tempo: 152)
            .Then(RiffChords, [Tune(Brass, Riff, octaves: -1), .. band])
            .Then("Am Em Am Em C D B7 B7", [Tune(Brass, Alarm, 0.9f), Figure(Strings, "x . . . . . . .", "A3", 0.24f, pan: 0.3f), .. band])
            .Then(RiffChords, [Tune(Marimba, Riff, 0.8f, pan: 0.3f), Tune(Brass, Riff, 0.7f, octaves: -1), .. band]);
    }

    /// <summary>A shuffle on tiptoe in D minor, with rattling bones and a wailing ghost.</summary>
    public static Score Zombies()
    {
        const string Creep = """
            D4 - F4 - A4 G#4 A4 . | F4 - D4 - A3 . - - | G4 - Bb4 - D5 C#5 D5 . | C#5 - A4 - E4 . - - |
            D4 - F4 - A4 G#4 A4 . | Bb4 . D5 . F5 . D5 . | B4 . G#4 . A4 . C#5 . | D5 . . . - - - -
            """;
        // The seventh bar changes chord halfway: B4 and G#4 belong to E7, A4 and C#5 to A7. Moving
        // either tune notes or chords alone would make them clash.
        const string CreepChords = "Dm Dm Gm A7 Dm Bb E7,A7 Dm";
        const string Wail = """
            Bb5 . . . A5 . G5 . | A5 . . . F5 . D5 . | G5 . . . Bb5 . D6 . | A5 . . . . . - - |
            F5 . . . Bb5 . A5 . | G5 . . . D5 . G5 . | E5 . F5 . E5 . C#5 . | A4 . . . . . - -
            """;

        // There is no snare here. The wood block fills its place with a two-bar pattern that
        // changes at the end of the second bar.
        Line[] band =
        [
            Bass("1 - - - 5 - - 5", 0.95f),
            Figure(Guitar, "- - x - - - x -", "F3", 0.3f, pan: 0.4f),
            Beat(Kick, "x - - - x - - -", 0.55f),
            Beat(WoodBlock, "- - x - - x x - | - - x - - - x x", 0.24f, pan: -0.5f),
        ];
        // One stroke every second bar. The bell is held for a bar of 2.4 s and rings for 2 s more,
        // nearly filling the empty bar.
        Line toll = Figure(Bell, "1 . . . . . . . | - - - - - - - -", "A3", 0.3f, pan: -0.3f);
        // The organ leads the first section and only backs the ghost in the second. The creeping
        // tune then returns an octave higher on marimba.
        return new Score(tempo: 100, swing: 0.3f)
            .Then(CreepChords, [Tune(Organ, Creep), toll, .. band])
            .Then("Gm Dm Gm Dm Bb Gm A7 A7", [Tune(Ghost, Wail), Figure(Organ, "x . . . . . . -", "F3", 0.22f), .. band])
            .Then(CreepChords, [Tune(Marimba, Creep, octaves: 1), Figure(Strings, "x . . . . . . .", "D3", 0.2f), toll, .. band]);
    }
}
