/*
 * Composes the school, water and game-over songs from tunes, chords and accompaniment patterns.
 * Each method names its tunes, prepares lines that several sections reuse, and chains the sections
 * in playing order. School and Water count eight steps to a bar, while GameOver is a waltz with
 * six, so patterns cannot be moved between them unchanged. In each section the number of tune bars
 * equals the number of chord entries.
 */
using Brimola.Content.Sounds.Synth;
using static Brimola.Content.Sounds.Synth.Instruments;
using static Brimola.Content.Sounds.Synth.Line;

namespace Brimola.Content.Sounds.Songs;

/// <summary>The music of an ordinary day, and of its end.</summary>
static class SchoolSongs
{
    /// <summary>A cheerful walk in C major. It is heard the most, so it is the longest and keeps changing its colours.</summary>
    public static Score School()
    {
        // Only six bars: Question and Answer each add two. The final bar line must stay, because
        // nothing else separates E5 from the F5 that is joined on.
        const string Opening = """
            E5 . G5 . C6 . G5 E5 | D5 . G5 . B5 . . - | C5 . E5 . A5 . G5 E5 | G5 . . E5 B4 . . - |
            A4 C5 F5 . A5 . G5 F5 | E5 . G5 . C5 . D5 E5 |
            """;
        // Stops on D5 over G, left open, and its last two notes lead up to the E5 that starts the
        // answer.
        const string Question = Opening + "F5 . E5 D5 A5 . F5 . | D5 . . . - - C5 D5";
        const string QuestionChords = "C G Am Em F C Dm G";
        const string Answer = Opening + "F5 . A5 . G5 F5 D5 . | C5 . . . . . - -";
        // Differs from the question's chords only in the last two bars, where F and G share one
        // bar so that the tune can close on C.
        const string AnswerChords = "C G Am Em F C F,G C";
        const string Bridge = """
            A5 . . G5 A5 . C6 . | B5 . . A5 G5 . D5 . | G5 . . E5 G5 . B5 . | A5 . . . E5 . . - |
            F5 . . E5 D5 . F5 . | G5 . . F5 E5 . G5 . | A5 . F5 . C6 . A5 . | B5 . A5 . G5 . - -
            """;
        // The closing G leads to C, which starts both the answer and, after the final bridge, the
        // whole song again.
        const string BridgeChords = "F G Em Am Dm Em F G";
        const string Daydream = """
            E5 . . . C5 . E5 . | F5 . . . . . A4 C5 | E5 . . . G5 . E5 . | D5 . . . . . - - |
            E5 . . . A5 . B5 . | C6 . . . A5 . F5 . | A5 . . . F5 . D5 . | G5 . . . . . - -
            """;

        Line strings = Figure(Strings, "x . . . . . . .", "G3", 0.2f, pan: 0.3f);
        // The root is the nearest one at or above F3, so over F this plays F3, C4, F4, C4, A4 and
        // over C it starts from C4.
        Line ripple = Figure(Piano, "1 5 8 5 10 5 8 5", "F3", 0.32f, pan: -0.4f);
        // Named on its own because the daydream keeps it while leaving out the rest of the band.
        Line shaker = Beat(Shaker, "x x x x x x x x", 0.12f, pan: 0.5f);
        Line[] band =
        [
            Bass("1 . - 1 5 . - - | 1 . - 1 5 . 8 5"),
            Figure(Guitar, "- - x - - x x -", "G3", 0.28f, pan: -0.4f),
            Beat(Kick, "x - - - x - - -", 0.55f),
            Beat(Snare, "- - x - - - x - | - - x - - - x x", 0.25f),
            shaker,
        ];
        // Six sections of eight bars at 112 beats a minute last about 103 s. In the fourth, two
        // instruments share the tune an octave apart, each at a reduced level. The fifth lists its
        // lines singly, dropping guitar, kick and snare for a quieter bass.
        return new Score(tempo: 112, swing: 0.12f)
            .Then(QuestionChords, [Tune(Marimba, Question), .. band])
            .Then(AnswerChords, [Tune(Flute, Answer), .. band])
            .Then(BridgeChords, [Tune(Flute, Bridge), strings, .. band])
            .Then(AnswerChords, [Tune(MusicBox, Answer, 0.6f), Tune(Marimba, Answer, 0.7f, octaves: -1), .. band])
            .Then("Am F C G Am F Dm G", Tune(MusicBox, Daydream, 0.9f), ripple, strings, Bass("1 . . . . . 5 .", 0.6f), shaker)
            .Then(BridgeChords, [Tune(Piano, Bridge, 0.9f), ripple, .. band]);
    }

    /// <summary>A lazy calypso in G major.</summary>
    public static Score Water()
    {
        const string Verse = """
            B4 . . D5 . . G5 . | E5 . . G5 . . E5 . | D5 . F#5 A5 . F#5 D5 . | B4 . . D5 . . - - |
            B4 . . D5 . . G5 . | A5 . . G5 . . E5 . | F#5 . A5 F#5 . D5 C5 . | B4 . G4 . . . - -
            """;
        const string VerseChords = "G C D G G C D7 G";
        const string Chorus = """
            E5 G5 . C6 . G5 E5 . | D5 G5 . B5 . G5 D5 . | C5 E5 . A5 . G5 E5 . | G5 . . E5 . . - - |
            E5 G5 . C6 . B5 A5 . | B5 . . G5 . . D5 . | C5 . E5 . A5 . G5 . | F#5 . . D5 . . - -
            """;

        // The bass steps through the chord's own third, so it plays B over G major but C over A
        // minor without a change to the pattern.
        Line[] band =
        [
            Bass("1 . . 3 . . 5 ."),
            Figure(Guitar, "- x - x - x - x", "A3", 0.26f, pan: 0.45f),
            Beat(Kick, "x - - - x - - -", 0.4f),
            Beat(Conga, "- - - x - - x x", 0.35f, pan: -0.5f),
            Beat(WoodBlock, "x - - x - - x - | - - x - x - - -", 0.18f, pan: 0.3f),
            Beat(Shaker, "x x x x x x x x", 0.14f, pan: -0.3f),
        ];
        // The chorus ends on D, which leads back to the G of the verse. The flute then repeats the
        // verse with a marimba figure added.
        return new Score(tempo: 104)
            .Then(VerseChords, [Tune(SteelDrum, Verse), .. band])
            .Then("C G Am Em C G Am D", [Tune(SteelDrum, Chorus), Figure(Strings, "x . . . . . . .", "G3", 0.16f), .. band])
            .Then(VerseChords, [Tune(Flute, Verse, 0.9f), Figure(Marimba, "1 5 8 10 - 8 5 -", "G3", 0.3f, pan: -0.4f), .. band]);
    }

    /// <summary>A slow music-box waltz in A minor.</summary>
    public static Score GameOver()
    {
        // Six steps make a bar of three beats, two steps to each beat.
        const string Waltz = """
            E5 . . . C5 B4 | A4 . D5 . F5 . | D5 . . . B4 A4 | G4 . C5 . E5 . |
            C5 . . . A4 C5 | F5 . E5 . D5 . | B4 . E5 . G#4 . | A4 . . . - -
            """;
        const string Chords = "Am Dm G C F Dm E7 Am";

        // Piano and shaker enter on the third and fifth steps, the second and third beats, and
        // leave the first to the bass.
        Line[] band =
        [
            Bass("1 . . . . -", 0.55f),
            Figure(Piano, "- - x . x .", "G3", 0.18f, pan: -0.3f),
            Beat(Shaker, "- - x - x -", 0.07f, pan: 0.4f),
        ];
        // Without beatsPerBar: 3 the six-step bars would not match the meter. The tune is played
        // twice, 16 bars in about 34 s.
        return new Score(tempo: 84, beatsPerBar: 3)
            .Then(Chords, [Tune(MusicBox, Waltz), .. band])
            .Then(Chords, [Tune(Flute, Waltz, 0.8f), Figure(Strings, "x . . . . .", "E3", 0.16f, pan: 0.3f), .. band]);
    }
}
